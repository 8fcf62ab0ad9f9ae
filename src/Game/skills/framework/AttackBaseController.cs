using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.Transforms;
using Game.Battle.Effects;
using Game.Core.Objects;
using Game.Core.Time;
using Engine.Tweens;
using Game.Shell.Sound;
using static Game.Core.Util.EnumBase;
using EngineTime = Engine.Timing.Time;

namespace Game.Skills.Framework;

/// <summary>The base of every projectile, hitbox and damage area a skill puts into the battle: it moves, ends and hits by itself.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>A pooled object: the skill shows it inactive, wires it (<see cref="SetAttackData"/>, <see cref="SetMechanic"/>,
/// <see cref="UpdateAttackData"/>, tag) and then activates it; its enable hook reads that wiring. The pool's first
/// copy is enabled once before any wiring, without <see cref="AttackData"/>, and must do nothing then.</item>
/// <item>Ending is <see cref="SetActive"/> with false: switching the object off returns it to its pool. Never destroy one.</item>
/// <item>It is stepped by <see cref="UpdateManager"/> while enabled; timed ends (duration, leaving the view, the
/// delayed switch-off) count down in that step instead of in routines, so an enable allocates nothing.</item>
/// </list>
/// </remarks>
public partial class AttackBaseController : Behaviour, IUpdateManager, IAttackModel, ITriggerEnter2D, ICollisionEnter2D, Data.Config.Checks.IMovingShot
{
    /// <summary>Projectile event hooks.</summary>
    public enum EventTypes
    {
        OnEnable = 0,
        OnDisable = 1,
        OnExplode = 2,
        Custom1 = 3,
    }

    /// <summary>Seconds out of the camera view after which a projectile that hides off screen ends.</summary>
    public const float OutOfViewSeconds = 0.3f;

    /// <summary>The shortest damage-over-time tick.</summary>
    public const float MinDotDelay = 0.25f;

    private const int HitBufferSize = 100;
    private static readonly int EventCount = Enum.GetValues<EventTypes>().Length;

    public static string[] MaskCharacterLayer = Battle.BattleLayers.TargetLayerNames;

    // Template state.
    public GameObject? MuzzleVfx;
    public bool _muzzleVfxRotateFollowProjectile;
    public GameObject? HitedVfx;
    public bool _hitedVfxRotateFollowProjectile;
    public float _hitedVfxRotateBonusAngle;
    public SpriteRenderer? SpriteRendererComponent;
    public GameObject? ImageObject;
    public float ShowHitedFxRate = 0.5f;
    public bool IsHideOnOutScreen = true;
    public bool AllowDealDamage = true;
    public bool _dealOnlyEffect;
    public bool AllowMove = true;
    public float DelayDisable;
    public bool DisableColliderWhenDelay = true;
    public bool StopWhenLimitHit = true;
    public bool StopWhenHideImgObject = true;
    public bool HideImgWhenFalseActive = true;
    public bool HideImgObjectWhenLimitedHit = true;
    public float ScaleTime;
    public float TargetScale;
    public bool HideAfterScale;
    public float RotateSpeed;
    public bool AllowDealDOTDamage = true;
    public bool DisableAfterDamaged;

    [NonSerialized] private Action?[] _eventActions = new Action?[EventCount];
    [NonSerialized] private float _durationLeft;
    [NonSerialized] private float _outOfViewLeft;
    [NonSerialized] private float _delayDisableLeft;
    [NonSerialized] private Action? _hideAfterScale;
    [NonSerialized] private Action? _bounceAction;
    [NonSerialized] private Action? _bounceCallback;
    [NonSerialized] private float _bounceRange;

    public AttackData? AttackData { get; set; }
    public Dictionary<MechanicTypes, float[]>? MechanicData { get; protected set; }
    public Collider2D? ThisCollider2D { get; protected set; }
    public float OriginalCollider2DRadius { get; set; }
    public Collider2D[] HitCollider2Ds { get; private set; } = new Collider2D[HitBufferSize];
    public int CharacterLayer { get; private set; }
    public int _indexInList { get; protected set; }
    public int _totalInList { get; protected set; }
    public float _spread { get; protected set; }
    public int HittedCount { get; set; }
    public Vector3 Direction { get; set; }
    public Transform? Target { get; set; }
    public Vector3 TargetPos { get; set; }
    public float Angle { get; set; }
    public bool IsDOT { get; protected set; }
    public float DOTDelayTime { get; protected set; }
    public bool IsLockMove { get; set; }
    public ISkillBase? SkillController { get; protected set; }
    public bool IsHited { get; set; }
    public bool IsLimitHit { get; set; }
    public int NumberHitLimit { get; set; }
    public RicochetEffect? RicochetControl { get; protected set; }
    public float ProjectileScale { get; set; }
    public ISkillSound? SoundsController { get; protected set; }
    public bool IsOutScreen { get; set; }

