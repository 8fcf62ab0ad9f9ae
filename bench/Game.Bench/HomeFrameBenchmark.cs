using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Game.Battle;
using Game.Live.Events;

namespace Game.Bench;

/// <summary>
/// One steady frame of the home screen on the headless host: a new account booted, sent through its first battle
/// and back home, with two timed events on its event column counting down (one of them rewriting its text every
/// second), then left alone. The allocated column is bytes per frame, averaged over a second of frames so that
/// once-a-second work shows in it too.
/// </summary>
[MemoryDiagnoser]
[ShortRunJob]
public class HomeFrameBenchmark
{
    private const int FramesPerSecond = 60;

    private readonly string data = Path.Combine(Path.GetTempPath(), "game-bench", "home-" + Guid.NewGuid().ToString("N"));
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void SetUp()
    {
        host = HomeBoot.PastTheFirstBattle(data);
        ShowTwoEvents();
        // The delayed home services have started and every once-a-second wait has come round.
        host.Step(30 * FramesPerSecond);
    }

    // A weekly lucky draw and a sale with 23 hours left (longer than the run), as the schedule holds them after a load, both unlocked.
    private static void ShowTwoEvents()
    {
        Game.Data.Saves.PlayerDataManager.BattleData.SetStageHighestId(6);
        long now = Game.Core.Time.TimeManager.GetOnlineNow();
        GameEventManager.SetEvent(GameEvents.LuckyDraw, new GameEventModel
        {
            IsOpen = true, IsEnable = true, EventId = "bench", EventType = GameEventTypes.WeekLoop, EventCustomValues = "1",
            WeekStartDay = DayOfWeek.Monday, WeekEndDay = DayOfWeek.Monday,
        });
        GameEventManager.SetEvent(GameEvents.BlackFriday, new GameEventModel
        {
            IsOpen = true, IsEnable = true, EventId = "bench", EventType = GameEventTypes.Custom, EventCustomValues = "1,2,3;4,5,6",
            StartTime = EventTimestamp.At(now - 86400), EndTime = EventTimestamp.At(now + 23 * 3600),
        });
        GameEventManager.EventLoaded();
    }

    [GlobalCleanup]
    public void CleanUp() => HomeBoot.CleanUp(host, data);

    [Benchmark(OperationsPerInvoke = FramesPerSecond)]
    public void HomeFrame()
    {
        for (int i = 0; i < FramesPerSecond; i++) host.Step();
    }
}
