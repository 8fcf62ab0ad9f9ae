using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Engine.Jobs;
using Engine.Objects;
using Engine.UI.Controls;
using Game.Battle;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Shell.Boot;

namespace Game.Bench;

/// <summary>
/// One frame of a campaign battle on the headless host at 1/60 s: a new account's first battle, with a crowd of
/// bodies heading for the hero, the ground and obstacles following the hero's walk, 200 target searches of 30 slots
/// and damage numbers from the pool. <see cref="CrowdStep"/> is the crowd's share alone, in parallel or serial jobs.
/// </summary>
/// <remarks>The allocated column is bytes per frame, averaged over a second of frames so that periodic work (tiles every 0.3 s, obstacles every 3 s) shows in it.</remarks>
[MemoryDiagnoser]
[ShortRunJob]
public class BattleFrameBenchmark
{
    private const int FramesPerSecond = 60;

    [Params(1000, 5000, 10000)]
    public int Enemies;

    [Params(false, true)]
    public bool SerialJobs;

    private readonly string data = Path.Combine(Path.GetTempPath(), "game-bench", "battle-" + Guid.NewGuid().ToString("N"));
    private HeadlessHost host = null!;
    private BattleCrowdStandIn crowd = null!;

    [GlobalSetup]
    public void SetUp()
    {
        Directory.CreateDirectory(data);
        host = new HeadlessHost(new EngineOptions { AssetsDirectory = EngineOptions.FindAssetsDirectory(), DataDirectory = data })
        {
            DeltaTime = 1f / FramesPerSecond,
        };
        GameSetup.Configure(host.Context);
        JobSettings.Current.Serial = SerialJobs;
        host.Start(GameSetup.FirstScene);
        host.Step();
        var splash = EngineObject.FindObjectOfType<SplashSceneController>()
            ?? throw new InvalidOperationException("the game did not start on its splash");
        if (!host.StepUntil(() => splash.IsReady, 600)) throw new InvalidOperationException("the boot did not reach Continue");
        if (!ControlActions.Click(host.Find(SplashSceneTemplate.ContinueName))) throw new InvalidOperationException("no Continue button");
        if (!host.StepUntil(() => BattleManager.PlayerTransform != null && !GameSystems.IsChangingScene && UIManager.IsEnableTouch, 1200))
            throw new InvalidOperationException("the first battle did not start");
        host.Step(FramesPerSecond);

        var root = new GameObject("BattleFrameLoad");
        crowd = root.AddComponent<BattleCrowdStandIn>();
        crowd.Spawn(Enemies, BattleManager.PlayerTransform!.position);
        root.AddComponent<BattleFrameLoad>().Crowd = crowd;
        // Warm-up: the number pool fills to its cap, the tile window has walked, every obstacle slot is out.
        host.Step(20 * FramesPerSecond);
    }

    [GlobalCleanup]
    public void CleanUp()
    {
        host.Dispose();
        try { Directory.Delete(data, recursive: true); }
        catch (IOException) { }
    }

    [Benchmark(OperationsPerInvoke = FramesPerSecond)]
    public void Frame()
    {
        for (int i = 0; i < FramesPerSecond; i++) host.Step();
    }

    [Benchmark(OperationsPerInvoke = FramesPerSecond)]
    public void CrowdStep()
    {
        for (int i = 0; i < FramesPerSecond; i++) crowd.Step(1f / FramesPerSecond);
    }
}
