using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Engine.Objects;
using Engine.UI.Controls;
using Game.Battle;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Live.Events;
using Game.Shell.Boot;
using Game.Shell.Home;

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
        Directory.CreateDirectory(data);
        host = new HeadlessHost(new EngineOptions { AssetsDirectory = EngineOptions.FindAssetsDirectory(), DataDirectory = data });
        GameSetup.Configure(host.Context);
        host.Start(GameSetup.FirstScene);
        host.Step();
        var splash = EngineObject.FindObjectOfType<SplashSceneController>()
            ?? throw new InvalidOperationException("the game did not start on its splash");
        if (!host.StepUntil(() => splash.IsReady, 600)) throw new InvalidOperationException("the boot did not reach Continue");
        Press(SplashSceneTemplate.ContinueName);
        Press(Game.Battle.Hud.BattleScreenTemplate.PauseButtonName);
        host.Step(60);
        Press(Game.BattleUI.Pause.BattlePauseTemplate.GiveUpButtonName);
        Press(Game.BattleUI.Pause.BattlePauseTemplate.ConfirmQuitButtonName);
        if (HomeSceneManager.Controller == null) throw new InvalidOperationException("the first battle did not lead home");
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

    private void Press(string button)
    {
        if (!ControlActions.Click(host.Find(button))) throw new InvalidOperationException($"no {button} button");
        host.Step(5);
        host.StepUntil(() => !GameSystems.IsChangingScene && UIManager.IsEnableTouch, 600);
        host.Step(5);
    }

    [GlobalCleanup]
    public void CleanUp()
    {
        host.Dispose();
        try { Directory.Delete(data, recursive: true); }
        catch (IOException) { }
    }

    [Benchmark(OperationsPerInvoke = FramesPerSecond)]
    public void HomeFrame()
    {
        for (int i = 0; i < FramesPerSecond; i++) host.Step();
    }
}
