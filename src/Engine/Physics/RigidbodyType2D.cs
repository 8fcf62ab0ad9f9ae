namespace Engine.Physics;

/// <summary>How a body is meant to move; stored for the game, not simulated (colliders never move anything).</summary>
public enum RigidbodyType2D
{
    Dynamic,
    Kinematic,
    Static,
}
