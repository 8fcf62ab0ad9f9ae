/*
 * Follows TakeDamage from an attack record to its results on both characters. Immortality turns a
 * hit away before it is recorded; otherwise the damage is worked out, shields absorb what they
 * can, and the rest lowers health, applies effects, moves the hit counters and returns thorns to
 * the attacker. How far a hit gets is read from the fields of TestCharacter: AppliedEffectDamage
 * stays null if effects were not reached, and AfterHits counts the hits that ran to the end. Timed
 * parts such as the protection after a revival need the host to be stepped.
 */
using Game.Data.Stats;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Battle.Characters;

/// <summary>The damage step from a hit record to health, counters, shields, thorns and death.</summary>
public sealed class DamagePipelineTests
{
    // Defense, the target's vulnerability count, the attack's Vulnerability, the target's Weakness, the attacker's count,
    // then the health lost and both counters after the hit.
    [Theory]
    [InlineData(100f, 4, 0.1f, 0.1f, 5, 52.5f, 5, 5)]
    [InlineData(0f, 0, 0f, 1f, 5, 30f, 1, 5)]
    [InlineData(0f, 10, 0f, 0f, 0, 150f, 10, 1)]
    [InlineData(-200f, 0, 0f, 0f, 0, 0f, 0, 0)]
    public void AHitLosesHealthByDefenseVulnerabilityAndCappedWeakness(float defense, int targetCount, float vulnerability,
        float weakness, int attackerCount, float lost, int targetCountAfter, int attackerCountAfter)
    {
        using var t = new BattleTestHost();
        var attacker = t.Character(-1f, "MainHero");
        var target = t.Character(1f, health: 500f);
        target.SetStat(RPGStatType.Defense, defense);
        target.SetStat(RPGStatType.Weakness, weakness);
        target.TakeDamageCountForVulnerabilityStat = targetCount;
        attacker.TakeDamageCountForWeaknessStat = attackerCount;
        var attack = BattleTestHost.Attack(attacker, 100f, 1.5f);
        attack.SkillStats[RPGStatType.Vulnerability] = vulnerability;

        // The raw hit is 100 * 1.5 = 150, and defense scales it by 100 / (100 + defense). In the
        // first row that is 75, times 1 + 4 * 0.1 for vulnerability, times 1 - 5 * 0.1 for
        // weakness, giving 52.5. The second row would lose everything to weakness, but the cut is
        // capped at 80 percent, so 30 remain.
        target.TakeDamage(attack);

        Assert.Equal(500f - lost, target.CurrentHealth, 3);
        // The hit uses the counts as they were before it and raises them afterwards. The target's
        // count stops at 10 and the attacker's at 5; a hit that defense turned negative raises
        // neither.
        Assert.Equal(targetCountAfter, target.TakeDamageCountForVulnerabilityStat);
        Assert.Equal(attackerCountAfter, attacker.TakeDamageCountForWeaknessStat);
        Assert.Equal(1, target.AfterHits);
        // Effects get the damage that reached health; a hit turned negative by defense hands over that value.
        Assert.Equal(defense < -100f ? -150f : lost, target.AppliedEffectDamage!.Value, 3);
    }

    [Fact]
    public void ABlockedHitTakesNothingButStillAppliesEffectsAndEnds()
    {
        using var t = new BattleTestHost();
        var attacker = t.Character(-1f, "MainHero");
        var target = t.Character(1f);
        target.SelfEffects![EffectTypes.Block] = true;

        target.TakeDamage(BattleTestHost.Attack(attacker, 40f));

        Assert.Equal(100f, target.CurrentHealth);
        // A block hands over a damage of 0, so effects were applied. This differs from a hit fully
        // absorbed by shields, which leaves the value null.
        Assert.Equal(0f, target.AppliedEffectDamage);
        Assert.Equal(1, target.AfterHits);
        Assert.Equal(0, target.TakeDamageCountForVulnerabilityStat);
    }

