using System.Collections;
using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Engine.Tweens;
using Game.Battle.Characters;
using Game.Data.Stats;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;
using EngineTime = Engine.Timing.Time;
using GameRandom = Engine.Randomness.Random;

namespace Game.Skills.Advanced;

/// <summary>Skill 20's shot: flies to its point without stopping, opens its black hole there, closes it and homes in on the hero.</summary>
/// <remarks>
/// Its hits execute an enemy at or below the <c>custom_values_4</c> health fraction (never an immortal one); its damage
/// ticks are rings that sweep out from the shot. The black hole takes the shot's wiring when the shot takes its table,
/// and again its tag and damage tick, so even a first shot's hole never hurts the hero. Its template keeps the
/// straight-line motion off.
/// </remarks>
public class ProjectileSkill20 : AttackBaseController
{
    public ProjectileSkill20_blackhole? _blackHoleObject;
    public float _blackHoleScaleTime = 0.3f;
    public AnimationCurve? _blackHoleScaleIn;
    public AnimationCurve? _blackHoleScaleOut;
    public AnimationCurve? _easeZoomOut;
    public float _scaleOut = 0.3f;
    public float _scaleOutTime = 0.2f;
    public GameObject? _fxBeforeReturn;

    [NonSerialized] private readonly HomingMove _homing = new();
    [NonSerialized] private float _returnLeft = -1f;
    [NonSerialized] private float _ringLeft;
    [NonSerialized] private float _ringTime;
    [NonSerialized] private float _homeSeconds;
    [NonSerialized] private ReusableWait? _tickWait;
    [NonSerialized] private ReusableWait? _gapWait;
    [NonSerialized] private Action? _stopMove;
    [NonSerialized] private Action? _holeClosed;
    [NonSerialized] private Action? _flyHome;

    /// <summary>True from the arrival until the hole starts closing.</summary>
    public bool IsHoleOpen => _returnLeft >= 0f;

    public bool IsHoming => _homing.IsRunning;

    protected override void Awake()
    {
        base.Awake();
        _stopMove = StopMove;
        _holeClosed = HoleClosed;
        _flyHome = FlyHome;
    }

    public override void SetMechanic(Dictionary<MechanicTypes, float[]>? mechanic)
    {
        base.SetMechanic(mechanic);
        _blackHoleObject?.SetSubData(this);
    }

    public override void SetTag(string tag)
    {
        base.SetTag(tag);
        _blackHoleObject?.SetTag(tag);
    }

    public override void UpdateAttackData(bool isDOT, float delayTime)
    {
        base.UpdateAttackData(isDOT, delayTime);
        _blackHoleObject?.UpdateAttackData(isDOT, delayTime);
    }

