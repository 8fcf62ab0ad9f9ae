using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Engine.Objects;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Saves;
using Game.Live.LuckySpin;
using Game.Shell.Boot;
using Game.Shell.Home;
using static Game.Core.Util.EnumBase;

namespace Game.Bench;

/// <summary>
/// One frame of the lucky spin's turning wheel on the headless host: a booted account past the first battle opens
/// the wheel from home and spins once, on a wheel set to turn far longer than the run. Bytes per frame, averaged over
/// a second of frames.
/// </summary>
[MemoryDiagnoser]
[ShortRunJob]
public class LuckySpinWheelBenchmark
{
    private const int FramesPerSecond = 60;

    private readonly string data = Path.Combine(Path.GetTempPath(), "game-bench", "spin-" + Guid.NewGuid().ToString("N"));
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
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.LuckySpinCoin, 100);
        _ = UIManager.Instance.Show(Features.LuckySpin, UIManager.UIGroupName.Modal_Container, false);
        host.Step(60);
        var wheel = LuckySpinManager.Controller ?? throw new InvalidOperationException("the wheel did not open");
        wheel._spinDuration = 1e6f;
        if (!ControlActions.Click(host.Find(LuckySpinTemplate.Spin1ButtonName))) throw new InvalidOperationException("no Spin1 button");
        // Past the first frame and the start sound.
        host.Step(2 * FramesPerSecond);
        if (!wheel.IsRolling) throw new InvalidOperationException("the wheel is not turning");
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
    public void TurningWheelFrame()
    {
        for (int i = 0; i < FramesPerSecond; i++) host.Step();
    }
}
