/*
 * Follows shots that fly out, halt and come back: the boomerangs of skills 109 and 110, the glaive
 * of 115 and the growing orb of 39. Level rows are overridden before ActiveSkill, because a shot
 * takes its values when it is fired. StepUntil then brings the shot to a phase, and the following
 * checks measure place, angle or time from there. Its step limit turns a phase that never comes
 * into a failed assert.
 */
using System.Numerics;
using Game.Battle.Spawn;
using Game.Skills.Advanced;
using Game.Skills.Framework;
using Game.Tests.Skills.Hero;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Skills.Advanced;

/// <summary>The boomerangs, the glaive and the growing orbs on fixed steps of 0.05 s.</summary>
public sealed class FlightPathSkillTests : IDisposable
{
    private readonly ShotTestHost battle = new();

    public void Dispose()
    {
        // Static list, emptied so that the tests which need no enemy in sight really have none.
        BattleSpawnManager.EnemiesList.Clear();
        battle.Dispose();
    }

    [Fact]
    public void ABoomerangGoesALittlePastItsRangeHaltsFacingTheHeroAndEndsNearTheMovedHero()
    {
        var skill = battle.Skill<Skill109>(109, level: 1); // no enemy: thrown along +x
        ShotTestHost.SetRow(skill, MechanicTypes.range, 5f);
        ShotTestHost.SetRow(skill, MechanicTypes.custom_values_1, 0.5f);
        skill.ActiveSkill();
        var boomerang = Assert.Single(ShotTestHost.Shots<ProjectileSkill109>(skill));
        Assert.True(battle.Host.StepUntil(() => boomerang._isReturn, 30));
        var halt = boomerang.transform.position;
        // The halt is noticed on a whole step, so the shot may run somewhat past the range of 5
        // but must not stop before it.
        Assert.InRange(halt.X, 5f, 5.5f);

        battle.Hero.transform.position = new Vector3(0f, 2f, 0f);
        // Just under the 0.5 s pause: the boomerang must not have moved, yet must already have
        // turned to the hero's new place.
        battle.Host.StepSeconds(0.45f);
        Assert.Equal(halt, boomerang.transform.position);
        // Angle from halt to hero in degrees; a halt at (5.2, 0) with the hero at (0, 2) gives
        // atan2(2, -5.2), about 159.
        float toHero = MathF.Atan2(2f - halt.Y, 0f - halt.X) * 180f / MathF.PI;
        Assert.Equal(toHero, ShotTestHost.Facing(boomerang), 1);

        Assert.True(battle.Host.StepUntil(() => !boomerang.gameObject.activeSelf, 30));
        Assert.True(HomingMove.PlanarDistance(boomerang.transform.position, battle.Hero.transform.position) < 0.3f + 0.4f);
        Assert.True(boomerang.transform.position.X < 1f);
    }

    [Fact]
    public void AnOrbitingBoomerangCirclesOneAndAHalfTurnsInOneAndAHalfSecondsAtItsStoppingRadius()
    {
        var skill = battle.Skill<Skill110>(110, level: 1);
        // 360 degrees per second for 1.5 s makes the 540 degrees, or one and a half turns, checked
        // below.
        ShotTestHost.SetRow(skill, MechanicTypes.custom_values_2, 360f);
        ShotTestHost.SetRow(skill, MechanicTypes.custom_values_3, 1.5f);
        skill.ActiveSkill();
        var boomerang = Assert.Single(ShotTestHost.Shots<ProjectileSkill110>(skill));
        Assert.True(battle.Host.StepUntil(() => boomerang.IsOrbiting, 40));
        float radius = boomerang.transform.position.Length();
        // The radii below are measured from the origin, so an orbit that followed the hero to x =
        // -3 would fail the radius check.
        battle.Hero.transform.position = new Vector3(-3f, 0f, 0f); // the centre stays where the hero stood

        var radii = new List<float>();
        int frames = 0;
        // The cap of 60 frames (3 s) keeps an orbit that never ends from hanging the test run.
        while (boomerang.IsOrbiting && frames < 60)
        {
            battle.Host.Step();
            radii.Add(boomerang.transform.position.Length());
            frames++;
        }
        // 1.5 s is 30 steps, with one step allowed either way.
        Assert.InRange(frames * battle.Host.DeltaTime, 1.45f, 1.55f);
        Assert.Equal(540f, boomerang.SweptAngle, 0);
        Assert.All(radii, r => Assert.Equal(radius, r, 2));
        Assert.True(battle.Host.StepUntil(() => !boomerang.gameObject.activeSelf, 60));
    }

