namespace Engine.Physics;

/// <summary>Called on components of a collider's object (and its body's object) when a trigger pair starts touching.</summary>
/// <remarks>A pair is a trigger pair when either collider is a trigger.</remarks>
public interface ITriggerEnter2D
{
    void OnTriggerEnter2D(Collider2D other);
}
