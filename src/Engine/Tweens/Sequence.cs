namespace Engine.Tweens;

/// <summary>A handle to a sequence: a timeline of tweens, intervals and callbacks that plays as one tween.</summary>
/// <remarks>
/// Build it right after <see cref="DOTween.Sequence"/>, before it first updates: <see cref="Append"/> places
/// a tween at the end, <see cref="Join"/> with the item added last, <see cref="Insert"/> at a time.
/// A tween put in a sequence is driven by it (its own update setting and endless loops do not apply
/// there) and can no longer be controlled on its own; kill the sequence instead. The sequence's
/// timeline is linear by default, so items keep their times. Kills by target or id match the sequence's
/// own target and id, not those of the tweens inside it.
/// </remarks>
public readonly struct Sequence : ITweenHandle, IEquatable<Sequence>
{
    private readonly SequenceCore? core;
    private readonly int version;

    internal Sequence(SequenceCore core)
    {
        this.core = core;
        version = core.version;
    }

    TweenCore? ITweenHandle.Live => Live;

    private SequenceCore? Live => core != null && core.version == version ? core : null;

    public static implicit operator Tween(Sequence sequence) => new(sequence.core, sequence.version);

    /// <summary>Adds the tween at the end of the timeline.</summary>
    public Sequence Append(Tween tween)
    {
        var child = Child(tween, nameof(Append));
        if (child != null) Live?.Append(child, nameof(Append));
        return this;
    }

    /// <summary>Adds the tween at the start time of the item added last, so both play together.</summary>
    public Sequence Join(Tween tween)
    {
        var child = Child(tween, nameof(Join));
        if (child != null) Live?.Join(child, nameof(Join));
        return this;
    }

    /// <summary>Adds the tween at the given time of the timeline, which grows to fit it.</summary>
    public Sequence Insert(float atSeconds, Tween tween)
    {
        var child = Child(tween, nameof(Insert));
        if (child != null) Live?.Insert(atSeconds, child, nameof(Insert));
        return this;
    }

    /// <summary>Adds an empty stretch at the end.</summary>
    public Sequence AppendInterval(float seconds)
    {
        Live?.AppendInterval(seconds);
        return this;
    }

    /// <summary>Adds an empty stretch at the start, moving everything already added later by that much.</summary>
    public Sequence PrependInterval(float seconds)
    {
        Live?.PrependInterval(seconds);
        return this;
    }

    /// <summary>Runs the callback when the timeline reaches its current end.</summary>
    public Sequence AppendCallback(Action callback)
    {
        Live?.InsertCallback(Live.EndTime, callback, nameof(AppendCallback));
        return this;
    }

    /// <summary>Runs the callback when the timeline reaches the given time.</summary>
    public Sequence InsertCallback(float atSeconds, Action callback)
    {
        Live?.InsertCallback(atSeconds, callback, nameof(InsertCallback));
        return this;
    }

    /// <summary>Runs the callback at the very start of the timeline.</summary>
    public Sequence PrependCallback(Action callback)
    {
        Live?.InsertCallback(0f, callback, nameof(PrependCallback));
        return this;
    }

    private TweenCore? Child(Tween tween, string operation)
    {
        var child = tween.Live;
        if (child == null && Live != null)
            Logging.Debug.LogWarning($"Sequence.{operation} ignored: the tween was already killed.");
        return child;
    }

    public bool Equals(Sequence other) => ReferenceEquals(core, other.core) && version == other.version;

    public override bool Equals(object? obj) => obj is Sequence other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(core, version);

    public static bool operator ==(Sequence a, Sequence b) => a.Equals(b);

    public static bool operator !=(Sequence a, Sequence b) => !a.Equals(b);
}
