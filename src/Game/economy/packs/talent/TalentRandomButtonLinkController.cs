using Game.Heroes;
using Game.Shell.Unlock;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Packs.Talent;

/// <summary>The talent screen's link to the talent random pack: shown while the pack is unlocked, unbought and the talents can still rise.</summary>
public sealed class TalentRandomButtonLinkController : TalentPackLinkController
{
    protected override bool IsOffered() =>
        UnlockFeatureService.IsUnlockFeature(Features.TalentRandomPack) && !TalentManager.IsMaxLevel() && !TalentRandomPackManager.IsPurchase();
}
