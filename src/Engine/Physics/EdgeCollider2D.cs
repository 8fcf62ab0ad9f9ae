using System.Numerics;
using Engine.Objects;

namespace Engine.Physics;

/// <summary>An open line through points in local space (screen border, arena outline); close it by repeating the first point.</summary>
/// <remarks>An edge has no inside: a circle wholly enclosed by a closed outline does not touch it.</remarks>
public sealed class EdgeCollider2D : Collider2D
{
    [TemplateField] private Vector2[] pointsValue = { new(-0.5f, 0f), new(0.5f, 0f) };
    [TemplateField] private float edgeRadiusValue;

    private Vector2[] worldPoints = Array.Empty<Vector2>();

    /// <summary>A copy of the points; setting copies the given array.</summary>
    public Vector2[] points
    {
        get => (Vector2[])pointsValue.Clone();
        set => SetPoints(value);
    }

    /// <summary>How many points the line has.</summary>
    public int pointCount => pointsValue.Length;

    /// <summary>Thickness added around the line, in local units.</summary>
    public float edgeRadius
    {
        get => edgeRadiusValue;
        set
        {
            edgeRadiusValue = value;
            ShapeChanged();
        }
    }

    /// <summary>Copies the points into <paramref name="results"/> (cleared first) without allocating a new array.</summary>
    public int GetPoints(List<Vector2> results)
    {
        results.Clear();
        results.AddRange(pointsValue);
        return pointsValue.Length;
    }

    /// <summary>Replaces the points; reuses the stored array when the count is unchanged.</summary>
    public bool SetPoints(ReadOnlySpan<Vector2> newPoints)
    {
        if (newPoints.Length != pointsValue.Length) pointsValue = new Vector2[newPoints.Length];
        newPoints.CopyTo(pointsValue);
        ShapeChanged();
        return true;
    }

    internal override void ComputeShape(ref WorldShape target)
    {
        int n = pointsValue.Length;
        if (n == 0)
        {
            target.Kind = ShapeKind.None;
            return;
        }
        if (worldPoints.Length < n) worldPoints = new Vector2[n];
        var t = PlacedTransform;
        var box = Aabb.Empty;
        for (int i = 0; i < n; i++)
        {
            var w = t.TransformPoint(new Vector3(pointsValue[i] + offset, 0f));
            worldPoints[i] = new Vector2(w.X, w.Y);
            box.Include(worldPoints[i]);
        }
        var scale = WorldScale();
        float radius = MathF.Max(edgeRadiusValue, 0f) * MathF.Max(scale.X, scale.Y);
        box.Inflate(radius);
        target.Kind = ShapeKind.Edge;
        target.Points = worldPoints;
        target.PointCount = n;
        target.Radius = radius;
        target.Bounds = box;
    }

    internal override Aabb ComputeCurrentBounds()
    {
        // Computed apart from the stored shape so that reading bounds never disturbs what queries see.
        var t = PlacedTransform;
        var box = Aabb.Empty;
        foreach (var p in pointsValue)
        {
            var w = t.TransformPoint(new Vector3(p + offset, 0f));
            box.Include(new Vector2(w.X, w.Y));
        }
        var scale = WorldScale();
        if (pointsValue.Length > 0) box.Inflate(MathF.Max(edgeRadiusValue, 0f) * MathF.Max(scale.X, scale.Y));
        return box;
    }
}
