namespace Engine.Physics;

/// <summary>Called on components of a collider's object (and its body's object) when a trigger pair stops touching (or is disabled, deactivated, destroyed or moved to a layer that no longer meets).</summary>
/// <remarks>A pair is a trigger pair when either collider is a trigger.</remarks>
public interface ITriggerExit2D
{
    void OnTriggerExit2D(Collider2D other);
}