    [Fact]
    public void ShieldsOfThirtyAndFiftyTakeAHitOfSixtyAndTheUsedOneEndsWithItsAction()
    {
        using var t = new BattleTestHost();
        var attacker = t.Character(-1f, "MainHero");
        var target = t.Character(1f);
        target.SetStat(RPGStatType.ThornDamage, 1f);
        int firstEnded = 0, secondEnded = 0;
        var first = target.SetShield(30f, 0f, () => firstEnded++);
        var second = target.SetShield(50f, 0f, () => secondEnded++);

        // The first shield gives its 30 and ends, and the second covers the other 30 and keeps 20.
        // Nothing reaches health, so thorns, counters, effects and the closing AfterTakeDamage are
        // skipped.
        target.TakeDamage(BattleTestHost.Attack(attacker, 60f));

        Assert.Equal(100f, target.CurrentHealth);
        Assert.Equal(100f, attacker.CurrentHealth);
        Assert.Equal((1, 0), (firstEnded, secondEnded));
        Assert.False(target.ShieldValue.ContainsKey(first));
        Assert.Equal(20f, target.GetShieldValue(second));
        Assert.Equal((0, 0), (target.TakeDamageCountForVulnerabilityStat, attacker.TakeDamageCountForWeaknessStat));
        Assert.Null(target.AppliedEffectDamage);
        Assert.Equal(0, target.AfterHits);
    }

    /// <summary>
    /// A hit of 30 empties the shield and leaves health at 100. A hit of 50 passes 20 on, leaving
    /// 80.
    /// </summary>
    [Theory]
    [InlineData(30f, 100f)]
    [InlineData(50f, 80f)]
    public void AShieldUsedUpExactlyOrPassedThroughEndsOnceWithItsAction(float hit, float healthAfter)
    {
        using var t = new BattleTestHost();
        var target = t.Character(1f);
        int ended = 0;
        var shield = target.SetShield(30f, 0f, () => ended++);

        target.TakeDamage(BattleTestHost.Attack(t.Character(-1f, "MainHero"), hit));
        // A further refresh must not run the end action of the finished shield again.
        target.RefreshShield();

        Assert.Equal(1, ended);
        Assert.Empty(target.ShieldValue);
        Assert.Equal(0f, target.GetShieldValue(shield));
        Assert.Equal(healthAfter, target.CurrentHealth);
    }

    [Fact]
    public void AnInstantKillPassesDamageModifyAndShieldsAndThornsAreReckonedOnWhatIsLeft()
    {
        using var t = new BattleTestHost();
        var attacker = t.Character(-1f, "MainHero");
        var target = t.Character(1f);
        target.DamageFactor = 0.5f;
        target.SetStat(RPGStatType.ThornDamage, 0.5f);
        target.SetShield(30f, 0f, null);
        var attack = BattleTestHost.Attack(attacker, 1f);
        attack.SkillStats[RPGStatType.InstantKill] = 1f;

        // An instant kill deals the target's health of 100 in place of the attack's damage of 1.
        // DamageModify halves it to 50, the shield takes 30 and 20 reach health. Thorns return
        // half of those 20, so the attacker drops to 90.
        target.TakeDamage(attack);

        Assert.Equal(80f, target.CurrentHealth);
        Assert.Equal(HealChangeTypes.InstantKill, target.LastShownType);
        Assert.Equal(90f, attacker.CurrentHealth);
    }

    [Fact]
    public void ADeadCharacterIgnoresHitsAndReflectedDamageAndDiesOnce()
    {
        using var t = new BattleTestHost();
        var attacker = t.Character(-1f, "MainHero", health: 10f);
        var target = t.Character(1f);
        target.SetStat(RPGStatType.ThornDamage, 1f);
        int kills = 0;
        attacker.RegisterActionEvent(Game.Battle.Characters.CharacterBaseController.PlayerActionTypes.OnKill, () => kills++);

        // This hit kills the target, and the thorns it sets off kill the attacker with its 10
        // health. The kill is still credited to the attacker. The second hit and the direct health
        // change then find a dead target and do nothing.
        target.TakeDamage(BattleTestHost.Attack(attacker, 150f));
        target.TakeDamage(BattleTestHost.Attack(attacker, 150f));
        target.HealthChange(-5f, true, HealChangeTypes.Normal);

        Assert.Equal((1, 1), (target.Deaths, attacker.Deaths));
        Assert.Equal(1, kills);
        Assert.Equal(1, target.AfterHits);
        Assert.Equal(0f, target.CurrentHealth);
        Assert.Same(target.transform, attacker.TargetKilled);
    }

