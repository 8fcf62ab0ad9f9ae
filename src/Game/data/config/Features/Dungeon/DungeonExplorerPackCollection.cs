namespace Game.Data.Config.Features.Dungeon;

/// <summary>The DungeonExplorerPack table.</summary>
public sealed class DungeonExplorerPackCollection : ConfigTable<DungeonExplorerPackModel>
{
}
