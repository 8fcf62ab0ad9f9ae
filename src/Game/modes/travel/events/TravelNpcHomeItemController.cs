using Engine.Objects;
using Game.Live.Events;
using static Game.Core.Util.EnumBase;

namespace Game.Modes.Travel.Events;

/// <summary>Home's button of the travel NPC event: validates the event with its document, fogged while the event is closed, and opens its screen past the gate.</summary>
public sealed class TravelNpcHomeItemController : EventItemController
{
    public GameObject? FogLayout;

    /// <summary>Lays the fog over the button, shown while the event is closed; returns the button.</summary>
    public TravelNpcHomeItemController WithFog()
    {
        var fog = Core.UI.Style.UiStyle.RoundedBox(transform, "Fog", EventButtonTemplate.Size, Core.UI.Style.UiStyle.WithAlpha(Core.UI.Style.UiStyle.Backdrop, 0.55f));
        fog.gameObject.GetComponent<Engine.UI.Image>()!.raycastTarget = false;
        fog.gameObject.SetActive(false);
        FogLayout = fog.gameObject;
        return this;
    }

    protected override void Awake()
    {
        base.Awake();
        GameEventManager.EventController[GameEvents.TravelNpc] = this;
    }

    public override void LoadEvent()
    {
        base.LoadEvent();
        TravelManager.ValidNpcEvent();
        FogLayout?.SetActive(!GameEventManager.IsOpen(GameEvents.TravelNpc));
    }

    public override bool IsUnlockEvent() => TravelEventGate.IsUnlocked;

    public override bool IsShowNotif() => IsUnlockEvent() && GameEventManager.IsOpen(GameEvents.TravelNpc);

    protected override string LockText() => EventLockText.Of(Features.Travel);

    public override void ClickToEvent() => TravelEventGate.Open(Features.TravelNpcEvent);
}
