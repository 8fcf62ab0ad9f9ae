using Engine.Logging;
using Engine.Tasks;
using Game.Core.UI;
using Game.Data.Saves;
using Game.Heroes;
using Game.Online;
using Newtonsoft.Json.Linq;

namespace Game.Modes.Dungeon;

/// <summary>
/// The dungeon's two server rows: the league row ("dungeon", the server's own: made on the first read, moved only by
/// its steps) and the ranking row ("dungeon_ranking", written through the server, which binds it to the account).
/// </summary>
/// <remarks>
/// Every step passes the online gate first. A failed call ends the step with the failure logged; a waiting screen
/// the step showed is always taken down.
/// </remarks>
internal static class DungeonRows
{
    public const string GetDataProcedure = "dungeon_get_data";
    public const string DemoteProcedure = "dungeon_demote";
    public const string UpdateRankingProcedure = "dungeon_update_ranking";
    public const string PromoteProcedure = "dungeon_promote_test";
    public const string ResetSeasonProcedure = "dungeon_reset_season_test";
    public const string LoadFailedKey = "load_event_data_failed";
    public const string LoadingKey = "dungeon_loading_data";
    public const string CreatedKey = "dungeon_create_data";
    public const string CannotPushKey = "dungeon_cannot_push_result";
    public const string CannotPromoteText = "Cannot promote";
    public const int LastLeague = 20;
    public const int BoardSize = 100;

    private static DungeonState State => DungeonManager.State;

    /// <summary>Loads the league row (the server makes it on the first read), then runs <paramref name="successAction"/>.</summary>
    public static async Task GetData(Action? successAction, Action? failAction)
    {
        // Always answers on a later frame, as a reply of the server does: a screen's set-up never runs its callbacks re-entrantly.
        await GameTask.NextFrame();
        if (!await GameNetworkManager.ValidActionFunction() || GameNetworkManager.BackendClient is not { } client)
        {
            GameSystems.ShowSimpleMessage(LoadFailedKey);
            failAction?.Invoke();
            return;
        }
        if (State.DungeonData != null)
        {
            successAction?.Invoke();
            GetRankingData(false).Forget();
            return;
        }
        GameSystems.ShowWaitingScreen(true);
        GameSystems.ShowSimpleMessage(LoadingKey);
        bool created;
        try
        {
            var reply = await client.RpcAsync(GetDataProcedure);
            if (!reply.IsSuccess || !TryReadLeague(reply.Text, out var row, out created))
            {
                Debug.LogWarning($"DungeonManager: the league row could not be read ({reply.Status}).");
                GameSystems.ShowSimpleMessage(LoadFailedKey);
                failAction?.Invoke();
                return;
            }
            State.DungeonData = row;
        }
        finally
        {
            GameSystems.ShowWaitingScreen(false);
        }
        if (created) GameSystems.ShowSimpleMessage(CreatedKey);
        successAction?.Invoke();
        if (created) GetRankingData(false).Forget();
    }

    /// <summary>Reads the league row of a reply <c>{"created":bool,"row":{…}}</c>.</summary>
    public static bool TryReadLeague(string? text, out DungeonModel row, out bool created)
    {
        row = new DungeonModel();
        created = false;
        try
        {
            if (JToken.Parse(text ?? "") is not JObject reply || reply["row"] is not JObject data) return false;
            created = reply.Value<bool?>("created") ?? false;
            return TryReadRow(data, out row);
        }
        catch (Newtonsoft.Json.JsonException)
        {
            return false;
        }
    }

    private static bool TryReadRow(JToken? token, out DungeonModel row)
    {
        row = token?.ToObject<DungeonModel>() ?? new DungeonModel();
        return row.League > 0;
    }

    /// <summary>Loads the own ranking row of the league, making it when there is none; with <paramref name="updateRanking"/> the score is pushed too.</summary>
    public static async Task GetRankingData(bool updateRanking)
    {
        if (!await GameNetworkManager.ValidActionFunction() || GameNetworkManager.BackendClient is not { } client)
        {
            GameSystems.ShowSimpleMessage(LoadFailedKey);
            return;
        }
        if (State.DungeonRankingData != null || State.DungeonData is not { } league || PlayerDataManager.Account.AccountId is not { } id) return;
        var rows = await client.SelectAsync<DungeonRankingModel>(BackendFilter.Eq("account_id", id).AndEq("league", league.League));
        if (rows.Count > 0)
        {
            State.DungeonRankingData = rows[0];
        }
        else
        {
            var fresh = new DungeonRankingModel { AccountId = id };
            Refresh(fresh);
            await Write(client, fresh);
        }
        if (updateRanking && DungeonManager.CurrentMilestone > 0 && State.DungeonRankingData is { } own)
        {
            Refresh(own);
            await Write(client, own);
        }
    }

    /// <summary>Pushes the season's best score into the ranking row; a score below 1 writes nothing.</summary>
    public static async Task UpdateRankingData()
    {
        if (!await GameNetworkManager.ValidActionFunction() || GameNetworkManager.BackendClient is not { } client)
        {
            GameSystems.ShowSimpleMessage(CannotPushKey);
            return;
        }
        if (State.DungeonRankingData is not { } own)
        {
            await GetRankingData(true);
            return;
        }
        Refresh(own);
        if ((own.Points ?? 0) < 1) return;
        await Write(client, own);
    }

