using System.Numerics;
using Engine.Maths;

namespace Engine.Rendering.Lines;

/// <summary>Draws a strip of points as joined quads whose width and colour run from start to end.</summary>
internal static class Polyline
{
    public static void Draw(ShapeBuilder shapes, ReadOnlySpan<Vector3> points, bool closed,
        float startWidth, float endWidth, Color startColor, Color endColor)
    {
        int n = points.Length;
        if (n < 2) return;
        int segments = closed ? n : n - 1;
        for (int i = 0; i < segments; i++)
        {
            var a = new Vector2(points[i].X, points[i].Y);
            var b = new Vector2(points[(i + 1) % n].X, points[(i + 1) % n].Y);
            var d = b - a;
            float length = d.Length();
            if (length < 1e-6f) continue;
            float t0 = i / (float)segments, t1 = (i + 1) / (float)segments;
            float w0 = Mathf.Lerp(startWidth, endWidth, t0) * 0.5f, w1 = Mathf.Lerp(startWidth, endWidth, t1) * 0.5f;
            var c0 = Color.Lerp(startColor, endColor, t0);
            var c1 = Color.Lerp(startColor, endColor, t1);
            var normal = new Vector2(-d.Y, d.X) / length;
            shapes.Quad(a + normal * w0, a - normal * w0, b - normal * w1, b + normal * w1, c0, c0, c1, c1);
            // A small disc at each inner joint hides the gaps between segments at corners.
            if (i + 1 < n || closed) shapes.Ellipse(b, w1, w1, c1, 8);
        }
    }

    /// <summary>Axis-aligned bounds of the points, grown by half the widest width.</summary>
    public static Rect Bounds(ReadOnlySpan<Vector3> points, float halfWidth)
    {
        if (points.Length == 0) return default;
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (var p in points)
        {
            x0 = MathF.Min(x0, p.X);
            y0 = MathF.Min(y0, p.Y);
            x1 = MathF.Max(x1, p.X);
            y1 = MathF.Max(y1, p.Y);
        }
        return Rect.MinMaxRect(x0 - halfWidth, y0 - halfWidth, x1 + halfWidth, y1 + halfWidth);
    }
}
