/*
 * Checks that reading stat values and recomputing modifiers allocate no managed memory. The test
 * builds a cloned collection with a limit and nine modifiers on Damage, runs the measured calls
 * once as a warm-up, then compares the byte counter of the thread around a loop.
 */
using Engine.Hosting;
using Game.Data.Config;
using Game.Data.Stats;

namespace Game.Tests.Data.Stats;

/// <summary>
/// xUnit does not run classes of one named collection in parallel with each other.
/// </summary>
[Collection(AllocationChecks.Name)]
public sealed class StatValueAllocationTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ReadingAndRecomputingStatsAllocatesNothing()
    {
        StatConfigs.InitStatLimit([new StatLimitModel { type = RPGStatType.Damage, minValue = 0, maxValue = 1000 }]);
        var stats = StatManager.InitNewStatCollection().Clone();
        stats.GetStat(RPGStatType.Damage)!.StatBaseValue = 40f;
        for (int i = 0; i < 8; i++) stats.AddStatModifier(RPGStatType.Damage, new RPGStatModTotalPercent(0.1f));
        stats.AddStatModifier(RPGStatType.Damage, new RPGStatModTotalAdd(2f), true);
        stats.UpdateStatModifiers();
        var damage = stats.GetStat(RPGStatType.Damage)!;
        var health = stats.GetStat<RPGVital>(RPGStatType.Health)!;

        // One pass first, so what the first use builds once (lazy tables, the first tier of compiled code) is not
        // counted, whichever test ran before this one.
        float sum = damage.StatValue + health.StatCurrentValue + stats.GetStat(RPGStatType.MoveSpeed)!.StatValue;
        stats.UpdateStatModifer(RPGStatType.Damage);

        // The counter covers only the current thread, so the loop has to stay on it, without
        // awaits or tasks.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10000; i++)
        {
            sum += damage.StatValue + health.StatCurrentValue + stats.GetStat(RPGStatType.MoveSpeed)!.StatValue;
            // This mixes 100 recomputations into the 10000 reads.
            if (i % 100 == 0) stats.UpdateStatModifer(RPGStatType.Damage);
        }
        // Taken before the assertions, which may allocate themselves.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // 40 × 1.8 + 2 = 74 proves that the modifiers were really counted. Using sum afterwards
        // keeps the reads from being pointless work.
        Assert.Equal(74f, damage.StatValue, 4);
        Assert.True(sum > 0f);
        Assert.Equal(0, allocated);
    }
}
