namespace Engine.Rendering.Animation;

/// <summary>An event placed in a clip at a time (seconds from the clip's start).</summary>
public readonly record struct AnimatorEvent(float Time, AnimatorEventKind Kind, int ActionIndex = 0);
