/*
 * Measures the managed allocations of a hundred frames in which eight sturdy enemies carry bombs
 * while burning ground and pulses are live. Setup binds skills 218, 227 and 215 to one skill 37,
 * sets each of them off and runs three seconds so their pieces exist before the first reading. The
 * measured loop then moves the enemies and steps the host. Dispose empties the static enemy list,
 * which would otherwise carry these enemies into later tests.
 */
using Engine.Objects;
using Game.Battle.Spawn;
using Game.Skills.Advanced;
using Game.Skills.Framework;
using Game.Skills.Hero;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Skills.Hero;

/// <summary>Steady frames of burning ground, pulses and bombs riding on moving enemies allocate nothing.</summary>
[Collection(AllocationChecks.Name)]
public sealed class TriggeredCompanionAllocationTests : IDisposable
{
    private readonly ShotTestHost battle = new();

    public void Dispose()
    {
        BattleSpawnManager.EnemiesList.Clear();
        battle.Dispose();
    }

    [Fact]
    public void FramesOfLiveTriggeredPiecesAllocateNothing()
    {
        var enemies = Enumerable.Range(0, 8).Select(i => battle.Enemy(1f + i * 0.5f, i % 2 == 0 ? 1f : -1f, 1e12f)).ToList();
        var main = battle.Skill<Skill37>(37);
        ShotTestHost.SetRow(main, MechanicTypes.cooldown, 1000f);
        var embers = battle.Skill<Skill218>(218, level: 5);
        var pulse = battle.Skill<Skill227>(227, level: 5);
        var bombs = battle.Skill<Skill215>(215, level: 5);
        foreach (var companion in new SkillBaseController[] { embers, pulse, bombs })
        {
            companion.SetHeroSkillDefault(main);
            ShotTestHost.SetRow(companion, MechanicTypes.duration, 1000f);
            companion.ActiveSkill();
        }
        // A count of 1 lets a pulse follow a single main projectile, so the one event raised below
        // is enough.
        ShotTestHost.SetRow(pulse, MechanicTypes.custom_values_1, 1f);
        // A rate of 1 takes the chance out, so eight hits must leave eight bombs. The long fuse
        // keeps them from bursting during the measured frames.
        bombs._rateBomb = 1f;
        bombs.DelayActiveExplode = 1000f;
        foreach (var enemy in enemies) enemy.TakeDamage(main.AttackData);
        main.ExecuteEventTrigger(SkillBaseController.EventTypes.OnAfterSpawnOneProjectile);
        main.ActiveSkill(); // its bolt goes off at the first enemy and lays burning ground there
        battle.Host.StepSeconds(3f);
        int bombCount = EngineObject.FindObjectsOfType<ProjectileSkill215>().Count;
        Assert.Equal(enemies.Count, bombCount);
        Assert.NotEmpty(ShotTestHost.Shots<ProjectileSkill218>(embers));
        Assert.NotEmpty(ShotTestHost.Shots<ProjectileSkill227>(pulse));
        var step = new System.Numerics.Vector3(0.01f, 0f, 0f);

        // The counter belongs to the current thread and keeps growing, so the difference covers
        // just the loop. The asserts wait until after the second reading.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 100; frame++)
        {
            for (int i = 0; i < enemies.Count; i++) enemies[i].transform.position += step;
            battle.Host.Step();
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // An unchanged count shows the frames really had bombs to move; a scene that had emptied
        // would also allocate nothing.
        Assert.Equal(bombCount, EngineObject.FindObjectsOfType<ProjectileSkill215>().Count);
        Assert.Equal(0, battle.Errors);
    }
}
