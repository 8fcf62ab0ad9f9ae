/*
 * Drives the home screen of the whole game on a headless host and checks its layout, stage arrows,
 * Play button, popups, back key and badges. Most tests come home with stage 1 cleared and stage 2
 * selected; the new-account and rating tests run the splash themselves. A test then writes the
 * save data, has home refresh by a direct call or an event, and reads the controls or the active
 * scene. The order matters, because home keeps showing its earlier selection until it is
 * refreshed.
 */
using Engine.Input;
using Engine.Objects;
using Engine.Scenes;
using Engine.Transforms;
using Engine.UI;
using Game.Battle;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Data.Saves;
using Game.Shell.Home;
using Game.Tests.Shell.Boot;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Shell.Home;

/// <summary>
/// xUnit creates a new instance for each test case, so each one boots on its own temporary data
/// folder. The lookups by type are static and search the running game, so they give results only
/// after a boot.
/// </summary>
public sealed class HomeScreenTests : IDisposable
{
    /// <summary>
    /// Has to equal what the stages played here charge; the tests compare balances with it exactly.
    /// </summary>
    private const int EnergyPerStage = 5;

    private readonly GameTestHost game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Read afresh at each use, so after a scene change it gives the current controller, and it
    /// throws when home is not there.
    /// </summary>
    private static HomeScreenController Home => HomeSceneManager.Controller ?? throw new InvalidOperationException("no home screen");

    /// <summary>Boots on a save just past the first battle and waits for home.</summary>
    private void ComeHome() => game.BootToHomePastTheFirstBattle();

    /// <summary>
    /// Matches the whole localized text of any text object found, so a toast that adds words around
    /// the key's text would not count.
    /// </summary>
    private static bool Toasted(string key) =>
        EngineObject.FindObjectsOfType<Text>().Any(t => t.text == GameSystems.Localize(key));

    /// <summary>
    /// The live balance; a test that compares it over time has to copy it first.
    /// </summary>
    private static long Energy => PlayerResource.GetCurrencyValue(MoneyTypes.Energy);

    /// <summary>
    /// Boots by hand because the other boot helpers mark tutorial steps as passed, and this test
    /// needs them all ahead. The starting grant holds 30 energy, so the balance should be 25 in the
    /// battle and still 25 after giving up.
    /// </summary>
    [Fact]
    public void ANewAccountIsChargedAndSentIntoItsFirstBattleThenHomeStays()
    {
        game.StartSplash();
        game.Host.StepUntil(() => EngineObject.FindObjectOfType<Game.Shell.Boot.SplashSceneController>()!.IsReady, 600);
        long before = Energy;
        game.Tap(Game.Shell.Boot.SplashSceneTemplate.ContinueName);
        game.Settle();

        Assert.Equal(nameof(global::Game.Core.Util.EnumBase.Scenes.BattleScene), GameTestHost.ActiveScene);
        Assert.Equal(before - EnergyPerStage, Energy);
        Assert.Equal(BattleModes.Campaign, BattleManager.BattleMode);
        Assert.False(PlayerDataManager.Settings.IsNewAccount());
        // The first battle is the tutorial stage 1, still the stored selection.
        Assert.NotNull(EngineObject.FindObjectOfType<Game.Battle.Characters.PlayerController>());
        Assert.Equal(1, PlayerDataManager.BattleData.GetStageIdSelected());
        // The first home was left from its creation hook, before its menu music could start: what plays is the battle's.
        var battleMusic = Game.Shell.Sound.SoundManager.MusicSource!;
        // Silence is accepted too; if something plays, its clip must be one of the configured
        // battle tracks.
        Assert.True(!battleMusic.isPlaying || Game.Data.Config.DataManager.SoundConfig.BattleNormalMusics.Any(path => Game.Shell.Sound.SoundManager.Clip(path) == battleMusic.clip));

        // The daily login waits in the queue during the battle. Back home the announcement is on
        // screen and the queue is empty, so showing it also consumes it.
        Assert.Equal(new[] { Features.DailyLogin }, PlayerDataManager.UnlockFeature.GetQueueFeature());

        game.GiveUpBattle();
        game.StepSeconds(3);
        Assert.Equal(nameof(global::Game.Core.Util.EnumBase.Scenes.HomeScene), GameTestHost.ActiveScene);
        Assert.NotNull(HomeSceneManager.Controller);
        Assert.NotNull(EngineObject.FindObjectOfType<Game.Shell.Unlock.UnlockFeatureController>());
        Assert.Empty(PlayerDataManager.UnlockFeature.GetQueueFeature());
        // Giving up pays nothing back: the balance is still one charge below the start.
        Assert.Equal(before - EnergyPerStage, Energy);
        // Quitting before any stage was ever cleared counts the tutorial stage as cleared.
        Assert.Equal(1, PlayerDataManager.BattleData.GetCompleteStageHighestId());
        Assert.Equal("x" + EnergyPerStage, Home.energyText!.text);
        // Below its cap the energy bar counts down to the next point.
        var bar = Assert.IsType<Game.Core.Time.RestoreCurrencyController>(Home.energyBar);
        Assert.True(bar._popup!.activeInHierarchy);
        Assert.Matches(@"\d\d:\d\d", bar._energyCooldown!.text);
        var music = Game.Shell.Sound.SoundManager.MusicSource!;
        Assert.Contains(music.clip!.name, Game.Data.Config.DataManager.SoundConfig!.MainMenuMusics);
        Assert.True(music.loop);
        Assert.True(music.isPlaying);
    }

