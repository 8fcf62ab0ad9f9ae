using Engine.Events;

namespace Game.Core.Time;

/// <summary>A clock whose one event fires every period, at most once per frame; without an event it is a plain clock.</summary>
/// <remarks>
/// Whole periods that one long frame skips are dropped, not fired; the overshoot past a firing stays in the
/// elapsed time. A period of 0 or less never fires.
/// </remarks>
public class RepeatTimeline : TimelineClock, IRepeatTimeline
{
    private TimelineEvent? _event;

    public void SetEvent(TimelineEvent? timelineEvent) => _event = timelineEvent;

    public override void Dispose()
    {
        base.Dispose();
        _event = null;
    }

    private protected override CallbackList<Action> Chain => U.Instance.DontDestroyUpdate;

    protected override void Advance(float frameSeconds)
    {
        _previousElapsed = _elapsedSeconds;
        _elapsedSeconds += frameSeconds;
        var e = _event;
        if (e == null) return;
        float period = e.seconds;
        if (!(period > 0)) return;

        float periods = _elapsedSeconds / period;
        if (float.IsFinite(periods) && periods >= 2)
        {
            float skipped = period * ((int)MathF.Min(periods, int.MaxValue) - 1);
            _previousElapsed -= skipped;
            _elapsedSeconds -= skipped;
        }
        if (period > _previousElapsed && period <= _elapsedSeconds)
        {
            e.callback?.Invoke();
            _previousElapsed -= period;
            _elapsedSeconds -= period;
        }
    }
}
