namespace Engine.Physics;

/// <summary>Called on components of a collider's object (and its body's object) when a non-trigger pair stops touching (or is disabled, deactivated, destroyed or moved to a layer that no longer meets).</summary>
/// <remarks>The argument is reused by the physics world; do not keep it past the call.</remarks>
public interface ICollisionExit2D
{
    void OnCollisionExit2D(Collision2D collision);
}
