using Game.Core.UI.Kit.Seams;

namespace Game.Core.UI.Kit.Badges;

/// <summary>The collection badge: the total flag, or one tab's (armory, else bestiary).</summary>
public sealed class CollectionNotif : BaseNotification
{
    public bool _isTotal, _isAmory, _isBestiary;

    protected override void OnEnable()
    {
        base.OnEnable();
        Execute();
    }

    // The bestiary is the fallback tab: _isBestiary is kept in templates but never needed.
    public override void Execute() => IsActive = KitServices.Flags.IsOn(
        _isTotal ? BadgeFlag.CollectionTotal : _isAmory ? BadgeFlag.CollectionAmory : BadgeFlag.CollectionBestiary);
}
