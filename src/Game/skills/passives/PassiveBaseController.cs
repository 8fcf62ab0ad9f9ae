using Engine.Logging;
using Game.Battle.Characters;
using Game.Data.Config;
using Game.Data.Config.Passives;
using Game.Data.Saves;
using Game.Data.Stats;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Passives;

/// <summary>The data-driven passive every passive class derives from: its level's stat entries become modifiers on its character.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item><see cref="InitData"/> drops every listener registered before it.</item>
/// <item><see cref="Active"/> takes the old modifiers off before pushing the new level's; a subclass that pushes
/// more in <see cref="BonusStat"/> also takes it off in <see cref="RemovePassive"/>.</item>
/// <item>Modifiers are named "Passive" plus the id, so the stat screens can tell where a bonus came from.</item>
/// </list>
/// </remarks>
public class PassiveBaseController : IPassiveBase
{
    private const int FirstStatEntry = (int)MechanicTypes.stats_1, LastStatEntry = (int)MechanicTypes.stats_10;
    private const int FirstEffectEntry = (int)MechanicTypes.effect_1, LastEffectEntry = (int)MechanicTypes.effect_10;

    private Action?[] _eventTrigger = new Action?[2];

    public bool ApplyToEvol { get; set; }
    public CharacterBaseController? CharacterController { get; protected set; }
    public PassiveLevelModel CurrentDataLevel { get; set; }
    public float[]? CustomValues { get; protected set; }
    public PassiveLevelModel PrevDataLevel { get; protected set; }
    public Dictionary<RPGStatType, RPGStatModifier> StatMods { get; } = new();
    public virtual RPGStatType StatType { get; set; }
    public virtual float[]? StatValue { get; set; }
    public float Duration { get; set; }
    public virtual int Id { get; set; }
    public virtual int Level { get; set; }
    public int LevelMax { get; set; }
    public PassiveInfoModel PassiveInfo { get; set; }
    public PassiveModel PassiveLevelData { get; set; }
    public Dictionary<EffectTypes, float[]> EffectsBonus { get; set; } = new();

    /// <summary>The amounts of the current level's stat entries, in order; reading them changes nothing.</summary>
    public List<float> MainParams => GetMainParams(Id, Level);

    public virtual void InitData(CharacterBaseController? character, int id, int level, bool isActive)
    {
        _eventTrigger = new Action?[2];
        CharacterController = character;
        LoadData(id);
        LoadDataLevel(level);
        if (isActive) Active();
    }

    public virtual void LoadData(int id)
    {
        PassiveInfo = DataManager.PassiveInfo?.GetById(id) ?? default;
        PassiveLevelData = DataManager.GetPassiveById(id);
        LevelMax = PassiveLevelData.levels?.Length ?? 0;
    }

    public virtual void LoadDataLevel(int level)
    {
        Level = level;
        CurrentDataLevel = FindLevel(PassiveLevelData, Level, out bool found);
        if (!found) Debug.LogError($"Passive {PassiveLevelData.id} has no level {Level}; it pushes nothing at that level.");
        if (Level > 1) PrevDataLevel = FindLevel(PassiveLevelData, Level - 1, out _);
        Duration = FirstValues(CurrentDataLevel, MechanicTypes.duration) is { Length: > 0 } duration ? duration[0] : 0f;
    }

    public virtual void Active()
    {
        RemovePassive();
        StatMods.Clear();
        InitStats();
    }

    /// <summary>Builds one modifier per stat entry of the level, then pushes them.</summary>
    public virtual void InitStats()
    {
        string name = "Passive" + PassiveLevelData.id;
        if (CurrentDataLevel.levelDetails is { } details)
        {
            foreach (var entry in details)
            {
                if (!IsStatEntry(entry.types) || entry.values is not { Length: >= 3 } values) continue;
                StatType = (RPGStatType)(int)values[0];
                StatValue = values;
                if (!StatMods.TryAdd(StatType, StatManager.GenerateStatModifier(StatType, (int)values[1], values[2], name)))
                    Debug.LogError($"Passive {PassiveLevelData.id} level {Level} names {StatType} twice; the first entry is kept.");
            }
        }
        BonusStat();
    }

