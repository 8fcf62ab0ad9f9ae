using Engine.Logging;
using Engine.Objects;
using Engine.Tasks;
using Engine.Transforms;
using Game.Battle.Characters;
using Game.Core.Objects;
using Game.Data.Config;
using Game.Data.Config.Characters;
using Game.Data.Config.Skills;
using Game.Data.Stats;
using Game.Heroes;
using Game.Shell.Sound;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Framework;

/// <summary>The base of every battle skill: identity, rows, level, stats, its one attack record, its firing loop and its projectiles.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>The battle core drives a skill in one order: <see cref="SetCharInfo"/>, <see cref="LoadSkillData"/>,
/// <see cref="AfterLoadSkillData"/>, <see cref="SetSkillLevel"/>, then <see cref="ActiveSkill"/>; an upgrade sets the
/// next level and restarts it. Overrides keep that order and call the base first.</item>
/// <item>Every projectile shares <see cref="AttackData"/>: change it, and shots in flight hit with the new values.
/// Config rows are never changed in place: copy an array before writing to it.</item>
/// <item>A skill without <see cref="ProjectileObject"/> shoots the placeholder bolt at the nearest live enemy in
/// range, so a skill that has no class of its own still fights.</item>
/// </list>
/// </remarks>
public partial class SkillBaseController : Behaviour, ISkillBase, Data.Config.Checks.ISkillShotTemplate, Data.Config.Checks.IPassiveLookTemplate
{
    /// <summary>The skill's event hooks.</summary>
    public enum EventTypes
    {
        OnLevelChange = 0,
        OnActive = 1,
        OnDeActive = 2,
        OnBeforeSpawnProjectile = 3,
        OnEvol = 4,
        OnAfterSpawnOneProjectile = 5,
        OnAfterSpawnProjectile = 6,
        OnBeforeUpdateProjectileStats = 7,
        OnAfterUpdateProjectileStats = 8,
        OnHitTarget = 9,
    }

    /// <summary>Seconds between two placeholder bolts when the level names no cooldown.</summary>
    public const float DefaultCooldownSeconds = 1f;

    private static readonly int EventCount = Enum.GetValues<EventTypes>().Length;

    // Template state.
    /// <summary>The projectile template; without one the skill shoots the placeholder bolt.</summary>
    public GameObject? ProjectileObject;
    public bool IsWaitFrame = true;
    public bool IsKeepTag;
    public bool AffectByDoubleShoot = true;
    public bool CooldownAfterEndDuration;
    public bool IsSequense;
    public GameObject?[] WarningObjects = new GameObject?[5];
    public bool _isRotateToTarget = true;
    public bool IsSetTargetPos;

    [NonSerialized] private Action?[] _eventTrigger = new Action?[EventCount];
    [NonSerialized] private readonly List<PoolingDataModel<IAttackModel>> _projectileCache = new();
    [NonSerialized] private SkillDetailForgeBonusBattle? _skillForgeBonus;

    public StatsPowerModel ThisPower { get; protected set; }
    public StatsPowerModelLevel ThisPowerLevel { get; protected set; }
    public RPGStatCollection? Stats { get; set; }
    public RPGStatCollection? StatsOriginal { get; set; }
    public SkillEffectConfigModel? SkillAffect { get; set; }
    public int Id { get; set; } = -1;
    public int Level { get; set; }
    public int LevelMax { get; set; }
    public float Duration { get; set; }
    public SkillInfoModel SkillInfo { get; set; }
    public SkillModel SkillDetail { get; protected set; }
    public bool IsActive { get; set; }
    public bool IsEvolActive { get; set; }
    public bool IsEvolReplace { get; set; }
    public Transform? ParentProjectile { get; set; }
    public float[]? TargetF { get; protected set; }
    public float[]? TargetT { get; protected set; }
    public Transform? CharacterTransform { get; protected set; }
    public AttackData AttackData { get; set; } = new();
    public Dictionary<MechanicTypes, float[]>? SkillDataValues { get; set; }
    public bool HaveDirection { get; protected set; }
    public Directions DirectionType { get; protected set; }
    public float DirectionValue { get; protected set; }
    public float CooldownTime { get; protected set; }
    public float Cooldown => CooldownTime;
    public float AttackSpeed { get; protected set; }
    public float ProjectileAngle { get; protected set; }
    public int NumberProjectile { get; protected set; }
    public int NumberShot { get; set; } = 1;
    public WaitForSeconds? AttackShotWaiting { get; protected set; }
    public WaitForSeconds? AttackSpeedWaiting { get; protected set; }
    public System.Numerics.Vector3 TargetFromPos { get; protected set; }
    public System.Numerics.Vector3 TargetToPos { get; protected set; }
    public CharacterBaseController? CharacterController { get; protected set; }
    public bool IsUpdateAngle { get; protected set; }
    public bool IsRandomAngleInDirection { get; protected set; }
    public float AngleDirectionRandom { get; protected set; }
    public bool IsInitTarget { get; protected set; }
    public WaitForEndOfFrame DelayFrame { get; } = new();
    public float SkillRange { get; protected set; }
    public float DetectRange { get; protected set; }
    public bool IsDoubleShoot { get; protected set; }
    public ISkillSound? SoundController { get; protected set; }
    public bool IsUltimateSkill { get; set; }
    public bool IsSkillActivating { get; protected set; }
    public ISkillBase? HeroSkillDefault { get; protected set; }
    public ISkillBase? HeroSkillDefaultEvol { get; protected set; }
    public int HeroSkillDefaultEvolId { get; protected set; }

