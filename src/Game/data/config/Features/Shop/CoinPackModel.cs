namespace Game.Data.Config.Features.Shop;

/// <summary>A row of the CoinPack table.</summary>
public class CoinPackModel : PackTemplateModel
{
}
