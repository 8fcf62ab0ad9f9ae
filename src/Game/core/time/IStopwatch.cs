namespace Game.Core.Time;

/// <summary>A frame-driven clock that can be started, stopped and reset.</summary>
public interface IStopwatch
{
    TimeSpan Elapsed { get; }

    float ElapsedSeconds { get; }

    float ElapsedMilliseconds { get; }

    /// <summary>Whether the clock advances; setting it hooks the clock on or off its per-frame chain.</summary>
    bool IsRunning { get; set; }

    void Start();

    void Stop();

    /// <summary>Elapsed time to 0 and running.</summary>
    void Restart();

    /// <summary>Elapsed time to 0; the running state stays.</summary>
    void Reset();
}
