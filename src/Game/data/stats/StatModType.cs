namespace Game.Data.Stats;

/// <summary>The kinds of the standalone <see cref="StatModifier"/> record.</summary>
public enum StatModType
{
    Flat = 0,
    PercentAdd = 1,
    PercentMult = 2,
}
