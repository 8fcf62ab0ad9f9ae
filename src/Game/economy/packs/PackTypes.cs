namespace Game.Economy.Packs;

/// <summary>The period of a daily, weekly or monthly pack.</summary>
/// <remarks>Stored as numbers in tables: never renumber.</remarks>
public enum PackTypes
{
    Daily = 0,
    Weekly = 1,
    Monthly = 2,
}
