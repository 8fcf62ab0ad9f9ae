using System.Numerics;
using Engine.Maths;

namespace Engine.Graphics;

/// <summary>A rectangle of a texture with a pivot, or a procedural placeholder when no image is authored.</summary>
/// <remarks>
/// Sprites hold no GPU resources: the drawing backend loads <see cref="TexturePath"/> on first use.
/// A sprite without a texture path draws as a placeholder: a coloured shape with a short label,
/// stable per <see cref="name"/>.
/// </remarks>
public sealed class Sprite
{
    public Sprite(string name, string? texturePath, Rect textureRect, Vector2 pivot, float pixelsPerUnit = 100f)
    {
        this.name = name;
        TexturePath = texturePath;
        rect = textureRect;
        this.pivot = pivot;
        this.pixelsPerUnit = pixelsPerUnit;
    }

    /// <summary>A placeholder sprite of the given pixel size for an asset path with no image.</summary>
    public static Sprite Placeholder(string name, float width = 128, float height = 128) =>
        new(name, null, new Rect(0, 0, width, height), new Vector2(0.5f, 0.5f));

    public string name { get; }

    /// <summary>Asset path of the image file ("Sprites/Icons/gold" → assets/Sprites/Icons/gold.png); null for a placeholder.</summary>
    public string? TexturePath { get; }

    public bool IsPlaceholder => TexturePath == null;

    /// <summary>The sprite's area in its texture, in pixels (origin at the texture's top-left).</summary>
    public Rect rect { get; }

    /// <summary>Pivot as a fraction of the sprite's size, (0, 0) at the lower left.</summary>
    public Vector2 pivot { get; }

    public float pixelsPerUnit { get; }

    /// <summary>Nine-slice borders in pixels: left, bottom, right, top.</summary>
    public Vector4 border { get; init; }

    /// <summary>Size in world units.</summary>
    public Vector2 worldSize => new(rect.width / pixelsPerUnit, rect.height / pixelsPerUnit);

    public override string ToString() => name;
}
