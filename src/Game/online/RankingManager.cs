using Engine.Logging;
using Game.Core.Time;
using Game.Data.Saves;
using Game.Heroes;

namespace Game.Online;

/// <summary>
/// Campaign rankings: the weekly local bests (the save module under "RankingManager") and the "ranking" boards of
/// the backend, one per campaign mode and stage, with process-lifetime caches of the boards read.
/// </summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>A result is sent only when it beats this week's best of its board; the best is raised only after the
/// backend took the row, so a failed send is tried again by the next result with the same points.</item>
/// <item>A board that came back empty is not cached and is read again next time.</item>
/// </list>
/// </remarks>
public sealed class RankingManager : DataPlayerBaseGeneric<PlayerRankingData>
{
    public const int BoardSize = 100;

    public RankingManager()
        : base(SaveKeys.RankingManager)
    {
    }

    /// <summary>How many updates are kept; the oldest go first.</summary>
    public const int Capacity = 64;

    /// <summary>The ranking updates asked for on this host, oldest first.</summary>
    public static IReadOnlyList<RankingUpdate> Updates => OnlineState.Current.RankingUpdates;

    /// <summary>Boards of the normal campaign read this run, by stage.</summary>
    public static Dictionary<int, List<RankingModel>> CampaignNormalRankingCached => OnlineState.Current.CampaignNormalRankingCached;

    /// <summary>Boards of the hard campaign read this run, by stage.</summary>
    public static Dictionary<int, List<RankingModel>> CampaignHardRankingCached => OnlineState.Current.CampaignHardRankingCached;

    private static RankingManager Module => PlayerDataManager.Ranking;

    /// <summary>The weekly reset of the local bests; saves when it resets.</summary>
    public static void RefreshRanking()
    {
        var module = Module;
        var data = module.dataBase;
        if (data.LastTimeCheckIn != 0 && !TimeManager.IsNextWeek(data.LastTimeCheckIn)) return;
        data.LastTimeCheckIn = TimeManager.GetNow();
        data.RankingCampaignNormal = new Dictionary<int, long>();
        data.RankingCampaignHard = new Dictionary<int, long>();
        module.Save();
    }

    public static void ResetCache()
    {
        CampaignNormalRankingCached.Clear();
        CampaignHardRankingCached.Clear();
    }

    /// <summary>Sends a campaign result when it beats this week's best of its board; does not save the module.</summary>
    public static async Task UpdateRanking(RankingModes mode, int stage, long points)
    {
        Record(new RankingUpdate(mode, stage, points));
        if (stage == 1 || points < 1) return;
        if (!await GameNetworkManager.ValidActionFunction()) return;
        var bests = Bests(mode);
        if (bests == null || (bests.TryGetValue(stage, out long best) && best >= points)) return;
        if (GameNetworkManager.BackendClient is not { } client) return;

        var account = PlayerDataManager.Account;
        var row = new RankingModel
        {
            AccountId = account.AccountId,
            AccountName = account.AccountName,
            Mode = (int)mode,
            Stage = stage,
            Points = points,
            HeroId = PlayerDataManager.BattleData.GetHeroIdSelected(),
            PetId = PetManager.GetPetSelected(),
        };
        try
        {
            await client.UpsertAsync(row);
        }
        catch (BackendException e)
        {
            Debug.LogWarning($"The ranking of {mode} stage {stage} was not sent ({e.Status}); the next result tries again.");
            return;
        }
        // Taken again after the await: a load or synchronisation meanwhile replaces the payload.
        if (Bests(mode) is { } current && (!current.TryGetValue(stage, out long now) || now < points)) current[stage] = points;
    }

    /// <summary>A campaign board, best first, at most <see cref="BoardSize"/> rows; null without connection and for other boards.</summary>
    public static async Task<List<RankingModel>?> GetRanking(RankingProperty props)
    {
        ArgumentNullException.ThrowIfNull(props);
        if (!await GameNetworkManager.ValidActionFunction()) return null;
        var cache = props.Mode switch
        {
            RankingModes.CampaignNightmare or RankingModes.Dungeon => null,
            RankingModes.CampaignNormal => CampaignNormalRankingCached,
            RankingModes.CampaignHard => CampaignHardRankingCached,
            _ => throw new ArgumentOutOfRangeException(nameof(props), props.Mode, "not a ranking mode"),
        };
        if (cache == null) return null;
        if (cache.TryGetValue(props.Stage, out var cached)) return cached;
        if (GameNetworkManager.BackendClient is not { } client) return null;
        List<RankingModel> rows;
        try
        {
            rows = await client.SelectAsync<RankingModel>(
                BackendFilter.Eq("ranking_mode", (int)props.Mode).AndEq("stage", props.Stage), "points", BoardSize);
        }
        catch (BackendException e)
        {
            Debug.LogWarning($"The ranking of {props.Mode} stage {props.Stage} could not be read ({e.Status}).");
            return null;
        }
        if (rows.Count > 0) cache.TryAdd(props.Stage, rows);
        return rows;
    }

    private static Dictionary<int, long>? Bests(RankingModes mode) => mode switch
    {
        RankingModes.CampaignNormal => Module.dataBase.RankingCampaignNormal,
        RankingModes.CampaignHard => Module.dataBase.RankingCampaignHard,
        _ => null,
    };

    private static void Record(RankingUpdate update)
    {
        var updates = OnlineState.Current.RankingUpdates;
        if (updates.Count == Capacity) updates.RemoveAt(0);
        updates.Add(update);
    }
}
