using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.Rendering.Animation;
using Engine.Rendering.Skeletal;
using Engine.Transforms;
using Game.Core.Time;
using Game.Battle.Effects;
using Game.Battle.Movement;
using Game.Data.Config;
using Game.Data.Config.Characters;
using Game.Data.Stats;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;
using GameRandom = Engine.Randomness.Random;

namespace Game.Battle.Characters;

/// <summary>The base of every fighter on the battle map: health, stats, shields, skills, animation and the damage step.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>Everything per battle (effects held, stat and effect subscriptions, hit counters, <see cref="States"/>) is
/// reset in the enable hook; action subscriptions, shields, immunities and the skill set survive a disable.</item>
/// <item>Subclasses that override the lifecycle hooks call the base first; the base registers with
/// <see cref="UpdateManager"/> and makes the tables every other step reads.</item>
/// <item>Timed steps (shields, bonuses, immortality) are routines on this object: hiding it ends them unfinished.</item>
/// </list>
/// </remarks>
public abstract partial class CharacterBaseController : Behaviour, IUpdateManager, ICharacterBase
{
    /// <summary>Per-character action callbacks that skills and passives subscribe to.</summary>
    public enum PlayerActionTypes
    {
        OnLevelUp = 0,
        OnDie = 1,
        OnTakeDamage = 2,
        OnKill = 3,
        OnHitTarget = 4,
        OnHitCriticalTarget = 5,
        OnRevive = 6,
        OnHealthChange = 7,
        OnSpawn = 8,
    }

    private const int HitBufferSize = 30;
    private static readonly int ActionCount = Enum.GetValues<PlayerActionTypes>().Length;
    private static readonly EffectTypes[] AllEffects = Enum.GetValues<EffectTypes>();
    private static readonly int StatSlots = (int)Enum.GetValues<RPGStatType>().Max() + 1;

    // Template state: set on the character's template, shared by every copy.
    public SortingGroup? SortGroup;
    public AnimTypes AnimType;
    public Animator? AnimController;
    public CharacterAnimEventController? AnimEventHandle;
    public SkeletonAnimation? SkeletonAnim;
    public SkillAnimActionModel[]? SkillAnims;
    public float StunFxScale = 1f;
    public List<string> AnimsName = new() { "Idle", "Move", "Attack", "Die" };
    public GameObject? DieFx;
    public GameObject? _levelUpFx;
    public GameObject? _freezeObject;
    public GameObject? _levelUpImmotalFx;
    public string[] MaskCharacterLayer = BattleLayers.TargetLayerNames;

    /// <summary>The hero's id in the hero table; set on the template (0 for others).</summary>
    public int CharacterId;

    [NonSerialized] private Action? _effectAction;
    [NonSerialized] private Action?[] _playerActionEvents = null!;
    // PERF: one bit per action that has callbacks, so a hit runs no action of a character nobody listens to without
    // reaching into its callback table.
    [NonSerialized] private int _heldActions;
    [NonSerialized] private Action?[] _statChangeEvents = new Action?[StatSlots];
    [NonSerialized] private float _originalMass;
    [NonSerialized] private IAttackData? _targetAttackData;

    public Rigidbody2D? RigidBody { get; private set; }
    public Collider2D? Collider { get; private set; }
    public SpriteRenderer? BodyRenderer { get; private set; }
    public int ObjectId { get; set; }
    public virtual MoveSystemBase? _moveSystem { get; set; }
    public Anims CurrentAnim { get; protected set; } = Anims.Idle;
    public int Id { get; set; }
    public bool IsLockFlip { get; set; }
    public BattleState States { get; set; } = new();
    public virtual RPGStatCollection? CharStatsOriginal { get; set; }
    public virtual RPGStatCollection? CharStats { get; set; }
    public int CharacterLayer { get; private set; }
    public bool CanMove { get; set; } = true;
    public HeldEffectFlags? SelfEffects { get; set; }
    public Dictionary<EffectTypes, float>? BonusDmgEffect { get; set; }
    public float CurrentHealth { get; set; } = 1f;
    public float MaxHealth { get; set; }
    public float LastHealthChange { get; protected set; }
    public Collider2D[] HitCollider2Ds { get; private set; } = new Collider2D[HitBufferSize];
    public Collider2D[] HitRandomTarget { get; private set; } = new Collider2D[HitBufferSize];
    public CancellationTokenSource AttackEffectCancelToken { get; private set; } = new();
    public StatsPowerModel ThisPower { get; protected set; }
    public StatsPowerModelLevel ThisPowerLevel { get; protected set; }
    public int Level { get; set; }
    public CharacterSkills Skills { get; set; } = null!;
    public int TakeDamageCountForVulnerabilityStat { get; set; }
    public int TakeDamageCountForWeaknessStat { get; set; }
    public HeldEffectFlags ImmunityEffect { get; } = new();
    public Dictionary<EffectTypes, Action?> PlayerEffectOnDieEvents { get; } = new();
    public Dictionary<EffectTypes, Action?> PlayerEffectApply { get; } = new();
    public Dictionary<EffectTypes, Action?> PlayerEffectDisable { get; } = new();
    public ICharacterBase? TargetAttackMe { get; protected set; }
    public Transform? TargetKilled { get; protected set; }
    public CharacterBaseController? TargetAttacking { get; protected set; }
    public IAttackData? TargetKilledByAttackData { get; protected set; }
    public int TargetKilledBySkill => TargetKilledByAttackData?.SkillId ?? 0;
    public int TargetHitedBySkill { get; protected set; }
    public Transform? StunPos { get; private set; }
    public GameObject? StunObject { get; set; }
    public bool ImmortalState { get; protected set; }

