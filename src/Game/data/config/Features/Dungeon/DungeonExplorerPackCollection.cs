namespace Game.Data.Config.Features.Dungeon;

/// <summary>The explorer packs, one per league.</summary>
public sealed class DungeonExplorerPackCollection : ConfigTable<DungeonExplorerPackModel>
{
    private readonly RowIndex<DungeonExplorerPackModel, int> byId = new(static row => row.id);

    /// <summary>The first pack whose id is the league; null when none has it.</summary>
    public DungeonExplorerPackModel? GetById(int leagueId) => byId.Find(dataGroups, leagueId);
}
