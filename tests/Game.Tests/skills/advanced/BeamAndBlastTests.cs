/*
 * Exercises the beams of Skill111, which each hold their own enemy, and the explosions that
 * Skill112 and Skill14 set off on a kill. ShotTestHost supplies the hero, enemies and stepped
 * time, and SetRow overrides level values so that counts and timings are known. Beam tests compare
 * the skill's target list with the beams' own targets, since the two must agree while beams close
 * and come back from the pool. Blast tests sample the live explosions after every step.
 */
using System.Numerics;
using Engine.Objects;
using Game.Battle.Spawn;
using Game.Skills.Advanced;
using Game.Skills.Framework;
using Game.Tests.Skills.Hero;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Skills.Advanced;

/// <summary>The target beams and the kill explosions on fixed steps of 0.05 s, with enemies at known points.</summary>
public sealed class BeamAndBlastTests : IDisposable
{
    private readonly ShotTestHost battle = new();

    public void Dispose()
    {
        // The enemy list is static, so enemies left in it would become targets in the next test.
        BattleSpawnManager.EnemiesList.Clear();
        battle.Dispose();
    }

    /// <summary>
    /// The cooldown of 30 s outlasts these tests, so one activation means one execution unless a
    /// test sets a shorter cooldown afterwards.
    /// </summary>
    private Skill111 Beams(int count)
    {
        var skill = battle.Skill<Skill111>(111, level: 1);
        ShotTestHost.SetRow(skill, MechanicTypes.projectile_number, count);
        ShotTestHost.SetRow(skill, MechanicTypes.cooldown, 30f);
        return skill;
    }

    [Fact]
    public void TwoBeamsTakeTheHealthierEnemyFirstAndALeavingEnemyIsReleasedAfterTheFade()
    {
        // The weak enemy is both created first and nearer (2 against 3 units), so only sorting by
        // health can put the strong one first.
        var weak = battle.Enemy(2f, 0f, 50f);
        var strong = battle.Enemy(0f, 3f, 80f);
        var skill = Beams(2);
        skill.ActiveSkill();
        battle.Host.Step();
        Assert.Equal(new[] { strong, weak }, skill.GetTargetList());
        var beams = ShotTestHost.Shots<ProjectileSkill111>(skill);
        Assert.Equal(new[] { strong, weak }, beams.Select(b => b._target));

        battle.Host.StepSeconds(1f);
        Assert.True(strong.CurrentHealth < 80f && weak.CurrentHealth < 50f);

        // Moving the enemy 20 units away takes it out of reach without killing it.
        strong.transform.position = new Vector3(0f, 20f, 0f);
        battle.Host.Step();
        Assert.True(beams[0].IsClosing);
        // Stops 0.1 s short of the fade's end, and the next wait goes 0.1 s past it. In between,
        // the target stays listed, so a fading beam still counts as holding its enemy.
        battle.Host.StepSeconds(ProjectileSkill111.CloseSeconds - 0.1f);
        Assert.True(beams[0].gameObject.activeSelf); // still fading
        Assert.Contains(strong, skill.GetTargetList());
        battle.Host.StepSeconds(0.2f);
        Assert.False(beams[0].gameObject.activeSelf);
        Assert.Equal(new[] { weak }, skill.GetTargetList());
        Assert.True(beams[1].gameObject.activeSelf);
    }

    [Fact]
    public void ABeamThatFindsNoFreeEnemyClosesWithoutFreeingAnotherBeamsEnemy()
    {
        // The higher health gives this enemy to beams[0], which leaves the other one to beams[1].
        var held = battle.Enemy(2f, 0f, 80f);
        var other = battle.Enemy(0f, 2f, 50f);
        var skill = Beams(2);
        skill.ActiveSkill();
        battle.Host.Step();
        var beams = ShotTestHost.Shots<ProjectileSkill111>(skill);
        other.transform.position = new Vector3(0f, 20f, 0f); // the second beam lets its enemy go
        battle.Host.StepSeconds(0.5f);
        Assert.False(beams[1].gameObject.activeSelf);

        beams[1]._target = held; // what it held last time, were it kept
        skill.SpawnOneProjectile(0, 1); // the pool hands back the closed beam: no free enemy in range
        // Proves that the pooled beam was really reused; with a new beam the stale target set
        // above would test nothing.
        Assert.Same(beams[1], ShotTestHost.Shots<ProjectileSkill111>(skill)[^1]);
        battle.Host.StepSeconds(0.5f);

        Assert.False(beams[1].gameObject.activeSelf);
        // Had the reused beam released its old target on closing, this enemy would be gone from
        // the list while beams[0] still holds it.
        Assert.Equal(new[] { held }, skill.GetTargetList());
        Assert.True(beams[0].gameObject.activeSelf);
    }

