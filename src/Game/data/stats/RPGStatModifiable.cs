using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Game.Data.Stats;

/// <summary>A stat with ordered groups of modifiers whose sum is cached, clamped by its kind's limit on read.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>Adding, removing or clearing modifiers and writing the base value take effect at the next
/// <see cref="UpdateModifiers"/>; only a change of a held modifier's value recomputes by itself.</item>
/// <item><see cref="StatValue"/> is read many times per frame: it does no modifier pass and allocates nothing.</item>
/// </list>
/// </remarks>
public class RPGStatModifiable : RPGStat, IStatModifiable, IStatValueChange
{
    [JsonProperty] private List<RPGStatModifier> _statMods = new();
    [JsonProperty] private float _statModValue;

    // PERF: the pass sorts into this buffer so the held list keeps its insertion order and nothing is allocated per pass.
    private RPGStatModifier[]? sortBuffer;

    public event EventHandler? OnValueChange;

    public override float StatValue => StatConfigs.ValidStat(StatType, StatBaseValue + _statModValue);

    public virtual float StatModifierValue => _statModValue;

    /// <summary>Appends the modifier (the same one may be held twice) and follows its value; does not recompute.</summary>
    public virtual void AddModifier(RPGStatModifier mod)
    {
        ArgumentNullException.ThrowIfNull(mod);
        _statMods.Add(mod);
        mod.OnValueChange += OnModifierValueChange;
    }

    /// <summary>Removes the first occurrence of that very modifier; does not recompute.</summary>
    public virtual void RemoveModifier(RPGStatModifier mod)
    {
        if (mod != null && _statMods.Remove(mod)) mod.OnValueChange -= OnModifierValueChange;
    }

    /// <summary>Drops every modifier; the cached sum keeps its last value until <see cref="UpdateModifiers"/>.</summary>
    public virtual void ClearModifiers()
    {
        foreach (var mod in _statMods) mod.OnValueChange -= OnModifierValueChange;
        _statMods.Clear();
    }

    /// <summary>Recomputes the cached modifier sum group by group, in ascending order, then notifies.</summary>
    public virtual void UpdateModifiers()
    {
        float total = 0f;
        int count = _statMods.Count;
        if (count > 0)
        {
            var sorted = SortByOrder(count);
            int start = 0;
            while (start < count)
            {
                int order = sorted[start].Order;
                float stacking = 0f;
                float strongest = float.MinValue;
                int end = start;
                for (; end < count && sorted[end].Order == order; end++)
                {
                    var mod = sorted[end];
                    if (mod.Stacks) stacking += mod.Value;
                    else if (mod.Value > strongest) strongest = mod.Value;
                }
                float groupValue = stacking > strongest ? stacking : strongest;
                total += sorted[start].ApplyModifier(StatBaseValue + total, groupValue);
                start = end;
            }
            Array.Clear(sorted, 0, count);
        }
        _statModValue = total;
        TriggerValueChange();
    }

    public virtual List<RPGStatModifier> GetStatModifiers() => _statMods;

    public virtual List<T> GetStatModifiers<T>() where T : RPGStatModifier
    {
        var result = new List<T>();
        foreach (var mod in _statMods)
            if (mod.GetType() == typeof(T)) result.Add((T)mod);
        return result;
    }

    public override RPGStatModifiable Clone()
    {
        var copy = (RPGStatModifiable)base.Clone();
        copy.sortBuffer = null;
        return copy;
    }

    protected void TriggerValueChange()
    {
        NoteValueChange();
        OnValueChange?.Invoke(this, EventArgs.Empty);
    }

    private void OnModifierValueChange(object? sender, EventArgs e) => UpdateModifiers();

    // Stable insertion sort: modifiers of one group keep their insertion order (List.Sort would not).
    private RPGStatModifier[] SortByOrder(int count)
    {
        var buffer = sortBuffer;
        if (buffer == null || buffer.Length < count) sortBuffer = buffer = new RPGStatModifier[Math.Max(count, 4)];
        for (int i = 0; i < count; i++)
        {
            var mod = _statMods[i];
            int order = mod.Order;
            int j = i - 1;
            while (j >= 0 && buffer[j].Order > order)
            {
                buffer[j + 1] = buffer[j];
                j--;
            }
            buffer[j + 1] = mod;
        }
        return buffer;
    }

    [OnDeserialized]
    private void OnRead(StreamingContext context)
    {
        // A stat read from a save follows its modifiers again, as one built in code does.
        _statMods ??= new List<RPGStatModifier>();
        _statMods.RemoveAll(mod => mod == null);
        foreach (var mod in _statMods) mod.OnValueChange += OnModifierValueChange;
    }
}
