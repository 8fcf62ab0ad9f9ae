using Game.Live.Events;
using static Game.Core.Util.EnumBase;

namespace Game.Modes.Travel.Events;

/// <summary>Home's button of the travel gacha event: validates the event when its document is fetched again, and opens its screen past the gate.</summary>
public sealed class TravelGachaHomeItemController : EventItemController
{
    protected override void Awake()
    {
        base.Awake();
        GameEventManager.EventController[GameEvents.TravelGacha] = this;
    }

    public override void ReloadEvent()
    {
        base.ReloadEvent();
        TravelManager.ValidGachaEvent();
    }

    public override bool IsUnlockEvent() => TravelEventGate.IsUnlocked;

    public override bool IsShowNotif() => IsUnlockEvent() && GameEventManager.IsOpen(GameEvents.TravelGacha);

    protected override string LockText() => EventLockText.Of(Features.Travel);

    public override void ClickToEvent() => TravelEventGate.Open(Features.TravelGachaEvent);
}
