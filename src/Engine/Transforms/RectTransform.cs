using System.Numerics;

namespace Engine.Transforms;

/// <summary>A UI transform placed by anchors inside its parent's rectangle.</summary>
/// <remarks>
/// Anchors are fractions of the parent rectangle; <see cref="anchoredPosition"/> is the pivot's offset
/// from the anchor reference point; <see cref="sizeDelta"/> is the size beyond the anchors' span.
/// The local x/y position is derived from these, so a parent that resizes moves its children.
/// Under a parent that is not a rect transform, the parent rectangle is empty.
/// </remarks>
public class RectTransform : Transform
{
    private Vector2 anchorMinValue = new(0.5f, 0.5f);
    private Vector2 anchorMaxValue = new(0.5f, 0.5f);
    private Vector2 pivotValue = new(0.5f, 0.5f);
    private Vector2 anchoredPositionValue;
    private Vector2 sizeDeltaValue = new(100, 100);
    private Vector2 cachedSize;
    private int cachedSizeVersion = -1;

    /// <summary>Grows whenever this rectangle's size or placement changes; layout code compares it.</summary>
    public int RectVersion { get; private set; }

    public Vector2 anchorMin
    {
        get => anchorMinValue;
        set { anchorMinValue = value; Changed(); }
    }

    public Vector2 anchorMax
    {
        get => anchorMaxValue;
        set { anchorMaxValue = value; Changed(); }
    }

    public Vector2 pivot
    {
        get => pivotValue;
        set { pivotValue = value; Changed(); }
    }

    public Vector2 anchoredPosition
    {
        get => anchoredPositionValue;
        set { anchoredPositionValue = value; Changed(); }
    }

    public Vector2 sizeDelta
    {
        get => sizeDeltaValue;
        set { sizeDeltaValue = value; Changed(); }
    }

    public Vector3 anchoredPosition3D
    {
        get => new(anchoredPositionValue, localPositionValue.Z);
        set
        {
            anchoredPositionValue = new Vector2(value.X, value.Y);
            localPositionValue.Z = value.Z;
            Changed();
        }
    }

    /// <summary>Lower-left corner offset from the lower-left anchor.</summary>
    public Vector2 offsetMin
    {
        get => anchoredPositionValue - sizeDeltaValue * pivotValue;
        set
        {
            var delta = value - offsetMin;
            sizeDeltaValue -= delta;
            anchoredPositionValue += delta * (Vector2.One - pivotValue);
            Changed();
        }
    }

    /// <summary>Upper-right corner offset from the upper-right anchor.</summary>
    public Vector2 offsetMax
    {
        get => anchoredPositionValue + sizeDeltaValue * (Vector2.One - pivotValue);
        set
        {
            var delta = value - offsetMax;
            sizeDeltaValue += delta;
            anchoredPositionValue += delta * pivotValue;
            Changed();
        }
    }

    /// <summary>Width and height of the rectangle.</summary>
    /// <remarks>Cached by <see cref="RectVersion"/>, which grows whenever this rect or an ancestor changes, so deep trees stay linear.</remarks>
    public Vector2 size
    {
        get
        {
            if (cachedSizeVersion != RectVersion)
            {
                cachedSize = AnchorSpan() + sizeDeltaValue;
                cachedSizeVersion = RectVersion;
            }
            return cachedSize;
        }
    }

    /// <summary>Lower-left corner relative to the pivot, in local units.</summary>
    public Vector2 rectMin => -pivotValue * size;

    /// <summary>The rectangle in local units, its origin at the pivot.</summary>
    public Maths.Rect rect => new(rectMin, size);

    public float width => size.X;

    public float height => size.Y;

    /// <summary>Stretches to fill the parent exactly.</summary>
    public void StretchToParent()
    {
        anchorMinValue = Vector2.Zero;
        anchorMaxValue = Vector2.One;
        sizeDeltaValue = Vector2.Zero;
        anchoredPositionValue = Vector2.Zero;
        Changed();
    }

    public void SetSizeWithCurrentAnchors(Axis axis, float value)
    {
        var span = AnchorSpan();
        if (axis == Axis.Horizontal) sizeDeltaValue.X = value - span.X;
        else sizeDeltaValue.Y = value - span.Y;
        Changed();
    }

    /// <summary>The rectangle's four corners in world space: lower-left, upper-left, upper-right, lower-right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        if (corners.Length < 4) throw new ArgumentException("Four corners are needed.", nameof(corners));
        var min = rectMin;
        var max = min + size;
        corners[0] = TransformPoint(new Vector3(min.X, min.Y, 0));
        corners[1] = TransformPoint(new Vector3(min.X, max.Y, 0));
        corners[2] = TransformPoint(new Vector3(max.X, max.Y, 0));
        corners[3] = TransformPoint(new Vector3(max.X, min.Y, 0));
    }

    public Vector3[] GetWorldCorners()
    {
        var corners = new Vector3[4];
        GetWorldCorners(corners);
        return corners;
    }

    /// <summary>True when the world point lies inside this rectangle.</summary>
    public bool ContainsWorldPoint(Vector3 worldPoint)
    {
        var local = InverseTransformPoint(worldPoint);
        var min = rectMin;
        var s = size;
        return local.X >= min.X && local.Y >= min.Y && local.X <= min.X + s.X && local.Y <= min.Y + s.Y;
    }

    private protected override Vector3 GetLocalPosition()
    {
        var reference = AnchorReference();
        return new Vector3(reference + anchoredPositionValue, localPositionValue.Z);
    }

    private protected override void SetLocalPosition(Vector3 value)
    {
        anchoredPositionValue = new Vector2(value.X, value.Y) - AnchorReference();
        localPositionValue.Z = value.Z;
        RectVersion++;
    }

    private protected override void OnParentChanged() => RectVersion++;

    private protected override void OnParentPlacementChanged()
    {
        RectVersion++;
        MarkWorldDirty();
    }

    internal override void CopyPlacementFrom(Transform source)
    {
        base.CopyPlacementFrom(source);
        if (source is not RectTransform r) return;
        anchorMinValue = r.anchorMinValue;
        anchorMaxValue = r.anchorMaxValue;
        pivotValue = r.pivotValue;
        anchoredPositionValue = r.anchoredPositionValue;
        sizeDeltaValue = r.sizeDeltaValue;
        Changed();
    }

    private (Vector2 min, Vector2 size) ParentRect() =>
        parent is RectTransform p ? (p.rectMin, p.size) : (Vector2.Zero, Vector2.Zero);

    private Vector2 AnchorSpan() => ParentRect().size * (anchorMaxValue - anchorMinValue);

    /// <summary>The point the anchored position is measured from, in the parent's local space.</summary>
    private Vector2 AnchorReference()
    {
        var (min, parentSize) = ParentRect();
        var lo = min + parentSize * anchorMinValue;
        var hi = min + parentSize * anchorMaxValue;
        return lo + (hi - lo) * pivotValue;
    }

    private void Changed()
    {
        RectVersion++;
        MarkWorldDirty();
    }

    public enum Axis
    {
        Horizontal,
        Vertical,
    }
}
