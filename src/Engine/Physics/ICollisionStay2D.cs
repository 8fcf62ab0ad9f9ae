namespace Engine.Physics;

/// <summary>Called on components of a collider's object (and its body's object) when a non-trigger pair still touches, once per physics step after the enter.</summary>
/// <remarks>The argument is reused by the physics world; do not keep it past the call.</remarks>
public interface ICollisionStay2D
{
    void OnCollisionStay2D(Collision2D collision);
}
