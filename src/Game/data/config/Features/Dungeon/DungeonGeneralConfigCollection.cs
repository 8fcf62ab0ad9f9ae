namespace Game.Data.Config.Features.Dungeon;

/// <summary>The dungeon's ticket settings.</summary>
public sealed class DungeonGeneralConfigCollection : SingleRowTable<DungeonGeneralConfigModel>
{
    /// <summary>The one record (a copy).</summary>
    public DungeonGeneralConfigModel GetData() => dataGroups;
}
