/*
 * Puts burn, double-shot, critical-damage and knock-back passives on a skill that writes its
 * attack data afresh when its level or the hero's damage changes. A passive must therefore put its
 * share back after a rebuild, without adding it twice. LevelProgressFixture supplies the hero, the
 * default skill, the evolution and the progress row that binds a passive to them. The later tests
 * cover passives with no skill to bind to and passives with no owner.
 */
using Game.Data.Stats;
using Game.Skills.Framework;
using Game.Skills.Passives;
using Game.Skills.Passives.LevelProgress;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Skills.Passives.LevelProgressFixture;

namespace Game.Tests.Skills.Passives;

/// <summary>The level-progress and skill-forge passives on a real skill that rebuilds its attacks from its rows.</summary>
public sealed class LevelProgressPassiveTests
{
    [Fact]
    public void APassiveBurnReplacesTheSkillsWeakerOneAndComesBackAfterEveryRebuild()
    {
        using var t = new LevelProgressFixture();
        var skill = t.Add();
        var seenAtRebuild = new List<float>();
        // Registered before the passive, so it sees what the rebuild itself wrote.
        skill.RegisterEventTrigger(SkillBaseController.EventTypes.OnAfterUpdateProjectileStats, () => seenAtRebuild.Add(Effect(skill, EffectTypes.Burn)![4]));

        var passive = Assert.IsType<Passive205>(t.Hero.Skills.AddPassiveBonus(205, 1, true));
        // The passive's array itself is stored in the skill, so a change to that array would show
        // in both.
        Assert.Same(passive.EffectValues, Effect(skill, EffectTypes.Burn));
        t.Hero.Skills.CreateOrUpgradeSkill(DefaultSkill, false);
        t.ChangeHeroDamage();

        Assert.True(seenAtRebuild.Count >= 2);
        // The rebuild writes the skill's own 0.1 each time, and the passive then puts its 0.2 over
        // it. Without the listener's early look, a rebuild that left the effects alone would pass
        // as well.
        Assert.All(seenAtRebuild, chance => Assert.Equal(0.1f, chance));
        Assert.Equal(0.2f, Effect(skill, EffectTypes.Burn)![4]);
        // ChangeHeroDamage raised the hero's damage by 1. With that taken off, the passive's
        // damage must be there once, although the skill was rebuilt twice.
        Assert.Equal(10f + PassiveDamage, t.Hero.GetStat(RPGStatType.Damage) - 1f);
        Assert.Equal(0, t.Errors);
    }

    [Fact]
    public void BeforeTheEvolutionTheEvolutionsShareGoesToTheDefaultSkill()
    {
        using var t = new LevelProgressFixture();
        var skill = t.Add();
        var passive = (Passive205)t.Hero.Skills.AddPassiveBonus(205, 1, true)!;
        // Emptied so that a burn found afterwards can only come from the call below.
        skill.AttackData.AttackEffects!.Clear();

        // The true argument addresses the evolution, and none exists yet, so the row has to land
        // on the default skill.
        passive.BonusEffectForSkill(true, Burn);

        Assert.Same(Burn, Effect(skill, EffectTypes.Burn));
    }

    // Whether the progress row applies the passive to the evolution, then whether the evolution carries its burn after its own rebuild.
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void TheEvolutionCarriesTheEffectOnlyWhereTheProgressRowSaysSo(bool applyToEvol, bool evolutionBurns)
    {
        using var t = new LevelProgressFixture(applyToEvol);
        var skill = t.Add();
        var passive = (Passive205)t.Hero.Skills.AddPassiveBonus(205, 1, true)!;

        var evolution = t.Evolve();
        // Forces a rebuild, so the check covers an effect that is put back and not just one handed
        // over at the moment of evolving.
        t.ChangeHeroDamage();

        Assert.Equal(applyToEvol, passive.ApplyToEvol);
        Assert.Equal(evolutionBurns, Effect(evolution, EffectTypes.Burn) != null);
        // The default skill keeps its passive burn in both cases, even after the evolution has
        // appeared.
        Assert.Equal(0.2f, Effect(skill, EffectTypes.Burn)![4]);
    }

    // The double-shot chance each skill ends with after two level changes and an evolution.
    [Theory]
    [InlineData(true, 0.1f)]
    [InlineData(false, 0f)]
    public void TheDoubleShotBonusReachesEachSkillOnceAndTheEvolutionUnscaled(bool applyToEvol, float evolutionChance)
    {
        using var t = new LevelProgressFixture(applyToEvol);
        var skill = t.Add();
        Assert.IsType<Passive201>(t.Hero.Skills.AddPassiveBonus(201, 1, true));

        // Sets off another stat update, which is where a bonus that is added and not assigned
        // could pile up.
        skill.SetSkillLevel(1);
        var evolution = t.Evolve();

        // The skill starts from 0, so 0.1 is a single share; a second one would show as 0.2.
        Assert.Equal(0.1f, skill.AttackData.SkillStats[RPGStatType.ChanceDoubleProjectile], 5);
        Assert.Equal(evolutionChance, evolution.AttackData.SkillStats[RPGStatType.ChanceDoubleProjectile], 5);
    }

