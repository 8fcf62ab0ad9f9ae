/*
 * Measures the bytes allocated by repeated lookups in four tables by id, code, level band and
 * stage range. One unmeasured call to Lookups lets each table build what it needs, and 100 further
 * calls then run between two readings of the allocation counter.
 */
using Game.Data.Config.Characters.Enemies;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Config.Features.Talent;
using Game.Data.Config.Maps;

namespace Game.Tests.Data.Config;

/// <summary>Table lookups that the battle makes every frame allocate nothing once the table has been looked into.</summary>
[Collection(AllocationChecks.Name)]
public sealed class TableLookupAllocationTests
{
    [Fact]
    public void KeyedAndBandedLookupsAllocateNothing()
    {
        var heroes = new HeroesCollection { dataGroups = [.. Enumerable.Range(1, 500).Select(id => new HeroesModel { id = id })] };
        var enemies = new EnemiesCollection { dataGroups = [new EnemiesModel { id = 1, enemyCode = "slime" }, new EnemiesModel { id = 2, enemyCode = "bat" }] };
        // Band i covers i * 10 + 1 to i * 10 + 10, so level 995 falls in the last one, 991 to
        // 1000.
        var rates = new TalentRarityRateCollection { dataGroups = [.. Enumerable.Range(0, 100).Select(i => new TalentRarityRateModel { level = [i * 10 + 1, i * 10 + 10] })] };
        var maps = new MapStagesCollection { dataGroups = [new MapStagesModel { mapId = 1, stageId = [1, 10] }, new MapStagesModel { mapId = 2, stageId = [11, 20] }] };

        int sum = Lookups(heroes, enemies, rates, maps); // the first look builds each lookup
        // The counter belongs to the current thread, so both readings and the loop must stay on
        // it. The asserts wait until after the second reading, as their own allocations would
        // count.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++) sum += Lookups(heroes, enemies, rates, maps);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Proves that the lookups found the right rows: a pass adds 250 + 2 + 1 + 2 = 255, and the
        // warm-up plus 100 passes make 101.
        Assert.Equal(101 * (250 + 2 + 1 + 2), sum);
    }

    /// <summary>
    /// Adds plain numbers only, so the measured loop creates no strings or collections of its own.
    /// Stage 15 lies in 11 to 20 and gives map 2.
    /// </summary>
    private static int Lookups(HeroesCollection heroes, EnemiesCollection enemies, TalentRarityRateCollection rates, MapStagesCollection maps) =>
        heroes.GetById(250).id + enemies.GetByCode("bat").id + (rates.GetByLevel(995).level![0] == 991 ? 1 : 0)
        + (maps.GetMapByStageId(15)?.mapId ?? 0);
}