    /// <summary>The sources that keep this character immortal; the <c>Immortal</c> flag follows them.</summary>
    public ImmortalHolds ImmortalHolders { get; } = new();

    /// <summary>The last hit record received.</summary>
    public IAttackData? LastAttackData => _targetAttackData;

    // Lifecycle

    protected override void Awake()
    {
        StunPos = FindNamed(transform, "StunPos");
        InitCharacterSkill();
        foreach (var kind in AllEffects)
        {
            PlayerEffectOnDieEvents[kind] = null;
            PlayerEffectApply[kind] = null;
            PlayerEffectDisable[kind] = null;
        }
        CharacterLayer = LayerMask.GetMask(MaskCharacterLayer);
        RigidBody = GetComponent<Rigidbody2D>();
        if (RigidBody != null) _originalMass = RigidBody.mass;
        Collider = GetComponent<Collider2D>();
        _playerActionEvents ??= new Action?[ActionCount];
        if (AnimController != null)
        {
            BodyRenderer = AnimController.GetComponent<SpriteRenderer>();
            AnimEventHandle ??= AnimController.GetComponent<CharacterAnimEventController>();
            AnimEventHandle?.InitData(this);
        }
        _bonusDmgByLostHp = new RPGStatModTotalPercent(0f, true, BonusDmgByLostHpName);
        foreach (var kind in AllEffects) ImmunityEffect[kind] = false;
    }

    /// <summary>Makes this character's skill set.</summary>
    protected virtual void InitCharacterSkill() => Skills = new CharacterSkills(this);

    protected override void OnEnable()
    {
        ObjectId = GameRandom.Range(0, int.MaxValue);
        UpdateManager.Register(this);
        States = new BattleState();
        ImmortalState = false;
        SelfEffects ??= new HeldEffectFlags();
        ImmortalHolders.Clear();
        foreach (var kind in AllEffects)
        {
            PlayerEffectOnDieEvents[kind] = null;
            PlayerEffectApply[kind] = null;
            PlayerEffectDisable[kind] = null;
            SelfEffects[kind] = false;
        }
        _statChangeEvents = new Action?[StatSlots];
        CanMove = true;
        IsLockFlip = false;
        SetSortingGroup(LayerSorting.GamePlayLayer1);
        if (Collider != null) Collider.enabled = true;
        if (BodyRenderer != null) BodyRenderer.color = Engine.Maths.Color.white;
        hurtTimeLeft = 0f;
        TakeDamageCountForVulnerabilityStat = 0;
        TakeDamageCountForWeaknessStat = 0;
        if (RigidBody != null) RigidBody.mass = _originalMass;
        ResetEffectState();
    }

    protected override void OnDisable()
    {
        _freezeObject?.SetActive(false);
        if (HoldsEffect(EffectTypes.Stun) && StunObject != null) StunObject.SetActive(false);
        _effectAction = null;
        EndHurtColour();
        UpdateManager.Unregister(this);
    }

    /// <summary>One step per frame from <see cref="UpdateManager"/>: every held status effect ticks once.</summary>
    public virtual void UpdateMe()
    {
        if (_effectAction != null)
        {
            EffectFrameTime = Engine.Timing.Time.deltaTime;
            _effectAction.Invoke();
        }
        if (HasKnockBackStep) StepKnockBack();
        if (hurtTimeLeft > 0f) StepHurtColour();
    }

    /// <summary>The scaled frame time the held effects count this frame; read once per character per frame.</summary>
    public float EffectFrameTime { get; private set; }

