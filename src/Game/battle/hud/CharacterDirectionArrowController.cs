using System.Numerics;
using Engine.Objects;
using Engine.Transforms;

namespace Game.Battle.Hud;

/// <summary>An arrow around the hero: along the joystick's last direction, or towards an enemy until that enemy is gone.</summary>
public sealed class CharacterDirectionArrowController : Behaviour
{
    // Template state: an arrow follows the joystick until given a target.
    public bool _rotateJoyStick = true;
    public bool _rotateToTarget;

    [NonSerialized] private Transform? _target;

    public Transform? Target => _target;

    /// <summary>Points at <paramref name="target"/> from now on.</summary>
    public void InitData(Transform? target)
    {
        _target = target;
        _rotateToTarget = true;
        _rotateJoyStick = false;
    }

    /// <summary>Follows the target when not following the joystick.</summary>
    public void JoyStickChange()
    {
        if (_rotateJoyStick) return;
        _rotateToTarget = true;
    }

    /// <summary>Follows the joystick when not following a target.</summary>
    public void TargetChange()
    {
        if (_rotateToTarget) return;
        _rotateJoyStick = true;
    }

    protected override void Update()
    {
        if (_rotateJoyStick)
        {
            var joystick = BattleManager.MoveJoystick;
            if (joystick != null) RotateAlong(joystick.LastDirection);
            return;
        }
        if (!_rotateToTarget) return;
        if (_target == null || !_target.gameObject.activeInHierarchy)
        {
            _target = null;
            gameObject.SetActive(false);
            return;
        }
        var from = transform.position;
        var to = _target.position;
        RotateAlong(new Vector2(to.X - from.X, to.Y - from.Y));
    }

    private void RotateAlong(Vector2 direction)
    {
        if (direction == Vector2.Zero) return;
        transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(direction.Y, direction.X));
    }

    /// <summary>The arrow's angle about Z, in degrees.</summary>
    public float AngleDegrees
    {
        get
        {
            var q = transform.rotation;
            return MathF.Atan2(2f * (q.W * q.Z + q.X * q.Y), 1f - 2f * (q.Y * q.Y + q.Z * q.Z)) * 180f / MathF.PI;
        }
    }
}
