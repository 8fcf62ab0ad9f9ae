/*
 * Runs passives in a stepped battle and checks when they act, either on their own timers or on
 * their owner's hits, kills and damage taken. PassiveTestHost builds the hero, the enemies and the
 * passives, and counts the events a test listens for. Times are checked just before and just after
 * the moment something is due, which keeps the tests clear of step rounding. The power-up tests
 * also read the countdown row in the battle bar.
 */
using Engine.Objects;
using Game.Battle;
using Game.Battle.Drops;
using Game.BattleUI.PowerUps;
using Game.Data.Stats;
using Game.Skills.Passives.Battle;
using Game.Skills.Passives.Pets;
using Game.Skills.Passives.PowerUps;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Battle.Characters.BattleTestHost;

namespace Game.Tests.Skills.Passives;

/// <summary>What passives do on their own clocks and on their owner's events, on fixed 0.05 s steps.</summary>
public sealed class PassiveScheduleTests
{
    [Fact]
    public void TheHealingPetHealsEveryHalfSecondForTwoSecondsStartsNoSecondRunAndHealsAgainOnceRested()
    {
        using var t = new PassiveTestHost();
        var hero = PassiveTestHost.Hero(1000f);
        PassiveTestHost.Passive<Passive1008>(hero, 1008);
        t.Host.Step(1);

        hero.TakeDamage(Attack(null, 800f));
        // Read straight after the hit: 1000 - 800 leaves 200, and the first heal of 25 has already
        // been given, hence 225.
        var healths = new List<float> { hero.CurrentHealth };
        for (int i = 0; i < 4; i++)
        {
            t.Host.StepSeconds(0.5f);
            // The pet is already healing, so this hit must not start a second run: 225 + 25 - 10 =
            // 240, and the later heals still come one at a time.
            if (i == 0) hero.TakeDamage(Attack(null, 10f));
            healths.Add(hero.CurrentHealth);
        }

        // Four heals make up the run: one at once and three at half-second intervals. The last
        // reading shows no fifth at 2 s.
        Assert.Equal(new[] { 225f, 240f, 265f, 290f, 290f }, healths);
        t.Host.StepSeconds(9.9f);
        Assert.Equal(290f, hero.CurrentHealth);
        // 12.1 s after the run began, 10 s of rest following its 2 s, the pet heals again without
        // a new hit because health is still low.
        t.Host.StepSeconds(0.2f);
        Assert.Equal(315f, hero.CurrentHealth);
    }

