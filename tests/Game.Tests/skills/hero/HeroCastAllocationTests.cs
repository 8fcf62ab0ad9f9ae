/*
 * Measures the managed memory that repeated casting takes once a skill has run long enough to fill
 * its pools. Each case fires one skill into a small crowd with a short cooldown, warms up for 20
 * s, and then compares the thread's allocation counter across 6 s more.
 */
using Engine.Objects;
using Game.Battle.Spawn;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Skills.Hero;

/// <summary>Casting again and again allocates nothing once the pools are warm: the heroes' own skills and the exploding spread.</summary>
[Collection(AllocationChecks.Name)]
public sealed class HeroCastAllocationTests : IDisposable
{
    private readonly ShotTestHost battle = new();

    public void Dispose()
    {
        BattleSpawnManager.EnemiesList.Clear();
        battle.Dispose();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(6)]
    [InlineData(37)]
    [InlineData(51)]
    [InlineData(55)]
    [InlineData(56)]
    [InlineData(66)]
    [InlineData(67)]
    [InlineData(69)]
    [InlineData(71)]
    [InlineData(72)]
    public void CastsInSteadyFramesAllocateNothing(int skillId)
    {
        // Integer division puts the twelve in pairs of rows from y = -3 to 2, with x from 2 to 5.
        // The huge health keeps them alive, so no death disturbs the measurement.
        for (int i = 0; i < 12; i++) battle.Enemy(2f + i % 4, -3f + i / 2, health: 1e12f);
        var skill = battle.Skill<SkillBaseController>(skillId, level: 5);
        ShotTestHost.SetRow(skill, MechanicTypes.cooldown, 0.3f);
        int casts = 0;
        skill.RegisterEventTrigger(SkillBaseController.EventTypes.OnBeforeSpawnProjectile, () => casts++);
        skill.ActiveSkill();
        battle.Host.StepSeconds(20f); // warm-up: the pools reach their size
        int warmCasts = casts;

        long before = GC.GetAllocatedBytesForCurrentThread();
        battle.Host.StepSeconds(6f);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Zero bytes would also be the result of a skill that had stopped casting, so further
        // casts must be shown.
        Assert.True(casts > warmCasts + 3, $"{casts - warmCasts} casts");
        Assert.Equal(0, battle.Errors);
    }
}
