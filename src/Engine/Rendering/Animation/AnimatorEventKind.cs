namespace Engine.Rendering.Animation;

/// <summary>The events a frame animation can call on its object.</summary>
public enum AnimatorEventKind
{
    /// <summary>"OnAnimStart"</summary>
    Start,
    /// <summary>"OnAnimEnd"</summary>
    End,
    /// <summary>"OnAnimAction(i)", i from 0 to 4</summary>
    Action,
}
