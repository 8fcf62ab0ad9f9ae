using System.Numerics;
using Engine.Transforms;

namespace Engine.UI;

/// <summary>Converts pointer points into a rect transform's own space and tests them against its rectangle.</summary>
/// <remarks>
/// Two kinds of points: screen points are pixels of the portrait game area, origin lower-left
/// (<see cref="Input.Input.mousePosition"/>); canvas points are canvas units (UI event positions).
/// </remarks>
public static class RectTransformUtility
{
    /// <summary>A canvas point (an event's position) in the rectangle's local space, pivot at the origin.</summary>
    public static bool CanvasPointToLocalPointInRectangle(RectTransform rect, Vector2 canvasPoint, out Vector2 localPoint)
    {
        var world = CanvasPointToWorld(rect, canvasPoint);
        localPoint = UiRect.WorldToLocal(rect, new Vector3(world, 0));
        return !float.IsNaN(localPoint.X);
    }

    /// <summary>A screen point (game-area pixels, lower-left origin) in the rectangle's local space; the camera is not used.</summary>
    public static bool ScreenPointToLocalPointInRectangle(RectTransform rect, Vector2 screenPoint, object? camera, out Vector2 localPoint) =>
        CanvasPointToLocalPointInRectangle(rect, ScreenToCanvasPoint(screenPoint), out localPoint);

    public static bool RectangleContainsCanvasPoint(RectTransform rect, Vector2 canvasPoint)
    {
        if (!CanvasPointToLocalPointInRectangle(rect, canvasPoint, out var local)) return false;
        return UiRect.LocalRect(rect).Contains(local);
    }

    public static bool RectangleContainsScreenPoint(RectTransform rect, Vector2 screenPoint, object? camera = null) =>
        RectangleContainsCanvasPoint(rect, ScreenToCanvasPoint(screenPoint));

    /// <summary>Game-area pixels to canvas units.</summary>
    public static Vector2 ScreenToCanvasPoint(Vector2 screenPoint) => screenPoint / UiSystem.Current.ScaleFactor;

    /// <summary>A canvas point in the world space of the rectangle's canvas.</summary>
    public static Vector2 CanvasPointToWorld(RectTransform rect, Vector2 canvasPoint)
    {
        var canvas = rect.gameObject.GetComponentInParent<Canvas>();
        return canvas == null ? canvasPoint : UiSystem.Current.CanvasPointToWorld(canvas, canvasPoint);
    }

    /// <summary>The rectangle's corners in world space: lower-left, upper-left, upper-right, lower-right.</summary>
    public static void GetWorldCorners(RectTransform rect, Span<Vector3> corners) => UiRect.WorldCorners(rect, corners);
}
