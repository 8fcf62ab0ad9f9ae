namespace Game.Data.Config.Features.Shop;

/// <summary>The DailyFreeRewards table.</summary>
public sealed class DailyFreeRewardsCollection : ConfigTable<DailyFreeRewardsModel>
{
}
