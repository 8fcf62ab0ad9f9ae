using System.Numerics;
using Engine.Transforms;
using Rect = Engine.Maths.Rect;

namespace Engine.UI.Tutorial;

/// <summary>Puts a UI element exactly over another element's rectangle, even on another canvas.</summary>
public static class UiPlacement
{
    /// <summary>Moves and sizes <paramref name="element"/> to cover <paramref name="target"/> as drawn on screen.</summary>
    /// <remarks>Works with unrotated parents; the element keeps its anchors and pivot.</remarks>
    public static void MatchWorldRect(RectTransform element, RectTransform target)
    {
        var world = WorldRectOn(target, element);
        var parentScale = element.parent?.lossyScale ?? Vector3.One;
        var own = element.localScale;
        float sx = parentScale.X * own.X, sy = parentScale.Y * own.Y;
        if (sx == 0 || sy == 0) return;
        UiRect.SetSize(element, 0, world.width / sx);
        UiRect.SetSize(element, 1, world.height / sy);
        var pivotPoint = world.min + element.pivot * world.size;
        element.position = new Vector3(pivotPoint, element.position.Z);
    }

    /// <summary>The box <paramref name="target"/> covers on screen, in the world space of <paramref name="onCanvasOf"/>'s canvas.</summary>
    public static Rect WorldRectOn(RectTransform target, RectTransform onCanvasOf) =>
        UiSpace.WindowRectToWorld(UiSpace.WindowRect(target), onCanvasOf);

    /// <summary>The point of <paramref name="target"/>'s pivot, in the world space of <paramref name="onCanvasOf"/>'s canvas.</summary>
    /// <remarks>Use it as <c>position</c> of an element on that canvas to put the element's pivot over the target's.</remarks>
    public static Vector3 PivotOn(RectTransform target, RectTransform onCanvasOf)
    {
        var world = WorldRectOn(target, onCanvasOf);
        var point = world.min + target.pivot * world.size;
        return new Vector3(point, onCanvasOf.position.Z);
    }

    /// <summary>
    /// The size <paramref name="target"/> is drawn at, in the units of <paramref name="element"/>'s size (its parent's
    /// scale taken out, its own scale not), so the element's <c>sizeDelta</c> with centred anchors covers the target.
    /// </summary>
    public static Vector2 SizeOn(RectTransform target, RectTransform element)
    {
        var world = WorldRectOn(target, element);
        var parentScale = element.parent?.lossyScale ?? Vector3.One;
        return new Vector2(parentScale.X == 0 ? 0 : world.width / MathF.Abs(parentScale.X),
            parentScale.Y == 0 ? 0 : world.height / MathF.Abs(parentScale.Y));
    }

    /// <summary>The centre of <paramref name="target"/> in the world space of <paramref name="onCanvasOf"/>'s canvas.</summary>
    public static Vector2 CentreOn(RectTransform target, RectTransform onCanvasOf) => WorldRectOn(target, onCanvasOf).center;
}
