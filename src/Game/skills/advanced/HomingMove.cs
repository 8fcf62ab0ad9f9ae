using System.Numerics;
using Engine.Transforms;

namespace Game.Skills.Advanced;

/// <summary>A move that lands on a moving transform after a fixed time: each step places the mover between its start and the target's current point.</summary>
/// <remarks>Stepped by its owner's frame, so a flight home allocates nothing; the time is fixed when the move starts.</remarks>
public sealed class HomingMove
{
    private Vector3 _start;
    private Transform? _target;
    private float _duration;
    private float _elapsed;

    public bool IsRunning { get; private set; }

    public void Start(Vector3 from, Transform target, float seconds)
    {
        _start = from;
        _target = target;
        _duration = seconds;
        _elapsed = 0f;
        IsRunning = true;
    }

    public void Stop()
    {
        IsRunning = false;
        _target = null;
    }

    /// <summary>Moves <paramref name="mover"/> by one frame of <paramref name="dt"/> seconds; true on the step it lands.</summary>
    public bool Step(Transform mover, float dt)
    {
        if (!IsRunning || _target == null) return false;
        _elapsed += dt;
        var to = _target.position;
        if (_duration <= 0f || _elapsed >= _duration)
        {
            mover.position = to;
            Stop();
            return true;
        }
        mover.position = _start + (to - _start) * (_elapsed / _duration);
        return false;
    }

    /// <summary>The distance between two points on the battle plane, z left out.</summary>
    public static float PlanarDistance(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y));
}
