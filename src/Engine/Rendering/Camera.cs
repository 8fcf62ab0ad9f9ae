using System.Numerics;
using Engine.Maths;
using Engine.Objects;

namespace Engine.Rendering;

/// <summary>An orthographic 2D camera: its transform is the centre of the view, <see cref="orthographicSize"/> half its height.</summary>
/// <remarks>
/// Screen points are pixels of the portrait game area with the origin at its lower left and y up;
/// viewport points are the same as fractions (0..1). The z of a screen or viewport point is the
/// distance from the camera along z.
/// </remarks>
public sealed class Camera : Behaviour
{
    public const string MainCameraTag = "MainCamera";

    /// <summary>Half the height of the view in world units (the "camera height").</summary>
    public float orthographicSize = 5f;

    /// <summary>Filled behind the world when opaque; clear leaves the host's background.</summary>
    public Color backgroundColor = Color.clear;

    [TemplateField] private float aspectOverride;

    /// <summary>Offset added by shakes; not part of the transform, so following code never sees it.</summary>
    [NonSerialized] internal Vector2 shakeOffset;

    /// <summary>The scene's main camera: the first enabled camera tagged "MainCamera", else the first enabled camera.</summary>
    public static Camera? main => RenderWorld.Current.MainCamera;

    public bool orthographic => true;

    /// <summary>Width / height of the view; follows the game area unless set.</summary>
    public float aspect
    {
        get => aspectOverride > 0 ? aspectOverride : pixelHeight > 0 ? pixelWidth / (float)pixelHeight : 9f / 16f;
        set => aspectOverride = value;
    }

    /// <summary>Lets the aspect follow the game area again.</summary>
    public void ResetAspect() => aspectOverride = 0;

    public int pixelWidth => RenderWorld.Current.ScreenWidth;

    public int pixelHeight => RenderWorld.Current.ScreenHeight;

    /// <summary>Where the camera looks from this frame: its position plus any shake.</summary>
    public Vector3 viewPosition => transform.position + new Vector3(shakeOffset, 0);

    /// <summary>The view's size in world units: (2 × size × aspect, 2 × size).</summary>
    public Vector2 worldSize => new(2f * orthographicSize * aspect, 2f * orthographicSize);

    /// <summary>The world rectangle the camera shows.</summary>
    public Rect worldRect
    {
        get
        {
            var c = viewPosition;
            var size = worldSize;
            return new Rect(c.X - size.X / 2f, c.Y - size.Y / 2f, size.X, size.Y);
        }
    }

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var c = viewPosition;
        var size = worldSize;
        return new Vector3((world.X - c.X) / size.X + 0.5f, (world.Y - c.Y) / size.Y + 0.5f, world.Z - c.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var c = viewPosition;
        var size = worldSize;
        return new Vector3(c.X + (viewport.X - 0.5f) * size.X, c.Y + (viewport.Y - 0.5f) * size.Y, c.Z + viewport.Z);
    }

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var v = WorldToViewportPoint(world);
        return new Vector3(v.X * pixelWidth, v.Y * pixelHeight, v.Z);
    }

    public Vector3 ScreenToWorldPoint(Vector3 screen) =>
        ViewportToWorldPoint(new Vector3(pixelWidth > 0 ? screen.X / pixelWidth : 0, pixelHeight > 0 ? screen.Y / pixelHeight : 0, screen.Z));

    public Vector3 ViewportToScreenPoint(Vector3 viewport) => new(viewport.X * pixelWidth, viewport.Y * pixelHeight, viewport.Z);

    public Vector3 ScreenToViewportPoint(Vector3 screen) =>
        new(pixelWidth > 0 ? screen.X / pixelWidth : 0, pixelHeight > 0 ? screen.Y / pixelHeight : 0, screen.Z);

    protected override void OnEnable() => RenderWorld.Current.AddCamera(this);

    protected override void OnDisable() => RenderWorld.Current.RemoveCamera(this);
}