    /// <summary>The skill whose <c>ProjectileCache</c> lists this object; moves when another skill shows it.</summary>
    internal SkillBaseController? CachedBy { get; set; }

    protected float _moveSpeed;
    protected Action? _effectAction;

    bool Data.Config.Checks.IMovingShot.MovesByItself => AllowMove;

    /// <summary>True while a delayed end counts down (the object is still on, but finished).</summary>
    public bool IsEnding => _delayDisableLeft > 0f;

    protected override void Awake()
    {
        CharacterLayer = LayerMask.GetMask(MaskCharacterLayer);
        ThisCollider2D = GetComponent<Collider2D>();
        if (ThisCollider2D is CircleCollider2D circle && OriginalCollider2DRadius == 0f) OriginalCollider2DRadius = circle.radius;
        HitCollider2Ds = new Collider2D[HitBufferSize];
        _eventActions = new Action?[EventCount];
        _hideAfterScale = HideAfterScaleEnd;
        _bounceAction = Bounce;
    }

    protected override void OnEnable()
    {
        UpdateManager.Register(this);
        if (ImageObject != null) ImageObject.SetActive(true);
        IsHited = false;
        IsLockMove = false;
        _delayDisableLeft = 0f;
        _durationLeft = 0f;
        _outOfViewLeft = 0f;
        if (ThisCollider2D != null) ThisCollider2D.enabled = true;
        if (IsDOT && AllowDealDamage && AttackData != null) StartUnheldCoroutine(DOTActive());
        InitRicochet();
        InitBouncing(null, BouncingEffect.DefaultDetectRange);
        EndWithDuration();
        EndWithLimitHit();
        SetProjectileSize();
        if (SoundsController != null && AttackData != null) SoundsController.PlaySound(SoundsController.AppearProjectileSounds, this);
        RaiseEvent(EventTypes.OnEnable);
        ShowMuzzleFx();
        if (ScaleTime == 0f) SetScale();
        else if (!HideAfterScale) ScaleByTime(ScaleTime, TargetScale == 0f ? ProjectileScale : TargetScale, null);
        else ScaleByTime(ScaleTime, 1f, _hideAfterScale);
    }

    protected override void OnDisable()
    {
        UpdateManager.Unregister(this);
        _effectAction = null;
        IsLimitHit = false;
        NumberHitLimit = 0;
        HittedCount = 0;
        _delayDisableLeft = 0f;
        _durationLeft = 0f;
        _outOfViewLeft = 0f;
        this.transform.DOKill();
    }

    /// <summary>One frame: timed ends, then the move along the facing, the per-frame effects and the spin.</summary>
    public virtual void UpdateMe()
    {
        float dt = EngineTime.deltaTime;
        if (CountDownEnds(dt)) return;
        var attack = AttackData;
        if (AllowMove && !IsLockMove && attack != null)
        {
            transform.MoveAlongRight(attack.SkillStats[Data.Stats.RPGStatType.ProjectileSpeed] * dt);
        }
        _effectAction?.Invoke();
        RotateObject();
    }

    // True when the object was switched off here.
    private bool CountDownEnds(float dt)
    {
        if (_delayDisableLeft > 0f)
        {
            _delayDisableLeft -= dt;
            if (_delayDisableLeft <= 0f)
            {
                gameObject.SetActive(false);
                return true;
            }
        }
        if (_durationLeft > 0f)
        {
            _durationLeft -= dt;
            if (_durationLeft <= 0f)
            {
                SetActive(false);
                if (!gameObject.activeSelf) return true;
            }
        }
        if (_outOfViewLeft > 0f)
        {
            _outOfViewLeft -= dt;
            if (_outOfViewLeft <= 0f && IsOutScreen)
            {
                SetActive(false);
                if (!gameObject.activeSelf) return true;
            }
        }
        return false;
    }

    public virtual void RotateObject()
    {
        if (RotateSpeed != 0f) transform.Rotate(RotateSpeed * EngineTime.deltaTime);
    }

