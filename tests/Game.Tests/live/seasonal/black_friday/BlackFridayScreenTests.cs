/*
 * Drives the Black Friday screen, its gem shop dialog and its hero packs through taps and stepped
 * frames, then checks both the widgets and the saved state behind them. The constructor sets a
 * fixed clock, 1000 gems and an open event, and each test adds its own purchases before opening
 * the screen. Open and OpenDialog lead to the tab or dialog under test. The real-money tests also
 * install a store that records what was started and completes it at once or when told to.
 */
using Engine.Device;
using Engine.Objects;
using Game.Core.Time;
using Game.Core.UI.Screens;
using Game.Core.UI.Widgets.Templates;
using Game.Data.Config;
using Game.Data.Config.Features.BlackFriday;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Saves.Services;
using Game.Economy.Shop;
using Game.Live.Events;
using Game.Live.Seasonal.BlackFriday;
using Game.Live.Seasonal.BlackFriday.Screens;
using Game.Tests.Core.UI.Screens;
using Game.Tests.Data.Saves;
using Game.Tests.Economy;
using Newtonsoft.Json;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Live.Seasonal.BlackFriday;

/// <summary>The Black Friday screen and its quantity dialog on the shipped tables, on an online clock the test sets.</summary>
public sealed class BlackFridayScreenTests : IDisposable
{
    /// <summary>
    /// Unix seconds. The event starts 86400 seconds before this and ends 600 seconds after it, so a
    /// test ends the sale by advancing the clock 600 seconds.
    /// </summary>
    private const long Now = 1_800_000_000;

    /// <summary>
    /// Built before the constructor body runs, so the saves are already there when the constructor
    /// sets the gems and the event.
    /// </summary>
    private readonly ScreenTestHost t = new(templates =>
    {
        WidgetTemplates.Register(templates);
        BlackFridayTemplate.Register(templates);
        ScreenTestHost.Register(templates, Features.RewardPopup);
        ScreenTestHost.Register(templates, Features.HeroDetail);
    }, withSaves: true);

    /// <summary>
    /// Tests compare its Shown list as a whole, so an unexpected extra toast fails them too.
    /// </summary>
    private readonly RecordingToasts toasts = new();

