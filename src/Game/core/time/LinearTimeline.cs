using Engine.Events;
using Engine.Logging;

namespace Game.Core.Time;

/// <summary>A clock whose events fire once each, in list order, in the frame whose time step passes them.</summary>
/// <remarks>
/// Several events may fire in one frame; an event at 0 seconds or less never fires; after a restart or reset every
/// event can fire again. A callback that changes the event list stops that frame's walk with a warning.
/// </remarks>
public sealed class LinearTimeline : TimelineClock, ILinearTimeline
{
    private readonly List<TimelineEvent> _events = new();
    private int version;

    public bool AddEvent(TimelineEvent timelineEvent)
    {
        if (_events.Contains(timelineEvent)) return false;
        _events.Add(timelineEvent);
        version++;
        return true;
    }

    public bool RemoveEvent(TimelineEvent timelineEvent)
    {
        if (!_events.Remove(timelineEvent)) return false;
        version++;
        return true;
    }

    public override void Dispose()
    {
        base.Dispose();
        _events.Clear();
        version++;
    }

    private protected override CallbackList<Action> Chain => U.Instance.DontDestroyUpdate;

    protected override void Advance(float frameSeconds)
    {
        _previousElapsed = _elapsedSeconds;
        _elapsedSeconds += frameSeconds;
        int walking = version;
        for (int i = 0; i < _events.Count; i++)
        {
            var e = _events[i];
            if (e.seconds > _previousElapsed && e.seconds <= _elapsedSeconds) e.callback?.Invoke();
            if (walking != version)
            {
                Debug.LogWarning("Invalid Operation Exception: Events was destroy when running");
                return;
            }
        }
    }
}
