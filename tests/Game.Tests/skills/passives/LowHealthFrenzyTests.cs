/*
 * Brings a hero's health above and below the 30 % threshold and checks when passive 103 adds and
 * removes its cooldown and move-speed modifiers. The passive looks at health when the hero is hit,
 * so healing alone changes nothing until the next hit. Modifiers are counted by name as well as
 * read through the final stats, which exposes duplicates and leftovers.
 */
using Game.Battle.Characters;
using Game.Data.Stats;
using Game.Skills.Passives;
using Game.Skills.Passives.Battle;
using Game.Tests.Battle.Characters;
using static Game.Tests.Battle.Characters.BattleTestHost;

namespace Game.Tests.Skills.Passives;

/// <summary>The low-health frenzy on a hero of 100 health whose threshold is 30 %: cooldowns −0.3 and move speed +50 % while it holds.</summary>
public sealed class LowHealthFrenzyTests
{
    /// <summary>
    /// Counts only modifiers with the frenzy's name, so those from other sources don't matter. The
    /// stat must exist on the hero, or the cast result is null and the call throws.
    /// </summary>
    private static int FrenzyModifiers(CharacterBaseController hero, RPGStatType stat) =>
        ((RPGStatModifiable)hero.CharStats!.GetStat(stat)!).GetStatModifiers().Count(m => m.Name == LowHealthFrenzyPassive.FrenzyModifierName);

    private static (int Cooldown, int MoveSpeed) Held(CharacterBaseController hero) =>
        (FrenzyModifiers(hero, RPGStatType.Cooldown), FrenzyModifiers(hero, RPGStatType.MoveSpeed));

    private static void Hit(CharacterBaseController hero, float damage) => hero.TakeDamage(Attack(null, damage));

    // Health after the hit (of 100), then whether the frenzy is on: the test is strictly below the threshold.
    [Theory]
    [InlineData(30f, false)]
    [InlineData(29f, true)]
    public void TheFrenzyStartsOnlyStrictlyBelowTheThreshold(float healthLeft, bool frenzy)
    {
        using var t = new PassiveTestHost();
        var hero = PassiveTestHost.Hero();
        hero.SetStat(RPGStatType.MoveSpeed, 4f);
        hero.Skills.AddPassive(103, 1, true, false);
        t.Host.Step(1);

        // With 100 health, 70 damage leaves exactly 30, which is not below the threshold; 71
        // leaves 29 and starts the frenzy.
        Hit(hero, 100f - healthLeft);

        var passive = (Passive103)hero.Skills.PassivesController[103];
        Assert.Equal(frenzy, passive.IsFrenzy);
        // Move speed 4 raised by 50 % is 6, while the cooldown figure is shifted by a flat -0.3
        // from 0.
        Assert.Equal(frenzy ? 6f : 4f, hero.GetStat(RPGStatType.MoveSpeed), 3);
        Assert.Equal(frenzy ? -0.3f : 0f, hero.GetStat(RPGStatType.Cooldown), 3);
    }

    [Fact]
    public void UpgradesHoldOneCopyOfEachModifierHealingEndsItAtTheNextHitAndRemovalTakesBothOff()
    {
        using var t = new PassiveTestHost();
        var hero = PassiveTestHost.Hero();
        hero.SetStat(RPGStatType.MoveSpeed, 4f);
        hero.Skills.AddPassive(103, 1, true, false);
        t.Host.Step(1);
        // Leaves 20 of 100 health, so the frenzy is already on when the two upgrades arrive.
        Hit(hero, 80f);

        hero.Skills.CreateOrUpgradePassive(103, false);
        hero.Skills.CreateOrUpgradePassive(103, false);
        t.Host.Step(1);
        Hit(hero, 1f);

        Assert.Equal(3, hero.Skills.PassivesController[103].Level);
        Assert.Equal((1, 1), Held(hero));
        Assert.Equal(6f, hero.GetStat(RPGStatType.MoveSpeed), 3);

        // Health goes from 19 to 79, but the speed stays at 6 because healing does not run the
        // check. The hit of 1 that follows finds 78 and ends the frenzy.
        hero.HealthChange(60f, false, Game.Core.Util.EnumBase.HealChangeTypes.Normal);
        Assert.Equal(6f, hero.GetStat(RPGStatType.MoveSpeed), 3);
        Hit(hero, 1f);
        Assert.Equal(4f, hero.GetStat(RPGStatType.MoveSpeed), 3);

        // From 78 down to 8: the frenzy can start again after it has ended.
        Hit(hero, 70f);
        Assert.Equal(6f, hero.GetStat(RPGStatType.MoveSpeed), 3);
        hero.Skills.RemovePassive(103);
        // Health is still far below the threshold, so this hit would bring the modifiers back if
        // the removed passive were still listening.
        Hit(hero, 1f);

        Assert.Equal((0, 0), Held(hero));
        Assert.Equal(4f, hero.GetStat(RPGStatType.MoveSpeed), 3);
        Assert.Equal(0f, hero.GetStat(RPGStatType.Cooldown), 3);
    }
}
