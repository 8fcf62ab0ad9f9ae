namespace Engine.Rendering.Skeletal;

/// <summary>An animation playing on a track: where it is, whether it loops, how fast.</summary>
public sealed class TrackEntry
{
    internal TrackEntry(int trackIndex, SkeletonAnimationInfo animation, bool loop)
    {
        TrackIndex = trackIndex;
        Animation = animation;
        Loop = loop;
    }

    public int TrackIndex { get; }

    public SkeletonAnimationInfo Animation { get; }

    public bool Loop { get; set; }

    /// <summary>Speed of this entry on top of the state's and the component's time scale.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Seconds played so far (keeps growing past the end and across loops).</summary>
    public float TrackTime { get; internal set; }

    /// <summary>Time within the current loop, or the clamped time of a one-shot.</summary>
    public float AnimationTime => Animation.Duration <= 0f ? 0f
        : Loop ? TrackTime % Animation.Duration : MathF.Min(TrackTime, Animation.Duration);

    /// <summary>True once a one-shot has reached its end (or a loop its first end).</summary>
    public bool IsComplete { get; internal set; }

    internal bool started;

    /// <summary>Raised when this entry completes (every loop for looping ones).</summary>
    public event Action<TrackEntry>? Complete;

    /// <summary>Raised when this entry stops being current (replaced or cleared).</summary>
    public event Action<TrackEntry>? End;

    internal void RaiseComplete() => Complete?.Invoke(this);

    internal void RaiseEnd() => End?.Invoke(this);

    public override string ToString() => Animation.Name;
}
