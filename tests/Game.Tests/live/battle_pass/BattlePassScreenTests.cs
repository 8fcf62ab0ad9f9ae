/*
 * Boots the whole game without a display and checks the pass screen, its package screen and the
 * home widget as a player would reach them. OpenFromHome does the shared setup: it boots to home,
 * clears whatever covers it, writes a level into the save and taps the pass button. Tests then
 * find live controllers by type, tap them and step game time so that screens can open, close and
 * redraw before anything is read. A store must be installed before that boot if the test buys
 * something.
 */
using Engine.Objects;
using Game.Core.Time;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Saves;
using Game.Live.BattlePass;
using Game.Live.BattlePass.Screens;
using Game.Shell.Home;
using Game.Tests.Core.UI.Screens;
using Game.Tests.Economy;
using Game.Tests.Shell.Boot;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Live.BattlePass;

/// <summary>The pass screen, its package screen and home's pass widget on the whole game, headless.</summary>
public sealed class BattlePassScreenTests : IDisposable
{
    private readonly GameTestHost game = new();
    private readonly FakeClock clock = new(new DateTime(2026, 3, 10, 12, 0, 0, DateTimeKind.Utc));

    public void Dispose() => game.Dispose();

    private BattlePassController OpenFromHome(int level = 1, int exp = 0)
    {
        TimeManager.Clock = clock;
        game.BootToHomeWithStagesCleared(6);
        Game.Shell.Tutorial.TutorialContainer.DoneAllTutorial();
        // Closes covering screens one at a time until only one feature is left, with half a second
        // for each to go. The limit of ten keeps a screen that reopens itself from hanging the
        // test.
        for (int i = 0; i < 10 && UIManager.Instance.GetAllFeatureActivating().Count > 1; i++)
        {
            UIManager.Instance.CloseLastestUI();
            game.StepSeconds(0.5f);
        }
        // Writing to the save bypasses the manager, so the level control, the notification flag
        // and the home widget must each be refreshed afterwards or they would show the old level.
        PlayerDataManager.BattlePass.dataBase.Level = level;
        PlayerDataManager.BattlePass.dataBase.Exp = exp;
        BattlePassManager.InitLevelControl();
        BattlePassManager.RefreshNotif();
        EngineObject.FindObjectOfType<BattlePassHomeViewController>()!.Refresh();
        game.Tap(HomeFeatureSideList.BattlePassName);
        game.StepSeconds(0.8f);
        return EngineObject.FindObjectOfType<BattlePassController>()
            ?? throw new InvalidOperationException("the pass did not open: " + string.Join("\n", game.Log.Entries.TakeLast(15).Select(e => e.Message)));
    }

    /// <summary>
    /// Single fails the test when the tile is missing or shown twice; inactive tiles are skipped so
    /// that hidden ones cannot match.
    /// </summary>
    private static BattlePassItemPreviewController Tile(int level, BattlePassPackTypes tier) =>
        EngineObject.FindObjectsOfType<BattlePassItemPreviewController>().Single(t => t.isActiveAndEnabled && t.Level == level && t.Tier == tier);

    [Fact]
    public void TheScreenAndHomesWidgetShowTheCurrentLevelAgainstItsOwnNeed()
    {
        var screen = OpenFromHome(level: 7, exp: 30);
        // The need is read from the level control because this runs on the game's own config, and
        // the screen and the widget must both show that same number.
        int need = BattlePassManager.LevelControl.GetExpRequiredForLevel(7);
        var widget = EngineObject.FindObjectOfType<BattlePassHomeViewController>()!;

        Assert.Equal(("7", $"30/{need}"), (screen._levelText!.text, screen._expText!.text));
        Assert.Equal(("7", $"30/{need}"), (widget._levelText!.text, widget._expText!.text));
        Assert.Equal(need, screen._expSlider!.maxValue);
        Assert.Contains("<color=orange><b>", screen._benefitText!.text);
        Assert.StartsWith("10% ", screen._benefitText.text);
        Assert.NotEqual("", screen._cooldownTimeText!.text);
        // Seven levels are reached and none is claimed, so the notification must be lit.
        Assert.True(EngineObject.FindObjectsOfType<BattlePassNotif>().Single().IsActive);
    }