    /// <summary>
    /// Corners 0 and 2 are opposite ones, lower left and upper right, which is enough for an
    /// upright rectangle. Y grows upwards, so the gap between two boxes is the upper one's Bottom
    /// less the lower one's Top.
    /// </summary>
    private (float Left, float Bottom, float Right, float Top) Box(string name)
    {
        var c = ((RectTransform)game.Host.Find(name)!.transform).GetWorldCorners();
        return (c[0].X, c[0].Y, c[2].X, c[2].Y);
    }

    [Fact]
    public void PlayKeepsItsMarginsFromThePortraitAndTheFeatureRowAndItsCostStaysInsideIt()
    {
        ComeHome();
        var play = Box("Play");
        var cost = Box("EnergyCost");
        const float margin = 12;
        // From top to bottom the order is map button, portrait, Play, feature row. An overlap
        // makes the gap negative, so these checks catch that as well as a gap that is too narrow.
        Assert.True(Box("HeroFrame").Bottom - play.Top >= margin, "Play touches the portrait");
        Assert.True(play.Bottom - Box("Talent").Top >= margin, "Play touches the feature row");
        Assert.True(Box("Map").Bottom - Box("HeroFrame").Top >= margin, "the portrait touches the map button");
        Assert.True(play.Right - cost.Right >= 2 * margin, "the cost touches Play's rounded end");
    }

    [Fact]
    public void TheSwordSpinButtonSitsBetweenTheStageNameAndTheMapAndStartsTheModeAtNoEnergy()
    {
        ComeHome();
        // The boot queues an unlock announcement that home opens by itself, so it is closed before
        // the button is tapped.
        UIManager.Instance.CloseFeature(Features.UnlockFeature);
        game.Settle();
        var button = Box(HomeScreenTemplate.SwordSpinButtonName);
        const float margin = 12;
        Assert.True(Box("MapName").Bottom - button.Top >= margin, "the sword spin button touches the stage's name");
        Assert.True(button.Bottom - Box("MapFrame").Top >= margin, "the sword spin button touches the map");
        // Taken just before the tap; unlike Play, this mode must leave the balance unchanged.
        long energy = Energy;

        game.Tap(HomeScreenTemplate.SwordSpinButtonName);
        game.Settle();

        Assert.Equal(nameof(global::Game.Core.Util.EnumBase.Scenes.BattleScene), GameTestHost.ActiveScene);
        Assert.Equal(BattleModes.SwordSpin, BattleManager.BattleMode);
        Assert.Equal(energy, Energy);
    }

    /// <summary>
    /// Registers a bare screen under the name UIManager looks up for the feature. FeatureType has
    /// to be set, as the root carries nothing else that tells which feature it is. Call it before
    /// the action that opens the screen.
    /// </summary>
    private static void FakeScreen(Features feature)
    {
        TemplateRegistry.Current.Register(UIManager.TemplateName(feature), () =>
        {
            var root = UiStyle.ScreenRoot(UIManager.TemplateName(feature));
            root.AddComponent<FeatureBaseController>().FeatureType = feature;
            return root;
        });
    }