    [Fact]
    public void AGlaiveWithoutAPauseStaysOutUntilItsDurationEnds()
    {
        var skill = battle.Skill<Skill115>(115, level: 1); // no custom_values_1 at level 1, duration 3 s
        skill.ActiveSkill();
        var glaive = Assert.Single(ShotTestHost.Shots<ProjectileSkill115>(skill));
        Assert.True(battle.Host.StepUntil(() => glaive._isReturn, 30));
        var halt = glaive.transform.position;
        // Still out after 2 s at rest; the 0.6 s further down, together with the flight out, then
        // carries it past its 3 s duration.
        battle.Host.StepSeconds(2f);
        Assert.True(glaive.gameObject.activeSelf);
        Assert.Equal(halt, glaive.transform.position);
        battle.Host.StepSeconds(0.6f);
        Assert.False(glaive.gameObject.activeSelf);
    }

    /// <summary>
    /// Expected pauses come from the level data at level 1 and at the upgraded level. The risk
    /// covered is a pooled shot that keeps the values of its first launch.
    /// </summary>
    [Theory]
    [InlineData(109, 0.4f, 5, 0.3f)]
    [InlineData(115, 0f, 3, 0.4f)]
    [InlineData(110, 0.2f, 5, 0.15f)]
    public void AnUpgradeReachesAReusedShotsPause(int skillId, float firstPause, int upgradedLevel, float upgradedPause)
    {
        var skill = battle.Skill<SkillBaseController>(skillId, level: 1);
        // A cooldown this long leaves only the explicit activations to fire shots.
        ShotTestHost.SetRow(skill, MechanicTypes.cooldown, 1000f);
        skill.ActiveSkill();
        var shot = Assert.Single(ShotTestHost.Shots<AttackBaseController>(skill));
        Assert.Equal(firstPause, Pause(shot), 3);

        skill.SetSkillLevel(upgradedLevel);
        // Switching off returns the shot to the pool, so the next activation has to take it out
        // again with the new level in force.
        skill.DeActiveSkill();
        skill.ActiveSkill();
        battle.Host.Step();
        var reused = ShotTestHost.Shots<AttackBaseController>(skill).First();
        // Without this check a freshly made shot would pass the pause assert and prove nothing
        // about reuse.
        Assert.Same(shot, reused);
        Assert.Equal(upgradedPause, Pause(reused), 3);
        if (reused is ProjectileSkill110 orbit) Assert.Equal((380f, 540f), (orbit._rotateSpeed, orbit.maxAngle));
    }

    [Theory]
    [InlineData(109)]
    [InlineData(110)]
    [InlineData(115)]
    [InlineData(116)]
    public void FiresOnCooldownWithNoEnemyInSight(int skillId)
    {
        var skill = battle.Skill<SkillBaseController>(skillId, level: 1);
        skill.ActiveSkill();
        battle.Host.Step();
        Assert.NotEmpty(ShotTestHost.Shots<AttackBaseController>(skill));
    }

    [Fact]
    public void AGrowingOrbEndsAtOneAndAHalfTimesItsScaleAndShrinksAwayWithoutADisableEvent()
    {
        // The orb gets a target with enough health to outlast the test.
        battle.Enemy(6f, 0f, 100000f);
        var skill = battle.Skill<Skill39>(39, level: 1);
        ShotTestHost.SetRow(skill, MechanicTypes.custom_values_1, 0.5f);
        ShotTestHost.SetRow(skill, MechanicTypes.custom_values_2, 0.5f);
        skill.ActiveSkill();
        var orb = Assert.Single(ShotTestHost.Shots<ProjectileSkill39>(skill));
        int disables = 0;
        orb.RegisterEventTrigger(AttackBaseController.EventTypes.OnDisable, () => disables++);
        // Waits out the initial scale-up, then the 0.5 s of growth plus one step, so the scale has
        // settled at 1 + 0.5 = 1.5 times.
        battle.Host.StepSeconds(orb.ScaleTime + 0.55f);
        Assert.Equal(1.5f * orb.ProjectileScale, orb.transform.localScale.X, 2);

        // Switching the shot off starts a shrink instead of hiding it at once: still visible and
        // smaller after 0.15 s, gone by 0.35 s.
        orb.SetActive(false);
        battle.Host.StepSeconds(0.15f);
        Assert.True(orb.gameObject.activeSelf);
        Assert.InRange(orb.transform.localScale.X, 0.1f, 1.4f * orb.ProjectileScale);
        battle.Host.StepSeconds(0.2f);
        Assert.False(orb.gameObject.activeSelf);
        // This way of ending must not fire the OnDisable trigger, so effects registered on it
        // don't run.
        Assert.Equal(0, disables);
    }

    /// <summary>
    /// The glaive of skill 115 has no arm of its own and matches through its base type. The
    /// fallback of -1 equals no expected pause, so an unknown shot type fails the assert.
    /// </summary>
    private static float Pause(AttackBaseController shot) => shot switch
    {
        ProjectileSkill109 b => b._delayTimeReturn,
        ProjectileSkill110 o => o._delayTimeReturn,
        _ => -1f,
    };
}