    /// <summary>Adds a per-frame tick of a held effect.</summary>
    public void AddEffectAction(Action tick) => _effectAction += tick;

    /// <summary>Removes a per-frame tick of a held effect.</summary>
    public void RemoveEffectAction(Action tick) => _effectAction -= tick;

    /// <summary>Drops every held effect's tick (death, dispel).</summary>
    protected void ClearEffectAction() => _effectAction = null;

    /// <summary>True when the character holds the effect now.</summary>
    public bool HoldsEffect(EffectTypes kind) => SelfEffects != null && SelfEffects[kind];

    // Action callbacks

    /// <summary>Adds a callback to the action once (registering it again keeps one copy).</summary>
    public void RegisterActionEvent(PlayerActionTypes type, Action callback)
    {
        _playerActionEvents ??= new Action?[ActionCount];
        ref var list = ref _playerActionEvents[(int)type];
        list -= callback;
        list += callback;
        _heldActions |= ActionBit(type);
    }

    /// <summary>Removes one callback from the action; one never added is ignored.</summary>
    public void RemoveActionEvent(PlayerActionTypes type, Action callback)
    {
        if (_playerActionEvents == null) return;
        ref var list = ref _playerActionEvents[(int)type];
        list -= callback;
        if (list == null) _heldActions &= ~ActionBit(type);
    }

    /// <summary>Drops every callback of the action.</summary>
    protected void ClearActionEvent(PlayerActionTypes type)
    {
        if (_playerActionEvents != null) _playerActionEvents[(int)type] = null;
        _heldActions &= ~ActionBit(type);
    }

    public void RunPlayerAction(PlayerActionTypes type)
    {
        if ((_heldActions & ActionBit(type)) == 0 || _playerActionEvents == null) return;
        _playerActionEvents[(int)type]?.Invoke();
    }

    private static int ActionBit(PlayerActionTypes type) => 1 << (int)type;

    // Hit bookkeeping, called on the attacker by its target

    public void SetTargetKilled(Transform? target) => TargetKilled = target;
    public void SetTargetKilledBySkill(IAttackData? attack) => TargetKilledByAttackData = attack;
    public virtual void SetTargetHitedSkill(int skillId, float dmg) => TargetHitedBySkill = skillId;
    public void SetTargetAttacking(CharacterBaseController? target) => TargetAttacking = target;
    public ICharacterBase? GetTargetAttackMe() => TargetAttackMe;

    // Accessors

    public Transform GetTransform() => transform;
    public CharacterSkills GetSkills() => Skills;
    public CharacterAnimEventController? GetAnimHandle() => AnimEventHandle;
    public Animator? GetAnimController() => AnimController;
    public virtual Transform GetFirePos() => transform;
    public virtual void SetActive(bool isActive) => gameObject.SetActive(isActive);
    public void SetCanMove(bool canMove) => CanMove = canMove;
    public void SetLockFlip(bool isLock) => IsLockFlip = isLock;
    public bool IsMaxAllSkill() => false;
    public virtual Engine.UI.Controls.Joystick? GetJoystick() => null;
    public virtual void BonusExp(float exp) { }
    public virtual void UpdateUltimatePoint() { }
    public virtual void OnLevelUp() { }
    public virtual void AddSkill() { }
    public virtual void ActiveImmortalState(bool isActive) => ImmortalState = isActive;

    /// <summary>Makes the character immortal until <paramref name="holder"/> lets go (or the character is enabled anew).</summary>
    public void HoldImmortal(object holder)
    {
        ImmortalHolders.Hold(holder);
        if (SelfEffects != null) SelfEffects[EffectTypes.Immortal] = true;
    }

    /// <summary>Ends <paramref name="holder"/>'s hold; the character stays immortal while another source holds.</summary>
    public void ReleaseImmortal(object holder)
    {
        if (!ImmortalHolders.Release(holder) || ImmortalHolders.Any) return;
        if (SelfEffects != null) SelfEffects[EffectTypes.Immortal] = false;
    }

    public ISkillBase? AddOrGetSkillBonus(int skillId, int level, bool isActive) => Skills.AddSkillBonus(skillId, level, isActive);

    public Game.Skills.Passives.IPassiveBase? AddOrGetPassiveBonus(int passiveId, int level, bool isActive) =>
        Skills.AddPassiveBonus(passiveId, level, isActive);

    private static Transform? FindNamed(Transform root, string name)
    {
        if (root.gameObject.name == name) return root;
        for (int i = 0; i < root.childCount; i++)
        {
            var found = FindNamed(root.GetChild(i), name);
            if (found != null) return found;
        }
        return null;
    }
}
