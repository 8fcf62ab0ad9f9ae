namespace Game.Data.Config.Features.Dungeon;

/// <summary>The packs offered per dungeon league.</summary>
public sealed class DungeonOfferPackCollection : ConfigTable<DungeonOfferPackModel>
{
    /// <summary>The first offer row of the league; the all-zero row when none has it.</summary>
    public DungeonOfferPackModel GetByLeague(int leagueId)
    {
        foreach (var row in dataGroups)
            if (row.league == leagueId) return row;
        return default;
    }
}
