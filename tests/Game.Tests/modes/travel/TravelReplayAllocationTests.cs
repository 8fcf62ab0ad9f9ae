/*
 * Measures the bytes the test thread allocates while the travel replay scrolls through its first
 * wave, and requires none. Both events are closed, so the waves are empty. Warm-up steps carry the
 * replay past the encounter clip, the measured steps follow, and the last checks prove that the
 * screen was moving in that window.
 */
using Game.Core.Time;
using Game.Core.UI.Screens;
using Game.Core.UI.Widgets.Templates;
using Game.Data.Saves;
using Game.Modes.Travel;
using Game.Tests.Core.UI.Screens;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Modes.Travel.TravelFixture;

namespace Game.Tests.Modes.Travel;

[Collection(AllocationChecks.Name)]
public sealed class TravelReplayAllocationTests : IDisposable
{
    private readonly ScreenTestHost t = new(templates =>
    {
        WidgetTemplates.Register(templates);
        TravelTemplate.Register(templates);
        ScreenTestHost.Register(templates, Features.RewardPopup);
    }, withSaves: true, withOverlay: true);

    public void Dispose() => t.Dispose();

    [Fact]
    public void TheReplaysMovingFramesAllocateNothing()
    {
        TimeManager.Clock = new FakeClock(new DateTime(2026, 6, 10, 12, 0, 0, DateTimeKind.Utc));
        PutTables();
        TravelManager.SetLastRewardIds([1, 2]);
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.Energy, 100);
        OpenEvents(npc: false, gacha: false);
        var screen = t.Open<TravelController>(Features.Travel);
        t.Seconds(0.2f);
        t.Host.DeltaTime = 1f / 120f;
        t.Tap(TravelTemplate.Start);
        // Past the wave's encounter clip, which ends 1.2 s in; the wave itself lasts 4 s.
        t.Host.Step(160);
        float scrollBefore = screen._scrollProgress!.horizontalNormalizedPosition;

        long before = GC.GetAllocatedBytesForCurrentThread();
        // At 1/120 s a step, the 160 steps before reach 1.33 s and these 300 add 2.5 s, ending at
        // about 3.83 s, inside the 4 s wave.
        t.Host.Step(300);
        // Taken before the asserts, whose own allocations would otherwise count.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.True(screen._isTraveling);
        Assert.True(screen._scrollProgress.horizontalNormalizedPosition > scrollBefore);
        Assert.Equal(0, screen._visualCurrentWave);
    }
}