    public virtual void ShowMuzzleFx()
    {
        if (MuzzleVfx == null) return;
        var rotation = _muzzleVfxRotateFollowProjectile ? transform.rotation : Quaternion.Identity;
        PoolingManager.Instance.Show(MuzzleVfx, transform.position, rotation);
    }

    /// <summary>Jumps the scale to zero and grows it to <paramref name="scale"/> over <paramref name="time"/> seconds, then runs <paramref name="completion"/>.</summary>
    public virtual void ScaleByTime(float time, float scale, Action? completion)
    {
        transform.DOKill();
        transform.localScale = Vector3.Zero;
        var tween = transform.DOScale(new Vector3(scale, scale, 1f), time);
        if (completion != null) tween.OnComplete(completion);
    }

    private void HideAfterScaleEnd() => SetActive(false);

    /// <summary>With a <c>Bouncing</c> row, bounces off the screen border every frame, running <paramref name="callback"/> after each bounce.</summary>
    public virtual void InitBouncing(Action? callback, float detectRange)
    {
        if (AttackData?.AttackEffects == null || !AttackData.AttackEffects.ContainsKey(EffectTypes.Bouncing)) return;
        _bounceCallback = callback;
        _bounceRange = detectRange;
        // PERF: one delegate made at creation; a bouncing shot adds it, never a new closure.
        _effectAction += _bounceAction;
    }

    private void Bounce() => BouncingEffect.Active(this, _bounceCallback, _bounceRange);

    /// <summary>Adds a per-frame effect action (bouncing and the like); cleared when the object is switched off.</summary>
    public void AddEffectAction(Action action) => _effectAction += action;

    /// <summary>Gives the piece its side: the tag, and the attack layer of that side when it sits on one.</summary>
    public virtual void SetTag(string tag)
    {
        gameObject.tag = tag;
        if (Battle.BattleLayers.IsAttackLayer(gameObject.layer)) gameObject.layer = Battle.BattleLayers.AttackLayerOf(tag);
    }

    public virtual void SetProjectileSize() =>
        ProjectileScale = AttackData != null ? AttackData.SkillStats[Data.Stats.RPGStatType.ProjectileSize] : 1f;

    public virtual void EndWithDuration()
    {
        if (AttackData == null) return;
        float seconds = AttackData.SkillStats.TryGetValue(Data.Stats.RPGStatType.SkillDuration, out var d) ? d : 0f;
        if (seconds > 0f) _durationLeft = seconds;
    }

    public virtual void EndWithLimitHit()
    {
        if (AttackData?.AttackEffects == null || !AttackData.AttackEffects.TryGetValue(EffectTypes.Pierce, out var row)) return;
        if (row == null || row.Length < 2 || row[1] <= 0f) return;
        int n = (int)row[1];
        if (n > 0 && AttackData.SourceController != null) n += (int)AttackData.SourceController.GetStat(Data.Stats.RPGStatType.Piercing);
        NumberHitLimit = n + (int)AttackData.SkillStats[Data.Stats.RPGStatType.Piercing];
        IsLimitHit = true;
    }

    public virtual void SetSkillController(ISkillBase? skill) => SkillController = skill;

    public void SetSoundController(ISkillSound? sound) => SoundsController = sound;

    public virtual void SetAttackData(AttackData? attackData)
    {
        if (attackData != null) AttackData = attackData;
    }

    public virtual void SetMechanic(Dictionary<MechanicTypes, float[]>? mechanic)
    {
        MechanicData = mechanic;
        float spin = GetRotateSpeed();
        if (spin != 0f) RotateSpeed = spin;
    }

    public virtual float GetRotateSpeed()
    {
        if (MechanicData == null || !MechanicData.TryGetValue(MechanicTypes.rotate_speed, out var row) || row.Length == 0) return 0f;
        return row[0] * (AttackData?.RotateRatio ?? 1f);
    }

    public virtual void UpdateAttackData(bool isDOT, float delayTime)
    {
        IsDOT = isDOT;
        DOTDelayTime = MathF.Max(delayTime, MinDotDelay);
    }

    /// <summary>Turns the projectile for its place in a fan of <paramref name="numberBullet"/>; the facing stays a unit vector.</summary>
    public virtual void UpdateAngle(float spread, int i, int numberBullet)
    {
        _spread = spread;
        _indexInList = i;
        _totalInList = numberBullet;
        TurnBy((i + 1) * spread - (numberBullet + 1) * spread * 0.5f);
    }