    /// <summary>
    /// The order matters: the clock and the event must be in place before CheckRun, and the Module
    /// dereferenced on the last line must exist once CheckRun returns.
    /// </summary>
    public BlackFridayScreenTests()
    {
        TimeManager.Clock = new FakeClock(UnixTime.ToDateTime(Now));
        DataServices.Toasts = toasts;
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.Gem, 1000);
        GameEventManager.SetEvent(GameEvents.BlackFriday, new GameEventModel
        {
            EventId = "bf-1", EventType = GameEventTypes.Custom, IsOpen = true, IsEnable = true, EventCustomValues = "1,2,3;4,5,6",
            StartTime = EventTimestamp.At(Now - 86400), EndTime = EventTimestamp.At(Now + 600),
        });
        BlackFridayManager.CheckRun();
        // Pins the gem shop to group 1, so the tests can rely on items 1, 2 and 3 being today's.
        BlackFridayManager.Module!.dataBase.GemShopGroupId = 1;
    }

    public void Dispose() => t.Dispose();

    /// <summary>
    /// Tab 0 means no tap, which leaves the screen on the tab it opens with. The stepped frames let
    /// the screen, and then the tapped tab, build before a test looks for widgets.
    /// </summary>
    private BlackFridayController Open(int tab = 0)
    {
        var screen = t.Open<BlackFridayController>(Features.BlackFriday);
        t.Host.Step(8);
        if (tab != 0)
        {
            t.Tap(BlackFridayTemplate.TabName(tab));
            t.Host.Step(2);
        }
        return screen;
    }

    /// <summary>
    /// Single throws when today's items lack the id or hold it twice, so a changed table fails here
    /// rather than in a later assertion.
    /// </summary>
    private static BlackFridayGemShopDetailModel Item(int id) => BlackFridayManager.TodayItems().Single(i => i.id == id);

    private static T Find<T>(string name) where T : Component => EngineObject.FindObjectsOfType<T>().Single(c => c.name == name);

    /// <summary>
    /// Returns null despite its type if the tap opened no dialog, so call it only for items that
    /// can still be bought; the sold-out test taps the cell itself.
    /// </summary>
    private BlackFridayBuyConfirmController OpenDialog(int itemId)
    {
        t.Tap(BlackFridayTemplate.GemCellName(itemId));
        t.Seconds(0.5f);
        return EngineObject.FindObjectOfType<BlackFridayBuyConfirmController>()!;
    }

    [Fact]
    public void TheGemShopShowsTodaysItemsWithTheirLimitsAndAnItemAtItsLimitIsSoldOutAndOpensNoDialog()
    {
        // Item 2 has a limit of 1, so one recorded purchase sells it out. It is recorded before
        // Open so that the cells are built with it.
        BlackFridayManager.PlayerData.GemShopPurchased[2] = 1;
        Open(tab: 2);

        var limited = Find<BlackFridayShopGemItemController>(BlackFridayTemplate.GemCellName(1));
        // The text reads units left over the limit: none of 5 bought gives 5/5, and item 2 with 1
        // of 1 bought gives 0/1.
        Assert.Equal("5/5", limited._limitText!.text);
        Assert.True(limited._profitBadge!.activeSelf);
        Assert.Equal("-30%", limited._profitText!.text);
        var soldOut = Find<BlackFridayShopGemItemController>(BlackFridayTemplate.GemCellName(2));
        Assert.Equal("0/1", soldOut._limitText!.text);
        Assert.True(soldOut._purchasedFrame!.activeSelf);
        var unlimited = Find<BlackFridayShopGemItemController>(BlackFridayTemplate.GemCellName(3));
        // Item 3 has no limit, so its limit text is hidden and it can't be sold out.
        Assert.False(unlimited._limitText!.gameObject.activeSelf);
        Assert.False(unlimited._purchasedFrame!.activeSelf);

        t.Tap(BlackFridayTemplate.GemCellName(2));
        t.Seconds(0.5f);
        // The tap on a sold-out cell is answered by the limit toast alone, in place of the dialog.
        Assert.Equal(new[] { BlackFridayManager.LimitKey }, toasts.Shown);
        Assert.False(ScreenTestHost.IsOpen(Features.BlackFridayBuyConfirm));
    }

    [Fact]
    public void TheDialogBuysTheChosenUnitsForTheirCostAndTheCellCountsThem()
    {
        // Two of the five allowed units are bought, which leaves 3, so the dialog must offer 1 to
        // 3.
        BlackFridayManager.PlayerData.GemShopPurchased[1] = 2;
        Open(tab: 2);
        var dialog = OpenDialog(1);
        Assert.Equal((1, 3), (dialog.Range.Min, dialog.Range.Max));
        Assert.Equal(1, dialog.Quantity);

        t.Tap(BlackFridayBuyConfirmTemplate.PlusName);
        t.Host.Step(2);
        Assert.Equal(2, dialog.Quantity);
        Assert.Equal("2", dialog._quantityField!.text);
        // One unit costs 40 gems, so the two units chosen by the plus button show 80.
        Assert.Equal(80, dialog._cost!._resource!.resNumber);
        t.Tap(BlackFridayBuyConfirmTemplate.MaxName);
        t.Host.Step(2);
        Assert.Equal(3, dialog.Quantity);
        // The preview multiplies the reward of one unit by the chosen quantity, here 3.
        Assert.Equal(3 * Item(1).reward!.resNumber, dialog._itemPreview!.resource!.resNumber);

        t.Tap(BlackFridayBuyConfirmTemplate.BuyName);
        t.Seconds(0.6f);

        // Three units at 40 take 120 of the 1000 gems. The count goes from 2 to 5, which reaches
        // the limit, so the cell behind the closed dialog must turn to 0/5 and sold out.
        Assert.Equal(1000 - 3 * 40, PlayerResource.GetMoneyQuantity(MoneyTypes.Gem));
        Assert.Equal(5, BlackFridayManager.GetGemShopItemBuyCount(Item(1)));
        Assert.False(ScreenTestHost.IsOpen(Features.BlackFridayBuyConfirm));
        var cell = Find<BlackFridayShopGemItemController>(BlackFridayTemplate.GemCellName(1));
        Assert.Equal("0/5", cell._limitText!.text);
        Assert.True(cell._purchasedFrame!.activeSelf);
    }

    [Fact]
    public void WithOneUnitLeftTheSliderIsLockedAtOneAndTheStepButtonsOnlyTellWhy()
    {
        // Four of five bought leaves one unit, so the slider's minimum and maximum are both 1 and
        // there is nothing to drag.
        BlackFridayManager.PlayerData.GemShopPurchased[1] = 4;
        Open(tab: 2);
        var dialog = OpenDialog(1);

        Assert.Equal((1f, 1f), (dialog._sliderQuantity!.minValue, dialog._sliderQuantity.maxValue));
        Assert.False(dialog._sliderQuantity.interactable);
        t.Tap(BlackFridayBuyConfirmTemplate.PlusName);
        t.Tap(BlackFridayBuyConfirmTemplate.MaxName);
        t.Host.Step(2);
        // The plus tap and the max tap each give a toast with the units left over the limit, 1/5,
        // and the quantity stays at 1.
        Assert.Equal(2, toasts.Shown.Count(s => s.Contains("1/5", StringComparison.Ordinal)));
        Assert.Equal(1, dialog.Quantity);

        t.Tap(BlackFridayBuyConfirmTemplate.BuyName);
        t.Seconds(0.6f);
        // The locked dialog still buys its single unit: 1000 less 40 gems, and the fifth purchase
        // reaches the limit.
        Assert.Equal(1000 - 40, PlayerResource.GetMoneyQuantity(MoneyTypes.Gem));
        Assert.True(BlackFridayManager.IsGemShopItemLimit(Item(1)));
    }

    [Fact]
    public void AnItemWithoutALimitOffersUpToAThousandAndShortGemsKeepTheDialogOpen()
    {
        Open(tab: 2);
        var dialog = OpenDialog(3);
        // Without a limit the range ends at a fixed 1000 instead of the units left.
        Assert.Equal((1f, 1000f), (dialog._sliderQuantity!.minValue, dialog._sliderQuantity.maxValue));
        Assert.True(dialog._sliderQuantity.interactable);

        // Raises the event that ends typing in the field. 60 lies within the range and is taken as
        // it is, while 5000 is cut to the maximum of 1000.
        dialog._quantityField!.onEndEdit.Invoke("60");
        Assert.Equal(60, dialog.Quantity);
        dialog._quantityField.onEndEdit.Invoke("5000");
        Assert.Equal(1000, dialog.Quantity);
        t.Tap(BlackFridayBuyConfirmTemplate.BuyName);
        t.Seconds(0.6f);

        // A thousand units cost more than the 1000 gems held, so nothing is paid or counted and
        // the dialog stays open for a smaller quantity.
        Assert.Equal(1000, PlayerResource.GetMoneyQuantity(MoneyTypes.Gem));
        Assert.Equal(0, BlackFridayManager.GetGemShopItemBuyCount(Item(3)));
        Assert.True(ScreenTestHost.IsOpen(Features.BlackFridayBuyConfirm));
    }

    [Fact]
    public void ASingleHeroPackGrantsTheHeroFromTheStoresCompletionAndMovesTheGroupOfferOn()
    {
        // This store holds a started purchase until Complete is called, which lets the test look
        // at the state between the two.
        var store = HeldStore.Install();
        Open();
        var tab = EngineObject.FindObjectsOfType<BlackFridayHeroesTab>().Single(x => x._tabId == BlackFridayManager.SquadTab);
        // The group offer starts at row 1. Buying any one of the three hero packs must move it to
        // row 2.
        Assert.Equal(1, tab.heroPurchase!.Config!.id);
        Assert.Equal(3, tab.Packs.Count);

        t.Tap(BlackFridayTemplate.HeroPackBuyName(3));
        t.Host.Step(2);
        var pack = BlackFridayManager.GetPackByHeroId(3)!;
        Assert.Equal(pack.ProductId, Assert.Single(store.Started));
        // Starting the purchase alone must grant nothing: no pack is recorded and no hero owned
        // until the store completes it.
        Assert.Empty(BlackFridayManager.PlayerData.SquadPurchased);
        Assert.False(HeroOwned(3));

        store.Complete(pack.ProductId);
        t.Host.Step(2);

        Assert.True(HeroOwned(3));
        Assert.Equal(new[] { pack.id }, BlackFridayManager.PlayerData.SquadPurchased);
        Assert.Equal(2, tab.heroPurchase.Config!.id);
        var widget = tab.Packs.Single(p => p.Config!.id == pack.id);
        // The bought pack stays in the list, but its button is covered and takes no more taps.
        Assert.False(widget.purchaseTemplate!.purchaseIAPBtn!.interactable);
        Assert.True(widget.purchaseTemplate.IsCovered);
    }

    [Fact]
    public void TheGroupPackGrantsOnlyTheHeroesNotBoughtAndMarksThemBought()
    {
        var store = HeldStore.Install(completesAtOnce: true);
        // Hero 1's pack is only marked as bought, in the shop and in the event's saves, without
        // granting the hero. Hero 1 still missing at the end therefore proves that the group
        // purchase skipped it.
        var bought = BlackFridayManager.GetPackByHeroId(1)!;
        ShopService.BuyPack(bought.ProductId);
        BlackFridayManager.PlayerData.SquadPurchased.Add(bought.id);
        // Read after the marking above, so the final sum counts only what the group purchase pays.
        long gems = PlayerResource.GetMoneyQuantity(MoneyTypes.Gem);
        Open();

        t.Tap(BlackFridayTemplate.BuyGroupName);
        t.Host.Step(3);

        // One pack is already bought, so the offer on sale is group row 2, not row 1.
        var group = DataManager.Get<BlackFridayPackHeroCollection>()!.dataGroups.Single(r => r.id == 2);
        Assert.Equal(group.ProductId, Assert.Single(store.Started));
        Assert.False(HeroOwned(1));
        Assert.True(HeroOwned(2) && HeroOwned(3));
        Assert.True(ShopService.IsBuyPack(BlackFridayManager.GetPackByHeroId(2)!.ProductId));
        Assert.True(ShopService.IsBuyPack(BlackFridayManager.GetPackByHeroId(3)!.ProductId));
        // The group's own gems and the two hero packs' gems; the bought hero's pack pays nothing again.
        Assert.Equal(gems + 1000 + 2 * 300, PlayerResource.GetMoneyQuantity(MoneyTypes.Gem));
    }

    [Fact]
    public void WithoutAConnectionNoHeroPackIsStarted()
    {
        var store = HeldStore.Install(completesAtOnce: true);
        // The store would complete at once, so an empty Started list shows that the missing
        // connection stops the purchase before it reaches the store.
        DeviceInfo.Service.Reachability = NetworkReachability.NotReachable;
        Open();

        t.Tap(BlackFridayTemplate.BuyGroupName);
        t.Host.Step(2);

        Assert.Empty(store.Started);
        Assert.Equal(new[] { BlackFridayHeroPackWidget.InternetRequiredKey }, toasts.Shown);
    }

    [Fact]
    public void NextTurnsTheFiguresAndTheSaleEndClosesTheScreen()
    {
        Open();
        var tab = EngineObject.FindObjectsOfType<BlackFridayHeroesTab>().Single(x => x._tabId == BlackFridayManager.SquadTab);
        Assert.Equal(1, tab.HeroIndexFocus);

        t.Tap(BlackFridayTemplate.NextName);
        // Waits slightly longer than the turn takes, so the figures have reached their places when
        // they are compared.
        t.Seconds(tab._moveTime + 0.1f);

        Assert.Equal(2, tab.HeroIndexFocus);
        // Place 1 is the focus. Moving the focus from figure 1 to figure 2 puts figure 2 there,
        // figure 1 at place 0, and wraps figure 0 round to place 2.
        Assert.Equal(tab._heroPos[1], tab._heroList[2]!.transform.localPosition);
        Assert.Equal(tab._heroPos[0], tab._heroList[1]!.transform.localPosition);
        Assert.Equal(tab._heroPos[2], tab._heroList[0]!.transform.localPosition);
        // Compares the size of X without its sign, so a mirrored figure passes as well.
        Assert.Equal(BlackFridayHeroesTab.FocusScale, Math.Abs(tab._heroList[2]!.transform.localScale.X), 3);
        Assert.Equal(BlackFridayHeroesTab.SideScale, tab._heroList[1]!.transform.localScale.Y, 3);

        ((FakeClock)TimeManager.Clock).Advance(TimeSpan.FromSeconds(600));
        // The clock has been moved on by the 600 seconds that were left of the event; these frames
        // give the open screen time to notice and close itself.
        t.Seconds(1.5f);
        Assert.False(ScreenTestHost.IsOpen(Features.BlackFriday));
    }

    [Fact]
    public void AGemPackAddsItsBonusToEveryRewardAndAPackWithoutBonusHidesThePanel()
    {
        HeldStore.Install(completesAtOnce: true);
        Open(tab: 3);
        var row = DataManager.Get<BlackFridayShopGemRawCollection>()!.dataGroups[0];
        var cell = EngineObject.FindObjectsOfType<BlackFridayShopItemIapController>().Single(c => c.Config == row);
        Assert.True(cell._bonusPanel!.activeSelf);
        long gems = PlayerResource.GetMoneyQuantity(MoneyTypes.Gem);

        t.Tap(BlackFridayTemplate.GemPackBuyName(row.id));
        t.Host.Step(3);
        // The pack pays its first reward plus the bonus on top, in one purchase.
        Assert.Equal(gems + row.GetRewards()[0].resNumber + row.bonusReward, PlayerResource.GetMoneyQuantity(MoneyTypes.Gem));

        // Copies the row through JSON, because clearing the bonus on the row itself would change
        // the loaded table.
        var plain = JsonConvert.DeserializeObject<BlackFridayShopGemRawModel>(JsonConvert.SerializeObject(row))!;
        plain.bonusReward = 0;
        // Reuses the cell that just showed a bonus, so SetData has to hide the panel again and not
        // merely leave it unshown.
        cell.SetData(plain, MoneyTypes.Gem);
        Assert.False(cell._bonusPanel.activeSelf);
    }

    private static bool HeroOwned(int heroId) => PlayerDataManager.PlayerResource.IsOwnedHero(heroId);
}
