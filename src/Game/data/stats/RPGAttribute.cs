using Newtonsoft.Json;

namespace Game.Data.Stats;

/// <summary>A modifiable stat whose base also counts a level value and the values of its linkers.</summary>
/// <remarks>Neither <see cref="ScaleStat"/> nor <see cref="UpdateLinkers"/> recomputes the modifier sum.</remarks>
public class RPGAttribute : RPGStatModifiable, IStatScalable, IStatLinkable
{
    [JsonProperty] private int _statLevelValue;
    [JsonProperty] private float _statLinkerValue;

    // Linkers tie live stats together; they are rebuilt by their owner, never stored.
    private List<RPGStatLinker> _statLinkers = new();

    public int StatLevelValue => _statLevelValue;

    /// <summary>Linker value + (base + level value).</summary>
    public override float StatBaseValue
    {
        get => _statLinkerValue + (base.StatBaseValue + _statLevelValue);
        set => base.StatBaseValue = value;
    }

    public virtual float StatLinkerValue => _statLinkerValue;

    /// <summary>Adds the level number itself to the base value and notifies.</summary>
    public virtual void ScaleStat(int level)
    {
        _statLevelValue = level;
        TriggerValueChange();
    }

    public virtual void AddLinker(RPGStatLinker linker)
    {
        ArgumentNullException.ThrowIfNull(linker);
        _statLinkers.Add(linker);
        linker.OnValueChange += OnLinkerValueChange;
    }

    public virtual void RemoveLinker(RPGStatLinker linker)
    {
        if (linker != null && _statLinkers.Remove(linker)) linker.OnValueChange -= OnLinkerValueChange;
    }

    public virtual void ClearLinkers()
    {
        foreach (var linker in _statLinkers) linker.OnValueChange -= OnLinkerValueChange;
        _statLinkers.Clear();
    }

    /// <summary>Sums the linkers' values into the linker value, then notifies.</summary>
    public virtual void UpdateLinkers()
    {
        float sum = 0f;
        foreach (var linker in _statLinkers) sum += linker.Value;
        _statLinkerValue = sum;
        TriggerValueChange();
    }

    public override RPGAttribute Clone() => (RPGAttribute)base.Clone();

    private void OnLinkerValueChange(object? sender, EventArgs e) => UpdateLinkers();
}
