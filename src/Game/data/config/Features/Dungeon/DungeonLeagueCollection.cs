namespace Game.Data.Config.Features.Dungeon;

/// <summary>The dungeon leagues and their tier rewards.</summary>
public sealed class DungeonLeagueCollection : ConfigTable<DungeonLeagueModel>
{
    public DungeonLeagueModel[] GetAll() => dataGroups;

    /// <summary>The first league with that id; the empty league (id 0, no tiers) when none has it.</summary>
    public DungeonLeagueModel GetByLeague(int leagueId)
    {
        foreach (var row in dataGroups)
            if (row.id == leagueId) return row;
        return default;
    }
}