    [Fact]
    public void HealingStopsAtTheMaximumAndAZeroChangeDoesNothing()
    {
        using var t = new BattleTestHost();
        var target = t.Character();
        int changes = 0;
        Action count = () => changes++;
        target.RegisterActionEvent(Game.Battle.Characters.CharacterBaseController.PlayerActionTypes.OnHealthChange, count);
        target.RegisterActionEvent(Game.Battle.Characters.CharacterBaseController.PlayerActionTypes.OnHealthChange, count);

        target.HealthChange(0f, true, HealChangeTypes.Normal);
        target.HealthChange(-40f, true, HealChangeTypes.Normal);
        target.HealthChange(70f, true, HealChangeTypes.Normal);

        Assert.Equal(100f, target.CurrentHealth);
        // Health goes from 60 to the maximum of 100, a gain of 40, but the recorded change is the
        // 70 that was asked for.
        Assert.Equal(70f, target.LastHealthChange);
        Assert.Equal(HealChangeTypes.Normal, target.LastShownType);
        // The zero change raises no event, and the doubly registered action runs once per event,
        // so the two real changes give 2.
        Assert.Equal(2, changes);
    }

    [Fact]
    public void AHitRunsTheTakeDamageCallbacksThatAreLeftAfterRemovals()
    {
        using var t = new BattleTestHost();
        var attacker = t.Character(-1f, "MainHero");
        var target = t.Character(1f, health: 1e6f);
        var attack = BattleTestHost.Attack(attacker, 10f, 1f);
        var heard = new List<string>();
        Action a = () => heard.Add("a"), b = () => heard.Add("b");
        const Game.Battle.Characters.CharacterBaseController.PlayerActionTypes taken = Game.Battle.Characters.CharacterBaseController.PlayerActionTypes.OnTakeDamage;

        target.RegisterActionEvent(taken, a);
        target.RegisterActionEvent(taken, b);
        target.TakeDamage(attack);
        target.RemoveActionEvent(taken, a);
        target.TakeDamage(attack);
        target.RemoveActionEvent(taken, b);
        // Removing a callback that is already gone must be harmless, and so must a hit with none
        // left. Registering again after that has to work too.
        target.RemoveActionEvent(taken, b);
        target.TakeDamage(attack);
        target.RegisterActionEvent(taken, a);
        target.TakeDamage(attack);

        Assert.Equal(new[] { "a", "b", "b", "a" }, heard);
    }

    [Fact]
    public void AnImmortalOrDodgingCharacterIgnoresTheHitEntirely()
    {
        using var t = new BattleTestHost();
        var target = t.Character();
        target.SelfEffects![EffectTypes.Immortal] = true;
        target.TakeDamage(BattleTestHost.Attack(t.Character(-1f, "MainHero"), 50f));
        // The effect flag is cleared first, so the second hit tests the immortal state on its own.
        target.SelfEffects[EffectTypes.Immortal] = false;
        target.ActiveImmortalState(true);
        target.TakeDamage(BattleTestHost.Attack(t.Character(-2f, "MainHero"), 50f));

        Assert.Equal(100f, target.CurrentHealth);
        Assert.Equal(0, target.AfterHits);
        // No attack data is kept, which shows that the hit was dropped before it was even
        // recorded.
        Assert.Null(target.LastAttackData);
    }

    [Fact]
    public void ARevivedCharacterLivesAgainAndIgnoresHitsForThreeSeconds()
    {
        using var t = new BattleTestHost();
        var attacker = t.Character(-1f, "MainHero");
        var target = t.Character(1f);
        int revived = 0;
        target.RegisterActionEvent(Game.Battle.Characters.CharacterBaseController.PlayerActionTypes.OnRevive, () => revived++);
        target.TakeDamage(BattleTestHost.Attack(attacker, 150f));
        // Set by hand so that the later check can show that a revival takes the battle out of its
        // ended state.
        Game.Battle.BattleManager.BattleEnded = true;

        // The argument is the share of maximum health to come back with, here 50 of 100. The hit
        // after 2.9 s is ignored, and the one after 3.1 s takes 10.
        target.Revival(0.5f);
        t.Host.Step(29);
        target.TakeDamage(BattleTestHost.Attack(attacker, 10f));
        Assert.Equal(50f, target.CurrentHealth);
        t.Host.Step(2);
        target.TakeDamage(BattleTestHost.Attack(attacker, 10f));

        Assert.Equal(40f, target.CurrentHealth);
        Assert.True(target.States.Live);
        Assert.False(Game.Battle.BattleManager.BattleEnded);
        Assert.Equal(1, revived);
    }
}
