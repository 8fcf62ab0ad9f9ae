/*
 * Follows two moving attacks from warning to end: a dash that runs in a straight line past the
 * hero, and a leap whose marker chases the hero before the caster comes down on it. Each test
 * spawns the caster, steps to 1.05 s so that the warning is up, then steps by the skill's own
 * WarningTime and checks position, collider and casting state. The early endings are covered as
 * well: a wall, a target on the caster's own place, and death in the air.
 */
using System.Numerics;
using Game.Skills.Enemy;

namespace Game.Tests.Skills.Enemy;

/// <summary>The bat's dash and the mini-boss's leap on the shipped data, stepped in tenths of a second.</summary>
public sealed class DashAndLeapTests
{
    [Fact]
    public void TheBatWarnsWithAnArrowToPastTheHeroAndDashesAlongIt()
    {
        using var t = new EnemySkillHost(new Vector3(0f, 1f, 0f));
        var bat = t.Spawn(2, new Vector3(4f, 1f, 0f));
        var dash = EnemySkillHost.Skill<Skill1003>(bat, 1003);

        t.Host.StepSeconds(1.05f);
        var arrow = Assert.Single(EnemySkillHost.Shown<WarningArrowController>());
        Assert.Same(bat.transform, arrow.transform.parent);
        // The dash aims 2 units beyond the hero: from 4 through 0 to -2, a run of 6 units.
        Assert.Equal(new Vector3(-2f, 1f, 0f), dash.TargetPos);
        // Straight left can be reported as 180 or -180, so the sign is dropped.
        Assert.Equal(180f, MathF.Abs(arrow.FacingDegrees), 3);
        Assert.True(bat.States.IsSkill);
        Assert.False(bat.CanMove);

        // Just after the warning ends the arrow has to be gone and the bat already on its way.
        t.Host.StepSeconds(dash.WarningTime + 0.05f);
        Assert.Empty(EnemySkillHost.Shown<WarningArrowController>());
        Assert.True(bat.transform.position.X < 4f);

        t.Host.StepSeconds(dash._pushDuration + 0.2f);
        // The run's last step is one frame short of its end: 0.9 of the way from 4 to -2.
        Assert.Equal(-1.4f, bat.transform.position.X, 3);
        Assert.False(bat.States.IsSkill);
        Assert.True(bat.CanMove);
    }

    [Fact]
    public void ADashStopsWhereTheCasterFirstTouchesAWallAndEndsItsCast()
    {
        using var t = new EnemySkillHost(new Vector3(0f, 1f, 0f));
        var bat = t.Spawn(2, new Vector3(4f, 1f, 0f));
        var dash = EnemySkillHost.Skill<Skill1003>(bat, 1003);
        t.Host.StepSeconds(1.05f + dash.WarningTime + 0.3f);
        Assert.True(dash.IsStepping);

        // The flag is set by hand in place of a real collision, and one step lets the running dash
        // notice it.
        bat.IsTouchWall = true;
        t.Host.Step();
        var stoppedAt = bat.transform.position;
        t.Host.StepSeconds(1f);

        Assert.Equal(stoppedAt, bat.transform.position);
        // The bat has left its start at 4 but is well short of the target at -2, so the wall and
        // not the end of the run stopped it.
        Assert.InRange(stoppedAt.X, 1f, 3.5f);
        Assert.False(dash.IsSkillActivating);
        Assert.False(bat.States.IsSkill);
    }

    /// <summary>
    /// Hero and caster share a point, so there is no direction to extend along; the target is the
    /// caster's own place, and the cast must still run to its end.
    /// </summary>
    [Fact]
    public void ADashAimedAtTheCastersOwnPlaceRunsNoFurther()
    {
        using var t = new EnemySkillHost(new Vector3(2f, 1f, 0f));
        var bat = t.Spawn(2, new Vector3(2f, 1f, 0f));
        var dash = EnemySkillHost.Skill<Skill1003>(bat, 1003);
        t.Host.StepSeconds(1.05f);
        Assert.Equal(new Vector3(2f, 1f, 0f), dash.TargetPos);

        t.Host.StepSeconds(dash.WarningTime + dash._pushDuration + 0.3f);

        Assert.Equal(new Vector3(2f, 1f, 0f), bat.transform.position);
        Assert.False(dash.IsSkillActivating);
    }