    /// <summary>Whether projectiles are turned toward the aim point when shown.</summary>
    public virtual bool IsRotateToTarget
    {
        get => _isRotateToTarget;
        set => _isRotateToTarget = value;
    }

    /// <summary>Every projectile object this skill has shown, one entry each; <see cref="DeActiveSkill"/> hides them all.</summary>
    public List<PoolingDataModel<IAttackModel>> ProjectileCache => _projectileCache;

    GameObject? Data.Config.Checks.ISkillShotTemplate.ShotTemplate => ProjectileObject;

    bool Data.Config.Checks.ISkillShotTemplate.KeepsTag => IsKeepTag;

    bool Data.Config.Checks.IPassiveLookTemplate.HasRageLook => this is IRageSkill;

    bool Data.Config.Checks.IPassiveLookTemplate.HasShieldLook => this is IShieldObjectSkill { ShieldObjectLv40: not null };

    protected override void Awake()
    {
        _eventTrigger = new Action?[EventCount];
        SoundController = GetComponent<ISkillSound>();
    }

    public virtual void SetCharInfo(CharacterBaseController owner)
    {
        CharacterController = owner;
        CharacterTransform = owner.transform;
        AttackData.SourceController = owner;
        AttackData.SkillStats = AttackData.NewStatMap();
        AttackData.SkillStatsBonus = AttackData.NewStatMap();
        AttackData.AttackEffects = new Dictionary<EffectTypes, float[]>();
        SetupChangeValue();
    }

    public CharacterBaseController? GetCharController() => CharacterController;

    public virtual bool LoadSkillData(int skillId)
    {
        if (skillId == Id) return true;
        var levels = DataManager.GetSkillById(skillId);
        if (levels.levels == null)
        {
            Debug.LogError($"Skill {skillId} has no level data; it cannot be loaded.");
            return false;
        }
        Id = skillId;
        AttackData.SkillId = skillId;
        SkillInfo = DataManager.SkillInfo?.GetById(skillId) ?? default;
        SkillDetail = levels;
        LevelMax = levels.levels.Length;
        IsEvolReplace = SkillInfo.isEvolReplace;
        int forgeId = skillId;
        if (SkillInfo.isEvolSkill && DataManager.SkillInfo?.GetByEvolId(skillId) is { } baseRow && baseRow.skillEvolId == skillId) forgeId = baseRow.id;
        _skillForgeBonus = SkillDetailManager.GetSkillForgeBonus(forgeId);
        SkillAffect = DataManager.SkillEffectConfig?.GetById(skillId) is { } affect && affect.skillId == skillId
            ? affect
            : new SkillEffectConfigModel
            {
                skillId = skillId, projectileSpeed = true, projectileNumber = true, cooldown = true, areaOfEffect = true, duration = true,
            };
        LogMissingDefaultSkillOfSetUp();
        return true;
    }

