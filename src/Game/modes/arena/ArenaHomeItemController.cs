using Engine.Hosting;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Saves;
using Game.Live.Events;
using Game.Shell.Unlock;
using static Game.Core.Util.EnumBase;

namespace Game.Modes.Arena;

/// <summary>
/// Home's arena button: registered as the arena event's button; its dot shows while a ticket is held, the arena is
/// unlocked and open and the ladder is not finished; a tap asks for an unlocked feature, then a signed-in account that
/// is not blocked, then opens the ladder.
/// </summary>
public sealed class ArenaHomeItemController : EventItemController
{
    [NonSerialized] private Action? _onNotif;

    protected override void Awake()
    {
        base.Awake();
        _onNotif = () => _notifIcon?.SetActive(IsShowNotif());
        EngineContext.Current.Events.Subscribe(ArenaManager.NotifEvent, _onNotif);
        GameEventManager.EventController[GameEvents.Arena] = this;
    }

    protected override void OnDestroy()
    {
        if (_onNotif != null && EngineContext.CurrentOrNull is { } context) context.Events.Unsubscribe(ArenaManager.NotifEvent, _onNotif);
        base.OnDestroy();
    }

    public override bool IsUnlockEvent() => UnlockFeatureService.IsUnlockFeature(Features.Arena);

    public override bool IsShowNotif() =>
        PlayerResource.GetCurrencyValue(MoneyTypes.TicketArena) >= 1 && IsUnlockEvent() && _isOpen
        && ArenaManager.HasEventValues && !ArenaManager.IsLadderFinished();

    protected override string LockText() => EventLockText.Of(Features.Arena);

    public override void ClickToEvent()
    {
        if (!IsUnlockEvent())
        {
            GameSystems.ShowSimpleMessage(EventLockText.Of(Features.Arena));
            return;
        }
        if (!ArenaManager.HasEventValues)
        {
            GameSystems.ShowSimpleMessage(GameEventManager.LoadEventDataFailedKey);
            return;
        }
        // A courtesy gate on the player's own, editable save: the server refuses a blocked account's writes itself.
        if (!OpenFeatureController.PassesLogin() || !OpenFeatureController.PassesAccountBlock()) return;
        _ = UIManager.Instance.Show(Features.Arena, UIManager.UIGroupName.Modal_Container, true);
    }

    /// <summary>Fetches the arena document again without ending the running countdown: success binds it, failure retries.</summary>
    public override void ReloadEvent() => GameEventManager.LoadEvent(_thisEvent, LoadEvent, FailReloadEvent);
}
