namespace Engine.Rendering.Animation;

/// <summary>A clip as stored in an animator asset; <see cref="state"/> is the "State" value that plays it, none for a clip played only by name.</summary>
public sealed class AnimatorClipData
{
    public string? name { get; set; }

    public int? state { get; set; }

    public float duration { get; set; }

    public bool loop { get; set; } = true;

    public List<AnimatorEventData> events { get; set; } = new();
}
