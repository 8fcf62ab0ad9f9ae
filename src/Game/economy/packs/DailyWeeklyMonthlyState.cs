using Game.Data.Config.Features.Shop;

namespace Game.Economy.Packs;

/// <summary>The periodic packs' state of one host: the shelves' rows and the badge flags, rebuilt at boot and by each refresh.</summary>
internal sealed class DailyWeeklyMonthlyState
{
    public bool HaveDailyNotif;
    public bool HaveWeeklyNotif;
    public bool HaveMonthlyNotif;

    public DailyWeeklyMonthlyPackModel[] DailyPack = [];
    public DailyWeeklyMonthlyPackModel[] WeeklyPack = [];
    public DailyWeeklyMonthlyPackModel[] MonthlyPack = [];
}
