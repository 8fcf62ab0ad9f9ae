using Engine.UI;
using Game.Data.Saves;
using Game.Live.Events;
using static Game.Core.Util.EnumBase;

namespace Game.Modes.Adventure;

/// <summary>Home's "Adventure" button: the season hero on its face, a dot while a ticket waits; a tap passes the unlock,
/// sign-in and account gates before the board opens.</summary>
public sealed class AdventureHomeItemController : FeatureEventItemController
{
    public const string ButtonName = "Adventure";

    public Image? _heroImage;

    protected override Features Feature => Features.AdventureMode;

    protected override void Awake()
    {
        base.Awake();
        _heroImage ??= HeroFace();
        RefreshNotifOn(AdventureManager.NotifEvent);
        GameEventManager.EventController[GameEvents.Adventure] = this;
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

    public override void LoadEvent()
    {
        base.LoadEvent();
        if (_heroImage == null) return;
        bool bound = _thisData != null && AdventureManager.IsEventReady;
        _heroImage.gameObject.SetActive(bound);
        if (bound) _heroImage.sprite = AdventureArt.Load(AdventureArt.HeroPath(AdventureManager.HeroOfEvent));
    }

    /// <summary>The event is open, a ticket is held and the feature is unlocked (the diamond pass does not light it).</summary>
    public override bool IsShowNotif() => _isOpen && PlayerResource.GetCurrencyValue(MoneyTypes.TicketAdventure) >= 1 && IsUnlockEvent();

    public override void ClickToEvent()
    {
        if (!PassesUnlock() || !PassesAccount() || !AdventureManager.EnsureEvent()) return;
        ShowFeature(isAsync: true);
    }
}
