namespace Game.Data.Config.Features.Dungeon;

/// <summary>A spawn plan of a dungeon battle, with its map and environments.</summary>
public class DungeonMapSpawnModel : MapSpawnModel
{
    public int mapId;
    public int[]? environmentId;
}
