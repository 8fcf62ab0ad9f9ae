namespace Engine.Rendering.Animation;

/// <summary>A component on an animator's object that the animator's clip events call.</summary>
public interface IAnimationEventReceiver
{
    void OnAnimStart();

    void OnAnimEnd();

    /// <summary>An action point of the clip (the hit frame of an attack); <paramref name="index"/> is 0–4.</summary>
    void OnAnimAction(int index);
}