    /// <summary>
    /// Energy is decided before the booster: with 2 energy the boost screen opens even where the
    /// booster is unlocked. With 30, an unlocked booster opens its screen and holds back both the
    /// battle and the charge. The last row registers no bare booster screen, and the feature must
    /// still open.
    /// </summary>
    [Theory]
    [InlineData(false, true, 30, "battle", null)]
    [InlineData(false, true, 2, "none", nameof(Features.EnergyBoost))]
    [InlineData(true, true, 30, "none", nameof(Features.Booster))]
    [InlineData(true, true, 2, "none", nameof(Features.EnergyBoost))]
    [InlineData(true, false, 30, "none", nameof(Features.Booster))]
    public void PlayStartsTheBattleOrOpensTheRightScreen(bool boosterOpen, bool boosterScreen, long energy, string expected, string? screen)
    {
        ComeHome();
        if (boosterScreen) FakeScreen(Features.Booster);
        FakeScreen(Features.EnergyBoost);
        if (boosterOpen) PlayerDataManager.BattleData.dataBase.StageCompleteHighestId = 5;
        // Brings the balance to the row's amount. The boot leaves 25 of the 30 granted, so a row
        // with 2 removes 23, while a row with 30 passes -5, which has to raise the balance.
        PlayerResource.RemoveCurrency(MoneyTypes.Energy, Energy - energy, null, null, null);

        Home.GotoBattle();
        game.Settle();

        // An exact match: from 30 only 25 counts as charged. From 2 the target would be -3, so an
        // untouched balance reads as not charged.
        bool charged = Energy == energy - EnergyPerStage;
        Assert.Equal(expected == "battle", charged);
        Assert.Equal(expected == "battle" ? nameof(global::Game.Core.Util.EnumBase.Scenes.BattleScene) : nameof(global::Game.Core.Util.EnumBase.Scenes.HomeScene), GameTestHost.ActiveScene);
        if (screen != null) Assert.True(UIManager.Instance.GetAllFeatureActivating().ContainsKey(Enum.Parse<Features>(screen)), screen + " not open");
        if (!boosterOpen && energy < EnergyPerStage) Assert.True(Toasted("not_enough_resource"));
    }

    /// <summary>
    /// Stage 2 is the lowest choice, so there the previous arrow is hidden. Next needs the selected
    /// stage to be cleared, which is why 2 with only 1 cleared stays put, unless the cheat lifts
    /// that rule. Stage 11 is the last, so Next stays there even though it is cleared.
    /// </summary>
    [Theory]
    // selected, cleared up to, cheat → previous shown, next bright, stage after Next, toast
    [InlineData(2, 1, false, false, false, 2, "require_complete_current_stage")]
    [InlineData(3, 5, false, true, true, 4, null)]
    [InlineData(11, 11, false, true, false, 11, "max_stage")]
    [InlineData(2, 1, true, false, true, 3, null)]
    public void TheArrowsFollowTheStageRange(int selected, int cleared, bool cheat, bool previousShown, bool nextBright, int afterNext, string? toast)
    {
        ComeHome();
        PlayerDataManager.BattleData.dataBase.StageCompleteHighestId = cleared;
        PlayerDataManager.BattleData.SetStageIdSelected(selected);
        // Set in every row, also to false, and before SelectMap, which works out the arrows from
        // it.
        GameSystems.isCheat = cheat;
        Home.SelectMap();

        Assert.Equal(previousShown, Home.buttonPrevious!.gameObject.activeSelf);
        // The next arrow is dimmed and not hidden, so its first image's alpha is read, while the
        // previous arrow is checked by its active state.
        float alpha = Home.buttonNext!.GetComponentsInChildren<Image>(true)[0].color.a;
        Assert.Equal(nextBright ? 1f : HomeScreenController.DimmedArrowAlpha, alpha, 3);

        Home.NextStage();
        game.Host.Step(2);
        Assert.Equal(afterNext, HomeScreenController.CurrentSelectStageId);
        Assert.Equal(afterNext, PlayerDataManager.BattleData.GetStageIdSelected());
        if (toast != null) Assert.True(Toasted(toast), toast + " not shown");
    }

    /// <summary>
    /// From 3 the first press goes to 2 and the second changes nothing: stage 1, the tutorial,
    /// cannot be reached with the arrow.
    /// </summary>
    [Fact]
    public void PreviousStopsAtTheFirstStage()
    {
        ComeHome();
        PlayerDataManager.BattleData.dataBase.StageCompleteHighestId = 5;
        PlayerDataManager.BattleData.SetStageIdSelected(3);
        Home.SelectMap();
        Home.PreviousStage();
        Home.PreviousStage();
        Assert.Equal(2, HomeScreenController.CurrentSelectStageId);
        Assert.False(Home.buttonPrevious!.gameObject.activeSelf);
    }

