using System.Numerics;
using Engine.Maths;

namespace Engine.Rendering;

/// <summary>How the world maps to window pixels for one frame: the camera's world rectangle and the scale.</summary>
public readonly struct WorldView
{
    public WorldView(Vector2 cameraCenter, float pixelsPerUnit, Vector2 windowCenter, Rect worldRect)
    {
        CameraCenter = cameraCenter;
        PixelsPerUnit = pixelsPerUnit;
        WindowCenter = windowCenter;
        WorldRect = worldRect;
    }

    /// <summary>The view of a camera drawn into a window area (window pixels, top-left origin).</summary>
    public static WorldView Of(Camera camera, Rect windowArea)
    {
        var center = camera.viewPosition;
        var rect = camera.worldRect;
        float ppu = rect.height > 0 ? windowArea.height / rect.height : 1f;
        return new WorldView(new Vector2(center.X, center.Y), ppu,
            new Vector2(windowArea.x + windowArea.width / 2f, windowArea.y + windowArea.height / 2f), rect);
    }

    public Vector2 CameraCenter { get; }

    /// <summary>Window pixels per world unit.</summary>
    public float PixelsPerUnit { get; }

    public Vector2 WindowCenter { get; }

    /// <summary>The world area the camera shows.</summary>
    public Rect WorldRect { get; }

    public Vector2 ToWindow(Vector3 world) =>
        new(WindowCenter.X + (world.X - CameraCenter.X) * PixelsPerUnit, WindowCenter.Y - (world.Y - CameraCenter.Y) * PixelsPerUnit);

    public Vector2 ToWindow(Vector2 world) =>
        new(WindowCenter.X + (world.X - CameraCenter.X) * PixelsPerUnit, WindowCenter.Y - (world.Y - CameraCenter.Y) * PixelsPerUnit);
}
