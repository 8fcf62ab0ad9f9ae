using System.Numerics;
using Engine.Objects;
using Engine.UI.Controls;
using Game.Battle;
using Game.Battle.Spawn;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Skills.Hero;

/// <summary>Steady frames of the arc shots, the reversed fan, the range-burst shots in flight and the pieces riding on the hero allocate nothing.</summary>
[Collection(AllocationChecks.Name)]
public sealed class FanSkillAllocationTests : IDisposable
{
    private static readonly int[] Flying = { 5, 121, 122 };
    private static readonly int[] Riding = { 119, 120, 899 };

    private readonly ShotTestHost battle = new();

    public void Dispose()
    {
        BattleSpawnManager.EnemiesList.Clear();
        BattleManager.MoveJoystick = null;
        battle.Dispose();
    }

    [Fact]
    public void FramesOfShotsInFlightAndPiecesTurningWithTheHeroAllocateNothing()
    {
        var stick = new GameObject("MoveJoystick").AddComponent<Joystick>();
        stick.keyboardAxes = false;
        stick.LastDirection = new Vector2(0f, -1f);
        BattleManager.MoveJoystick = stick;
        battle.Enemy(7f, 0f, health: 1e9f); // far enough that the slow shots never reach it while measured
        var skills = Flying.Concat(Riding).Select(id => battle.Skill<SkillBaseController>(id, level: 5)).ToList();
        foreach (var skill in skills)
        {
            ShotTestHost.SetRow(skill, MechanicTypes.cooldown, 1000f);
            ShotTestHost.SetRow(skill, MechanicTypes.duration, 1000f);
            if (Array.IndexOf(Flying, skill.Id) >= 0) ShotTestHost.SetRow(skill, MechanicTypes.projectile_speed, 0.3f);
            if (skill.Id == 122) ShotTestHost.SetRow(skill, MechanicTypes.range, 100f);
            skill.ActiveSkill();
        }
        battle.Host.StepSeconds(1f); // warm-up: every volley is out and every piece has turned
        var live = skills.SelectMany(ShotTestHost.Shots<AttackBaseController>).ToList();

        long before = GC.GetAllocatedBytesForCurrentThread();
        battle.Host.StepSeconds(3f);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(live, skills.SelectMany(ShotTestHost.Shots<AttackBaseController>));
        Assert.True(live.Count >= 3 + 6 + 3, $"only {live.Count} pieces live");
    }
}