    protected override void OnEnable()
    {
        _returnLeft = -1f;
        _ringLeft = 0f;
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
        if (_ringLeft > 0f && ThisCollider2D is CircleCollider2D circle)
        {
            _ringLeft -= dt;
            circle.radius = OriginalCollider2DRadius * Math.Clamp(1f - _ringLeft / _ringTime, 0f, 1f);
        }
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

    /// <summary>Tweens to <see cref="AttackBaseController.TargetPos"/> at the shot's speed; no hit stops it.</summary>
    public void MoveToTarget()
    {
        var from = transform.position;
        var to = new Vector3(TargetPos.X, TargetPos.Y, from.Z);
        float v = Speed;
        float d = HomingMove.PlanarDistance(from, to);
        if (v <= 0f || d <= 0f)
        {
            StopMove();
            return;
        }
        transform.DOMove(to, d / v).OnComplete(_stopMove);
    }

    /// <summary>On arrival: the hole grows to <c>custom_values_2</c>; after <c>custom_values_1</c> seconds, the return.</summary>
    public void StopMove()
    {
        if (_blackHoleObject != null)
        {
            float s = Row(MechanicTypes.custom_values_2);
            _blackHoleObject.transform.DOKill();
            _blackHoleObject.transform.DOScale(new Vector3(s, s, 1f), _blackHoleScaleTime).SetEase(_blackHoleScaleIn);
        }
        _returnLeft = Row(MechanicTypes.custom_values_1);
    }

    /// <summary>The hole closes; then the shot shrinks, the hole goes off and the shot homes in on the hero.</summary>
    public void ReturnToHero()
    {
        if (_fxBeforeReturn != null) _fxBeforeReturn.SetActive(true);
        if (_blackHoleObject == null || !_blackHoleObject.gameObject.activeSelf)
        {
            HoleClosed();
            return;
        }
        _blackHoleObject.transform.DOKill();
        _blackHoleObject.transform.DOScale(new Vector3(0f, 0f, 1f), _blackHoleScaleTime).SetEase(_blackHoleScaleOut).OnComplete(_holeClosed);
    }

    private void HoleClosed()
    {
        var hero = AttackData?.SourceController?.GetTransform();
        float v = Speed;
        _homeSeconds = hero != null && v > 0f ? HomingMove.PlanarDistance(transform.position, hero.position) / v : 0f;
        transform.DOKill();
        transform.DOScale(new Vector3(_scaleOut, _scaleOut, 1f), _scaleOutTime).SetEase(_easeZoomOut).OnComplete(_flyHome);
        if (_blackHoleObject != null) _blackHoleObject.SetActive(false);
    }

    private void FlyHome()
    {
        var hero = AttackData?.SourceController?.GetTransform();
        if (hero == null)
        {
            SetActive(false);
            return;
        }
        _homing.Start(transform.position, hero, _homeSeconds);
    }

    /// <summary>Executes a hit enemy at or below the <c>custom_values_4</c> health fraction, by its health before this hit.</summary>
    public override void AfterHit(GameObject other, CharacterBaseController character)
    {
        base.AfterHit(other, character);
        if (!character.States.Live || character.MaxHealth <= 0f || IsImmortal(character)) return;
        float limit = AttackData?.SkillData is { } data && data.TryGetValue(MechanicTypes.custom_values_4, out var row) && row.Length > 0 ? row[0] : 0f;
        if (character.CurrentHealth / character.MaxHealth <= limit)
            character.HealthChange(-character.CurrentHealth, true, HealChangeTypes.Normal);
    }

    /// <summary>The damage ticks as rings: each tick the collider grows from nothing to its full radius over the tick, then goes off a moment.</summary>
    public override IEnumerator DOTActive()
    {
        if (ThisCollider2D == null) yield break;
        if (OriginalCollider2DRadius == 0f && ThisCollider2D is CircleCollider2D first) OriginalCollider2DRadius = first.radius;
        var tick = _tickWait ??= new ReusableWait();
        var gap = _gapWait ??= new ReusableWait();
        float gapSeconds = GameRandom.Range(0.001f, 0.005f);
        while (true)
        {
            if (!AllowDealDOTDamage)
            {
                ThisCollider2D.enabled = false;
                yield break;
            }
            if (ThisCollider2D is CircleCollider2D circle) circle.radius = 0f;
            ThisCollider2D.enabled = true;
            DOTActiveFunction(true);
            _ringTime = DOTDelayTime;
            _ringLeft = DOTDelayTime;
            yield return tick.For(DOTDelayTime);
            ThisCollider2D.enabled = false;
            yield return gap.For(gapSeconds);
        }
    }

    /// <summary>Immortal by an effect or by its own state: no execution reaches it.</summary>
    public static bool IsImmortal(CharacterBaseController character) =>
        character.ImmortalState || character.HoldsEffect(EffectTypes.Immortal);

    private float Speed => AttackData != null && AttackData.SkillStats.TryGetValue(RPGStatType.ProjectileSpeed, out var v) ? v : 0f;

    private float Row(MechanicTypes key) =>
        MechanicData != null && MechanicData.TryGetValue(key, out var row) && row.Length > 0 ? row[0] : 0f;
}