    /// <summary>Pushes every modifier to the character (for <see cref="Duration"/> seconds, or for good at 0), then tells the listeners.</summary>
    public virtual void BonusStat()
    {
        if (StatMods.Count == 0) return;
        if (CharacterController != null)
            foreach (var (stat, modifier) in StatMods) CharacterController.BonusStats(stat, modifier, Duration, true);
        _eventTrigger[(int)PassiveManager.StatEventTypes.OnBonusStats]?.Invoke();
    }

    /// <summary>Takes every modifier off the character, then tells the listeners; the modifiers stay built.</summary>
    public virtual void RemovePassive()
    {
        if (StatMods.Count == 0) return;
        if (CharacterController != null)
            foreach (var (stat, modifier) in StatMods) CharacterController.RemoveStat(stat, modifier, true);
        _eventTrigger[(int)PassiveManager.StatEventTypes.OnRemoveStats]?.Invoke();
    }

    public virtual void DeActive() => RemovePassive();

    public Dictionary<RPGStatType, RPGStatModifier> GetStatMods() => StatMods;

    public virtual void InitCustomValue() => CustomValues = FirstValues(CurrentDataLevel, MechanicTypes.custom_values_1);

    /// <summary>The level's effect entries by kind; the first entry of a kind wins.</summary>
    public virtual void InitEffects()
    {
        if (CurrentDataLevel.levelDetails is not { } details) return;
        foreach (var entry in details)
        {
            int kind = (int)entry.types;
            if (kind < FirstEffectEntry || kind > LastEffectEntry || entry.values is not { Length: > 0 } values) continue;
            EffectsBonus.TryAdd((EffectTypes)(int)values[0], values);
        }
    }

    /// <summary>The stat amounts of <paramref name="id"/> at <paramref name="level"/>, read from the rows alone.</summary>
    public virtual List<float> GetMainParams(int id, int level)
    {
        var amounts = new List<float>();
        var row = FindLevel(id == PassiveLevelData.id ? PassiveLevelData : DataManager.GetPassiveById(id), level, out _);
        if (row.levelDetails == null) return amounts;
        foreach (var entry in row.levelDetails)
            if (IsStatEntry(entry.types) && entry.values is { Length: >= 3 } values) amounts.Add(values[2]);
        return amounts;
    }

    /// <summary>Follows the selected hero's level-progress row of this passive: whether it also serves the evolved default skill.</summary>
    public virtual void SetApplyEvol()
    {
        var details = DataManager.HeroLevelProgess?.GetByHeroId(PlayerDataManager.BattleData.GetHeroIdSelected()).levelDetail;
        if (details == null) return;
        foreach (var detail in details)
        {
            if (detail.progressId != PassiveLevelData.id) continue;
            ApplyToEvol = detail.applyToEvol;
            return;
        }
    }

    public virtual void SetApplyEvol(bool isApply) => ApplyToEvol = isApply;

    /// <summary>Adds a listener once (registering it again keeps one copy).</summary>
    public void RegisterEventTrigger(PassiveManager.StatEventTypes type, Action callback)
    {
        ref var list = ref _eventTrigger[(int)type];
        list -= callback;
        list += callback;
    }

    /// <summary>Whether the entry kind is one of <c>stats_1</c> to <c>stats_10</c> (not <c>skill_stats_</c> nor <c>stat_limit_</c>).</summary>
    public static bool IsStatEntry(MechanicTypes kind) => (int)kind >= FirstStatEntry && (int)kind <= LastStatEntry;

    private static PassiveLevelModel FindLevel(PassiveModel data, int level, out bool found)
    {
        found = false;
        if (data.levels == null) return default;
        foreach (var row in data.levels)
        {
            if (row.level != level) continue;
            found = true;
            return row;
        }
        return default;
    }

    /// <summary>The values of the first entry of <paramref name="kind"/> in the level row, or none.</summary>
    protected static float[]? FirstValues(PassiveLevelModel row, MechanicTypes kind)
    {
        if (row.levelDetails == null) return null;
        foreach (var entry in row.levelDetails)
            if (entry.types == kind) return entry.values;
        return null;
    }
}
