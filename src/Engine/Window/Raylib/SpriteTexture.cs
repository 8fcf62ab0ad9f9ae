using System.Numerics;

namespace Engine.Window.Raylib;

/// <summary>Where a sprite's pixels are: a texture and the sprite's rectangle in it as texture fractions (v down).</summary>
internal readonly record struct SpriteTexture(uint TextureId, Vector2 UvMin, Vector2 UvMax)
{
    /// <summary>Texture coordinate of a point given as a fraction of the sprite (y up).</summary>
    public Vector2 Map(Vector2 spriteUv) =>
        new(UvMin.X + (UvMax.X - UvMin.X) * spriteUv.X, UvMax.Y - (UvMax.Y - UvMin.Y) * spriteUv.Y);
}
