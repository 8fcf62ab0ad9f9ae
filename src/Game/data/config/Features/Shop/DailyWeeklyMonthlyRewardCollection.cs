using Game.Economy.Packs;

namespace Game.Data.Config.Features.Shop;

/// <summary>The DailyWeeklyMonthlyReward table: one row of milestones per period.</summary>
public sealed class DailyWeeklyMonthlyRewardCollection : ConfigTable<DailyWeeklyMonthlyRewardModel>
{
    /// <summary>The first row of the period; null when none has it.</summary>
    public DailyWeeklyMonthlyRewardModel? GetByPackType(PackTypes type)
    {
        foreach (var row in dataGroups)
            if (row != null && row.packType == type) return row;
        return null;
    }
}
