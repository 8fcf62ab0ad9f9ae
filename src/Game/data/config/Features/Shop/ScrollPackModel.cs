namespace Game.Data.Config.Features.Shop;

/// <summary>A row of the ScrollPack table.</summary>
public class ScrollPackModel : PackTemplateModel
{
}
