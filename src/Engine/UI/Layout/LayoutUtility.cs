/*
 * Resolves a rectangle's layout sizes from the components on its own game object. The width and
 * height getters pass a Property to Get, which scans the components and lets priority decide, and
 * the axis versions only forward to them. Nothing is cached: each call scans again, and a
 * preferred size scans twice.
 */
using Engine.Objects;
using Engine.Transforms;

namespace Engine.UI.Layout;

/// <summary>The minimum, preferred and flexible sizes layout sees for a rectangle, from its layout providers.</summary>
public static class LayoutUtility
{
    private enum Property { MinWidth, PreferredWidth, FlexibleWidth, MinHeight, PreferredHeight, FlexibleHeight }

    /// <summary>
    /// Axis 0 is width; any other value is taken as height.
    /// </summary>
    public static float GetMinSize(RectTransform rect, int axis) => axis == 0 ? GetMinWidth(rect) : GetMinHeight(rect);

    public static float GetPreferredSize(RectTransform rect, int axis) => axis == 0 ? GetPreferredWidth(rect) : GetPreferredHeight(rect);

    public static float GetFlexibleSize(RectTransform rect, int axis) => axis == 0 ? GetFlexibleWidth(rect) : GetFlexibleHeight(rect);

    public static float GetMinWidth(RectTransform rect) => Get(rect, Property.MinWidth, 0);

    /// <summary>
    /// Never below the minimum: a preferred width of 40 with a minimum of 60 gives 60.
    /// </summary>
    public static float GetPreferredWidth(RectTransform rect) => MathF.Max(GetMinWidth(rect), Get(rect, Property.PreferredWidth, 0));

    public static float GetFlexibleWidth(RectTransform rect) => Get(rect, Property.FlexibleWidth, 0);

    public static float GetMinHeight(RectTransform rect) => Get(rect, Property.MinHeight, 0);

    public static float GetPreferredHeight(RectTransform rect) => MathF.Max(GetMinHeight(rect), Get(rect, Property.PreferredHeight, 0));

    public static float GetFlexibleHeight(RectTransform rect) => Get(rect, Property.FlexibleHeight, 0);

    private static float Get(RectTransform rect, Property property, float fallback)
    {
        float value = fallback;
        int best = int.MinValue;
        var components = rect.gameObject.ComponentList;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not ILayoutElement e || components[i] is Behaviour { isActiveAndEnabled: false }) continue;
            int priority = e.layoutPriority;
            if (priority < best) continue;
            float v = property switch
            {
                Property.MinWidth => e.minWidth,
                Property.PreferredWidth => e.preferredWidth,
                Property.FlexibleWidth => e.flexibleWidth,
                Property.MinHeight => e.minHeight,
                Property.PreferredHeight => e.preferredHeight,
                _ => e.flexibleHeight,
            };
            // A negative value counts as no answer. It is skipped before best is raised, so 50 at
            // priority 0 survives -1 at priority 1.
            if (v < 0) continue;
            // A higher priority wins even with a smaller value (30 at priority 1 replaces 50 at
            // priority 0); equal priorities keep the larger.
            if (priority > best)
            {
                value = v;
                best = priority;
            }
            else if (v > value) value = v;
        }
        return value;
    }
}
