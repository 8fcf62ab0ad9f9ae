namespace Game.Data.Stats;

/// <summary>How a stat value in a config row applies: as a base value, or as a total modifier.</summary>
/// <remarks>Stored in tables by number: never renumber.</remarks>
public enum StatModTypes
{
    None = 0,
    Number = 1,
    Percent = 2,
    NumberTotal = 3,
    PercentTotal = 4,
}
