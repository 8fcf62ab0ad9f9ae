/*
 * Drives the shop in a fully booted headless game. A test calls OpenFromHome, which boots to home,
 * swaps in the fixed clock, sets the balances and shows the shop. It then looks up live cells and
 * buttons, presses them with TapButton, steps frames and reads balances and widgets back. The game
 * and clock belong to the test instance, which xUnit creates anew for each test, while the clock,
 * saves and store are reached through statics, so setup has to precede the first press.
 */
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.Time;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Data.Config.Features.Shop;
using Game.Data.Saves;
using Game.Data.Texts;
using Game.Economy.Shop;
using Game.Economy.Shop.Screens;
using Game.Shell.Home;
using Game.Tests.Shell.Boot;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Economy.Screens;

/// <summary>The shop on the whole game, headless: its sections, cells and their payments, the remove-ads offer and the daily free ladder.</summary>
public sealed class ShopScreenTests : IDisposable
{
    private readonly GameTestHost game = new();
    /// <summary>
    /// Time stands still here unless a test calls Advance; stepping frames does not move this
    /// clock, so countdown texts change when the test decides.
    /// </summary>
    private readonly FakeClock clock = new(new DateTime(2026, 3, 10, 12, 0, 0, DateTimeKind.Utc));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Coins are zeroed and gems set to a known amount so that tests can compare whole balances
    /// instead of differences. If the screen is missing after the wait, the exception carries the
    /// last fifteen log messages, which usually name the cause.
    /// </summary>
    private ShopController OpenFromHome(long gems = 500)
    {
        game.BootToHomePastTheFirstBattle();
        Game.Shell.Tutorial.TutorialContainer.DoneAllTutorial();
        // Replaced after the boot but before the shop is shown, so the screen's time texts are
        // built from the fixed time.
        TimeManager.Clock = clock;
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.Gem, gems);
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.Coin, 0);
        // The unlock announcements have their own tests; home's button shows the screen by its name.
        UIAdapter.Show(HomeScreenController.FeatureButtonNames[2]);
        game.StepSeconds(0.8f);
        return EngineObject.FindObjectOfType<ShopController>() ?? throw new InvalidOperationException("the shop did not open: " + string.Join("\n", game.Log.Entries.TakeLast(15).Select(e => e.Message)));
    }

    // The one shown button of that name, clicked wherever the list has scrolled it.
    private void TapButton(string name)
    {
        // Invoking onClick skips pointer hit testing, so a cell scrolled out of view can still be
        // pressed. That also skips the button's own check, which is why interactable is asserted
        // by hand. Hidden buttons of the same name are passed over.
        var button = EngineObject.FindObjectsOfType<Button>().FirstOrDefault(b => b.gameObject.name == name && b.isActiveAndEnabled)
            ?? throw new InvalidOperationException($"No shown button named {name}.");
        Assert.True(button.interactable, name + " cannot be pressed");
        button.onClick.Invoke();
        game.Host.Step(3);
    }

    /// <summary>
    /// Single makes this fail if two sections share the money type or two cells share the id, not
    /// just when one is missing.
    /// </summary>
    private static ShopItemRawPack Cell(MoneyTypes tab, int id) =>
        EngineObject.FindObjectsOfType<ShopPackageLogic>().Single(l => l.moneyType == tab).Cells.Single(c => c.Config!.id == id);

    private static long Balance(MoneyTypes type) => PlayerResource.GetCurrencyValue(type);

    [Fact]
    public void TheGachaSectionOpensAChestAtItsShownPriceAndRevealsIt()
    {
        var shop = OpenFromHome(gems: 1_000);
        var silver = EngineObject.FindObjectsOfType<Game.Economy.Gacha.Screens.ChestGacha>().Single(c => c.chestType == Game.Economy.Gacha.ChestType.SilverChest);
        Assert.Equal("60", silver.priceX1Text!.text);
        Assert.Contains("10", silver.pityText!.text);
        Assert.NotNull(GameObject.Find(Game.Shell.Tutorial.Screens.TutorialObjectNames.ShopEquipmentChest));
        var jewel = EngineObject.FindObjectOfType<Game.Economy.Gacha.Screens.GachaJewelShopElementController>()!;
        Assert.Equal(PlayerResource.GetCurrencyImage(MoneyTypes.Gem), jewel._x1CurrencyPreview!._icon!.sprite);

        TapButton(Game.Economy.Gacha.Screens.GachaShopCells.SilverX1);
        game.StepSeconds(0.5f);

        // 1000 gems less the shown price of 60 leaves 940, and the pity text goes from 10 to 9
        // after one opening.
        Assert.Equal(940, Balance(MoneyTypes.Gem));
        Assert.True(UIManager.Instance.GetAllFeatureActivating().ContainsKey(Features.Gacha));
        Assert.Contains("9", silver.pityText.text);
    }

    [Fact]
    public void HomesShopOpensTheSectionsInTheirFixedOrderWithTheHeaderAndEveryCell()
    {
        var shop = OpenFromHome();

        Assert.True(UIManager.Instance.GetAllFeatureActivating().ContainsKey(Features.Shop));
        Assert.Equal(ShopTemplate.SectionNames, shop.Sections.Select(s => s.gameObject.name));
        // The first section is inactive and the other nine are shown; the scroll position at the
        // end of this class depends on such hidden sections being left out.
        Assert.Equal([false, true, true, true, true, true, true, true, true, true], shop.Sections.Select(s => s.gameObject.activeSelf));
        // Four tabs with ids 1 to 3 make twelve buttons. A duplicate name fails too, which matters
        // because TapButton takes the first match.
        foreach (var tab in new[] { MoneyTypes.Coin, MoneyTypes.Gem, MoneyTypes.HeroOrb, MoneyTypes.ScrollRandom })
            for (int id = 1; id <= 3; id++)
                Assert.Single(EngineObject.FindObjectsOfType<Button>(), b => b.gameObject.name == ShopCellTemplate.BuyName(tab, id) && b.isActiveAndEnabled);

        var header = EngineObject.FindObjectOfType<ResourcePackController>()!;
        Assert.Contains("%</color>", header.textTotalCoinBonus!.text);
        string before = header.textTimeReshuffle!.text;
        // The clock moves by hand and then frames run, so the label has both a new time and a
        // chance to redraw.
        clock.Advance(TimeSpan.FromSeconds(5));
        game.StepSeconds(1.2f);
        Assert.NotEqual(before, header.textTimeReshuffle.text);
        Assert.StartsWith(GameSystems.Localize(ResourcePackController.ScrollReshuffleKey, LocalizeCategory.Shop), header.textTimeReshuffle.text);

        // A scroll pack is named after the scroll of the day.
        var scroll = Cell(MoneyTypes.ScrollRandom, 1);
        // The text key ends in the enum's number, not its name, written with the invariant culture
        // so the machine's locale cannot alter it.
        var expected = GameSystems.Localize("money_" + ((int)ShopService.CurrentScrollReshuffle).ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(expected, scroll.purchaseTemplate!.packName!.text);
    }

    [Fact]
    public void AGemPriceGrantsTheFirstPurchaseBonusOnceAndAShortfallChargesNothing()
    {
        OpenFromHome(gems: 120);
        var cell = Cell(MoneyTypes.Coin, 1);
        Assert.True(cell.purchaseTemplate!.panelFirstTime!.activeSelf);

        TapButton(ShopCellTemplate.BuyName(MoneyTypes.Coin, 1));
        game.StepSeconds(0.5f);
        // The price is 50 gems: 120 - 50 = 70. The pack holds 1000 coins and the first purchase
        // adds 50, so the second adds a plain 1000 and leaves 20 gems.
        Assert.Equal((1050L, 70L), (Balance(MoneyTypes.Coin), Balance(MoneyTypes.Gem)));
        Assert.False(cell.purchaseTemplate.panelFirstTime.activeSelf);

        TapButton(ShopCellTemplate.BuyName(MoneyTypes.Coin, 1));
        game.StepSeconds(0.5f);
        Assert.Equal((2050L, 20L), (Balance(MoneyTypes.Coin), Balance(MoneyTypes.Gem)));

        // With 20 gems against a price of 50 the button still accepts the press, as TapButton
        // asserts; the refusal happens in the purchase, which leaves both balances alone.
        TapButton(ShopCellTemplate.BuyName(MoneyTypes.Coin, 1));
        game.StepSeconds(0.5f);
        Assert.Equal((2050L, 20L), (Balance(MoneyTypes.Coin), Balance(MoneyTypes.Gem)));
    }

    [Fact]
    public void AStorePriceGrantsAfterTheStoreCompletesWithItsBonusOnce()
    {
        OpenFromHome(gems: 0);
        // Completing at once spares the test from finishing each purchase itself; it must be
        // installed before the first press.
        var store = HeldStore.Install(completesAtOnce: true);
        var cell = Cell(MoneyTypes.Gem, 2);
        Assert.NotEqual("", cell.purchaseTemplate!.iapTxt!.text);

        TapButton(ShopCellTemplate.BuyName(MoneyTypes.Gem, 2));
        game.StepSeconds(0.5f);
        // The first purchase gives 100 gems plus a bonus of 100, the second the plain 100, hence
        // 200 and then 300.
        Assert.Equal(200L, Balance(MoneyTypes.Gem));
        Assert.False(cell.purchaseTemplate.panelFirstTime!.activeSelf);

        TapButton(ShopCellTemplate.BuyName(MoneyTypes.Gem, 2));
        game.StepSeconds(0.5f);
        Assert.Equal(300L, Balance(MoneyTypes.Gem));
        Assert.Equal(["gem_pack_model_2", "gem_pack_model_2"], store.Started);
    }

    [Fact]
    public void BuyingRemoveAdsHidesItsOfferAndLetsTheLadderBeClaimedStepByStepWithoutAds()
    {
        OpenFromHome();
        HeldStore.Install(completesAtOnce: true);
        var ladder = EngineObject.FindObjectOfType<DailyFreeRewardController>()!;
        var steps = ladder.Cells;
        // The first three steps sit at sibling indexes 1 to 3, after another child at 0; the
        // fourth has its own type and container.
        Assert.Equal([1, 2, 3], steps.Take(3).Select(s => s.transform.GetSiblingIndex()));
        Assert.IsType<ShopItemFreeLastReward>(steps[3]);
        Assert.Equal(ladder.containerLastReward, steps[3].transform.parent);

        TapButton(ShopTemplate.BuyRemoveAdsName);
        game.StepSeconds(0.5f);
        Assert.True(ShopService.IsRemoveAds());
        // The offer is inactive by now, so the lookup has to include inactive objects to find it.
        Assert.False(EngineObject.FindObjectOfType<RemoveAdsController>(includeInactive: true)!.gameObject.activeSelf);

        // Tick is tested before lock and lock before dot, so a cell showing several panels reports
        // the first. A "?" means none was shown and fails the comparison.
        string State(ShopItemFreeReward s) => s.panelTick!.activeSelf ? "tick" : s.panelLock!.activeSelf ? "lock" : s.purchaseTemplate!.NotifObject!.activeSelf ? "dot" : "?";
        Assert.Equal(["dot", "lock", "lock", "lock"], steps.Select(State));
        long coins = Balance(MoneyTypes.Coin);
        for (int step = 1; step <= 3; step++)
        {
            TapButton(ShopCellTemplate.FreeRewardName(step));
            game.StepSeconds(0.3f);
        }
        Assert.Equal(["tick", "tick", "tick", "dot"], steps.Select(State));
        // Three steps were claimed, yet coins grow by the first step's reward alone, so steps 2
        // and 3 must add no coins.
        Assert.Equal(coins + DataManager.Get<DailyFreeRewardsCollection>()!.dataGroups![0].rewards![0].resNumber, Balance(MoneyTypes.Coin));

        TapButton(ShopCellTemplate.FreeRewardName(4));
        game.StepSeconds(0.3f);
        Assert.Equal(["tick", "tick", "tick", "tick"], steps.Select(State));
        // The saved value is the step to claim next, so it stands at 5 once all four are taken.
        Assert.Equal(5, PlayerDataManager.DailyFreeReward.CurrentRewardClaim);
        // Claims while the shop is open do not start the title's countdown; the next opening does.
        Assert.False(ladder.CountingDown);
        UIManager.Instance.CloseFeature(Features.Shop);
        game.Host.Step(3);
        UIAdapter.Show(HomeScreenController.FeatureButtonNames[2]);
        game.StepSeconds(0.8f);
        var reopened = EngineObject.FindObjectOfType<DailyFreeRewardController>()!;
        Assert.True(reopened.CountingDown);
        Assert.Contains("<color=" + DailyFreeRewardController.CountdownColor + ">", reopened.textTitle!.text);
        Assert.Equal(["tick", "tick", "tick", "tick"], reopened.Cells.Select(State));
    }

    [Fact]
    public void OpeningAtTheCoinsScrollsPastEveryShownSectionBeforeThem()
    {
        OpenFromHome();
        var shop = EngineObject.FindObjectOfType<ShopController>()!;
        shop.LoadData(7);
        game.StepSeconds(0.5f);

        // Section index 7 is the target, so the offset is the summed height of the shown sections
        // among the seven before it. A hidden one takes no room, and the result may differ by one
        // unit.
        float expected = shop.Sections.Take(7).Where(s => s.gameObject.activeSelf).Sum(s => s.sizeDelta.Y);
        Assert.Equal(expected, shop._scroll!.content!.localPosition.Y, 1f);
    }
}
