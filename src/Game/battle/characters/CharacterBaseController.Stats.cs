using System.Collections;
using Engine.Logging;
using Engine.Tasks;
using Game.Core.UI;
using Game.Data.Config;
using Game.Data.Stats;
using static Game.Core.Util.EnumBase;

namespace Game.Battle.Characters;

// Stats: built from a power row and level, bonuses for good or for a while, and who hears a stat change.
public abstract partial class CharacterBaseController
{
    public const string BonusDmgByLostHpName = "BonusDmgByLostHP";
    public const string CannotLoadPowerText = "Cannot load power id = ";

    [NonSerialized] private RPGStatModTotalPercent _bonusDmgByLostHp = null!;
    [NonSerialized] private readonly StatValueCache _statValues = new();

    /// <summary>The current value of a stat; 0 before stats exist.</summary>
    public float GetStat(RPGStatType type)
    {
        var stats = CharStats;
        return stats == null ? 0f : _statValues.Read(stats, type);
    }

    public RPGStatCollection? GetStatCollection() => CharStats;

    /// <summary>Takes the power row and the band of <paramref name="level"/>; false (with a message) when the row has no bands or none holds the level.</summary>
    public virtual bool InitPower(int powerId, int level)
    {
        Level = level;
        ThisPower = DataManager.StatsPower?.GetById(powerId) ?? default;
        if (ThisPower.powerModelLevel == null)
        {
            GameSystems.ShowSimpleMessage(CannotLoadPowerText + powerId);
            return false;
        }
        ThisPowerLevel = DataManager.StatsPower!.GetByLevel(ThisPower, Level);
        if (ThisPowerLevel.level == null)
        {
            Debug.LogError($"StatsPower {powerId} has no band holding level {Level}.");
            return false;
        }
        return true;
    }

    public virtual void InitStats()
    {
        InitCharStatOriginal();
        InitCharStats();
        foreach (var kind in AllEffects) ImmunityEffect[kind] = false;
    }

    public virtual void InitCharStatOriginal() =>
        CharStatsOriginal = StatManager.InitNewStatCollection(ThisPowerLevel.level, ThisPowerLevel.stats, Level);

    public virtual void InitCharStats()
    {
        CharStats = CharStatsOriginal?.Clone() ?? StatManager.InitNewStatCollection();
        CharStats.AddStatModifier(RPGStatType.Damage, _bonusDmgByLostHp, true);
    }

    public virtual void CalculatorStats(int level) { }

    /// <summary>Carries a changed stat into what derives from it: maximum health, move speed, or both for <c>None</c>.</summary>
    public virtual void ApplyData(RPGStatType type)
    {
        if (CharStats == null) return;
        if (type is RPGStatType.Health or RPGStatType.None) SetMaxHealth();
        if (type is RPGStatType.MoveSpeed or RPGStatType.None) _moveSystem?.UpdateMoveSpeed(GetStat(RPGStatType.MoveSpeed));
    }

    /// <summary>Takes the <c>Health</c> stat as the maximum, keeping the share of health the character has.</summary>
    public virtual void SetMaxHealth()
    {
        // Before any maximum exists the share is taken as full; the set-up fills health right after anyway.
        float ratio = MaxHealth > 0f ? CurrentHealth / MaxHealth : 1f;
        MaxHealth = GetStat(RPGStatType.Health);
        CurrentHealth = MaxHealth * ratio;
    }

    /// <summary>A bonus given as [value type, value, seconds]; without seconds, or with 0, it stays for good.</summary>
    public void BonusStats(RPGStatType type, float[] values)
    {
        ArgumentNullException.ThrowIfNull(values);
        if (values.Length < 2)
        {
            Debug.LogWarning($"A {type} bonus needs a value type and a value; it is left out.");
            return;
        }
        float duration = values.Length > 2 ? values[2] : 0f;
        StartCoroutine(BonusStatsAction(type, (StatModTypes)(int)values[0], values[1], duration));
    }

    public void BonusStats(RPGStatType type, RPGStatModifier modifier, float duration, bool update) =>
        StartCoroutine(BonusStatsAction(type, modifier, duration, update));

    /// <summary>Adds the modifier now and, after the duration stretched by <c>BuffDuration</c>, takes it off again.</summary>
    public virtual IEnumerator BonusStatsAction(RPGStatType type, RPGStatModifier modifier, float duration, bool update)
    {
        if (CharStats == null) yield break;
        CharStats.AddStatModifier(type, modifier, update);
        ApplyData(type);
        RunChangeStatEvent(type);
        if (duration == 0f) yield break;
        yield return new WaitForSeconds(BuffSeconds(duration));
        RemoveStat(type, modifier, update);
    }

    public virtual IEnumerator BonusStatsAction(RPGStatType type, StatModTypes valueType, float value, float duration)
    {
        var modifier = StatManager.GenerateStatModifier(type, valueType, value, null);
        return BonusStatsAction(type, modifier, duration, true);
    }

    public void RemoveStat(RPGStatType type, RPGStatModifier modifier, bool update)
    {
        if (CharStats == null) return;
        CharStats.RemoveStatModifier(type, modifier, update);
        ApplyData(type);
        RunChangeStatEvent(type);
    }

    /// <summary>Adds a callback to the stat's change notice once; the notices are dropped on every enable.</summary>
    public void RegisterEventChangeStat(RPGStatType stat, Action callback)
    {
        ref var list = ref _statChangeEvents[(int)stat];
        list -= callback;
        list += callback;
    }

    public void RunChangeStatEvent(RPGStatType stat) => _statChangeEvents[(int)stat]?.Invoke();

    /// <summary>The <c>Damage</c> bonus for lost health: <c>BonusDmgByLostHp</c> × lost share × 100; left as it is when that stat is 0.</summary>
    public void UpdateBonusDamageByLostHP()
    {
        float v = GetStat(RPGStatType.BonusDmgByLostHp);
        if (v <= 0f || CharStats == null || MaxHealth <= 0f) return;
        _bonusDmgByLostHp.Value = v * (1f - CurrentHealth / MaxHealth) * 100f;
        CharStats.UpdateStatModifer(RPGStatType.Damage);
        RunChangeStatEvent(RPGStatType.BonusDmgByLostHp);
    }

    /// <summary>The current value of the lost-health damage bonus.</summary>
    public float BonusDamageByLostHp => _bonusDmgByLostHp.Value;

    /// <summary>Heals <c>MaxHealth</c> × <c>HealthRegen</c> / 60, unshown.</summary>
    public void AutoHealthRegen() => HealthChange(MaxHealth * GetStat(RPGStatType.HealthRegen) / 60f, false, HealChangeTypes.Normal);

    public int GetLevel() => Level;

    /// <summary>Raises the level; the stats are rebuilt only at the next set-up.</summary>
    public void BonusLevel(int level) => Level += level;

    private float BuffSeconds(float duration) => duration + duration * GetStat(RPGStatType.BuffDuration) / 100f;
}
