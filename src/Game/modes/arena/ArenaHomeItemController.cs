using Game.Core.UI;
using Game.Data.Saves;
using Game.Live.Events;
using static Game.Core.Util.EnumBase;

namespace Game.Modes.Arena;

/// <summary>
/// Home's arena button: registered as the arena event's button; its dot shows while a ticket is held, the arena is
/// unlocked and open and the ladder is not finished; a tap asks for an unlocked feature, then a signed-in account that
/// is not blocked, then opens the ladder.
/// </summary>
public sealed class ArenaHomeItemController : FeatureEventItemController
{
    protected override Features Feature => Features.Arena;

    protected override void Awake()
    {
        base.Awake();
        RefreshNotifOn(ArenaManager.NotifEvent);
        GameEventManager.EventController[GameEvents.Arena] = this;
    }

    public override bool IsShowNotif() =>
        PlayerResource.GetCurrencyValue(MoneyTypes.TicketArena) >= 1 && IsUnlockEvent() && _isOpen
        && ArenaManager.HasEventValues && !ArenaManager.IsLadderFinished();

    public override void ClickToEvent()
    {
        if (!PassesUnlock()) return;
        if (!ArenaManager.HasEventValues)
        {
            GameSystems.ShowSimpleMessage(GameEventManager.LoadEventDataFailedKey);
            return;
        }
        if (!PassesAccount()) return;
        ShowFeature(isAsync: true);
    }

    /// <summary>Fetches the arena document again without ending the running countdown: success binds it, failure retries.</summary>
    public override void ReloadEvent() => GameEventManager.LoadEvent(_thisEvent, LoadEvent, FailReloadEvent);
}
