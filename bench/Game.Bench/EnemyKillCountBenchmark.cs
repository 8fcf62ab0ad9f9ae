using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Game.Data.Saves;
using Game.Heroes;
using Game.Heroes.EnemyDetail;

namespace Game.Bench;

/// <summary>
/// What an enemy's death pays for its kill count: the count of a known enemy among 300, and a frame of 200 kills with
/// its one write of the module.
/// </summary>
[MemoryDiagnoser]
public class EnemyKillCountBenchmark
{
    private const int Kills = 200;
    private const int Enemies = 300;

    private readonly string data = Path.Combine(Path.GetTempPath(), "game-bench", "kills-" + Guid.NewGuid().ToString("N"));
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void SetUp()
    {
        Directory.CreateDirectory(data);
        host = new HeadlessHost(new EngineOptions { AssetsDirectory = EngineOptions.FindAssetsDirectory(), DataDirectory = data });
        GameSetup.Configure(host.Context);
        DataPlayer.Init();
        // Every enemy has its entry already: the measured kills only count.
        for (int id = 1; id <= Enemies; id++) EnemyDetailManager.OnQuestCollectionEnemy(id);
        EnemyKillSaves.Current.Flush();
    }

    [GlobalCleanup]
    public void CleanUp()
    {
        host.Dispose();
        try { Directory.Delete(data, recursive: true); }
        catch (IOException) { }
    }

    [Benchmark(OperationsPerInvoke = Kills)]
    public void KnownEnemyKilled()
    {
        for (int i = 0; i < Kills; i++) EnemyDetailManager.OnQuestCollectionEnemy(150);
    }

    [Benchmark]
    public void FrameOfKillsWithItsWrite()
    {
        for (int i = 0; i < Kills; i++) EnemyDetailManager.OnQuestCollectionEnemy(1 + i % Enemies);
        EnemyKillSaves.Current.Flush();
    }
}
