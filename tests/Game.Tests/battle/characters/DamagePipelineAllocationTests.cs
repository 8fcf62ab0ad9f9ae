/*
 * Measures the bytes allocated on the current thread while a thousand hits land on one target.
 */
using Game.Data.Stats;

namespace Game.Tests.Battle.Characters;

/// <summary>A steady stream of hits allocates nothing, with or without shields.</summary>
[Collection(AllocationChecks.Name)]
public sealed class DamagePipelineAllocationTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HitsOnALiveTargetAllocateNothing(bool shielded)
    {
        using var t = new BattleTestHost();
        var attacker = t.Character(-1f, "MainHero");
        var target = t.Character(1f, health: 1e9f);
        target.SetStat(RPGStatType.Defense, 50f);
        if (shielded)
        {
            target.SetShield(float.MaxValue, 0f, null);
            target.SetShield(20f, 0f, null);
        }
        var attack = BattleTestHost.Attack(attacker, 10f);
        attack.SkillStats[RPGStatType.CritRate] = 0.5f;
        attack.SkillStats[RPGStatType.CritDamage] = 2f;
        // Warm-up hits let one-time allocations, such as first-use set-up and growing collections,
        // happen before the measurement.
        for (int i = 0; i < 200; i++) target.TakeDamage(attack);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1000; i++) target.TakeDamage(attack);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // A dead target ignores hits and would allocate nothing for that reason, so it must still
        // be alive. Hence its huge health.
        Assert.True(target.States.Live);
    }
}
