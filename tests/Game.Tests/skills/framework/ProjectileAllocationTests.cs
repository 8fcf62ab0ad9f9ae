/*
 * Measures the managed memory allocated by frames that fire and fly shots through a crowd. A local
 * Frame function spawns six shots in turning directions and advances the host by one step. The
 * test first runs it until the pool has stopped growing, then counts bytes over 300 more frames
 * and checks that shots were reused and still hit.
 */
using System.Numerics;
using Engine.Objects;
using Game.Data.Stats;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Skills.Framework.FixtureSkill;

namespace Game.Tests.Skills.Framework;

/// <summary>Steady firing frames allocate nothing: shots are shown again from the pool, fly, pierce, hit, flash and end.</summary>
[Collection(AllocationChecks.Name)]
public sealed class ProjectileAllocationTests
{
    [Fact]
    public void SteadyFiringFramesAllocateNothing()
    {
        using var t = new SkillFixture(new FixtureSkill(5, [[
            Row(MechanicTypes.damage, 2f, 0f, 1f), Row(MechanicTypes.projectile_speed, 8f), Row(MechanicTypes.duration, 0.6f),
            Row(MechanicTypes.target_from, 7f), Row(MechanicTypes.target_to, 5f), Row(MechanicTypes.effect_1, 16f, 2f)]]));
        var hero = t.Hero();
        for (int i = 0; i < 120; i++)
        {
            // Each enemy sits about 137.5 degrees on from the last, at a radius growing from about
            // 1.1 to 3, so shots in any direction have targets. The huge health keeps deaths out
            // of the measurement.
            float angle = i * 2.39996f, radius = 1f + 2f * MathF.Sqrt((i + 0.5f) / 120f);
            SkillFixture.Enemy(radius * MathF.Cos(angle), radius * MathF.Sin(angle), health: 1e12f);
        }
        var skill = t.Skill(hero, 5);
        float turn = 0f;
        int hits = 0;
        skill.RegisterEventTrigger(SkillBaseController.EventTypes.OnHitTarget, () => hits++);
        void Frame()
        {
            for (int i = 0; i < 6; i++)
            {
                turn += 2.39996f;
                skill.SetTargetFromPos(Vector3.Zero);
                skill.SetTargetToPos(new Vector3(MathF.Cos(turn), MathF.Sin(turn), 0f));
                skill.SpawnOneProjectile(0, 1);
            }
            t.Host.Step(1);
        }
        // Warming up lets the pools and lists reach their full size, whose growth would otherwise
        // count as allocation.
        for (int i = 0; i < 600; i++) Frame();
        int warmShots = skill.GetProjectileCached().Count, warmHits = hits;

        // The counter covers the current thread alone. The difference is taken before any
        // assertion runs, since assertions may allocate themselves.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 300; i++) Frame();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(warmShots, skill.GetProjectileCached().Count);
        // More hits than after the warm-up show that the measured frames did real work and were
        // not idle.
        Assert.True(hits > warmHits);
    }
}
