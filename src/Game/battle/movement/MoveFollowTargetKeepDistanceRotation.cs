/*
 * Moves a follower in two separate ways. The coroutines started by InitMove and SetTarget make it
 * wander, catch up and change pace, while MoveAction, when called, circles the target at
 * MaxDistance. InitMove must come before SetTarget, which needs Self and the owner to start its
 * routines. InitMove does not set CanMove, so MoveAction also needs SetCanMove(true). The routines
 * cooperate through movingToTarget, targetPosition and MoveSpeed.
 */
using System.Collections;
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Tasks;
using Game.Battle.Characters;
using EngineTime = Engine.Timing.Time;
using GameRandom = Engine.Randomness.Random;
using Transform = Engine.Transforms.Transform;

namespace Game.Battle.Movement;

/// <summary>Keeps an object (a pet, a summon, an orbiting projectile) within reach of its target: walks back when too far, wanders nearby otherwise.</summary>
/// <remarks>Its routines run on the owner and end when the owner's object is hidden; <see cref="SetTarget"/> starts a new pair.</remarks>
public sealed class MoveFollowTargetKeepDistanceRotation : MoveSystemBase
{
    private const float WanderArrivedDistance = 0.3f;

    public Behaviour? _character;
    public bool _changeDirection;
    public float _currentAngle;
    public float crossProduct;
    public float MaxDistance;
    public float MinDistance;
    /// <summary>
    /// Unit direction, or zero. SetTarget points it from the object to the target; MoveAction then
    /// keeps it as the direction from the target to the orbit point.
    /// </summary>
    public Vector3 initialDirection;
    public float MoveSpeedOriginal;
    public float Rotation;
    public int rotationDirection;
    public Action? _onLeft;
    public Action? _onRight;
    public bool _isViewLeft;
    public bool _isViewLeftCached;
    /// <summary>
    /// Wander offsets from the object's current position, not limits on the map.
    /// </summary>
    public Vector3 boundaryMin = new(-5f, -5f, 0f);
    public Vector3 boundaryMax = new(5f, 5f, 0f);
    public Vector3 targetPosition;
    /// <summary>
    /// Set by KeepDistance during a catch-up; Wander pauses on it and SpeedPulse picks its goal
    /// speed from it.
    /// </summary>
    public bool movingToTarget;

    public void InitMove(Transform self, float moveSpeed, Behaviour owner, float minDistance, float maxDistance)
    {
        Self = self;
        // Varies the speed by up to a tenth either way: 4 becomes something from 3.6 to 4.4.
        MoveSpeedOriginal = MoveSpeed = GameRandom.Range(0.9f * moveSpeed, 1.1f * moveSpeed);
        _character = owner;
        // Stays null for an owner that is not a character; facing updates are then skipped, but
        // the left and right callbacks still run.
        Character = owner as CharacterBaseController;
        MaxDistance = maxDistance;
        MinDistance = minDistance;
        Rotation = CalculateRotationalSpeed(maxDistance, MoveSpeed);
        owner.StartCoroutine(SpeedPulse());
    }

    public override void UpdateMoveSpeed(float speed) => MoveSpeed = MoveSpeedOriginal = speed;

    public void UpdateDistance(float minDistance, float maxDistance)
    {
        MinDistance = minDistance;
        MaxDistance = maxDistance;
    }

    public override void SetTarget(object? target)
    {
        Target = target;
        if (target == null || Self == null || !TryTargetPosition(target, out var position)) return;
        var toTarget = position - Self.position;
        float distance = toTarget.Length();
        // A target at the same spot has no direction, and dividing by its distance would give NaN.
        initialDirection = distance < 0.00001f ? Vector3.Zero : toTarget / distance;
        if (_character == null) return;
        _character.StartCoroutine(Wander());
        _character.StartCoroutine(KeepDistance());
    }

    public void RegisterTriggerLeftRight(bool isLeft, Action callback)
    {
        if (isLeft)
        {
            // Removing before adding keeps a callback registered twice from running twice.
            _onLeft -= callback;
            _onLeft += callback;
        }
        else
        {
            _onRight -= callback;
            _onRight += callback;
        }
    }

    public void RunEventTriggerLeftRight()
    {
        // Fires only when the side changes. Both flags start false, so a first catch-up to the
        // right raises nothing.
        if (_isViewLeft == _isViewLeftCached) return;
        _isViewLeftCached = _isViewLeft;
        if (_isViewLeft) _onLeft?.Invoke();
        else _onRight?.Invoke();
    }

