/*
 * Turns an image's settings and rectangle into triangles in the caller's MeshBuffer, replacing
 * what it held. Build picks the shape: Sliced makes up to nine quads, Filled cuts a strip or hands
 * over to Radial, and the rest is a single quad. Fit narrows the rectangle first for plain and
 * filled images, while sliced ones use it whole. Positions are in the rectangle's own space, and
 * texture coordinates run from 0 to 1 with v rising upwards like y.
 */
using System.Numerics;
using Engine.Graphics;
using Rect = Engine.Maths.Rect;

namespace Engine.UI.Drawing;

/// <summary>Builds an image's triangles: a quad, nine slices, a horizontal or vertical cut, or a pie slice.</summary>
internal static class ImageMesh
{
    public static void Build(Image image, Rect rect, MeshBuffer mesh)
    {
        mesh.Clear();
        var sprite = image.overrideSprite;
        switch (image.type)
        {
            // A sliced image without a sprite or with no border has nothing to slice, so it falls
            // through to the single quad.
            case ImageType.Sliced when sprite != null && sprite.border != Vector4.Zero:
                Sliced(rect, sprite, image.BorderUnits(sprite), image.fillCenter, mesh);
                break;
            case ImageType.Filled:
                Filled(image, Fit(image, rect, sprite), mesh);
                break;
            default:
                var drawn = Fit(image, rect, sprite);
                mesh.AddQuad(drawn.min, drawn.max, Vector2.Zero, Vector2.One);
                break;
        }
    }

    /// <summary>The drawn rectangle: the whole one, or the sprite's proportions placed by the pivot.</summary>
    private static Rect Fit(Image image, Rect rect, Sprite? sprite)
    {
        if (!image.preserveAspect || sprite == null || sprite.rect.height <= 0 || rect.height <= 0) return rect;
        float spriteAspect = sprite.rect.width / sprite.rect.height;
        float rectAspect = rect.width / rect.height;
        var pivot = image.rectTransform.pivot;
        // The rectangle is wider than the sprite, so height decides. A square sprite in a 200 by
        // 100 rectangle gets w = 100, and a pivot of 0.5 puts half of the spare 100 on the left.
        if (rectAspect > spriteAspect)
        {
            float w = rect.height * spriteAspect;
            return new Rect(rect.x + (rect.width - w) * pivot.X, rect.y, w, rect.height);
        }
        float h = rect.width / spriteAspect;
        return new Rect(rect.x, rect.y + (rect.height - h) * pivot.Y, rect.width, h);
    }

    private static void Sliced(Rect rect, Sprite sprite, Vector4 border, bool fillCenter, MeshBuffer mesh)
    {
        // Borders: left, bottom, right, top. Shrink them when the rectangle is smaller than both together.
        float l = border.X, b = border.Y, r = border.Z, t = border.W;
        // Scaling both sides by one factor keeps their ratio and stops the columns crossing:
        // borders of 30 and 30 in a width of 40 become 20 and 20, leaving a middle column of no
        // width.
        if (l + r > rect.width && l + r > 0) { float k = rect.width / (l + r); l *= k; r *= k; }
        if (b + t > rect.height && b + t > 0) { float k = rect.height / (b + t); b *= k; t *= k; }
        Span<float> xs = stackalloc float[] { rect.xMin, rect.xMin + l, rect.xMax - r, rect.xMax };
        Span<float> ys = stackalloc float[] { rect.yMin, rect.yMin + b, rect.yMax - t, rect.yMax };
        float sw = MathF.Max(1, sprite.rect.width), sh = MathF.Max(1, sprite.rect.height);
        // Texture cuts use the sprite's own border, not the shrunken one, so a squeezed corner
        // still shows its whole artwork. A left border of 16 on a sprite 64 wide cuts at 0.25.
        Span<float> us = stackalloc float[] { 0, sprite.border.X / sw, 1 - sprite.border.Z / sw, 1 };
        Span<float> vs = stackalloc float[] { 0, sprite.border.Y / sh, 1 - sprite.border.W / sh, 1 };
        for (int y = 0; y < 3; y++)
            for (int x = 0; x < 3; x++)
            {
                if (x == 1 && y == 1 && !fillCenter) continue;
                // Drops cells without area, such as those of a side with no border or a middle
                // squeezed away.
                if (xs[x + 1] - xs[x] <= 0 || ys[y + 1] - ys[y] <= 0) continue;
                mesh.AddQuad(new Vector2(xs[x], ys[y]), new Vector2(xs[x + 1], ys[y + 1]), new Vector2(us[x], vs[y]), new Vector2(us[x + 1], vs[y + 1]));
            }
    }

