/*
 * Checks the timing and aiming of the skill loop by stepping a SkillFixture and recording when
 * projectiles appear. The Skill helper describes a skill of one level, and Shots hooks the spawn
 * event and collects game times. Shots must be called before ActiveSkill, because the first
 * projectile can appear inside that call. The aiming tests skip the loop and call InitTarget
 * directly, then read the two stored positions.
 */
using System.Numerics;
using Engine.Timing;
using Game.Data.Config.Skills;
using Game.Data.Stats;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Skills.Framework.FixtureSkill;

namespace Game.Tests.Skills.Framework;

/// <summary>The firing loop on fixed 0.01 s steps: when it fires, what it waits, and where it aims.</summary>
public sealed class SkillLoopTests
{
    private static readonly (MechanicTypes, float[]) AimAtNearest = Row(MechanicTypes.target_to, 2f);

    /// <summary>
    /// The id is fixed at 5, so a test with two skills gives the second another id using a with
    /// expression.
    /// </summary>
    private static FixtureSkill Skill(params (MechanicTypes, float[])[] rows) => new(5, [rows]);

    // Game times at which the skill showed a projectile.
    private static List<float> Shots(SkillBaseController skill)
    {
        var times = new List<float>();
        // The handler appends to the returned list, so the list keeps growing as the host steps.
        skill.RegisterEventTrigger(SkillBaseController.EventTypes.OnAfterSpawnOneProjectile, () => times.Add(Time.time));
        return times;
    }

    /// <summary>
    /// The stat of −0.2 counts twice for an affected skill: 2 × 0.8 = 1.6 is its cooldown and 1.6 ×
    /// 0.8 = 1.28 its wait. An unaffected skill keeps the cooldown of 2, yet still waits 2 × 0.8 =
    /// 1.6.
    /// </summary>
    [Theory]
    [InlineData(true, 1.6f, 1.28f)]
    [InlineData(false, 2f, 1.6f)]
    public void TheCooldownStatActsOnTheCooldownAndAgainOnTheWait(bool affected, float cooldown, float wait)
    {
        var affect = new SkillEffectConfigModel { projectileSpeed = true, projectileNumber = true, cooldown = affected, areaOfEffect = true, duration = true };
        using var t = new SkillFixture(Skill(Row(MechanicTypes.cooldown, 2f), AimAtNearest, Row(MechanicTypes.detect_range, 5f)) with { Affect = affect });
        var hero = t.Hero();
        hero.SetStat(RPGStatType.Cooldown, -0.2f);
        SkillFixture.Enemy(3f);
        t.Host.Step(1);
        var skill = t.Skill(hero, 5);
        var shots = Shots(skill);

        skill.ActiveSkill();
        // No step has run since activation, so this shows that the first shot does not wait for
        // the cooldown.
        Assert.Single(shots);
        t.Host.StepSeconds(5f);

        Assert.Equal(cooldown, skill.CooldownTime, 4);
        // Makes sure the loop below has at least two gaps to compare.
        Assert.True(shots.Count >= 3);
        for (int i = 1; i < shots.Count; i++)
            Assert.InRange(shots[i] - shots[i - 1], wait + 0.01f - 1e-4f, wait + 0.05f + 0.01f + 1e-4f);
    }

    [Fact]
    public void WithoutACooldownRowTheSkillFiresOnceAndPauseFreezesTheLoop()
    {
        // The first skill has a row, but not a cooldown one, so its CooldownTime is the NoCooldown
        // marker and it does not repeat.
        using var t = new SkillFixture(Skill(Row(MechanicTypes.projectile_speed, 0f)), Skill(Row(MechanicTypes.cooldown, 0.5f)) with { Id = 6 });
        var hero = t.Hero();
        var once = t.Skill(hero, 5);
        var paced = t.Skill(hero, 6);
        var onceShots = Shots(once);
        var pacedShots = Shots(paced);
        once.ActiveSkill();
        paced.ActiveSkill();
        t.Host.StepSeconds(3f);
        Assert.Single(onceShots);
        Assert.Equal(SkillBaseController.NoCooldown, once.CooldownTime);

        int before = pacedShots.Count;
        // The host goes on stepping while game time stands still, so a loop that counted steps
        // instead of game time would fire here.
        Time.timeScale = 0f;
        t.Host.StepSeconds(3f);
        Assert.Equal(before, pacedShots.Count);
        Time.timeScale = 1f;
        t.Host.StepSeconds(1.2f);
        // The pause keeps the part of the wait already spent, so the count depends on where the
        // first 3 s left the loop. Changing either duration can change the number of shots.
        Assert.Equal(before + 2, pacedShots.Count);
    }

    [Fact]
    public void WithDetectRangeAndNoEnemyTheLoopRetriesWithoutSpendingItsCooldown()
    {
        // The cooldown of 10 s is longer than the whole test. If a failed search spent it, no shot
        // could come within 0.6 s of the enemy's arrival, and after the one shot no second can
        // follow.
        using var t = new SkillFixture(Skill(Row(MechanicTypes.cooldown, 10f), AimAtNearest, Row(MechanicTypes.detect_range, 5f)));
        var skill = t.Skill(t.Hero(), 5);
        var shots = Shots(skill);
        skill.ActiveSkill();
        t.Host.StepSeconds(3f);
        Assert.Empty(shots);
        Assert.InRange(skill.RetrySeconds, 0.3f, 0.5f);

        float arrived = Time.time;
        SkillFixture.Enemy(4f);
        t.Host.StepSeconds(0.6f);

        Assert.Single(shots);
        Assert.InRange(shots[0] - arrived, 0f, skill.RetrySeconds + 0.02f);
    }

