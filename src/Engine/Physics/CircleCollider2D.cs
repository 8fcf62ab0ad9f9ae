using System.Numerics;
using Engine.Objects;
using Engine.Transforms;

namespace Engine.Physics;

/// <summary>A circle; its radius scales with the larger of the object's x and y scale.</summary>
public sealed class CircleCollider2D : Collider2D
{
    [TemplateField] private float radiusValue = 0.5f;

    /// <summary>Radius in local units; changes are seen by queries at once and by contacts at the next step.</summary>
    public float radius
    {
        get => radiusValue;
        set
        {
            radiusValue = value;
            ShapeChanged();
        }
    }

    /// <summary>Places the circle straight from its own root transform, reading nothing else, so it may run off the main thread.</summary>
    /// <returns>False, with nothing placed, for a circle with an offset, on a child or a rect transform, or not placed yet.</returns>
    internal bool TryPlaceOnRoot()
    {
        var t = cachedTransform;
        if (t is null || t.destroyed || t.parent is not null || t.GetType() != typeof(Transform) || offset != Vector2.Zero) return false;
        var p = t.RootPosition;
        var s = t.localScale;
        var center = new Vector2(p.X, p.Y);
        shape.SetRound(ShapeKind.Circle, center, center, radiusValue * MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y)));
        return true;
    }

    internal override void ComputeShape(ref WorldShape target)
    {
        var center = WorldPoint(offset);
        var scale = WorldScale();
        target.SetRound(ShapeKind.Circle, center, center, radiusValue * MathF.Max(scale.X, scale.Y));
    }
}
