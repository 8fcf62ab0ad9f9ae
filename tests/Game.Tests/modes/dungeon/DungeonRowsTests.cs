/*
 * Runs the dungeon's league and ranking rows against a real server started for each test, with its
 * own data folder and account. The constructor starts the server, connects a client, logs in and
 * opens the season; most tests then call LoadRows so that both rows exist. Sql changes the
 * database behind the client's back, while LeagueRow and RankingRow read it through the client, so
 * a test can tell what the server holds from what DungeonManager has loaded. DungeonManager keeps
 * its loaded rows in static members, and NewRun clears them when a test needs a fresh read.
 */
using Game.Data.Saves;
using Game.Modes.Dungeon;
using Game.Online;
using Game.Tests.Online.Backend;
using Server;
using static Game.Tests.Modes.Dungeon.DungeonFixture;

namespace Game.Tests.Modes.Dungeon;

/// <summary>The league and ranking rows on the game's own server (its test tools on): made on the first read, moved only by the server, bound to the account.</summary>
public sealed class DungeonRowsTests : IDisposable
{
    private readonly string serverFolder = TempFolder.NewPath();
    private readonly GameServer server;
    private readonly OnlineHost online;
    /// <summary>
    /// Unique for each test, and also the value entered in test_device by the tests that need the
    /// test procedures.
    /// </summary>
    private readonly string email = $"dungeon-{Guid.NewGuid():N}@test.local";

    public DungeonRowsTests()
    {
        // Port 0 lets the system pick a free port, so servers of different tests don't collide. A
        // constructor can't await, so the start runs on the thread pool and is waited for here.
        server = Task.Run(() => GameServer.StartAsync(new ServerOptions { Urls = "http://127.0.0.1:0", DataDirectory = serverFolder, Dev = true }))
            .GetAwaiter().GetResult();
        online = new OnlineHost(server);
        online.LogIn(email, name: "Ann");
        OpenSeason();
    }

    public void Dispose()
    {
        // The client goes first, then the server, and only then the folder the server was using. A
        // file still held at that point raises an IOException, which must not fail the test.
        online.Dispose();
        OnlineHost.StopServer(server);
        try { Directory.Delete(serverFolder, true); } catch (IOException) { }
    }

    private static string Me => PlayerDataManager.Account.AccountId!;

    private static BackendClient Client => GameNetworkManager.BackendClient!;

    private void Sql(string sql, params object?[] values) =>
        Task.Run(() => server.Context.Database.InTransactionAsync(session => session.ExecuteAsync(sql, values))).GetAwaiter().GetResult();

    /// <summary>
    /// Asks the server on each call instead of using the loaded DungeonManager.DungeonData. It
    /// gives null when there is no row and throws if the account has more than one.
    /// </summary>
    private DungeonModel? LeagueRow() => online.Run(Client.SelectAsync<DungeonModel>(BackendFilter.Eq("account_id", Me))).SingleOrDefault();

    private DungeonRankingModel? RankingRow() => online.Run(Client.SelectAsync<DungeonRankingModel>(BackendFilter.Eq("account_id", Me))).SingleOrDefault();

    /// <summary>Forgets the rows this run loaded, as a new start of the game does.</summary>
    private static void NewRun()
    {
        DungeonManager.DungeonData = null;
        DungeonManager.DungeonRankingData = null;
        DungeonManager.RankingCached.Clear();
    }

    private void LoadRows()
    {
        int loaded = 0;
        online.Run(DungeonManager.GetData(() => loaded++));
        // The ranking row may still be missing when GetData has finished, so the wait is needed
        // before a test relies on both rows.
        online.RunUntil(() => DungeonManager.DungeonRankingData != null);
        Assert.Equal(1, loaded);
    }

