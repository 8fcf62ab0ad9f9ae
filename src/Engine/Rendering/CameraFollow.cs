using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Timing;
using Engine.Transforms;

namespace Engine.Rendering;

/// <summary>Moves its object (normally the camera) after a target each frame, after LateUpdate.</summary>
/// <remarks>
/// Each axis can be locked to a pinned coordinate (the boss arena holds the camera still on both).
/// With bounds on, the camera's whole view stays inside them; a view larger than the bounds is centred.
/// </remarks>
public sealed class CameraFollow : Behaviour
{
    public Transform? target;

    /// <summary>Added to the target's position.</summary>
    public Vector2 offset;

    public bool lockX;
    public bool lockY;

    /// <summary>Where a locked axis stays.</summary>
    public float lockedX;
    public float lockedY;

    public bool useBounds;
    public Rect bounds;

    /// <summary>Seconds for the camera to close about two thirds of the gap; 0 follows exactly.</summary>
    public float damping;

    /// <summary>Follow on unscaled time (menus) instead of the battle clock.</summary>
    public bool useUnscaledTime;

    [NonSerialized] private Camera? cameraRef;

    /// <summary>Pins the x axis at <paramref name="x"/>.</summary>
    public void LockX(float x)
    {
        lockX = true;
        lockedX = x;
    }

    /// <summary>Pins the y axis at <paramref name="y"/>.</summary>
    public void LockY(float y)
    {
        lockY = true;
        lockedY = y;
    }

    public void Unlock()
    {
        lockX = false;
        lockY = false;
    }

    /// <summary>Jumps to the goal now, ignoring damping (after a teleport or a scene start).</summary>
    public void SnapToTarget()
    {
        var goal = Goal(transform.position);
        transform.position = new Vector3(goal, transform.position.Z);
    }

    protected override void Awake() => cameraRef = GetComponent<Camera>();

    protected override void OnEnable() => RenderWorld.Current.AddFollower(this);

    protected override void OnDisable() => RenderWorld.Current.RemoveFollower(this);

    internal void Follow()
    {
        var position = transform.position;
        var goal = Goal(position);
        var current = new Vector2(position.X, position.Y);
        float dt = useUnscaledTime ? Time.unscaledDeltaTime : Time.deltaTime;
        var next = damping <= 0f ? goal : Vector2.Lerp(current, goal, 1f - MathF.Exp(-dt / damping));
        if (next != current) transform.position = new Vector3(next, position.Z);
    }

    private Vector2 Goal(Vector3 position)
    {
        var goal = target is not null && target ? new Vector2(target.position.X, target.position.Y) + offset : new Vector2(position.X, position.Y);
        if (lockX) goal.X = lockedX;
        if (lockY) goal.Y = lockedY;
        if (useBounds) goal = Confine(goal);
        return goal;
    }

    private Vector2 Confine(Vector2 goal)
    {
        var half = cameraRef is not null && cameraRef ? cameraRef.worldSize / 2f : Vector2.Zero;
        goal.X = ConfineAxis(goal.X, bounds.xMin + half.X, bounds.xMax - half.X);
        goal.Y = ConfineAxis(goal.Y, bounds.yMin + half.Y, bounds.yMax - half.Y);
        return goal;
    }

    private static float ConfineAxis(float value, float min, float max) => min > max ? (min + max) / 2f : Mathf.Clamp(value, min, max);
}
