/*
 * Drives the adventure pass screen from opening to purchase and compares its widgets with the
 * saved pass state. The constructor fixes the clock, opens an event around that time and installs
 * a store whose purchases wait until the test completes or fails them. Each test then sets passes
 * or wins first and opens the screen afterwards, so that the screen is built from that state.
 * Purchases go through the buy buttons, and the host is stepped for half a second before the
 * outcome is read.
 */
using Game.Core.Time;
using Game.Core.UI.Screens;
using Game.Core.UI.Widgets.Templates;
using Game.Data.Saves;
using Game.Economy.Iap;
using Game.Live.Events;
using Game.Modes.Adventure;
using Game.Tests.Core.UI.Screens;
using Game.Tests.Economy;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Modes.Adventure.AdventureFixture;

namespace Game.Tests.Modes.Adventure;

/// <summary>The pass screen on a headless host with the saves, a store held by the test and the event "adv-1" open for seven more days.</summary>
public sealed class AdventurePassScreenTests : IDisposable
{
    private readonly ScreenTestHost t = new(templates =>
    {
        WidgetTemplates.Register(templates);
        AdventureScreens.Register(templates);
    }, withSaves: true, withOverlay: true);

    private readonly HeldStore store;

    public AdventurePassScreenTests()
    {
        // The clock is set before the current time is read, since the event's start and end are
        // computed from it.
        TimeManager.Clock = new FakeClock(new DateTime(2026, 6, 10, 12, 0, 0, DateTimeKind.Utc));
        long now = TimeManager.GetNow();
        var doc = Document(EventId);
        doc.StartTime = new EventTimestamp { Seconds = now - 86400 };
        doc.EndTime = new EventTimestamp { Seconds = now + 7 * 86400 };
        GameEventManager.SetEvent(GameEvents.Adventure, doc);
        // Runs after the event is set, so that the adventure state is brought in line with it
        // before a screen opens.
        AdventureManager.ValidEvent();
        store = HeldStore.Install();
    }

    public void Dispose() => t.Dispose();

    private AdventurePassController OpenPasses() => t.Open<AdventurePassController>(Features.AdventurePass);

    /// <summary>
    /// The diamond panel holds pass row 2 at full price without the gold pass and row 3, the
    /// upgrade, once gold is owned.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, false, 2)]
    [InlineData(true, false, true, false, 3)]
    [InlineData(true, true, true, true, 3)]
    public void ThePanelsShowThePricesOrTheOwnedMarksAndTheDiamondRowByTheGoldPass(bool gold, bool diamond, bool goldOwned, bool diamondOwned, int diamondRow)
    {
        Saved.GoldPass = gold;
        Saved.DiamondPass = diamond;

        var screen = OpenPasses();

        Assert.Equal((goldOwned, diamondOwned, diamondRow), (screen._goldPass!.ShowsOwned, screen._diamondPass!.ShowsOwned, screen._diamondPass.Data!.id));
        Assert.Equal(!goldOwned, screen._goldPass._purchaseButton!.gameObject.activeSelf);
        Assert.Equal("$4.99", screen._goldPass._priceText!.text);
        // No battle is won yet, so there are no passed rewards to list and the bonus group stays
        // hidden.
        Assert.False(screen._rewardBonusGrp!.activeSelf);
        string left = TimeManager.GetRemainingTimeToString(GameEventManager.GetEvent(GameEvents.Adventure)!.EndSeconds - TimeManager.GetOnlineNow());
        Assert.Equal(string.Format(System.Globalization.CultureInfo.CurrentCulture, Game.Core.UI.GameSystems.Localize("end_in"), left), screen._cooldownText!.text);
    }

    [Fact]
    public void AfterThreeWinsTheBonusListsTheirMergedFinalRewards()
    {
        Win(2, 2);
        Win(3, 4);
        Win(4, 6);

        var screen = OpenPasses();

        Assert.True(screen._rewardBonusGrp!.activeSelf);
        // Inactive items are left out, as only the active ones are visible to the player.
        var shown = screen._rewardsBonus!.GetItems().Where(i => i.gameObject.activeSelf).Select(i => (i.GetItem()!.resId, i.GetItem()!.resNumber)).ToList();
        // Merging gives one coin entry of 150 × 12 = 1800 and one gem entry of 7 + 9 + 11 = 27,
        // not three entries of each.
        Assert.Contains(((int)MoneyTypes.Coin, 150L * (2 + 4 + 6)), shown);
        Assert.Contains(((int)MoneyTypes.Gem, 7L + 9 + 11), shown);
    }

    [Fact]
    public void TheGoldPurchaseKeepsTheScreenWithTheUpgradeOfferAndTheDiamondPurchaseClosesIt()
    {
        var screen = OpenPasses();

        t.Tap(AdventurePassTemplate.BuyGoldName);
        Assert.Equal(["adventure_gold_pass"], store.Started);
        store.Complete("adventure_gold_pass");
        t.Seconds(0.5f);
        Assert.True(ScreenTestHost.IsOpen(Features.AdventurePass));
        // Row 3 must already be in the diamond panel here, because the next purchase expects the
        // upgrade product and not the full diamond pass.
        Assert.Equal((true, 3), (screen._goldPass!.ShowsOwned, screen._diamondPass!.Data!.id));

        // The store's sign-in suggestion may now cover the screen; the panel's own button is pressed.
        screen._diamondPass.OnBuy();
        store.Complete("adventure_diamond_upgrade");
        t.Seconds(0.5f);

        Assert.Equal("adventure_diamond_upgrade", store.Started[^1]);
        Assert.False(ScreenTestHost.IsOpen(Features.AdventurePass));
        // The diamond purchase also moves the board on to row 26, the 21st battle row.
        Assert.Equal((true, 26), (AdventureManager.IsPurchaseDiamondPass(), AdventureManager.GetHighestOrder()));
    }

    [Fact]
    public void ACancelledPurchaseGrantsNothingAndLeavesThePanels()
    {
        var screen = OpenPasses();
        long gems = Held(MoneyTypes.Gem);

        t.Tap(AdventurePassTemplate.BuyDiamondName);
        InAppManager.OnPurchaseFailed("adventure_diamond_pass", PurchaseFailureReason.UserCancelled);
        t.Seconds(0.5f);

        Assert.True(ScreenTestHost.IsOpen(Features.AdventurePass));
        // Row 2 is where the board stood before the purchase, so a cancelled one must not trigger
        // the diamond jump.
        Assert.Equal((false, false, gems, 2), (AdventureManager.IsPurchaseDiamondPass(), screen._diamondPass!.ShowsOwned, Held(MoneyTypes.Gem), AdventureManager.GetHighestOrder()));
    }
}
