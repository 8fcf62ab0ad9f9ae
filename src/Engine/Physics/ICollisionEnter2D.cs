namespace Engine.Physics;

/// <summary>Called on components of a collider's object (and its body's object) when a non-trigger pair starts touching.</summary>
/// <remarks>The argument is reused by the physics world; do not keep it past the call.</remarks>
public interface ICollisionEnter2D
{
    void OnCollisionEnter2D(Collision2D collision);
}
