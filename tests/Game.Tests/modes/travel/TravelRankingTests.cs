/*
 * Drives TravelManager's ranking calls against the backend that OnlineHost provides and checks
 * both ends: the local save, and the account's rows read straight from the backend. The points
 * given to CreateOrUpdateRanking are one run's gain, which the server adds up; its total then
 * overwrites the saved one. Each test starts logged in with both events open.
 */
using Game.Data.Saves;
using Game.Modes.Travel;
using Game.Online;
using Game.Tests.Online.Backend;
using static Game.Tests.Modes.Travel.TravelFixture;

namespace Game.Tests.Modes.Travel;

/// <summary>The gacha ranking on the game's own server: the threshold, the server's total, the board's cache and the own row.</summary>
public sealed class TravelRankingTests : IDisposable
{
    private readonly OnlineHost online;
    private readonly TravelFixture t;

    public TravelRankingTests()
    {
        // The host comes first because the fixture is built on its resources; Dispose takes them
        // down in the reverse order.
        online = new OnlineHost();
        t = new TravelFixture(online.Resources);
        online.LogIn(name: "[b]Ann[/b]");
        OpenEvents(npc: true, gacha: true);
    }

    public void Dispose()
    {
        t.Dispose();
        online.Dispose();
    }

    private List<TravelGachaRankingModel> OwnRows()
    {
        // Asks the backend directly, past the manager's cached board, so the rows show what the
        // server holds.
        var client = GameNetworkManager.BackendClient!;
        return online.Run(client.SelectAsync<TravelGachaRankingModel>(BackendFilter.Eq("account_id", PlayerDataManager.Account.AccountId!)));
    }

    [Theory]
    [InlineData("g7;1520", true)]
    [InlineData("\"g7;1520\"", true)]
    [InlineData("g7", false)]
    [InlineData("g7;many", false)]
    [InlineData(";1520", false)]
    public void TheReplyIsTheGroupAndTheTotalWithOrWithoutQuotes(string reply, bool read)
    {
        // A missing group, a missing total or a total that is no number fails, and the outputs are
        // then left unchecked.
        Assert.Equal(read, TravelRanking.TryReadPlacement(reply, out string group, out int points));
        if (read) Assert.Equal(("g7", 1520), (group, points));
    }

    [Fact]
    public void BelowTheFirstMilestoneThePointsStayLocalCountedOnceAndSaved()
    {
        // The run's settlement has added its point already.
        Saved.TravelGachaPoints = 1;
        online.Run(TravelManager.CreateOrUpdateRanking(1));
        // A second addition would show 2 here.
        Assert.Equal(1, Saved.TravelGachaPoints);
        Assert.Null(Saved.RankingGroupId);
        Assert.Empty(OwnRows());
        Assert.Contains("\"TravelGachaPoints\":1", online.Resources.Store.GetString(SaveKeys.TravelManager, ""));
    }

    [Fact]
    public void FromTheFirstMilestoneTheRunsPointsGoToTheServerWhoseTotalReplacesTheLocalOne()
    {
        Saved.TravelGachaPoints = 9;
        // A gain of 0 sends no row, even with 9 points saved.
        online.Run(TravelManager.CreateOrUpdateRanking(0));
        Assert.Empty(OwnRows());

        online.Run(TravelManager.CreateOrUpdateRanking(4));
        online.Run(TravelManager.CreateOrUpdateRanking(3));

        var row = Assert.Single(OwnRows());
        // The server's 4 + 3 = 7 replaces the local 9, which is not carried over.
        Assert.Equal((row.GroupId, 7), (Saved.RankingGroupId, Saved.TravelGachaPoints));
        Assert.StartsWith("g", row.GroupId);
        Assert.Equal(PlayerDataManager.Account.AccountName, row.AccountName);
    }

    [Fact]
    public void ABoardWithRowsIsAskedOnceUntilTheButtonRefreshesAndAnEmptyBoardIsAskedAgain()
    {
        Saved.RankingGroupId = "g999";
        Assert.Empty(online.Run(TravelManager.GetRankingData())!);
        // An empty answer leaves the cache empty, so the next call goes to the server again.
        Assert.Empty(TravelManager.RankingListCached);

        Saved.TravelGachaPoints = 9;
        online.Run(TravelManager.CreateOrUpdateRanking(5));
        var first = online.Run(TravelManager.GetRankingData())!;
        Assert.Equal(5, Assert.Single(first).Points);

        online.Run(TravelManager.CreateOrUpdateRanking(2));
        // The same list object comes back with the old 5 points, although the server now holds 7.
        Assert.Same(first, online.Run(TravelManager.GetRankingData()));

        TravelManager.ClearRankingCache();
        Assert.Equal(7, Assert.Single(online.Run(TravelManager.GetRankingData())!).Points);
    }

    [Fact]
    public void TheOwnRowReplacesTheLocalPointsAndGroupAndWithoutOneTheyStay()
    {
        Saved.TravelGachaPoints = 9;
        Saved.RankingGroupId = "mine";
        int told = 0;
        online.Host.Context.Events.Subscribe(TravelRanking.PointUpdatedEvent, () => told++);

        online.Run(TravelManager.GetRankingPoint());
        Assert.Equal((9, "mine", 0), (Saved.TravelGachaPoints, Saved.RankingGroupId, told));

        online.Run(TravelManager.CreateOrUpdateRanking(6));
        // Sets the local total apart from the server's 6, so that the read below has something to
        // replace.
        Saved.TravelGachaPoints = 1;
        online.Run(TravelManager.GetRankingPoint());
        Assert.Equal((6, OwnRows()[0].GroupId, 1), (Saved.TravelGachaPoints, Saved.RankingGroupId, told));
    }

    [Fact]
    public void SignedOutNothingAsksTheServerAndNothingChanges()
    {
        ProfileManager.Logout();
        Saved.TravelGachaPoints = 9;
        online.Run(TravelManager.GetRankingPoint());
        online.Run(TravelManager.CreateOrUpdateRanking(4));
        // Signed out gives null, unlike the empty list of a board without rows.
        Assert.Null(online.Run(TravelManager.GetRankingData()));
        Assert.Equal((9, null), (Saved.TravelGachaPoints, Saved.RankingGroupId));
    }
}
