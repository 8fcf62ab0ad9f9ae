namespace Game.Live.Events;

/// <summary>
/// The timed events and event modes; the name is the event's document name in "Events", the number the key of the
/// home button registry. The values ending in "Test" are the developer twins of the live events.
/// </summary>
public enum GameEvents
{
    Adventure = 0,
    Dungeon = 1,
    AdventureTest = 2,
    LuckyDraw = 3,
    Arena = 4,
    TravelNpc = 5,
    TravelGacha = 6,
    DungeonTest = 7,
    TravelNpcTest = 8,
    TravelGachaTest = 9,
    ArenaTest = 10,
    BlackFriday = 11,
    BlackFridayTest = 12,
    Xmas = 13,
    XmasTest = 14,
    LunarNewYear = 15,
    LunarNewYearTest = 16,
}
