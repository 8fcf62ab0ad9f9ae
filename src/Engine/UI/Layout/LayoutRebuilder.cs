using Engine.Objects;
using Engine.Transforms;

namespace Engine.UI.Layout;

/// <summary>Runs layout now, or asks for it at the end of the frame.</summary>
public static class LayoutRebuilder
{
    /// <summary>Lays out this rectangle and the layout below it now (widths, then heights).</summary>
    public static void ForceRebuildLayoutImmediate(RectTransform layoutRoot)
    {
        if (!EngineObject.IsAliveRef(layoutRoot)) return;
        UiSystem.Current.Layout.RebuildNow(layoutRoot);
    }

    /// <summary>Marks the layout that contains this rectangle for rebuilding at the end of the frame.</summary>
    public static void MarkLayoutForRebuild(RectTransform rect)
    {
        if (!EngineObject.IsAliveRef(rect) || !rect.gameObject.activeInHierarchy) return;
        var root = rect;
        while (root.parent is RectTransform p && HasGroup(p)) root = p;
        if (ReferenceEquals(root, rect) && !HasController(rect)) return;
        UiSystem.Current.Layout.MarkRoot(root);
    }

    internal static bool HasGroup(RectTransform rect)
    {
        var components = rect.gameObject.ComponentList;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is ILayoutGroup && components[i] is Behaviour { isActiveAndEnabled: true }) return true;
        return false;
    }

    internal static bool HasController(RectTransform rect)
    {
        var components = rect.gameObject.ComponentList;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is ILayoutController && components[i] is Behaviour { isActiveAndEnabled: true }) return true;
        return false;
    }
}
