using Game.Data.Rewards;

namespace Game.Data.Config.Features.Dungeon;

/// <summary>One tier of a dungeon league: the score it needs and its rewards.</summary>
public struct DungeonLeagueDetailModel
{
    public int tier;

    /// <summary>Score needed for the tier.</summary>
    public int milestone;
    public PackRewards[]? rewards;
}
