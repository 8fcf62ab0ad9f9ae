using System.Numerics;
using Engine.Objects;
using Engine.Tweens;
using Game.Battle.Characters;
using Game.Data.Stats;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;
using EngineTime = Engine.Timing.Time;

namespace Game.Skills.Advanced;

/// <summary>Skill 19's shot: flies to its point, stops at the first enemy it touches or on arriving, waits, pulses and homes in on the hero.</summary>
/// <remarks>Its template keeps the straight-line motion off: the tweens and the homing move place it. Arriving counts as a
/// stop too, so a hit while it waits never starts a second wait and return. Waits are counted in its own frame step.</remarks>
public class ProjectileSkill19 : AttackBaseController
{
    public const float PulseScale = 1.5f;

    public AnimationCurve? _easeZoomOut;
    public AnimationCurve? _easeZoomOut2;
    public float _scaleOut = 0.3f;
    public float _scaleOut2 = 0.15f;
    public GameObject? _fxBeforeReturn;
    public bool _isStop;

    [NonSerialized] private readonly HomingMove _homing = new();
    [NonSerialized] private float _returnLeft = -1f;
    [NonSerialized] private Action? _arrive;
    [NonSerialized] private Action? _pulseBack;
    [NonSerialized] private Action? _flyHome;

    /// <summary>True from the stop until the return starts.</summary>
    public bool IsWaiting => _returnLeft >= 0f;

    /// <summary>True while the shot homes in on the hero.</summary>
    public bool IsHoming => _homing.IsRunning;

    protected override void Awake()
    {
        base.Awake();
        _arrive = Arrive;
        _pulseBack = PulseBack;
        _flyHome = FlyHome;
    }

    protected override void OnEnable()
    {
        _isStop = false;
        _returnLeft = -1f;
        _homing.Stop();
        if (_fxBeforeReturn != null) _fxBeforeReturn.SetActive(false);
        base.OnEnable();
        if (AttackData != null) MoveToTarget();
    }

    public override void UpdateMe()
    {
        base.UpdateMe();
        if (!gameObject.activeSelf) return;
        float dt = EngineTime.deltaTime;
        if (_returnLeft >= 0f)
        {
            _returnLeft -= dt;
            if (_returnLeft <= 0f)
            {
                _returnLeft = -1f;
                ReturnToHero();
            }
        }
        if (_homing.IsRunning && _homing.Step(transform, dt)) SetActive(false);
    }

    /// <summary>Tweens to <see cref="AttackBaseController.TargetPos"/> at the shot's speed, then stops there.</summary>
    public void MoveToTarget()
    {
        var from = transform.position;
        var to = new Vector3(TargetPos.X, TargetPos.Y, from.Z);
        float v = Speed;
        float d = HomingMove.PlanarDistance(from, to);
        if (v <= 0f || d <= 0f)
        {
            Arrive();
            return;
        }
        transform.DOMove(to, d / v).OnComplete(_arrive);
    }

    public override void AfterHit(GameObject other, CharacterBaseController character)
    {
        if (!_isStop)
        {
            transform.DOKill();
            _isStop = true;
            StopMove();
        }
        base.AfterHit(other, character);
    }

    /// <summary>Waits <c>custom_values_1</c> seconds, then <see cref="ReturnToHero"/>.</summary>
    public void StopMove() => _returnLeft = Row(MechanicTypes.custom_values_1);

    /// <summary>Shows the return effect, pulses to 1.5 times the shot's scale and back, then homes in on the hero.</summary>
    public void ReturnToHero()
    {
        if (_fxBeforeReturn != null) _fxBeforeReturn.SetActive(true);
        float s = ProjectileScale * PulseScale;
        transform.DOKill();
        transform.DOScale(new Vector3(s, s, 1f), _scaleOut2).SetEase(_easeZoomOut2).OnComplete(_pulseBack);
    }

    private void Arrive()
    {
        _isStop = true;
        StopMove();
    }

    private void PulseBack()
    {
        float s = ProjectileScale;
        transform.DOScale(new Vector3(s, s, 1f), _scaleOut2).OnComplete(_flyHome);
    }

    private void FlyHome()
    {
        var hero = AttackData?.SourceController?.GetTransform();
        if (hero == null)
        {
            SetActive(false);
            return;
        }
        float v = Speed;
        float t = v > 0f ? HomingMove.PlanarDistance(transform.position, hero.position) / v : 0f;
        transform.DOScale(new Vector3(_scaleOut, _scaleOut, 1f), t).SetEase(_easeZoomOut);
        _homing.Start(transform.position, hero, t);
    }

    private float Speed => AttackData != null && AttackData.SkillStats.TryGetValue(RPGStatType.ProjectileSpeed, out var v) ? v : 0f;

    /// <summary>Element 0 of a row of the shot's table; 0 when the level lacks it.</summary>
    protected float Row(MechanicTypes key) =>
        MechanicData != null && MechanicData.TryGetValue(key, out var row) && row.Length > 0 ? row[0] : 0f;
}
