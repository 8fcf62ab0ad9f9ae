using Engine.Logging;
using Newtonsoft.Json;

namespace Game.Data.Stats;

/// <summary>The stats of one owner (a hero, an enemy, a skill or a bonus source), one per <see cref="RPGStatType"/>.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>Modifier operations on a missing kind, or on a stat that cannot take them, log a line and change nothing.</item>
/// <item>Modifiers added without <c>update</c> leave the stat's value stale until <see cref="UpdateStatModifer"/>.</item>
/// <item>Entries are never removed, so iteration follows insertion order (ascending kinds for built collections).</item>
/// </list>
/// </remarks>
[JsonObject(MemberSerialization.OptIn)]
public class RPGStatCollection
{
    private static readonly RPGStatType[] AllKinds = Enum.GetValues<RPGStatType>();

    private static readonly int KindTableSize = (int)AllKinds.Max() + 1;

    [JsonProperty] private Dictionary<RPGStatType, RPGStat>? _statDict;
    [NonSerialized] private RPGStat?[]? _byKind;
    [NonSerialized] private Dictionary<RPGStatType, RPGStat>? _byKindOf;
    [NonSerialized] private int _byKindCount;
    [NonSerialized] private int _changes;

    public Dictionary<RPGStatType, RPGStat> StatDict => _statDict ??= new Dictionary<RPGStatType, RPGStat>();

    public void SetDict(Dictionary<RPGStatType, RPGStat> map)
    {
        _statDict = map;
        _changes++;
    }

    /// <summary>A number that changes whenever a value read through <see cref="FindStat"/> may have changed.</summary>
    /// <remarks>
    /// Base values, kinds, modifier sums, level and linker values, stats added, the dictionary replaced, and the stat
    /// limits all count. Whoever keeps stat values read before compares this number to know whether they still hold.
    /// </remarks>
    public int ChangeStamp
    {
        get
        {
            var dict = StatDict;
            if (_byKind == null || !ReferenceEquals(_byKindOf, dict) || _byKindCount != dict.Count) MakeByKind(dict);
            return _changes + StatConfigs.LimitChanges;
        }
    }

    internal void NoteChange() => _changes++;

    /// <summary>A plain collection of all 61 kinds with this one's base values, sharing its modifier objects.</summary>
    /// <remarks>Every stat that received modifiers is recomputed; health is filled to its base before any modifier is added.</remarks>
    public virtual RPGStatCollection Clone()
    {
        var copy = new RPGStatCollection();
        copy.FillEveryKind();
        foreach (var (kind, source) in StatDict)
        {
            if (kind == RPGStatType.Health)
            {
                var vital = copy.CreateOrGetStat<RPGVital>(kind);
                vital.StatType = kind;
                vital.StatBaseValue = source.StatBaseValue;
                vital.SetCurrentValueToMax();
            }
            else
            {
                var attribute = copy.CreateOrGetStat<RPGAttribute>(kind);
                attribute.StatType = kind;
                attribute.StatBaseValue = source.StatBaseValue;
            }
            // A plain stat has no modifiers to share; its base value is all there is to copy.
            if (source is IStatModifiable modifiable) copy.AddStatModifier(kind, modifiable.GetStatModifiers(), true);
        }
        return copy;
    }

    protected virtual void ConfigureStats()
    {
    }

    public bool ContainStat(RPGStatType type) => StatDict.ContainsKey(type);

    public RPGStat? GetStat(RPGStatType type) => StatDict.TryGetValue(type, out var stat) ? stat : null;

    /// <summary>The same as <see cref="GetStat(RPGStatType)"/>, read through a table by kind: for the hot reads of a battle.</summary>
    /// <remarks>
    /// PERF: a hit reads several stats of its target, whose collection is rarely in the cache then. A table by kind is one
    /// short hop to the stat, where the dictionary adds its buckets and entries to every cold read. The table is made
    /// again when the dictionary was replaced or gained a kind; entries are never removed or replaced in place.
    /// </remarks>
    public RPGStat? FindStat(RPGStatType type)
    {
        var dict = StatDict;
        var byKind = _byKind;
        if (byKind == null || !ReferenceEquals(_byKindOf, dict) || _byKindCount != dict.Count) byKind = MakeByKind(dict);
        int kind = (int)type;
        if ((uint)kind < (uint)byKind.Length) return byKind[kind];
        return dict.TryGetValue(type, out var stat) ? stat : null;
    }

    private RPGStat?[] MakeByKind(Dictionary<RPGStatType, RPGStat> dict)
    {
        var byKind = _byKind ??= new RPGStat?[KindTableSize];
        Array.Clear(byKind);
        foreach (var (kind, stat) in dict)
        {
            // A stat that came in by the dictionary (a save, a new map) reports its changes from now on.
            stat.Owner = this;
            if ((uint)kind < (uint)byKind.Length) byKind[(int)kind] = stat;
        }
        _byKindOf = dict;
        _byKindCount = dict.Count;
        _changes++;
        return byKind;
    }

    /// <summary>The stat of the kind when it is a <typeparamref name="T"/> (or derived), else null.</summary>
    public T? GetStat<T>(RPGStatType type) where T : RPGStat => GetStat(type) as T;