    [Fact]
    public void TheFirstReadMakesALeagueOneRowWithThePromotionAndARankingRowWithNoPoints()
    {
        LoadRows();

        Assert.Equal((1, true, 0), (DungeonManager.DungeonData!.League, DungeonManager.DungeonData.IsPromote, DungeonManager.DungeonData.Tier));
        Assert.Equal((1, true), (LeagueRow()!.League, LeagueRow()!.IsPromote));
        Assert.Equal((1, 0, "Ann"), (RankingRow()!.League, RankingRow()!.Points, RankingRow()!.AccountName));

        // The second read must find the row and not make it again: league 4 without the promotion
        // would otherwise turn back into league 1 with it.
        NewRun();
        Sql("UPDATE dungeon SET league = 4, is_promote = @p0 WHERE account_id = @p1", false, Me);
        bool done = false;
        online.Run(DungeonManager.GetData(() => done = true));
        Assert.True(done);
        Assert.Equal((4, false), (DungeonManager.DungeonData!.League, DungeonManager.DungeonData.IsPromote));
    }

    [Fact]
    public void TheScoreIsPushedFromOneKillOnAndTheServerKeepsTheLeagueAndCapsTheName()
    {
        LoadRows();
        PlayerDataManager.Account.dataBase.AccountNameView = new string('n', 30);
        // The score is still 0, so nothing is sent and the longer name doesn't reach the row.
        online.Run(DungeonManager.UpdateRankingData());
        Assert.Equal("Ann", RankingRow()!.AccountName);

        Saved.CurrentMilestone = 25;
        // Only the server knows of league 3 here; the loaded row still says 1, so the 3 in the
        // ranking row can't have come from the client.
        Sql("UPDATE dungeon SET league = 3 WHERE account_id = @p0", Me);
        online.Run(DungeonManager.UpdateRankingData());

        var row = RankingRow()!;
        // A score of 25 passes the milestones 10 and 20, which is tier 1 counted from zero, and
        // the name of 30 letters is cut to 24.
        Assert.Equal((25, 1, 24), (row.Points, row.Tier, row.AccountName!.Length));
        Assert.Equal(3, row.League);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(100_001)]
    public void PointsOutsideTheRangeAreRefusedAndWriteNothing(int points)
    {
        LoadRows();
        // Calls the procedure directly, so the points reach the server exactly as given.
        var reply = online.Run(Client.RpcAsync(DungeonRows.UpdateRankingProcedure, new Dictionary<string, object?> { ["p_points"] = points, ["p_account_name"] = "x" }));
        Assert.Equal(400, reply.Status);
        Assert.Equal(0, RankingRow()!.Points);
    }

    [Fact]
    public void ClientsWriteNeitherTheLeagueNorTheRankingRow()
    {
        LoadRows();
        var league = new DungeonModel { AccountId = Me, League = 20, Tier = 3, IsPromote = true };
        // Even the account's own rows are refused with 403; the values sent differ from the stored
        // ones, so a write that got through would show.
        Assert.Equal(403, Assert.IsType<BackendException>(Record.Exception(() => online.Run(Client.UpsertAsync(league)))).Status);
        var ranking = new DungeonRankingModel { AccountId = Me, League = 1, Points = 99_999 };
        Assert.Equal(403, Assert.IsType<BackendException>(Record.Exception(() => online.Run(Client.UpsertAsync(ranking)))).Status);
        Assert.Equal((1, 0), (LeagueRow()!.League, RankingRow()!.Points));
    }

    [Fact]
    public void TheStepDownGoesOneLeagueNeverBelowTheFirstAndLoadsTheRowWhenNeeded()
    {
        LoadRows();
        Saved.CurrentMilestone = 12;
        Sql("UPDATE dungeon SET league = 2 WHERE account_id = @p0", Me);
        // With the loaded rows forgotten, the step down must first fetch league 2 before it can go
        // to 1. The score of 12 shows that the ranking row is written along with it.
        NewRun();
        int called = 0;

        online.Run(DungeonManager.Demote(() => called++));
        Assert.Equal((1, 1, 1), (DungeonManager.DungeonData!.League, LeagueRow()!.League, called));
        Assert.Equal((1, 12), (RankingRow()!.League, RankingRow()!.Points));

        // In league 1 the step changes no league, but the callback still runs, so a caller waiting
        // on it is not left hanging.
        online.Run(DungeonManager.Demote(() => called++));
        Assert.Equal((1, 1, 2), (DungeonManager.DungeonData!.League, LeagueRow()!.League, called));
        Assert.True(LeagueRow()!.IsPromote);
    }

