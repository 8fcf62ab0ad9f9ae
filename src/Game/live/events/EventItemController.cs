using Engine.Hosting;
using Engine.Objects;
using Engine.Tasks;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.Time;
using Game.Core.UI;
using Game.Core.Util;
using Game.Data.Saves.Services;
using Game.Data.Texts;

namespace Game.Live.Events;

/// <summary>
/// The base of every home event button: binds the event's document, lets the owning feature check its saved run,
/// shows the lock or a countdown to the opening or the end on the online clock, greys out while closed, reloads the
/// document when a countdown runs out, and lets a tap through only to an open event.
/// </summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>An override of <see cref="LoadEvent"/> calls the base first; one of <see cref="ReloadEvent"/> still fetches through <see cref="GameEventManager.LoadEvent"/>.</item>
/// <item>Each button runs one countdown: a new bind replaces the running one, hiding the button ends it.</item>
/// <item>Only a countdown that ran out while shown reloads; a document bound with its target already reached does not fetch itself again.</item>
/// </list>
/// </remarks>
public abstract class EventItemController : Behaviour, IEventButton
{
    public const string ChangeStatusEvent = "OnGameEventChangeStatus";
    public const string OpenInKey = "open_in";
    public const float RetrySeconds = 5f;

    public GameEvents _thisEvent;
    public GameObject? _eventName;
    public Text? _loadingText;
    public EventImageEffect? _eventImageEffect;
    public Text? _cooldownText;
    public Text? _unlockText;
    public GameObject? _notifIcon;

    [NonSerialized] public GameEventModel? _thisData;
    [NonSerialized] public bool _isOpen;

    [NonSerialized] private readonly EventCountdownLabel _label = new();
    [NonSerialized] private CancellationTokenSource? _countdown;
    [NonSerialized] private Action? _tick;
    [NonSerialized] private Action? _onLoaded;
    [NonSerialized] private Action? _onReloadFailed;
    [NonSerialized] private long _target;
    [NonSerialized] private bool _counted;
    [NonSerialized] private bool _started;
    [NonSerialized] private Action? _refreshNotif;
    [NonSerialized] private List<string>? _notifEvents;

    /// <summary>Whether a countdown runs now.</summary>
    public bool IsCountingDown => _countdown != null;

    /// <summary>The feature is unlocked for this player.</summary>
    public abstract bool IsUnlockEvent();

    /// <summary>The red dot is due.</summary>
    public abstract bool IsShowNotif();

    /// <summary>Opens the feature; reached only through the tap gate.</summary>
    public abstract void ClickToEvent();

    /// <summary>The lock hint shown while the feature is locked.</summary>
    protected virtual string LockText() => "";

    protected override void Awake()
    {
        _tick = Tick;
        _onLoaded = LoadEvent;
        _onReloadFailed = FailReloadEvent;
        GetComponent<Button>()?.onClick.AddListener(OnClick);
        EngineContext.Current.Events.Subscribe(GameEventManager.EventsLoadedEvent, _onLoaded);
    }

    protected override void Start()
    {
        _started = true;
        LoadEvent();
    }

    // A button shown again counts on from the document it holds.
    protected override void OnEnable()
    {
        if (_thisData != null && _countdown == null && _started) StartCountdown();
    }

    protected override void OnDisable() => StopCountdown();

    protected override void OnDestroy()
    {
        StopCountdown();
        if (EngineContext.CurrentOrNull is not { } context) return;
        if (_onLoaded != null) context.Events.Unsubscribe(GameEventManager.EventsLoadedEvent, _onLoaded);
        if (_refreshNotif != null)
            foreach (var name in _notifEvents!) context.Events.Unsubscribe(name, _refreshNotif);
    }

    /// <summary>Shows the red dot while it is due, hides it otherwise.</summary>
    protected void RefreshNotif() => _notifIcon?.SetActive(IsShowNotif());

    /// <summary>Refreshes the dot whenever <paramref name="eventName"/> is emitted, until the button is destroyed; called in <c>Awake</c>.</summary>
    protected void RefreshNotifOn(string eventName)
    {
        _refreshNotif ??= RefreshNotif;
        (_notifEvents ??= new()).Add(eventName);
        EngineContext.Current.Events.Subscribe(eventName, _refreshNotif);
    }