    [Fact]
    public void AnExecutionTopsUpTheOpenBeamsAndNeverOpensMoreThanTheCount()
    {
        // Huge health keeps the enemies alive through all executions, and the + i makes the values
        // differ, so the order by health has no ties.
        for (int i = 0; i < 6; i++) battle.Enemy(1f + i * 0.6f, 0.5f, 1e6f + i);
        var skill = Beams(3);
        ShotTestHost.SetRow(skill, MechanicTypes.cooldown, 0.5f);
        Assert.Equal(3, skill.GetProjectileNumberModify());
        skill.ActiveSkill();
        battle.Host.StepSeconds(2f); // four executions among six enemies that neither die nor leave
        Assert.Equal(3, ShotTestHost.Shots<ProjectileSkill111>(skill).Count);
        // The number to spawn is the row's count less the beams already open: 3 - 0 = 3 at first,
        // 3 - 3 = 0 now.
        Assert.Equal(0, skill.GetProjectileNumberModify());

        skill.DeActiveSkill();
        // Back to a long cooldown, so the three beams counted below come from a single execution.
        ShotTestHost.SetRow(skill, MechanicTypes.cooldown, 30f);
        skill.ActiveSkill(); // all closed: the full count again, a frame apart
        battle.Host.Step(5);
        Assert.Equal(3, ShotTestHost.Shots<ProjectileSkill111>(skill).Count);
    }

    [Fact]
    public void ABeamKillExplodesAtTheBodyAndTheBlastsOwnKillSetsOffNothing()
    {
        // Health is low enough for the beam to kill this enemy within the 30 steps (1.5 s). Its
        // neighbour stands 0.9 units further out, so only the blast can reach it.
        var target = battle.Enemy(2f, 0f, 1.5f);
        var beside = battle.Enemy(2.9f, 0f, 1f); // out of the beam's reach, inside the blast's
        target.HidesOnDeath = beside.HidesOnDeath = true;
        var skill = battle.Skill<Skill112>(112, level: 1); // one beam
        skill.ActiveSkill();
        int most = 0;
        for (int s = 0; s < 30; s++)
        {
            battle.Host.Step();
            // A blast is short-lived, so the peak is sampled after every step; a count after the
            // loop could miss it.
            most = Math.Max(most, EngineObject.FindObjectsOfType<ProjectileSkill112_explode>().Count);
        }
        Assert.Equal(1, target.Deaths);
        Assert.Equal(1, beside.Deaths);
        Assert.Equal(1, most);
        // The blast's damage carries its own skill id, which tells a blast kill from a beam kill.
        Assert.Equal(Skill112.ExplosionSkillId, skill.ExplodeAttackData.SkillId);
    }

    [Fact]
    public void ACertainBlastChainsFromKillToKill()
    {
        // The enemies stand 0.6 units apart, so each blast can reach the next one.
        var first = battle.Enemy(3f, 0f, 1f);
        var second = battle.Enemy(3.6f, 0f, 1f);
        var third = battle.Enemy(4.2f, 0f, 1f);
        foreach (var e in new[] { first, second, third }) e.HidesOnDeath = true;
        var skill = battle.Skill<Skill14>(14, level: 1);
        ShotTestHost.SetRow(skill, MechanicTypes.custom_values_2, 1f);
        // Because the bolt stops at the first enemy, the second and third can die only through the
        // chain of blasts.
        ShotTestHost.SetRow(skill, MechanicTypes.effect_1); // the bolt ends at its first hit
        skill.ActiveSkill();
        int most = 0;
        for (int s = 0; s < 30; s++)
        {
            battle.Host.Step();
            most = Math.Max(most, EngineObject.FindObjectsOfType<ProjectileSkill112_explode>().Count);
        }
        Assert.Equal(new[] { 1, 1, 1 }, new[] { first.Deaths, second.Deaths, third.Deaths });
        Assert.True(most >= 2, "blasts at once: " + most);
        // Here the blast keeps the id of the skill that fired the bolt, unlike the separate
        // explosion id in the beam test.
        Assert.Equal(14, skill.ExplodeAttackData!.SkillId);

        skill.DeActiveSkill();
        // Switching the skill off must also end blasts that are still playing.
        Assert.Empty(EngineObject.FindObjectsOfType<ProjectileSkill112_explode>());
    }
}
