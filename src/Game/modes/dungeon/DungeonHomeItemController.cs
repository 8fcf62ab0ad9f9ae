using Engine.Hosting;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Saves;
using Game.Live.Events;
using Game.Shell.Unlock;
using static Game.Core.Util.EnumBase;

namespace Game.Modes.Dungeon;

/// <summary>
/// Home's dungeon button: a locked dungeon names its stage; signed out it asks for the sign-in, a blocked account
/// gets the chat invitation, otherwise the dungeon screen opens. The dot: a ticket below the top tiers, or a claim.
/// </summary>
public sealed class DungeonHomeItemController : EventItemController
{
    private Action? refreshNotif;

    protected override void Awake()
    {
        base.Awake();
        _thisEvent = GameEvents.Dungeon;
        refreshNotif = () => _notifIcon?.SetActive(IsShowNotif());
        EngineContext.Current.Events.Subscribe(DungeonManager.NotifEvent, refreshNotif);
        EngineContext.Current.Events.Subscribe(DungeonManager.PurchaseSuccessEvent, refreshNotif);
        EventFeatureChecks.Register(GameEvents.Dungeon, DungeonManager.ValidEvent);
    }

    protected override void OnDestroy()
    {
        if (refreshNotif != null && EngineContext.CurrentOrNull is { } context)
        {
            context.Events.Unsubscribe(DungeonManager.NotifEvent, refreshNotif);
            context.Events.Unsubscribe(DungeonManager.PurchaseSuccessEvent, refreshNotif);
        }
        base.OnDestroy();
    }

    public override bool IsUnlockEvent() => UnlockFeatureService.IsUnlockFeature(Features.Dungeon);

    protected override string LockText() => EventLockText.Of(Features.Dungeon);

    public override bool IsShowNotif() => IsShowNotif(IsUnlockEvent() && GameEventManager.IsOpen(GameEvents.Dungeon));

    /// <summary>The dot of an unlocked, open dungeon: a ticket while the score is below tier 3, else a claimable tier.</summary>
    public static bool IsShowNotif(bool unlockedAndOpen)
    {
        if (!unlockedAndOpen) return false;
        if (DungeonManager.DungeonData != null && DungeonManager.GetTierByMilestone(DungeonManager.GetCurrentMilestone()) <= 2
            && PlayerResource.GetCurrencyValue(MoneyTypes.TicketDungeon) >= 1) return true;
        return DungeonManager.CanClaimAnyRewards();
    }

    public override void ClickToEvent()
    {
        if (!IsUnlockEvent())
        {
            GameSystems.ShowSimpleMessage(LockText());
            return;
        }
        if (!OpenFeatureController.PassesLogin() || !OpenFeatureController.PassesAccountBlock()) return;
        _ = UIManager.Instance.Show(Features.Dungeon, UIManager.UIGroupName.Modal_Container);
    }
}