    /// <summary>Turns about z by <paramref name="degrees"/> and points <see cref="Direction"/> and <see cref="TargetPos"/> along the new facing.</summary>
    protected void TurnBy(float degrees)
    {
        transform.Rotate(degrees);
        float z = Engine.Transforms.EulerAngles.Wrap(transform.eulerAngles.Z);
        if (z < 0f) z += 360f;
        Angle = z;
        FaceAngle(z);
    }

    /// <summary><see cref="Direction"/> = the unit vector at <paramref name="degrees"/>, <see cref="TargetPos"/> one unit ahead.</summary>
    protected void FaceAngle(float degrees)
    {
        float radians = degrees * (MathF.PI / 180f);
        Direction = new Vector3(MathF.Cos(radians), MathF.Sin(radians), 0f);
        TargetPos = transform.position + Direction;
    }

    public void SetScale()
    {
        if (AttackData == null) return;
        float size = AttackData.SkillStats[Data.Stats.RPGStatType.ProjectileSize];
        SetScale(size == 0f ? 1f : size);
    }

    public virtual void SetScale(float value)
    {
        ProjectileScale = value;
        transform.localScale = new Vector3(value, value, 0f);
    }

    /// <summary>Ends (false) or starts (true) the projectile; with <see cref="DelayDisable"/> an end first hides and stops it.</summary>
    public virtual void SetActive(bool isActive)
    {
        if (!isActive)
        {
            if (!gameObject.activeSelf) return;
            if (DelayDisable > 0f)
            {
                if (_delayDisableLeft > 0f) return;
                if (DisableColliderWhenDelay && ThisCollider2D != null) ThisCollider2D.enabled = false;
                if (HideImgWhenFalseActive && ImageObject != null) ImageObject.SetActive(false);
                if (StopWhenHideImgObject) IsLockMove = true;
                _delayDisableLeft = DelayDisable;
                _durationLeft = 0f;
                _outOfViewLeft = 0f;
                RaiseEvent(EventTypes.OnDisable);
                return;
            }
            RaiseEvent(EventTypes.OnDisable);
            gameObject.SetActive(false);
            return;
        }
        gameObject.SetActive(true);
    }

    /// <summary>Called when the projectile's image leaves the camera view.</summary>
    public virtual void OnLeftView()
    {
        IsOutScreen = true;
        if (IsHideOnOutScreen && gameObject.activeSelf) _outOfViewLeft = OutOfViewSeconds;
    }

    /// <summary>Called when the projectile's image comes into the camera view.</summary>
    public virtual void OnEnteredView()
    {
        IsOutScreen = false;
        _outOfViewLeft = 0f;
    }

    /// <summary>Faces from <paramref name="from"/> toward <paramref name="to"/>; two equal points leave no direction.</summary>
    public virtual void RotateToTarget(Vector3 from, Vector3 to)
    {
        var delta = to - from;
        Direction = delta.LengthSquared() <= 1e-10f ? Vector3.Zero : Vector3.Normalize(delta);
        TargetPos = to + Direction;
        FaceTargetPos();
    }

    public void RotateToTarget(Vector3 to) => RotateToTarget(transform.position, to);

    public void RotateToTarget(Transform target)
    {
        Target = target;
        var delta = target.position - transform.position;
        Direction = delta.LengthSquared() <= 1e-10f ? Vector3.Zero : Vector3.Normalize(delta);
        TargetPos = target.position;
        FaceTargetPos();
    }

    private void FaceTargetPos()
    {
        var p = transform.position;
        Angle = MathF.Atan2(TargetPos.Y - p.Y, TargetPos.X - p.X) * 57.29578f;
        transform.rotation = Engine.Transforms.EulerAngles.ToQuaternion(0f, 0f, Angle);
    }

    public void SetTargetPos(Vector3 targetPos) => TargetPos = targetPos;
    public void SetRotateSpeed(float speed) => RotateSpeed = speed;
    public float GetMoveSpeed() => _moveSpeed;
    public void SetMoveSpeed(float speed) => _moveSpeed = speed;
    public Transform GetTransform() => transform;
    public void SetCanMove(bool canMove) => IsLockMove = !canMove;

    public void RegisterEventTrigger(EventTypes type, Action callback)
    {
        ref var entry = ref _eventActions[(int)type];
        entry -= callback;
        entry += callback;
    }

    public Action? GetEventTrigger(EventTypes type) => _eventActions[(int)type];

    protected void RaiseEvent(EventTypes type) => _eventActions[(int)type]?.Invoke();
}
