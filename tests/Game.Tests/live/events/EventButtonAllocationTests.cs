using Engine.Objects;
using Game.Core.Time;
using Game.Live.Events;
using Game.Live.LuckyDraw;
using Game.Live.Seasonal.BlackFriday;
using Game.Tests.Shell.Boot;

namespace Game.Tests.Live.Events;

/// <summary>Home with two event buttons counting down, one of them rewriting its text every second: its frames allocate nothing.</summary>
[Collection(AllocationChecks.Name)]
public sealed class EventButtonAllocationTests : IDisposable
{
    private readonly GameTestHost game = new();
    public void Dispose() => game.Dispose();

    [Fact]
    public void HomeWithTwoCountdownsAllocatesNothingPerFrame()
    {
        game.BootToHomeWithStagesCleared(6);
        // The event countdowns run on the online clock, which moves with the host's stepped real time.
        long now = TimeManager.GetOnlineNow();
        var draw = GameEventManagerTests.Document(GameEventTypes.WeekLoop, true, now - 86400, now + 14 * 86400);
        draw.WeekStartDay = draw.WeekEndDay = DayOfWeek.Monday;
        draw.EventCustomValues = "1";
        GameEventManager.SetEvent(GameEvents.LuckyDraw, draw);
        GameEventManager.SetEvent(GameEvents.BlackFriday, GameEventManagerTests.Document(GameEventTypes.Custom, true, now - 86400, now + 3 * 3600));
        GameEventManager.EventLoaded();
        // Warm-up: both countdowns have ticked through every text length they show below.
        game.StepSeconds(30);
        var luckyDraw = EngineObject.FindObjectOfType<LuckyDrawLinkButtonController>(true)!;
        var blackFriday = EngineObject.FindObjectOfType<BlackFridayHomeItemController>(true)!;
        Assert.True(luckyDraw.IsCountingDown && blackFriday.IsCountingDown);
        string shownBefore = new(blackFriday._cooldownText!.text); // a copy: the label rewrites its own strings

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Host.Step(600);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.NotEqual(shownBefore, blackFriday._cooldownText.text);
    }
}