    /// <summary>
    /// The leap has to give the same result whether its steps are timed by animation phases or run
    /// without them.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLeapLandsAboveTheMarkerThatCaughtTheHeroWithNoColliderInTheAir(bool withPhases)
    {
        using var t = new EnemySkillHost(new Vector3(0f, 1f, 0f));
        var chief = t.Spawn(3, new Vector3(5f, 1f, 0f));
        var leap = EnemySkillHost.Skill<Skill1005>(chief, 1005);
        if (!withPhases)
        {
            // Both sources of phases are emptied, the caster's list and the skill's own, before
            // SetSkillLevel makes the skill set itself up again; otherwise the old phases would
            // remain in use.
            chief.SkillAnims = chief.SkillAnims!.Where(e => e.SkillId != 1005).ToArray();
            leap.AnimActions = new();
            leap.SetSkillLevel(1);
        }
        float health = t.Hero.CurrentHealth;
        t.Host.StepSeconds(1.05f);
        // The reference is kept because the skill's WarningObject becomes null on landing, and the
        // marker is checked after that.
        var marker = leap.WarningObject!;
        Assert.NotNull(marker);
        // The collider is already off while the marker is still chasing, before the caster leaves
        // the ground.
        Assert.False(chief.Collider!.enabled);

        // The hero steps aside during the chase: the marker follows and ends on it.
        t.Hero.transform.position = new Vector3(-1f, 2f, 0f);
        t.Host.StepSeconds(leap.WarningTime);
        Assert.Equal(new Vector3(-1f, 2f, 0f), marker.transform.position);

        bool colliderInAir = false;
        // Landing clears WarningObject, which ends the loop; the limit of 30 steps, or 3 s, keeps
        // a leap that does not land from hanging the test.
        for (int i = 0; i < 30 && leap.WarningObject != null; i++)
        {
            t.Host.Step();
            // The landing height is 2.6, so a height above 2.7 means the caster is certainly in
            // the air.
            if (chief.transform.position.Y > 2.7f && chief.Collider.enabled) colliderInAir = true;
        }

        Assert.False(colliderInAir);
        Assert.Null(leap.WarningObject);
        Assert.False(marker.activeSelf);
        // The caster lands 0.6 above the marker: marker at Y 2, caster at Y 2.6.
        Assert.Equal(new Vector3(-1f, 2.6f, 0f), chief.transform.position);
        Assert.True(chief.Collider.enabled);
        Assert.Single(EnemySkillHost.Shown<ProjectileSkill1005>());
        t.Host.StepSeconds(0.6f);
        Assert.True(t.Hero.CurrentHealth < health);
        Assert.False(leap.IsSkillActivating);
    }

    [Fact]
    public void ACasterKilledInTheAirLeavesNoMarkerAndNoSlam()
    {
        using var t = new EnemySkillHost(new Vector3(0f, 1f, 0f));
        var chief = t.Spawn(3, new Vector3(5f, 1f, 0f));
        var leap = EnemySkillHost.Skill<Skill1005>(chief, 1005);
        // Half a second past the warning the caster is off the ground and the marker still lies
        // there, so the kill falls between take-off and slam.
        t.Host.StepSeconds(1.05f + leap.WarningTime + 0.5f);
        var marker = leap.WarningObject!;

        chief.HealthChange(-1e7f, false, Game.Core.Util.EnumBase.HealChangeTypes.Normal);
        // The wait runs beyond the moment of landing, so a slam that outlived its caster would
        // have shown by now.
        t.Host.StepSeconds(1f);

        Assert.False(marker.activeSelf);
        Assert.Empty(EnemySkillHost.Shown<ProjectileSkill1005>());
    }
}
