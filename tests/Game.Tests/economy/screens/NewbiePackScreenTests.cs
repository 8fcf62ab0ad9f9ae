/*
 * Buys a newbie pack through a held store, with success and with a cancelled payment, and checks
 * that only success starts its reward track. The test selects a tab, starts the purchase, lets the
 * store answer and then compares manager, shop and screen. A second test checks the developer
 * reset button against the build's gate.
 */
using Game.Economy.Packs;
using Game.Economy.Packs.Newbie;
using Game.Economy.Shop;
using Game.Tests.Core.UI.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Economy.Screens;

/// <summary>The newbie pack screen on the shipped packs: tabs, the store purchase that starts a track, and the day groups.</summary>
public sealed class NewbiePackScreenTests : IDisposable
{
    private readonly ScreenTestHost host = new(t =>
    {
        Game.Core.UI.Widgets.Templates.WidgetTemplates.Register(t);
        NewbiePackTemplate.Register(t);
    }, withSaves: true);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Finds the day's group again on each call, so checks after a step read what is on screen
    /// then; a missing day throws.
    /// </summary>
    private NewbiePackItemGroupController Day(int day) => host.Host.Find(NewbiePackTemplate.DayName(day))!.GetComponent<NewbiePackItemGroupController>()!;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACompletedStorePurchaseStartsTheChosenPacksTrackAndItsFirstDayClaims(bool completes)
    {
        var store = HeldStore.Install();
        var screen = host.Open<NewbiePackController>(Features.NewbiePack);
        Assert.Equal("$4.99", screen._priceText[2].text);
        host.Tap(NewbiePackTemplate.TabName(1));
        host.Host.Step(2);
        // Tabs count from 0 and packs from 1, so tab 1 selects pack 2, and the day groups must
        // switch to it too.
        Assert.Equal((2, 2), (screen.CurrentPack, Day(1).PackId));

        host.Tap(NewbiePackTemplate.BuyName);
        Assert.Equal(["newbie_pack_2"], store.Started);
        // The purchase is still pending here; a cancelled one must leave the pack unowned, the day
        // unclaimable and the buy button usable.
        if (completes) store.Complete("newbie_pack_2");
        else store.Fail("newbie_pack_2", Game.Economy.Iap.PurchaseFailureReason.UserCancelled);
        host.Host.Step(2);

        Assert.Equal(completes, NewbiePackManager.IsPurchase(2));
        Assert.Equal(completes, ShopService.IsBuyPack("newbie_pack_2"));
        Assert.Equal(completes, Day(1)._canClaimObject[0].activeSelf);
        Assert.Equal(!completes, screen._purchaseTemplate!.purchaseTemplate!.purchaseIAPBtn!.interactable);
        if (!completes) return;
        Assert.Equal(GameText("purchased"), screen._purchaseTemplate.PriceText!.text);
        // Read after the purchase and before the tap, so the rise in gems comes from day 1's
        // reward.
        long gems = Game.Data.Saves.PlayerResource.GetCurrencyValue(MoneyTypes.Gem);

        host.Tap(NewbiePackTemplate.DayName(1));
        host.Host.Step(3);

        Assert.True(NewbiePackManager.IsClaimed(2, 1));
        Assert.True(Day(1)._claimedObject!.activeSelf);
        // The clock has not been moved, so claiming day 1 must not make day 2 claimable.
        Assert.False(Day(2)._canClaimObject[0].activeSelf);
        Assert.True(Game.Data.Saves.PlayerResource.GetCurrencyValue(MoneyTypes.Gem) > gems);
    }

    [Fact]
    public void TheDeveloperResetStaysHiddenAndInertOutsideDeveloperBuilds()
    {
        var screen = host.Open<NewbiePackController>(Features.NewbiePack);
        // Compared with the gate instead of a fixed false, so the test holds in developer builds
        // too.
        Assert.Equal(Game.Shell.Settings.CheatGate.IsDeveloperBuild, screen._cheatClearButton!.gameObject.activeSelf);
    }

    private static string GameText(string key) => Game.Core.UI.GameSystems.Localize(key, Game.Data.Texts.LocalizeCategory.Common);
}
