using Engine.Objects;
using Game.Battle;
using Game.Battle.Hud;
using Game.BattleUI.Pause;
using Game.BattleUI.Results;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Saves;
using Game.Tests.Shell.Boot;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.BattleUI.Pause;

/// <summary>The pause over a running first battle, on the whole game, headless.</summary>
public sealed class BattlePauseTests : IDisposable
{
    private readonly GameTestHost game = new();

    public void Dispose() => game.Dispose();

    private static bool IsOpen(Features feature) => UIManager.Instance.GetAllFeatureActivating().ContainsKey(feature);

    private bool Shown(string name) => game.Host.Find(name)?.activeInHierarchy == true;

    private BattlePauseController OpenPause(Action? before = null)
    {
        game.BootToHome();
        game.StepSeconds(1);
        before?.Invoke();
        game.Tap(BattleScreenTemplate.PauseButtonName);
        game.StepSeconds(1);
        return EngineObject.FindObjectOfType<BattlePauseController>()!;
    }

    [Theory]
    [InlineData(BattleModes.Trial, "battle_pause")]
    [InlineData(BattleModes.Dungeon, "battle_pause")]
    [InlineData(BattleModes.Adventure, "adventure")]
    [InlineData(BattleModes.Arena, "arena")]
    [InlineData(BattleModes.SwordSpin, "mode_sword_spin")]
    public void EachModeShowsItsOwnTitle(BattleModes mode, string key)
    {
        game.BootToHome();
        Assert.Equal(GameSystems.Localize(key), BattlePauseController.TitleFor(mode));
    }

    [Theory]
    [InlineData(1, "")]    // the tutorial stage lies on no map
    [InlineData(2, "1 ")]
    [InlineData(3, "2 ")]
    public void TheCampaignTitleNumbersTheStageOneLowerBeforeTheMapName(int stage, string number)
    {
        game.BootToHome();
        PlayerDataManager.BattleData.SetStageIdSelected(stage);
        int map = Game.Data.Config.DataManager.MapStages!.GetMapIdByStageId(stage);
        string expected = map < 0
            ? GameSystems.Localize("battle_pause")
            : number + GameSystems.Localize(Game.Data.Config.Maps.MapStagesCollection.MapNameKey(map), Game.Data.Texts.LocalizeCategory.Map);

        Assert.Equal(expected, BattlePauseController.TitleFor(BattleModes.Campaign));
    }

    [Fact]
    public void QuittingAsksFirstAndCountsTheFirstStageClearedWhenNoneEverWas()
    {
        var pause = OpenPause();
        Assert.True(Shown(BattlePauseTemplate.GiveUpButtonName));
        Assert.False(Shown(BattlePauseTemplate.SkipCoinRushButtonName));

        game.Tap(BattlePauseTemplate.GiveUpButtonName);
        game.Host.Step();
        Assert.True(pause.IsAskingToQuit);
        Assert.Equal(GameSystems.Localize(BattlePauseController.ConfirmQuitKey), pause.ConfirmText!.text);
        Assert.Equal(nameof(Scenes.BattleScene), GameTestHost.ActiveScene);

        game.Tap(BattlePauseTemplate.ConfirmQuitButtonName);
        game.Settle();

        Assert.Equal(nameof(Scenes.HomeScene), GameTestHost.ActiveScene);
        var battle = PlayerDataManager.BattleData;
        Assert.Equal((1, 2), (battle.GetCompleteStageHighestId(), battle.GetStageIdSelected()));
        Assert.False(BattleManager.HaveWaveProgessing());
    }

    [Fact]
    public void CancellingTheQuestionKeepsThePauseAndTheRun()
    {
        var pause = OpenPause();
        game.Tap(BattlePauseTemplate.GiveUpButtonName);
        game.Host.Step();
        game.Tap(BattlePauseTemplate.CancelQuitButtonName);
        game.Host.Step();

        Assert.False(pause.IsAskingToQuit);
        Assert.True(IsOpen(Features.BattlePause));
        Assert.Equal(nameof(Scenes.BattleScene), GameTestHost.ActiveScene);
        Assert.Equal(0, PlayerDataManager.BattleData.GetCompleteStageHighestId());
    }

    [Fact]
    public void ADungeonRunAsksWithItsOwnNotice()
    {
        var pause = OpenPause(() => BattleManager.SetMode(BattleModes.Dungeon));
        game.Tap(BattlePauseTemplate.GiveUpButtonName);
        game.Host.Step();
        Assert.Equal(GameSystems.Localize(BattlePauseController.DungeonQuitKey), pause.ConfirmText!.text);
    }

    [Fact]
    public void ATrialQuitsAtOnceWithoutQuestionOrRecord()
    {
        OpenPause(() => BattleManager.SetMode(BattleModes.Trial));
        game.Tap(BattlePauseTemplate.GiveUpButtonName);
        game.Settle();

        Assert.Equal(nameof(Scenes.HomeScene), GameTestHost.ActiveScene);
        Assert.Equal(0, PlayerDataManager.BattleData.GetCompleteStageHighestId());
    }

    [Fact]
    public void TheCoinRushOffersOnlyTheSkipWhichEndsTheRushAsWon()
    {
        OpenPause(() =>
        {
            var info = BattlePlayingInfoManager.BattleInfo;
            (info.WaveType, info.CurrentWave) = (MapWaveTypes.CoinBonus, info.TotalWave);
        });
        Assert.False(Shown(BattlePauseTemplate.GiveUpButtonName));
        Assert.True(Shown(BattlePauseTemplate.SkipCoinRushButtonName));

        game.Tap(BattlePauseTemplate.SkipCoinRushButtonName);
        Assert.True(game.Host.StepUntil(() => IsOpen(Features.BattleResultCampaign), 60 * 10), "the rush did not end");

        Assert.False(IsOpen(Features.BattlePause));
        Assert.True(BattlePlayingInfoManager.IsWin());
        Assert.Equal(BattleResultTypes.Map, EngineObject.FindObjectOfType<BattleResultCampaign>()!.Result);
    }
}