    /// <summary>
    /// The first row meets every condition, and each later row breaks just one: stage 3 in place of
    /// 4, already shown, already rated, or 200 seconds in place of 400. The check is static and
    /// needs no home scene, so the boot stops at the splash.
    /// </summary>
    [Theory]
    // cleared stage, shown before, rated, seconds running → offered
    [InlineData(4, false, false, 400, true)]
    [InlineData(3, false, false, 400, false)]
    [InlineData(4, true, false, 400, false)]
    [InlineData(4, false, true, 400, false)]
    [InlineData(4, false, false, 200, false)]
    public void TheRatingPopupIsOfferedOnlyWhenEveryConditionHolds(int cleared, bool shownBefore, bool rated, float seconds, bool offered)
    {
        game.RunBoot(game.StartSplash());
        PlayerDataManager.BattleData.dataBase.StageCompleteHighestId = cleared;
        PlayerDataManager.Settings.dataBase.IsRating = rated;
        // Makes one frame last the row's number of real seconds, so the running time is reached
        // without stepping through it. Null then gives the host its normal frame time back.
        game.Host.RealDeltaTime = seconds;
        game.Host.Step();
        game.Host.RealDeltaTime = null;
        if (shownBefore)
        {
            // Makes a real first offer, at stage 10, so the game itself records that the popup was
            // shown. The row's stage is then put back, leaving that record as the only reason for
            // the second call to refuse.
            PlayerDataManager.BattleData.dataBase.StageCompleteHighestId = 10;
            Assert.True(HomeSceneManager.TriggerShowRatingPopup());
            PlayerDataManager.BattleData.dataBase.StageCompleteHighestId = cleared;
        }

        Assert.Equal(offered, HomeSceneManager.TriggerShowRatingPopup());
    }

    /// <summary>
    /// One press must do one thing: the first closes the announcement without raising the quit
    /// question, and only the second, with nothing left open, asks. Home is still there afterwards,
    /// since the question has not been answered.
    /// </summary>
    [Fact]
    public void TheBackKeyAtHomeClosesTheOpenPopupFirstThenAsksToQuit()
    {
        ComeHome();
        game.StepSeconds(2);
        var overlay = GameSystems.OverviewCanvasController!;
        // The first idle home announces the daily login.
        Assert.True(EngineObject.IsAliveRef(EngineObject.FindObjectOfType<Game.Shell.Unlock.UnlockFeatureController>()));

        game.Host.Input().Press(KeyCode.Escape);
        game.StepSeconds(1);
        Assert.False(EngineObject.IsAliveRef(EngineObject.FindObjectOfType<Game.Shell.Unlock.UnlockFeatureController>()));
        Assert.False(overlay.IsMessageBoxShown);

        game.Host.Input().Press(KeyCode.Escape);
        game.Host.Step(2);
        Assert.True(overlay.IsMessageBoxShown);
        Assert.Equal(GameSystems.Localize("quit_game_confirm"), overlay._textContent!.text);
        Assert.True(overlay.IsCancelButtonShown);
        Assert.NotNull(HomeSceneManager.Controller);
    }

    [Fact]
    public void HomesShopButtonOpensTheShop()
    {
        ComeHome();
        game.StepSeconds(2);
        // Closes the announcement the boot queued, so nothing is open over home when the shop is
        // tapped.
        game.Host.Input().Press(KeyCode.Escape);
        game.StepSeconds(1);
        PlayerDataManager.BattleData.dataBase.StageCompleteHighestId = 5;

        game.Tap("Shop");
        game.StepSeconds(0.8f);

        Assert.False(Toasted("coming_soon"));
        Assert.True(UIManager.Instance.GetAllFeatureActivating().ContainsKey(Features.Shop));
    }

    [Fact]
    public void TheOnlineTimeCountsOnceASecondHoweverOftenThePlayerCameHome()
    {
        ComeHome();
        long before = PlayerDataManager.Settings.dataBase.OnlineTime;

        game.StepSeconds(10);

        // One tick may fall on either side of the ten seconds, hence 9 to 11. A second counter
        // running alongside would give about 20 and fail.
        Assert.InRange(PlayerDataManager.Settings.dataBase.OnlineTime - before, 9, 11);
    }

    /// <summary>
    /// Each mode stores its own selected stage, here 4 for normal and 2 for hard. Switching must
    /// show the other mode's number without overwriting the first, so going back gives 4 again.
    /// </summary>
    [Fact]
    public void TheModeButtonTogglesNormalAndHardAndHomeShowsThatModesStage()
    {
        ComeHome();
        var battle = PlayerDataManager.BattleData;
        battle.dataBase.StageIdSelected = 4;
        battle.dataBase.HardStageIdSelected = 2;
        // The search includes inactive objects, so the button is found even while hidden, and
        // Single fails if home holds more than one.
        var button = EngineObject.FindObjectsOfType<CampaignChangeModeButton>(includeInactive: true).Single();

        button.OnChangeMode();
        Assert.Equal(CampaignModes.Hard, battle.dataBase.CampaignModeSelected);
        Assert.Equal(2, HomeScreenController.CurrentSelectStageId);
        button.OnChangeMode();
        Assert.Equal(CampaignModes.Normal, battle.dataBase.CampaignModeSelected);
        Assert.Equal(4, HomeScreenController.CurrentSelectStageId);
    }

