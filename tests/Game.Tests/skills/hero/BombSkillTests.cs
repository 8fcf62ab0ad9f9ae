/*
 * Follows thrown and triggered attacks from launch to blast: a skill is fired through
 * ShotTestHost, its bombs are read with Shots, time is stepped until they land, and the explosions
 * they leave are found with Live. The tests check timing, place, side, damage and count, and that
 * a bomb hidden or destroyed early leaves nothing behind. Bombs and explosions are pooled, so
 * several tests ask whether an object is active and not whether it exists. The random seed and the
 * static enemy list are shared beyond one test, so the constructor sets the first and Dispose
 * empties the second.
 */
using System.Numerics;
using Engine.Objects;
using Game.Battle.Characters;
using Game.Battle.Spawn;
using Game.Data.Stats;
using Game.Skills.Framework;
using Game.Skills.Hero;
using Game.Tests.Battle.Characters;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Skills.Hero;

/// <summary>The hero's bombs, bolts and blasts over the shipped data, on fixed steps of 0.05 s and seeded draws.</summary>
public sealed class BombSkillTests : IDisposable
{
    private readonly ShotTestHost battle = new();

    /// <summary>
    /// Seeds before each test, as the framework constructs the class anew for each, so a result
    /// does not depend on which tests ran earlier.
    /// </summary>
    public BombSkillTests() => Engine.Randomness.Random.InitState(5);

    public void Dispose()
    {
        // The list is static and outlives this instance; enemies left in it would be seen by the
        // next test.
        BattleSpawnManager.EnemiesList.Clear();
        battle.Dispose();
    }

    /// <summary>
    /// Searches the whole world, because explosions are made by the bombs and are looked up by type
    /// here. The active filter drops pooled objects that have already ended.
    /// </summary>
    private static List<T> Live<T>() where T : Behaviour => EngineObject.FindObjectsOfType<T>().Where(b => b.gameObject.activeInHierarchy).ToList();

    [Fact]
    public void ABombThatTouchesNothingBlastsWhereItLiesWhenItsTimeIsUp()
    {
        var skill = battle.Skill<Skill7>(7);
        skill.ActiveSkill();
        var bomb = Assert.Single(ShotTestHost.Shots<ProjectileSkill7>(skill));
        var aim = bomb.TargetPos;

        battle.Host.StepSeconds(1.1f); // the longest lob is over: it lies at its aim with its collider on
        Assert.True(bomb.gameObject.activeSelf);
        Assert.Equal(aim, bomb.transform.position);
        Assert.True(bomb.ThisCollider2D!.enabled);
        Assert.Empty(Live<ProjectileSkill7_explode>());

        // Ten steps give the bomb up to 0.5 s more, so it must blast by about 1.6 s after launch.
        Assert.True(battle.Host.StepUntil(() => !bomb.gameObject.activeSelf, 10));
        var blast = Assert.Single(Live<ProjectileSkill7_explode>());
        Assert.Equal(aim, blast.transform.position);
    }

    [Fact]
    public void ABombDestroyedWithItsSceneBlastsNothing()
    {
        var skill = battle.Skill<Skill7>(7);
        skill.ActiveSkill();
        var bomb = Assert.Single(ShotTestHost.Shots<ProjectileSkill7>(skill));

        // Destroying is not landing: the bomb goes before its time is up, and its removal must not
        // pass for an explosion.
        EngineObject.Destroy(bomb.gameObject);
        battle.Host.Step(1);

        Assert.Empty(Live<ProjectileSkill7_explode>());
    }

    [Fact]
    public void TwoEnemiesOnABoltInOneFrameMakeOneBurst()
    {
        var first = battle.Enemy(3f, 0f);
        var second = battle.Enemy(3f, 0.2f);
        var skill = battle.Skill<Skill9>(9);
        skill.ActiveSkill();
        var bolt = ShotTestHost.Shots<ProjectileSkill9>(skill)[0];

        bolt.CalculatorDamageToTarget(first.gameObject);
        // Both hits are fed by hand with no step between them, so the second reaches a bolt that
        // the first has already spent and must add no burst.
        bolt.CalculatorDamageToTarget(second.gameObject);

        Assert.False(bolt.gameObject.activeSelf);
        Assert.Single(Live<ProjectileSkill9_explode>());
        Assert.Equal((100f, 100f), (first.CurrentHealth, second.CurrentHealth)); // the bolt itself hurts nobody
    }