    /// <summary>Adds a new <typeparamref name="T"/> under the kind; its <see cref="RPGStat.StatType"/> is left to the caller.</summary>
    /// <exception cref="ArgumentException">The kind already has a stat.</exception>
    public T CreateStat<T>(RPGStatType type) where T : RPGStat, new()
    {
        var stat = new T();
        StatDict.Add(type, stat);
        stat.Owner = this;
        _changes++;
        return stat;
    }

    public T CreateOrGetStat<T>(RPGStatType type) where T : RPGStat, new() => GetStat<T>(type) ?? CreateStat<T>(type);

    /// <summary>A creator of <paramref name="type"/> through its parameterless constructor.</summary>
    public static ObjectActivator CreateCtor(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        var constructor = type.GetConstructor(Type.EmptyTypes)
            ?? throw new ArgumentException($"{type.Name} has no parameterless constructor.", nameof(type));
        return () => constructor.Invoke(null);
    }

    public void AddStatModifier(RPGStatType type, RPGStatModifier mod) => AddStatModifier(type, mod, false);

    public void AddStatModifier(RPGStatType type, RPGStatModifier mod, bool update)
    {
        var stat = Modifiable(type, StatMessages.Add);
        if (stat == null) return;
        stat.AddModifier(mod);
        if (update) stat.UpdateModifiers();
    }

    /// <summary>Adds each modifier in list order; with <paramref name="update"/> the stat recomputes after each.</summary>
    public void AddStatModifier(RPGStatType type, List<RPGStatModifier>? mods, bool update)
    {
        if (mods == null) return;
        // The count is taken once so that merging a collection into itself cannot chase its own growing list.
        int count = mods.Count;
        for (int i = 0; i < count; i++) AddStatModifier(type, mods[i], update);
    }

    public void RemoveStatModifier(RPGStatType type, RPGStatModifier mod) => RemoveStatModifier(type, mod, false);

    public void RemoveStatModifier(RPGStatType type, RPGStatModifier mod, bool update)
    {
        var stat = Modifiable(type, StatMessages.Remove);
        if (stat == null) return;
        stat.RemoveModifier(mod);
        if (update) stat.UpdateModifiers();
    }

    /// <summary>The stat's own modifier list (not a copy).</summary>
    /// <exception cref="InvalidOperationException">The kind is missing or its stat takes no modifiers.</exception>
    public List<RPGStatModifier> GetStatModifiers(RPGStatType type) => RequireModifiable(type).GetStatModifiers();

    /// <summary>A new list of the kind's modifiers whose class is exactly <typeparamref name="T"/>.</summary>
    /// <exception cref="InvalidOperationException">The kind is missing or its stat takes no modifiers.</exception>
    public List<T> GetStatModifiers<T>(RPGStatType type) where T : RPGStatModifier => RequireModifiable(type).GetStatModifiers<T>();

    public void ClearStatModifier(RPGStatType type) => ClearStatModifier(type, false);

    public void ClearStatModifier(RPGStatType type, bool update)
    {
        var stat = Modifiable(type, StatMessages.Clear);
        if (stat == null) return;
        stat.ClearModifiers();
        if (update) stat.UpdateModifiers();
    }

    public void ClearStatModifiers() => ClearStatModifiers(false);

    public void ClearStatModifiers(bool update)
    {
        foreach (var kind in StatDict.Keys) ClearStatModifier(kind, update);
    }

    public void UpdateStatModifer(RPGStatType type) => Modifiable(type, StatMessages.Update)?.UpdateModifiers();

    public void UpdateStatModifiers()
    {
        foreach (var kind in StatDict.Keys) UpdateStatModifer(kind);
    }

    public void ScaleStat(RPGStatType type, int level)
    {
        if (!StatDict.TryGetValue(type, out var stat))
            Debug.Log(StatMessages.Scale.Absent(type));
        else if (stat is IStatScalable scalable)
            scalable.ScaleStat(level);
        else
            Debug.Log(StatMessages.Scale.Unsupported(type));
    }

    public void ScaleStatCollection(int level)
    {
        foreach (var kind in StatDict.Keys) ScaleStat(kind, level);
    }

    /// <summary>Makes sure every kind is present: health as a vital filled to its base, the rest as attributes, all at base 0.</summary>
    /// <remarks>Stats already present keep their modifiers.</remarks>
    internal void FillEveryKind()
    {
        foreach (var kind in AllKinds)
        {
            if (kind == RPGStatType.Health)
            {
                var vital = CreateOrGetStat<RPGVital>(kind);
                vital.StatType = kind;
                vital.StatBaseValue = 0f;
                vital.SetCurrentValueToMax();
            }
            else
            {
                var attribute = CreateOrGetStat<RPGAttribute>(kind);
                attribute.StatType = kind;
                attribute.StatBaseValue = 0f;
            }
        }
    }

    private IStatModifiable? Modifiable(RPGStatType type, StatMessages messages)
    {
        if (!StatDict.TryGetValue(type, out var stat))
        {
            Debug.Log(messages.Absent(type));
            return null;
        }
        if (stat is IStatModifiable modifiable) return modifiable;
        Debug.Log(messages.Unsupported(type));
        return null;
    }

    private IStatModifiable RequireModifiable(RPGStatType type)
    {
        if (!StatDict.TryGetValue(type, out var stat))
            throw new InvalidOperationException($"The stat collection has no {type} stat.");
        return stat as IStatModifiable
            ?? throw new InvalidOperationException($"The {type} stat ({stat.GetType().Name}) takes no modifiers.");
    }
}
