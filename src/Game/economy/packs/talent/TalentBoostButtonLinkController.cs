using Game.Heroes;
using Game.Shell.Unlock;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Packs.Talent;

/// <summary>The talent screen's link to the talent boost pack: shown while the pack is unlocked, unbought and some talent of it can still rise.</summary>
public sealed class TalentBoostButtonLinkController : TalentPackLinkController
{
    protected override bool IsOffered() =>
        UnlockFeatureService.IsUnlockFeature(Features.TalentBoost) && !TalentBoostManager.IsPurchase() && TalentBoostManager.CanRaiseAny();
}
