using Engine.Graphics;
using Engine.Transforms;

namespace Engine.Rendering.Animation;

/// <summary>A frame animation: a length, events, and optionally sprite frames or a motion applied to the transform.</summary>
public sealed class AnimatorClip
{
    public AnimatorClip(string name, float duration, bool loop = true, IReadOnlyList<AnimatorEvent>? events = null)
    {
        this.name = name;
        this.duration = MathF.Max(0f, duration);
        this.loop = loop;
        var sorted = new List<AnimatorEvent>(events ?? []);
        sorted.Sort((a, b) => a.Time.CompareTo(b.Time));
        Events = sorted;
    }

    /// <summary>
    /// The clip used when a controller has nothing for a state: one looping second that starts,
    /// calls action 0 halfway and ends.
    /// </summary>
    public static AnimatorClip Default(string name) => new(name, 1f, true,
        [new AnimatorEvent(0f, AnimatorEventKind.Start), new AnimatorEvent(0.5f, AnimatorEventKind.Action, 0), new AnimatorEvent(1f, AnimatorEventKind.End)]);

    public string name { get; }

    public float duration { get; }

    public bool loop { get; }

    public IReadOnlyList<AnimatorEvent> Events { get; }

    /// <summary>Sprites shown in turn over the clip on the object's sprite renderer; none leaves the sprite alone.</summary>
    public IReadOnlyList<Sprite>? Frames { get; init; }

    /// <summary>A motion of the clip: called each frame with the object's transform and the time as a fraction of the clip (card flip, chest shake).</summary>
    public Action<Transform, float>? Apply { get; init; }

    public override string ToString() => name;
}
