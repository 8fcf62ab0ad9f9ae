using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Game.Core.UI.Screens;
using Game.Data.Saves;
using Game.Live.LuckySpin;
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
        host = HomeBoot.PastTheFirstBattle(data);
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.LuckySpinCoin, 100);
        _ = UIManager.Instance.Show(Features.LuckySpin, UIManager.UIGroupName.Modal_Container, false);
        host.Step(60);
        var wheel = LuckySpinManager.Controller ?? throw new InvalidOperationException("the wheel did not open");
        wheel._spinDuration = 1e6f;
        HomeBoot.Press(host, LuckySpinTemplate.Spin1ButtonName);
        // Past the first frame and the start sound.
        host.Step(2 * FramesPerSecond);
        if (!wheel.IsRolling) throw new InvalidOperationException("the wheel is not turning");
    }

    [GlobalCleanup]
    public void CleanUp() => HomeBoot.CleanUp(host, data);

    [Benchmark(OperationsPerInvoke = FramesPerSecond)]
    public void TurningWheelFrame()
    {
        for (int i = 0; i < FramesPerSecond; i++) host.Step();
    }
}
