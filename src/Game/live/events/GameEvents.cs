namespace Game.Live.Events;

/// <summary>The timed events of the schedule that a battle can belong to.</summary>
public enum GameEvents
{
    Adventure = 0,
    Dungeon = 1,
    Arena = 2,
    LuckyDraw = 3,
}