    /// <summary>
    /// Only stage 1 is cleared and 25 energy is left, so neither the booster nor the energy screen
    /// comes before the battle. Escape takes the place of the pause button, and the pause menu has
    /// to work while the time scale is 0.
    /// </summary>
    [Fact]
    public void TheBackKeyInTheBattlePausesItAndGivingUpLeadsHome()
    {
        ComeHome();
        Home.GotoBattle();
        game.Settle();
        Assert.Equal(nameof(global::Game.Core.Util.EnumBase.Scenes.BattleScene), GameTestHost.ActiveScene);
        game.Host.Input().Press(KeyCode.Escape);
        game.StepSeconds(1);
        Assert.Equal(0f, Engine.Timing.Time.timeScale);
        game.Tap(Game.BattleUI.Pause.BattlePauseTemplate.GiveUpButtonName);
        game.Host.Step();
        game.Tap(Game.BattleUI.Pause.BattlePauseTemplate.ConfirmQuitButtonName);
        game.Settle();
        Assert.Equal(nameof(global::Game.Core.Util.EnumBase.Scenes.HomeScene), GameTestHost.ActiveScene);
    }

    /// <summary>
    /// The boot leaves stage 2 selected. While home is inactive, the stored selection moves to 4
    /// and the event is sent, but the shown stage must not follow. Once home is active, the same
    /// event brings it to 4.
    /// </summary>
    [Fact]
    public void AHiddenHomeScreenIgnoresTheBusAndCatchesUpWhenShownAgain()
    {
        ComeHome();
        var events = game.Host.Context.Events;
        int shown = HomeScreenController.CurrentSelectStageId;
        PlayerDataManager.BattleData.dataBase.StageCompleteHighestId = 5;
        Home.gameObject.SetActive(false);
        PlayerDataManager.BattleData.SetStageIdSelected(4);
        events.Emit(HomeScreenController.SelectMapEvent);
        Assert.Equal(shown, HomeScreenController.CurrentSelectStageId);

        Home.gameObject.SetActive(true);
        events.Emit(HomeScreenController.SelectMapEvent);
        Assert.Equal(4, HomeScreenController.CurrentSelectStageId);
        // The name shows 3 for stage id 4: the displayed number is one below the id, as the
        // tutorial takes id 1.
        Assert.Equal("3 " + GameSystems.Localize("map_name_1", Game.Data.Texts.LocalizeCategory.Map), Home.textMapName!.text);
    }

    /// <summary>
    /// Assert.Null looks at the plain reference, so the property has to return null itself; a
    /// reference to a destroyed controller would fail.
    /// </summary>
    [Fact]
    public void TheControllerReadsAbsentOnceTheHomeScreenIsGone()
    {
        ComeHome();
        Assert.NotNull(HomeSceneManager.Controller);
        GameSystems.ChangeScene(global::Game.Core.Util.EnumBase.Scenes.BattleScene);
        game.StepSeconds(4);
        Assert.Null(HomeSceneManager.Controller);
    }

    /// <summary>
    /// Relies on the new account owning a spare piece of equipment, which is what lights the badge
    /// at first.
    /// </summary>
    [Fact]
    public void TheEquipmentButtonsBadgeShowsASparePieceForAnEmptySlotAndGoesOutOnceNothingIsLeftToDo()
    {
        ComeHome();
        var badge = EngineObject.FindObjectOfType<Game.Core.UI.Kit.Badges.EquipmentNotif>()!;
        var spare = PlayerDataManager.PlayerResource.GetItemsByType(ItemTypes.Equipment, false).OfType<Game.Data.Rewards.ItemEquipmentResource>().First();
        Assert.True(badge.IsActive);

        Assert.True(Game.Equipment.EquipmentManager.EquipItem(spare));
        // With the slot filled, the coins are emptied too, so nothing that costs coins can keep
        // the badge lit. The event then tells the badge to look again, and both its state and its
        // visible dot must be off.
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.Coin, 0);
        game.Host.Context.Events.Emit(PlayerResource.UpdateResourceEvent);

        Assert.False(badge.IsActive);
        Assert.False(badge._notifObject!.activeSelf);
    }
}
