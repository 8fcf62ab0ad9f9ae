using Engine.Hosting;
using Engine.Objects;

namespace Game.Core.UI.Kit.Badges;

/// <summary>A red dot that shows one feature flag and re-reads it on enable and on its id's bus event.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>The bus subscription lasts from creation to destruction, so a hidden badge still follows its flag; it follows an
/// id set after creation from the next enable or the start step on.</item>
/// <item>Subclasses read their flag in <see cref="Execute"/> and set <see cref="IsActive"/>; they never cache it.</item>
/// </list>
/// </remarks>
public class BaseNotification : Behaviour
{
    public NotifId _notifId;

    public GameObject? _notifObject;

    public bool _isActive;

    [NonSerialized] private string? subscribedEvent;

    public bool IsActive
    {
        get => _isActive;
        set
        {
            _isActive = value;
            if (_notifObject != null) _notifObject.SetActive(value);
        }
    }

    /// <summary>Re-reads the flag and shows it; the base has no flag.</summary>
    public virtual void Execute() { }

    protected override void Awake() => ListenToId();

    protected override void OnEnable()
    {
        ListenToId();
        Execute();
    }

    protected override void Start()
    {
        // A badge added to an active object is created and enabled before its caller sets its id and switches.
        if (ListenToId()) Execute();
        if (_notifObject != null) _notifObject.SetActive(_isActive);
    }

    /// <summary>Moves the one bus subscription to the event of the current id; true when it moved.</summary>
    private bool ListenToId()
    {
        string name = _notifId.ToString();
        if (name == subscribedEvent) return false;
        var events = EngineContext.Current.Events;
        if (subscribedEvent != null) events.Unsubscribe(subscribedEvent, Execute);
        events.Subscribe(name, Execute);
        subscribedEvent = name;
        return true;
    }

    protected override void OnDestroy()
    {
        if (subscribedEvent != null) EngineContext.Current.Events.Unsubscribe(subscribedEvent, Execute);
    }
}