    /// <summary>
    /// Degrees per second that carry a point round a circle of this radius at this speed. Radius 2
    /// at speed 4 takes 12.57 / 4 = 3.14 seconds a turn, so about 114.6.
    /// </summary>
    public static float CalculateRotationalSpeed(float distance, float movementSpeed) =>
        360f / (distance * 2f * MathF.PI / movementSpeed);

    public override void MoveAction()
    {
        if (!IsCondition() || !TryTargetPosition(Target, out var target)) return;
        var self = Self!.position;
        if (_changeDirection)
        {
            var toTarget = target - self;
            // Z of the cross product of initialDirection and toTarget: positive when the target
            // lies counter-clockwise. Direction (1, 0) with the target at (0, 1) gives 1, a
            // counter-clockwise turn.
            crossProduct = toTarget.Y * initialDirection.X - toTarget.X * initialDirection.Y;
            rotationDirection = crossProduct > 0f ? 1 : -1;
        }
        float radians = Rotation * rotationDirection * EngineTime.deltaTime * Mathf.Deg2Rad;
        var v = Vector3.Transform(initialDirection, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, radians));
        // On the first step after SetTarget this point lies beyond the target, because the
        // direction still runs from the object to it.
        var destination = target + v * MaxDistance;
        Self.position = Mathf.MoveTowards(self, destination, MoveSpeed * EngineTime.deltaTime);
        var offset = destination - target;
        float length = offset.Length();
        // Stored so the next step turns on from here; the angle builds up frame by frame.
        initialDirection = length < 0.00001f ? Vector3.Zero : offset / length;
    }

    /// <summary>
    /// Ramps the speed over about one second, then rests. The goal is chosen once per pulse, so a
    /// catch-up that begins during the rest speeds up only at the next pulse.
    /// </summary>
    private IEnumerator SpeedPulse()
    {
        var pause = new WaitForSeconds(GameRandom.Range(2f, 3f)); // one wait for every pulse: a steady follow allocates nothing
        while (true)
        {
            if (Target != null)
            {
                float from = MoveSpeed, to = movingToTarget ? MoveSpeedOriginal * 2f : MoveSpeedOriginal;
                for (float t = 0f; t < 1f; t += EngineTime.deltaTime)
                {
                    MoveSpeed = from + (to - from) * t;
                    yield return null;
                }
                // The loop ends once t reaches 1, before writing the full value, so the exact goal
                // is set here.
                MoveSpeed = to;
            }
            yield return pause;
        }
    }

    private IEnumerator KeepDistance()
    {
        while (Self != null && TryTargetPosition(Target, out var target))
        {
            float d = Vector3.Distance(Self.position, target);
            if (d <= MaxDistance)
            {
                yield return null;
                continue;
            }
            movingToTarget = true;
            _isViewLeft = target.X < Self.position.X;
            RunEventTriggerLeftRight();
            Character?.UpdateDirectionFromUnit(_isViewLeft);
            // Starts beyond MaxDistance and ends once the distance is within both bounds: with 1
            // and 3, a follower 5 away stops at about 3.
            while (Self != null && TryTargetPosition(Target, out target) && (d < MinDistance || d > MaxDistance))
            {
                targetPosition = target;
                Self.position = Mathf.MoveTowards(Self.position, targetPosition, MoveSpeed * EngineTime.deltaTime);
                d = Vector3.Distance(Self.position, target);
                yield return null;
            }
            // Also reached when the target is lost midway, so Wander does not stay paused.
            movingToTarget = false;
        }
    }

    private IEnumerator Wander()
    {
        while (Self != null)
        {
            if (movingToTarget)
            {
                // Gives up the frame; without it this loop would spin without end while the flag
                // is set.
                yield return null;
                continue;
            }
            var position = Self.position;
            targetPosition = position + new Vector3(
                GameRandom.Range(boundaryMin.X, boundaryMax.X), GameRandom.Range(boundaryMin.Y, boundaryMax.Y), 0f);
            Character?.UpdateDirectionFromUnit(targetPosition.X < position.X);
            // A catch-up takes over at once: it aims at the target through the same point, and both walking would double the pace.
            while (Self != null && !movingToTarget && Vector3.Distance(Self.position, targetPosition) > WanderArrivedDistance)
            {
                Self.position = Mathf.MoveTowards(Self.position, targetPosition, MoveSpeed * EngineTime.deltaTime);
                yield return null;
            }
        }
    }
}
