namespace Game.Data.Config.Features.Shop;

/// <summary>A row of the HeroOrbPack table.</summary>
public class HeroOrbPackModel : PackTemplateModel
{
}
