namespace Game.Data.Config.Features.Shop;

/// <summary>The DailyWeeklyMonthlyReward table.</summary>
public sealed class DailyWeeklyMonthlyRewardCollection : ConfigTable<DailyWeeklyMonthlyRewardModel>
{
}
