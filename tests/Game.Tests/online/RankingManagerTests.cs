/*
 * Drives RankingManager against a test server run by OnlineHost. A test signs in a new account,
 * sends points with UpdateRanking and reads a board back with GetRanking. Two static states matter
 * on the way: the saved bests of the current week in PlayerDataManager.Ranking.dataBase, and the
 * board caches, which can hide newer server rows until ResetCache is called.
 */
using Game.Data.Saves;
using Game.Online;
using Game.Tests.Online.Backend;

namespace Game.Tests.Online;

/// <summary>Campaign rankings on the game's own server: the weekly filter, retries after a failed send, the boards and their caches.</summary>
public sealed class RankingManagerTests
{
    /// <summary>
    /// Login opens the sign-in window, which is replaced here by a hook that submits at once. The
    /// random e-mail gives a new account on each call, so boards hold no earlier rows of this
    /// player. The caller owns the returned host and must dispose it.
    /// </summary>
    private static OnlineHost SignedIn(string name = "Ann")
    {
        var online = new OnlineHost();
        online.MarkCloudReady();
        bool loggedIn = false;
        CloudLoginManager.ShowSignInWindow = () => CloudLoginManager.SubmitSignIn($"rank-{Guid.NewGuid():N}@test.local", name, "secret-1");
        online.Run(ProfileManager.Login(() => loggedIn = true));
        online.RunUntil(() => loggedIn);
        return online;
    }

    /// <summary>
    /// Gives null when the account has no row on the board. The reset makes GetRanking ask the
    /// server, and SingleOrDefault throws if one account has two rows, so a duplicate fails the
    /// test too.
    /// </summary>
    private static long? Points(OnlineHost online, RankingModes mode, int stage)
    {
        RankingManager.ResetCache();
        var rows = online.Run(RankingManager.GetRanking(new RankingProperty(mode, stage)));
        return rows!.SingleOrDefault(r => r.AccountId == PlayerDataManager.Account.AccountId)?.Points;
    }

    [Fact]
    public void OnlyAWeeksBestIsSentAndANewWeekStartsAfresh()
    {
        using var online = SignedIn();
        var data = PlayerDataManager.Ranking.dataBase;
        Assert.Equal(0, data.LastTimeCheckIn);
        RankingManager.RefreshRanking();
        Assert.NotEqual(0, data.LastTimeCheckIn);
        Assert.Contains("LastTimeCheckIn", online.Resources.Store.GetString(SaveKeys.RankingManager, ""));

        online.Run(RankingManager.UpdateRanking(RankingModes.CampaignNormal, 1, 900));
        // Points for stage 1 leave no row, high as they are, which is why the other sends use
        // stage 3 and up.
        Assert.Null(Points(online, RankingModes.CampaignNormal, 1));

        online.Run(RankingManager.UpdateRanking(RankingModes.CampaignNormal, 3, 700));
        online.Run(RankingManager.UpdateRanking(RankingModes.CampaignNormal, 3, 500));
        Assert.Equal(700, Points(online, RankingModes.CampaignNormal, 3));

        online.Resources.Clock.JumpToNextWeek();
        // The jump of the clock alone is not enough: the refresh notices the new week and clears
        // the 700, so the 500 that lost before is now a best.
        RankingManager.RefreshRanking();
        Assert.Empty(PlayerDataManager.Ranking.dataBase.RankingCampaignNormal);
        online.Run(RankingManager.UpdateRanking(RankingModes.CampaignNormal, 3, 500));
        Assert.Equal(500, Points(online, RankingModes.CampaignNormal, 3));
    }

    [Fact]
    public void AFailedSendIsTriedAgainWithTheSamePoints()
    {
        using var online = SignedIn();
        var client = GameNetworkManager.BackendClient!;
        online.Run(RankingManager.GetRanking(new RankingProperty(RankingModes.CampaignHard, 9)));
        string? token = client.Token;
        client.Token = "not-a-token";
        online.Run(RankingManager.UpdateRanking(RankingModes.CampaignHard, 4, 650));
        client.Token = token;
        // The failed send must not be noted as a best. If it were, the second send of the same 650
        // would not beat it and would be held back.
        Assert.Empty(PlayerDataManager.Ranking.dataBase.RankingCampaignHard);

        online.Run(RankingManager.UpdateRanking(RankingModes.CampaignHard, 4, 650));
        Assert.Equal(650, Points(online, RankingModes.CampaignHard, 4));
        Assert.Equal(650, PlayerDataManager.Ranking.dataBase.RankingCampaignHard[4]);
    }

    [Fact]
    public void NormalAndHardRowsOfOneStageBothStayAndTheNameAndPointsAreTheServersWord()
    {
        using var online = SignedIn("Ann");
        online.Run(RankingManager.UpdateRanking(RankingModes.CampaignNormal, 5, 300));
        // Same account and stage with fewer points: both rows survive only because the mode is
        // part of what tells rows apart.
        online.Run(RankingManager.UpdateRanking(RankingModes.CampaignHard, 5, 200));
        Assert.Equal(300, Points(online, RankingModes.CampaignNormal, 5));
        Assert.Equal(200, Points(online, RankingModes.CampaignHard, 5));

        // Goes straight to the server, past RankingManager, with a forged name and far too many
        // points. The server puts in the account's own name and caps the points.
        online.Run(GameNetworkManager.BackendClient!.UpsertAsync(new RankingModel
        {
            AccountId = PlayerDataManager.Account.AccountId, AccountName = "[b]Someone else[/b]", Mode = 0, Stage = 6, Points = long.MaxValue,
        }));
        RankingManager.ResetCache();
        var row = Assert.Single(online.Run(RankingManager.GetRanking(new RankingProperty(RankingModes.CampaignNormal, 6)))!);
        Assert.Equal("Ann", row.AccountName);
        Assert.Equal(Server.Tables.TableRoutes.MaxRankingPoints, row.Points);
    }

    [Fact]
    public void AnEmptyBoardIsReadAgainButABoardWithRowsIsKeptUntilTheCacheIsReset()
    {
        using var online = SignedIn();
        var board = new RankingProperty(RankingModes.CampaignNormal, 8);
        Assert.Empty(online.Run(RankingManager.GetRanking(board))!);
        // An empty result is not cached, so the row sent next shows up without a reset.
        Assert.False(RankingManager.CampaignNormalRankingCached.ContainsKey(8));

        online.Run(RankingManager.UpdateRanking(RankingModes.CampaignNormal, 8, 120));
        var first = online.Run(RankingManager.GetRanking(board));
        Assert.Single(first!);
        online.Run(RankingManager.UpdateRanking(RankingModes.CampaignNormal, 8, 999));
        // The same instance comes back although 999 was sent in between: a board with rows is
        // served from the cache.
        Assert.Same(first, online.Run(RankingManager.GetRanking(board)));

        Assert.Null(online.Run(RankingManager.GetRanking(new RankingProperty(RankingModes.Dungeon, 8))));
        Assert.Null(online.Run(RankingManager.GetRanking(new RankingProperty(RankingModes.CampaignNightmare, 8))));
    }
}
