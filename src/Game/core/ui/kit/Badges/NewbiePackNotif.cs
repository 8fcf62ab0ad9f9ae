/*
 * Shows the flag of any newbie pack or of a single one, re-read on enable and on the inherited bus
 * event.
 */
using Game.Core.UI.Kit.Seams;

namespace Game.Core.UI.Kit.Badges;

/// <summary>The newbie pack badge: any pack, or one pack.</summary>
public sealed class NewbiePackNotif : BaseNotification
{
    public bool _isTotal;

    /// <summary>
    /// Read only while _isTotal is off.
    /// </summary>
    public int _packId;

    protected override void OnEnable()
    {
        base.OnEnable();
        Execute();
    }

    public override void Execute() => IsActive = _isTotal
        ? KitServices.Flags.IsOn(BadgeFlag.NewbiePackAny)
        : KitServices.Flags.IsOn(BadgeFlag.NewbiePack, _packId);
}
