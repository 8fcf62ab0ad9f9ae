namespace Game.Economy.Growth;

/// <summary>The growth funds, one per progress track.</summary>
/// <remarks>Stored as numbers in tables: never renumber.</remarks>
public enum GrowthFundTypes
{
    ChapterNormal1 = 0,
    ChapterNormal2 = 1,
    Adventure = 2,
    Arena = 3,
    Dungeon = 4,
}
