namespace Game.Data.Config.Features.Dungeon;

/// <summary>The spawn plans of dungeon battles.</summary>
public sealed class DungeonMapSpawnCollection : MapSpawnTable<DungeonMapSpawnModel>
{
}
