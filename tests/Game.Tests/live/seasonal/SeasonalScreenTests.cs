/*
 * Opens the seasonal screens in a ScreenTestHost and checks what the player sees against the
 * managers' data. The constructor sets the clock, publishes both events as running and lets the
 * managers check them; a test then prepares balances or counters, opens a screen and taps widgets
 * by name. Effects and popups take time, so frames or seconds have to be stepped between a tap and
 * its assertion. Draws and purchases that pay out end in the reward popup, which CloseRewardPopup
 * dismisses before the test goes on.
 */
using Engine.Device;
using Engine.Objects;
using Game.Core.Time;
using Game.Core.UI.Screens;
using Game.Core.UI.Widgets.Templates;
using Game.Data.Config;
using Game.Data.Config.Features.LunarNewYear;
using Game.Data.Config.Features.Xmas;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Saves.Services;
using Game.Economy.Shop;
using Game.Live.Events;
using Game.Live.Quest;
using Game.Live.Seasonal;
using Game.Live.Seasonal.Lunar;
using Game.Live.Seasonal.Lunar.Screens;
using Game.Live.Seasonal.Screens;
using Game.Live.Seasonal.Xmas;
using Game.Live.Seasonal.Xmas.Screens;
using Game.Tests.Core.UI.Screens;
using Game.Tests.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Live.Seasonal;

/// <summary>The Lunar New Year and Xmas screens on the shipped tables, on an online clock the test sets.</summary>
public sealed class SeasonalScreenTests : IDisposable
{
    /// <summary>
    /// The base of all times here, in Unix seconds: the clock starts at it and the event windows
    /// are set relative to it.
    /// </summary>
    private const long Now = 1_800_000_000;

    private readonly ScreenTestHost t = new(templates =>
    {
        WidgetTemplates.Register(templates);
        LunarTemplate.Register(templates);
        XmasTemplate.Register(templates);
        // The reward popup is needed besides the seasonal screens, because successful draws and
        // purchases open it.
        ScreenTestHost.Register(templates, Features.RewardPopup);
    }, withSaves: true);

    /// <summary>
    /// Keeps the toasts that are shown, so a test can tell a refused action from a tap that did
    /// nothing.
    /// </summary>
    private readonly RecordingToasts toasts = new();

    public SeasonalScreenTests()
    {
        TimeManager.Clock = new FakeClock(UnixTime.ToDateTime(Now));
        DataServices.Toasts = toasts;
        // Both events run from one day (86400 s) before Now to ten minutes (600 s) after it. A
        // clock at Now + 601 is thus one second past the end.
        foreach (var gameEvent in new[] { GameEvents.LunarNewYear, GameEvents.Xmas })
            GameEventManager.SetEvent(gameEvent, new GameEventModel
            {
                EventName = gameEvent.ToString(), EventId = gameEvent + "-1", EventType = GameEventTypes.Custom, IsOpen = true, IsEnable = true,
                StartTime = EventTimestamp.At(Now - 86400), EndTime = EventTimestamp.At(Now + 600),
            });
        // The managers look at the events only once the clock and both documents are in place.
        LunarManager.ValidEvent();
        XmasManager.ValidEvent();
    }

    public void Dispose() => t.Dispose();

    /// <summary>
    /// Opens a screen, gives it eight frames to settle and then taps the wanted tab. Tab 0 means
    /// that the screen stays on the tab it opens with. Any feature other than Xmas is looked up
    /// with the Lunar tab names.
    /// </summary>
    private T Open<T>(Features feature, int tab = 0) where T : FeatureBaseController
    {
        var screen = t.Open<T>(feature);
        t.Host.Step(8);
        if (tab != 0)
        {
            t.Tap((feature == Features.Xmas ? XmasTemplate.Look : LunarTemplate.Look).TabName(tab));
            t.Host.Step(2);
        }
        return screen;
    }

