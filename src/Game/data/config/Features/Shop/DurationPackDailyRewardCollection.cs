namespace Game.Data.Config.Features.Shop;

/// <summary>The DurationPackDailyReward table.</summary>
public sealed class DurationPackDailyRewardCollection : SingleRowTable<DurationPackDailyRewardModel>
{
}
