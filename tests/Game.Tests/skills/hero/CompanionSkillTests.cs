/*
 * Checks companion skills on a real hero whose own skills have been stopped, so that what fires
 * comes from the companion under test. Each test takes hero 1 and its main skill 6 from HeroOne,
 * adds a companion through Companion, and then steps the host by hand. The damage tests compare
 * the companion's stat with the main skill's after each change, while the others follow live
 * pieces from their start to their end. The enemy list is static, so Dispose clears it before the
 * next test.
 */
using Game.Battle.Characters;
using Game.Battle.Spawn;
using Game.Data.Stats;
using Game.Skills.Framework;
using Game.Skills.Hero;
using Game.Tests.Battle.Characters;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Skills.Hero;

/// <summary>The companions that fire on their own cooldown: the share of the main skill's damage they follow, and how each fires and ends.</summary>
public sealed class CompanionSkillTests : IDisposable
{
    private readonly HeroTestHost t = new();

    public void Dispose()
    {
        BattleSpawnManager.EnemiesList.Clear();
        t.Dispose();
    }

    private static float Damage(ISkillBase skill) => skill.AttackData.SkillStats[RPGStatType.Damage];

    private (PlayerController Hero, SkillBaseController Main) HeroOne()
    {
        var hero = t.Hero(1);
        // Stopped skills still keep their stats and levels, so skill 6 can serve as the source of
        // damage without firing during the test.
        foreach (var skill in hero.Skills.SkillsController.Values) skill.DeActiveSkill();
        return (hero, (SkillBaseController)hero.Skills.SkillsController[6]);
    }

    private static T Companion<T>(PlayerController hero, int id) where T : SkillBaseController
    {
        hero.Skills.AddSkill(id, false, 1, false, false, null, false);
        // The type check fails here, with the actual type named, if the id is bound to another
        // controller class.
        return Assert.IsAssignableFrom<T>(hero.Skills.SkillsController[id]);
    }

    [Theory]
    [InlineData(217)]
    [InlineData(219)]
    [InlineData(229)]
    [InlineData(232)]
    [InlineData(234)]
    [InlineData(237)]
    public void ASharingCompanionFollowsTheDefaultSkillThroughItsLevelUps(int id)
    {
        var (hero, main) = HeroOne();
        var companion = Companion<SkillBaseController>(hero, id);
        // The share is read from the companion's own row at level 1; it is read again further down
        // because a new level may bring another share.
        float share = companion.SkillDataValues![MechanicTypes.custom_values_1][0];
        Assert.Same(main, companion.HeroSkillDefault);
        Assert.Equal(Damage(main) * share, Damage(companion), 3);

        float before = Damage(main);
        main.SetSkillLevel(main.Level + 1); // the companion is not touched
        Assert.True(Damage(main) > before);
        Assert.Equal(Damage(main) * share, Damage(companion), 3);

        before = Damage(main);
        // This goes through the hero's stats, not through either skill, so the ratio holds only if
        // the companion is rebuilt from the main skill's new value and not its old one.
        hero.AddStatModifierNow(RPGStatType.Damage, new RPGStatModTotalPercent(0.5f)); // the hero's damage rebuilds both
        Assert.True(Damage(main) > before);
        Assert.Equal(Damage(main) * share, Damage(companion), 3);

        companion.SetSkillLevel(2); // its own level change reads its new share and copies again
        Assert.Equal(Damage(main) * companion.SkillDataValues![MechanicTypes.custom_values_1][0], Damage(companion), 3);
    }

    [Fact]
    public void AForgeBoundCompanionCopiesThatSkillAndOneWithoutAMainKeepsItsOwnDamage()
    {
        var (hero, main) = HeroOne();
        hero.Skills.AddSkill(19, false, 3, false, false, null, false);
        var owner = hero.Skills.SkillsController[19];
        var strikes = Companion<Skill229>(hero, 229);
        strikes.SetHeroSkillDefault(owner);
        // Setting the default skill is followed by a data update, so that the damage is copied
        // from skill 19 before it is compared.
        strikes.UpdateSkillData();
        Assert.Equal(Damage(owner) * strikes._dmgPercent, Damage(strikes), 3);
        owner.SetSkillLevel(4);
        main.SetSkillLevel(main.Level + 1); // the old hook stays, but every copy reads the current main skill
        Assert.Equal(Damage(owner) * strikes._dmgPercent, Damage(strikes), 3);

        var fields = Companion<Skill222>(hero, 222); // looks no default skill up
        Assert.Null(fields.HeroSkillDefault);
        float own = Damage(fields);
        Assert.True(own > 0f);
        main.SetSkillLevel(main.Level + 1);
        Assert.Equal(own, Damage(fields), 3);
    }

