using Game.Core.UI.Kit.Badges;

namespace Game.Economy.Packs.Periodic;

/// <summary>The periodic packs' red dot: all shelves, or one of them, as its switches say.</summary>
public sealed class DailyWeeklyMonthlyNotif : BaseNotification
{
    public bool _isTotal, _isDaily, _isWeekly, _isMonthly;

    public override void Execute()
    {
        base.Execute();
        IsActive = _isTotal ? DailyWeeklyMonthlyManager.HaveAnyNotif
            : _isDaily ? DailyWeeklyMonthlyManager.HaveDailyNotif
            : _isWeekly ? DailyWeeklyMonthlyManager.HaveWeeklyNotif
            : DailyWeeklyMonthlyManager.HaveMonthlyNotif;
    }
}
