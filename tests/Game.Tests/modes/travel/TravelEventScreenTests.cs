/*
 * Opens the NPC and gacha event screens on the fixture's small tables and checks progress bar,
 * rewards and ranking board. The constructor fixes the clock, puts the tables and opens both
 * events, in that order, since opening also validates the events against the tables. Each test
 * writes its points to the save before opening the screen, then steps two frames so the widgets
 * are filled when they are read.
 */
using Game.Core.Time;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Core.UI.Widgets.Templates;
using Game.Data.Saves;
using Game.Data.Texts;
using Game.Modes.Travel;
using Game.Modes.Travel.Events;
using Game.Online;
using Game.Tests.Core.UI.Screens;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Modes.Travel.TravelFixture;

namespace Game.Tests.Modes.Travel;

/// <summary>The NPC and gacha event screens on the small tracks of the fixture: milestones 2, 4 and 6 paying money 4, 6 and 7.</summary>
public sealed class TravelEventScreenTests : IDisposable
{
    private readonly ScreenTestHost t = new(templates =>
    {
        WidgetTemplates.Register(templates);
        TravelNpcEventTemplate.Register(templates);
        TravelGachaEventTemplate.Register(templates);
    }, withSaves: true, withOverlay: true);

    public TravelEventScreenTests()
    {
        TimeManager.Clock = new FakeClock(new DateTime(2026, 6, 10, 12, 0, 0, DateTimeKind.Utc));
        PutTables();
        OpenEvents(npc: true, gacha: true);
    }

    public void Dispose() => t.Dispose();

    /// <summary>
    /// Builds the expected text from the same localized format as the screen; 3 is the number of
    /// milestones in the fixture's track.
    /// </summary>
    private static string Total(int reached) =>
        string.Format(System.Globalization.CultureInfo.CurrentCulture, GameSystems.Localize(TravelEventProgressView.TotalProgressKey, LocalizeCategory.Common), reached, 3);

    /// <summary>
    /// The bar aims at the next milestone above the points: 2 points have reached milestone 2, so
    /// the bar runs to 4 and the next reward is money 6. Past the last milestone it stays there: 9
    /// points show 6/6, all three reached and money 7.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 0, 4)]
    [InlineData(2, 4, 1, 6)]
    [InlineData(4, 6, 2, 7)]
    [InlineData(9, 6, 3, 7)]
    public void TheNpcScreenShowsTheBarTheMilestonesReachedAndTheNextReward(int points, int max, int reached, int nextMoney)
    {
        Saved.TravelNpcPoints = points;
        var screen = t.Open<TravelNpcEventController>(Features.TravelNpcEvent);
        t.Host.Step(2);

        Assert.Equal(max, screen._eventNpcProgress!.maxValue);
        Assert.Equal(Math.Min(points, max) + "/" + max, screen._eventNpcProgressText!.text);
        Assert.Equal(Total(reached), screen._progressTotalText!.text);
        Assert.Equal(nextMoney, screen._nextReward!.GetItem()!.resId);
        // The fixture gives the NPC event a single variant, hence one item.
        Assert.Equal(1, screen._eventItemParent!.childCount);
        Assert.Equal([8], screen._finalRewards!.GetItems().Select(c => c.GetItem()!.resId));
    }

    [Fact]
    public void TheFinalRewardsShowOnATapForThreeSeconds()
    {
        var screen = t.Open<TravelNpcEventController>(Features.TravelNpcEvent);
        Assert.False(screen._finalRewardsGroup!.activeSelf);
        t.Tap(TravelEventTemplateParts.FinalRewards);
        t.Host.Step(2);
        Assert.True(screen._finalRewardsGroup.activeSelf);
        // The checks at about 2.5 and 3.5 seconds bracket the three-second display without
        // depending on the exact frame.
        t.Seconds(2.5f);
        Assert.True(screen._finalRewardsGroup.activeSelf);
        t.Seconds(1f);
        Assert.False(screen._finalRewardsGroup.activeSelf);
    }

    [Fact]
    public void BelowTheFirstGachaMilestoneTheScreenShowsTheOutcomesAndNoBoard()
    {
        // One point is just below the first milestone of 2, so the outcome lists show in place of
        // the board.
        Saved.TravelGachaPoints = 1;
        var screen = t.Open<TravelGachaEventController>(Features.TravelGachaEvent);
        t.Host.Step(2);
        Assert.True(screen._eventItemLayout!.activeSelf);
        Assert.False(screen._eventRankingLayout!.activeSelf);
        Assert.Equal(1, screen._eventGachaItemParent!.childCount);
        Assert.Equal(1, screen._eventSpinItemParent!.childCount);
    }

    [Fact]
    public void FromTheFirstMilestoneTheBoardAsksForOneEntryMoreThanItsRowsAndShowsTheOwnLine()
    {
        // Two points meet the first milestone exactly, which is enough to switch from the outcomes
        // to the board.
        Saved.TravelGachaPoints = 2;
        // The own line is found by account id, so this must match the "me" row below.
        PlayerDataManager.Account.SetAccountId("me");
        var screen = t.Open<TravelGachaEventController>(Features.TravelGachaEvent);
        t.Host.Step(2);
        Assert.False(screen._eventItemLayout!.activeSelf);
        Assert.True(screen._eventRankingLayout!.activeSelf);

        screen.ShowBoard(
        [
            new TravelGachaRankingModel { AccountId = "a", AccountName = "[b]Ann[/b]", Points = 30 },
            new TravelGachaRankingModel { AccountId = "me", AccountName = "Me", Points = 20 },
            new TravelGachaRankingModel { AccountId = "c", AccountName = "Cid", Points = 10 },
        ]);
        t.Host.Step(2);

        // Three rows give a total of four, one entry more than the board holds.
        Assert.Equal(4, screen._scrollView!.ItemTotalCount);
        Assert.True(screen._myRanking!.gameObject.activeSelf);
        // The order is the row's place counted from one: "me" is second in the list, with 20
        // points.
        Assert.Equal("2", screen._myRanking._orderText!.text);
        Assert.Equal("20", screen._myRanking._pointsText!.text);
        // Markup in a player's name must come out escaped, so that it is displayed as text and
        // does not style the row.
        Assert.Equal(Game.Core.Util.ColorSystem.EscapeRichText("[b]Ann[/b]"), screen.OnInitRankingItem(screen._scrollView, 0)!.GetComponent<TravelRankingItemController>()!._playerName!.text);

        // A board without the player's id hides the own line that the previous board had shown.
        screen.ShowBoard([new TravelGachaRankingModel { AccountId = "a", AccountName = "Ann", Points = 30 }]);
        Assert.False(screen._myRanking.gameObject.activeSelf);
    }
}
