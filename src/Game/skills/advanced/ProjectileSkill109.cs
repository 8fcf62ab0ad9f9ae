using System.Numerics;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;
using EngineTime = Engine.Timing.Time;

namespace Game.Skills.Advanced;

/// <summary>Skill 109's boomerang: flies out by the straight-line motion to <c>range</c>, pauses there facing the hero, then homes back and ends on reaching the hero.</summary>
/// <remarks>A pause set on the template wins; otherwise the current level's <c>custom_values_1</c> is read at every
/// enable, so an upgrade reaches a reused boomerang; a level without one counts as no pause. It keeps the base ending
/// rules (duration, hit limit). The base of skill 115's glaive.</remarks>
public class ProjectileSkill109 : AttackBaseController
{
    public const float ScaleInSeconds = 0.2f;

    public float _rangePos;
    public bool _isReturn;
    public bool _isInit;
    public Vector2 _startPos;
    public float _delayTimeReturn;

    [NonSerialized] private float _presetDelay;
    [NonSerialized] private float _pauseLeft;

    protected override void Awake()
    {
        base.Awake();
        _presetDelay = _delayTimeReturn;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (AttackData == null) return;
        _isReturn = false;
        _isInit = false;
        _pauseLeft = 0f;
        SetCanMove(true);
        ScaleByTime(ScaleInSeconds, ProjectileScale, null);
        CreateTargetToPos();
    }

    public override void UpdateMe()
    {
        base.UpdateMe();
        if (!gameObject.activeSelf) return;
        UpdateProjectilePos();
    }

    /// <summary>Reads the pause and the range and records the start point.</summary>
    public void CreateTargetToPos()
    {
        _delayTimeReturn = ReturnFlight.TemplateOrRow(_presetDelay, MechanicData, MechanicTypes.custom_values_1);
        _rangePos = ReturnFlight.Row(MechanicData, MechanicTypes.range);
        var p = transform.position;
        _startPos = new Vector2(p.X, p.Y);
        _isInit = true;
    }

    /// <summary>Whether a pause of 0 or less keeps the shot at its range for good instead of sending it back at once.</summary>
    protected virtual bool StaysWithoutPause => false;

    /// <summary>Out to the range, a pause, then the homing step every frame.</summary>
    public void UpdateProjectilePos()
    {
        if (!_isInit) return;
        if (!_isReturn)
        {
            if (!ReturnFlight.PastRange(this, _startPos, _rangePos)) return;
            SetCanMove(false);
            _pauseLeft = _delayTimeReturn > 0f || !StaysWithoutPause ? MathF.Max(_delayTimeReturn, float.Epsilon) : 0f;
            _isReturn = true;
        }
        else if (_pauseLeft > 0f)
        {
            _pauseLeft -= EngineTime.deltaTime;
            if (_pauseLeft <= 0f) SetCanMove(true);
        }
        ReturnFlight.HomeStep(this);
    }
}
