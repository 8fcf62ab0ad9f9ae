using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering.Lines;
using Engine.Tweens;
using Game.Battle;
using Game.Battle.Characters;
using Game.Core.Util;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;
using EngineTime = Engine.Timing.Time;

namespace Game.Skills.Advanced;

/// <summary>
/// A beam from the hero: locks on the healthiest enemy in range that no other beam of the skill holds, opens after
/// <see cref="_delayActiveBeam"/>, hurts it through the hit box at its head from <see cref="_delayDealDamage"/> on, and
/// fades out in <see cref="CloseSeconds"/> when the enemy dies, leaves the range or is gone.
/// </summary>
/// <remarks>
/// <see cref="_target"/> is cleared on every enable, so a beam that finds nothing never releases another beam's enemy.
/// A closing beam fades once, however often it is told to close. The search and the timings run on fixed buffers and
/// per-frame counters, so a beam allocates nothing once warm.
/// </remarks>
public class ProjectileSkill111 : AttackBaseController
{
    public const float OpenSeconds = 0.1f;
    public const float CloseSeconds = 0.3f;
    public const int MaxCandidates = 100;
    private const string EnemyTag = nameof(GameTags.Enemy);

    public LineRenderer? _lineRenderer;
    public AttackBaseController? _hitbox;
    public GameObject? _beamHead;
    public GameObject? _beamStart;
    public float _delayActiveBeam = 0.15f;
    public float _delayDealDamage = 0.2f;
    public float _startWidth = 0.04f;
    public float _endWidth = 0.16f;
    public Color _startColor = new(1f, 1f, 1f, 0.4f);
    public Color _endColor = Color.white;
    public GameObject? _muzzleDelay;
    public GameObject? _ringFocus;
    public float _range;
    public CharacterBaseController? _target;

    [NonSerialized] private readonly List<CharacterBaseController> _candidates = new(MaxCandidates);
    [NonSerialized] private float _openLeft = -1f;
    [NonSerialized] private float _damageLeft = -1f;
    [NonSerialized] private bool _closing;
    [NonSerialized] private float _widthFrom;
    [NonSerialized] private float _widthTo;
    [NonSerialized] private float _widthDuration;
    [NonSerialized] private float _widthT = -1f;
    [NonSerialized] private Action? _widthDone;
    [NonSerialized] private Action? _switchOff;

    /// <summary>Whether the beam is fading out.</summary>
    public bool IsClosing => _closing;

    protected override void Awake()
    {
        base.Awake();
        _switchOff = SwitchOff;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _target = null;
        _closing = false;
        _openLeft = _damageLeft = _widthT = -1f;
        if (AttackData == null)
        {
            SetActive(false);
            return;
        }
        if (_lineRenderer != null)
        {
            _lineRenderer.useWorldSpace = false;
            _lineRenderer.positionCount = 2;
            _lineRenderer.SetPosition(0, Vector3.Zero);
            _lineRenderer.SetPosition(1, Vector3.Zero);
            _lineRenderer.startWidth = _startWidth;
            _lineRenderer.startColor = _startColor;
        }
        if (_muzzleDelay != null) _muzzleDelay.transform.localScale = new Vector3(_startWidth, _startWidth, 0f);
        _range = MechanicData != null && MechanicData.TryGetValue(MechanicTypes.detect_range, out var row) && row.Length > 0 ? row[0] : 0f;
        _target = FindTarget();
        if (_target == null)
        {
            SetActive(false);
            if (_ringFocus != null) _ringFocus.SetActive(false);
            return;
        }
        if (_ringFocus != null) _ringFocus.SetActive(true);
        Held?.AddTargetToList(_target);
        if (_beamHead != null) _beamHead.transform.position = _target.transform.position;
        _openLeft = _delayActiveBeam;
        _damageLeft = _delayDealDamage;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (_lineRenderer != null) _lineRenderer.positionCount = 0;
        if (_hitbox != null && _hitbox.gameObject.activeSelf) _hitbox.gameObject.SetActive(false);
        if (_muzzleDelay != null) _muzzleDelay.transform.DOKill();
        if (_target != null) Held?.RemoveTargetInList(_target);
        _closing = false;
        _widthT = -1f;
    }

    /// <summary>Contacts reach the beam too, as its hit box shares its body; only the hit box hits.</summary>
    protected override void OnContact(GameObject other) { }

    public override void SetMechanic(Dictionary<MechanicTypes, float[]>? mechanic)
    {
        base.SetMechanic(mechanic);
        if (_hitbox == null) return;
        _hitbox.gameObject.SetActive(false);
        _hitbox.SetAttackData(AttackData);
        _hitbox.SetMechanic(MechanicData);
        _hitbox.SetSkillController(SkillController);
        _hitbox.SetSoundController(SoundsController);
        _hitbox.SetTag(gameObject.tag);
    }

