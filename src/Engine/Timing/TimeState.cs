namespace Engine.Timing;

/// <summary>The clock values of one host; read through <see cref="Time"/>.</summary>
public sealed class TimeState
{
    /// <summary>Largest frame delta the game sees; a long stall never jumps the battle ahead.</summary>
    public const float MaxDeltaSeconds = 1f / 3f;

    private float timeScale = 1f;

    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public double TimeAsDouble { get; private set; }
    public double UnscaledTimeAsDouble { get; private set; }
    public double RealtimeSinceStartup { get; private set; }
    public int FrameCount { get; private set; }
    public int TargetFrameRate { get; set; } = -1;
    public bool RunInBackground { get; set; } = true;

    /// <summary>Frames per second of a capture: when above 0, each frame advances game and real time by exactly 1/rate,
    /// so a recorded frame shows the same moment however long it took to draw.</summary>
    public int CaptureFramerate { get; set; }

    public float TimeScale
    {
        get => timeScale;
        set => timeScale = float.IsFinite(value) && value > 0 ? value : 0f;
    }

    /// <summary>Advances the clocks by one frame.</summary>
    /// <param name="unscaledDelta">Game-time step before scaling (clamped to <see cref="MaxDeltaSeconds"/>).</param>
    /// <param name="realElapsed">Wall-clock seconds since the previous frame, unclamped.</param>
    internal void BeginFrame(float unscaledDelta, double realElapsed)
    {
        if (CaptureFramerate > 0) realElapsed = unscaledDelta = 1f / CaptureFramerate;
        if (!float.IsFinite(unscaledDelta) || unscaledDelta < 0) unscaledDelta = 0;
        unscaledDelta = MathF.Min(unscaledDelta, MaxDeltaSeconds);
        FrameCount++;
        UnscaledDeltaTime = unscaledDelta;
        DeltaTime = unscaledDelta * timeScale;
        UnscaledTimeAsDouble += unscaledDelta;
        TimeAsDouble += DeltaTime;
        if (double.IsFinite(realElapsed) && realElapsed > 0) RealtimeSinceStartup += realElapsed;
    }
}
