namespace Engine.Rendering.Animation;

/// <summary>An event placed in a clip at a time (seconds from the clip's start).</summary>
/// <remarks>For <see cref="AnimatorEventKind.Function"/>, <paramref name="Function"/> names the method and <paramref name="ActionIndex"/> is its int argument.</remarks>
public readonly record struct AnimatorEvent(float Time, AnimatorEventKind Kind, int ActionIndex = 0, string? Function = null)
{
    /// <summary>An event calling the method <paramref name="function"/> with <paramref name="argument"/> on the animator's object.</summary>
    public static AnimatorEvent Call(float time, string function, int argument) => new(time, AnimatorEventKind.Function, argument, function);
}
