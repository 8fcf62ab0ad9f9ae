/*
 * Times the UpdateMe pass over a crowd that took one shared burn-and-slow hit in setup; the
 * measured call ticks the array directly and does not step the host.
 */
using BenchmarkDotNet.Attributes;
using Engine.Hosting;

namespace Game.Bench;

/// <summary>One frame of effect ticks over 1,000 enemies, each burning and slowed.</summary>
[MemoryDiagnoser]
public class StatusEffectTickBenchmark
{
    private const int Enemies = 1000;
    private HeadlessHost host = null!;
    private EffectBenchEnemy[] enemies = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost { DeltaTime = 1f / 60f };
        enemies = new EffectBenchEnemy[Enemies];
        var hit = EffectBenchEnemy.BurnAndSlowHit();
        for (int i = 0; i < Enemies; i++)
        {
            enemies[i] = EffectBenchEnemy.Make("Enemy" + i);
            enemies[i].ApplyAttackEffect(hit, 10f);
        }
        host.Step(1);
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public float TickAllHeldEffects()
    {
        for (int i = 0; i < enemies.Length; i++) enemies[i].UpdateMe();
        // Returning a health value that the ticks can change gives the benchmark a result to
        // consume.
        return enemies[0].CurrentHealth;
    }
}
