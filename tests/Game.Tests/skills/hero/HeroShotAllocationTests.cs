using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Game.Battle.Spawn;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Skills.Hero;

/// <summary>Steady frames of shots in flight (swelling, waiting to aim, rebounding and re-aiming inside the screen line, watched off screen) allocate nothing.</summary>
[Collection(AllocationChecks.Name)]
public sealed class HeroShotAllocationTests : IDisposable
{
    private static readonly int[] Bouncing = { 2, 30, 101, 102 };

    private readonly ShotTestHost battle = new();

    public void Dispose()
    {
        BattleSpawnManager.EnemiesList.Clear();
        battle.Dispose();
    }

    [Fact]
    public void FramesOfShotsReboundingInsideTheScreenLineAllocateNothing()
    {
        var line = new GameObject("ScreenLine") { tag = nameof(GameTags.ScreenLine), layer = (int)GameLayers.MapObject };
        line.AddComponent<EdgeCollider2D>().SetPoints(new[]
        {
            new Vector2(-4f, -4f), new Vector2(-4f, 4f), new Vector2(4f, 4f), new Vector2(4f, -4f), new Vector2(-4f, -4f),
        });
        battle.Enemy(6f, 1f, health: 1e9f); // beyond the line: the shots aim at it and rebound inside
        var skills = Bouncing.Select(id => battle.Skill<SkillBaseController>(id, level: 5)).ToList();
        foreach (var skill in skills)
        {
            ShotTestHost.SetRow(skill, MechanicTypes.cooldown, 1000f);
            ShotTestHost.SetRow(skill, MechanicTypes.duration, 1000f);
            skill.ActiveSkill();
        }
        // Those that stay on screen are re-aimed and watched as off screen; the others are left in view.
        foreach (var shot in skills.SelectMany(ShotTestHost.Shots<AttackBaseController>))
            if (shot is Game.Skills.Hero.ProjectileSkill30 or Game.Skills.Hero.ProjectileSkill102) shot.OnLeftView();
        battle.Host.StepSeconds(3f); // warm-up: every rebound and check has run
        var live = skills.SelectMany(ShotTestHost.Shots<AttackBaseController>).ToList();

        long before = GC.GetAllocatedBytesForCurrentThread();
        battle.Host.StepSeconds(5f);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(12, live.Count);
        Assert.Equal(live, skills.SelectMany(ShotTestHost.Shots<AttackBaseController>));
    }
}
