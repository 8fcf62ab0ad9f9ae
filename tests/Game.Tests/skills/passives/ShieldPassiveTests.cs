/*
 * Drives the bubble shield through its cycle on a headless battle: granted, used up or expired,
 * recharged, exploded and upgraded. Each test makes its own host and a hero of 1000 health, grants
 * passive 101 or a variant, and runs one step before it relies on the shield. Shield points are
 * read from the hero's ShieldValue, the visual through Bubbles, so data and display are checked
 * apart.
 */
using Game.Battle.Characters;
using Game.Skills.Passives.Battle;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Battle.Characters.BattleTestHost;

namespace Game.Tests.Skills.Passives;

/// <summary>The recharging bubble shield: 50 points, back 2 s after it ends; its blast kills ordinary enemies only.</summary>
public sealed class ShieldPassiveTests
{
    private static int Bubbles(CharacterBaseController hero)
    {
        int shown = 0;
        for (int i = 0; i < hero.transform.childCount; i++)
        {
            var child = hero.transform.GetChild(i).gameObject;
            // A blast is told from a bubble by its Passive101_explode component and left out, so
            // an exploding shield does not count as one still standing.
            if (child.activeSelf && child.name.StartsWith("Passive101", StringComparison.Ordinal) && child.GetComponent<Passive101_explode>() == null) shown++;
        }
        return shown;
    }

    // The passive, the damage taken at once, then the seconds after which the shield has ended.
    [Theory]
    [InlineData(101, 60f, 0f)]
    [InlineData(9102, 0f, 1f)]
    public void AShieldUsedUpOrExpiredVanishesAndComesBackAfterItsRecharge(int id, float damage, float endsAfter)
    {
        using var t = new PassiveTestHost();
        var hero = PassiveTestHost.Hero(1000f);
        var passive = PassiveTestHost.Passive<Passive101>(hero, id);
        t.Host.Step(1);
        Assert.Equal(50f, hero.GetShieldValue(passive.ShieldId));
        Assert.Equal(1, Bubbles(hero));

        if (damage > 0f) hero.TakeDamage(Attack(null, damage));
        t.Host.StepSeconds(endsAfter + 0.05f);

        Assert.Empty(hero.ShieldValue);
        Assert.Equal(0, Bubbles(hero));
        // Only damage beyond the 50 points reaches health: 60 leaves 1000 − 10 = 990, and the
        // expiring case stays at 1000.
        Assert.Equal(1000f - Math.Max(0f, damage - 50f), hero.CurrentHealth);
        // These two waits bracket the 2 s recharge: about 1.85 s after the shield ended it is
        // still away, about 2.15 s after it is back.
        t.Host.StepSeconds(1.8f);
        Assert.Empty(hero.ShieldValue);
        t.Host.StepSeconds(0.3f);
        Assert.Equal(50f, hero.GetShieldValue(passive.ShieldId));
        Assert.Equal(1, Bubbles(hero));
    }

    [Fact]
    public void TheBlastOfAnExplodingShieldKillsOrdinaryEnemiesInRangeAndSparesBosses()
    {
        using var t = new PassiveTestHost();
        var hero = PassiveTestHost.Hero(1000f);
        var near = PassiveTestHost.Enemy(1.5f);
        var miniBoss = PassiveTestHost.Enemy(-1.5f, EnemyTypes.MiniBoss);
        var boss = PassiveTestHost.Enemy(2f, EnemyTypes.Boss);
        var far = PassiveTestHost.Enemy(8f);
        PassiveTestHost.Passive<Passive101>(hero, 9101);
        t.Host.Step(1);

        // Exactly the shield's 50 points, so it breaks while the hero's health stays whole.
        hero.TakeDamage(Attack(null, 50f));
        t.Host.StepSeconds(0.6f);

        Assert.False(near.States.Live);
        Assert.Equal((100f, 100f, 100f), (miniBoss.CurrentHealth, boss.CurrentHealth, far.CurrentHealth));
        Assert.True(far.States.Live);
        Assert.Equal(1000f, hero.CurrentHealth);
    }

    [Fact]
    public void AnUpgradeWhileTheShieldIsUpReplacesItWithOneBubble()
    {
        using var t = new PassiveTestHost();
        var hero = PassiveTestHost.Hero(1000f);
        hero.Skills.AddPassive(101, 1, true, false);
        t.Host.Step(1);
        var passive = (Passive101)hero.Skills.PassivesController[101];

        hero.Skills.CreateOrUpgradePassive(101, true);
        t.Host.Step(1);

        Assert.Equal(3, passive.Level);
        // A single entry of 100 shows the old 50 points were replaced; adding them up would give
        // 150.
        Assert.Equal(100f, Assert.Single(hero.ShieldValue).Value);
        Assert.Equal(1, Bubbles(hero));
        hero.TakeDamage(Attack(null, 100f));
        Assert.Equal(0, Bubbles(hero));
        Assert.Equal(1000f, hero.CurrentHealth);
    }

    [Fact]
    public void AtLevelTwoWithoutTheDivineArmourThePassiveHoldsNoShield()
    {
        using var t = new PassiveTestHost();
        var hero = PassiveTestHost.Hero(1000f);
        hero.Skills.AddPassive(101, 1, true, false);
        t.Host.Step(1);

        hero.Skills.CreateOrUpgradePassive(101, false);
        // Well past the 2 s recharge, so a shield that was only waiting to return would be up
        // again by now.
        t.Host.StepSeconds(5f);

        Assert.Empty(hero.ShieldValue);
        Assert.Equal(0, Bubbles(hero));
    }
}