    [Fact]
    public void AKillBlastTakesTheKillersDamageAndItsOwnKillsSetOffNothing()
    {
        battle.Hero.SetStat(RPGStatType.Explosion, 1f);
        var skill = battle.Skill<Skill302>(302);
        skill.ActiveSkill();

        var dead = battle.Enemy(2f, 1f, health: 1f);
        dead.TakeDamage(BattleTestHost.Attack(battle.Hero, 77f));
        var shots = ShotTestHost.Shots<ProjectileSkill302>(skill);
        Assert.Equal(new[] { new Vector3(2f, 1f, 0f) }, shots.Select(b => b.transform.position));
        var blast = shots[0];
        // The victim had 1 health, so 77 shows that the blast takes the damage of the blow and not
        // the health it removed.
        Assert.Equal(77f, skill.AttackData.SkillStats[RPGStatType.Damage]);
        Assert.True(blast._explodeEffect!.gameObject.activeInHierarchy);

        var byBlast = BattleTestHost.Attack(battle.Hero, 500f);
        // Marks the blow as coming from the blast skill itself. If this kill set off another
        // blast, there would be two shots and the damage would read 500.
        byBlast.SkillId = 302;
        battle.Enemy(-2f, 1f, health: 1f).TakeDamage(byBlast);
        Assert.Single(ShotTestHost.Shots<ProjectileSkill302>(skill));
        Assert.Equal(77f, skill.AttackData.SkillStats[RPGStatType.Damage]);
    }

    [Fact]
    public void AGrenadeSixUnitsOffAtSpeedThreeLandsAfterTwoSecondsOnAMarkerOfItsBlastSize()
    {
        battle.Enemy(5f, 0f); // the throw ends one unit beyond its aim
        var skill = battle.Skill<Skill105>(105);
        ShotTestHost.SetRow(skill, MechanicTypes.projectile_speed, 3f);
        ShotTestHost.SetRow(skill, MechanicTypes.projectile_size, 1.5f);
        skill.ActiveSkill();
        var bomb = Assert.Single(ShotTestHost.Shots<ProjectileSkill105>(skill));
        var marker = bomb.Marker!;

        // The throw covers 5 + 1 = 6 units at 3 units a second, hence 2 s.
        Assert.Equal(2f, bomb.FlightSeconds, 3);
        Assert.Equal(new Vector3(6f, 0f, 0f), marker.transform.position);
        Assert.Equal(new Vector3(1.5f, 1.5f, 0f), marker.transform.localScale);
        float peak = 0f;
        // 39 steps of 0.05 s make 1.95 s, the last moment before landing. The scale is sampled
        // once a step, so its top of 1 may be missed slightly, which the lower bound of 0.95
        // allows for.
        for (int i = 0; i < 39; i++)
        {
            battle.Host.Step(1);
            peak = MathF.Max(peak, bomb.transform.localScale.X);
        }
        Assert.True(bomb.gameObject.activeSelf, "still in the air at 1.95 s");
        Assert.Empty(Live<ProjectileSkill105_Explode>());
        Assert.InRange(peak, 0.95f, 1.0001f);

        // Two more steps reach 2.05 s, so rounding in the summed time cannot leave the bomb in the
        // air.
        battle.Host.Step(2);
        Assert.False(bomb.gameObject.activeSelf);
        Assert.False(marker.activeSelf);
        var explosion = Assert.Single(Live<ProjectileSkill105_Explode>());
        Assert.Equal(6f, explosion.transform.position.X, 2);
        Assert.True(explosion._hitbox!.gameObject.activeInHierarchy);
    }

    // A fresh pooled explosion hands its data on before it is given the bomb's side: its hitbox must still wear that side.
    [Fact]
    public void AGrenadeThatLandsBesideTheHeroHurtsTheEnemyThereAndNotTheHero()
    {
        // At 0.3 units the enemy and the hero both stand by the blast, so only the side of the
        // hitbox tells them apart. The large health keeps the enemy alive to be measured.
        var enemy = battle.Enemy(0.3f, 0f, health: 1e6f);
        float health = battle.Hero.CurrentHealth;
        var skill = battle.Skill<Skill105>(105);
        skill.ActiveSkill();
        var bomb = Assert.Single(ShotTestHost.Shots<ProjectileSkill105>(skill));

        Assert.True(battle.Host.StepUntil(() => !bomb.gameObject.activeSelf, 200));
        var explosion = Assert.Single(Live<ProjectileSkill105_Explode>());
        Assert.Equal(battle.Hero.tag, explosion._hitbox!.tag);
        battle.Host.StepSeconds(1f);

        Assert.True(enemy.CurrentHealth < 1e6f);
        Assert.Equal(health, battle.Hero.CurrentHealth);
    }

