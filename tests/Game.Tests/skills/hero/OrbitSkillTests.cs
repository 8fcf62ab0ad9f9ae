/*
 * Exercises skills 31, 29, 301 and 300 on a ShotTestHost: a test takes a skill from the host,
 * adjusts a table row or a stat, activates it, steps the clock and reads the shown shots back.
 * Carriers hold their pieces as child objects, so the private helpers walk the transform's
 * children to find staffs and blades. xUnit builds a new instance for each test case, which gives
 * each a fresh host, while the static enemy list has to be emptied by Dispose.
 */
using System.Numerics;
using Game.Battle.Spawn;
using Game.Data.Stats;
using Game.Skills.Framework;
using Game.Skills.Hero;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Skills.Hero;

/// <summary>The skills that stay with the hero (circling staffs, blade ring, slowing aura, reflection) on fixed steps of 0.05 s.</summary>
public sealed class OrbitSkillTests : IDisposable
{
    private readonly ShotTestHost battle = new();

    public void Dispose()
    {
        BattleSpawnManager.EnemiesList.Clear();
        battle.Dispose();
    }

    /// <summary>
    /// Four staffs stand 90 degrees apart on a circle of radius 2, for example at (-1.41, -1.41)
    /// for -135 degrees. A level change has to rebuild the ring without making it jump back to its
    /// starting angle.
    /// </summary>
    [Fact]
    public void StaffsSitEvenlyAtTheRangeAndComeBackWithTheNewCountAtTheSameSpinAngle()
    {
        var skill = battle.Skill<Skill31>(31, level: 5); // four staffs
        ShotTestHost.SetRow(skill, MechanicTypes.range, 2f);
        skill.ActiveSkill();
        var carrier = Assert.Single(ShotTestHost.Shots<ProjectileSkill31>(skill));
        Assert.Equal(new[] { -135f, -45f, 45f, 135f }, StaffAngles(carrier));
        Assert.All(Staffs(carrier), s => Assert.Equal(2f, s.transform.localPosition.Length(), 3));

        battle.Host.StepSeconds(0.5f);
        float spin = carrier.transform.localEulerAngles.Z;
        // A non-zero spin is a precondition for the last check: at 0 a newly built carrier would
        // match without having kept anything.
        Assert.NotEqual(0f, spin, 1);

        skill.SetSkillLevel(3); // three staffs: respawned at once
        // No step has run since the level change, so the respawn happens inside SetSkillLevel;
        // Single fails if the old carrier is still on beside the new one.
        var again = Assert.Single(ShotTestHost.Shots<ProjectileSkill31>(skill));
        Assert.Equal(3, Staffs(again).Count);
        Assert.Equal(spin, again.transform.localEulerAngles.Z, 2);
    }

    [Fact]
    public void ARecomputeRestartsOnlyAnActiveSkillAndNeverStartsASecondLoop()
    {
        var idle = battle.Skill<Skill31>(31, level: 1);
        idle.SetSkillLevel(2);
        Assert.False(idle.IsActive);
        Assert.Empty(ShotTestHost.Shots<ProjectileSkill31>(idle));

        battle.Hero.Skills.CreateOrUpgradeSkill(29, false); // the level-up card's path for a new skill, then two upgrades
        battle.Hero.Skills.CreateOrUpgradeSkill(29, false);
        var ring = (Skill29)battle.Hero.Skills.SkillsController[29];
        battle.Hero.Skills.AddSkill(31, false, 1, false, true, null, false);
        var staffs = (Skill31)battle.Hero.Skills.SkillsController[31];
        int volleys = 0;
        staffs.RegisterEventTrigger(SkillBaseController.EventTypes.OnBeforeSpawnProjectile, () => volleys++);
        staffs.SetSkillLevel(2);
        battle.Host.StepSeconds(8.5f); // one loop: the restart's volley, then one more after the 8 s cooldown
        // The hook was added after AddSkill, so earlier volleys are not counted. A first loop that
        // survived the restart would fire near the 8 s mark too and push the count above two.
        Assert.Equal(2, volleys);
        Assert.True(ring.IsActive);
    }

