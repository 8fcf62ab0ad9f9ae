/*
 * Tests the home event button against an online clock that moves only when told to. Button stores
 * the event document, builds a TestEventButton and steps one frame so that it binds; Seconds then
 * moves clock and frames together so that its countdown ticks. TestEventButton counts clicks,
 * reloads and failures, and the fixture counts status change events, which lets a test show that
 * something happened exactly once. Expected label texts come from Countdown, which formats the
 * time and wraps it in a colour tag.
 */
using Engine.Hosting;
using Engine.Objects;
using Game.Core.Time;
using Game.Core.UI;
using Game.Core.Util;
using Game.Live.Events;
using Game.Tests.Data.Saves;

namespace Game.Tests.Live.Events;

/// <summary>The home event button on a fake online clock, four frames a second: countdowns, colours, the tap gate, reloads and the feature check.</summary>
public sealed class EventItemControllerTests : IDisposable
{
    private const long Day = 86400;
    private readonly ResourceHost host = new();
    /// <summary>
    /// Every event window is written relative to this fixed start, so the remaining times are
    /// exact.
    /// </summary>
    private readonly long now = UnixTime.ToSeconds(ResourceHost.Start);
    private int statusChanges;

    public EventItemControllerTests()
    {
        // A quarter second per frame makes four frames one second, which Seconds relies on.
        host.Host.DeltaTime = 0.25f;
        EngineContext.Current.Events.Subscribe(EventItemController.ChangeStatusEvent, () => statusChanges++);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Stores the document first and sets the event and lock state before the step, because the
    /// button reads them when it binds in that frame. A null document leaves the event with no
    /// data.
    /// </summary>
    private TestEventButton Button(GameEvents gameEvent, GameEventModel? doc, bool unlocked = true)
    {
        if (doc != null) GameEventManager.SetEvent(gameEvent, doc);
        var root = GameObject.CreateUI("Home", null);
        var button = EventButtonTemplate.Build<TestEventButton>((Engine.Transforms.RectTransform)root.transform, "Event", "luckydraw", Engine.Maths.Color.white);
        button._thisEvent = gameEvent;
        button.Unlocked = unlocked;
        host.Host.Step();
        return button;
    }

    // Moves the online clock and game time on together, a second at a time.
    private void Seconds(int seconds)
    {
        // Clock and frames advance in small turns so that each countdown tick sees the clock one
        // second further on. Tests that need a jump move the clock alone and then call this.
        for (int i = 0; i < seconds; i++)
        {
            host.Clock.AdvanceSeconds(1);
            host.Host.Step(4);
        }
    }

    private static string Countdown(long seconds, Engine.Maths.Color32 colour) =>
        ColorSystem.SetColor(TimeManager.GetRemainingTimeToString(seconds), colour);

    [Fact]
    public void AnEventAheadCountsDownInRedRefusesTapsAndOpensGreenAtItsStart()
    {
        var button = Button(GameEvents.Arena, GameEventManagerTests.Document(GameEventTypes.Custom, true, now + 2 * Day, now + 5 * Day));
        Assert.False(button._isOpen);
        Assert.Equal(Countdown(2 * Day, EventCountdownLabel.Closed), button._cooldownText!.text);
        Assert.True(button._eventImageEffect!.IsGrayscale);
        button.OnClick();
        Assert.Equal(new[] { GameEventManager.EventNotOpenKey }, host.Toasts.Shown);

        // Skips to two seconds before the start without running frames; the next two calls then
        // show the last red second and the opening itself.
        host.Clock.AdvanceSeconds(2 * Day - 2);
        Seconds(1);
        Assert.Equal(Countdown(1, EventCountdownLabel.Closed), button._cooldownText.text);
        Seconds(1);
        Assert.Equal((1, 1), (statusChanges, button.Reloads));
        Assert.True(button._isOpen);
        Assert.False(button._eventImageEffect.IsGrayscale);
        // Once open, the countdown switches its target from the start to the end: day 5 less day 2
        // leaves 3 days.
        Assert.Equal(Countdown(3 * Day, EventCountdownLabel.Open), button._cooldownText.text);
        button.OnClick();
        Assert.Equal(1, button.Clicks);
    }

    [Fact]
    public void TheLastHoursAreYellowAndTheEndClosesAndReloadsOnce()
    {
        var button = Button(GameEvents.Arena, GameEventManagerTests.Document(GameEventTypes.Custom, true, now - Day, now + 3 * 3600));
        Assert.Equal(Countdown(3 * 3600, EventCountdownLabel.UnderADay), button._cooldownText!.text);

        // Leaves one second, so the next tick lands exactly on the end, the case that does reload.
        host.Clock.AdvanceSeconds(3 * 3600 - 1);
        Seconds(1);
        Assert.Equal((1, 1), (statusChanges, button.Reloads));
        Assert.False(button._isOpen);
        Assert.True(button._eventImageEffect!.IsGrayscale);
        // Further ticks after the end must not report or reload again, and the countdown has to be
        // stopped.
        Seconds(5);
        Assert.Equal((1, 1), (statusChanges, button.Reloads));
        Assert.False(button.IsCountingDown);
    }

    [Fact]
    public void AnEndThatLiesBeforeNowAtTheTickDoesNotReload()
    {
        var button = Button(GameEvents.Arena, GameEventManagerTests.Document(GameEventTypes.Custom, true, now - Day, now + 10));
        // The next tick sees the clock 21 seconds on, 11 past the end. The button still closes and
        // reports the change, but it reloads only when the tick meets the end itself.
        host.Clock.AdvanceSeconds(20);
        Seconds(1);
        Assert.Equal((1, 0), (statusChanges, button.Reloads));
        Assert.False(button._isOpen);
    }

    /// <summary>
    /// Equal start and end days mean an open window of a whole week that turns over at midnight.
    /// From Friday noon, the next Friday is 6 days 12 hours away, Saturday only 12 hours, and
    /// Thursday 5 days 12 hours.
    /// </summary>
    [Theory]
    [InlineData(DayOfWeek.Friday, 6 * Day + 12 * 3600)]
    [InlineData(DayOfWeek.Saturday, 12 * 3600)]
    [InlineData(DayOfWeek.Thursday, 5 * Day + 12 * 3600)]
    public void AFullWeekWindowCountsToTheSameWeekdayOfTheNextWeek(DayOfWeek day, long left)
    {
        // The clock stands on a Friday at noon.
        var doc = GameEventManagerTests.Document(GameEventTypes.WeekLoop, true, 0, 0);
        doc.WeekStartDay = doc.WeekEndDay = day;
        var button = Button(GameEvents.LuckyDraw, doc);
        Assert.True(button._isOpen);
        // The Saturday case has less than a day left and the others more, so the expected colour
        // is worked out from the remaining time.
        Assert.Equal(Countdown(left, EventCountdownLabel.ColourOf(true, left)), button._cooldownText!.text);
        Assert.Equal("", button._loadingText!.text);
    }

    [Fact]
    public void AClosedWeeklyEventCountsToItsOpeningDay()
    {
        var doc = GameEventManagerTests.Document(GameEventTypes.WeekLoop, false, 0, 0);
        doc.WeekStartDay = DayOfWeek.Monday;
        doc.WeekEndDay = DayOfWeek.Wednesday;
        var button = Button(GameEvents.LuckyDraw, doc);
        Assert.False(button._isOpen);
        // Friday lies outside Monday to Wednesday, so the target is Monday at midnight: half of
        // Friday plus two days.
        Assert.Equal(Countdown(2 * Day + 12 * 3600, EventCountdownLabel.Closed), button._cooldownText!.text);
        Assert.Equal(GameSystems.Localize(EventItemController.OpenInKey), button._loadingText!.text);
    }

    [Fact]
    public void ALockedFeatureShowsItsLockGreyAndNeverReloads()
    {
        // The window spans the present moment, so it is the lock and not the dates that keeps the
        // button grey and its countdown off.
        var doc = GameEventManagerTests.Document(GameEventTypes.WeekLoop, false, now - Day, now + Day);
        var button = Button(GameEvents.LuckyDraw, doc, unlocked: false);
        Assert.True(button._unlockText!.gameObject.activeSelf);
        Assert.Equal("locked", button._unlockText.text);
        Assert.False(button._cooldownText!.gameObject.activeSelf);
        Assert.True(button._eventImageEffect!.IsGrayscale);
        Assert.False(button.IsCountingDown);
        Seconds(3);
        Assert.Equal(0, button.Reloads);
    }

    /// <summary>
    /// A missing document gives a different message from an event that has not opened, and the tap
    /// is not passed on as a click.
    /// </summary>
    [Fact]
    public void WithoutADocumentATapSaysTheEventDidNotLoad()
    {
        var button = Button(GameEvents.Arena, null);
        Assert.Null(button._thisData);
        Assert.True(button._eventImageEffect!.IsGrayscale);
        button.OnClick();
        Assert.Equal(new[] { GameEventManager.LoadEventDataFailedKey }, host.Toasts.Shown);
        Assert.Equal(0, button.Clicks);
    }

    [Fact]
    public void TestModeBindsTheTwinChecksTheLiveFeatureAndKeepsTheLiveEvent()
    {
        GameSystems.Cheat.EventTestMode = true;
        int dungeonChecks = 0;
        EventFeatureChecks.Register(GameEvents.Dungeon, () => dungeonChecks++);
        // Only the test twin gets a document, and Button is given none for Dungeon, so any data
        // the button shows must have come from the twin.
        GameEventManager.SetEvent(GameEvents.DungeonTest, GameEventManagerTests.Document(GameEventTypes.Custom, true, now - Day, now + Day, "twin-run"));
        var button = Button(GameEvents.Dungeon, null);
        Assert.Equal(("twin-run", nameof(GameEvents.DungeonTest)), (button._thisData!.EventId, button._thisData.EventName));
        // The button still identifies itself as the live event, and the feature check registered
        // under the live event is the one that runs.
        Assert.Equal(GameEvents.Dungeon, button._thisEvent);
        Assert.Equal(1, dungeonChecks);
    }

    [Fact]
    public void RebindingReplacesTheCountdownSoItsEndReloadsOnce()
    {
        var button = Button(GameEvents.Arena, GameEventManagerTests.Document(GameEventTypes.Custom, true, now - Day, now + 3));
        // With the first bind this makes three; if old countdowns kept running, the end would be
        // reported and reloaded three times.
        button.LoadEvent();
        button.LoadEvent();
        Seconds(3);
        Assert.Equal(1, button.Reloads);
        Assert.Equal(1, statusChanges);
    }

    [Fact]
    public void AFailedReloadIsRetriedEveryFiveSecondsOnlyWhileTheButtonIsShown()
    {
        // No document store: every fetch fails at once.
        var button = Button(GameEvents.Arena, GameEventManagerTests.Document(GameEventTypes.Custom, true, now - Day, now + 1));
        button.FetchSucceeds = false;
        Seconds(1);
        Assert.Equal((1, 1), (button.Reloads, button.Failures));
        // One retry falls in these five seconds, taking both counts from 1 to 2.
        Seconds(5);
        Assert.Equal((2, 2), (button.Reloads, button.Failures));
        button.gameObject.SetActive(false);
        // Long enough for three more retries, so an unchanged count shows that hiding the button
        // stops them.
        Seconds(15);
        Assert.Equal(2, button.Reloads);
    }

    /// <summary>
    /// The values sit on both sides of a minute, an hour and a day, where the countdown text
    /// changes form; the last one mixes all the units with a three-digit day count.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(59)]
    [InlineData(3599)]
    [InlineData(3600)]
    [InlineData(86399)]
    [InlineData(86400)]
    [InlineData(100 * 86400 + 3 * 3600 + 7 * 60 + 9)]
    public void TheLabelWritesTheCountdownTextInItsColourTag(long seconds)
    {
        var label = new EventCountdownLabel();
        var text = GameObject.CreateUI("Label", null).AddComponent<Engine.UI.Text>();
        label.Show(text, seconds, EventCountdownLabel.UnderADay);
        Assert.Equal(Countdown(seconds, EventCountdownLabel.UnderADay), text.text);
        // Reuses the same label with one more second and another colour, so 59 to 60 or 86399 to
        // 86400 shows that nothing of the previous text remains.
        label.Show(text, seconds + 1, EventCountdownLabel.Open);
        Assert.Equal(Countdown(seconds + 1, EventCountdownLabel.Open), text.text);
    }
}
