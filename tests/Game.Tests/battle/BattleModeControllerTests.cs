/*
 * Boots the game on a test host and checks two things that BattleManager steers: the controller a
 * battle scene gets for its mode, and the reward taken when a level-up is chosen automatically.
 * xUnit builds a new instance for each row, so each one boots its own game and disposes it
 * afterwards.
 */
using Engine.Objects;
using Engine.Scenes;
using Game.Battle;
using Game.Battle.Characters;
using Game.Battle.Controllers;
using Game.Tests.Shell.Boot;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Battle;

/// <summary>The battle scene adds the controller of the mode it is entered in.</summary>
public sealed class BattleModeControllerTests : IDisposable
{
    private readonly GameTestHost game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(BattleModes.Campaign, typeof(BattleCampaignController))]
    [InlineData(BattleModes.Trial, typeof(BattleTrialController))]
    [InlineData(BattleModes.Adventure, typeof(BattleAdventureController))]
    [InlineData(BattleModes.SwordSpin, typeof(BattleSwordSpinController))]
    [InlineData(BattleModes.Dungeon, typeof(BattleDungeonController))]
    [InlineData(BattleModes.Arena, typeof(BattleArenaController))]
    [InlineData(BattleModes.RaidBoss, null)]
    public void EachModeRunsItsOwnControllerAndRaidBossShowsNothing(BattleModes mode, Type? expected)
    {
        game.BootToHome();
        Game.Data.Saves.PlayerDataManager.BattleData.dataBase.HeroTrialSelected = 2;
        // The mode must be set before the scene loads, because the scene picks its controller from
        // it.
        BattleManager.SetMode(mode);
        SceneManager.LoadScene(nameof(Scenes.BattleScene));
        game.Settle();
        game.StepSeconds(1);

        var controller = EngineObject.FindObjectOfType<BattleModeController>()!.Controller;
        // A null type marks the mode without a controller; there the scene must also hold no
        // player.
        if (expected == null)
        {
            Assert.Null(controller);
            Assert.Null(EngineObject.FindObjectOfType<PlayerController>());
            return;
        }
        Assert.IsType(expected, controller);
        // The scene's controller and the static one must be the same object, or code using
        // BattleManager would steer another battle.
        Assert.Same(controller, BattleManager.Controller);
        Assert.NotNull(EngineObject.FindObjectOfType<PlayerController>());
        Assert.NotNull(controller!.MapObject);
    }

    /// <summary>
    /// The limit itself counts as healthy: with 100 maximum health, 69 heals and 70 pays gold.
    /// </summary>
    [Theory]
    [InlineData(0.69f, true)]
    [InlineData(0.70f, false)]
    public void AutoSelectHealsBelowSeventyPercentAndPaysGoldFromIt(float share, bool heals)
    {
        game.BootToHome();
        game.StepSeconds(1);
        var hero = BattleManager.PlayerController!;
        hero.CurrentHealth = hero.MaxHealth * share;
        double gold = BattlePlayingInfoManager.GetGoldBonus();

        BattleManager.AutoSelectLevelUp();

        // The two rewards exclude each other, so each row checks that one value rose and that the
        // other did not.
        Assert.Equal(heals, hero.CurrentHealth > hero.MaxHealth * share);
        Assert.Equal(!heals, BattlePlayingInfoManager.GetGoldBonus() > gold);
    }
}
