namespace Game.Core.Time;

/// <summary>The life-cycle events of a sequence countdown.</summary>
/// <remarks>
/// Subscribers are taken when the countdown first starts: one added later is not called until the countdown
/// has been killed and started again.
/// </remarks>
public interface IEventStopwatch<T>
{
    /// <summary>The countdown starts playing, first or after a stop.</summary>
    event Action<T>? OnStart;

    event Action<T>? OnComplete;

    /// <summary>A tick of the interval; the first comes in the first frame of play.</summary>
    event Action<T>? OnInterval;

    /// <summary>The countdown was stopped, or reached its end (it holds there until restarted).</summary>
    event Action<T>? OnStop;

    /// <summary>The countdown's sequence was killed; the countdown is back to its defaults.</summary>
    event Action<T>? OnKill;
}
