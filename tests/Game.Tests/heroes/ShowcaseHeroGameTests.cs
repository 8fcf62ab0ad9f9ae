/*
 * Drives the booted game rather than single classes: each test puts one hero at one level into
 * battle and inspects what the battle built for it. IntoBattle is the shared path. It boots to the
 * home screen, saves the hero as owned, levelled and selected, starts the battle and returns the
 * player object found there. The tests then read the hero's skill tables, and one also steps game
 * time until projectiles appear. The game host is disposed after every test.
 */
using Engine.Objects;
using Game.Battle.Characters;
using Game.Data.Config;
using Game.Data.Saves;
using Game.Shell.Home;
using Game.Skills.Advanced;
using Game.Skills.Framework;
using Game.Tests.Shell.Boot;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Heroes;

/// <summary>The whole game, headless: a level-80 hero of the newer roster goes into battle with its milestones granted before its ultimate.</summary>
public sealed class ShowcaseHeroGameTests : IDisposable
{
    private readonly GameTestHost game = GameTestHost.OnQuietStages();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The save must be changed after the boot to home and before GotoBattle, because the battle
    /// picks its hero from the saved selection. The last check stops a test from going on with
    /// another hero.
    /// </summary>
    private PlayerController IntoBattle(int heroId, int level)
    {
        game.BootToHomePastTheFirstBattle();
        DataPlayer.SaveTogether(() =>
        {
            PlayerDataManager.PlayerResource.AddHero(heroId);
            PlayerDataManager.PlayerResource.SetHeroLevel(heroId, level);
            PlayerDataManager.BattleData.SetHeroIdSelected(heroId);
        });
        HomeSceneManager.Controller!.GotoBattle();
        game.Settle();
        var hero = EngineObject.FindObjectOfType<PlayerController>()!;
        Assert.Equal(heroId, hero.CharacterId);
        return hero;
    }

    // The hero, its ultimate's class, the skill its level-20 milestone grants.
    [Theory]
    [InlineData(26, typeof(Skill231), 232)]
    [InlineData(27, typeof(Skill234), 22)]
    [InlineData(28, typeof(Skill237), 233)]
    [InlineData(29, typeof(Skill228), 232)]
    [InlineData(17, typeof(Game.Skills.Hero.Skill224), 233)]
    [InlineData(20, typeof(Game.Skills.Hero.Skill223), 233)]
    [InlineData(21, typeof(Game.Skills.Hero.Skill220), 232)]
    [InlineData(22, typeof(Game.Skills.Hero.Skill226), 233)]
    public void ALevelEightyHeroFightsWithItsMilestoneSkillAndItsUltimate(int heroId, Type ultimateClass, int granted)
    {
        var hero = IntoBattle(heroId, 80);

        Assert.IsType(ultimateClass, hero.Skills.UltimateSkill);
        var skill = hero.Skills.SkillsBonus[granted];
        Assert.True(skill.IsActive);
        // This relies on the order of SkillsController: its first entry is taken as the hero's
        // default skill, and the ultimate must hold that same instance.
        Assert.Same(hero.Skills.SkillsController.Values.First(), ((SkillBaseController)hero.Skills.UltimateSkill!).HeroSkillDefault);
        // Only the hero 26 row gets past this type test; its ultimate must point at the very skill
        // object that the milestone granted.
        if (hero.Skills.UltimateSkill is Skill231 strikes) Assert.Same(skill, strikes._skillFocus);
    }

    [Fact]
    public void TheBurstSurgeRaisesTheGrantedDartsBurstForTheBattleAndLeavesTheConfigAsLoaded()
    {
        // Read before the battle starts, so the last assertion can show that the 0.2 was added to
        // the battle's values and not to the loaded config.
        float configured = DataManager.GetSkillById(22).levels![0].levelDetails!.First(d => d.types == MechanicTypes.custom_values_2).values![0];
        var hero = IntoBattle(27, 20);

        Assert.True(hero.Skills.PassivesBonus.ContainsKey(271));
        var darts = hero.Skills.SkillsBonus[22];
        Assert.Equal(configured + 0.2f, darts.SkillDataValues![MechanicTypes.custom_values_2][0], 4);
        Assert.Equal(configured, DataManager.GetSkillById(22).levels![0].levelDetails!.First(d => d.types == MechanicTypes.custom_values_2).values![0], 4);
    }

    [Fact]
    public void BelowLevelTwentyTheStrikesHaveNoFocus()
    {
        // Level 19 is one below the milestone, so skill 232 is not granted and the ultimate has
        // nothing to focus on.
        var hero = IntoBattle(26, 19);

        Assert.False(hero.Skills.SkillsBonus.ContainsKey(232));
        Assert.Null(Assert.IsType<Skill231>(hero.Skills.UltimateSkill)._skillFocus);
    }

    // Vale holds the pulse sparks from the start, riding on her own pulse orbs: the level-up cards may raise them, and
    // no other hero is ever offered them.
    [Theory]
    [InlineData(22, true)]
    [InlineData(21, false)]
    public void OnlyTheHeroWhoseOrbsTheSparksRideOnIsOfferedThem(int heroId, bool offered)
    {
        var hero = IntoBattle(heroId, 1);
        // The offer has to be built before SkillLevelRate is read, and only once the battle has
        // its hero.
        Game.BattleUI.LevelUp.BattleLevelUpManager.BuildOffer();

        bool inOffer = Game.BattleUI.LevelUp.BattleLevelUpManager.SkillLevelRate.Any(r => r.SkillList.Any(c => c.skillId == 42));
        Assert.Equal(offered, inOffer);
        Assert.Equal(offered, hero.Skills.SkillsController.ContainsKey(42));
        // The hero 21 row ends here, since it has no controller 42 to look up.
        if (!offered) return;
        Assert.IsType<Game.Skills.Hero.Skill41>(hero.Skills.SkillsController[72]);
        Assert.Same(hero.Skills.SkillsController[72], ((SkillBaseController)hero.Skills.SkillsController[42]).HeroSkillDefault);
        // Far enough that the slow orbs still fly on when their first tick comes.
        Game.Tests.Skills.Hero.ShotTestHost.Character(hero.transform.position + new System.Numerics.Vector3(0f, 6f, 0f), "Enemy", 1e6f);
        int sparks = 0;
        // Allows up to 240 steps of 1/30 s, which is 8 seconds of game time, and stops at the
        // first step that shows an active spark.
        for (int i = 0; i < 240 && sparks == 0; i++)
        {
            game.StepSeconds(1f / 30f);
            sparks = EngineObject.FindObjectsOfType<ProjectileSkill42>().Count(p => p.gameObject.activeInHierarchy);
        }
        Assert.True(sparks > 0, "the orbs' ticks fired no sparks");
    }
}
