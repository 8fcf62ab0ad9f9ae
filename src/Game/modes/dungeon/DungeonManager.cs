using Engine.Logging;
using Engine.Tasks;
using Game.Data.Stats;

namespace Game.Modes.Dungeon;

/// <summary>The dungeon leagues. Not built yet: no dungeon record is loaded and no tier reward was claimed.</summary>
public static class DungeonManager
{
    private static DungeonState State => HostLocal<DungeonState>.Current;

    /// <summary>The event in which the dungeon run in progress was played; kept for the host while there is no dungeon save.</summary>
    public static string EventId
    {
        get => State.EventId;
        set => State.EventId = value ?? "";
    }

    /// <summary>The league data; empty until loaded, and nothing loads it while the leagues live on no server.</summary>
    public static List<string> DungeonData => State.DungeonData;

    /// <summary>Fetches the league data: answers a frame later, and finds none offline (the data stays as it was).</summary>
    public static async Task GetData(Action? success = null, Action? fail = null)
    {
        await GameTask.NextFrame();
        if (DungeonData.Count > 0) success?.Invoke();
        else
        {
            Debug.Log("DungeonManager.GetData: stand-in; no league data offline.");
            fail?.Invoke();
        }
    }

    /// <summary>The player's league, 1 to 20; the lowest while there is no dungeon record.</summary>
    public static int GetCurrentLeague() => 1;

    /// <summary>The most kills of one dungeon run, as the league board counts them.</summary>
    public static int CurrentMilestone => GetMilestone();

    /// <summary>The board of the player's league; null (no board) while the leagues live on no server.</summary>
    public static Task<List<Online.DungeonRankingModel>?> GetRanking()
    {
        Debug.Log("DungeonManager.GetRanking: stand-in; no league board offline.");
        return Task.FromResult<List<Online.DungeonRankingModel>?>(null);
    }

    /// <summary>The hero of dungeon battles: the selected hero.</summary>
    public static int GetHeroSelected() => Data.Saves.PlayerDataManager.BattleData.dataBase.HeroIdSelected;

    /// <summary>The highest tier whose reward was claimed; 0 while there is no dungeon record.</summary>
    public static int GetHighestTierClaimed()
    {
        Debug.Log("DungeonManager.GetHighestTierClaimed: stand-in; no dungeon record, 0.");
        return 0;
    }

    /// <summary>The most kills of one dungeon run; kept for this session until the dungeon record exists.</summary>
    public static int GetMilestone() => Core.Services.HostServices.State<DungeonMilestone>().Kills;

    /// <summary>Raises the milestone; the dungeon ranking and its save come with the dungeon record.</summary>
    public static void SetMilestone(int kills)
    {
        Core.Services.HostServices.State<DungeonMilestone>().Kills = kills;
        Debug.Log($"DungeonManager.SetMilestone: stand-in; {kills} kills kept for this session, not saved.");
    }
}
