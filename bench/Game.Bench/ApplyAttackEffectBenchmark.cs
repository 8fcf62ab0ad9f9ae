using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Game.Skills.Framework;

namespace Game.Bench;

/// <summary>A hit whose burn and slow the enemy already holds: the common case once a fight is going.</summary>
[MemoryDiagnoser]
public class ApplyAttackEffectBenchmark
{
    private HeadlessHost host = null!;
    private EffectBenchEnemy enemy = null!;
    private AttackData hit = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost();
        enemy = EffectBenchEnemy.Make("Enemy");
        hit = EffectBenchEnemy.BurnAndSlowHit();
        enemy.ApplyAttackEffect(hit, 10f);
        host.Step(1);
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public bool ApplyHeldEffects()
    {
        enemy.ApplyAttackEffect(hit, 10f);
        return enemy.HoldsEffect(Core.Util.EnumBase.EffectTypes.Burn);
    }
}
