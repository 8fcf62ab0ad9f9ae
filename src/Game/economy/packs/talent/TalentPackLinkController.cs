using Engine.Hosting;
using Engine.Objects;
using Game.Economy.Iap;
using Game.Heroes;

namespace Game.Economy.Packs.Talent;

/// <summary>A talent screen link to a talent pack: it shows or hides itself again after every store purchase and talent upgrade.</summary>
public abstract class TalentPackLinkController : Behaviour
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

    /// <summary>Whether the pack is offered now.</summary>
    protected abstract bool IsOffered();

    public void ValidUI() => gameObject.SetActive(IsOffered());
}
