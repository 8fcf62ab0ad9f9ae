namespace Game.Data.Config.Features.Dungeon;

/// <summary>The dungeon leagues and their tier rewards.</summary>
public sealed class DungeonLeagueCollection : ConfigTable<DungeonLeagueModel>
{
    private readonly RowIndex<DungeonLeagueModel, int> byId = new(static row => row.id);

    public DungeonLeagueModel[] GetAll() => dataGroups;

    /// <summary>The first league with that id; the empty league (id 0, no tiers) when none has it.</summary>
    public DungeonLeagueModel GetByLeague(int leagueId) => byId.Find(dataGroups, leagueId);
}
