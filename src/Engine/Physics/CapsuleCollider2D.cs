using System.Numerics;
using Engine.Objects;

namespace Engine.Physics;

/// <summary>A capsule (a rectangle with round ends) fitted in <see cref="size"/>, along <see cref="direction"/>.</summary>
public sealed class CapsuleCollider2D : Collider2D
{
    [TemplateField] private Vector2 sizeValue = new(0.5f, 1f);
    [TemplateField] private CapsuleDirection2D directionValue = CapsuleDirection2D.Vertical;

    /// <summary>Width and height in local units; the shorter side across the length is the diameter.</summary>
    public Vector2 size
    {
        get => sizeValue;
        set
        {
            sizeValue = value;
            ShapeChanged();
        }
    }

    /// <summary>Whether the capsule's length runs along its height (vertical) or its width.</summary>
    public CapsuleDirection2D direction
    {
        get => directionValue;
        set
        {
            directionValue = value;
            ShapeChanged();
        }
    }

    internal override void ComputeShape(ref WorldShape target)
    {
        var scaled = sizeValue * WorldScale();
        float w = MathF.Abs(scaled.X), h = MathF.Abs(scaled.Y);
        var axisX = WorldAxisX();
        bool vertical = directionValue == CapsuleDirection2D.Vertical;
        float radius = (vertical ? w : h) * 0.5f;
        float halfCore = MathF.Max((vertical ? h : w) * 0.5f - radius, 0f);
        var along = vertical ? Geometry2D.Perpendicular(axisX) : axisX;
        var center = WorldPoint(offset);
        target.SetRound(ShapeKind.Capsule, center - along * halfCore, center + along * halfCore, radius);
    }
}