    [Fact]
    public void GuardianGroundFiresWithNoEnemyRidesOnTheHeroAndALevelChangeClearsIt()
    {
        var (hero, _) = HeroOne();
        Assert.Equal(0, BattleSpawnManager.EnemiesList.Count);
        var ground = Companion<Skill217>(hero, 217);
        ground.ActiveSkill();
        // No enemy exists, so the area that appears after one step cannot depend on finding a
        // target.
        t.Host.Step();
        var area = Assert.Single(ShotTestHost.Shots<ProjectileSkill217>(ground));
        Assert.Same(hero.transform, area.transform.parent);

        // The area is a child of the hero's transform, so moving the hero must carry it along.
        hero.transform.position = new System.Numerics.Vector3(2f, 1f, 0f);
        t.Host.Step();
        Assert.Equal(hero.transform.position, area.transform.position);

        // The level change removes the live area at once, before any step; the extra 0.5 s below
        // leaves room for the next cooldown to run out.
        ground.SetSkillLevel(2);
        Assert.Empty(ShotTestHost.Shots<ProjectileSkill217>(ground));
        t.Host.StepSeconds(ground.CooldownTime + 0.5f); // the loop goes on: a new area on the next cooldown
        Assert.Single(ShotTestHost.Shots<ProjectileSkill217>(ground));
    }

    [Fact]
    public void AnEndingShardShrinksAwayWithoutItsDisableEvent()
    {
        var (hero, _) = HeroOne();
        t.Host.DeltaTime = 0.02f;
        BattleTestHost.MakeCharacter(6f, health: 1e9f);
        var shards = Companion<Skill219>(hero, 219);
        ShotTestHost.SetRow(shards, MechanicTypes.projectile_number, 1f);
        shards.ActiveSkill();
        t.Host.Step();
        var shard = Assert.Single(ShotTestHost.Shots<ProjectileSkill219>(shards));
        int disables = 0;
        shard.RegisterEventTrigger(AttackBaseController.EventTypes.OnDisable, () => disables++);

        // Switching the shard off begins its shrink instead of hiding it: after two steps, 0.04 s,
        // it is still active with a scale strictly between 0 and 1.
        shard.SetActive(false);
        t.Host.Step(2);
        Assert.True(shard.gameObject.activeSelf);
        Assert.InRange(shard.transform.localScale.X, 0.01f, 0.99f);
        // With the two steps already taken, this runs past the end of the shrink. The counter must
        // stay at zero through the whole ending.
        t.Host.StepSeconds(ProjectileSkill219.ShrinkSeconds);
        Assert.False(shard.gameObject.activeSelf);
        Assert.Equal(0, disables);
    }

    /// <summary>
    /// The burst is due 0.2 s after the strike shows, so switching off at 0.3 s comes too late to
    /// stop it and at 0.1 s cancels it.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 1)]
    [InlineData(0.1f, 0)]
    public void AStrikeBurstsOnceAFifthOfASecondAfterItShowsUnlessOffSooner(float offAfter, int expectedBursts)
    {
        var (hero, _) = HeroOne();
        t.Host.DeltaTime = 0.02f;
        var enemy = BattleTestHost.MakeCharacter(2f, health: 1e9f);
        var strikes = Companion<Skill229>(hero, 229);
        ShotTestHost.SetRow(strikes, MechanicTypes.duration, 5f);
        ShotTestHost.SetRow(strikes, MechanicTypes.cooldown, 100f);
        strikes.ActiveSkill();
        var strike = Assert.Single(ShotTestHost.Shots<ProjectileSkill229>(strikes));
        Assert.True(strike._hitBox!.gameObject.activeSelf);
        var burstTimes = new List<float>();
        float elapsed = 0f;
        strike.RegisterEventTrigger(AttackBaseController.EventTypes.OnExplode, () => burstTimes.Add(elapsed));

        // The small tolerance keeps float drift from adding a step: 0.3 s is 15 steps of 0.02 s,
        // and a sum just under 0.3 would otherwise run a 16th. The time grows only after a step,
        // so a burst is stamped with the time at which its step began.
        while (elapsed < offAfter - 1e-4f)
        {
            t.Host.Step();
            elapsed += t.Host.DeltaTime;
        }
        strike.SetActive(false);
        // One more second gives a burst that was wrongly left pending time to show itself.
        t.Host.StepSeconds(1f);

        Assert.Equal(expectedBursts, burstTimes.Count);
        if (expectedBursts == 1) Assert.Equal(ProjectileSkill229.ExplodeDelaySeconds, burstTimes[0], 2);
        // The strike hurts the enemy in both cases, so its damage does not hang on the burst.
        Assert.True(((CharacterBaseController)enemy).CurrentHealth < 1e9f);
    }
}
