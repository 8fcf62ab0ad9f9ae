namespace Game.Data.Stats;

/// <summary>A stat that holds modifiers; their sum is cached and recomputed only by <see cref="UpdateModifiers"/>.</summary>
public interface IStatModifiable
{
    float StatModifierValue { get; }
    void AddModifier(RPGStatModifier mod);
    void RemoveModifier(RPGStatModifier mod);
    void ClearModifiers();
    void UpdateModifiers();

    /// <summary>The held list itself, in insertion order.</summary>
    List<RPGStatModifier> GetStatModifiers();

    /// <summary>A new list of the held modifiers whose class is exactly <typeparamref name="T"/>.</summary>
    List<T> GetStatModifiers<T>() where T : RPGStatModifier;
}
