namespace Game.Data.Config.Features.Dungeon;

/// <summary>A row of the DungeonExplorerPack table.</summary>
public class DungeonExplorerPackModel : PackTemplateModel
{
}
