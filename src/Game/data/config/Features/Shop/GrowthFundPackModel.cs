namespace Game.Data.Config.Features.Shop;

/// <summary>A row of the GrowthFundPack table.</summary>
public class GrowthFundPackModel : PackTemplateModel
{
}
