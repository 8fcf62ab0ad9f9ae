/*
 * Opens the pause over a running battle and checks its title, wave track, held items and ways out.
 * Most tests go through OpenPause, whose callback changes the battle just before the pause button
 * is tapped, so the screen is built from the changed state. The quitting tests then tap by button
 * name, step the host so that the interface can react, and read the active scene, the saved
 * progress and the win and loss counts. Each test has its own GameTestHost, disposed at the end.
 */
using Engine.Objects;
using Game.Battle;
using Game.Battle.Hud;
using Engine.Maths;
using Game.BattleUI.LevelUp;
using Game.BattleUI.Pause;
using Game.BattleUI.Results;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Rewards;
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

    /// <summary>
    /// An object that cannot be found counts as not shown, and so does one with an inactive parent.
    /// A mistyped name would therefore pass an Assert.False.
    /// </summary>
    private bool Shown(string name) => game.Host.Find(name)?.activeInHierarchy == true;

    /// <summary>
    /// `before` runs once the battle is up but before the tap, so state the pause reads while
    /// opening must be set there. The second of stepping after the tap lets the screen open before
    /// its controller is looked up.
    /// </summary>
    private BattlePauseController OpenPause(Action? before = null)
    {
        game.BootToHome();
        game.StepSeconds(1);
        before?.Invoke();
        game.Tap(BattleScreenTemplate.PauseButtonName);
        game.StepSeconds(1);
        return EngineObject.FindObjectOfType<BattlePauseController>()!;
    }

    private static string Outpost(int stage) => GameSystems.Localize("outpost_stage").Replace("{0}", stage.ToString());

    /// <summary>
    /// A null stageKey means that the stage text is no plain localized key; the switch in the test
    /// works out the expected text for those modes.
    /// </summary>
    [Theory]
    [InlineData(BattleModes.Trial, "battle_pause", "battle_trial_title")]
    [InlineData(BattleModes.Dungeon, "battle_pause", "dungeon_title")]
    [InlineData(BattleModes.Adventure, "adventure", null)]
    [InlineData(BattleModes.Arena, "arena", null)]
    [InlineData(BattleModes.SwordSpin, "mode_sword_spin", null)]
    public void EachModeShowsItsOwnTitleAndStageInPlaceOfTheWaveTrack(BattleModes mode, string titleKey, string? stageKey)
    {
        var pause = OpenPause(() =>
        {
            BattleManager.SetMode(mode);
            Game.Modes.Adventure.AdventureManager.BattleTemplateId = 1;
        });

        // The stand-in board and ladder sit at their first battle and stage (the shipped first battle is a normal one):
        // the outpost counts from 1, the arena stage as stored.
        string stage = mode switch
        {
            BattleModes.Adventure => Outpost(1) + " - " + GameSystems.Localize("outpost_title_normal"),
            BattleModes.Arena => Outpost(Game.Modes.Arena.ArenaManager.GetCurrentStage()),
            BattleModes.SwordSpin => "",
            _ => GameSystems.Localize(stageKey!),
        };
        // The two title groups exclude each other: these modes use the adventure group, and the
        // campaign group with its wave track stays hidden and empty.
        Assert.Equal((GameSystems.Localize(titleKey), stage), (pause.Title, pause.StageText));
        Assert.True(pause._adventureTitleGroup!.activeInHierarchy);
        Assert.False(pause._titleGroup!.activeInHierarchy);
        Assert.Empty(pause.WaveIcons);
    }

    /// <summary>
    /// The slots are 0 and 1 for the two waves and -1 for the coin rush. With wave 2 in play, only
    /// slot 0 has the passed colour and only slot 1 the current marker.
    /// </summary>
    [Fact]
    public void TheCampaignTrackMarksTheWavesBeforeTheOneInPlayPassedAndTheCoinRushLast()
    {
        var pause = OpenPause(() =>
        {
            // Stage 2: two waves and a coin rush, the second wave in play.
            var battle = PlayerDataManager.BattleData;
            battle.SetStageProcessing(2);
            battle.SetWaveIdProcessing(2);
            // The running battle is a different stage, so the wave total has to be set to match
            // stage 2 as well.
            BattlePlayingInfoManager.BattleInfo.TotalWave = BattleManager.GetAllWaveStage(2, true);
        });

        Assert.True(pause._titleGroup!.activeInHierarchy);
        Assert.False(pause._adventureTitleGroup!.activeInHierarchy);
        var track = pause.WaveIcons;
        Assert.Equal([0, 1, -1], track.Select(i => i.Slot));
        Assert.Equal([true, false, false], track.Select(i => i._passImage!.color == (Color)i._passColor));
        Assert.Equal([false, true, false], track.Select(i => i._layoutCurrent!.gameObject.activeSelf));
        Assert.Equal(MapWaveTypes.CoinBonus, track[2].WaveType);
        Assert.True(track[2].IsLastWave);
    }

    [Fact]
    public void EveryHeldSkillShowsEvenPastTheRowsSlotsAndPassivesFillUpWithEmptyCards()
    {
        var pause = OpenPause(() =>
        {
            var skills = BattleManager.PlayerController!.Skills;
            // The list is longer than needed because an id the hero already holds is upgraded and
            // adds no entry. The count check stops the loop at six held skills.
            foreach (int id in new[] { 0, 3, 4, 11, 30, 101, 102, 124 })
                if (skills.SkillsController.Count < 6) skills.CreateOrUpgradeSkill(id, false);
            skills.CreateOrUpgradePassive(1, false);
        });
        var held = BattleManager.PlayerController!.Skills;
        Assert.Equal(6, held.SkillsController.Count);

        var skillCards = Cards(pause._skillLayout!);
        Assert.Equal(held.SkillsController.Keys, skillCards.Select(c => c.ShownItem!.resId));
        Assert.All(skillCards, c => Assert.Equal(SkillTypes.Physic, ((SkillResource)c.ShownItem!).SkillType));

        var passiveCards = Cards(pause._passiveLayout!);
        // One passive is held, so the first card shows it and the rest of the row up to
        // _maxSkillSlot is made of cards without an item.
        Assert.Equal(pause._maxSkillSlot, passiveCards.Count);
        Assert.Equal(ResourceTypes.Book, passiveCards[0].ShownItem!.resType);
        Assert.Equal(1, passiveCards[0].ShownItem!.resId);
        Assert.All(passiveCards.Skip(1), c => Assert.Null(c.ShownItem));

        // Invokes the click handler directly and expects the tooltip to show the localized name of
        // that card's skill.
        skillCards[0]._itemButton!.onClick.Invoke();
        Assert.Equal(GameSystems.Localize("skill_" + skillCards[0].ShownItem!.resId + "_name", Game.Data.Texts.LocalizeCategory.Skill),
            GameSystems._tooltipObject!.GetComponent<Game.Shell.Rewards.TooltipController>()!._content!.text);
    }

    /// <summary>
    /// Skips inactive children, so cards that are hidden in the row do not count as shown. The
    /// order is that of the row, which the comparison with the held skills relies on.
    /// </summary>
    private static List<BattleLevelUpSkillItemController> Cards(Engine.Transforms.Transform row)
    {
        var cards = new List<BattleLevelUpSkillItemController>();
        for (int i = 0; i < row.childCount; i++)
            if (row.GetChild(i).gameObject.activeSelf) cards.Add(row.GetChild(i).GetComponent<BattleLevelUpSkillItemController>()!);
        return cards;
    }

    /// <summary>
    /// Stage 2 is shown as 1 and stage 3 as 2. Stage 1 has a negative map id, so it gets the plain
    /// pause title and its empty number is not used.
    /// </summary>
    [Theory]
    [InlineData(1, "")]    // the tutorial stage lies on no map
    [InlineData(2, "1 ")]
    [InlineData(3, "2 ")]
    public void TheCampaignTitleNumbersTheStageOneLowerBeforeTheMapName(int stage, string number)
    {
        game.BootToHome();
        // TitleFor receives only the mode, so the stage has to be selected in the save before the
        // call.
        PlayerDataManager.BattleData.SetStageIdSelected(stage);
        int map = Game.Data.Config.DataManager.MapStages!.GetMapIdByStageId(stage);
        string expected = map < 0
            ? GameSystems.Localize("battle_pause")
            : number + GameSystems.Localize(Game.Data.Config.Maps.MapStagesCollection.MapNameKey(map), Game.Data.Texts.LocalizeCategory.Map);

        Assert.Equal(expected, BattlePauseController.TitleFor(BattleModes.Campaign));
    }

    /// <summary>
    /// With no stage cleared yet, giving up still counts as a win: the highest cleared stage
    /// becomes 1, stage 2 is selected, and the statistics show one win and no loss.
    /// </summary>
    [Fact]
    public void QuittingAsksFirstAndCountsTheFirstStageClearedWhenNoneEverWas()
    {
        var pause = OpenPause();
        Assert.True(Shown(BattlePauseTemplate.GiveUpButtonName));
        Assert.False(Shown(BattlePauseTemplate.SkipCoinRushButtonName));

        game.Tap(BattlePauseTemplate.GiveUpButtonName);
        // One step lets the question appear; the battle scene must still be active, since nothing
        // ends before the confirmation.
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
        var stats = PlayerDataManager.Statis.dataBase;
        Assert.Equal((1, 1L, 0L), (stats.BattleStageWin.GetValueOrDefault(1), stats.BattleWinTimes, stats.BattleLoseTimes));
    }

    /// <summary>
    /// Cancelling must leave no trace: the pause stays open, the battle scene stays active and no
    /// stage is recorded as cleared.
    /// </summary>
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

    /// <summary>
    /// A single tap leads home, with no confirm button in between. Unlike the campaign's first
    /// quit, neither a win nor a loss is counted and no stage is cleared.
    /// </summary>
    [Fact]
    public void ATrialQuitsAtOnceWithoutQuestionOrRecord()
    {
        OpenPause(() => BattleManager.SetMode(BattleModes.Trial));
        game.Tap(BattlePauseTemplate.GiveUpButtonName);
        game.Settle();

        Assert.Equal(nameof(Scenes.HomeScene), GameTestHost.ActiveScene);
        Assert.Equal(0, PlayerDataManager.BattleData.GetCompleteStageHighestId());
        var stats = PlayerDataManager.Statis.dataBase;
        Assert.Equal((0L, 0L), (stats.BattleWinTimes, stats.BattleLoseTimes));
    }

    [Fact]
    public void TheCoinRushOffersOnlyTheSkipWhichEndsTheRushAsWon()
    {
        OpenPause(() =>
        {
            // Puts the battle into the coin rush by hand, as the last wave of the stage.
            var info = BattlePlayingInfoManager.BattleInfo;
            (info.WaveType, info.CurrentWave) = (MapWaveTypes.CoinBonus, info.TotalWave);
        });
        Assert.False(Shown(BattlePauseTemplate.GiveUpButtonName));
        Assert.True(Shown(BattlePauseTemplate.SkipCoinRushButtonName));

        game.Tap(BattlePauseTemplate.SkipCoinRushButtonName);
        // The result screen does not open in the same frame as the tap, so the host is stepped
        // until it appears, with a limit that turns a stuck rush into a failure.
        Assert.True(game.Host.StepUntil(() => IsOpen(Features.BattleResultCampaign), 60 * 10), "the rush did not end");

        Assert.False(IsOpen(Features.BattlePause));
        Assert.True(BattlePlayingInfoManager.IsWin());
        Assert.Equal(BattleResultTypes.Map, EngineObject.FindObjectOfType<BattleResultCampaign>()!.Result);
    }
}
