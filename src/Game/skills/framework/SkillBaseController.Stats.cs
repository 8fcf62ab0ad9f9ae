using System.Collections;
using Engine.Logging;
using Engine.Tasks;
using Game.Data.Config.Checks;
using Game.Data.Stats;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Framework;

// The skill's stats: level band, skill stats, the owner's and the forge's stats, the record's values, timed bonuses.
public partial class SkillBaseController
{
    public const string SkillStatsModifierName = "Skill stats";
    public const string BonusDmgByLostHpName = "BonusDmgByLostHP";

    // PERF: the stats copied straight into the record on every full update; a fixed list, nothing built per call.
    private static readonly RPGStatType[] CopiedStats =
    {
        RPGStatType.CritRate, RPGStatType.CritDamage, RPGStatType.BonusDmgToBurning, RPGStatType.BonusDmgToFreezing,
        RPGStatType.BonusDmgToSlow, RPGStatType.BonusDmgToPoison, RPGStatType.BonusDmgToBleeding, RPGStatType.BonusDmgToStun,
        RPGStatType.StatusEffectDuration, RPGStatType.Piercing, RPGStatType.InstantKill, RPGStatType.Vulnerability,
    };

    private static readonly RPGStatType[] RebuildingStats =
    {
        RPGStatType.AttackSpeed, RPGStatType.ProjectileSpeed, RPGStatType.Cooldown, RPGStatType.SkillDuration, RPGStatType.Damage,
    };

    /// <summary>A timed bonus still running: put back on <see cref="Stats"/> after every rebuild until its time is up.</summary>
    private sealed record TimedBonus(RPGStatType Type, RPGStatModifier Modifier, bool Update);

    [NonSerialized] private readonly List<TimedBonus> _timedBonuses = new();
    [NonSerialized] private float[]? _damageConfigCached;
    [NonSerialized] private RPGStatModifier? _bonusDmgByLostHPSkillCached;
    [NonSerialized] private RPGStatModifier? _bonusDmgByLostHPCharCached;
    [NonSerialized] private Action? _onStatChanged;
    [NonSerialized] private Action? _onSizeChanged;
    [NonSerialized] private Action? _onLostHpChanged;

    protected bool _isDot;
    protected float _dotDelayTime;

    /// <summary>The modifiers this skill gives its character, one per stat of its "stat" rows.</summary>
    public Dictionary<RPGStatType, RPGStatModifier>? StatMods { get; protected set; }

    /// <summary>The timed bonuses now on the skill; for tests and diagnostics.</summary>
    public int TimedBonusCount => _timedBonuses.Count;

    /// <summary>Registers the rebuild on the owner's stats that change a skill.</summary>
    protected virtual void SetupChangeValue()
    {
        var owner = CharacterController;
        if (owner == null) return;
        _onStatChanged ??= UpdateSkillWhenCharStatChanged;
        _onSizeChanged ??= OnCharacterChangeProjectileSize;
        _onLostHpChanged ??= UpdateBonusDmgByLostHP;
        owner.RegisterEventChangeStat(RPGStatType.ProjectileNumber, _onStatChanged);
        owner.RegisterEventChangeStat(RPGStatType.ProjectileSize, _onStatChanged);
        owner.RegisterEventChangeStat(RPGStatType.ProjectileSize, _onSizeChanged);
        foreach (var type in RebuildingStats) owner.RegisterEventChangeStat(type, _onStatChanged);
        owner.RegisterEventChangeStat(RPGStatType.BonusDmgByLostHp, _onLostHpChanged);
    }

    /// <summary>A registered owner stat changed: stats rebuilt, the per-level bonus, cooldown and the record again.</summary>
    public virtual void UpdateSkillWhenCharStatChanged()
    {
        if (StatsOriginal != null)
        {
            RebuildStats();
            CalculatorStats(Level);
            UpdateCooldownTime();
            UpdateProjectileStat();
        }
        CopyMainSkillDamage();
    }

    /// <summary>A skill that keeps its projectiles alive without a cooldown respawns them at the new size.</summary>
    public virtual void OnCharacterChangeProjectileSize()
    {
        if (IsUltimateSkill || !IsActive || IsSkillActivating || SkillDataValues == null) return;
        if (!SkillDataValues.TryGetValue(MechanicTypes.cooldown, out var row) || row.Length == 0 || row[0] != 0f) return;
        DeActiveSkill();
        ActiveSkill();
    }

    public void UpdateBonusDmgByLostHP()
    {
        if (_bonusDmgByLostHPSkillCached == null) return;
        _bonusDmgByLostHPSkillCached.Value = _bonusDmgByLostHPCharCached?.Value ?? 0f;
        if (_damageConfigCached != null) WriteDamage();
    }

