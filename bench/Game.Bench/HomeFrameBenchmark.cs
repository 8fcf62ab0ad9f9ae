using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Engine.Objects;
using Engine.UI.Controls;
using Game.Battle;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Shell.Boot;
using Game.Shell.Home;

namespace Game.Bench;

/// <summary>
/// One steady frame of the home screen on the headless host: a new account booted, sent through its first battle
/// and back home, then left alone. The allocated column is bytes per frame, averaged over a second of frames so
/// that once-a-second work shows in it too.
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
        // The delayed home services have started and every once-a-second wait has come round.
        host.Step(30 * FramesPerSecond);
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
