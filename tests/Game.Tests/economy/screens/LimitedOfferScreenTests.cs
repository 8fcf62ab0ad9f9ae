/*
 * Opens the limited offer and remove-ads offer screens and checks their list, a purchase and the
 * home link. The constructor installs the economy services and saves 10 ad views and a
 * three-day-old account, which let the remove-ads offer open. Each test then sets the stage if
 * starter packs matter to it, since the stage decides whether one of them is open.
 */
using Game.Core.Time;
using Game.Data.Saves;
using Game.Economy.Packs;
using Game.Economy.Packs.Limited;
using Game.Economy.Shop;
using Game.Tests.Core.UI.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Economy.Screens;

/// <summary>The limited offer and remove-ads offer screens on the shipped offers: what they list, purchases and the home link.</summary>
public sealed class LimitedOfferScreenTests : IDisposable
{
    private readonly ScreenTestHost host = new(t =>
    {
        Game.Core.UI.Widgets.Templates.WidgetTemplates.Register(t);
        LimitedOfferTemplate.Register(t);
        RemoveAdsOfferTemplate.Register(t);
    }, withSaves: true);

    public LimitedOfferScreenTests()
    {
        Game.Data.Saves.Services.DataServices.Economy = new Game.Economy.Purchase.PackageEconomyServices();
        PlayerDataManager.Account.dataBase.IAACount = 10;
        PlayerDataManager.Settings.dataBase.CreatedTime = TimeManager.GetNow() - 3 * 86400L;
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Keeps the child order, so the comparison also proves that the starter pack stands before the
    /// remove-ads offer.
    /// </summary>
    private static string[] Listed(LimitedOfferController screen)
    {
        var names = new List<string>();
        for (int i = 0; i < screen._packParent!.childCount; i++) names.Add(screen._packParent.GetChild(i).gameObject.name);
        return names.ToArray();
    }

    [Fact]
    public void TheScreenListsTheOpenStarterPackAndTheRemoveAdsOfferWithOneEnd()
    {
        PlayerDataManager.BattleData.SetStageHighestId(6);

        var screen = host.Open<LimitedOfferController>(Features.LimitedOffer);
        host.Host.Step(3);

        Assert.Equal([LimitedOfferTemplate.StarterWidgetName(2), "RemoveAdsOfferPack"], Listed(screen));
        // The text holds colour markup around the time, so the remaining time is searched for
        // inside it rather than compared whole.
        var countdown = host.Host.Find(LimitedOfferTemplate.StarterWidgetName(2))!.GetComponent<StarterPackPurchase>()!._cooldownText!._text!.text;
        // Shown in the colour of home's other countdowns.
        Assert.Contains(TimeManager.GetRemainingTimeToString(StarterPackManager.WindowEnd(2)!.Value - TimeManager.GetNow()), countdown, StringComparison.Ordinal);
    }

    [Fact]
    public void BuyingTheOfferClosesItsScreenAndSwitchesAdsOff()
    {
        var store = HeldStore.Install();
        // This query also starts the offer's window, so it is open before its screen is shown.
        Assert.True(LimitedOfferManager.CanShowRemoveAdsOffer());
        host.Open<RemoveAdsOfferController>(Features.RemoveAdsOffer);
        host.Host.Step(3);

        host.Tap(RemoveAdsOfferTemplate.BuyName);
        store.Complete(Assert.Single(store.Started));
        // Gives the screen time to close after the purchase completes, before its state is
        // checked.
        host.Seconds(0.6f);

        Assert.False(ScreenTestHost.IsOpen(Features.RemoveAdsOffer));
        Assert.True(ShopService.IsRemoveAds());
    }

    [Fact]
    public void WithoutAStarterPackTheHomeLinkHidesEvenWhileTheOfferIsOpen()
    {
        // At stage 20 no starter pack is open, while the ads and account age still allow the
        // remove-ads offer. The link must hide regardless of that offer.
        PlayerDataManager.BattleData.SetStageHighestId(20);
        var link = new Engine.Objects.GameObject("Link").AddComponent<LimitedOfferLinkButton>();

        link.ValidShowIcon();

        Assert.True(LimitedOfferManager.CanShowRemoveAdsOffer());
        Assert.False(link.gameObject.activeSelf);
    }
}
