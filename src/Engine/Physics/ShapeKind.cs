namespace Engine.Physics;

/// <summary>The narrow-phase form of a collider's world shape.</summary>
internal enum ShapeKind : byte
{
    /// <summary>Degenerate (zero size, no points): touches nothing.</summary>
    None,
    Circle,
    Capsule,
    Box,
    Edge,
}
