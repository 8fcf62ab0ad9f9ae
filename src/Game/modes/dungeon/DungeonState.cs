namespace Game.Modes.Dungeon;

/// <summary>The dungeon leagues as this host knows them: the event of the run in progress and the league data loaded.</summary>
internal sealed class DungeonState
{
    public string EventId = "";
    public readonly List<string> DungeonData = new();
}
