namespace Game.Modes.Dungeon;

/// <summary>The dungeon milestone of this host's session.</summary>
public sealed class DungeonMilestone
{
    public int Kills;
}
