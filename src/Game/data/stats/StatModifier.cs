namespace Game.Data.Stats;

/// <summary>A standalone modifier record; the stat classes do not use it.</summary>
public class StatModifier
{
    public int id;

    public StatModifier(float value, StatModType type, int order, object? source)
    {
        Value = value;
        Type = type;
        Order = order;
        Source = source;
    }

    /// <summary>Orders the modifier by its kind's number.</summary>
    public StatModifier(float value, StatModType type, object? source) : this(value, type, (int)type, source)
    {
    }

    public float Value { get; private set; }

    public StatModType Type { get; }

    public int Order { get; }

    public object? Source { get; }

    public void SetValue(float value) => Value = value;
}
