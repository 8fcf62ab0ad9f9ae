using Game.Economy.Packs;

namespace Game.Data.Config.Features.Shop;

/// <summary>The DailyWeeklyMonthlyPack table.</summary>
public sealed class DailyWeeklyMonthlyPackCollection : ConfigTable<DailyWeeklyMonthlyPackModel>
{
    /// <summary>A new array of the packs of the period, in table order; the rows themselves are shared.</summary>
    public DailyWeeklyMonthlyPackModel[] GetByPackType(PackTypes type) => dataGroups.Where(row => row.packType == type).ToArray();
}
