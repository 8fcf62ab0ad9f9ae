namespace Game.Data.Config.Features.Shop;

/// <summary>A row of the GemPack table.</summary>
public class GemPackModel : PackTemplateModel
{
}
