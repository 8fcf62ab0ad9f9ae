using Game.Core.UI.Kit.Seams;

namespace Game.Core.UI.Kit.Badges;

/// <summary>The quest badge: any quest, the daily ones, else the weekly ones.</summary>
public sealed class QuestNotif : BaseNotification
{
    public bool _isTotal, _isDaily, _isWeekly;

    protected override void OnEnable()
    {
        base.OnEnable();
        Execute();
    }

    public override void Execute() => IsActive = KitServices.Flags.IsOn(
        _isTotal ? BadgeFlag.QuestAny : _isDaily ? BadgeFlag.QuestDaily : BadgeFlag.QuestWeekly);
}