    /// <summary>Takes the level: power band, mechanic table, stats merged with the owner's and the forge's, derived values, modifiers for the owner.</summary>
    public virtual void SetSkillLevel(int level)
    {
        Level = level;
        var powers = DataManager.StatsPower;
        ThisPower = powers?.GetById(SkillInfo.powerId) ?? default;
        ThisPowerLevel = powers?.GetByLevel(ThisPower, Level) ?? default;
        StatsOriginal = StatManager.InitNewStatCollection(ThisPowerLevel.level, ThisPowerLevel.stats, Level);
        InitSkillDataValue();
        UpdateSkillStatBonus();
        RebuildStats();
        BonusStatForHeroFromSkillForge();
        CalculatorStats(Level);
        UpdateSkillData();
        InitStats();
        ExecuteEventTrigger(EventTypes.OnLevelChange);
    }

    /// <summary>The mechanic table of the level: each entry's array itself, never a copy.</summary>
    /// <remarks>A key repeated within a level keeps its first entry (logged): the data check refuses such a level.</remarks>
    protected virtual void InitSkillDataValue()
    {
        var map = new Dictionary<MechanicTypes, float[]>();
        var rows = SkillDetail.levels;
        if (rows != null && Level >= 1 && Level <= rows.Length && rows[Level - 1].levelDetails is { } details)
        {
            foreach (var detail in details)
                if (!map.TryAdd(detail.types, detail.values ?? Array.Empty<float>()))
                    Debug.LogError($"Skill {Id} level {Level} names {detail.types} twice; the first entry is kept.");
        }
        else Debug.LogError($"Skill {Id} has no level row {Level}.");
        SkillDataValues = map;
    }

    /// <summary>Reads the table (a new one when given): fire rate, ranges, duration, targets, cooldown, count, angles, then the record's stats.</summary>
    public virtual void UpdateSkillData(Dictionary<MechanicTypes, float[]>? data = null)
    {
        if (data != null) SkillDataValues = data;
        var table = SkillDataValues ??= new Dictionary<MechanicTypes, float[]>();
        UpdateFireRate(table);
        HaveDirection = table.ContainsKey(MechanicTypes.direction);
        DetectRange = First(table, MechanicTypes.detect_range) ?? StatValue(RPGStatType.DetectRange);
        SkillRange = First(table, MechanicTypes.range) ?? StatValue(RPGStatType.AttackRange);
        Duration = First(table, MechanicTypes.duration) is { } seconds ? seconds * (1f + StatValue(RPGStatType.SkillDuration)) : 0f;
        TargetF = table.TryGetValue(MechanicTypes.target_from, out var from) ? from : null;
        TargetT = table.TryGetValue(MechanicTypes.target_to, out var to) ? to : null;
        UpdateCooldownTime();
        InitNumberProjectile();
        AngleCalculator();
        UpdateProjectileStat();
        AttackData.SkillData = table;
    }

    /// <summary>Empty hook: subclasses read their own rows.</summary>
    public virtual void GetCustomValue() { }

    /// <summary>
    /// Element 0 of a <c>custom_values_N</c> row; a row the skill needs but the level lacks is one error naming skill,
    /// level and row, and counts as 0.
    /// </summary>
    public float GetCustomValueOrZero(MechanicTypes row)
    {
        if (SkillDataValues != null && SkillDataValues.TryGetValue(row, out var values) && values.Length > 0) return values[0];
        Debug.LogError($"Skill {Id} level {Level} has no {row} row; it counts as 0.");
        return 0f;
    }

    public void SetProjectileNumber(int number) => NumberProjectile = number;

    public virtual void DestroySkill()
    {
        DeActiveSkill();
        Destroy(gameObject);
    }

    public void RegisterEventTrigger(EventTypes type, Action callback)
    {
        ref var list = ref _eventTrigger[(int)type];
        list -= callback;
        list += callback;
    }

    public void RemoveEventTrigger(EventTypes type, Action callback) => _eventTrigger[(int)type] -= callback;

    public void ExecuteEventTrigger(EventTypes type) => _eventTrigger[(int)type]?.Invoke();

    public IReadOnlyList<PoolingDataModel<IAttackModel>> GetProjectileCached() => _projectileCache;

    public SkillDetailForgeBonusBattle? GetForgeData() => _skillForgeBonus;

    public virtual void SetHeroSkillDefault(ISkillBase? skill) => HeroSkillDefault = skill;

    protected float StatValue(RPGStatType type) => Stats?.GetStat(type)?.StatValue ?? 0f;

    protected static float? First(Dictionary<MechanicTypes, float[]> table, MechanicTypes key) =>
        table.TryGetValue(key, out var values) && values.Length > 0 ? values[0] : null;
}