    /// <summary>The board of the player's league, best first, at most 100 rows; the cached board while it holds a row; null offline.</summary>
    public static async Task<List<DungeonRankingModel>?> GetRanking()
    {
        if (!await GameNetworkManager.ValidActionFunction() || GameNetworkManager.BackendClient is not { } client) return null;
        if (State.RankingCached.Count > 0) return State.RankingCached;
        if (State.DungeonData is not { } league) return null;
        var rows = await client.SelectAsync<DungeonRankingModel>(BackendFilter.Eq("league", league.League), "points", BoardSize);
        State.RankingCached = rows;
        return rows;
    }

    /// <summary>The player's step down of one league (the server's step; never below league 1), then <paramref name="callback"/>.</summary>
    public static async Task Demote(Action? callback)
    {
        GameSystems.ShowWaitingScreen(true);
        try
        {
            if (State.DungeonData == null) await GetData(null, null);
            if (State.DungeonData == null) return;
            if (!await MoveLeague(DemoteProcedure)) return;
            await UpdateRankingData();
        }
        finally
        {
            GameSystems.ShowWaitingScreen(false);
        }
        callback?.Invoke();
    }

    /// <summary>Test tool: one league up; at the last league "Cannot promote" and nothing is written.</summary>
    public static async Task Promote(Action? callback)
    {
        if (State.DungeonData is not { } row) return;
        if (row.League >= LastLeague)
        {
            GameSystems.ShowSimpleMessage(CannotPromoteText);
            return;
        }
        GameSystems.ShowWaitingScreen(true);
        try
        {
            if (!await MoveLeague(PromoteProcedure))
            {
                GameSystems.ShowSimpleMessage(CannotPromoteText);
                return;
            }
            await UpdateRankingData();
        }
        finally
        {
            GameSystems.ShowWaitingScreen(false);
        }
        callback?.Invoke();
    }

    /// <summary>Test tool: the season starts over here and on the server, and the cached rows are dropped.</summary>
    public static async Task ClearDungeon(Action? callback)
    {
        GameSystems.ShowWaitingScreen(true);
        try
        {
            if (DungeonManager.Module is { } module)
            {
                module.dataBase.EventId = "";
                module.Save();
            }
            DungeonManager.ValidEvent();
            if (await GameNetworkManager.ValidActionFunction() && GameNetworkManager.BackendClient is { } client)
            {
                var reply = await client.RpcAsync(ResetSeasonProcedure);
                if (!reply.IsSuccess) Debug.LogWarning($"DungeonManager: the server kept the season ({reply.Status}).");
            }
            State.DungeonData = null;
            State.DungeonRankingData = null;
            State.RankingCached = new List<DungeonRankingModel>();
        }
        finally
        {
            GameSystems.ShowWaitingScreen(false);
        }
        callback?.Invoke();
    }

    private static async Task<bool> MoveLeague(string procedure)
    {
        if (!await GameNetworkManager.ValidActionFunction() || GameNetworkManager.BackendClient is not { } client) return false;
        var reply = await client.RpcAsync(procedure);
        if (!reply.IsSuccess || !TryReadRow(SafeParse(reply.Text), out var row))
        {
            Debug.LogWarning($"DungeonManager: {procedure} was refused ({reply.Status}).");
            return false;
        }
        State.DungeonData = row;
        return true;
    }

    private static JToken? SafeParse(string? text)
    {
        try
        {
            return JToken.Parse(text ?? "");
        }
        catch (Newtonsoft.Json.JsonException)
        {
            return null;
        }
    }

    /// <summary>Sets the row from the season: league, points, name, hero, pet and tier, in that order.</summary>
    private static void Refresh(DungeonRankingModel row)
    {
        row.League = DungeonManager.GetCurrentLeague();
        row.Points = DungeonManager.CurrentMilestone;
        row.AccountName = PlayerDataManager.Account.AccountName;
        row.HeroId = DungeonManager.GetHeroSelected();
        row.PetId = PetManager.GetPetSelected();
        row.Tier = DungeonManager.GetTierByMilestone(DungeonManager.CurrentMilestone);
    }

    /// <summary>Writes the row through the server and keeps what it stored; the cached board is dropped either way.</summary>
    private static async Task Write(BackendClient client, DungeonRankingModel row)
    {
        var reply = await client.RpcAsync(UpdateRankingProcedure, new Dictionary<string, object?>
        {
            ["p_account_name"] = row.AccountName ?? "",
            ["p_points"] = row.Points ?? 0,
            ["p_hero_id"] = row.HeroId,
            ["p_pet_id"] = row.PetId,
            ["p_tier"] = row.Tier,
        });
        State.RankingCached = new List<DungeonRankingModel>();
        if (!reply.IsSuccess || SafeParse(reply.Text)?.ToObject<DungeonRankingModel>() is not { } stored)
        {
            Debug.LogWarning($"DungeonManager: the ranking row was refused ({reply.Status}).");
            return;
        }
        State.DungeonRankingData = stored;
    }
}
