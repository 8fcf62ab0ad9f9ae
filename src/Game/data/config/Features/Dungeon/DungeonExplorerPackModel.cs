namespace Game.Data.Config.Features.Dungeon;

/// <summary>The explorer pack of one dungeon league: a store pack whose id is the league.</summary>
public class DungeonExplorerPackModel : PackTemplateModel
{
}
