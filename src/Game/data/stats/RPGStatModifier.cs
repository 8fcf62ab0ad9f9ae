using Newtonsoft.Json;

namespace Game.Data.Stats;

/// <summary>A value added to a stat in one of four ordered groups (<see cref="Order"/> 1 to 4).</summary>
/// <remarks>
/// Things to be aware of: one modifier may be held by several stats (a cloned collection shares them);
/// writing a different <see cref="Value"/> recomputes every stat that holds it, synchronously.
/// </remarks>
[JsonObject(MemberSerialization.OptIn)]
public abstract class RPGStatModifier
{
    [JsonProperty] private string? _name;
    [JsonProperty] private float _value;
    [JsonProperty] private bool _stacks = true;

    protected RPGStatModifier()
    {
    }

    protected RPGStatModifier(float value) => _value = value;

    protected RPGStatModifier(float value, bool stacks)
    {
        _value = value;
        _stacks = stacks;
    }

    protected RPGStatModifier(float value, bool stacks, string? name)
    {
        _value = value;
        _stacks = stacks;
        _name = name;
    }

    public event EventHandler? OnValueChange;

    /// <summary>A label for whoever made the modifier ("talent", "Booster 3 select").</summary>
    public string? Name
    {
        get => _name;
        set => _name = value;
    }

    public float Value
    {
        get => _value;
        set
        {
            if (_value == value) return;
            _value = value;
            OnValueChange?.Invoke(this, EventArgs.Empty);
        }
    }

    /// <summary>Stacking modifiers of a group add up; non-stacking ones count only the strongest.</summary>
    public bool Stacks
    {
        get => _stacks;
        set => _stacks = value;
    }

    public abstract int Order { get; }

    /// <summary>What the group adds, given the value so far and the group's combined modifier value.</summary>
    public abstract float ApplyModifier(float statValue, float modValue);

    /// <summary>The divisor of percent values: 1 while percents are fractions.</summary>
    protected static float PercentDivisor => StatConfigs.IsCompactPercent ? 1f : 100f;
}
