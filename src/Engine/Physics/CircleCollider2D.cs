using Engine.Objects;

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

    private protected override bool PlacesFromOwnTransform => offset == System.Numerics.Vector2.Zero;

    internal override void ComputeShape(ref WorldShape target)
    {
        var center = WorldPoint(offset);
        var scale = WorldScale();
        target.SetRound(ShapeKind.Circle, center, center, radiusValue * MathF.Max(scale.X, scale.Y));
    }
}
