using System.Numerics;

namespace Engine.UI.Layout;

/// <summary>Places children evenly on a circle around the group's centre (spin wheels, orbiting icons).</summary>
public sealed class CircleLayoutGroup : LayoutGroup
{
    public float radius = 200;

    /// <summary>Angle of the first child in degrees, counter-clockwise from the right; 90 is the top.</summary>
    public float startAngle = 90;

    /// <summary>Degrees between children; 0 spreads them over the whole circle.</summary>
    public float angleStep;

    public bool clockwise = true;

    /// <summary>Turn each child to face outwards.</summary>
    public bool rotateChildren;

    protected override void AddSettings(ref HashCode hash)
    {
        hash.Add(radius);
        hash.Add(startAngle);
        hash.Add(angleStep);
        hash.Add(clockwise);
        hash.Add(rotateChildren);
    }

    public override void CalculateLayoutInputHorizontal()
    {
        base.CalculateLayoutInputHorizontal();
        SetLayoutInputForAxis(radius * 2 + padding.horizontal, radius * 2 + padding.horizontal, -1, 0);
    }

    public override void CalculateLayoutInputVertical() =>
        SetLayoutInputForAxis(radius * 2 + padding.vertical, radius * 2 + padding.vertical, -1, 1);

    public override void SetLayoutHorizontal() { }

    public override void SetLayoutVertical()
    {
        int n = rectChildren.Count;
        if (n == 0) return;
        float step = angleStep != 0 ? angleStep : 360f / n;
        float sign = clockwise ? -1 : 1;
        var centre = new Vector2(0.5f, 0.5f);
        for (int i = 0; i < n; i++)
        {
            var child = rectChildren[i];
            float degrees = startAngle + sign * step * i;
            float radians = degrees * MathF.PI / 180f;
            UiRect.SetAnchors(child, centre, centre);
            UiRect.SetAnchoredPosition(child, new Vector2(MathF.Cos(radians), MathF.Sin(radians)) * radius);
            if (rotateChildren)
            {
                var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, (degrees - 90) * MathF.PI / 180f);
                if (child.localRotation != rotation) child.localRotation = rotation;
            }
        }
    }
}
