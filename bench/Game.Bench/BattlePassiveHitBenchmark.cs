/*
 * Times the same pair of hits for a bare hero and for a hero holding passives, so the gap between
 * the two results is the passives' cost. Setup builds the characters and attacks once. Each
 * benchmark then lands one hit with crit rate 0 on its hero and one with crit rate 1 from that
 * hero on the shared target. Both finish in Refill, which restores spent health and returns a
 * value for the benchmark to consume.
 */
using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Engine.Objects;
using Game.Battle.Characters;
using Game.Data.Stats;
using Game.Skills.Framework;
using Game.Skills.Passives;

namespace Game.Bench;

/// <summary>One hit on a hero and one critical hit by it, bare and with the passives that react to hits (frenzy 103, freezing
/// the attacker 105, the critical follow-up 110), over the shipped passive rows.</summary>
[MemoryDiagnoser]
public class BattlePassiveHitBenchmark
{
    private HeadlessHost host = null!;
    private BenchCharacter bareHero = null!, passiveHero = null!, attacker = null!, target = null!;
    /// <summary>
    /// Built once and passed to TakeDamage again on every run, so creating an attack is not part of
    /// the measured time.
    /// </summary>
    private AttackData hitOnBare = null!, hitOnPassive = null!, criticalByBare = null!, criticalByPassive = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(new EngineOptions { AssetsDirectory = EngineOptions.FindAssetsDirectory() });
        bareHero = Make("BareHero");
        passiveHero = Make("PassiveHero");
        attacker = Make("Attacker");
        target = Make("Target");
        foreach (var id in new[] { 103, 105, 110 }) passiveHero.Skills.AddPassive(id, 1, true, false);
        hitOnBare = Attack(attacker, 1f, 0f);
        hitOnPassive = Attack(attacker, 1f, 0f);
        // The hero is the source here, so its own passives are the ones that can react to the
        // critical hit.
        criticalByBare = Attack(bareHero, 1f, 1f);
        criticalByPassive = Attack(passiveHero, 1f, 1f);
        host.Step(1);
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark(Baseline = true)]
    public float HitsWithoutPassives()
    {
        bareHero.TakeDamage(hitOnBare);
        target.TakeDamage(criticalByBare);
        return Refill();
    }

    [Benchmark]
    public float HitsWithReactingPassives()
    {
        passiveHero.TakeDamage(hitOnPassive);
        target.TakeDamage(criticalByPassive);
        return Refill();
    }

    // Kept far from every threshold, so the frenzy stays off and nothing dies.
    private float Refill()
    {
        // Make leaves health at the default 1e9, so a reset comes only once nine tenths is spent.
        // Both benchmarks check the same three characters, which keeps this overhead equal between
        // them.
        if (target.CurrentHealth < 1e8f) target.ResetData();
        if (passiveHero.CurrentHealth < 1e8f) passiveHero.ResetData();
        if (bareHero.CurrentHealth < 1e8f) bareHero.ResetData();
        return target.CurrentHealth;
    }

    private static AttackData Attack(BenchCharacter source, float damage, float critRate)
    {
        var attack = new AttackData { SourceController = source, SkillId = 1 };
        attack.SkillStats[RPGStatType.Damage] = damage;
        attack.SkillStats[RPGStatType.CritRate] = critRate;
        attack.SkillStats[RPGStatType.CritDamage] = 1.5f;
        return attack;
    }

    private static BenchCharacter Make(string name) => BenchCharacter.AddTo(new GameObject(name));

}
