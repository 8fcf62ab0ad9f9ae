/*
 * Covers what happens to a skill beyond plain levelling: evolving into another skill, firing as an
 * ultimate, finding the hero's default skill and taking forge bonuses. The evolution and ultimate
 * tests run on HeroTestHost with hero 1, while the rest build small skills through SkillFixture.
 * Forge tests put a FakeForge into the static SkillDetailManager.Service before making the skill,
 * because the bonuses are merged while the skill is being set up.
 */
using Engine.Hosting;
using Engine.Logging;
using Game.Battle;
using Game.Data.Stats;
using Game.Heroes;
using Game.Skills.Advanced;
using Game.Skills.Framework;
using Game.Skills.Hero;
using Game.Tests.Battle.Characters;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Skills.Framework.FixtureSkill;

namespace Game.Tests.Skills.Framework;

/// <summary>Hero 1's evolution and ultimate on the shipped data, and the skill forge's bonuses behind its seam.</summary>
public sealed class EvolutionForgeUltimateTests
{
    [Fact]
    public void KnivesAtTheTopLevelEvolveIntoTheGoldenBladesWhichReplaceThem()
    {
        using var t = new HeroTestHost();
        var hero = t.Hero(1);
        var knives = (Skill6)hero.Skills.SkillsController[6];
        // Four upgrades take the knives from level 1 to 5, the level from which the evolution
        // below is made.
        for (int i = 0; i < 4; i++) hero.Skills.CreateOrUpgradeSkill(6, false);
        int evolved = 0;
        object? emitted = null;
        knives.RegisterEventTrigger(SkillBaseController.EventTypes.OnEvol, () => evolved++);
        EngineContext.Current.Events.Subscribe(Game.Battle.Characters.CharacterSkills.BattleEvolSkillEvent, p => emitted = p);

        // Evolving switches the knives off but marks them as evolved, and puts skill 800 in a
        // separate collection. The event carries 6, the id of the base skill, not that of the
        // evolution.
        hero.Skills.SkillEvolution(6);

        var blades = Assert.IsType<Skill800>(hero.Skills.SkillEvolController[800]);
        Assert.Equal((5, false, true, true), (knives.Level, knives.IsActive, knives.IsEvolActive, blades.IsActive));
        Assert.Equal((1, (object?)6), (evolved, emitted));
        Assert.Equal(2, (int)blades.AttackData.AttackEffects![EffectTypes.Pierce][1]);
    }

    [Fact]
    public void TheUltimateFiresAtOnceWithNobodyNearAndItsHitboxHitsWithTheUltimatesRecord()
    {
        using var t = new HeroTestHost();
        var hero = t.Hero(1);
        var ultimate = Assert.IsType<Skill201>(hero.Skills.UltimateSkill);
        Assert.True(ultimate.IsUltimateSkill);

        hero.Skills.UltimateActive();
        Assert.Equal(1, SkillFixture.Live(ultimate));

        // The large health pool keeps the enemy alive through the hit, so its last attack record
        // can be read.
        var enemy = BattleTestHost.MakeCharacter(1.5f, health: 100000f);
        t.Host.Step(1);
        // The first activation came before the enemy existed, so the ultimate is stopped and fired
        // again with a target 1.5 units away.
        ultimate.DeActiveSkill();
        ultimate.ActiveSkill();
        Assert.True(t.Host.StepUntil(() => enemy.CurrentHealth < 100000f, 100));
        Assert.Same(ultimate.AttackData, enemy.LastAttackData);
    }

    [Fact]
    public void WithoutTheHerosDefaultSkillAFollowerWorksWithoutOneAndSaysSoOnce()
    {
        using var t = new SkillFixture(new FixtureSkill(5, [[Row(MechanicTypes.cooldown, 1f)]]));
        var skill = t.Skill(t.Hero(), 5);

        skill.GetHeroSkillDefault();
        // The result is still null after the first call, so a null check alone would look again
        // and warn twice; the count below must stay at one.
        skill.GetHeroSkillDefault();

        Assert.Null(skill.HeroSkillDefault);
        Assert.Equal(1, t.Log.Entries.Count(e => e.Level == LogLevel.Warning && e.Message.Contains("no default skill")));
    }

