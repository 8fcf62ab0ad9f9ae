using System.Globalization;
using Engine.Hosting;
using Engine.Logging;
using Game.Core.UI;
using Game.Data.Config;
using Game.Data.Config.Features.Travel;
using Game.Data.Saves;
using Game.Live.Events;
using Game.Online;

namespace Game.Modes.Travel;

/// <summary>
/// The gacha event's season ranking on the server: below the track's first milestone the points stay on the device;
/// from it on, each run's gacha and spin points go to "travel_update_ranking", whose reply "group;total" is the word.
/// </summary>
/// <remarks>Every call passes the online gate first and ends quietly when refused; a run's rewards never wait for it.</remarks>
internal static class TravelRanking
{
    public const string UpdateProcedure = "travel_update_ranking";
    public const string EndSeasonProcedure = "travel_end_season_test";
    public const string PointUpdatedEvent = "TravelUpdateGachaRankingPoint";
    public const string FailedText = "Failed";

    /// <summary>Sends the run's gacha and spin points once the track has reached its first milestone.</summary>
    /// <remarks>The run's settlement has added the points to the track already: they are compared and kept as they are, never added twice.</remarks>
    public static async Task CreateOrUpdateRanking(int points)
    {
        if (GameEventManager.GetEvent(GameEvents.TravelGacha) is not { IsEnable: true } || !GameEventManager.IsOpen(GameEvents.TravelGacha)) return;
        if (!await GameNetworkManager.ValidActionFunction()) return;
        if (TravelManager.Module is not { } module) return;
        var first = DataManager.Get<TravelEventProgressCollection>()?.GetByEvent(TravelEvents.Gacha)?.details is { Length: > 0 } rows ? rows[0] : null;
        if (first == null || module.dataBase.TravelGachaPoints < first.milestone)
        {
            module.Save();
            return;
        }
        if (points < 1 || GameNetworkManager.BackendClient is not { } client) return;

        var account = PlayerDataManager.Account;
        var reply = await client.RpcAsync(UpdateProcedure, new Dictionary<string, object?>
        {
            ["p_account_id"] = account.AccountId,
            ["p_account_name"] = account.AccountName,
            ["p_hero_id"] = PlayerDataManager.BattleData.GetHeroIdSelected(),
            ["p_points"] = points,
        });
        if (!reply.IsSuccess)
        {
            Debug.LogWarning($"TravelManager: the ranking update was refused ({reply.Status}); the local points stand.");
            return;
        }
        if (!TryReadPlacement(reply.Text, out string group, out int total))
        {
            Debug.LogWarning($"TravelManager: the ranking reply \"{reply.Text}\" is not \"group;points\"; the local points stand.");
            return;
        }
        // Taken again after the await: a load or a synchronisation meanwhile replaces the payload.
        if (TravelManager.Module is not { } now) return;
        now.dataBase.RankingGroupId = group;
        now.dataBase.TravelGachaPoints = total;
        now.Save();
    }

    /// <summary>Reads "group;points", with or without double quotes around it.</summary>
    public static bool TryReadPlacement(string? text, out string group, out int points)
    {
        group = "";
        points = 0;
        var parts = (text ?? "").Replace("\"", "").Split(';');
        if (parts.Length < 2 || parts[0].Length == 0) return false;
        if (!int.TryParse(parts[1].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out points)) return false;
        group = parts[0];
        return true;
    }

    /// <summary>The board of the player's group, best first; the cached board while it holds a row; null offline.</summary>
    /// <remarks>A failed read reaches the caller as <see cref="BackendException"/>.</remarks>
    public static async Task<List<TravelGachaRankingModel>?> GetRankingData()
    {
        if (!await GameNetworkManager.ValidActionFunction()) return null;
        var cache = TravelManager.State.RankingListCached;
        if (cache.Count > 0) return cache;
        if (GameNetworkManager.BackendClient is not { } client) return null;
        if (TravelManager.Data.RankingGroupId is not { } group) return new List<TravelGachaRankingModel>();
        var rows = await client.SelectAsync<TravelGachaRankingModel>(BackendFilter.Eq("group_id", group), "points");
        TravelManager.State.RankingListCached = rows;
        return rows;
    }

    /// <summary>Reads the player's own row: its group and points replace the local ones (saved with the module's next save).</summary>
    public static async Task GetRankingPoint()
    {
        if (!await GameNetworkManager.ValidActionFunction()) return;
        if (GameNetworkManager.BackendClient is not { } client || PlayerDataManager.Account.AccountId is not { } id) return;
        List<TravelGachaRankingModel> rows;
        try
        {
            rows = await client.SelectAsync<TravelGachaRankingModel>(BackendFilter.Eq("account_id", id));
        }
        catch (BackendException e)
        {
            Debug.LogWarning($"TravelManager: the own ranking row could not be read ({e.Status}).");
            return;
        }
        if (rows.Count == 0 || TravelManager.Module is not { } module) return;
        module.dataBase.RankingGroupId = rows[0].GroupId;
        module.dataBase.TravelGachaPoints = (int)Math.Clamp(rows[0].Points ?? 0, int.MinValue, int.MaxValue);
        EngineContext.Current.Events.Emit(PointUpdatedEvent);
    }

    /// <summary>Test control: ends the season on the server, then runs <paramref name="callback"/>; "Failed" when refused.</summary>
    public static async Task CheatEndSeason(Action? callback)
    {
        GameSystems.ShowWaitingScreen(true);
        var reply = GameNetworkManager.BackendClient is { } client ? await client.RpcAsync(EndSeasonProcedure) : default;
        GameSystems.ShowWaitingScreen(false);
        if (reply.IsSuccess) callback?.Invoke();
        else GameSystems.ShowSimpleMessage(FailedText);
    }
}
