using System.Numerics;
using Engine.Graphics;
using Engine.Maths;
using Engine.Objects;

namespace Engine.Rendering.Lines;

/// <summary>A line through a list of points (beams, aim lines), its width and colour running from start to end.</summary>
public sealed class LineRenderer : Renderer
{
    public float startWidth = 0.1f;
    public float endWidth = 0.1f;
    public Color startColor = Color.white;
    public Color endColor = Color.white;

    /// <summary>Points are world positions; false makes them local to the transform.</summary>
    public bool useWorldSpace = true;

    /// <summary>Joins the last point back to the first.</summary>
    public bool loop;

    [TemplateField] private Vector3[] points = [];
    [TemplateField] private int count;
    [NonSerialized] private Vector3[] worldPoints = [];

    /// <summary>How many points the line has; growing keeps the points set so far, new ones at the origin.</summary>
    public int positionCount
    {
        get => count;
        set
        {
            count = Math.Max(0, value);
            if (points.Length < count) Array.Resize(ref points, Math.Max(count, points.Length * 2));
        }
    }

    /// <summary>Sets both widths.</summary>
    public float widthMultiplier
    {
        get => startWidth;
        set => startWidth = endWidth = value;
    }

    public void SetPosition(int index, Vector3 position)
    {
        if ((uint)index >= (uint)count) throw new ArgumentOutOfRangeException(nameof(index), $"The line on '{name}' has {count} points; index {index} does not exist.");
        points[index] = position;
    }

    public Vector3 GetPosition(int index)
    {
        if ((uint)index >= (uint)count) throw new ArgumentOutOfRangeException(nameof(index), $"The line on '{name}' has {count} points; index {index} does not exist.");
        return points[index];
    }

    /// <summary>Replaces every point (the count becomes the span's length).</summary>
    public void SetPositions(ReadOnlySpan<Vector3> positions)
    {
        positionCount = positions.Length;
        positions.CopyTo(points);
    }

    /// <summary>Removes every point; the line draws nothing.</summary>
    public void Clear() => count = 0;

    private ReadOnlySpan<Vector3> WorldPoints()
    {
        if (useWorldSpace) return points.AsSpan(0, count);
        if (worldPoints.Length < count) worldPoints = new Vector3[points.Length];
        var m = transform.localToWorldMatrix;
        for (int i = 0; i < count; i++) worldPoints[i] = Vector3.Transform(points[i], m);
        return worldPoints.AsSpan(0, count);
    }

    public override bool TryGetWorldBounds(out Rect bounds)
    {
        bounds = count == 0 ? new Rect(transform.position.X, transform.position.Y, 0, 0) : Polyline.Bounds(WorldPoints(), MathF.Max(startWidth, endWidth) * 0.5f);
        return true;
    }

    protected internal override void Draw(in WorldView view, IDrawContext context)
    {
        if (count < 2) return;
        var shapes = ShapeBuilder.Shared;
        shapes.Begin(view, Matrix4x4.Identity);
        Polyline.Draw(shapes, WorldPoints(), loop, startWidth, endWidth, startColor, endColor);
        shapes.Flush(context);
    }
}
