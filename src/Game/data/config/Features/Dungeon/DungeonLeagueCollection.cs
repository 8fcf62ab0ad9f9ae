namespace Game.Data.Config.Features.Dungeon;

/// <summary>The DungeonLeague table.</summary>
public sealed class DungeonLeagueCollection : ConfigTable<DungeonLeagueModel>
{
}