    public override void UpdateAttackData(bool isDOT, float delayTime)
    {
        base.UpdateAttackData(isDOT, delayTime);
        _hitbox?.UpdateAttackData(IsDOT, DOTDelayTime);
    }

    public override void SetTag(string tag)
    {
        base.SetTag(tag);
        if (_hitbox != null) _hitbox.SetTag(tag);
    }

    /// <summary>Ending fades the line and muzzle out in <see cref="CloseSeconds"/>, then switches the beam off; a beam already fading goes on fading.</summary>
    public override void SetActive(bool isActive)
    {
        if (isActive)
        {
            base.SetActive(true);
            return;
        }
        if (!gameObject.activeSelf || _closing) return;
        _closing = true;
        _openLeft = _damageLeft = -1f;
        if (_muzzleDelay != null)
        {
            _muzzleDelay.transform.DOKill();
            _muzzleDelay.transform.DOScale(Vector3.Zero, CloseSeconds);
        }
        LerpWidth(0f, CloseSeconds, _switchOff);
    }

    public override void UpdateMe()
    {
        base.UpdateMe();
        if (!gameObject.activeSelf) return;
        float dt = EngineTime.deltaTime;
        StepTimers(dt);
        StepWidth(dt);
        UpdateRotate();
    }

    /// <summary>Holds the beam on its enemy: closes it when the enemy is gone, dead or out of range, else turns to it and sets the head on it.</summary>
    public void UpdateRotate()
    {
        if (_target == null)
        {
            SetActive(false);
            return;
        }
        if (!_target.States.Live || !_target.gameObject.activeInHierarchy) SetActive(false);
        var start = _beamStart != null ? _beamStart.transform.position : transform.position;
        var at = _target.transform.position;
        if (Planar(at, start) > _range) SetActive(false);
        RotateToTarget(at);
        var hero = BattleManager.PlayerTransform != null ? BattleManager.PlayerTransform.position : transform.position;
        float reach = Planar(at, hero);
        if (_beamHead != null) _beamHead.transform.localPosition = new Vector3(reach, 0f, 0f);
        if (_lineRenderer != null && _lineRenderer.positionCount == 2) _lineRenderer.SetPosition(1, new Vector3(reach, 0f, 0f));
    }

    /// <summary>Moves the line's start width to <paramref name="target"/> over <paramref name="duration"/> seconds, then runs <paramref name="callback"/>.</summary>
    public void LerpWidth(float target, float duration, Action? callback)
    {
        _widthFrom = _lineRenderer != null ? _lineRenderer.startWidth : 0f;
        _widthTo = target;
        _widthDuration = duration;
        _widthDone = callback;
        _widthT = 0f;
    }

    // The healthiest enemy in range that no beam of the skill holds; ties keep the order of the overlap results.
    private CharacterBaseController? FindTarget()
    {
        int found = TargetQueries.FindNearTargetInCircle(transform, MaxCandidates, _range, CharacterLayer, HitCollider2Ds, EnemyTag, null, _candidates);
        var held = Held?.GetTargetList();
        CharacterBaseController? best = null;
        for (int i = 0; i < found; i++)
        {
            var candidate = _candidates[i];
            if (held != null && Contains(held, candidate)) continue;
            if (best == null || candidate.CurrentHealth > best.CurrentHealth) best = candidate;
        }
        return best;
    }

    private void StepTimers(float dt)
    {
        if (_openLeft >= 0f && (_openLeft -= dt) < 0f)
        {
            if (_muzzleDelay != null) _muzzleDelay.transform.DOScale(Vector3.One, OpenSeconds);
            LerpWidth(_endWidth, OpenSeconds, null);
            if (_lineRenderer != null) _lineRenderer.startColor = _endColor;
        }
        if (_damageLeft >= 0f && (_damageLeft -= dt) < 0f && _hitbox != null) _hitbox.SetActive(true);
    }

    // PERF: the width change steps here rather than in a routine per cast, so opening and closing allocate nothing.
    private void StepWidth(float dt)
    {
        if (_widthT < 0f) return;
        if (_widthT >= 1f)
        {
            _widthT = -1f;
            var done = _widthDone;
            _widthDone = null;
            done?.Invoke();
            return;
        }
        _widthT += _widthDuration > 0f ? dt / _widthDuration : 1f;
        if (_lineRenderer != null) _lineRenderer.startWidth = _widthFrom + Math.Clamp(_widthT, 0f, 1f) * (_widthTo - _widthFrom);
    }

    private void SwitchOff() => gameObject.SetActive(false);

    private IHeldTargets? Held => SkillController as IHeldTargets;

    private static bool Contains(IReadOnlyList<CharacterBaseController> list, CharacterBaseController item)
    {
        for (int i = 0; i < list.Count; i++)
            if (ReferenceEquals(list[i], item)) return true;
        return false;
    }

    private static float Planar(Vector3 a, Vector3 b)
    {
        float dx = a.X - b.X, dy = a.Y - b.Y;
        return MathF.Sqrt(dx * dx + dy * dy);
    }
}
