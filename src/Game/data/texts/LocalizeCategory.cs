namespace Game.Data.Texts;

/// <summary>The text categories; the snake case of a name is its asset's name ("common", "equipment").</summary>
/// <remarks>Stored as numbers in templates and tables: never renumber.</remarks>
public enum LocalizeCategory
{
    Common = 0,
    Equipment = 1,
    Hero = 2,
    Map = 3,
    Passive = 4,
    Settings = 5,
    Shop = 6,
    Skill = 7,
    Stats = 8,
    Talent = 9,
    Quest = 10,
    Collection = 11,
    Enemy = 12,
    Email = 13,
}
