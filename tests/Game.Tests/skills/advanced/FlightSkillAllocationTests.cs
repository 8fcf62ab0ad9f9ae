using Game.Battle.Spawn;
using Game.Skills.Advanced;
using Game.Skills.Framework;
using Game.Tests.Skills.Hero;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Skills.Advanced;

/// <summary>Steady frames of the shots that shape their own flight (an orb waiting, an open black hole pulling, a mark
/// striking, boomerangs circling and pausing, an orb growing) allocate nothing.</summary>
[Collection(AllocationChecks.Name)]
public sealed class FlightSkillAllocationTests : IDisposable
{
    private readonly ShotTestHost battle = new();

    public void Dispose()
    {
        BattleSpawnManager.EnemiesList.Clear();
        battle.Dispose();
    }

    [Fact]
    public void FramesOfShotsInTheirOwnFlightsAllocateNothing()
    {
        for (int i = 0; i < 6; i++) battle.Enemy(1.5f + i * 0.6f, (i % 3 - 1) * 0.8f, health: 1e9f);
        var held = new (int Id, MechanicTypes Key, float Value)[]
        {
            (19, MechanicTypes.custom_values_1, 1000f), // waits at its enemy
            (20, MechanicTypes.custom_values_1, 1000f), // the hole stays open, ticking and pulling
            (38, MechanicTypes.custom_values_1, 1000f), // strikes every 0.2 s
            (110, MechanicTypes.custom_values_3, 1000f), // circles for good
            (109, MechanicTypes.custom_values_1, 1000f), // pauses at its range facing the hero
            (39, MechanicTypes.custom_values_2, 1000f), // keeps growing
        };
        var skills = new List<SkillBaseController>();
        foreach (var (id, key, value) in held)
        {
            var skill = battle.Skill<SkillBaseController>(id, level: 1);
            ShotTestHost.SetRow(skill, MechanicTypes.cooldown, 1000f);
            ShotTestHost.SetRow(skill, MechanicTypes.duration, 1000f);
            ShotTestHost.SetRow(skill, key, value);
            if (id == 39) ShotTestHost.SetRow(skill, MechanicTypes.projectile_speed, 0.3f); // stays among the enemies
            skill.ActiveSkill();
            skills.Add(skill);
        }
        battle.Host.StepSeconds(6f); // warm-up: every shot in its held phase, strikes and ticks have run
        int live = skills.Sum(s => ShotTestHost.Shots<AttackBaseController>(s).Count);

        long before = GC.GetAllocatedBytesForCurrentThread();
        battle.Host.StepSeconds(3f);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.True(live >= held.Length, "only " + live + " shots on");
    }
}
