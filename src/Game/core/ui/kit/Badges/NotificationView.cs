/*
 * Drives one dot from a main badge kind and a list of bonus kinds, looked up in
 * NotificationFactory on creation. Enabling subscribes to the listed events, starts the optional
 * blink and checks the kinds; each event checks them again. Disabling undoes the subscriptions,
 * stops the blink and hides the dot.
 */
using Engine.Hosting;
using Engine.Maths;
using Engine.Objects;
using Engine.Tweens;
using Engine.UI;

namespace Game.Core.UI.Kit.Badges;

/// <summary>A dot shown when one of several badge kinds reports something to do; re-checked on listed bus events.</summary>
public sealed class NotificationView : Behaviour
{
    public Image? notification;

    public NotificationType type = NotificationType.None;

    public NotificationType[] bonusNotifications = Array.Empty<NotificationType>();

    public List<string> eventIdList = new();

    public bool isAnim;

    [NonSerialized] public List<NotificationBase> notifiLogics = new();

    [NonSerialized] public NotificationBase? notifiLogic;

    [NonSerialized] public Tween tween;

    protected override void Awake()
    {
        notifiLogic = NotificationFactory.GetModule(type);
        notifiLogics = new List<NotificationBase>();
        foreach (var kind in bonusNotifications)
        {
            var entry = NotificationFactory.GetModule(kind);
            // A kind without a registered module yields null and is left out, so later loops need
            // no null check.
            if (entry != null) notifiLogics.Add(entry);
        }
    }

    protected override void OnEnable()
    {
        foreach (var name in eventIdList) EngineContext.Current.Events.Subscribe(name, ListenerModification);
        StartBlink();
        // Events sent while the view was disabled did not reach it, so the state is checked afresh
        // on each enable.
        UpdateView();
    }

    protected override void OnDisable()
    {
        foreach (var name in eventIdList) EngineContext.Current.Events.Unsubscribe(name, ListenerModification);
        StopBlink();
    }

    private void StartBlink()
    {
        if (!isAnim || notification == null) return;
        var c = notification.color;
        // Only alpha changes, down to 120/255 (about 0.47) in 0.35 seconds and back in the same
        // time, so one blink lasts 0.7 seconds.
        tween = notification.DOColor(new Color(c.r, c.g, c.b, 120f / 255f), 0.35f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
    }

    private void StopBlink()
    {
        if (isAnim) tween.Kill();
        Show(false);
    }

    private void UpdateView()
    {
        foreach (var entry in notifiLogics)
        {
            // The first kind that reports something settles the answer; later ones, and the main
            // kind, are not asked.
            if (!entry.IsNotification()) continue;
            Show(true);
            return;
        }
        Show(notifiLogic != null && notifiLogic.IsNotification());
    }

    private void ListenerModification()
    {
        if (notifiLogic != null)
        {
            // Entries are cached per kind and shared between views, so this clears the preload
            // mark for all of them; IsNotification then runs the check and sets it again.
            notifiLogic.ListenerModification();
            if (notifiLogic.IsNotification())
            {
                Show(true);
                return;
            }
        }
        foreach (var entry in notifiLogics)
        {
            entry.ListenerModification();
            if (!entry.IsNotification()) continue;
            Show(true);
            return;
        }
        Show(false);
    }

    private void Show(bool visible)
    {
        if (notification != null) notification.gameObject.SetActive(visible);
    }
}
