using Engine.Hosting;
using Engine.UI;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Saves;
using Game.Live.Events;
using Game.Shell.Unlock;
using static Game.Core.Util.EnumBase;

namespace Game.Modes.Adventure;

/// <summary>Home's "Adventure" button: the season hero on its face, a dot while a ticket waits; a tap passes the unlock,
/// sign-in and account gates before the board opens.</summary>
public sealed class AdventureHomeItemController : EventItemController
{
    public const string ButtonName = "Adventure";

    public Image? _heroImage;

    private Action? _refreshDot;

    protected override void Awake()
    {
        base.Awake();
        _heroImage ??= HeroFace();
        _refreshDot = RefreshDot;
        EngineContext.Current.Events.Subscribe(AdventureManager.NotifEvent, _refreshDot);
        GameEventManager.EventController[GameEvents.Adventure] = this;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (_refreshDot != null && EngineContext.CurrentOrNull is { } context) context.Events.Unsubscribe(AdventureManager.NotifEvent, _refreshDot);
    }

    // The shared event button has no hero picture; the adventure's sits at its left edge.
    private Image HeroFace()
    {
        var face = Core.UI.Style.UiStyle.Box(transform, "SeasonHero", new System.Numerics.Vector2(64, 64), Engine.Maths.Color.white);
        face.anchoredPosition = new System.Numerics.Vector2(-EventButtonTemplate.Size.X / 2 + 40, 0);
        var image = face.gameObject.GetComponent<Image>()!;
        image.raycastTarget = false;
        face.gameObject.SetActive(false);
        return image;
    }

    private void RefreshDot() => _notifIcon?.SetActive(IsShowNotif());

    public override void LoadEvent()
    {
        base.LoadEvent();
        if (_heroImage == null) return;
        bool bound = _thisData != null && AdventureManager.IsEventReady;
        _heroImage.gameObject.SetActive(bound);
        if (bound) _heroImage.sprite = AdventureArt.Load(AdventureArt.HeroPath(AdventureManager.HeroOfEvent));
    }

    public override bool IsUnlockEvent() => UnlockFeatureService.IsUnlockFeature(Features.AdventureMode);

    /// <summary>The event is open, a ticket is held and the feature is unlocked (the diamond pass does not light it).</summary>
    public override bool IsShowNotif() => _isOpen && PlayerResource.GetCurrencyValue(MoneyTypes.TicketAdventure) >= 1 && IsUnlockEvent();

    protected override string LockText() => EventLockText.Of(Features.AdventureMode);

    public override void ClickToEvent()
    {
        if (!IsUnlockEvent())
        {
            GameSystems.ShowSimpleMessage(EventLockText.Of(Features.AdventureMode));
            return;
        }
        // A courtesy gate on the player's own, editable save: the server refuses a blocked account's writes itself.
        if (!OpenFeatureController.PassesLogin() || !OpenFeatureController.PassesAccountBlock()) return;
        if (!AdventureManager.EnsureEvent()) return;
        _ = UIManager.Instance.Show(Features.AdventureMode, UIManager.UIGroupName.Modal_Container, true);
    }
}