    /// <summary><see cref="Stats"/> = a copy of <see cref="StatsOriginal"/> with the owner's and the forge's stats merged in, and the running timed bonuses on it.</summary>
    protected void RebuildStats()
    {
        // The old copy's stats stop listening to the shared modifiers, so its stats no longer recompute on their changes.
        Stats?.ClearStatModifiers(false);
        var stats = StatsOriginal!.Clone();
        StatManager.MergeStats(stats, CharacterController?.CharStats);
        if (_skillForgeBonus is { } forge)
        {
            StatManager.MergeStats(stats, forge.BaseEvoStat);
            StatManager.MergeStats(stats, SkillInfo.isEvolSkill ? forge.EvoStat : forge.BaseStat);
        }
        foreach (var bonus in _timedBonuses)
            if (stats.GetStat(bonus.Type) is IStatModifiable) stats.AddStatModifier(bonus.Type, bonus.Modifier, bonus.Update);
        Stats = stats;
    }

    /// <summary>Adds the band's <c>bonusValue</c> once per level above 1 to each of its stats.</summary>
    public virtual void CalculatorStats(int level)
    {
        if (level == 1 || Stats == null || ThisPowerLevel.stats == null) return;
        Level = level;
        foreach (var row in ThisPowerLevel.stats)
        {
            if (row == null || Stats.GetStat(row.statType) is not { } stat) continue;
            stat.StatBaseValue += row.bonusValue * (Level - 1);
            Stats.UpdateStatModifer(row.statType);
        }
    }

    /// <summary>Each <c>skill_stats</c> row of the level becomes a modifier on <see cref="StatsOriginal"/>.</summary>
    public virtual void UpdateSkillStatBonus()
    {
        if (SkillDataValues == null || StatsOriginal == null) return;
        foreach (var (key, row) in SkillDataValues)
        {
            if (key < MechanicTypes.skill_stats_1 || key > MechanicTypes.skill_stats_10 || row.Length < 3) continue;
            var type = (RPGStatType)(int)row[0];
            StatsOriginal.AddStatModifier(type, StatManager.GenerateStatModifier(type, (int)row[1], row[2], SkillStatsModifierName), false);
        }
    }

    /// <summary>The modifiers this skill's "stat" rows give its character; a second row of one stat is an error and stops the scan.</summary>
    public virtual void InitStats()
    {
        var mods = new Dictionary<RPGStatType, RPGStatModifier>();
        StatMods = mods;
        if (SkillDataValues == null) return;
        foreach (var (key, row) in SkillDataValues)
        {
            if (!LevelMechanics.IsStatRow(key) || row.Length < 3) continue;
            var type = (RPGStatType)(int)row[0];
            if (!mods.TryAdd(type, StatManager.GenerateStatModifier(type, (int)row[1], row[2], "Skill" + Id)))
            {
                Debug.LogError($"Skill {Id} level {Level} gives {type} twice; one modifier per stat.");
                return;
            }
        }
    }

    /// <summary>Fills the record's stats and effects from <see cref="Stats"/> and the table.</summary>
    public virtual void UpdateProjectileStat()
    {
        if (SkillDataValues == null) return;
        ExecuteEventTrigger(EventTypes.OnBeforeUpdateProjectileStats);
        var record = AttackData.SkillStats;
        foreach (var type in CopiedStats) record[type] = StatValue(type);
        UpdateDamage();
        UpdateSpeed();
        UpdateSize();
        UpdateDuration();
        UpdateEffects();
        ExecuteEventTrigger(EventTypes.OnAfterUpdateProjectileStats);
    }

    /// <summary>Refreshes one stat of the record, without events.</summary>
    public virtual void UpdateProjectileStat(RPGStatType type)
    {
        if (SkillDataValues == null) return;
        switch (type)
        {
            case RPGStatType.Damage: UpdateDamage(); break;
            case RPGStatType.CritRate:
            case RPGStatType.CritDamage: AttackData.SkillStats[type] = StatValue(type); break;
            case RPGStatType.ProjectileSize: UpdateSize(); break;
            case RPGStatType.SkillDuration: UpdateDuration(); break;
            case RPGStatType.ProjectileSpeed: UpdateSpeed(); break;
        }
    }

    /// <summary>A cap on a record stat (the projectile size); none in the base.</summary>
    public virtual float? GetCustomLimitStat(RPGStatType type) => null;

    private void UpdateDamage()
    {
        if (!SkillDataValues!.TryGetValue(MechanicTypes.damage, out var row)) return;
        _damageConfigCached = row;
        WriteDamage();
        _isDot = row.Length > 3;
        if (_isDot) _dotDelayTime = row[3];
        _bonusDmgByLostHPSkillCached = FindModifier(Stats, BonusDmgByLostHpName);
        _bonusDmgByLostHPCharCached = FindModifier(CharacterController?.CharStats, BonusDmgByLostHpName);
    }

