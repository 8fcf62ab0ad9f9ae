/*
 * Follows single enemies through their life: pooled spawning with level and modifiers, charge and
 * rage movement, contact damage, death and drops. EnemyTestHost supplies the battle, and its Spawn
 * shows an enemy from the pool and calls InitData on it. Tests then drive the enemy directly or
 * step time, and read the results from the enemy, from the static battle info and from emitted
 * events. Because pooled instances and static battle state outlive a single spawn, several tests
 * check that nothing is carried over or counted twice.
 */
using System.Numerics;
using Engine.Hosting;
using Game.Battle;
using Game.Battle.Enemies;
using Game.Battle.Spawn;
using Game.Data.Config;
using Game.Data.Stats;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Battle.Enemies;

public sealed class EnemyControllerTests : IDisposable
{
    private readonly EnemyTestHost t = new();

    public void Dispose() => t.Dispose();

    [Fact]
    public void APooledEnemyShownAgainTakesItsNewLevelAndNeverStacksTheSpeedSpread()
    {
        // Power 11: Health 30 + 6 per level above 1, MoveSpeed 2.2.
        var first = t.Spawn(1, new Vector3(5f, 0f, 0f), level: 1);
        Assert.Equal(30f, first.MaxHealth);
        for (int round = 0; round < 30; round++)
        {
            // Hiding the enemy returns it to the pool, so the next Spawn has to hand back this
            // same instance.
            first.gameObject.SetActive(false);
            var again = t.Spawn(1, new Vector3(5f, 0f, 0f), level: 5);
            Assert.Same(first, again);
            // Level 5 is four levels above the first: 30 + 4 * 6 = 54.
            Assert.Equal(54f, again.MaxHealth);
            Assert.Equal(54f, again.CurrentHealth);
            // The random spread is 10% either way, so 1.98 to 2.42. If it were applied to the
            // previous speed and not to the base 2.2, thirty rounds would be likely to drift out
            // of this range.
            Assert.InRange(again.GetMoveSpeed(), 0.9f * 2.2f - 1e-4f, 1.1f * 2.2f + 1e-4f);
            Assert.Equal(54f, again.AttackData.SkillStats[RPGStatType.Health]);
        }
        first.gameObject.SetActive(false);
        // Going back down to level 1 must give 30 again, which shows that health is worked out
        // from the row and not from the last spawn.
        Assert.Equal(30f, t.Spawn(1, new Vector3(5f, 0f, 0f), level: 1).MaxHealth);
    }

    /// <summary>
    /// The base health is 30. Percent takes the value as a factor, 30 * 2 = 60, while Number
    /// replaces the base, so 500 stays 500.
    /// </summary>
    [Theory]
    [InlineData(StatModTypes.Percent, 2f, 60f)]
    [InlineData(StatModTypes.Number, 500f, 500f)]
    public void ASpawnModifierMultipliesOrSetsTheBaseValue(StatModTypes kind, float value, float health)
    {
        var mods = new[] { new MapSpawnEnemyStatMod { statModifyId = RPGStatType.Health, valueType = kind, value = value } };

        var enemy = t.Spawn(1, new Vector3(5f, 0f, 0f), mods: mods);

        Assert.Equal(health, enemy.MaxHealth);
        Assert.Equal(health, enemy.CurrentHealth);
    }

    [Fact]
    public void AChargingEnemyRunsThroughTheHeroFromWhereItStandsAndLeavesAfterTwentySeconds()
    {
        var enemy = t.Spawn(1, new Vector3(10f, 4f, 0f), move: EnemyMoveTypes.Charge);

        // The charge aims 50 units from the spawn point through the target at the origin. The
        // origin is about 10.8 units away, so the enemy runs on roughly 39 units past it.
        Assert.Equal(new Vector3(10f, 4f, 0f) + Vector3.Normalize(new Vector3(-10f, -4f, 0f)) * 50f, enemy.GetTargetPos());
        Assert.True(enemy.HideWhenOutCamera);
        t.Target.transform.position = new Vector3(0f, 30f, 0f);
        // The target has moved since the spawn, yet the end point stays the one fixed at the
        // start.
        Assert.Equal(enemy.MoveTargetPos, enemy.GetTargetPos());

        // The two waits fall on either side of twenty seconds, at 19.8 and 20.2. Leaving this way
        // hides the enemy without counting a kill.
        t.Host.StepSeconds(19.8f);
        Assert.True(enemy.gameObject.activeSelf);
        t.Host.StepSeconds(0.4f);
        Assert.False(enemy.gameObject.activeSelf);
        Assert.Equal(0, BattlePlayingInfoManager.BattleInfo.EnemyKilled);
    }

