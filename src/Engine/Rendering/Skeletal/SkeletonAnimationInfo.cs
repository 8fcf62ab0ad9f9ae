namespace Engine.Rendering.Skeletal;

/// <summary>One animation of a skeleton: its name, its length and its custom events in time order.</summary>
public sealed class SkeletonAnimationInfo
{
    public SkeletonAnimationInfo(string name, float duration, IReadOnlyList<SkeletonEventData>? events = null)
    {
        Name = name;
        Duration = MathF.Max(0f, duration);
        var sorted = new List<SkeletonEventData>(events ?? []);
        sorted.Sort((a, b) => a.Time.CompareTo(b.Time));
        Events = sorted;
    }

    public string Name { get; }

    /// <summary>Seconds at time scale 1.</summary>
    public float Duration { get; }

    public IReadOnlyList<SkeletonEventData> Events { get; }

    /// <summary>The stand-in figure's motion for this name, worked out once (-1 until then).</summary>
    internal int figureMotion = -1;

    /// <summary>
    /// The stand-in animation for a name no table describes: idle 1 s; run/move/walk 0.6 s; attack 0.8 s with
    /// event 0 at its middle; skill/cast 1 s with event 1 at its middle; hit/hurt 0.3 s; die 1 s; anything else 1 s.
    /// </summary>
    public static SkeletonAnimationInfo DefaultFor(string name)
    {
        var n = name.ToLowerInvariant();
        if (n.Contains("run") || n.Contains("move") || n.Contains("walk")) return new(name, 0.6f);
        if (n.Contains("attack")) return new(name, 0.8f, [new SkeletonEventData(0.4f, "attack", 0)]);
        if (n.Contains("skill") || n.Contains("cast")) return new(name, 1f, [new SkeletonEventData(0.5f, "skill", 1)]);
        if (n.Contains("hit") || n.Contains("hurt")) return new(name, 0.3f);
        return new(name, 1f);
    }
}
