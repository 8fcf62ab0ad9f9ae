/*
 * Drives the portal screen and its two pack screens from the tap on an offer to the end of the
 * purchase. OpenPortal puts in a small draw table, fixes the pack of the day and opens the portal;
 * the tests then tap widgets by name and let time pass so that screens finish opening or closing.
 * HeldStore keeps a started purchase pending until the test completes or fails it, so both
 * outcomes run through the same steps.
 */
using Engine.Assets;
using Game.Core.UI.Widgets.Templates;
using Game.Data.Config;
using Game.Data.Config.Features.Portal;
using Game.Data.Saves;
using Game.Economy.Iap;
using Game.Economy.Packs;
using Game.Economy.Packs.Portal;
using Game.Economy.Shop;
using Game.Tests.Core.UI.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Economy.Gacha;

/// <summary>
/// The portal's daily and starter packs over the shipped pack rows (today's pack is hero 2's: 30 of its shards and 5 rune
/// stones; the starter gives 30 rune stones, 500 gems and 5 hero orbs), sold through a held store; an open costs 5 rune stones or 50 gems.
/// </summary>
public sealed class PortalPackScreenTests : IDisposable
{
    /// <summary>
    /// Only the templates these screens need are registered, and saves are on because purchases and
    /// balances are read back from them.
    /// </summary>
    private readonly ScreenTestHost host = new(t =>
    {
        WidgetTemplates.Register(t);
        PortalTemplate.Register(t);
        PortalPackTemplate.Register(t);
    }, withSaves: true);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The table must be in place and the day's pack chosen before the screen opens, since the
    /// portal shows its prices and offers from them. Rune stones are left at none, so the first
    /// price shown is in gems.
    /// </summary>
    private PortalController OpenPortal()
    {
        Resources.Database.Add(CsvAssetDir.PortalGacha, new PortalGachaCollection
        {
            dataGroups = new PortalGachaModel
            {
                openOneCost = 5, openFiveCost = 25, openOneGem = 50, openFiveGem = 250,
                guarantee = [new() { guaranteeRarity = ItemRarities.Epic, guaranteeNumber = 10 }, new() { guaranteeRarity = ItemRarities.Legend, guaranteeNumber = 30 }],
                moneyExceptions = [new() { moneyException = MoneyTypes.Coin }],
                rarityRates = [new() { rarity = ItemRarities.Common, rarityRate = 1, rarityExchange = 1 }],
                moneyRates = [new() { moneyType = MoneyTypes.HeroFragment1, moneyRate = 1, moneyValue = 5 }],
            },
        });
        // Fixes today's pack to hero 2's; the product id portal_pack_2 and the shard currency
        // checked below both depend on it.
        PortalManager.Module!.dataBase.PackIdInDay = 2;
        EconomyHost.Money(MoneyTypes.Gem, 1_000);
        return host.Open<PortalController>(Features.Portal);
    }

    /// <summary>
    /// The four rows cross the two packs with a completed and a cancelled purchase. After a
    /// cancelled one the pack screen and the offer must both stay, and nothing may be paid out.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(true, false)]
    public void ABoughtPackClosesItsScreenAndThePortalDropsTheOfferAndPricesInRuneStones(bool starter, bool completes)
    {
        var portal = OpenPortal();
        // The store has to be installed before the buy button is tapped, or the purchase would not
        // be held for the test to settle.
        var store = HeldStore.Install();
        Assert.Equal("50", portal._open1Price!._value!.text);

        host.Tap(starter ? "PortalStarterPack" : "PortalDailyPack");
        host.Seconds(0.6f);
        var feature = starter ? Features.PortalStarterPack : Features.PortalPack;
        Assert.True(ScreenTestHost.IsOpen(feature));
        host.Tap(starter ? PortalPackTemplate.StarterBuyName : PortalPackTemplate.DailyBuyName);
        string product = starter ? "portal_starter_pack" : "portal_pack_2";
        // At this point the purchase has only started; the rewards depend on the Complete or Fail
        // call that follows.
        Assert.Equal([product], store.Started);
        if (completes) store.Complete(product);
        else store.Fail(product, PurchaseFailureReason.UserCancelled);
        host.Seconds(0.6f);

        var offer = starter ? portal._starterPackageOffer! : portal._packageOffer!;
        Assert.Equal(!completes, ScreenTestHost.IsOpen(feature));
        Assert.Equal(!completes, offer.gameObject.activeSelf);
        // Only the daily pack sets the flag for the day. The starter pack is known as bought
        // through its product id alone, which the next check covers for both packs.
        Assert.Equal(completes && !starter, PortalManager.Data.PurchasedOfferInDay);
        Assert.Equal(completes, ShopService.IsBuyPack(product));
        long runes = completes ? (starter ? 30 : 5) : 0;
        Assert.Equal(runes, PlayerResource.GetCurrencyValue(MoneyTypes.RuneStone));
        Assert.Equal(completes && !starter ? 30 : 0, PlayerResource.GetCurrencyValue(MoneyTypes.HeroFragment2));
        // The daily pack's 5 rune stones exactly cover the price of 5, so even the smaller pack
        // turns the label from 50 gems to 5 rune stones.
        Assert.Equal(completes ? "5" : "50", portal._open1Price._value.text);
    }

    [Fact]
    public void TheDailyPackShowsTodaysHeroAndTitleAndTheStarterItsOwnRow()
    {
        OpenPortal();
        host.Tap("PortalDailyPack");
        host.Seconds(0.6f);
        var daily = host.Manager.GetAllFeatureActivating()[Features.PortalPack]!.GetComponent<PortalPackController>()!;

        // The expected title comes from the same localized text the game loads, so rewording it
        // does not break the test.
        Assert.Equal((2, GameText("portal_pack_2_name")), (daily._purchase!.Row!.heroId, daily._purchase._titleText!.text));
        Assert.Equal(Game.Heroes.Roster.HeroesManager.GetHeroImage(2), daily._heroImage!.sprite);

        // The daily screen is closed, and given time to go, before the tap on the starter offer
        // that lies on the portal behind it.
        daily.CloseMe();
        host.Seconds(0.6f);
        host.Tap("PortalStarterPack");
        host.Seconds(0.6f);
        var starter = host.Manager.GetAllFeatureActivating()[Features.PortalStarterPack]!.GetComponent<PortalStarterPackController>()!;
        // The starter row belongs to no hero, which the table marks with hero id -1.
        Assert.Equal((-1, GameText("portal_starter_pack_name")), (starter._purchase!.Row!.heroId, starter._purchase._titleText!.text));
    }

    private static string GameText(string key) => Game.Core.UI.GameSystems.Localize(key, Game.Data.Texts.LocalizeCategory.Shop);
}
