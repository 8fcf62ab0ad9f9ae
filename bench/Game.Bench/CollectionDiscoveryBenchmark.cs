using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Game.Data.Saves;
using Game.Heroes;
using static Game.Core.Util.EnumBase;

namespace Game.Bench;

/// <summary>
/// What every spawn and every offered card pays once its entry is in the collection book: a report of a known
/// enemy, and of a known weapon.
/// </summary>
[MemoryDiagnoser]
public class CollectionDiscoveryBenchmark
{
    private const int Reports = 64;

    private readonly string data = Path.Combine(Path.GetTempPath(), "game-bench", "collection-" + Guid.NewGuid().ToString("N"));
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void SetUp()
    {
        Directory.CreateDirectory(data);
        host = new HeadlessHost(new EngineOptions { AssetsDirectory = EngineOptions.FindAssetsDirectory(), DataDirectory = data });
        GameSetup.Configure(host.Context);
        DataPlayer.Init();
        // The first reports discover and save; the measured ones find their entries known.
        CollectionService.SetDiscoveryEnemy(EnemyTypes.Enemy, 2);
        CollectionService.SetDiscovery(ItemCollectionType.Weapon, 101);
    }

    [GlobalCleanup]
    public void CleanUp()
    {
        host.Dispose();
        try { Directory.Delete(data, recursive: true); }
        catch (IOException) { }
    }

    [Benchmark(OperationsPerInvoke = Reports)]
    public void KnownEnemySpawned()
    {
        for (int i = 0; i < Reports; i++) CollectionService.SetDiscoveryEnemy(EnemyTypes.Enemy, 2);
    }

    [Benchmark(OperationsPerInvoke = Reports)]
    public void KnownWeaponOffered()
    {
        for (int i = 0; i < Reports; i++) CollectionService.SetDiscovery(ItemCollectionType.Weapon, 101);
    }
}
