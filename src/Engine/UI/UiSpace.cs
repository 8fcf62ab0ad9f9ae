using System.Numerics;
using Engine.Transforms;
using Rect = Engine.Maths.Rect;

namespace Engine.UI;

/// <summary>Moves rectangles between canvases through window pixels, so canvases of different scales agree.</summary>
internal static class UiSpace
{
    /// <summary>Window pixels per world unit of the canvas the rect transform lies on.</summary>
    public static float ScaleOf(RectTransform rt)
    {
        var canvas = rt.gameObject.GetComponentInParent<Canvas>();
        return canvas != null ? canvas.scaleFactor : UiSystem.Current.ScaleFactor;
    }

    /// <summary>The box around a rect transform in window pixels (top-left origin).</summary>
    public static Rect WindowRect(RectTransform rt)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        UiRect.WorldCorners(rt, corners);
        var ui = UiSystem.Current;
        float scale = ScaleOf(rt);
        var a = ui.CanvasToWindow(new Vector2(corners[0].X, corners[0].Y), scale);
        var b = ui.CanvasToWindow(new Vector2(corners[2].X, corners[2].Y), scale);
        var c = ui.CanvasToWindow(new Vector2(corners[1].X, corners[1].Y), scale);
        var d = ui.CanvasToWindow(new Vector2(corners[3].X, corners[3].Y), scale);
        return Rect.MinMaxRect(MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)), MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)),
            MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X)), MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y)));
    }

    /// <summary>A window-pixel box in the world space of the canvas <paramref name="onCanvasOf"/> lies on (y up).</summary>
    public static Rect WindowRectToWorld(Rect window, RectTransform onCanvasOf)
    {
        var ui = UiSystem.Current;
        float scale = ScaleOf(onCanvasOf);
        var lowLeft = ui.WindowToCanvas(new Vector2(window.xMin, window.yMax), scale);
        var upRight = ui.WindowToCanvas(new Vector2(window.xMax, window.yMin), scale);
        return Rect.MinMaxRect(lowLeft.X, lowLeft.Y, upRight.X, upRight.Y);
    }
}
