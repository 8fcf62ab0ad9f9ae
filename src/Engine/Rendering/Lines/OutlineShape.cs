using System.Numerics;
using Engine.Graphics;
using Engine.Maths;
using Engine.Objects;

namespace Engine.Rendering.Lines;

/// <summary>
/// A closed outline through movable points, local to its transform (the boss arena's wall). An edge
/// collider can follow it: read <see cref="GetClosedPoints"/> when <see cref="PointsChanged"/> fires.
/// </summary>
public sealed class OutlineShape : Renderer
{
    public float width = 0.15f;
    public Color color = Color.white;

    [TemplateField] private List<Vector2> points = new();
    [NonSerialized] private Vector3[] drawBuffer = new Vector3[16];

    /// <summary>Raised after the points change.</summary>
    public event Action<OutlineShape>? PointsChanged;

    public int pointCount => points.Count;

    public IReadOnlyList<Vector2> Points => points;

    public Vector2 GetPoint(int index) => points[index];

    /// <summary>Moves one point (local coordinates).</summary>
    public void SetPoint(int index, Vector2 local)
    {
        if ((uint)index >= (uint)points.Count) throw new ArgumentOutOfRangeException(nameof(index), $"The outline on '{name}' has {points.Count} points; index {index} does not exist.");
        points[index] = local;
        PointsChanged?.Invoke(this);
    }

    public void SetPoints(IEnumerable<Vector2> localPoints)
    {
        points.Clear();
        points.AddRange(localPoints);
        PointsChanged?.Invoke(this);
    }

    /// <summary>A rectangle centred on the transform (the arena of a given size).</summary>
    public void SetRectangle(float widthUnits, float heightUnits)
    {
        float x = widthUnits / 2f, y = heightUnits / 2f;
        SetPoints([new(-x, -y), new(-x, y), new(x, y), new(x, -y)]);
    }

    /// <summary>The points in local coordinates with the first repeated at the end, as an edge collider takes them.</summary>
    public void GetClosedPoints(List<Vector2> output)
    {
        output.Clear();
        output.AddRange(points);
        if (points.Count > 0) output.Add(points[0]);
    }

    /// <summary>The points in world coordinates (not closed).</summary>
    public void GetWorldPoints(List<Vector2> output)
    {
        output.Clear();
        var m = transform.localToWorldMatrix;
        foreach (var p in points)
        {
            var w = Vector3.Transform(new Vector3(p, 0), m);
            output.Add(new Vector2(w.X, w.Y));
        }
    }

    private ReadOnlySpan<Vector3> WorldPoints()
    {
        if (drawBuffer.Length < points.Count) drawBuffer = new Vector3[points.Count * 2];
        var m = transform.localToWorldMatrix;
        for (int i = 0; i < points.Count; i++) drawBuffer[i] = Vector3.Transform(new Vector3(points[i], 0), m);
        return drawBuffer.AsSpan(0, points.Count);
    }

    public override bool TryGetWorldBounds(out Rect bounds)
    {
        bounds = points.Count == 0 ? new Rect(transform.position.X, transform.position.Y, 0, 0) : Polyline.Bounds(WorldPoints(), width * 0.5f);
        return true;
    }

    protected internal override void Draw(in WorldView view, IDrawContext context)
    {
        if (points.Count < 2) return;
        var shapes = ShapeBuilder.Shared;
        shapes.Begin(view, Matrix4x4.Identity);
        Polyline.Draw(shapes, WorldPoints(), true, width, width, color, color);
        shapes.Flush(context);
    }
}
