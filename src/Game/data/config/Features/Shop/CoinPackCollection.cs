namespace Game.Data.Config.Features.Shop;

/// <summary>The CoinPack table.</summary>
public sealed class CoinPackCollection : ConfigTable<CoinPackModel>
{
}
