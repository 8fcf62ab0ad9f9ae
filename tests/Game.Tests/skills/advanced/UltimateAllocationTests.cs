/*
 * Measures managed memory around 5 s of steady play with four ultimates live at once. Setup and a
 * warm-up come first, so that only repeating frames fall between the two readings.
 */
using Game.Battle.Spawn;
using Game.Skills.Framework;
using Game.Tests.Skills.Hero;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Skills.Advanced;

/// <summary>Steady frames of the ultimates' live pieces (the expanding ring, the shield, the aegis, the zone) among enemies they keep hitting allocate nothing.</summary>
[Collection(AllocationChecks.Name)]
public sealed class UltimateAllocationTests : IDisposable
{
    private static readonly int[] Ultimates = { 200, 204, 207, 209 };

    private readonly ShotTestHost battle = new();

    public void Dispose()
    {
        BattleSpawnManager.EnemiesList.Clear();
        battle.Dispose();
    }

    [Fact]
    public void FramesOfLiveUltimatePiecesAllocateNothing()
    {
        for (int i = 0; i < 24; i++)
        {
            // Enemies stand 15 degrees apart on radii 0.8, 1.4, 2.0 and 2.6, close enough to be
            // hit again and again.
            float a = i * MathF.PI * 2f / 24f, r = 0.8f + i % 4 * 0.6f;
            battle.Enemy(MathF.Cos(a) * r, MathF.Sin(a) * r, 1e12f);
        }
        var skills = Ultimates.Select(id => battle.Skill<SkillBaseController>(id, level: 5)).ToList();
        foreach (var skill in skills)
        {
            // Very long cooldowns and durations keep any piece from ending or firing anew inside
            // the measured time. A skill without a cooldown row is left as it is.
            if (skill.SkillDataValues!.ContainsKey(MechanicTypes.cooldown)) ShotTestHost.SetRow(skill, MechanicTypes.cooldown, 1000f);
            ShotTestHost.SetRow(skill, MechanicTypes.duration, 1000f);
            skill.ActiveSkill();
        }
        battle.Host.StepSeconds(3f); // warm-up: ticks, rings and hits have run
        var live = skills.SelectMany(ShotTestHost.Shots<AttackBaseController>).ToList();
        Assert.Equal(Ultimates.Length, live.Count);

        long before = GC.GetAllocatedBytesForCurrentThread();
        battle.Host.StepSeconds(5f);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // The counter covers this thread only and must not move by a single byte.
        Assert.Equal(0, allocated);
        // The same pieces must still be live, or the zero could come from frames in which nothing
        // was left to run.
        Assert.Equal(live, skills.SelectMany(ShotTestHost.Shots<AttackBaseController>));
        Assert.Equal(0, battle.Errors);
    }
}
