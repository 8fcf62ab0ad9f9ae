/*
 * Boots the game headless up to the first battle and checks that hero 1's two level-1 progress
 * passives reach skill 6 and still hold after that skill's level-up. The fixture field owns the
 * running game, and Dispose ends it after the test.
 */
using Game.Battle;
using Game.Data.Stats;
using Game.Skills.Hero;
using Game.Skills.Passives.LevelProgress;
using Game.Tests.Shell.Boot;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Skills.Passives;

/// <summary>The whole game, headless: a new account's hero 1 goes into its first battle with its level-1 progress passives.</summary>
public sealed class LevelProgressGameTests : IDisposable
{
    private readonly GameTestHost game = GameTestHost.OnQuietStages();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFirstBattlesHeroCarriesItsProgressPassivesAndItsKnivesBurnThroughALevelUp()
    {
        game.BootToHome();
        Assert.Equal(nameof(Scenes.BattleScene), GameTestHost.ActiveScene);
        var hero = BattleManager.PlayerController!;
        var knives = Assert.IsType<Skill6>(hero.Skills.SkillsController[6]);

        Assert.Equal([201, 205], hero.Skills.PassivesBonus.Keys.Order());
        var burn = Assert.IsType<Passive205>(hero.Skills.PassivesBonus[205]).EffectValues!;
        // Slot 0 of an effect row holds the kind as a float, hence the double cast; for a burn,
        // slot 4 is the chance.
        Assert.Equal((EffectTypes.Burn, 0.2f), ((EffectTypes)(int)burn[0], burn[4]));
        hero.Skills.CreateOrUpgradeSkill(6, false);
        game.StepSeconds(0.5f);

        Assert.Equal(2, knives.Level);
        // Reference equality shows the skill carries the passive's own array after the upgrade,
        // not a row of its own with like numbers.
        Assert.Same(burn, knives.AttackData.AttackEffects![EffectTypes.Burn]);
        Assert.Equal(0.1f, knives.AttackData.SkillStats[RPGStatType.ChanceDoubleProjectile], 5);
    }
}