    /// <summary>
    /// Angles run clockwise from straight up. Five blades split into two around 0, 45 degrees
    /// apart, and three around 180, 30 degrees apart; a single blade goes to the lower group.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 180f })]
    [InlineData(2, new[] { 0f, 180f })]
    [InlineData(5, new[] { -22.5f, 22.5f, 150f, 180f, 210f })]
    public void BladesFanInTwoOpposedGroups(int count, float[] expected)
    {
        Assert.Equal(expected, Enumerable.Range(0, count).Select(i => ProjectileSkill29.BladeAngle(i, count)));

        var skill = battle.Skill<Skill29>(29, level: 1);
        ShotTestHost.SetRow(skill, MechanicTypes.projectile_number, count);
        skill.ActiveSkill();
        var ring = Assert.Single(ShotTestHost.Shots<ProjectileSkill29>(skill));
        // Atan2 takes X before Y here, which measures from the y axis, and yields -180 to 180. The
        // wrap brings a blade at 210, read as -150, back to 210 and leaves -22.5 alone.
        var placed = Blades(ring).Select(b => MathF.Round(MathF.Atan2(b.transform.localPosition.X, b.transform.localPosition.Y) * 180f / MathF.PI, 1))
            .Select(a => a < -90f ? a + 360f : a);
        Assert.Equal(expected, placed);
    }

    [Fact]
    public void ARingSwellsFollowsTheHeroAndAReusedRingShowsOnlyItsNewBlades()
    {
        var skill = battle.Skill<Skill29>(29, level: 1); // two blades, peak 1.5, every 3 s
        skill.ActiveSkill();
        var ring = Assert.Single(ShotTestHost.Shots<ProjectileSkill29>(skill));
        battle.Hero.transform.position = new Vector3(1f, 2f, 0f);
        battle.Host.StepSeconds(ring._scaleTime);
        Assert.Equal(1.5f, ring.transform.localScale.X, 2);
        Assert.Equal(battle.Hero.transform.position, ring.transform.position);

        battle.Host.StepSeconds(ring._scaleTime + 0.1f);
        Assert.False(ring.gameObject.activeSelf);

        battle.Host.StepSeconds(2.5f); // the next volley at 3 s
        var reused = Assert.Single(ShotTestHost.Shots<ProjectileSkill29>(skill));
        Assert.Same(ring, reused);
        // Children skips pieces that are switched off; if the first showing's blades had stayed
        // on, this would count four.
        Assert.Equal(2, Blades(reused).Count);
    }

    /// <summary>
    /// The slow amount may come with either sign; it has to lower the speed in both cases and be
    /// undone when contact ends.
    /// </summary>
    [Theory]
    [InlineData(0.3f)]
    [InlineData(-0.3f)]
    public void TheAuraSlowsWhatItTouchesAndGivesTheSpeedBackOnLeaving(float slow)
    {
        var enemy = battle.Enemy(0.5f, 0f);
        enemy.SetStat(RPGStatType.MoveSpeed, 2f);
        float speed = enemy.GetStat(RPGStatType.MoveSpeed);
        var skill = battle.Skill<Skill301>(301, level: 1);
        skill.AttackData.AttackEffects![EffectTypes.Slow] = new[] { 20f, slow, 2f, 1f };
        skill.ActiveSkill();
        battle.Host.Step(2);
        Assert.True(enemy.CurrentHealth < 100f, "hit " + enemy.CurrentHealth + " speed " + enemy.GetStat(RPGStatType.MoveSpeed) + " of " + speed);
        Assert.True(enemy.GetStat(RPGStatType.MoveSpeed) < speed);

        enemy.transform.position = new Vector3(8f, 0f, 0f);
        battle.Host.Step(2);
        Assert.Equal(speed, enemy.GetStat(RPGStatType.MoveSpeed), 4);
    }

