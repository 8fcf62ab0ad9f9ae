using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;
using Engine.Timing;
using Engine.UI.Controls;
using Engine.UI.Events;

namespace Engine.Gallery;

/// <summary>Moves a world sprite by a joystick inside an area; left alone for a moment, it steers the stick itself.</summary>
/// <remarks>The self-steering goes through <see cref="Joystick.SetInput"/>, so the knob shows the direction it takes.</remarks>
internal sealed class GalleryJoystickMover : Behaviour
{
    public Joystick? joystick;

    /// <summary>Where the sprite may go, in world units.</summary>
    public Rect area;

    public float unitsPerSecond = 2.6f;

    public float idleSecondsBeforeDemo = 1.5f;

    [NonSerialized] private float idleSeconds;
    [NonSerialized] private float demoTime;
    [NonSerialized] private SpriteRenderer? sprite;

    protected override void Awake() => sprite = GetComponent<SpriteRenderer>();

    protected override void Start() => idleSeconds = idleSecondsBeforeDemo;

    protected override void Update()
    {
        if (joystick == null) return;
        float dt = Time.deltaTime;
        // Letters typed into a text field are not steering.
        bool typing = EventSystem.current?.currentSelectedGameObject?.GetComponent<InputField>() != null;
        joystick.keyboardAxes = !typing;
        bool keys = !typing && (Input.Input.GetAxisRaw("Horizontal") != 0 || Input.Input.GetAxisRaw("Vertical") != 0);
        bool player = joystick.IsTouched || keys;
        idleSeconds = player ? 0f : idleSeconds + dt;
        var position = transform.position;
        if (!player && idleSeconds >= idleSecondsBeforeDemo) Demo(new Vector2(position.X, position.Y), dt);

        var direction = joystick.Direction;
        var half = sprite?.sprite != null ? sprite.size / 2 : Vector2.Zero;
        float x = Math.Clamp(position.X + direction.X * unitsPerSecond * dt, area.xMin + half.X, area.xMax - half.X);
        float y = Math.Clamp(position.Y + direction.Y * unitsPerSecond * dt, area.yMin + half.Y, area.yMax - half.Y);
        transform.position = new Vector3(x, y, position.Z);
        if (sprite != null && MathF.Abs(direction.X) > 0.05f) sprite.flipX = direction.X < 0;
    }

    /// <summary>Steers towards a point that wanders over the area on a figure-eight.</summary>
    private void Demo(Vector2 position, float dt)
    {
        demoTime += dt;
        var centre = area.center;
        var target = centre + new Vector2(MathF.Sin(demoTime * 1.3f) * area.width * 0.4f, MathF.Sin(demoTime * 2.6f) * area.height * 0.35f);
        var towards = (target - position) * 3f;
        joystick!.SetInput(towards);
    }
}