    /// <summary>Binds the current document of the event and refreshes lock, countdown, feature check, dot and image.</summary>
    public virtual void LoadEvent()
    {
        bool unlocked = IsUnlockEvent();
        if (_unlockText != null)
        {
            _unlockText.gameObject.SetActive(!unlocked);
            if (!unlocked) _unlockText.text = LockText();
        }
        _cooldownText?.gameObject.SetActive(unlocked);
        _thisData = GameEventManager.GetEvent(_thisEvent);
        if (_thisData != null)
        {
            if (gameObject.activeInHierarchy) StartCountdown();
            if (EventFeatureChecks.TryGetLiveEvent(_thisData.EventName, out var live))
            {
                _thisEvent = live;
                EventFeatureChecks.Run(_thisData.EventName, out _);
            }
            _notifIcon?.SetActive(IsShowNotif());
        }
        _eventImageEffect?.SetGrayscale(!(unlocked && _isOpen));
    }

    /// <summary>Ends the countdown and fetches the document again: success binds it, failure retries.</summary>
    public virtual void ReloadEvent()
    {
        StopCountdown();
        GameEventManager.LoadEvent(_thisEvent, _onLoaded, _onReloadFailed);
    }

    /// <summary>Tries again after <see cref="RetrySeconds"/> of game time, while the button is shown.</summary>
    public virtual void FailReloadEvent()
    {
        if (!isActiveAndEnabled) return;
        Utils.DelayMethod(this, RetrySeconds, RetryIfShown);
    }

    private void RetryIfShown()
    {
        if (isActiveAndEnabled) ReloadEvent();
    }

    /// <summary>The tap: no document "load_event_data_failed", closed "event_not_open", else the feature.</summary>
    public void OnClick()
    {
        if (_thisData == null) DataServices.Toasts.ShowSimpleMessage(GameEventManager.LoadEventDataFailedKey, LocalizeCategory.Common);
        else if (!_isOpen) DataServices.Toasts.ShowSimpleMessage(GameEventManager.EventNotOpenKey, LocalizeCategory.Common);
        else ClickToEvent();
    }

    /// <summary>Starts the countdown of the bound document, replacing a running one; sets <see cref="_isOpen"/> at once.</summary>
    protected virtual void ShowCooldownTime()
    {
        var doc = _thisData!;
        long now = TimeManager.GetOnlineNow();
        _counted = false;
        _label.Clear();
        switch (doc.EventType)
        {
            case GameEventTypes.Custom:
                _isOpen = IsCustomOpen(doc, now);
                _target = now < doc.StartSeconds ? doc.StartSeconds : doc.EndSeconds;
                break;
            case GameEventTypes.WeekLoop:
                _isOpen = doc.IsOpen;
                if (!IsUnlockEvent())
                {
                    End(now);
                    return;
                }
                if (_loadingText != null) _loadingText.text = _isOpen ? "" : GameSystems.Localize(OpenInKey);
                _target = _isOpen
                    ? TimeManager.GetOnlineTimeToTargetDayOfWeek(doc.WeekEndDay, false, doc.WeekStartDay == doc.WeekEndDay)
                    : TimeManager.GetOnlineTimeToTargetDayOfWeek(doc.WeekStartDay, false, false);
                break;
            default:
                End(now);
                return;
        }
        if (Show(now)) _countdown = Every();
    }

    // A one-off window is open from its start until its end, while switched on.
    private static bool IsCustomOpen(GameEventModel doc, long now) => doc.IsOpen && doc.StartSeconds <= now && now < doc.EndSeconds;

    private CancellationTokenSource Every()
    {
        var source = new CancellationTokenSource();
        GameTask.Every(1, DelayType.DeltaTime, _tick!, source.Token).Forget();
        return source;
    }

    private void StartCountdown()
    {
        StopCountdown();
        ShowCooldownTime();
    }

    private void StopCountdown()
    {
        if (_countdown == null) return;
        _countdown.Cancel();
        _countdown.Dispose();
        _countdown = null;
    }

    // PERF: runs once a second on home; it reads the clock and rewrites the label only when its second changes.
    private void Tick()
    {
        long now = TimeManager.GetOnlineNow();
        if (Show(now)) return;
        StopCountdown();
        if (_thisData is { EventType: GameEventTypes.Custom } doc) _isOpen = IsCustomOpen(doc, now);
        _eventImageEffect?.SetGrayscale(!(IsUnlockEvent() && _isOpen));
        EngineContext.Current.Events.Emit(ChangeStatusEvent);
        End(now);
    }

    // Shows the time left; false once the target is reached.
    private bool Show(long now)
    {
        long remaining = _target - now;
        if (remaining <= 0) return false;
        _counted = true;
        _label.Show(_cooldownText, remaining, EventCountdownLabel.ColourOf(_isOpen, remaining));
        return true;
    }

    // The end of a countdown: a window wholly in the past is over; otherwise a countdown that ran out fetches the document again.
    private void End(long now)
    {
        var doc = _thisData;
        if (doc == null || !_counted) return;
        if (doc.StartSeconds < now && doc.EndSeconds < now) return;
        if (IsUnlockEvent()) ReloadEvent();
    }
}
