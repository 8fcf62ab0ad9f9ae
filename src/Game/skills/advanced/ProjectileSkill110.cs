using System.Numerics;
using Game.Battle;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;
using EngineTime = Engine.Timing.Time;

namespace Game.Skills.Advanced;

/// <summary>Skill 110's boomerang: out to <c>range</c>, a pause, <c>custom_values_3</c> turns around the point the hero stood on
/// when it was thrown at <c>custom_values_2</c> degrees a second, a pause, then home to the hero.</summary>
/// <remarks>
/// The orbit keeps the radius the boomerang stopped at and starts from its heading, so one thrown straight out keeps its
/// bearing. Pause, spin and turns set on the template win; otherwise the current level's are read at every enable, so
/// an upgrade reaches a reused boomerang. The orbit runs in the boomerang's own frame step.
/// </remarks>
public class ProjectileSkill110 : AttackBaseController
{
    private const float SweepEpsilon = 1e-3f;

    public float _rangePos;
    public bool _isReturn;
    public bool _isInit;
    public Vector2 _startPos;
    public float _delayTimeReturn;
    public float maxAngle;
    public float _rotateSpeed;
    public Vector3 _currentCenterPos;
    public bool _isRotated;

    [NonSerialized] private float _presetDelay;
    [NonSerialized] private float _presetSpeed;
    [NonSerialized] private float _presetMaxAngle;
    [NonSerialized] private float _pauseLeft;
    [NonSerialized] private float _afterOrbitLeft;
    [NonSerialized] private bool _isOrbiting;
    [NonSerialized] private float _sweptAngle;

    /// <summary>The degrees swept around the centre so far in this flight.</summary>
    public float SweptAngle => _sweptAngle;

    public bool IsOrbiting => _isOrbiting;

    protected override void Awake()
    {
        base.Awake();
        _presetDelay = _delayTimeReturn;
        _presetSpeed = _rotateSpeed;
        _presetMaxAngle = maxAngle;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (AttackData == null) return;
        _isReturn = false;
        _isInit = false;
        _isRotated = false;
        _isOrbiting = false;
        _sweptAngle = 0f;
        _pauseLeft = 0f;
        _afterOrbitLeft = 0f;
        var hero = BattleManager.PlayerTransform;
        _currentCenterPos = hero != null ? hero.position : transform.position;
        SetCanMove(true);
        ScaleByTime(ProjectileSkill109.ScaleInSeconds, ProjectileScale, null);
        CreateTargetToPos();
    }

    public override void UpdateMe()
    {
        base.UpdateMe();
        if (!gameObject.activeSelf) return;
        UpdateProjectilePos();
    }

    /// <summary>Reads pause, spin, turns and range, and records the start point.</summary>
    public void CreateTargetToPos()
    {
        _delayTimeReturn = ReturnFlight.TemplateOrRow(_presetDelay, MechanicData, MechanicTypes.custom_values_1);
        if (_presetSpeed != 0f)
        {
            _rotateSpeed = _presetSpeed;
            maxAngle = _presetMaxAngle;
        }
        else
        {
            _rotateSpeed = ReturnFlight.Row(MechanicData, MechanicTypes.custom_values_2);
            maxAngle = ReturnFlight.Row(MechanicData, MechanicTypes.custom_values_3) * 360f;
        }
        _rangePos = ReturnFlight.Row(MechanicData, MechanicTypes.range);
        var p = transform.position;
        _startPos = new Vector2(p.X, p.Y);
        _isInit = true;
    }

    /// <summary>Out to the range and a pause; then the orbit, another pause and the homing step every frame.</summary>
    public void UpdateProjectilePos()
    {
        if (!_isInit) return;
        float dt = EngineTime.deltaTime;
        if (!_isReturn)
        {
            if (!ReturnFlight.PastRange(this, _startPos, _rangePos)) return;
            SetCanMove(false);
            _pauseLeft = _delayTimeReturn > 0f ? _delayTimeReturn : float.Epsilon;
            _isReturn = true;
            return;
        }
        if (_pauseLeft > 0f)
        {
            _pauseLeft -= dt;
            if (_pauseLeft <= 0f) _isOrbiting = true;
            return;
        }
        if (_isOrbiting)
        {
            RotateRoutine(dt);
            return;
        }
        if (!_isRotated)
        {
            _afterOrbitLeft -= dt;
            if (_afterOrbitLeft > 0f) return;
            _isRotated = true;
            SetCanMove(true);
        }
        ReturnFlight.HomeStep(this);
    }

    /// <summary>One frame of the orbit: the heading turns, and the boomerang sits on its circle at the new heading.</summary>
    public void RotateRoutine(float dt)
    {
        if (_sweptAngle < maxAngle)
        {
            float a = dt * _rotateSpeed;
            Angle += a;
            _sweptAngle += a;
            var p = transform.position;
            float r = HomingMove.PlanarDistance(_currentCenterPos, p);
            float radians = Angle * (MathF.PI / 180f);
            transform.position = new Vector3(_currentCenterPos.X + r * MathF.Cos(radians), _currentCenterPos.Y + r * MathF.Sin(radians), _currentCenterPos.Z);
        }
        if (_sweptAngle < maxAngle - SweepEpsilon) return;
        _isOrbiting = false;
        _afterOrbitLeft = _delayTimeReturn > 0f ? _delayTimeReturn : float.Epsilon;
    }
}