    // The level (duration 10 s or 2 s, a wave every 3 s) and the waves it sends.
    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 1)]
    public void AShockWavePowerUpSendsTheWholePartOfItsDurationOverItsIntervalAndAtLeastOne(int level, int waves)
    {
        using var t = new PassiveTestHost();
        var hero = PassiveTestHost.Hero();
        var passive = PassiveTestHost.Passive<Passive401>(hero, 401, level);

        t.Host.StepSeconds(12f);

        // 10 s over 3 s gives 3 whole waves; 2 s over 3 s gives 0, which is raised to 1.
        Assert.Equal(waves, passive.Waves);
    }

    [Fact]
    public void ASecondShockWavePickUpStopsTheRunningSeriesAndStartsAFullOneWithItsCountdown()
    {
        using var t = new PassiveTestHost();
        t.Listen(BattleManager.BattleExplodeToAllEnemyEvent);
        var bar = new GameObject("PowerUpBar").AddComponent<PowerUpBattleViewController>();
        var hero = PassiveTestHost.Hero();
        var passive = PassiveTestHost.Passive<Passive401>(hero, 401);
        t.Host.StepSeconds(4f);
        // The first wave goes out on activation and the second at 3 s.
        Assert.Equal(2, passive.Waves);

        passive.Active();
        t.Host.StepSeconds(2.5f);
        // The new series sends its first wave at once. The old one was due at 6 s, which has
        // passed, so a count of 4 would mean it was still running.
        Assert.Equal(3, passive.Waves);
        // 7.5 s of the new 10 s are left, and the row shows 8.
        Assert.Equal("8", bar.Find(Passive401.ItemId)!.Time.text);
        t.Host.StepSeconds(7.6f);

        // Waves keeps counting over both series: 2 from the one cut short and 3 from the full one.
        Assert.Equal(5, passive.Waves);
        Assert.Equal(5, t.Heard(BattleManager.BattleExplodeToAllEnemyEvent));
        Assert.False(bar.Find(Passive401.ItemId)!.Root.activeSelf);
    }

    [Fact]
    public void ATimedStatPowerUpLastsItsDurationWithItsItemCountdownAndAPickUpStartsBothAgain()
    {
        using var t = new PassiveTestHost();
        var bar = new GameObject("PowerUpBar").AddComponent<PowerUpBattleViewController>();
        var hero = PassiveTestHost.Hero();
        var passive = PassiveTestHost.Passive<Passive400>(hero, 400);
        t.Host.StepSeconds(6f);
        var row = bar.Find(200)!;
        Assert.Equal("4", row.Time.text);

        passive.Active();
        // Nearly 16 s after the first pick-up, well past its original end, so only a restarted
        // duration can still hold the bonus.
        t.Host.StepSeconds(9.9f);
        Assert.Equal(5f, hero.GetStat(RPGStatType.Damage));
        Assert.True(row.Root.activeSelf);
        t.Host.StepSeconds(0.2f);

        Assert.Equal(0f, hero.GetStat(RPGStatType.Damage));
        Assert.False(row.Root.activeSelf);
        // The second pick-up reuses the item's row instead of adding another.
        Assert.Single(bar.Rows);
    }

    [Fact]
    public void TheMagnetPetPullsOneIntervalAfterActivationAndNotWhileTheHeroIsDead()
    {
        using var t = new PassiveTestHost();
        t.Listen(ItemDropController.PetMagnetItemEvent);
        var hero = PassiveTestHost.Hero();
        PassiveTestHost.Passive<Passive1000>(hero, 1000);

        t.Host.StepSeconds(4.9f);
        Assert.Equal(0, t.Heard(ItemDropController.PetMagnetItemEvent));
        t.Host.StepSeconds(0.2f);
        Assert.Equal(1, t.Heard(ItemDropController.PetMagnetItemEvent));
        hero.States.Live = false;
        t.Host.StepSeconds(5f);
        // A pull came due while the hero was dead and was skipped.
        Assert.Equal(1, t.Heard(ItemDropController.PetMagnetItemEvent));
        hero.States.Live = true;
        t.Host.StepSeconds(5f);

        // Only one more pull after the revival: the skipped one is not made up for.
        Assert.Equal(2, t.Heard(ItemDropController.PetMagnetItemEvent));
    }

    [Fact]
    public void TheMagnetPassiveCallsTheDropsEveryIntervalUntilItIsRemoved()
    {
        using var t = new PassiveTestHost();
        t.Listen(ItemDropController.MagnetItemEvent);
        var hero = PassiveTestHost.Hero();
        hero.Skills.AddPassive(104, 1, true, false);
        t.Host.StepSeconds(1.9f);
        Assert.Equal(0, t.Heard(ItemDropController.MagnetItemEvent));
        // 4.5 s in all, which fits pulls at 2 s and 4 s.
        t.Host.StepSeconds(2.6f);
        Assert.Equal(2, t.Heard(ItemDropController.MagnetItemEvent));

        hero.Skills.RemovePassive(104);
        t.Host.StepSeconds(10f);

        Assert.Equal(2, t.Heard(ItemDropController.MagnetItemEvent));
    }

    [Fact]
    public void ACriticalHitOf150IsFollowedByTwiceItsDamage()
    {
        using var t = new PassiveTestHost();
        var hero = PassiveTestHost.Hero();
        var enemy = PassiveTestHost.Enemy(3f, health: 1000f);
        PassiveTestHost.Passive<Passive110>(hero, 110);
        var attack = Attack(hero, 100f);
        // A rate of 1 makes the critical certain, so the outcome does not hang on chance.
        attack.SkillStats[RPGStatType.CritRate] = 1f;
        attack.SkillStats[RPGStatType.CritDamage] = 1.5f;

        enemy.TakeDamage(attack);

        // The hit does 100 x 1.5 = 150 and the follow-up twice that, 300. Health would be lower
        // still if the follow-up set off another one.
        Assert.Equal(1000f - 150f - 300f, enemy.CurrentHealth, 3);
    }

    [Fact]
    public void AKillExplodesWithHalfTheKillingSkillsDamageAroundTheEnemyThatDied()
    {
        using var t = new PassiveTestHost();
        var hero = PassiveTestHost.Hero();
        var skill = PassiveTestHost.Skill(hero);
        // 5 health against the skill's 10 damage, so the single hit kills.
        var killed = PassiveTestHost.Enemy(3f, health: 5f);
        var beside = PassiveTestHost.Enemy(4f);
        var far = PassiveTestHost.Enemy(8f);
        PassiveTestHost.Passive<Passive111>(hero, 111);
        Assert.Equal(10f, skill.AttackData.SkillStats[RPGStatType.Damage]);

        killed.TakeDamage(skill.AttackData);
        t.Host.StepSeconds(0.5f);

        Assert.False(killed.States.Live);
        // The neighbour stands 1 away from the dead enemy and loses half of 10; the one 5 away is
        // out of reach.
        Assert.Equal((95f, 100f), (beside.CurrentHealth, far.CurrentHealth));
        // The explosion takes half damage from the skill's attack, but the skill's own ratio must
        // be back at 1 or its next hits would be halved too.
        Assert.Equal(1f, skill.AttackData.DamageRatio);
    }

    // Whether the attacker is immune to freezing, then whether it is asked to freeze.
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AnAttackerIsAskedToFreezeUnlessItIsImmune(bool immune, bool asked)
    {
        using var t = new PassiveTestHost();
        var hero = PassiveTestHost.Hero();
        var enemy = PassiveTestHost.Enemy(3f);
        // The immunity is a passive of the enemy itself and has to be in place before the hit.
        if (immune) PassiveTestHost.Passive<Passive100>(enemy, 100);
        PassiveTestHost.Passive<Passive105>(hero, 105);

        // The enemy is the attacker here; the hero's passive answers the damage it takes.
        hero.TakeDamage(Attack(enemy, 5f));

        // Counts the requests made to the enemy, so an immune attacker must not even be asked.
        Assert.Equal(asked ? 1 : 0, enemy.EffectRequestCount);
        if (!asked) return;
        Assert.Equal(EffectTypes.Freeze, enemy.LastEffectRequest.Kind);
        Assert.Equal(new[] { 2f, 2f, 1f }, enemy.LastEffectRequest.Values);
    }
}
