namespace Game.Data.Config.Features.Shop;

/// <summary>The GrowthFundPack table.</summary>
public sealed class GrowthFundPackCollection : ConfigTable<GrowthFundPackModel>
{
}