    [Fact]
    public void TilesOutOfReachLockAndAReachedTileTakesEverythingReachable()
    {
        OpenFromHome(level: 3);
        // These two tiles are locked for different reasons: level 4 is not reached yet, and level
        // 1 is reached but its hero tier is not owned.
        Assert.True(Tile(4, BattlePassPackTypes.Recruit).IsLocked);
        Assert.True(Tile(1, BattlePassPackTypes.Hero).IsLocked);
        Assert.True(Tile(2, BattlePassPackTypes.Recruit).HasDot);
        long coins = PlayerResource.GetCurrencyValue(MoneyTypes.Coin);

        Tile(4, BattlePassPackTypes.Recruit).OnTap();
        game.Host.Step(2);
        // A tap on a locked free tile pays nothing.
        Assert.Equal(coins, PlayerResource.GetCurrencyValue(MoneyTypes.Coin));

        game.Tap(BattlePassScreenTemplate.TileName(2, BattlePassPackTypes.Recruit));
        game.StepSeconds(0.5f);
        // Tapping level 2 claims levels 1 to 3 together, paying 100 coins times the level: 600 in
        // all.
        Assert.Equal(coins + 100 + 200 + 300, PlayerResource.GetCurrencyValue(MoneyTypes.Coin));
        Assert.All(new[] { 1, 2, 3 }, level => Assert.True(Tile(level, BattlePassPackTypes.Recruit).IsDone));
        Assert.False(BattlePassManager.HaveTotalNotif);
        Assert.False(EngineObject.FindObjectsOfType<BattlePassNotif>().Single().IsActive);
        // Nothing left: the list's target is the row after the current level.
        Assert.Equal(3, BattlePassManager.GetMinIndexMilestoneUnClaim());
    }

    /// <summary>
    /// Hero is tab 0 and Legend is tab 1, so 1 - tab picks the other one, which must be hidden.
    /// </summary>
    [Theory]
    [InlineData(BattlePassPackTypes.Hero, 0)]
    [InlineData(BattlePassPackTypes.Legend, 1)]
    public void AnUnownedPaidTileOpensThePackageScreenOnItsTab(BattlePassPackTypes tier, int tab)
    {
        OpenFromHome(level: 2);
        Tile(1, tier).OnTap();
        game.StepSeconds(0.8f);

        var package = EngineObject.FindObjectOfType<BattlePassPackageController>()!;
        Assert.Equal(tab, package.SelectedTab);
        Assert.True(package._tabFunctions[tab]!.gameObject.activeSelf);
        Assert.False(package._tabFunctions[1 - tab]!.gameObject.activeSelf);
    }

    [Fact]
    public void TheHeroTierBoughtInTheStoreOpensItsTilesAndItsTabReadsPurchased()
    {
        // This store completes a purchase as soon as it starts, so a single tap runs the whole
        // path from button to unlocked tier.
        var store = HeldStore.Install(completesAtOnce: true);
        OpenFromHome(level: 2);
        long gems = PlayerResource.GetCurrencyValue(MoneyTypes.Gem);
        game.Tap(BattlePassScreenTemplate.HeroPassName);
        game.StepSeconds(0.8f);
        var package = EngineObject.FindObjectOfType<BattlePassPackageController>()!;
        var heroTab = package._tabFunctions[0]!;
        Assert.True(heroTab._purchaseButton!.interactable);

        game.Tap(BattlePassPackageTemplate.BuyHeroPassName);
        game.StepSeconds(1);

        Assert.True(BattlePassManager.IsPurchaseHeroPass());
        // The 300 gems come from the package itself; the hero tile's own reward is still waiting,
        // as its dot shows below.
        Assert.Equal(gems + 300, PlayerResource.GetCurrencyValue(MoneyTypes.Gem));
        Assert.False(ScreenTestHost.IsOpen(Features.BattlePassPackage));
        Assert.False(Tile(1, BattlePassPackTypes.Hero).IsLocked);
        Assert.True(Tile(1, BattlePassPackTypes.Hero).HasDot);
        // Buying the hero tier does not open the legend tier, although the legend purchase does
        // include the hero one.
        Assert.True(Tile(1, BattlePassPackTypes.Legend).IsLocked);

        BattlePassController.OpenPackage(BattlePassPackTypes.Hero);
        game.StepSeconds(0.8f);
        // The package screen closed after the purchase, so the tab is looked up again on the
        // reopened screen instead of using the earlier reference.
        heroTab = EngineObject.FindObjectOfType<BattlePassPackageController>()!._tabFunctions[0]!;
        Assert.False(heroTab._purchaseButton!.interactable);
        Assert.Equal(GameSystems.Localize(BattlePassPackageElementController.PurchasedKey), heroTab._priceText!.text);
    }
}
