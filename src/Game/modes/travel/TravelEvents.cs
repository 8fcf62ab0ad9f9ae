namespace Game.Modes.Travel;

/// <summary>The kinds of event a travel expedition meets.</summary>
/// <remarks>Stored as numbers in tables: never renumber.</remarks>
public enum TravelEvents
{
    None = 0,
    Npc = 1,
    Gacha = 2,
    Spin = 3,
}