    [Fact]
    public void CriticalDamageStaysAtThePassivesValueThroughALevelUp()
    {
        using var t = new LevelProgressFixture();
        var skill = t.Add();
        t.Hero.Skills.AddPassiveBonus(212, 1, true);

        t.Hero.Skills.CreateOrUpgradeSkill(DefaultSkill, false);

        // The skill's own stat stays at 1 and only the attack data reads 2. A passive that wrote
        // into the stat itself would carry its value into the next rebuild.
        Assert.Equal(1f, skill.Stats!.GetStat(RPGStatType.CritDamage)!.StatValue);
        Assert.Equal(2f, skill.AttackData.SkillStats[RPGStatType.CritDamage]);
    }

    // The skill the forge passive is bound to, then the knock-back chance its attacks carry after activation and a rebuild.
    [Theory]
    [InlineData(DefaultSkill, 0.5f)]
    [InlineData(KnockingSkill, 0.6f)]
    public void AForgePassiveGivesItsKnockBackToItsMainSkillUnlessTheSkillsOwnIsStronger(int skillId, float chance)
    {
        using var t = new LevelProgressFixture();
        var skill = t.Add(skillId);
        var forge = Forge(t.Hero);

        // The skill must be set before Active, since an activation without a main skill gives
        // nothing.
        forge.SetMainSkill(skill);
        // Removal before the first activation must be harmless and must not stop the activation
        // that follows.
        forge.RemovePassive();
        forge.Active();
        float afterActivation = Effect(skill, EffectTypes.KnockBack)![3];
        t.ChangeHeroDamage();

        // The default skill has no knock-back row and takes the forge's 0.5; the knocking skill's
        // own 0.6 is higher and stays. Slot 3 is the knock-back chance, where a burn uses slot 4.
        Assert.Equal((chance, chance), (afterActivation, Effect(skill, EffectTypes.KnockBack)![3]));
        Assert.Equal(10f + PassiveDamage, t.Hero.GetStat(RPGStatType.Damage) - 1f);
    }

    [Fact]
    public void AForgePassiveWithoutItsMainSkillDoesNothing()
    {
        using var t = new LevelProgressFixture();
        var skill = t.Add();
        var forge = Forge(t.Hero);

        forge.Active();
        t.ChangeHeroDamage();

        // 11 is the hero's 10 plus the 1 from ChangeHeroDamage, so even the passive's plain stats
        // are withheld while it has no main skill.
        Assert.Equal(11f, t.Hero.GetStat(RPGStatType.Damage));
        Assert.Null(Effect(skill, EffectTypes.KnockBack));
        Assert.Empty(forge.GetStatMods());
    }

    // Whether the hero carries its default skill and whether its level progress has the passive's row.
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AnUnboundLevelProgressPassiveSaysSoOnceGivesItsStatsAndTouchesNoSkill(bool carriesDefaultSkill, bool progressRows)
    {
        // The row asks for the evolution too, yet the unbound passive must still report
        // ApplyToEvol as false.
        using var t = new LevelProgressFixture(applyToEvol: true, progressRows);
        var skill = carriesDefaultSkill ? t.Add() : null;

        var passive = (Passive205)t.Hero.Skills.AddPassiveBonus(205, 1, true)!;
        // AddPassiveBonus has already activated the passive. This second activation must neither
        // log another error nor add the damage again.
        passive.Active();
        skill?.SetSkillLevel(2);

        var error = Assert.Single(t.Log.Entries, e => e.Level == Engine.Logging.LogLevel.Error);
        Assert.Contains("Hero 1", error.Message);
        Assert.Contains("205", error.Message);
        Assert.Equal((false, false), (passive.IsBound, passive.ApplyToEvol));
        Assert.Equal(10f + PassiveDamage, t.Hero.GetStat(RPGStatType.Damage));
        // SetSkillLevel has rebuilt the skill by now, and its own 0.1 shows that the unbound
        // passive did not step in afterwards.
        if (skill != null) Assert.Equal(0.1f, Effect(skill, EffectTypes.Burn)![4]);
    }

    [Fact]
    public void PassivesMadeOnlyForTheirNumbersTouchNothing()
    {
        using var t = new LevelProgressFixture();
        var skill = t.Add();
        IPassiveBase[] passives = [new Passive205 { Id = 205 }, new Passive201 { Id = 201 }, new Passive212 { Id = 212 }, new PassiveSkillForgeController { Id = ForgePassive }];

        // A null owner with activation switched on: the numbers are loaded, but no hero, skill or
        // log may notice.
        foreach (var passive in passives) passive.InitData(null, passive.Id, 1, true);

        Assert.Equal(0.1f, Effect(skill, EffectTypes.Burn)![4]);
        Assert.Equal((0f, 1f), (skill.AttackData.SkillStats[RPGStatType.ChanceDoubleProjectile], skill.AttackData.SkillStats[RPGStatType.CritDamage]));
        Assert.Equal(10f, t.Hero.GetStat(RPGStatType.Damage));
        Assert.Equal(0, t.Errors);
        // The level data is still readable without an owner, which is what such a passive is made
        // for.
        Assert.Equal(new List<float> { PassiveDamage }, ((PassiveBaseController)passives[0]).MainParams);
    }

    private static PassiveSkillForgeController Forge(Tests.Battle.Characters.TestCharacter hero)
    {
        // InitData's last argument is false, so the passive stays inactive and each test chooses
        // when to bind and activate it.
        var forge = new PassiveSkillForgeController { Id = ForgePassive };
        forge.InitData(hero, ForgePassive, 1, false);
        return forge;
    }
}
