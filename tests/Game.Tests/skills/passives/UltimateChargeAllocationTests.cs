using Game.Data.Stats;
using Game.Skills.Passives;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Skills.Passives.ProgressPassiveFixture;

namespace Game.Tests.Skills.Passives;

/// <summary>A steady stream of the default skill's hits and critical hits, with the charging passives that hook the hero's hits, allocates nothing.</summary>
[Collection(AllocationChecks.Name)]
public sealed class UltimateChargeAllocationTests
{
    [Fact]
    public void HitsWithTheChargingHooksAllocateNothing()
    {
        int[] ids = [204, 206, 210, 213];
        using var t = new ProgressPassiveFixture([.. ids.Select(id => (id, new[] { Entry(MechanicTypes.custom_values_1, 1f) }))]);
        t.Add();
        foreach (int id in ids) t.Grant<IPassiveBase>(id);
        t.Hero.Skills.SetUltimateMaxPoint(float.MaxValue);
        var enemy = Target(health: 1e9f);
        var hit = t.Attack(DefaultSkill, damage: 1f);
        var critical = t.Attack(DefaultSkill, damage: 1f, critical: true);
        for (int i = 0; i < 200; i++)
        {
            enemy.TakeDamage(hit);
            enemy.TakeDamage(critical);
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1000; i++)
        {
            enemy.TakeDamage(hit);
            enemy.TakeDamage(critical);
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // 204 pays for each of the 2400 hits, 213 for each of the 1200 critical ones.
        Assert.Equal(3600f, t.Points, 0);
    }
}