    [Fact]
    public void RageSpeedsUpOnlyAnEnemyOffTheScreenForHalfASecondAndSlowsItWhenSeen()
    {
        var enemy = t.Spawn(1, new Vector3(5f, 0f, 0f));
        enemy.OnBecameVisible();
        float speed = enemy.GetMoveSpeed();
        // Rage is announced while the enemy is on screen, so its speed must stay as it is until it
        // has been out of view long enough.
        EngineContext.Current.Events.Emit(EnemyBaseController.RageModeEvent);

        enemy.OnBecameInvisible();
        t.Host.StepSeconds(0.4f);
        Assert.Equal(speed, enemy.GetMoveSpeed(), 4);
        // Coming back after 0.4 seconds cancels the wait. The full second that follows would
        // otherwise carry it past the half-second mark.
        enemy.OnBecameVisible();
        t.Host.StepSeconds(1f);
        Assert.Equal(speed, enemy.GetMoveSpeed(), 4);

        enemy.OnBecameInvisible();
        t.Host.StepSeconds(0.6f);
        // After 0.6 seconds out of view the speed is one and a half times the normal one, and
        // being seen takes the bonus away at once, with no step between.
        Assert.Equal(speed * 1.5f, enemy.GetMoveSpeed(), 4);
        enemy.OnBecameVisible();
        Assert.Equal(speed, enemy.GetMoveSpeed(), 4);
    }

    [Fact]
    public void WithoutRageLeavingTheScreenChangesNoSpeed()
    {
        var enemy = t.Spawn(1, new Vector3(5f, 0f, 0f));
        float speed = enemy.GetMoveSpeed();

        enemy.OnBecameInvisible();
        t.Host.StepSeconds(2f);

        Assert.Equal(speed, enemy.GetMoveSpeed(), 4);
    }

    [Fact]
    public void AKillIsCountedOnceThenTheEnemyPlaysItsDeathFadesAndLeavesTheList()
    {
        var enemy = t.Spawn(1, new Vector3(5f, 0f, 0f));
        // The list entry is added by hand so that the ContainsKey check below can show that death
        // removes it.
        BattleSpawnManager.EnemiesList.Add(enemy, enemy.transform);
        Assert.False(enemy.IsShowHpBar);
        enemy.HealthChange(-10f, false, HealChangeTypes.Normal);
        Assert.True(enemy.IsShowHpBar);

        enemy.HealthChange(-100f, false, HealChangeTypes.Normal);
        // The first blow leaves 20 health and the second kills, so this one hits a dead enemy and
        // must not count another kill or more ranking points.
        enemy.HealthChange(-100f, false, HealChangeTypes.Normal);

        Assert.Equal(1, BattlePlayingInfoManager.BattleInfo.EnemyKilled);
        Assert.Equal(1f, BattlePlayingInfoManager.BattleInfo.RankingPoints);
        Assert.False(enemy.CanMove);
        Assert.False(enemy.Collider!.enabled);
        Assert.Equal(Anims.Die, enemy.CurrentAnim);
        // The object stays active while the death plays, with its collider off and movement
        // stopped, and is hidden only later.
        Assert.True(enemy.gameObject.activeSelf);
        Assert.True(t.Host.StepUntil(() => !enemy.gameObject.activeSelf, 20));
        Assert.False(BattleSpawnManager.EnemiesList.ContainsKey(enemy));
        Assert.Equal(0, BattlePlayingInfoManager.BattleInfo.TotalEnemyInMap);
    }

    [Fact]
    public void AnExplosionHidesTheEnemyAtOnceAndCountsTheKill()
    {
        var enemy = t.Spawn(1, new Vector3(5f, 0f, 0f));
        enemy.SetItemDrop([ItemDropTypes.Exp1], [1f]);

        ((IEnemy)enemy).DieFromExplode();

        Assert.False(enemy.gameObject.activeSelf);
        Assert.Equal(1, BattlePlayingInfoManager.BattleInfo.EnemyKilled);
        Assert.Single(EnemyTestHost.PickUps());
    }

