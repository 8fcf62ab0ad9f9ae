using System.Numerics;
using Engine.Transforms;

namespace Engine.UI.Tutorial;

/// <summary>Puts a UI element exactly over another element's rectangle, even on another canvas.</summary>
public static class UiPlacement
{
    /// <summary>Moves and sizes <paramref name="element"/> to cover <paramref name="target"/> as drawn on screen.</summary>
    /// <remarks>Works with unrotated parents; the element keeps its anchors and pivot.</remarks>
    public static void MatchWorldRect(RectTransform element, RectTransform target)
    {
        var world = UiSpace.WindowRectToWorld(UiSpace.WindowRect(target), element);
        var parentScale = element.parent?.lossyScale ?? Vector3.One;
        var own = element.localScale;
        float sx = parentScale.X * own.X, sy = parentScale.Y * own.Y;
        if (sx == 0 || sy == 0) return;
        UiRect.SetSize(element, 0, world.width / sx);
        UiRect.SetSize(element, 1, world.height / sy);
        var pivotPoint = world.min + element.pivot * world.size;
        element.position = new Vector3(pivotPoint, element.position.Z);
    }

    /// <summary>The centre of <paramref name="target"/> in the world space of <paramref name="onCanvasOf"/>'s canvas.</summary>
    public static Vector2 CentreOn(RectTransform target, RectTransform onCanvasOf) =>
        UiSpace.WindowRectToWorld(UiSpace.WindowRect(target), onCanvasOf).center;
}
