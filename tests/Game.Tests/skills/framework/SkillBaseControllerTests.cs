/*
 * Tests SkillBaseController on its own: reading skill data, merging stats for a level, event hooks
 * and the firing loop. The Skill helper sets the owner, loads the data and then sets the level, in
 * that order, since the level's stats include the owner's. The loop tests activate the skill,
 * advance the host in 0.1 s steps and read the targets' health to tell when bolts landed.
 */
using Engine.Objects;
using Game.Battle.Characters;
using Game.Data.Stats;
using Game.Skills.Framework;
using Game.Tests.Battle.Characters;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Skills.Framework;

/// <summary>A skill's rows, level stats and the firing loop that shoots placeholder bolts at live targets.</summary>
public sealed class SkillBaseControllerTests
{
    private static SkillBaseController Skill(TestCharacter owner, int id, int level)
    {
        var skill = new GameObject("Skill" + id).AddComponent<SkillBaseController>();
        skill.SetCharInfo(owner);
        Assert.True(skill.LoadSkillData(id));
        skill.SetSkillLevel(level);
        return skill;
    }

    // Skill, level, then Damage (10, 5 more per level above 1, plus the owner's 2), cooldown, duration; no cooldown row is no cooldown (the owner's SkillDuration is 0.5).
    [Theory]
    [InlineData(6, 1, 12f, 1.5f, 0f)]
    [InlineData(6, 3, 22f, 1.5f, 0f)]
    [InlineData(14, 1, 12f, float.MaxValue, 3f)]
    public void ALevelTakesThePowerBandMergedWithTheOwnersStatsAndItsMechanics(int id, int level, float damage, float cooldown, float duration)
    {
        using var t = new BattleTestHost();
        var owner = t.Character(0f, "MainHero");
        owner.SetStat(RPGStatType.Damage, 2f);
        owner.SetStat(RPGStatType.SkillDuration, 0.5f);

        var skill = Skill(owner, id, level);

        // The original stats keep the base value of 10 even at level 3, so level growth and owner
        // stats must not be written into them.
        Assert.Equal(10f, skill.StatsOriginal!.GetStat(RPGStatType.Damage)!.StatValue);
        // At level 3 the damage is 10 + 2 × 5 + 2 = 22.
        Assert.Equal(damage, skill.AttackData.SkillStats[RPGStatType.Damage]);
        Assert.Equal((cooldown, duration), (skill.Cooldown, skill.Duration));
        Assert.Same(skill.SkillDataValues, skill.AttackData.SkillData);
        Assert.Same(owner, skill.AttackData.SourceController);
        Assert.All(new[] { skill.SkillAffect!.projectileSpeed, skill.SkillAffect.projectileNumber, skill.SkillAffect.cooldown,
            skill.SkillAffect.areaOfEffect, skill.SkillAffect.duration }, Assert.True);
    }

    [Fact]
    public void LoadingTheLoadedIdAgainChangesNothingAndAHookRegisteredTwiceRunsOnce()
    {
        using var t = new BattleTestHost();
        var skill = Skill(t.Character(0f, "MainHero"), 6, 2);
        int raised = 0;
        // Keeping the delegate in a variable makes both registrations pass the same instance,
        // which is how the repeat can be recognised.
        Action hook = () => raised++;
        skill.RegisterEventTrigger(SkillBaseController.EventTypes.OnLevelChange, hook);
        skill.RegisterEventTrigger(SkillBaseController.EventTypes.OnLevelChange, hook);
        // The value 9 is a marker: a real reload would overwrite it with the loaded maximum.
        skill.LevelMax = 9;

        Assert.True(skill.LoadSkillData(6));
        skill.SetSkillLevel(3);

        Assert.Equal(9, skill.LevelMax);
        Assert.Equal(1, raised);
        // An unknown id is refused and the skill keeps the data it had, still under id 6.
        Assert.False(skill.LoadSkillData(404));
        Assert.Equal(6, skill.Id);
    }

    [Fact]
    public void AnActiveSkillShootsTheNearestLiveTargetInRangeOncePerCooldownUntilStopped()
    {
        using var t = new BattleTestHost();
        var hero = t.Character(0f, "MainHero");
        hero.SetStat(RPGStatType.Damage, 5f);
        var near = t.Character(3f);
        var far = t.Character(8f);
        var skill = Skill(hero, 6, 1);
        t.Host.Step(1);

        skill.ActiveSkill();
        t.Host.Step(1);
        Assert.Equal(100f, near.CurrentHealth);
        // Four steps after activation the first bolt has landed for 10 + 5 = 15 damage.
        t.Host.Step(3);
        Assert.Equal(85f, near.CurrentHealth);
        // These steps reach 1.9 s. The second bolt left after the 1.5 s cooldown and has landed,
        // while the third is not due until 3 s.
        t.Host.Step(15);
        Assert.Equal(70f, near.CurrentHealth);
        Assert.Equal(100f, far.CurrentHealth);

        // The third bolt leaves at 3 s and would land at 3.2 s: stopping at 3.1 s hides it in flight.
        t.Host.Step(12);
        skill.DeActiveSkill();
        // Three more seconds cover two cooldowns, so a loop that was still running would have
        // taken more health.
        t.Host.Step(30);
        Assert.Equal(70f, near.CurrentHealth);
    }

    [Fact]
    public void ADeadTargetIsNotShotAndTheLoopWaitsForALiveOne()
    {
        using var t = new BattleTestHost();
        var hero = t.Character(0f, "MainHero");
        var target = t.Character(2f);
        target.States.Live = false;
        var skill = Skill(hero, 6, 1);
        skill.ActiveSkill();
        t.Host.Step(10);
        // After a full second with just a dead target in the scene, not one projectile has been
        // created.
        Assert.Empty(skill.GetProjectileCached());

        // The loop looks again every 0.3 to 0.5 s; the bolt then lands in 0.2 s.
        target.States.Live = true;
        // The 0.8 s cover the longest wait of 0.5 s plus 0.2 s of flight, yet stay below the 1.5 s
        // cooldown, so exactly one bolt lands for 10.
        t.Host.Step(8);

        Assert.Equal(90f, target.CurrentHealth);
    }
}
