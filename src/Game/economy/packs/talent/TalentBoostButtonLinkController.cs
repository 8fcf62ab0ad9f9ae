using Engine.Hosting;
using Engine.Objects;
using Game.Economy.Iap;
using Game.Heroes;
using Game.Shell.Unlock;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Packs.Talent;

/// <summary>The talent screen's link to the talent boost pack: shown while the pack is unlocked, unbought and some talent of it can still rise.</summary>
public sealed class TalentBoostButtonLinkController : Behaviour
{
    [NonSerialized] private Action? valid;
    [NonSerialized] private Action<object?>? validAfterUpgrade;

    protected override void Start()
    {
        if (valid == null)
        {
            valid = ValidUI;
            validAfterUpgrade = _ => ValidUI();
            var events = EngineContext.Current.Events;
            events.Subscribe(InAppManager.PurchasedIapSuccessEvent, valid);
            events.Subscribe(TalentManager.TalentUpgradeSuccessEvent, validAfterUpgrade);
        }
        ValidUI();
    }

    protected override void OnDestroy()
    {
        if (valid == null || EngineContext.CurrentOrNull is not { } context) return;
        context.Events.Unsubscribe(InAppManager.PurchasedIapSuccessEvent, valid);
        context.Events.Unsubscribe(TalentManager.TalentUpgradeSuccessEvent, validAfterUpgrade!);
    }

    public void ValidUI() =>
        gameObject.SetActive(UnlockFeatureService.IsUnlockFeature(Features.TalentBoost) && !TalentBoostManager.IsPurchase() && TalentBoostManager.CanRaiseAny());
}
