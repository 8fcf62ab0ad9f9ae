using System.Numerics;
using Engine.Maths;
using Engine.Rendering;

namespace Engine.Gallery;

/// <summary>Lines the world up with the page: the camera shows the page's 1080×1920 units as 10.8×19.2 world units.</summary>
/// <remarks>
/// With this camera a world unit is 100 canvas units and sprites at 100 pixels per unit are as big as
/// the same image on the page, so world objects can be placed inside a panel by the panel's rectangle.
/// </remarks>
internal static class GalleryWorld
{
    public const float CanvasUnitsPerWorldUnit = 100f;

    public static void SetUp(Camera camera)
    {
        camera.orthographicSize = GalleryGrid.Height / CanvasUnitsPerWorldUnit / 2f;
        camera.backgroundColor = GalleryStyle.Page;
        camera.transform.position = new Vector3(0, 0, -10);
    }

    public static Vector3 ToWorld(Vector2 canvasPoint) =>
        new((canvasPoint.X - GalleryGrid.Width / 2f) / CanvasUnitsPerWorldUnit, (canvasPoint.Y - GalleryGrid.Height / 2f) / CanvasUnitsPerWorldUnit, 0);

    public static Rect ToWorld(Rect canvasArea)
    {
        var min = ToWorld(canvasArea.min);
        return new Rect(min.X, min.Y, canvasArea.width / CanvasUnitsPerWorldUnit, canvasArea.height / CanvasUnitsPerWorldUnit);
    }
}
