/*
 * Measures and places children for both rows and columns, one axis per call, with axis 0 for width
 * and 1 for height. CalcAlongAxis combines the children's sizes and stores the totals in the base
 * class; SetChildrenAlongAxis reads them back to share out the space, so it must run after the
 * calculation for the same axis. Both get child sizes from ChildSizes and ScaleOf, which keeps
 * measuring and placing in agreement. Along the group's direction sizes add up; across it each
 * child is fitted on its own.
 */
namespace Engine.UI.Layout;

/// <summary>Shared rules of the row and the column: spacing, sizing children, stretching them into free space.</summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    /// <summary>
    /// Applies only between neighbours along the group's direction; the cross axis ignores it.
    /// </summary>
    public float spacing;

    /// <summary>Give the children spare width in proportion to their flexible width (at least 1 each).</summary>
    public bool childForceExpandWidth = true;

    public bool childForceExpandHeight = true;

    /// <summary>Set the children's widths (from their layout sizes); off keeps their own widths.</summary>
    public bool childControlWidth = true;

    public bool childControlHeight = true;

    /// <summary>Count the children's scale in their width (for children scaled on purpose; off by default).</summary>
    public bool childScaleWidth;

    public bool childScaleHeight;

    /// <summary>Lay out from the far end (right to left, bottom to top).</summary>
    public bool reverseArrangement;

    protected override void AddSettings(ref HashCode hash)
    {
        hash.Add(spacing);
        hash.Add(childForceExpandWidth);
        hash.Add(childForceExpandHeight);
        hash.Add(childControlWidth);
        hash.Add(childControlHeight);
        hash.Add(reverseArrangement);
        hash.Add(childScaleWidth);
        hash.Add(childScaleHeight);
    }

    protected void CalcAlongAxis(int axis, bool isVertical)
    {
        float combinedPadding = axis == 0 ? padding.horizontal : padding.vertical;
        bool controlSize = axis == 0 ? childControlWidth : childControlHeight;
        bool forceExpand = axis == 0 ? childForceExpandWidth : childForceExpandHeight;
        float totalMin = combinedPadding, totalPreferred = combinedPadding, totalFlexible = 0;
        // True when the axis runs across the group's direction: width in a column, or height in a
        // row.
        bool alongOtherAxis = isVertical ^ (axis == 1);
        int count = rectChildren.Count;
        for (int i = 0; i < count; i++)
        {
            ChildSizes(rectChildren[i], axis, controlSize, forceExpand, out float min, out float preferred, out float flexible);
            float scale = ScaleOf(rectChildren[i], axis);
            min *= scale;
            preferred *= scale;
            flexible *= scale;
            if (alongOtherAxis)
            {
                // Across the direction the children share the same space, so the largest one
                // decides.
                totalMin = MathF.Max(min + combinedPadding, totalMin);
                totalPreferred = MathF.Max(preferred + combinedPadding, totalPreferred);
                totalFlexible = MathF.Max(flexible, totalFlexible);
            }
            else
            {
                totalMin += min + spacing;
                totalPreferred += preferred + spacing;
                totalFlexible += flexible;
            }
        }
        if (!alongOtherAxis && count > 0)
        {
            // The loop added a gap after every child, including the last: three children of 50
            // with spacing 10 sum to 180, and 170 is right. An empty group has no gap to remove.
            totalMin -= spacing;
            totalPreferred -= spacing;
        }
        // A preferred total below the minimum would break the interpolation in
        // SetChildrenAlongAxis.
        totalPreferred = MathF.Max(totalMin, totalPreferred);
        SetLayoutInputForAxis(totalMin, totalPreferred, totalFlexible, axis);
    }

    protected void SetChildrenAlongAxis(int axis, bool isVertical)
    {
        float size = Size(axis);
        bool controlSize = axis == 0 ? childControlWidth : childControlHeight;
        bool forceExpand = axis == 0 ? childForceExpandWidth : childForceExpandHeight;
        float alignmentOnAxis = GetAlignmentOnAxis(axis);
        bool alongOtherAxis = isVertical ^ (axis == 1);
        int count = rectChildren.Count;
        if (alongOtherAxis)
        {
            float innerSize = size - (axis == 0 ? padding.horizontal : padding.vertical);
            for (int i = 0; i < count; i++)
            {
                var child = rectChildren[i];
                ChildSizes(child, axis, controlSize, forceExpand, out float min, out float preferred, out float flexible);
                float scale = ScaleOf(child, axis);
                // A flexible child may fill the inner size, while others stop at their preferred
                // size: with 200 inside, minimum 50 and preferred 120, the result is 200 or 120.
                float required = Math.Clamp(innerSize, min, flexible > 0 ? size : preferred);
                float start = GetStartOffset(axis, required * scale);
                if (controlSize) SetChildAlongAxis(child, axis, start, required, scale);
                else
                {
                    // The child keeps its own size and is aligned inside its cell: a child of 80
                    // in a cell of 200, centred, is shifted by 60.
                    float offsetInCell = (required - UiRect.Get(child.sizeDelta, axis)) * alignmentOnAxis;
                    SetChildPositionAlongAxis(child, axis, start + offsetInCell * scale, scale);
                }
            }
            return;
        }

        float pos = axis == 0 ? padding.left : padding.top;
        float itemFlexMultiplier = 0;
        float surplus = size - GetTotalPreferredSize(axis);
        if (surplus > 0)
        {
            // With nobody to take the spare space, the whole block moves by the child alignment.
            // Padding is subtracted because GetStartOffset adds it again.
            if (GetTotalFlexibleSize(axis) == 0)
                pos = GetStartOffset(axis, GetTotalPreferredSize(axis) - (axis == 0 ? padding.horizontal : padding.vertical));
            else
                itemFlexMultiplier = surplus / GetTotalFlexibleSize(axis);
        }
        float minMaxLerp = 0;
        // Says how far children grow from minimum to preferred: totals of 100 and 300 in a size of
        // 200 give 0.5. Below the minimum it stays 0, so children overflow instead of shrinking
        // further. The check avoids dividing by zero.
        if (GetTotalMinSize(axis) != GetTotalPreferredSize(axis))
            minMaxLerp = Math.Clamp((size - GetTotalMinSize(axis)) / (GetTotalPreferredSize(axis) - GetTotalMinSize(axis)), 0f, 1f);
        for (int n = 0; n < count; n++)
        {
            // Only the order of the children is reversed; positions still advance from the start
            // edge, so padding and alignment are unaffected.
            var child = rectChildren[reverseArrangement ? count - 1 - n : n];
            ChildSizes(child, axis, controlSize, forceExpand, out float min, out float preferred, out float flexible);
            float scale = ScaleOf(child, axis);
            float childSize = min + (preferred - min) * minMaxLerp + flexible * itemFlexMultiplier;
            if (controlSize) SetChildAlongAxis(child, axis, pos, childSize, scale);
            else
            {
                float offsetInCell = (childSize - UiRect.Get(child.sizeDelta, axis)) * alignmentOnAxis;
                SetChildPositionAlongAxis(child, axis, pos + offsetInCell * scale, scale);
            }
            // Advances by the scaled size, matching what CalcAlongAxis added to the totals.
            pos += childSize * scale + spacing;
        }
    }

    private float ScaleOf(Engine.Transforms.RectTransform child, int axis)
    {
        bool use = axis == 0 ? childScaleWidth : childScaleHeight;
        // A factor of 1 makes layout treat a scaled child as if it were unscaled.
        return use ? (axis == 0 ? child.localScale.X : child.localScale.Y) : 1f;
    }

    private static void ChildSizes(Engine.Transforms.RectTransform child, int axis, bool controlSize, bool forceExpand,
        out float min, out float preferred, out float flexible)
    {
        if (!controlSize)
        {
            // An uncontrolled child reports its current size as both minimum and preferred, so a
            // shortage of space never shrinks its cell.
            min = UiRect.Get(child.sizeDelta, axis);
            preferred = min;
            flexible = 0;
        }
        else
        {
            min = LayoutUtility.GetMinSize(child, axis);
            preferred = LayoutUtility.GetPreferredSize(child, axis);
            flexible = LayoutUtility.GetFlexibleSize(child, axis);
        }
        // Applies to uncontrolled children too: their cell grows while they keep their size. A
        // flexible value already above 1 is kept.
        if (forceExpand) flexible = MathF.Max(flexible, 1);
    }
}
