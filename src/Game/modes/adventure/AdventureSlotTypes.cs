namespace Game.Modes.Adventure;

/// <summary>The kind of a slot on the adventure board; stored by number in the board table.</summary>
public enum AdventureSlotTypes
{
    Null = 0,
    Normal = 1,
    Battle = 2,
    Gate = 3,
    Shop = 4,
    Shrine = 5,
    Hero = 6,
    Chest = 7,
}
