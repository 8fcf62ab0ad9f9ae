/*
 * Measures the allocations of 120 frames in which splinter volleys overlap and chain lightning
 * jumps between listed enemies. The local function Frames starts two volleys and steps the host
 * per frame; it runs first as warm-up, then between two readings of the thread's allocation
 * counter. The last asserts make sure that volleys and lasers were really at work.
 */
using System.Numerics;
using Engine.Objects;
using Game.Battle.Spawn;
using Game.Skills.Advanced;
using Game.Skills.Framework;
using Game.Skills.Hero;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Skills.Hero;

/// <summary>Steady frames of splinter volleys side by side and chain lightning jumping between enemies on screen allocate nothing.</summary>
[Collection(AllocationChecks.Name)]
public sealed class VolleyAndChainAllocationTests : IDisposable
{
    private readonly ShotTestHost battle = new();

    public void Dispose()
    {
        BattleSpawnManager.EnemiesList.Clear();
        battle.Dispose();
    }

    [Fact]
    public void FramesOfSplittingVolleysAndJumpingLightningAllocateNothing()
    {
        // Twelve enemies are spread around the origin at distances from 1.5 to 4.5, one radian
        // apart, so the lightning has targets at varied ranges.
        for (int i = 0; i < 12; i++) OnScreenEnemy.List(battle.Enemy(MathF.Cos(i) * (1.5f + i % 4), MathF.Sin(i) * (1.5f + i % 4), 1e12f));
        // Forty more are listed as off screen, so the on-screen view has entries to leave out as
        // well.
        for (int i = 0; i < 40; i++) OnScreenEnemy.List(battle.Enemy(60f + i, 60f, 1e12f), onScreen: false);
        var main = battle.Skill<Skill37>(37);
        ShotTestHost.SetRow(main, MechanicTypes.cooldown, 1000f);
        var splinters = battle.Skill<Skill225>(225, level: 5);
        splinters.SetHeroSkillDefault(main);
        splinters.UpdateSkillData();
        ShotTestHost.SetRow(splinters, MechanicTypes.custom_values_2, 1f);
        var lightning = battle.Skill<Skill230>(230, level: 5);
        ShotTestHost.SetRow(lightning, MechanicTypes.projectile_speed, 8f);
        ShotTestHost.SetRow(lightning, MechanicTypes.cooldown, 0.5f);
        var carriers = Enumerable.Range(0, 4).Select(i => new GameObject("Carrier" + i).AddComponent<AttackBaseController>()).ToList();
        // Built ahead as an array, so the frame loop indexes it and runs no query that would
        // allocate.
        var spots = Enumerable.Range(0, 8).Select(i => new Vector3(i - 4f, i % 3 - 1f, 0f)).ToArray();

        // Each frame two explosions send volleys whose hits split; four carriers keep lightning sources going.
        void Frames(int count)
        {
            for (int frame = 0; frame < count; frame++)
            {
                splinters.ActiveSpawnProjectile(spots[frame % spots.Length], true, 0);
                // An offset of 3 in a cycle of 8 keeps the two starts of a frame apart: frame 6
                // uses spots 6 and 1.
                splinters.ActiveSpawnProjectile(spots[(frame + 3) % spots.Length], true, 0);
                battle.Host.Step();
            }
        }
        foreach (var carrier in carriers) lightning.StartSource(carrier, carrier.transform.position);
        Frames(240); // warm-up: pools, free volleys and the on-screen view reach their working size
        // Counted before the first reading, which keeps the search out of the measured stretch.
        int lasers = EngineObject.FindObjectsOfType<ProjectileSkill230_Laser>().Count;

        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(120);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // A frame starts two volleys, so more than two alive means that volleys of different
        // frames overlapped.
        Assert.True(splinters.LiveVolleys > 2);
        Assert.True(lasers > 0);
        Assert.Equal(0, battle.Errors);
    }
}
