/*
 * Surrounds the hero's spot with enemies too tough to die, starts three companion skills among
 * them, and counts the bytes this thread allocates over five simulated seconds. The warm-up has to
 * come before the first reading, or one-off work would be counted as steady cost. The live pieces
 * are listed before and compared after, so a zero cannot come from pieces that had already ended.
 */
using Game.Battle.Spawn;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Skills.Hero;

/// <summary>Steady frames of the companions' areas, capped fields and strikes among enemies they keep hitting allocate nothing.</summary>
[Collection(AllocationChecks.Name)]
public sealed class CompanionAllocationTests : IDisposable
{
    private static readonly int[] Companions = { 217, 222, 229 };

    private readonly ShotTestHost battle = new();

    public void Dispose()
    {
        BattleSpawnManager.EnemiesList.Clear();
        battle.Dispose();
    }

    [Fact]
    public void FramesOfLiveCompanionPiecesAllocateNothing()
    {
        for (int i = 0; i < 24; i++)
        {
            // Angles are 15 degrees apart and radii cycle through 0.8, 1.4, 2.0 and 2.6; i = 5
            // gives 75 degrees at 1.4.
            float a = i * MathF.PI * 2f / 24f, r = 0.8f + i % 4 * 0.6f;
            battle.Enemy(MathF.Cos(a) * r, MathF.Sin(a) * r, 1e12f);
        }
        var skills = Companions.Select(id => battle.Skill<SkillBaseController>(id, level: 5)).ToList();
        foreach (var skill in skills)
        {
            // Both rows far outlast the 8 simulated seconds, so no piece is due to end or be
            // replaced while measuring.
            ShotTestHost.SetRow(skill, MechanicTypes.cooldown, 1000f);
            ShotTestHost.SetRow(skill, MechanicTypes.duration, 1000f);
            skill.ActiveSkill();
        }
        battle.Host.StepSeconds(3f); // warm-up: ticks, hits and the strike's burst have run
        var live = skills.SelectMany(ShotTestHost.Shots<AttackBaseController>).ToList();
        Assert.Equal(Companions.Length, live.Count);

        long before = GC.GetAllocatedBytesForCurrentThread();
        battle.Host.StepSeconds(5f);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(live, skills.SelectMany(ShotTestHost.Shots<AttackBaseController>));
        Assert.Equal(0, battle.Errors);
    }
}
