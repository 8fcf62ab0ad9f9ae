/*
 * Drives the lucky draw screen through a headless screen host, frame by frame, with saves and the
 * overlay switched on. The constructor fixes the clock, signs a fake profile in, gives gems and
 * opens a run, so each test begins on an undrawn board. Tests may claim prizes through
 * LuckyDrawManager before opening the screen, then tap the draw button and step the host while
 * IsAnimating holds. The manager's claims are the reference for where the frame should land.
 */
using Engine.Objects;
using Game.Core.Time;
using Game.Core.UI.Screens;
using Game.Core.UI.Screens.Seams;
using Game.Core.UI.Widgets.Templates;
using Game.Data.Saves;
using Game.Live.Events;
using Game.Live.LuckyDraw;
using Game.Online;
using Game.Tests.Core.UI.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Live.LuckyDraw;

/// <summary>The lucky draw screen on the shipped board: the jumping frame, its landing, the locked touch and back key, the price and the upload on close.</summary>
public sealed class LuckyDrawScreenTests : IDisposable
{
    /// <summary>
    /// Registers the screen's own template and the two popups that a draw can open, since the host
    /// opens features from what is registered here.
    /// </summary>
    private readonly ScreenTestHost t = new(templates =>
    {
        WidgetTemplates.Register(templates);
        LuckyDrawTemplate.Register(templates);
        ScreenTestHost.Register(templates, Features.RewardPopup);
        ScreenTestHost.Register(templates, Features.UnlockHero);
    }, withSaves: true, withOverlay: true);

    private readonly FakeProfile profile = new() { SignedIn = true };

    public LuckyDrawScreenTests()
    {
        // A fixed clock keeps the event's Monday to Monday week independent of the day on which
        // the tests run.
        TimeManager.Clock = new FakeClock(new DateTime(2026, 6, 10, 12, 0, 0, DateTimeKind.Utc));
        ScreenSeams.Profile = profile;
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.Gem, 5000);
        GameEventManager.SetEvent(GameEvents.LuckyDraw, new GameEventModel
        {
            EventId = "run-1", EventType = GameEventTypes.WeekLoop, IsOpen = true, EventCustomValues = "1",
            WeekStartDay = DayOfWeek.Monday, WeekEndDay = DayOfWeek.Monday,
        });
        // Must follow SetEvent, as the run is built from the event's id and template.
        LuckyDrawManager.NewRun();
    }

    public void Dispose() => t.Dispose();

    /// <summary>
    /// The short wait lets the opening settle before a test taps or reads the cells.
    /// </summary>
    private LuckyDrawController Open()
    {
        var screen = t.Open<LuckyDrawController>(Features.LuckyDraw);
        t.Seconds(0.1f);
        return screen;
    }

    /// <summary>
    /// Claims go through the manager and not the screen, so this has to run before Open for the
    /// cells to be built with those prizes already taken.
    /// </summary>
    private static void DrawAllBut(int kept)
    {
        foreach (var row in LuckyDrawManager.Rewards())
            if (row.id != kept) LuckyDrawManager.ClaimReward(row);
    }

    [Fact]
    public void TheFrameJumpsOnlyBetweenThePrizesLeftAndLandsOnTheOneDrawn()
    {
        // Six of the ten prizes are taken, which leaves four cells where the frame may stop.
        foreach (var row in LuckyDrawManager.Rewards().Take(6)) LuckyDrawManager.ClaimReward(row);
        var left = LuckyDrawManager.Rewards().Skip(6).Select(r => r.id).ToHashSet();
        var screen = Open();
        Assert.Equal(10, screen._rewardsFilled.Count);

        t.Tap(LuckyDrawTemplate.DrawButtonName);
        var visited = new HashSet<int>();
        while (screen.IsAnimating)
        {
            Assert.False(UIManager.IsEnableTouch);
            Assert.False(screen.CloseWithBackKey());
            // The frame moves by changing its parent, so the cell it hangs on tells the prize it
            // marks; a frame with no cell above it is passed over.
            if (screen._frameFocus!.parent?.GetComponent<LuckyDrawItemController>() is { } cell) visited.Add(cell._thisData.id);
            t.Host.Step();
        }

        // Claims are appended in order of drawing, so the last one is the prize this tap drew.
        int drawn = LuckyDrawManager.RewardClaimed[^1];
        // Assert.Subset takes the allowed set first: each visited id must be among those left,
        // though not each one left needs a visit.
        Assert.Subset(left, visited);
        Assert.Contains(drawn, left);
        Assert.Equal(drawn, screen.FocusedPrize);
        Assert.True(screen._rewardsFilled[drawn]._checkedImg!.activeSelf);
        Assert.True(UIManager.IsEnableTouch);
    }

    [Fact]
    public void TheLastPrizeIsLandedOnAtOnceBlinksAboutASecondAndThenThePriceReadsMax()
    {
        DrawAllBut(5);
        var screen = Open();
        t.Tap(LuckyDrawTemplate.DrawButtonName);
        // With one prize left there is nothing to jump between, so a single frame is enough for
        // the frame to reach its cell.
        t.Host.Step();
        Assert.True(screen.IsAnimating);
        Assert.Equal(screen._rewardsFilled[5].transform, screen._frameFocus!.parent);

        // The two waits bracket the blink: still running after 0.8 seconds, over by 1.2.
        t.Seconds(0.8f);
        Assert.True(screen.IsAnimating);
        t.Seconds(0.4f);
        Assert.False(screen.IsAnimating);
        Assert.True(ScreenTestHost.IsOpen(Features.RewardPopup));
        Assert.Equal(Game.Core.UI.GameSystems.Localize(LuckyDrawController.MaxTitleKey), screen._gachaPrice!.text);
        Assert.False(screen._gachaPriceIcon!.activeSelf);
    }

    [Fact]
    public void ClosingUploadsOnceAfterADrawAndNotWithoutOne()
    {
        var screen = Open();
        // Closing an untouched screen comes first, so the single push found at the end can belong
        // only to the second visit.
        screen.CloseMe();
        t.Seconds(0.5f);
        Assert.Empty(PlayerDataSyncManager.Pushes);

        screen = Open();
        t.Tap(LuckyDrawTemplate.DrawButtonName);
        t.Host.StepUntil(() => !screen.IsAnimating, 600);
        // Which popup is open depends on the prize drawn, so either is closed before the screen
        // itself.
        foreach (var popup in new[] { Features.RewardPopup, Features.UnlockHero })
            if (ScreenTestHost.IsOpen(popup)) UIManager.Instance.GetAllFeatureActivating()[popup]!.GetComponent<FeatureBaseController>()!.CloseMe();
        t.Seconds(0.5f);
        screen.CloseMe();
        t.Seconds(0.5f);
        var push = Assert.Single(PlayerDataSyncManager.Pushes);
        Assert.True(push.IgnoreCooldown && push.RunInBackground && !push.ShowMessage);
    }
}