    /// <summary>
    /// Both bombs fly 6 units in 2 s. After 1 s the even flight is at 3, while the eased one is at
    /// 6 * (1 - 0.5 * 0.5) = 4.5.
    /// </summary>
    [Theory]
    [InlineData(105, 4.5f)] // eased: three quarters of the way at half its time
    [InlineData(106, 3f)]
    public void ABombHiddenInFlightNeverLandsAndItsReuseFliesOnlyItsNewFlight(int skillId, float halfwayX)
    {
        battle.Enemy(5f, 0f);
        var skill = battle.Skill<SkillBaseController>(skillId);
        ShotTestHost.SetRow(skill, MechanicTypes.projectile_speed, 3f);
        ShotTestHost.SetRow(skill, MechanicTypes.projectile_number, 1f);
        skill.ActiveSkill();
        var bomb = ShotTestHost.Shots<LobbedBomb>(skill)[0];
        int landings = 0;
        bomb.RegisterEventTrigger(AttackBaseController.EventTypes.OnExplode, () => landings++);
        var marker = bomb.Marker!;
        battle.Host.StepSeconds(1f);

        bomb.SetActive(false);
        Assert.False(marker.activeSelf);
        Assert.Null(bomb.AttackData);
        // Runs to 2.5 s after the throw, past the 2 s at which the hidden bomb would have landed.
        battle.Host.StepSeconds(1.5f);
        Assert.DoesNotContain(Live<AttackBaseController>(), a => a is ProjectileSkill105_Explode or ProjectileSkill106_Explode);
        Assert.Equal(0, landings);

        skill.SpawnOneProjectile(0, 1); // the pool hands the same bomb out again, from the hero at the origin
        Assert.Same(bomb, ShotTestHost.Shots<LobbedBomb>(skill)[0]);
        battle.Host.StepSeconds(1f);
        Assert.Equal(halfwayX, bomb.transform.position.X, 1); // on its own flight alone
        battle.Host.StepSeconds(1.1f);
        Assert.False(bomb.gameObject.activeSelf);
        // Only the bomb of skill 106 raises OnExplode when it lands. A landing left over from its
        // first flight would make the count 2.
        Assert.Equal(skillId == 106 ? 1 : 0, landings);
    }

    [Fact]
    public void TheClusterBombThrowsItsConfigCountWhateverTheHerosCountBonuses()
    {
        battle.Hero.SetStat(RPGStatType.ProjectileNumber, 3f);
        battle.Enemy(4f, 0f);
        var skill = battle.Skill<Skill106>(106);
        // With the hero's bonus of 3 added there would be 5 bombs, so exactly 2 shows that the row
        // alone counts.
        ShotTestHost.SetRow(skill, MechanicTypes.projectile_number, 2f);

        skill.ActiveSkill();
        battle.Host.StepSeconds(0.4f);

        Assert.Equal(2, ShotTestHost.Shots<ProjectileSkill106>(skill).Count);
    }

    [Theory]
    [InlineData(2.5f, 0f, 3)]
    [InlineData(2f, 0f, 2)]
    [InlineData(2f, 1f, 3)]
    public void AnExplosionScattersItsMiniBombsOnePerFrameWithinRange(float perExplosion, float heroBonus, int expected)
    {
        battle.Hero.SetStat(RPGStatType.PhysicProjectileNumber, heroBonus);
        battle.Enemy(3f, 0f);
        var skill = battle.Skill<Skill106>(106);
        // A fraction yields one more bomb, 2.5 giving 3, and the hero's bonus is added on top, 2 +
        // 1 giving 3.
        ShotTestHost.SetRow(skill, MechanicTypes.custom_values_1, perExplosion);
        ShotTestHost.SetRow(skill, MechanicTypes.projectile_number, 1f);
        skill.ActiveSkill();
        var bomb = ShotTestHost.Shots<ProjectileSkill106>(skill)[0];
        Assert.True(battle.Host.StepUntil(() => !bomb.gameObject.activeSelf, 200));
        var explosion = Assert.Single(Live<ProjectileSkill106_Explode>());

        var seen = new List<int> { explosion.MiniBoomsReleased };
        // Gathers the mini bombs over all the frames, so one that ends early is still checked for
        // its destination.
        var minis = new HashSet<ProjectileSkill106_MiniBoom>(Live<ProjectileSkill106_MiniBoom>());
        for (int i = 0; i < 4; i++)
        {
            battle.Host.Step(1);
            seen.Add(explosion.MiniBoomsReleased);
            minis.UnionWith(Live<ProjectileSkill106_MiniBoom>());
        }

        // The first entry is read on the landing frame and four steps follow, so there are five.
        // For 3 expected bombs they are 1, 2, 3, 3, 3.
        Assert.Equal(Enumerable.Range(1, expected).Concat(Enumerable.Repeat(expected, 5 - expected)), seen);
        float range = skill.SkillDataValues![MechanicTypes.range][0];
        var at = new Vector2(explosion.transform.position.X, explosion.transform.position.Y);
        Assert.All(minis, m => Assert.InRange(Vector2.Distance(m.Destination, at), 0f, range + 1e-3f));
    }
}