    [Fact]
    public void AnEnemyLeavingTheAuraKeepsItsSpeedWhenTheRollNeverSucceeded()
    {
        var enemy = battle.Enemy(0.5f, 0f);
        enemy.SetStat(RPGStatType.MoveSpeed, 2f);
        float speed = enemy.GetStat(RPGStatType.MoveSpeed);
        var skill = battle.Skill<Skill301>(301, level: 1);
        // The last value is 0 here and 1 in the test above, so the slow never lands; leaving must
        // not hand back speed that was not taken.
        skill.AttackData.AttackEffects![EffectTypes.Slow] = new[] { 20f, 0.3f, 2f, 0f };
        skill.ActiveSkill();
        battle.Host.Step(2);
        enemy.transform.position = new Vector3(8f, 0f, 0f);
        battle.Host.Step(2);
        Assert.Equal(speed, enemy.GetStat(RPGStatType.MoveSpeed), 4);
        Assert.Equal(0, battle.Errors);
    }

    /// <summary>
    /// A loss of 50 at 0.5 reflection gives the strike a Damage of 25, and the count rises inside
    /// HealthChange, before a step runs.
    /// </summary>
    [Fact]
    public void ReflectionStrikesBackForTheLossTimesReflectionAndStopsOnceDeactivated()
    {
        battle.Hero.SetStat(RPGStatType.Reflection, 0.5f);
        var skill = battle.Skill<Skill300>(300);
        int strikes = 0;
        skill.RegisterEventTrigger(SkillBaseController.EventTypes.OnBeforeSpawnProjectile, () => strikes++);
        skill.ActiveSkill();
        skill.ActiveSkill(); // activating twice keeps one hook
        battle.Host.Step(2);
        Assert.Equal(0, strikes);

        battle.Hero.HealthChange(-50f, false, HealChangeTypes.Normal);
        Assert.Equal(1, strikes);
        Assert.Equal(25f, skill.AttackData.SkillStats[RPGStatType.Damage], 3);
        battle.Host.Step(2);
        Assert.Single(ShotTestHost.Shots<ProjectileSkill300>(skill));

        skill.DeActiveSkill();
        battle.Hero.HealthChange(-50f, false, HealChangeTypes.Normal);
        battle.Host.Step(2);
        Assert.Equal(1, strikes);
        Assert.Empty(ShotTestHost.Shots<ProjectileSkill300>(skill));
    }

    private static List<ProjectileSkill31_jingubang> Staffs(ProjectileSkill31 carrier) =>
        Children<ProjectileSkill31_jingubang>(carrier);

    private static List<ProjectileSkill29_MiniProjectile> Blades(ProjectileSkill29 ring) =>
        Children<ProjectileSkill29_MiniProjectile>(ring);

    /// <summary>
    /// Looks at direct children only, in child order, and skips pieces whose own object is off,
    /// since a reused parent may still carry some.
    /// </summary>
    private static List<T> Children<T>(AttackBaseController parent) where T : AttackBaseController
    {
        var found = new List<T>();
        for (int i = 0; i < parent.transform.childCount; i++)
            if (parent.transform.GetChild(i).gameObject is { activeSelf: true } child && child.GetComponent<T>() is { } piece) found.Add(piece);
        return found;
    }

    /// <summary>
    /// Measured counter-clockwise from the x axis and listed in child order, unlike the blades'
    /// angles, which start at the y axis.
    /// </summary>
    private static float[] StaffAngles(ProjectileSkill31 carrier) =>
        Staffs(carrier).Select(s => MathF.Round(MathF.Atan2(s.transform.localPosition.Y, s.transform.localPosition.X) * 180f / MathF.PI, 1)).ToArray();
}
