namespace Engine.Physics;

/// <summary>Called on components of a collider's object (and its body's object) when a trigger pair still touches, once per physics step after the enter.</summary>
/// <remarks>A pair is a trigger pair when either collider is a trigger.</remarks>
public interface ITriggerStay2D
{
    void OnTriggerStay2D(Collider2D other);
}
