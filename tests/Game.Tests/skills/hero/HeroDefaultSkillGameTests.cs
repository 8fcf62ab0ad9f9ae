/*
 * Boots the complete game, saves a chosen hero, enters battle from the home scene and checks the
 * skill that hero brings. The selection has to be saved before the battle is entered, and the game
 * must settle before the player object is looked up. From there the tests look at plain fighting,
 * at reflected damage, and at the evolved skills that are kept in a separate table from the
 * ordinary ones.
 */
using System.Numerics;
using Engine.Objects;
using Game.Battle.Characters;
using Game.Data.Saves;
using Game.Shell.Home;
using Game.Skills.Hero;
using Game.Tests.Shell.Boot;

namespace Game.Tests.Skills.Hero;

/// <summary>The whole game, headless: a save with hero 2 or 3 selected goes into battle with that hero's own skill, which fights.</summary>
public sealed class HeroDefaultSkillGameTests : IDisposable
{
    private readonly GameTestHost game = GameTestHost.OnQuietStages();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each row gives the hero, the id its skill is stored under and the class that runs it. Id and
    /// class number need not agree: id 55 runs Skill37.
    /// </summary>
    [Theory]
    [InlineData(2, 1, typeof(Skill1))]
    [InlineData(3, 2, typeof(Skill2))]
    [InlineData(4, 51, typeof(Skill51))]
    [InlineData(5, 55, typeof(Game.Skills.Advanced.Skill37))]
    [InlineData(6, 56, typeof(Skill41))]
    [InlineData(16, 66, typeof(Game.Skills.Advanced.Skill25))]
    [InlineData(21, 71, typeof(Skill31))]
    [InlineData(17, 67, typeof(Game.Skills.Advanced.Skill39))]
    [InlineData(19, 69, typeof(Game.Skills.Advanced.Skill33))]
    [InlineData(20, 70, typeof(Skill3))]
    public void ASelectedHeroFightsWithItsOwnSkill(int heroId, int skillId, Type skillClass)
    {
        game.BootToHomePastTheFirstBattle();
        DataPlayer.SaveTogether(() => PlayerDataManager.BattleData.SetHeroIdSelected(heroId));
        HomeSceneManager.Controller!.GotoBattle();
        game.Settle();
        var hero = EngineObject.FindObjectOfType<PlayerController>()!;
        Assert.Equal(heroId, hero.CharacterId);
        var skill = hero.Skills.SkillsController[skillId];
        // IsType accepts the exact class only, so a derived skill class would fail here.
        Assert.IsType(skillClass, skill);
        Assert.True(skill.IsActive);

        // The target is placed three units from the hero once battle has begun, so the health it
        // loses comes from this fight.
        var enemy = ShotTestHost.Character(hero.transform.position + new Vector3(3f, 0f, 0f), "Enemy", 1000f);
        game.StepSeconds(4f);

        Assert.True(enemy.CurrentHealth < 1000f, $"the enemy still has {enemy.CurrentHealth}");
    }

    [Fact]
    public void HeroFourStrikesBackWithItsReflectionAndEvolvesItsSplitArrowsIntoTheBlast()
    {
        game.BootToHomePastTheFirstBattle();
        DataPlayer.SaveTogether(() => PlayerDataManager.BattleData.SetHeroIdSelected(4));
        HomeSceneManager.Controller!.GotoBattle();
        game.Settle();
        var hero = EngineObject.FindObjectOfType<PlayerController>()!;
        Assert.Equal(0.5f, hero.GetStat(Game.Data.Stats.RPGStatType.Reflection), 4);
        var reflection = Assert.IsType<Skill300>(hero.Skills.SkillsBonus[PlayerController.ReflectionSkill]);
        Assert.True(reflection.IsActive);

        hero.HealthChange(-50f, false, Game.Core.Util.EnumBase.HealChangeTypes.Normal);
        // The reflected damage is the health lost times the Reflection stat: 50 * 0.5 = 25.
        Assert.Equal(25f, reflection.AttackData.SkillStats[Game.Data.Stats.RPGStatType.Damage], 3);

        var arrows = Assert.IsType<Skill51>(hero.Skills.SkillsController[51]);
        hero.Skills.CreateOrUpgradeSkill(51, true);
        hero.Skills.SkillEvolution(51);
        Assert.IsType<Skill52>(hero.Skills.SkillEvolController[52]);
        // The arrows must hold the same instance as the evolution table, not a second copy of the
        // blast.
        Assert.Same(hero.Skills.SkillEvolController[52], arrows.HeroSkillDefaultEvol);
    }

    /// <summary>
    /// Skill 801 must carry 35 % of the damage of the skill it evolves from. Skill 802 has damage
    /// of its own, which must not come out as 30 % of its source.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 801, true)]
    [InlineData(3, 2, 802, false)]
    public void AnEvolvedOwnSkillFightsAndOnlyTheBoltsEvolutionCopiesItsDamage(int heroId, int skillId, int evolutionId, bool copies)
    {
        game.BootToHomePastTheFirstBattle();
        DataPlayer.SaveTogether(() => PlayerDataManager.BattleData.SetHeroIdSelected(heroId));
        HomeSceneManager.Controller!.GotoBattle();
        game.Settle();
        var hero = EngineObject.FindObjectOfType<PlayerController>()!;
        hero.Skills.CreateOrUpgradeSkill(skillId, true);
        hero.Skills.SkillEvolution(skillId);
        var own = hero.Skills.SkillsController[skillId];
        var evolved = hero.Skills.SkillEvolController[evolutionId];
        float share = copies ? 0.35f : 0.3f;
        float damage = evolved.AttackData.SkillStats[Game.Data.Stats.RPGStatType.Damage];
        // Compares two truths: for 801 the damage must match the share within 0.001, and for 802
        // it must miss it.
        Assert.Equal(copies, MathF.Abs(damage - own.AttackData.SkillStats[Game.Data.Stats.RPGStatType.Damage] * share) < 1e-3f);
        // A damage of zero would also miss the share, so it is ruled out separately.
        Assert.True(damage > 0f);

        var enemy = ShotTestHost.Character(hero.transform.position + new Vector3(3f, 0f, 0f), "Enemy", 100000f);
        game.StepSeconds(4f);
        Assert.True(enemy.CurrentHealth < 100000f, $"the enemy still has {enemy.CurrentHealth}");
    }
}
