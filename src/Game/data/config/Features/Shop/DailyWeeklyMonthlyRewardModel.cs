using Game.Economy.Packs;

namespace Game.Data.Config.Features.Shop;

/// <summary>The purchase milestones of one period: rewards unlocked by buying that many of the period's packs.</summary>
public class DailyWeeklyMonthlyRewardModel
{
    public PackTypes packType;
    public DailyWeeklyMonthlyRewardDetail[]? rewardDetails;
}
