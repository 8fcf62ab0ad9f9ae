using System.Numerics;
using Engine.Graphics;
using Engine.Maths;
using Engine.Rendering;

namespace Engine.Gallery;

/// <summary>A procedural round sprite in the world: a filled circle of a world radius, tinted, sorted like any renderer.</summary>
internal sealed class GalleryCircleRenderer : Renderer, IColorTarget
{
    /// <summary>Radius in world units, before the transform's scale.</summary>
    public float radius = 0.05f;

    public Color color { get; set; } = Color.white;

    public override bool TryGetWorldBounds(out Rect bounds)
    {
        var p = transform.position;
        float r = radius * MathF.Abs(transform.lossyScale.X);
        bounds = new Rect(p.X - r, p.Y - r, 2 * r, 2 * r);
        return true;
    }

    protected internal override void Draw(in WorldView view, IDrawContext context)
    {
        if (color.a <= 0f) return;
        var p = transform.position;
        context.DrawCircle(view.ToWindow(new Vector2(p.X, p.Y)), radius * MathF.Abs(transform.lossyScale.X) * view.PixelsPerUnit, color);
    }
}
