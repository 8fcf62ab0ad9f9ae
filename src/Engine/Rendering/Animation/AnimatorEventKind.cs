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
    /// <summary>A method named by the event, called on every component of the object that has it, with the event's int.</summary>
    Function,
}
