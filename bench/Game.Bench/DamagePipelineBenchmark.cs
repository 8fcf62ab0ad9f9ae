using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Engine.Objects;
using Game.Battle.Characters;
using Game.Data.Stats;
using Game.Skills.Framework;

namespace Game.Bench;

/// <summary>One hit through a live character's damage step, with and without shields in front of its health.</summary>
[MemoryDiagnoser]
public class DamagePipelineBenchmark
{
    private HeadlessHost host = null!;
    private BenchCharacter plain = null!;
    private BenchCharacter shielded = null!;
    private AttackData attack = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost();
        var attacker = Make("Attacker");
        plain = Make("Plain");
        shielded = Make("Shielded");
        plain.CharStats!.GetStat(RPGStatType.Defense)!.StatBaseValue = 50f;
        plain.CharStats.UpdateStatModifer(RPGStatType.Defense);
        // Two shields: the first is far too deep to break, so every hit walks the shield step and ends there.
        shielded.SetShield(float.MaxValue, 0f, null);
        shielded.SetShield(50f, 0f, null);
        attack = new AttackData { SourceController = attacker, SkillId = 1 };
        attack.SkillStats[RPGStatType.Damage] = 10f;
        attack.SkillStats[RPGStatType.CritRate] = 0.2f;
        attack.SkillStats[RPGStatType.CritDamage] = 1.5f;
        host.Step(1);
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark(Baseline = true)]
    public float TakeDamageWithoutShields()
    {
        plain.TakeDamage(attack);
        if (plain.CurrentHealth < 1e6f) plain.ResetData();
        return plain.CurrentHealth;
    }

    [Benchmark]
    public float TakeDamageWithShields()
    {
        shielded.TakeDamage(attack);
        return shielded.CurrentHealth;
    }

    private static BenchCharacter Make(string name) => BenchCharacter.AddTo(new GameObject(name));

}
