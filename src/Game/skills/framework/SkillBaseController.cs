using System.Collections;
using System.Numerics;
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
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Framework;

/// <summary>The base of every battle skill: identity, rows, level, stats, its one attack record and its firing loop.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>The battle core drives a skill in one order: <see cref="SetCharInfo"/>, <see cref="LoadSkillData"/>,
/// <see cref="AfterLoadSkillData"/>, <see cref="SetSkillLevel"/>, then <see cref="ActiveSkill"/>; an upgrade sets the
/// next level and restarts it. Overrides keep that order and call the base first.</item>
/// <item>The loop of this base sends one placeholder bolt per cooldown at the nearest live target in range; skills
/// with their own projectiles override <see cref="ActiveSkill"/> and <see cref="DeActiveSkill"/>.</item>
/// <item>Every projectile shares <see cref="AttackData"/>: change it, and shots in flight hit with the new values.</item>
/// </list>
/// </remarks>
public class SkillBaseController : Behaviour, ISkillBase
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

    /// <summary>Seconds between two shots when the level names no cooldown.</summary>
    public const float DefaultCooldownSeconds = 1f;

    private static readonly int EventCount = Enum.GetValues<EventTypes>().Length;

    /// <summary>The projectile template; without one the skill shoots the placeholder bolt.</summary>
    public GameObject? ProjectileObject;

    [NonSerialized] private Action?[] _eventTrigger = new Action?[EventCount];
    [NonSerialized] private readonly List<GameObject> _projectileCache = new();
    [NonSerialized] private Coroutine? _loop;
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
    public bool IsEvolved { get; protected set; }
    public Transform? CharacterTransform { get; protected set; }
    public AttackData AttackData { get; set; } = new();
    public Dictionary<MechanicTypes, float[]>? SkillDataValues { get; set; }
    public float CooldownTime { get; protected set; }
    public float Cooldown => CooldownTime;
    public int NumberProjectile { get; protected set; }
    public Vector3 TargetFromPos { get; protected set; }
    public Vector3 TargetToPos { get; protected set; }
    public CharacterBaseController? CharacterController { get; protected set; }
    public float SkillRange { get; protected set; }
    public float DetectRange { get; protected set; }
    public bool IsUltimateSkill { get; set; }
    public ISkillBase? HeroSkillDefault { get; protected set; }

    protected override void Awake() => _eventTrigger = new Action?[EventCount];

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

    protected virtual void SetupChangeValue() { }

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
        int forgeId = SkillInfo.isEvolSkill ? DataManager.SkillInfo?.GetByEvolId(skillId).id ?? skillId : skillId;
        _skillForgeBonus = SkillDetailManager.GetSkillForgeBonus(forgeId);
        SkillAffect = DataManager.SkillEffectConfig?.GetById(skillId) ?? new SkillEffectConfigModel
        {
            skillId = skillId, projectileSpeed = true, projectileNumber = true, cooldown = true, areaOfEffect = true, duration = true,
        };
        return true;
    }

    /// <summary>Adds the forge's bonus skills and passives; the forge is not in the game yet.</summary>
    public virtual void AfterLoadSkillData() { }

    /// <summary>Takes the level: the power band's stats merged with the owner's, the level's mechanic table, then the derived values.</summary>
    public virtual void SetSkillLevel(int level)
    {
        Level = level;
        var powers = DataManager.StatsPower;
        ThisPower = powers?.GetById(SkillInfo.powerId) ?? default;
        ThisPowerLevel = powers?.GetByLevel(ThisPower, Level) ?? default;
        StatsOriginal = StatManager.InitNewStatCollection(ThisPowerLevel.level, ThisPowerLevel.stats, Level);
        InitSkillDataValue();
        Stats = StatsOriginal.Clone();
        StatManager.MergeStats(Stats, CharacterController?.CharStats);
        UpdateSkillData();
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

    public virtual void UpdateSkillData(Dictionary<MechanicTypes, float[]>? data = null)
    {
        if (data != null) SkillDataValues = data;
        var table = SkillDataValues ??= new Dictionary<MechanicTypes, float[]>();
        DetectRange = First(table, MechanicTypes.detect_range) ?? StatValue(RPGStatType.DetectRange);
        SkillRange = First(table, MechanicTypes.range) ?? StatValue(RPGStatType.AttackRange);
        Duration = First(table, MechanicTypes.duration) is { } seconds ? seconds * (1f + StatValue(RPGStatType.SkillDuration)) : 0f;
        CooldownTime = First(table, MechanicTypes.cooldown) is { } cooldown && cooldown > 0f ? cooldown : DefaultCooldownSeconds;
        NumberProjectile = First(table, MechanicTypes.projectile_number) is { } number ? Math.Max(1, (int)number) : 1;
        UpdateProjectileStat();
        AttackData.SkillData = table;
    }

    /// <summary>Copies every stat of <see cref="Stats"/> into the attack record.</summary>
    public virtual void UpdateProjectileStat()
    {
        ExecuteEventTrigger(EventTypes.OnBeforeUpdateProjectileStats);
        if (Stats != null)
            foreach (var (kind, stat) in Stats.StatDict) AttackData.SkillStats[kind] = stat.StatValue;
        ExecuteEventTrigger(EventTypes.OnAfterUpdateProjectileStats);
    }

    public virtual void UpdateProjectileStat(RPGStatType type)
    {
        if (Stats?.GetStat(type) is { } stat) AttackData.SkillStats[type] = stat.StatValue;
    }

    public void SetTargetFromPos(Vector3 position) => TargetFromPos = position;
    public void SetTargetToPos(Vector3 position) => TargetToPos = position;
    public void SetProjectileNumber(int number) => NumberProjectile = number;
    public virtual int GetProjectileNumberModify() => NumberProjectile;
    public virtual int GetProjectileNumber() => NumberProjectile;

    /// <summary>Starts the firing loop.</summary>
    public virtual void ActiveSkill()
    {
        if (_loop != null) StopCoroutine(_loop);
        IsActive = true;
        _loop = gameObject.activeInHierarchy ? StartCoroutine(FireLoop()) : null;
        ExecuteEventTrigger(EventTypes.OnActive);
    }

    /// <summary>Stops the loop and hides every bolt the skill has in flight.</summary>
    public virtual void DeActiveSkill()
    {
        if (_loop != null) StopCoroutine(_loop);
        _loop = null;
        IsActive = false;
        foreach (var shot in _projectileCache)
            if (shot != null) shot.SetActive(false);
        ExecuteEventTrigger(EventTypes.OnDeActive);
    }

    public virtual void DestroySkill()
    {
        DeActiveSkill();
        Destroy(gameObject);
    }

    public virtual void ActiveEvol(bool isActive)
    {
        IsEvolActive = isActive;
        if (isActive) ExecuteEventTrigger(EventTypes.OnEvol);
    }

    public virtual void SetEvolState(bool isEvolved) => IsEvolved = isEvolved;

    /// <summary>Waits for a live target in range, shoots, waits the cooldown; again until stopped.</summary>
    protected virtual IEnumerator FireLoop()
    {
        var cooldown = new WaitForSeconds(CooldownTime);
        float cooldownSeconds = CooldownTime;
        while (true)
        {
            var target = FindLiveTarget();
            if (target == null)
            {
                yield return null;
                continue;
            }
            Shoot(target);
            if (cooldownSeconds != CooldownTime)
            {
                cooldownSeconds = CooldownTime;
                cooldown = new WaitForSeconds(cooldownSeconds);
            }
            yield return cooldown;
        }
    }

    /// <summary>The nearest character in <see cref="DetectRange"/> of the owner that is still alive; null when none.</summary>
    protected ICharacterBase? FindLiveTarget()
    {
        if (CharacterController == null || !CharacterController.States.Live) return null;
        var found = CharacterController.GetNearestTarget(DetectRange);
        var target = found?.GetComponent<ICharacterBase>();
        return target != null && target.States.Live ? target : null;
    }

    /// <summary>Sends one pooled placeholder bolt at the target.</summary>
    protected virtual void Shoot(ICharacterBase target)
    {
        var origin = CharacterController != null ? CharacterController.GetFirePos().position : transform.position;
        var template = ProjectileObject ?? PlaceholderBolt.Template();
        var bolt = PoolingManager.Instance.Show<PlaceholderBolt>(template, origin);
        if (bolt == null) return;
        if (!_projectileCache.Contains(bolt.gameObject)) _projectileCache.Add(bolt.gameObject);
        bolt.Fire(target, AttackData);
        ExecuteEventTrigger(EventTypes.OnAfterSpawnOneProjectile);
    }

    public void RegisterEventTrigger(EventTypes type, Action callback)
    {
        ref var list = ref _eventTrigger[(int)type];
        list -= callback;
        list += callback;
    }

    public void RemoveEventTrigger(EventTypes type, Action callback) => _eventTrigger[(int)type] -= callback;

    public void ExecuteEventTrigger(EventTypes type) => _eventTrigger[(int)type]?.Invoke();

    public IReadOnlyList<GameObject> GetProjectileCached() => _projectileCache;

    public void BonusStats(RPGStatType type, StatModTypes valueType, float value, float duration) =>
        BonusStats(type, StatManager.GenerateStatModifier(type, valueType, value, "Skill" + Id), duration, true);

    public void BonusStats(RPGStatType type, RPGStatModifier modifier, float duration, bool update)
    {
        if (Stats == null) return;
        Stats.AddStatModifier(type, modifier, update);
        UpdateProjectileStat(type);
        if (duration > 0f && gameObject.activeInHierarchy) StartCoroutine(RemoveLater(type, modifier, duration, update));
    }

    public void RemoveStat(RPGStatType type, RPGStatModifier modifier, bool update)
    {
        if (Stats == null) return;
        Stats.RemoveStatModifier(type, modifier, update);
        UpdateProjectileStat(type);
    }

    public SkillDetailForgeBonusBattle? GetForgeData() => _skillForgeBonus;

    public void SetHeroSkillDefault(ISkillBase? skill) => HeroSkillDefault = skill;

    private IEnumerator RemoveLater(RPGStatType type, RPGStatModifier modifier, float duration, bool update)
    {
        yield return new WaitForSeconds(duration);
        RemoveStat(type, modifier, update);
    }

    private float StatValue(RPGStatType type) => Stats?.GetStat(type)?.StatValue ?? 0f;

    private static float? First(Dictionary<MechanicTypes, float[]> table, MechanicTypes key) =>
        table.TryGetValue(key, out var values) && values.Length > 0 ? values[0] : null;
}
