using Game.Data.Saves;
using Game.Live.Events;
using static Game.Core.Util.EnumBase;

namespace Game.Modes.Dungeon;

/// <summary>
/// Home's dungeon button: a locked dungeon names its stage; signed out it asks for the sign-in, a blocked account
/// gets the chat invitation, otherwise the dungeon screen opens. The dot: a ticket below the top tiers, or a claim.
/// </summary>
public sealed class DungeonHomeItemController : FeatureEventItemController
{
    protected override Features Feature => Features.Dungeon;

    protected override void Awake()
    {
        base.Awake();
        _thisEvent = GameEvents.Dungeon;
        RefreshNotifOn(DungeonManager.NotifEvent);
        RefreshNotifOn(DungeonManager.PurchaseSuccessEvent);
        EventFeatureChecks.Register(GameEvents.Dungeon, DungeonManager.ValidEvent);
    }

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
        if (!PassesUnlock() || !PassesAccount()) return;
        ShowFeature();
    }
}
