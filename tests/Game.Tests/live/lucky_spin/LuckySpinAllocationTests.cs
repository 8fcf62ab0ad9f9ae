/*
 * Measures the managed memory allocated while the lucky spin wheel turns. The test pays for one
 * spin, steps past its start, then compares the thread's allocation counter before and after 90
 * frames.
 */
using Game.Core.Time;
using Game.Core.UI.Screens;
using Game.Core.UI.Widgets.Templates;
using Game.Data.Saves;
using Game.Live.LuckySpin;
using Game.Tests.Core.UI.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Live.LuckySpin;

/// <summary>The wheel's turn: after its first frame, its frames allocate nothing.</summary>
[Collection(AllocationChecks.Name)]
public sealed class LuckySpinAllocationTests : IDisposable
{
    private readonly ScreenTestHost t = new(templates =>
    {
        WidgetTemplates.Register(templates);
        LuckySpinTemplate.Register(templates);
        ScreenTestHost.Register(templates, Features.RewardPopup);
    }, withSaves: true, withOverlay: true);

    public void Dispose() => t.Dispose();

    [Fact]
    public void TheTurningWheelAllocatesNothingPerFrame()
    {
        TimeManager.Clock = new FakeClock(new DateTime(2026, 6, 10, 12, 0, 0, DateTimeKind.Utc));
        // Follows the clock, because Init dates the player's spin data by it.
        LuckySpinManager.Init();
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.LuckySpinCoin, 5);
        var screen = t.Open<LuckySpinController>(Features.LuckySpin);
        t.Seconds(1f);
        t.Tap(LuckySpinTemplate.Spin1ButtonName);
        // Past the first frame and the end of the start sound, which belongs to the sound service.
        t.Host.Step(60);
        Assert.True(screen.IsRolling);

        // The counter covers the current thread alone, so the result holds for work the host does
        // while stepping on this thread.
        long before = GC.GetAllocatedBytesForCurrentThread();
        t.Host.Step(90);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Still rolling here means that the 90 measured frames held no landing and no reward
        // popup, which would bring allocations of their own.
        Assert.True(screen.IsRolling);
        Assert.Equal(0, allocated);
    }
}
