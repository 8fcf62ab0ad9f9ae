using Game.Data.Rewards;
using Game.Online;

namespace Game.Modes.Dungeon;

/// <summary>What this host knows of the dungeon beyond the save: the server rows, the cached board and the rewards preview.</summary>
internal sealed class DungeonState
{
    public DungeonModel? DungeonData;
    public DungeonRankingModel? DungeonRankingData;
    public List<DungeonRankingModel> RankingCached = new();
    public readonly Dictionary<int, List<Resource>> LeagueRewardsPreview = new();
    public bool NextDayRegistered;
}