    /// <summary>
    /// Matches the exact object name. Single throws if no such component exists or if two share the
    /// name, so a test cannot go on with the wrong cell.
    /// </summary>
    private static T Find<T>(string name) where T : Component => EngineObject.FindObjectsOfType<T>().Single(c => c.name == name);

    /// <summary>
    /// Fails at once if the popup is not open, then closes it and waits half a second for the
    /// closing to finish.
    /// </summary>
    private void CloseRewardPopup()
    {
        Assert.True(ScreenTestHost.IsOpen(Features.RewardPopup));
        EngineObject.FindObjectsOfType<FeatureBaseController>().Single(s => s.FeatureType == Features.RewardPopup).CloseMe();
        t.Seconds(0.5f);
    }

    [Fact]
    public void TheTreeGrowsATierOnlyAfterThePopupOfTheBatchThatCrossedItAndItsEffectPlaysOnce()
    {
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.LunarNewYearFirework, 100);
        Open<LunarController>(Features.LunarNewYear);
        var tab = EngineObject.FindObjectOfType<LunarMainTabController>()!;
        Assert.Equal(0, tab.ShownTier);
        Assert.False(tab._fxLevelUp!.activeSelf);

        // (draws before the batch, tier after it, whether the level-up effect plays)
        foreach (var (before, tier, effect) in new[] { (0, 1, true), (20, 2, true), (50, 3, true), (60, 3, false) })
        {
            LunarManager.PlayerData.DrawCount = before;
            t.Tap(SeasonalScreenTemplate.Draw10Name);
            t.Host.Step(2);
            // Touch is blocked from the tap until the popup comes up, so the player cannot start a
            // second batch in between.
            Assert.False(ScreenTestHost.TouchOn);
            Assert.Equal(before + 10, LunarManager.PlayerData.DrawCount);
            // Waits for the tab's own delay plus a small margin, so the test still holds if the
            // delay is tuned.
            t.Seconds(tab._delayLimitedRate + 0.2f);
            Assert.True(ScreenTestHost.TouchOn);
            // With the popup still open the effect must be off, including the one the previous
            // round started. That is why a true after closing belongs to this round.
            Assert.False(tab._fxLevelUp.activeSelf);
            CloseRewardPopup();
            Assert.Equal(tier, tab.ShownTier);
            Assert.Equal(effect, tab._fxLevelUp.activeSelf);
        }
        // Four batches at ten fireworks each; a round that reaches no new tier costs the same.
        Assert.Equal(100 - 40, PlayerResource.GetMoneyQuantity(MoneyTypes.LunarNewYearFirework));
    }

    [Fact]
    public void ATenDrawThatMeetsTheGuaranteedLimitedResultPlaysTheLimitedFireworkAndTheMilestoneCellsCount()
    {
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.LunarNewYearFirework, 10);
        // Nine draws without a limited result are already counted, so the batch of ten is bound to
        // meet the guarantee.
        LunarManager.PlayerData.CountDownToLimitedItem = 9;
        Open<LunarController>(Features.LunarNewYear);
        var tab = EngineObject.FindObjectOfType<LunarMainTabController>()!;
        Assert.True(tab._gachaValueToLimitedItem!.gameObject.activeSelf);

        t.Tap(SeasonalScreenTemplate.Draw10Name);
        t.Host.Step(2);

        // Looked at just after the tap, while the effect is running and before the popup appears.
        Assert.Same(tab._fxLimitedFirework, tab.LastEffect);
        var cell = Find<SeasonalPreviewCell>(LunarTemplate.MilestonePrefix + "10");
        // The colour of the count tells the state: #FFF1CC once the milestone is reached, #FF6666
        // while it is short, as with 10 of 30 below. The dot marks a reward that is waiting to be
        // claimed.
        Assert.Equal("<color=#FFF1CC>10</color>/10", cell._limitedText!.text);
        Assert.True(cell._dot!.activeSelf);
        Assert.Equal("<color=#FF6666>10</color>/30", Find<SeasonalPreviewCell>(LunarTemplate.MilestonePrefix + "30")._limitedText!.text);

        t.Seconds(tab._delayLimitedRate + 0.2f);
        CloseRewardPopup();
        // Read only after the popup is closed, because the ten draws may have paid gems of their
        // own and only the milestone's are to be counted.
        long gems = PlayerResource.GetMoneyQuantity(MoneyTypes.Gem);
        t.Tap(LunarTemplate.MilestonePrefix + "10");
        // The second tap hits a milestone that is already claimed: the gems rise by 100 once, and
        // the cell swaps its dot for a check mark.
        t.Tap(LunarTemplate.MilestonePrefix + "10");
        t.Host.Step(2);
        Assert.Equal(gems + 100, PlayerResource.GetMoneyQuantity(MoneyTypes.Gem));
        Assert.True(cell._check!.activeSelf);
        Assert.False(cell._dot.activeSelf);
    }

    [Fact]
    public void WithoutFireworksADrawShowsNothingAndKeepsTouchOn()
    {
        Open<LunarController>(Features.LunarNewYear);
        // No fireworks were handed out in this test, so the draw is refused before touch is
        // blocked or an effect is chosen.
        t.Tap(SeasonalScreenTemplate.Draw1Name);
        t.Host.Step(2);
        Assert.True(ScreenTestHost.TouchOn);
        Assert.Null(EngineObject.FindObjectOfType<LunarMainTabController>()!.LastEffect);
        Assert.Equal(0, LunarManager.PlayerData.DrawCount);
    }

    /// <summary>
    /// Three equal weights give 33.33 twice, and the common group gets 100 - 66.66 = 33.34, so the
    /// sum stays 100. A weight of 1 in 800 is 0.125 percent and shows as 0.12, which leaves 99.88.
    /// With no weight at all every chance is 0, and the common group does not take 100.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 97, "1", "2", "97")]
    [InlineData(1, 1, 1, "33.33", "33.33", "33.34")]
    [InlineData(1, 0, 799, "0.12", "0", "99.88")]
    [InlineData(0, 0, 0, "0", "0", "0")]
    public void TheShownChancesAreRoundedToTwoDecimalsAndTheCommonGroupTakesTheRest(double limited, double secret, double common, string l, string s, string c)
    {
        var (rl, rs, rc) = SeasonalRates.Split(limited, secret, common);
        // The expected values come in as strings because an attribute cannot hold a decimal. They
        // are parsed with the invariant culture, so the dot is read alike on each machine.
        Assert.Equal((decimal.Parse(l, System.Globalization.CultureInfo.InvariantCulture), decimal.Parse(s, System.Globalization.CultureInfo.InvariantCulture), decimal.Parse(c, System.Globalization.CultureInfo.InvariantCulture)), (rl, rs, rc));
    }

    [Fact]
    public void TheDetailShowsEachGroupWithItsWinsLeftAndChancesAddingUpTo100()
    {
        var limited = DataManager.Get<LunarGachaCollection>()!.GetAll().Where(r => r.setRateReward == isRate.isLimited).ToArray();
        // One win is recorded for the second limited row, which allows two, so its cell has to
        // show one left.
        LunarManager.PlayerData.GachaRewardLimitedTaked[limited[1].id] = 1;
        var detail = t.Open<LunarGachaDetailController>(Features.LunarGachaDetail);
        t.Host.Step(4);

        Assert.Equal(new[] { "1%", "4%", "95%" }, new[] { detail._limitedRateText!.text, detail._secretRateText!.text, detail._commonRateText!.text });
        Assert.Equal((2, 2, 6), (detail._limitedParent!.childCount, detail._secretParent!.childCount, detail._commonParent!.childCount));
        // The cells follow the order of the table, so child 1 is the row whose win was recorded
        // above.
        var second = detail._limitedParent.GetChild(1).GetComponent<SeasonalPreviewCell>()!;
        Assert.EndsWith(" 1/2", second._limitedText!.text);
        Assert.True(second._limitedObject!.activeSelf);

        var preview = t.Open<XmasGachaPreviewController>(Features.XmasGachaPreview);
        t.Host.Step(4);
        // The Xmas preview has no label for a secret group, so its limited and common chances
        // alone have to make up 100.
        Assert.Null(preview._secretRateText);
        // The labels are read back in the current culture, and the sum is done in decimal so that
        // it can be compared with 100 exactly.
        Assert.Equal(100m, new[] { preview._limitedRateText!.text, preview._commonRateText!.text }
            .Sum(x => decimal.Parse(x.TrimEnd('%'), System.Globalization.CultureInfo.CurrentCulture)));
    }

    [Fact]
    public void WithOneUnitLeftTheDialogIsLockedAtOneAndTheLastUnitBuysTheRowUp()
    {
        var row = DataManager.Get<LunarExchangeCollection>()!.datagroups!.Single(r => r!.id == 2)!;
        // Row 2 allows three units, so two purchases leave one, which the cell shows as 1/3: units
        // left, then the limit.
        LunarManager.PlayerData.ExchangePurchased[2] = 2;
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.LunarNewYearLuckyMoney, 100);
        long gems = PlayerResource.GetMoneyQuantity(MoneyTypes.Gem);
        Open<LunarController>(Features.LunarNewYear, tab: 3);
        var cell = Find<SeasonalExchangeCell>(LunarTemplate.ExchangePrefix + "2");
        Assert.Equal("1/3", cell._limitText!.text);

        t.Tap(LunarTemplate.ExchangePrefix + "2");
        t.Seconds(0.5f);
        var dialog = EngineObject.FindObjectOfType<LunarExchangeBuyConfirmController>()!;
        // With one unit left the slider starts and ends at 1, so it has nothing to choose and is
        // not interactable.
        Assert.Equal((1f, 1f, 1), (dialog._sliderQuantity!.minValue, dialog._sliderQuantity.maxValue, dialog.Quantity));
        Assert.False(dialog._sliderQuantity.interactable);
        Assert.False(dialog._petOwn!.gameObject.activeSelf);
        t.Tap(SeasonalScreenTemplate.ExchangePlusName);
        t.Tap(SeasonalScreenTemplate.ExchangeMaxName);
        t.Host.Step(2);
        // Plus and max each answer with a toast that carries the units left, and neither raises
        // the quantity.
        Assert.Equal(2, toasts.Shown.Count(s => s.Contains("1/3", StringComparison.Ordinal)));

        t.Tap(SeasonalScreenTemplate.ExchangeBuyName);
        t.Seconds(0.6f);
        Assert.False(ScreenTestHost.IsOpen(Features.LunarExchangeBuyConfirm));
        Assert.Equal(100 - 20, PlayerResource.GetMoneyQuantity(MoneyTypes.LunarNewYearLuckyMoney));
        Assert.Equal(gems + row.reward!.resNumber, PlayerResource.GetMoneyQuantity(MoneyTypes.Gem));
        // This is the cell found before the purchase: it has to refresh itself without the tab
        // being opened again.
        Assert.Equal("0/3", cell._limitText.text);
        Assert.True(cell._purchasedFrame!.activeSelf);

        CloseRewardPopup();
        t.Tap(LunarTemplate.ExchangePrefix + "2");
        t.Seconds(0.5f);
        // A row that is bought up answers the tap with the limit toast, the latest one in the
        // list, and opens no dialog.
        Assert.Equal(SeasonalExchangeCell.LimitKey, toasts.Shown[^1]);
        Assert.False(ScreenTestHost.IsOpen(Features.LunarExchangeBuyConfirm));
    }

    [Fact]
    public void ARowWithoutALimitIsNeverBoughtUpAndItsDialogOffersUpToAThousand()
    {
        Open<LunarController>(Features.LunarNewYear, tab: 3);
        var cell = Find<SeasonalExchangeCell>(LunarTemplate.ExchangePrefix + "3");
        // Without a limit there are no units left to show, so the count is hidden and not filled
        // with a zero.
        Assert.False(cell._limitText!.gameObject.activeSelf);
        Assert.False(cell._purchasedFrame!.activeSelf);

        t.Tap(LunarTemplate.ExchangePrefix + "3");
        t.Seconds(0.5f);
        var dialog = EngineObject.FindObjectOfType<LunarExchangeBuyConfirmController>()!;
        // There is no limit to take the maximum from, so the slider ends at a fixed 1000. It does
        // not shrink to what the player can afford, which here is not even one unit.
        Assert.Equal((1f, 1000f), (dialog._sliderQuantity!.minValue, dialog._sliderQuantity.maxValue));
        // Short of fireworks: nothing is bought and the dialog stays open.
        t.Tap(SeasonalScreenTemplate.ExchangeBuyName);
        t.Seconds(0.6f);
        Assert.True(ScreenTestHost.IsOpen(Features.LunarExchangeBuyConfirm));
        Assert.Equal(0, LunarManager.GetExchangeShopItemBuyCount(DataManager.Get<LunarExchangeCollection>()!.datagroups!.Single(r => r!.id == 3)!));
    }

    /// <summary>
    /// Follows the exchange rules: the Lunar exchange converts an owned pet and says so in its
    /// dialog, while the Xmas exchange grants the pet unchanged and shows no note.
    /// </summary>
    [Theory]
    [InlineData(GameEvents.LunarNewYear, true)]
    [InlineData(GameEvents.Xmas, false)]
    public void TheDialogOfAnOwnedPetSaysItTurnsIntoItsConversionOnlyWhereItDoes(GameEvents gameEvent, bool noted)
    {
        DataServices.Pets = new Game.Heroes.Pets.PetOwnedServices();
        // Both pets are owned before the dialog opens, so the first row of either table offers a
        // pet the player has. The dialog gets that row directly as data, without the event screen
        // behind it.
        Game.Heroes.PetManager.AddPet(2);
        Game.Heroes.PetManager.AddPet(3);
        if (gameEvent == GameEvents.LunarNewYear)
        {
            var dialog = t.Open<LunarExchangeBuyConfirmController>(Features.LunarExchangeBuyConfirm, data: DataManager.Get<LunarExchangeCollection>()!.datagroups![0]!);
            t.Host.Step(4);
            Assert.Equal(noted, dialog._petOwn!.gameObject.activeSelf);
        }
        else
        {
            var dialog = t.Open<XmasExchangeBuyConfirmController>(Features.XmasExchangeBuyConfirm, data: DataManager.Get<XmasExchangeCollection>()!.dataGroups![0]!);
            t.Host.Step(4);
            Assert.Equal(noted, dialog._petOwn!.gameObject.activeSelf);
        }
    }

    [Fact]
    public void TheXmasBackKeyWaitsBetweenADrawAndItsPopup()
    {
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.XmasSnowball, 1);
        var screen = Open<XmasController>(Features.Xmas);
        var tab = EngineObject.FindObjectOfType<XmasMainTabController>()!;

        t.Tap(SeasonalScreenTemplate.Draw1Name);
        t.Host.Step(2);
        Assert.True(tab._fx1Ball!.gameObject.activeSelf);
        // False means that the key was refused: the ball effect is still running and the popup is
        // yet to come, so the screen must stay open.
        Assert.False(screen.CloseWithBackKey());
        Assert.True(ScreenTestHost.IsOpen(Features.Xmas));

        t.Seconds(tab._delayTime1Ball + 0.2f);
        Assert.True(ScreenTestHost.IsOpen(Features.RewardPopup));
        CloseRewardPopup();
        // A single draw already reaches tier 1, and it is shown once the popup is closed. From
        // then on the back key works again.
        Assert.Equal(1, tab.ShownTier);
        Assert.True(screen.CloseWithBackKey());
    }

    [Fact]
    public void TheQuestTabListsTodaysQuestsClaimableFirstAndTheX2PackDoublesTheirPoints()
    {
        var x2 = DataManager.Get<LunarQuestX2PackCollection>()!.dataGroup!;
        // Bought before the tab opens, so the cells are built with the doubled points.
        ShopService.BuyPack(x2.ProductId);
        // One step completes quest 101, which makes it claimable and moves it to the top of the
        // list.
        LunarManager.UpdateMilestone(101, 1, QuestBonusTypes.Bonus);
        Open<LunarController>(Features.LunarNewYear, tab: 1);
        var tab = EngineObject.FindObjectOfType<SeasonalQuestTab>()!;

        var shown = tab._listQuest.Select(q => q.id).ToArray();
        // Two fixed quests and the two random ones drawn for the day.
        Assert.Equal(2 + 2, shown.Length);
        Assert.Equal(101, shown[0]);
        Assert.Contains(102, shown);
        var login = tab._questItems[0];
        // The label shows what a claim will pay, so the quest's 10 points appear as 20.
        Assert.Equal("20", login._points!.text);
        Assert.True(login._x2Label!.activeSelf);
        Assert.True(login._claimButton!.gameObject.activeSelf);
        var ads = tab._questItems.Single(c => c.Data!.id == 102);
        Assert.True(ads._viewAdsButton!.gameObject.activeSelf);
        Assert.Equal("0/2", ads._progress!.text);

        long fireworks = PlayerResource.GetMoneyQuantity(MoneyTypes.LunarNewYearFirework);
        login.OnClaim();
        // The second claim on the same cell must pay nothing, so the balance rises by 20 and not
        // by 40. Once the quest is done its X2 label goes away.
        login.OnClaim();
        Assert.Equal(fireworks + 20, PlayerResource.GetMoneyQuantity(MoneyTypes.LunarNewYearFirework));
        Assert.True(login._doneObject!.activeSelf);
        Assert.False(login._x2Label.activeSelf);
    }

    [Fact]
    public void AnAdPackIsCoveredOnceTheEventHasEndedOnTheOnlineClockEvenWithTakesLeft()
    {
        Open<LunarController>(Features.LunarNewYear, tab: 2);
        var ad = Find<SeasonalShopCell>("LunarShop1");
        // Both takes are still there, so a cover seen later can only be due to the end of the
        // event.
        Assert.Equal("2/2", ad.LimitText!.text);
        Assert.False(ad.purchaseTemplate!.IsCovered);
        Assert.True(ad.purchaseTemplate.NotifObject!.activeSelf);

        TimeManager.Clock = new FakeClock(UnixTime.ToDateTime(Now + 601));
        // The cell is refreshed by hand after the clock has moved, so that it judges the event's
        // end by the new time.
        ad.UpdateView();
        Assert.True(ad.purchaseTemplate.IsCovered);
        Assert.False(Find<SeasonalShopCell>("LunarShop2").purchaseTemplate!.IsCovered);
    }

    [Fact]
    public void TheFirstVisitHintShowsOnceARunAndOpeningRegistersTodaysQuestsWhenTheQuestSystemHasNone()
    {
        // Empties the quest list first, so the quests found after opening must have been
        // registered by the screen.
        QuestManager.ClearCustomQuest(null);
        Open<LunarController>(Features.LunarNewYear);
        Assert.NotEmpty(QuestManager.CustomQuestList!);
        var screen = EngineObject.FindObjectOfType<LunarController>()!;
        Assert.True(screen._tutObject!.activeSelf);
        // The hint is marked as seen while it is still showing, so closing the screen in any way
        // does not bring it back in this run.
        Assert.True(LunarManager.PlayerData.IsShowTut);
        screen.CloseMe();
        t.Seconds(0.5f);

        var again = Open<LunarController>(Features.LunarNewYear);
        Assert.False(again._tutObject!.activeSelf);
    }
}
