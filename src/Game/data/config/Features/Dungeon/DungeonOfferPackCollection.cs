namespace Game.Data.Config.Features.Dungeon;

/// <summary>The packs offered per dungeon league.</summary>
public sealed class DungeonOfferPackCollection : ConfigTable<DungeonOfferPackModel>
{
    private readonly RowIndex<DungeonOfferPackModel, int> byLeague = new(static row => row.league);

    /// <summary>The first offer row of the league; the all-zero row when none has it.</summary>
    public DungeonOfferPackModel GetByLeague(int leagueId) => byLeague.Find(dataGroups, leagueId);
}
