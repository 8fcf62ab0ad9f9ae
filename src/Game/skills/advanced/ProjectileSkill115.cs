using System.Numerics;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;
using EngineTime = Engine.Timing.Time;

namespace Game.Skills.Advanced;

/// <summary>Skill 115's glaive: as skill 109's boomerang, but it comes back only when its level has a pause (<c>custom_values_1</c>) above 0.</summary>
/// <remarks>Without one it stays at its range facing the hero until its duration or hit limit ends it. A pause set on
/// the template wins; otherwise the current level's is read at every enable.</remarks>
public class ProjectileSkill115 : AttackBaseController
{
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
        ScaleByTime(ProjectileSkill109.ScaleInSeconds, ProjectileScale, null);
        CreateTargetToPos();
    }

    public override void UpdateMe()
    {
        base.UpdateMe();
        if (!gameObject.activeSelf) return;
        UpdateProjectilePos();
    }

    /// <summary>Reads the pause (none when the level has no <c>custom_values_1</c>) and the range, and records the start point.</summary>
    public void CreateTargetToPos()
    {
        _delayTimeReturn = _presetDelay != 0f ? _presetDelay
            : MechanicData != null && MechanicData.ContainsKey(MechanicTypes.custom_values_1) ? ReturnFlight.Row(MechanicData, MechanicTypes.custom_values_1) : 0f;
        _rangePos = ReturnFlight.Row(MechanicData, MechanicTypes.range);
        var p = transform.position;
        _startPos = new Vector2(p.X, p.Y);
        _isInit = true;
    }

    /// <summary>Out to the range; with a pause, the homing step after it; without, it stays there turned to the hero.</summary>
    public void UpdateProjectilePos()
    {
        if (!_isInit) return;
        if (!_isReturn)
        {
            if (!ReturnFlight.PastRange(this, _startPos, _rangePos)) return;
            SetCanMove(false);
            _pauseLeft = _delayTimeReturn;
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
