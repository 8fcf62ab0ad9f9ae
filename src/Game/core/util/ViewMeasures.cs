using System.Numerics;
using Engine.Logging;
using Engine.Rendering;
using Engine.Transforms;
using Engine.UI;

namespace Game.Core.Util;

/// <summary>Sizes of the camera's view and of UI rectangles, and viewport points in screen pixels.</summary>
/// <remarks>
/// "The screen" is the portrait game area in pixels (the UI's viewport), the same area the camera and the canvases
/// fill; on the desktop it sits letterboxed inside the window.
/// </remarks>
public static class ViewMeasures
{
    /// <summary>The main camera's view in world units: (2 × size × aspect, 2 × size).</summary>
    /// <remarks>Without a main camera the size is zero, with a warning.</remarks>
    public static Vector2 GetCameraWorldSize()
    {
        var camera = Camera.main;
        if (camera != null) return camera.worldSize;
        Debug.LogWarning("There is no main camera to measure the world view by.");
        return Vector2.Zero;
    }

    /// <summary>The canvas on the rectangle's object or on its nearest ancestor; null outside every canvas.</summary>
    public static Canvas? GetCanvas(RectTransform rectTransform) => rectTransform.GetComponentInParent<Canvas>(includeInactive: true);

    /// <summary>The rectangle's width in screen pixels: its anchor span of the screen plus its size delta scaled by its canvas.</summary>
    /// <remarks>Exact for a rectangle whose parent fills the screen, as the screens that ask for it are built.</remarks>
    public static float GetWidth(RectTransform rectTransform) =>
        (rectTransform.anchorMax.X - rectTransform.anchorMin.X) * ScreenSize.X + rectTransform.sizeDelta.X * ScaleOf(rectTransform);

    /// <inheritdoc cref="GetWidth"/>
    public static float GetHeight(RectTransform rectTransform) =>
        (rectTransform.anchorMax.Y - rectTransform.anchorMin.Y) * ScreenSize.Y + rectTransform.sizeDelta.Y * ScaleOf(rectTransform);

    /// <summary>A viewport point (0..1 on each axis) in screen pixels, origin at the lower left.</summary>
    public static Vector2 ConvertViewPortToScreen(Vector2 viewportPoint)
    {
        var screen = ScreenSize;
        return new Vector2(viewportPoint.X * screen.X, viewportPoint.Y * screen.Y);
    }

    private static Vector2 ScreenSize
    {
        get
        {
            var viewport = UiSystem.Current.Viewport;
            return new Vector2(viewport.Width, viewport.Height);
        }
    }

    // A rectangle outside every canvas is measured at the scale canvases get by default, rather than failing.
    private static float ScaleOf(RectTransform rectTransform)
    {
        var canvas = GetCanvas(rectTransform);
        return canvas != null ? canvas.scaleFactor : UiSystem.Current.ScaleFactor;
    }
}
