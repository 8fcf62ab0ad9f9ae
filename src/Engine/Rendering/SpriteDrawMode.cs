namespace Engine.Rendering;

/// <summary>How a sprite renderer sizes its sprite.</summary>
public enum SpriteDrawMode
{
    /// <summary>The sprite's own world size, times the transform's scale.</summary>
    Simple,

    /// <summary>Exactly <see cref="SpriteRenderer.size"/> world units; the transform's scale is ignored.</summary>
    Sized,
}
