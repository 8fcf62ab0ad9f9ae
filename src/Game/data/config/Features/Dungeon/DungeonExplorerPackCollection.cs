namespace Game.Data.Config.Features.Dungeon;

/// <summary>The explorer packs, one per league.</summary>
public sealed class DungeonExplorerPackCollection : ConfigTable<DungeonExplorerPackModel>
{
    /// <summary>The first pack whose id is the league; null when none has it.</summary>
    public DungeonExplorerPackModel? GetById(int leagueId)
    {
        foreach (var row in dataGroups)
            if (row != null && row.id == leagueId) return row;
        return null;
    }
}
