/*
 * Measures the managed memory that 5 s of frames allocate while skills 214, 216 and 220 each keep
 * one piece alive among enemies they hit. Setup and a 3 s warm-up run before the first reading,
 * and LINQ queries stay outside the two readings because they allocate themselves. Comparing the
 * live pieces before and after shows that none was replaced during the measurement.
 */
using Game.Battle.Spawn;
using Game.Skills.Framework;
using Game.Skills.Hero;
using Game.Tests.Battle.Characters;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Skills.Hero;

/// <summary>Steady frames of the timed ultimates' live pieces (the aura, the pulse, the decoy clone with its turning ring) among enemies they keep hitting allocate nothing.</summary>
[Collection(AllocationChecks.Name)]
public sealed class TimedUltimateAllocationTests : IDisposable
{
    private static readonly int[] Ultimates = { 214, 216, 220 };

    private readonly HeroTestHost t = new();

    public TimedUltimateAllocationTests() => t.Host.DeltaTime = 0.05f;

    public void Dispose()
    {
        BattleSpawnManager.EnemiesList.Clear();
        t.Dispose();
    }

    [Fact]
    public void FramesOfLiveTimedUltimatePiecesAllocateNothing()
    {
        var hero = t.QuietHero();
        hero.MaxHealth = hero.CurrentHealth = 1e9f;
        ShotTestHost.SetRow((SkillBaseController)hero.Skills.SkillsController[6], MechanicTypes.rotate_speed, 180f);
        for (int i = 0; i < 24; i++)
        {
            // Enemies stand 15 degrees apart on radii 0.8, 1.4, 2.0 and 2.6 in turn.
            float a = i * MathF.PI * 2f / 24f, r = 0.8f + i % 4 * 0.6f;
            BattleTestHost.MakeCharacter(MathF.Cos(a) * r, health: 1e12f, y: MathF.Sin(a) * r);
        }
        var skills = Ultimates.Select(id => HeroTestHost.Grant<SkillBaseController>(hero, id)).ToList();
        foreach (var skill in skills)
        {
            skill.DeActiveSkill();
            // Values of 1000 s keep a new volley or an expiry out of the 8 s that follow.
            if (skill.SkillDataValues!.ContainsKey(MechanicTypes.cooldown)) ShotTestHost.SetRow(skill, MechanicTypes.cooldown, 1000f);
            ShotTestHost.SetRow(skill, MechanicTypes.duration, 1000f);
            skill.ActiveSkill();
        }
        t.Host.StepSeconds(3f); // warm-up: ticks, the clone's walk, the ring's hits have run
        var live = skills.SelectMany(ShotTestHost.Shots<AttackBaseController>).ToList();
        Assert.Equal(Ultimates.Length, live.Count);

        // Counts this thread alone, so the host must run its frames on it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        t.Host.StepSeconds(5f);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(live, skills.SelectMany(ShotTestHost.Shots<AttackBaseController>));
    }
}