    [Fact]
    public void AnExplosionOverADyingEnemyCountsAndDropsNothingMore()
    {
        var enemy = t.Spawn(1, new Vector3(5f, 0f, 0f));
        enemy.SetItemDrop([ItemDropTypes.Exp1], [1f]);
        enemy.HealthChange(-1000f, false, HealChangeTypes.Normal);
        // A normal death leaves the object active for a while, which is the state the explosion
        // has to meet here. The kill and the drop have already been handed out.
        Assert.True(enemy.gameObject.activeSelf);

        ((IEnemy)enemy).DieFromExplode();

        Assert.Equal(1, BattlePlayingInfoManager.BattleInfo.EnemyKilled);
        Assert.Single(EnemyTestHost.PickUps());
    }

    [Fact]
    public void ABossAppearsAboveTheHeroAndAnnouncesItselfAMiniBossWarns()
    {
        var hero = t.Hero();
        hero.transform.position = new Vector3(3f, -2f, 0f);
        object? boss = null, warning = null;
        EngineContext.Current.Events.Subscribe(EnemyBaseController.BossSpawnedEvent, (object? payload) => boss = payload);
        EngineContext.Current.Events.Subscribe(EnemyBaseController.WarningEvent, (object? payload) => warning = payload);

        var dragon = t.Spawn(4, new Vector3(40f, 0f, 0f));
        Assert.Same(dragon, boss);
        // The boss ignores the requested position and appears 8 units above the hero: -2 + 8 = 6,
        // at the same X.
        Assert.Equal(new Vector3(3f, 6f, 0f), dragon.transform.position);
        Assert.Null(warning);

        t.Spawn(3, new Vector3(-40f, 0f, 0f));
        Assert.Equal(BattleWarningTypes.MiniBoss, warning);
    }

    [Fact]
    public void StrongEnemiesResistControlAndInstantKillsAndTakeTheBossBonus()
    {
        var common = t.Spawn(1, new Vector3(5f, 0f, 0f));
        var boss = t.Spawn(4, new Vector3(-5f, 0f, 0f));
        var hero = t.Hero();
        hero.CharStats!.GetStat(RPGStatType.BonusDmgToBoss)!.StatBaseValue = 0.5f;
        // Writing StatBaseValue alone is not relied on; the stat is updated afterwards so that the
        // hit below sees the new bonus.
        hero.CharStats.UpdateStatModifer(RPGStatType.BonusDmgToBoss);
        var hit = new Game.Skills.Framework.AttackData { SourceController = hero };

        Assert.False(common.IsBlockEffect(EffectTypes.Stun));
        Assert.True(boss.IsBlockEffect(EffectTypes.Stun));
        Assert.True(common.IsAllowInstantKill());
        Assert.False(boss.IsAllowInstantKill());
        Assert.Equal(10f, common.DamageModify(10f, hit));
        // The bonus of 0.5 turns 10 into 10 * 1.5 = 15 for the boss, while the common enemy takes
        // the plain 10.
        Assert.Equal(15f, boss.DamageModify(10f, hit));
    }

    [Fact]
    public void ATouchingEnemyHurtsTheHeroWithItsOwnDamageOncePerWindow()
    {
        var hero = t.Hero();
        // With no defense the hero loses exactly the enemy's Damage stat, so the expected health
        // can be worked out directly.
        hero.CharStats!.GetStat(RPGStatType.Defense)!.StatBaseValue = 0f;
        hero.CharStats.UpdateStatModifer(RPGStatType.Defense);
        float full = hero.CurrentHealth;
        // Tough enough to outlive the hero's shots.
        var tough = new[] { new MapSpawnEnemyStatMod { statModifyId = RPGStatType.Health, valueType = StatModTypes.Number, value = 1e6f } };
        // The enemy starts half a unit away and does not move, so contact lasts for the whole test
        // and only the damage window limits the hits.
        var enemy = t.Spawn(1, hero.transform.position + new Vector3(0.5f, 0f, 0f), move: EnemyMoveTypes.None, mods: tough);
        float damage = enemy.GetStat(RPGStatType.Damage);

        t.Host.DeltaTime = 0.1f;
        t.Host.Step(3);
        // One hit has landed after 0.3 seconds and a second by 0.8, although the two touch on
        // every step in between.
        Assert.Equal(full - damage, hero.CurrentHealth, 3);
        t.Host.StepSeconds(0.5f);
        Assert.Equal(full - 2f * damage, hero.CurrentHealth, 3);
    }
}
