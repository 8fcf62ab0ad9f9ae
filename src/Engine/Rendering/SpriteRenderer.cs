/*
 * Draws one sprite as a four-cornered quad in the world. Corners turns the sprite's pivot, size,
 * flips and transform into world points, and both the bounds and Draw start from those points, so
 * culling and drawing agree on the shape. They are worked out anew on each call, so a moved
 * transform or changed flip needs no refresh. Only the batch number is stored ahead, by the sprite
 * setter, for the draw order to read through BatchKey.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Maths;
using Engine.Objects;

namespace Engine.Rendering;

/// <summary>Draws a sprite at its transform, tinted, optionally mirrored, sorted by layer and order.</summary>
public sealed class SpriteRenderer : Renderer, IColorTarget
{
    [TemplateField] private Sprite? spriteValue;
    [TemplateField] private int batch;

    /// <summary>Tint; its alpha fades the sprite.</summary>
    public Color tint = Color.white;

    public bool flipX;
    public bool flipY;

    public SpriteDrawMode drawMode;

    /// <summary>Drawn size in world units in <see cref="SpriteDrawMode.Sized"/> mode.</summary>
    public Vector2 size = Vector2.One;

    /// <summary>The sprite drawn; none draws nothing.</summary>
    public Sprite? sprite
    {
        get => spriteValue;
        set
        {
            spriteValue = value;
            // Kept in step with spriteValue here, so sorting reads a plain int instead of a locked
            // lookup; code that sets the field directly must update both.
            batch = TextureBatches.Of(value);
        }
    }

    public Color color
    {
        get => tint;
        set => tint = value;
    }

    protected internal override int BatchKey => batch;

    public override bool TryGetWorldBounds(out Rect bounds)
    {
        // Corners dereferences the sprite, so this case must leave first, with a zero-size
        // rectangle at the transform's position.
        if (spriteValue == null)
        {
            var p = transform.position;
            bounds = new Rect(p.X, p.Y, 0, 0);
            return true;
        }
        Corners(out var a, out var b, out var c, out var d);
        // Rotation and flips can put any corner at any extreme, so all four are compared; a
        // rotated sprite gets the upright box around it.
        float x0 = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)), x1 = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X));
        float y0 = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)), y1 = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y));
        bounds = Rect.MinMaxRect(x0, y0, x1, y1);
        return true;
    }

    protected internal override void Draw(in WorldView view, IDrawContext context)
    {
        if (spriteValue == null || tint.a <= 0f) return;
        Corners(out var ll, out var ul, out var ur, out var lr);
        context.DrawQuad(spriteValue, view.ToWindow(ll), view.ToWindow(ul), view.ToWindow(ur), view.ToWindow(lr), tint);
    }

    /// <summary>World corners (lower-left, upper-left, upper-right, lower-right of the sprite image, after flips).</summary>
    private void Corners(out Vector3 ll, out Vector3 ul, out Vector3 ur, out Vector3 lr)
    {
        var s = spriteValue!;
        var extent = drawMode == SpriteDrawMode.Sized ? size : s.worldSize;
        // With pivot X 0.25 and width 2, x runs from -0.5 to 1.5; flipX makes that 0.5 to -1.5, so
        // "left" corners then lie on the right and the image is mirrored.
        float x0 = -s.pivot.X * extent.X, x1 = x0 + extent.X;
        float y0 = -s.pivot.Y * extent.Y, y1 = y0 + extent.Y;
        // A flip mirrors the image about the pivot.
        if (flipX) (x0, x1) = (-x0, -x1);
        if (flipY) (y0, y1) = (-y0, -y1);
        var t = transform;
        // Rotation and position are applied by hand here because the matrix used below would bring
        // the scale in.
        if (drawMode == SpriteDrawMode.Sized)
        {
            var rotation = t.rotation;
            var origin = t.position;
            ll = origin + Vector3.Transform(new Vector3(x0, y0, 0), rotation);
            ul = origin + Vector3.Transform(new Vector3(x0, y1, 0), rotation);
            ur = origin + Vector3.Transform(new Vector3(x1, y1, 0), rotation);
            lr = origin + Vector3.Transform(new Vector3(x1, y0, 0), rotation);
            return;
        }
        var m = t.localToWorldMatrix;
        ll = Vector3.Transform(new Vector3(x0, y0, 0), m);
        ul = Vector3.Transform(new Vector3(x0, y1, 0), m);
        ur = Vector3.Transform(new Vector3(x1, y1, 0), m);
        lr = Vector3.Transform(new Vector3(x1, y0, 0), m);
    }
}
