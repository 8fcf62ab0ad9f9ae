using Game.Economy.Packs;

namespace Game.Data.Config.Features.Shop;

/// <summary>The DailyWeeklyMonthlyReward table: one row of milestones per period.</summary>
public sealed class DailyWeeklyMonthlyRewardCollection : ConfigTable<DailyWeeklyMonthlyRewardModel>
{
    private readonly RowIndex<DailyWeeklyMonthlyRewardModel, PackTypes> byPackType = new(static row => row.packType);

    /// <summary>The first row of the period; null when none has it.</summary>
    public DailyWeeklyMonthlyRewardModel? GetByPackType(PackTypes type) => byPackType.Find(dataGroups, type);
}
