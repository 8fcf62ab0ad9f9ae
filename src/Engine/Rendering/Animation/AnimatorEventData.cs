namespace Engine.Rendering.Animation;

/// <summary>An event of a clip as stored in an animator asset: a time, the method it calls and its int.</summary>
/// <remarks>"OnAnimStart", "OnAnimEnd" and "OnAnimAction" reach <see cref="IAnimationEventReceiver"/>; any other name is called by name.</remarks>
public sealed class AnimatorEventData
{
    public float time { get; set; }

    public string? function { get; set; }

    public int intParameter { get; set; }
}