    private void WriteDamage()
    {
        var row = _damageConfigCached!;
        int mode = row.Length > 0 ? (int)row[0] : 0;
        float value = row.Length > 2 ? row[2] : 0f;
        float damage = StatValue(RPGStatType.Damage);
        AttackData.SkillStats[RPGStatType.Damage] = mode switch
        {
            1 => value,
            2 => damage * value,
            _ => damage,
        };
    }

    private void UpdateSpeed()
    {
        if (First(SkillDataValues!, MechanicTypes.projectile_speed) is not { } v) return;
        AttackData.SkillStats[RPGStatType.ProjectileSpeed] = SkillAffect?.projectileSpeed != false ? v + v * StatValue(RPGStatType.ProjectileSpeed) : v;
    }

    private void UpdateSize()
    {
        float v = First(SkillDataValues!, MechanicTypes.projectile_size) ?? 1f;
        float s = v + v * StatValue(RPGStatType.ProjectileSize);
        if (GetCustomLimitStat(RPGStatType.ProjectileSize) is { } cap && s > cap) s = cap;
        AttackData.SkillStats[RPGStatType.ProjectileSize] = SkillAffect?.areaOfEffect != false ? s : v;
    }

    private void UpdateDuration()
    {
        if (First(SkillDataValues!, MechanicTypes.duration) is not { } v) return;
        AttackData.SkillStats[RPGStatType.SkillDuration] = SkillAffect?.duration != false ? v + v * StatValue(RPGStatType.SkillDuration) : v;
    }

    // Rows effect_1 to effect_10 in order; the first missing or empty row ends the scan.
    private void UpdateEffects()
    {
        var effects = AttackData.AttackEffects ??= new Dictionary<EffectTypes, float[]>();
        effects.Clear();
        for (var key = MechanicTypes.effect_1; key <= MechanicTypes.effect_10; key++)
        {
            if (!SkillDataValues!.TryGetValue(key, out var row) || row.Length == 0) break;
            var type = (EffectTypes)(int)row[0];
            if (!effects.TryAdd(type, row))
            {
                Debug.LogError($"Skill {Id} level {Level} has two {type} effect rows; one per effect.");
                break;
            }
        }
    }

    private static RPGStatModifier? FindModifier(RPGStatCollection? stats, string name)
    {
        if (stats?.GetStat(RPGStatType.Damage) is not IStatModifiable modifiable) return null;
        foreach (var mod in modifiable.GetStatModifiers())
            if (mod.Name == name) return mod;
        return null;
    }

    /// <summary>Hands every entry of <see cref="StatMods"/> to the character for good.</summary>
    public virtual void ApplyStats() => ApplyStats(0f);

    public virtual void ApplyStats(float duration)
    {
        if (StatMods == null || CharacterController == null) return;
        foreach (var (type, mod) in StatMods) CharacterController.BonusStats(type, mod, duration, true);
    }

    public virtual void RemoveStats()
    {
        if (StatMods == null || CharacterController == null) return;
        foreach (var (type, mod) in StatMods) CharacterController.RemoveStat(type, mod, true);
    }

    public void BonusStats(RPGStatType type, StatModTypes valueType, float value, float duration) =>
        BonusStats(type, valueType == StatModTypes.Number ? new RPGStatModTotalAdd(value) : new RPGStatModTotalPercent(value), duration, true);

    /// <summary>Adds <paramref name="modifier"/> to <see cref="Stats"/>; a timed one stays through rebuilds until its time is up.</summary>
    public void BonusStats(RPGStatType type, RPGStatModifier modifier, float duration, bool update)
    {
        if (Stats == null) return;
        if (duration > 0f && gameObject.activeInHierarchy) StartCoroutine(BonusStatsAction(type, modifier, duration, update));
        else
        {
            Stats.AddStatModifier(type, modifier, update);
            UpdateProjectileStat(type);
        }
    }

    public virtual IEnumerator BonusStatsAction(RPGStatType type, RPGStatModifier modifier, float duration, bool update)
    {
        var bonus = new TimedBonus(type, modifier, update);
        _timedBonuses.Add(bonus);
        Stats!.AddStatModifier(type, modifier, update);
        UpdateProjectileStat(type);
        yield return new WaitForSeconds(duration);
        if (_timedBonuses.Remove(bonus)) RemoveStat(type, modifier, update);
    }

    public void RemoveStat(RPGStatType type, RPGStatModifier modifier, bool update)
    {
        if (Stats == null) return;
        Stats.RemoveStatModifier(type, modifier, update);
        UpdateProjectileStat(type);
    }

    // A deactivation stops the bonus routines: their bonuses end with them.
    private void RemoveTimedBonuses()
    {
        for (int i = _timedBonuses.Count - 1; i >= 0; i--)
        {
            var bonus = _timedBonuses[i];
            _timedBonuses.RemoveAt(i);
            RemoveStat(bonus.Type, bonus.Modifier, bonus.Update);
        }
    }
}
