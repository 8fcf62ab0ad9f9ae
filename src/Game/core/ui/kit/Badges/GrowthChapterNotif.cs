/*
 * Shows whether any growth chapter has something to report, re-reading the flag on enable and on
 * the inherited bus event.
 */
using Game.Core.UI.Kit.Seams;

namespace Game.Core.UI.Kit.Badges;

/// <summary>The growth chapter badge.</summary>
public sealed class GrowthChapterNotif : BaseNotification
{
    protected override void OnEnable()
    {
        base.OnEnable();
        Execute();
    }

    public override void Execute() => IsActive = KitServices.Flags.IsOn(BadgeFlag.GrowthChapterAny);
}
