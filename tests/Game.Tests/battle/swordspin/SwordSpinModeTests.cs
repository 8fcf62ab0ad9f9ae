/*
 * Plays a sword spin through the whole game: from home by the button, ten seconds of battle, then
 * giving up and returning home. A campaign run is saved beforehand with values that are easy to
 * recognise, so that the end can show the sword spin did not overwrite it. Energy is compared on
 * entry and again at home, and a counter on the battle start event shows that no waves began.
 */
using Engine.Objects;
using Game.Battle;
using Game.Battle.Characters;
using Game.Battle.Controllers;
using Game.Battle.Spawn;
using Game.Core.UI;
using Game.Data.Saves;
using Game.Data.Stats;
using Game.Shell.Home;
using Game.Tests.Shell.Boot;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Battle.SwordSpin;

/// <summary>The sword spin from the home button to the way back home.</summary>
public sealed class SwordSpinModeTests : IDisposable
{
    private readonly GameTestHost game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheHomeButtonStartsASwordSpinAtNoEnergyWithoutWavesAndThePauseLeadsHomeKeepingASavedRun()
    {
        game.BootToHomePastTheFirstBattle();
        // A campaign run saved in progress waits at home (its resume offer put aside).
        var battle = PlayerDataManager.BattleData;
        battle.dataBase.PlayingData = new PlayerBattlePlayingData
        {
            BattleMode = BattleModes.Campaign, StageIdProcessing = 2, WaveIdProcessing = 2,
            OriginStats = new RPGStatCollection(), Level = 7, CurrentHealth = 5f, MaxHealth = 100f,
        };
        battle.Save();
        long energy = PlayerResource.GetCurrencyValue(MoneyTypes.Energy);
        int battleStarts = 0;
        // The delegate is kept in a variable so that the same one can be handed to Unsubscribe at
        // the end.
        Action counter = () => battleStarts++;
        game.Host.Context.Events.Subscribe(BattleBaseController.BattleStartEvent, counter);

        // This screen is closed and the game settled before the tap, so that the home button can
        // be reached.
        Game.Core.UI.Screens.UIManager.Instance.CloseFeature(Features.UnlockFeature);
        game.Settle();
        game.Tap(HomeScreenTemplate.SwordSpinButtonName);
        game.Settle();

        Assert.Equal(nameof(Scenes.BattleScene), GameTestHost.ActiveScene);
        Assert.Equal(BattleModes.SwordSpin, BattleManager.BattleMode);
        Assert.IsType<BattleSwordSpinController>(BattleManager.Controller);
        Assert.Equal(energy, PlayerResource.GetCurrencyValue(MoneyTypes.Energy));
        var hero = BattleManager.PlayerController!;
        Assert.Equal(10, hero.SwordControrller!.Swords.Count);
        // The hero starts fresh at level 1 with full health; level 7 or health 5 would mean that
        // the saved campaign run had been loaded.
        Assert.Equal((1, hero.MaxHealth), (hero.Level, hero.CurrentHealth));

        // Ten seconds is well past the three a first pick-up takes, so the pick-ups must be there
        // while the enemy list is still empty.
        game.StepSeconds(10);

        Assert.Equal(0, battleStarts);
        Assert.Equal(0, BattleSpawnManager.EnemiesList.Count);
        Assert.Null(EngineObject.FindObjectOfType<Game.Battle.Enemies.EnemyBaseController>());
        Assert.NotEmpty(((BattleSwordSpinController)BattleManager.Controller!).Spawner!.Items);
        Assert.Equal(BattleSwordSpinController.SwordSpinCameraHeight, ((BattleSwordSpinController)BattleManager.Controller!).DefaultCamHeight);

        game.GiveUpBattle();

        Assert.Equal(nameof(Scenes.HomeScene), GameTestHost.ActiveScene);
        Assert.Equal(energy, PlayerResource.GetCurrencyValue(MoneyTypes.Energy));
        var kept = battle.dataBase.PlayingData!;
        Assert.NotNull(kept.OriginStats);
        // Level 7 and health 5 are the values saved at the start. The sword spin hero had others,
        // so a save made during that battle would show here.
        Assert.Equal((BattleModes.Campaign, 7, 5f), (kept.BattleMode, kept.Level, kept.CurrentHealth));
        Assert.Equal(2, battle.GetStageIdSelected());
        game.Host.Context.Events.Unsubscribe(BattleBaseController.BattleStartEvent, counter);
    }
}