    private static void Filled(Image image, Rect rect, MeshBuffer mesh)
    {
        float f = image.fillAmount;
        if (f <= 0f) return;
        switch (image.fillMethod)
        {
            case FillMethod.Horizontal:
                // Position and texture are cut by the same fraction, so the image is revealed
                // rather than squashed. From the right with f = 0.25 and a width of 200, the quad
                // covers the last 50 units and u starts at 0.75.
                if (image.fillOrigin == 1)
                    mesh.AddQuad(new Vector2(rect.xMax - rect.width * f, rect.yMin), rect.max, new Vector2(1 - f, 0), Vector2.One);
                else
                    mesh.AddQuad(rect.min, new Vector2(rect.xMin + rect.width * f, rect.yMax), Vector2.Zero, new Vector2(f, 1));
                break;
            case FillMethod.Vertical:
                if (image.fillOrigin == 1)
                    mesh.AddQuad(new Vector2(rect.xMin, rect.yMax - rect.height * f), rect.max, new Vector2(0, 1 - f), Vector2.One);
                else
                    mesh.AddQuad(rect.min, new Vector2(rect.xMax, rect.yMin + rect.height * f), Vector2.Zero, new Vector2(1, f));
                break;
            default:
                if (f >= 1f) mesh.AddQuad(rect.min, rect.max, Vector2.Zero, Vector2.One);
                else Radial(rect, f, image.fillOrigin, image.fillClockwise, mesh);
                break;
        }
    }

    /// <summary>A pie slice of the rectangle from the origin edge's middle, sweeping <paramref name="amount"/> of a turn.</summary>
    private static void Radial(Rect rect, float amount, int origin, bool clockwise, MeshBuffer mesh)
    {
        if (rect.width <= 0 || rect.height <= 0) return;
        var centre = rect.center;
        float hw = rect.width / 2, hh = rect.height / 2;
        // Start angles in radians: 1 is the right edge, 2 the top, 3 the left and 0 the bottom.
        // Angles grow counter-clockwise, hence the negative direction for clockwise.
        float start = (origin & 3) switch { 1 => 0f, 2 => MathF.PI / 2, 3 => MathF.PI, _ => -MathF.PI / 2 };
        float dir = clockwise ? -1f : 1f;
        float sweep = amount * MathF.PI * 2;
        // Corner angles split the sweep so every piece is a straight edge of the rectangle.
        Span<float> corners = stackalloc float[] { MathF.Atan2(hh, hw), MathF.Atan2(hh, -hw), MathF.Atan2(-hh, -hw), MathF.Atan2(-hh, hw) };
        // Holds at most six values: the start, four corners and the end of the sweep.
        Span<float> steps = stackalloc float[8];
        int n = 0;
        steps[n++] = 0;
        Span<float> along = stackalloc float[4];
        for (int i = 0; i < 4; i++)
        {
            // Measures how far the sweep travels to reach each corner, wrapped into one turn. For
            // a square filled clockwise from the bottom the sorted distances are 45, 135, 225 and
            // 315 degrees; half a turn passes the first two, giving three triangles.
            float d = (corners[i] - start) * dir;
            d %= MathF.PI * 2;
            if (d < 0) d += MathF.PI * 2;
            along[i] = d;
        }
        along.Sort();
        foreach (var d in along)
            if (d > 0 && d < sweep) steps[n++] = d;
        steps[n++] = sweep;
        var previous = Edge(centre, hw, hh, start);
        for (int i = 1; i < n; i++)
        {
            var next = Edge(centre, hw, hh, start + dir * steps[i]);
            mesh.AddTriangle(centre, previous, next, Uv(rect, centre), Uv(rect, previous), Uv(rect, next));
            previous = next;
        }
    }

    /// <summary>
    /// Scales the direction until it meets the nearer pair of sides. A component close to zero
    /// never reaches its sides, so its distance becomes huge and the other one wins.
    /// </summary>
    private static Vector2 Edge(Vector2 centre, float hw, float hh, float angle)
    {
        float dx = MathF.Cos(angle), dy = MathF.Sin(angle);
        float tx = MathF.Abs(dx) > 1e-6f ? hw / MathF.Abs(dx) : float.MaxValue;
        float ty = MathF.Abs(dy) > 1e-6f ? hh / MathF.Abs(dy) : float.MaxValue;
        float t = MathF.Min(tx, ty);
        return centre + new Vector2(dx, dy) * t;
    }

    /// <summary>
    /// Divides by the rectangle's size, so the caller must have ruled out an empty one, as Radial
    /// does at its start.
    /// </summary>
    private static Vector2 Uv(Rect rect, Vector2 p) => new((p.X - rect.xMin) / rect.width, (p.Y - rect.yMin) / rect.height);
}