    [Fact]
    public void AFireRateScaledByTheAttackSpeedStatSpacesAVolleyAndAnOverlongVolleyIsFittedIntoTheCooldown()
    {
        // The stat scales the rate: 4 × 1.5 = 6 shots a second, so a gap of 1/6 s with one step of
        // slack. In the second skill 8 shots at 4 a second need 2 s but the cooldown is 1 s, so
        // the rate rises to 8.
        using var t = new SkillFixture(
            Skill(Row(MechanicTypes.cooldown, 5f), Row(MechanicTypes.fire_rate, 4f), Row(MechanicTypes.projectile_number, 3f)),
            Skill(Row(MechanicTypes.cooldown, 1f), Row(MechanicTypes.fire_rate, 4f), Row(MechanicTypes.projectile_number, 8f)) with { Id = 6 });
        var hero = t.Hero();
        hero.SetStat(RPGStatType.AttackSpeed, 0.5f);
        var skill = t.Skill(hero, 5);
        var shots = Shots(skill);
        skill.ActiveSkill();
        t.Host.StepSeconds(1f);

        Assert.Equal(6f, skill.AttackSpeed, 4);
        Assert.Equal(3, shots.Count);
        for (int i = 1; i < shots.Count; i++) Assert.InRange(shots[i] - shots[i - 1], 1f / 6f - 1e-4f, 1f / 6f + 0.011f);

        // Cleared so that the second skill starts from its plain rate of 4.
        hero.SetStat(RPGStatType.AttackSpeed, 0f);
        var fitted = t.Skill(hero, 6);
        fitted.ActiveSkill();
        Assert.Equal(8f, fitted.AttackSpeed, 4);
    }

    // target_from, target_to, then the expected start and aim: hero at 0, enemies at (3, 0) and (6, 1), detect range 10.
    [Theory]
    [InlineData(-1, -1, 0f, 0f, 0f, 0f)]
    [InlineData(0, 0, 0f, 0f, 0f, 0f)]
    [InlineData(0, 2, 0f, 0f, 3f, 0f)]
    [InlineData(2, 4, 3f, 0f, 3f, 0f)]
    [InlineData(4, 2, 0f, 0f, 3f, 0f)]
    [InlineData(9, 9, 0f, 0f, 0f, 0f)]
    public void TargetCodesPickTheStartAndTheAim(int from, int to, float fromX, float fromY, float toX, float toY)
    {
        var rows = new List<(MechanicTypes, float[])> { Row(MechanicTypes.detect_range, 10f) };
        // A negative code leaves the row out, which is a different case from a row holding 0.
        if (from >= 0) rows.Add(Row(MechanicTypes.target_from, from));
        if (to >= 0) rows.Add(Row(MechanicTypes.target_to, to));
        using var t = new SkillFixture(Skill(rows.ToArray()));
        var hero = t.Hero();
        hero.transform.position = Vector3.Zero;
        SkillFixture.Enemy(3f);
        // At a distance of about 6.08 this enemy is also within range 10, so the aim at (3, 0)
        // shows that the nearer one was picked.
        SkillFixture.Enemy(6f, 1f);
        t.Host.Step(1);
        var skill = t.Skill(hero, 5);

        skill.InitTarget();

        Assert.Equal(new Vector3(fromX, fromY, 0f), skill.TargetFromPos);
        Assert.Equal(new Vector3(toX, toY, 0f), skill.TargetToPos);
    }

    [Fact]
    public void ATargetRadiusMovesTheAimEvenWithoutATargetAndCustomCodesKeepWhatTheSkillStored()
    {
        using var t = new SkillFixture(Skill(Row(MechanicTypes.target_to, 2f), Row(MechanicTypes.detect_range, 5f), Row(MechanicTypes.target_radius, 1f)),
            Skill(Row(MechanicTypes.target_from, 7f), Row(MechanicTypes.target_to, 5f)) with { Id = 6 });
        var hero = t.Hero();
        var spread = t.Skill(hero, 5);
        spread.InitTarget();
        Assert.False(SkillBaseController.IsNoTarget(spread.TargetToPos));
        // With no enemy the aim is spread around the hero at 0, so a radius of 1 bounds X to −1
        // and 1.
        Assert.InRange(spread.TargetToPos.X, -1f, 1f);

        var custom = t.Skill(hero, 6);
        // Stored before InitTarget, which must leave both positions as they are for codes 7 and 5.
        // This skill has no radius row, so exact equality holds.
        custom.SetTargetFromPos(new Vector3(2f, 2f, 0f));
        custom.SetTargetToPos(new Vector3(-4f, 1f, 0f));
        custom.InitTarget();
        Assert.Equal((new Vector3(2f, 2f, 0f), new Vector3(-4f, 1f, 0f)), (custom.TargetFromPos, custom.TargetToPos));
    }
}