    [Fact]
    public void TheTestStepUpNeedsATestDeviceAndStopsAtTheLastLeague()
    {
        LoadRows();
        int called = 0;
        // Without an entry in test_device the league stays at 1 and the callback is not called.
        online.Run(DungeonManager.Promote(() => called++));
        Assert.Equal((1, 0), (LeagueRow()!.League, called));

        Sql("INSERT INTO test_device (device) VALUES (@p0)", email);
        online.Run(DungeonManager.Promote(() => called++));
        Assert.Equal((2, 2, 1), (DungeonManager.DungeonData!.League, LeagueRow()!.League, called));

        Sql("UPDATE dungeon SET league = 20 WHERE account_id = @p0", Me);
        // The loaded row is brought in line with the server, so both sides stand at league 20 when
        // the step is tried.
        DungeonManager.DungeonData.League = 20;
        online.Run(DungeonManager.Promote(() => called++));
        Assert.Equal((20, 1), (LeagueRow()!.League, called));
        // Called directly, the server itself answers 409 at the last league, so the stop doesn't
        // rest on the client alone.
        Assert.Equal(409, online.Run(Client.RpcAsync(DungeonRows.PromoteProcedure)).Status);
    }

    [Fact]
    public void AnEmptyBoardIsAskedAgainAndAFilledOneIsKeptUntilTheOwnRowIsWritten()
    {
        LoadRows();
        Sql("DELETE FROM dungeon_ranking");
        // An empty answer is not kept; otherwise the rows inserted next would stay unseen.
        Assert.Empty(online.Run(DungeonManager.GetRanking())!);

        Sql("INSERT INTO dungeon_ranking (account_id, league, points, account_name, hero_id, pet_id, tier) VALUES ('other', 1, 30, 'Bo', 1, 0, 2)");
        Sql("INSERT INTO dungeon_ranking (account_id, league, points, account_name, hero_id, pet_id, tier) VALUES ('far', 2, 90, 'Cy', 1, 0, 3)");
        var board = online.Run(DungeonManager.GetRanking())!;
        // The row of league 2 is left out, since the board holds the player's own league only.
        Assert.Equal("Bo", Assert.Single(board).AccountName);

        Saved.CurrentMilestone = 40;
        Sql("UPDATE dungeon_ranking SET points = 35 WHERE account_id = 'other'");
        // The very same list comes back although the server's points have changed, which shows
        // that a filled board is not read again.
        Assert.Same(board, online.Run(DungeonManager.GetRanking()));

        // Writing the own row drops the kept board, so the next read brings both new scores,
        // highest first.
        online.Run(DungeonManager.UpdateRankingData());
        var fresh = online.Run(DungeonManager.GetRanking())!;
        Assert.Equal([40, 35], fresh.Select(r => r.Points ?? 0));
    }

    [Fact]
    public void TheTestResetStartsTheSeasonOverAndDropsTheLoadedRows()
    {
        LoadRows();
        Sql("INSERT INTO test_device (device) VALUES (@p0)", email);
        Saved.CurrentMilestone = 30;
        online.Run(DungeonManager.UpdateRankingData());
        int called = 0;

        online.Run(DungeonManager.ClearDungeon(() => called++));

        // The event is read again from the server and, the saved season being forgotten, starts a new one.
        online.RunUntil(() => !string.IsNullOrEmpty(Saved.EventId));
        Assert.Equal((1, 0, 3L), (called, Saved.CurrentMilestone, Tickets));
        Assert.Null(DungeonManager.DungeonData);
        Assert.Null(DungeonManager.DungeonRankingData);
        // The reset deletes the ranking row on the server but leaves the league row there; for the
        // league only the loaded copy is dropped.
        Assert.Null(RankingRow());
        Assert.NotNull(LeagueRow());
    }

    [Fact]
    public void WithoutTheServerTheLoadFailsAndNothingIsKept()
    {
        online.UseDeadBackend();
        bool failed = false, loaded = false;
        online.Run(DungeonManager.GetData(() => loaded = true, () => failed = true));
        Assert.Equal((false, true), (loaded, failed));
        Assert.Null(DungeonManager.DungeonData);
        // A failed read gives null, unlike the empty list of a board without rows, so callers can
        // tell the two apart.
        Assert.Null(online.Run(DungeonManager.GetRanking()));
    }
}
