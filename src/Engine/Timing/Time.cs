using Engine.Hosting;

namespace Engine.Timing;

/// <summary>Frame time of the running host.</summary>
/// <remarks>
/// <see cref="timeScale"/> has one writer rule: the last write wins, there is no pause counting.
/// Update still runs at time scale 0, with <see cref="deltaTime"/> 0.
/// </remarks>
public static class Time
{
    private static TimeState State => EngineContext.Current.Time;

    /// <summary>Scaled seconds of this frame.</summary>
    public static float deltaTime => State.DeltaTime;

    /// <summary>Seconds of this frame ignoring the time scale (clamped like the scaled delta).</summary>
    public static float unscaledDeltaTime => State.UnscaledDeltaTime;

    public static float timeScale
    {
        get => State.TimeScale;
        set => State.TimeScale = value;
    }

    /// <summary>Scaled seconds since start-up.</summary>
    public static float time => (float)State.TimeAsDouble;

    public static double timeAsDouble => State.TimeAsDouble;

    public static float unscaledTime => (float)State.UnscaledTimeAsDouble;

    /// <summary>Wall-clock seconds since start-up, monotonic and unclamped.</summary>
    public static float realtimeSinceStartup => (float)State.RealtimeSinceStartup;

    public static int frameCount => State.FrameCount;

    public static int captureFramerate
    {
        get => State.CaptureFramerate;
        set => State.CaptureFramerate = value;
    }
}
