using System.Numerics;
using Engine.Transforms;
using Rect = Engine.Maths.Rect;

namespace Engine.UI;

/// <summary>Rectangle maths for UI code: sizes, local rectangles and world corners of rect transforms.</summary>
/// <remarks>
/// PERF: sizes are derived here with one walk up the parents. Asking a rect transform for its size
/// re-derives every ancestor's rectangle twice per level, which grows quickly in deep screens.
/// </remarks>
internal static class UiRect
{
    public static Vector2 SizeOf(RectTransform rt)
    {
        var parentSize = rt.parent is RectTransform p ? SizeOf(p) : Vector2.Zero;
        return parentSize * (rt.anchorMax - rt.anchorMin) + rt.sizeDelta;
    }

    /// <summary>The rectangle in its own space, origin at the pivot.</summary>
    public static Rect LocalRect(RectTransform rt)
    {
        var size = SizeOf(rt);
        return new Rect(-rt.pivot * size, size);
    }

    /// <summary>Corners in world space: lower-left, upper-left, upper-right, lower-right.</summary>
    public static void WorldCorners(RectTransform rt, Rect local, Span<Vector3> corners)
    {
        var m = rt.localToWorldMatrix;
        corners[0] = Vector3.Transform(new Vector3(local.xMin, local.yMin, 0), m);
        corners[1] = Vector3.Transform(new Vector3(local.xMin, local.yMax, 0), m);
        corners[2] = Vector3.Transform(new Vector3(local.xMax, local.yMax, 0), m);
        corners[3] = Vector3.Transform(new Vector3(local.xMax, local.yMin, 0), m);
    }

    public static void WorldCorners(RectTransform rt, Span<Vector3> corners) => WorldCorners(rt, LocalRect(rt), corners);

    /// <summary>A world point in the rect transform's own space (its pivot at the origin).</summary>
    public static Vector2 WorldToLocal(RectTransform rt, Vector3 world)
    {
        if (!Matrix4x4.Invert(rt.localToWorldMatrix, out var inverse)) return new Vector2(float.NaN, float.NaN);
        var p = Vector3.Transform(world, inverse);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>True when the point lies inside the convex quad (corners in order, either winding).</summary>
    public static bool QuadContains(ReadOnlySpan<Vector3> c, Vector2 p)
    {
        // A quad without area (a zero-wide or zero-high element) contains nothing; every cross product below would be
        // 0 for it, which reads as "inside" for any point on the screen.
        float area = (c[2].X - c[0].X) * (c[3].Y - c[1].Y) - (c[3].X - c[1].X) * (c[2].Y - c[0].Y);
        if (MathF.Abs(area) <= 1e-6f) return false;
        bool hasPositive = false, hasNegative = false;
        for (int i = 0; i < 4; i++)
        {
            var a = c[i];
            var b = c[(i + 1) & 3];
            float cross = (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
            if (cross > 0) hasPositive = true;
            else if (cross < 0) hasNegative = true;
            if (hasPositive && hasNegative) return false;
        }
        return true;
    }

    /// <summary>The axis-aligned box around four corners.</summary>
    public static Rect Bounds(ReadOnlySpan<Vector3> c)
    {
        float minX = MathF.Min(MathF.Min(c[0].X, c[1].X), MathF.Min(c[2].X, c[3].X));
        float maxX = MathF.Max(MathF.Max(c[0].X, c[1].X), MathF.Max(c[2].X, c[3].X));
        float minY = MathF.Min(MathF.Min(c[0].Y, c[1].Y), MathF.Min(c[2].Y, c[3].Y));
        float maxY = MathF.Max(MathF.Max(c[0].Y, c[1].Y), MathF.Max(c[2].Y, c[3].Y));
        return Rect.MinMaxRect(minX, minY, maxX, maxY);
    }

    public static void SetAnchoredX(RectTransform rt, float x)
    {
        var p = rt.anchoredPosition;
        if (p.X != x) rt.anchoredPosition = new Vector2(x, p.Y);
    }

    public static void SetAnchoredY(RectTransform rt, float y)
    {
        var p = rt.anchoredPosition;
        if (p.Y != y) rt.anchoredPosition = new Vector2(p.X, y);
    }

    public static void SetAnchoredPosition(RectTransform rt, Vector2 value)
    {
        if (rt.anchoredPosition != value) rt.anchoredPosition = value;
    }

    public static void SetSizeDelta(RectTransform rt, Vector2 value)
    {
        if (rt.sizeDelta != value) rt.sizeDelta = value;
    }

    public static void SetAnchors(RectTransform rt, Vector2 min, Vector2 max)
    {
        if (rt.anchorMin != min) rt.anchorMin = min;
        if (rt.anchorMax != max) rt.anchorMax = max;
    }

    /// <summary>Sets the size along one axis, keeping the anchors, only when it differs.</summary>
    public static void SetSize(RectTransform rt, int axis, float size)
    {
        var parentSize = rt.parent is RectTransform p ? SizeOf(p) : Vector2.Zero;
        var span = parentSize * (rt.anchorMax - rt.anchorMin);
        var delta = rt.sizeDelta;
        if (axis == 0)
        {
            float want = size - span.X;
            if (delta.X != want) rt.sizeDelta = new Vector2(want, delta.Y);
        }
        else
        {
            float want = size - span.Y;
            if (delta.Y != want) rt.sizeDelta = new Vector2(delta.X, want);
        }
    }

    public static float Get(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    public static Vector2 With(Vector2 v, int axis, float value) => axis == 0 ? new Vector2(value, v.Y) : new Vector2(v.X, value);
}