    // The skill (5 base, 7 its evolution), the forge damage it merges and the bonus skills it adds.
    // (5 base, 7 its evolution) and what it gets.
    [Theory]
    [InlineData(5, 2f + 4f, new[] { 51, 53 })]
    [InlineData(7, 2f + 8f, new[] { 52, 53 })]
    public void ForgeStatsAndBonusSkillsFollowWhetherTheSkillIsTheBaseOrItsEvolution(int id, float bonusDamage, int[] bonusSkills)
    {
        // The amounts 2, 4 and 8 give a different sum for each combination, so a wrong merge shows
        // in the total. The base takes 2 + 4 = 6 and the evolution 2 + 8 = 10.
        var forge = new SkillDetailForgeBonusBattle
        {
            BaseEvoStat = Stats(RPGStatType.Damage, 2f),
            BaseStat = Stats(RPGStatType.Damage, 4f),
            EvoStat = Stats(RPGStatType.Damage, 8f),
            SkillsNormalBonus = [51],
            SkillsEvolBonus = [52],
            SkillsBothBonus = [53],
        };
        var level = new[] { Row(MechanicTypes.damage, 0f, 0f, 0f), Row(MechanicTypes.cooldown, 5f) };
        using var t = new SkillFixture(new FixtureSkill(5, [level]) { EvolId = 7 }, new FixtureSkill(7, [level]) { IsEvolSkill = true },
            new FixtureSkill(51, [level]), new FixtureSkill(52, [level]), new FixtureSkill(53, [level]));
        // The fake answers for id 5 alone, so the evolution, id 7, gets its bonus only if the
        // lookup uses the id of its base skill.
        SkillDetailManager.Service = new FakeForge(5, forge);
        var hero = t.Hero();

        var skill = t.Skill(hero, id);

        Assert.Equal(20f + bonusDamage, skill.AttackData.SkillStats[RPGStatType.Damage]);
        // The keys are sorted because a dictionary promises no order.
        Assert.Equal(bonusSkills, hero.Skills.SkillsBonus.Keys.Order());
        Assert.All(hero.Skills.SkillsBonus.Values, bonus => Assert.True(bonus.IsActive));
        Assert.Same(skill, ((SkillBaseController)hero.Skills.SkillsBonus[53]).HeroSkillDefault);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(3f, 3f)]
    public void ForgeRegenerationReachesTheHeroOncePerSkillObjectAndOnlyAboveZero(float regen, float given)
    {
        var forge = new SkillDetailForgeBonusBattle { BaseStat = Stats(RPGStatType.HealthRegen, regen) };
        using var t = new SkillFixture(new FixtureSkill(5, [[Row(MechanicTypes.cooldown, 5f)], [Row(MechanicTypes.cooldown, 5f)]]));
        SkillDetailManager.Service = new FakeForge(5, forge);
        var hero = t.Hero();

        var skill = t.Skill(hero, 5);
        // Going up to level 2 and back to 1 applies the level data again each time. Regeneration
        // added per level change would pile up beyond the 3 expected.
        skill.SetSkillLevel(2);
        skill.SetSkillLevel(1);

        Assert.Equal(given, hero.GetStat(RPGStatType.HealthRegen));
    }

    private static RPGStatCollection Stats(RPGStatType type, float value)
    {
        // Each call starts from a new collection holding one chosen value; the type must exist in
        // it, since the lookup result is used without a null check.
        var stats = StatManager.InitNewStatCollection();
        stats.GetStat(type)!.StatBaseValue = value;
        return stats;
    }

    private sealed class FakeForge(int skillId, SkillDetailForgeBonusBattle forge) : ISkillForgeBonuses
    {
        public SkillDetailForgeBonusBattle? GetSkillForgeBonus(int id) => id == skillId ? forge : null;

        /// <summary>
        /// Null means no forge-wide bonus, which keeps the expected totals down to the per-skill
        /// stats.
        /// </summary>
        public RPGStatCollection? GetSkillForgeAllBonus() => null;
    }
}
