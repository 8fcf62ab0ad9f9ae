using System.Numerics;
using Engine.Objects;

namespace Engine.Physics;

/// <summary>A rectangle turned with the object; its size scales with the object.</summary>
public sealed class BoxCollider2D : Collider2D
{
    [TemplateField] private Vector2 sizeValue = Vector2.One;

    /// <summary>Width and height in local units; a zero side touches nothing.</summary>
    public Vector2 size
    {
        get => sizeValue;
        set
        {
            sizeValue = value;
            ShapeChanged();
        }
    }

    internal override void ComputeShape(ref WorldShape target)
    {
        var axisX = WorldAxisX();
        var half = sizeValue * 0.5f * WorldScale();
        target.SetBox(WorldPoint(offset), axisX, Geometry2D.Perpendicular(axisX), new Vector2(MathF.Abs(half.X), MathF.Abs(half.Y)));
    }
}
