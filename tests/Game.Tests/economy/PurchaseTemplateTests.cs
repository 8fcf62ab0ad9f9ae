/*
 * Builds a pack block from bare game objects and checks what it shows and what its buttons charge.
 * Block wires a PurchaseTemplate by hand, and Widget adds a PackagePurchaseBaseController to the
 * same object and gives it a config row. The purchase tests then step the host before using the
 * widget, and compare the balances kept by EconomyHost.
 */
using System.Globalization;
using Engine.Logging;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Core.UI.Widgets;
using Game.Data.Config;
using Game.Data.Config.Features.Shop;
using Game.Data.Rewards;
using Game.Economy.Purchase.Widgets;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Economy.EconomyHost;

namespace Game.Tests.Economy;

/// <summary>The pack block and the pack widget base: reused reward icons, the sale badge, a currency purchase and a row that cannot be granted.</summary>
public sealed class PurchaseTemplateTests : IDisposable
{
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;
    private readonly EconomyHost t = new();

    /// <summary>
    /// The sale text is expected as 1.5x with a decimal point, which a culture with a decimal comma
    /// could write as 1,5x.
    /// </summary>
    public PurchaseTemplateTests() => CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");

    public void Dispose()
    {
        CultureInfo.CurrentCulture = culture;
        t.Dispose();
    }

    private static Resource Coins(long amount) => new(ResourceTypes.Money, (int)MoneyTypes.Coin, amount);

    private static PurchaseTemplate Block()
    {
        var root = GameObject.CreateUI("Pack");
        var template = root.AddComponent<PurchaseTemplate>();
        var rewards = GameObject.CreateUI("Rewards", root.transform).AddComponent<RewardsShopView>();
        var icon = GameObject.CreateUI("Icon", root.transform);
        icon.AddComponent<IconView>();
        // The icon is only the template for the reward icons, so it is kept hidden itself.
        icon.SetActive(false);
        rewards.iconTemplate = icon.GetComponent<IconView>();
        template.rewardsView = rewards;
        GameObject Part(string name) => GameObject.CreateUI(name, root.transform);
        template.discountGroup = Part("Sale");
        template.discountValueTxt = Part("SaleValue").AddComponent<Text>();
        template.hide = Part("Hide");
        template.NotifObject = Part("Dot");
        template.PurchaseWithCurrencyContainer = Part("Currency");
        // The button sits on the container itself, so hiding the container also takes the button
        // away.
        template.purchaseWithCurrencyBtn = template.PurchaseWithCurrencyContainer.AddComponent<Button>();
        return template;
    }

    [Fact]
    public void RewardIconsAreReusedHiddenForAnAmountOfZeroAndBeyondAShorterList()
    {
        var view = Block().rewardsView!;
        view.InitOrUpdateView([Coins(1), Coins(2), Coins(3), Coins(4), Coins(5)]);
        // Copies the references of the five icons, so that the later comparison shows whether the
        // same objects are still in use.
        var first = view.Icons.ToArray();

        // A shorter list with a zero in the middle covers both reasons to hide an icon: position 1
        // has amount 0, and positions 3 and 4 have no reward. The icons at 0 and 2 stay visible.
        view.InitOrUpdateView([Coins(10), Coins(0), Coins(30)]);

        Assert.Equal(first, view.Icons);
        Assert.Equal([true, false, true, false, false], view.Icons.Select(i => i.gameObject.activeSelf));
        Assert.All(view.Icons, i => Assert.True(i.IsAlive));
    }

    [Theory]
    [InlineData(1.5f, true)]
    [InlineData(0f, false)]
    public void TheSaleBadgeShowsTheFactorAndValueOnlyForADiscount(float sale, bool shown)
    {
        var template = Block();
        template.SetSale(sale);

        Assert.Equal(shown, template.discountGroup!.activeSelf);
        // The text is compared only when the badge is shown; for a sale of 0 the hidden group is
        // all that matters.
        if (shown) Assert.Equal("1.5x " + GameSystems.Localize(PurchaseTemplate.ValueKey), template.discountValueTxt!.text);
    }

    /// <summary>
    /// The template and the row are set before a frame has run. Callers must step the host
    /// afterwards, before they look at the block or press its buttons.
    /// </summary>
    private static PackagePurchaseBaseController Widget(PackTemplateModel row)
    {
        var template = Block();
        var widget = template.gameObject.AddComponent<PackagePurchaseBaseController>();
        widget.purchaseTemplate = template;
        widget.Config = row;
        return widget;
    }

    /// <summary>
    /// Sells 100 coins for 10 gems. The payment type of the only stage varies by test while the gem
    /// cost stays, so a row with another type still carries a price that could be charged wrongly.
    /// </summary>
    private static CoinPackModel Row(PurchaseType type) => new()
    {
        id = 1,
        packName = "coin_pack_1",
        rewards = [Reward(MoneyTypes.Coin, 100)],
        purchaseList = Stages((type, 999)),
        costRequire = new CostRequire { costType = ResourceTypes.Money, costId = (int)MoneyTypes.Gem, costNumber = 10 },
    };

    [Fact]
    public void AGemPriceIsChargedWithTheGrantOrNotAtAll()
    {
        Money(MoneyTypes.Gem, 15);
        var widget = Widget(Row(PurchaseType.Currency));
        t.Host.Step(2);
        Assert.True(widget.purchaseTemplate!.PurchaseWithCurrencyContainer!.activeSelf);

        widget.purchaseTemplate.purchaseWithCurrencyBtn!.onClick.Invoke();
        // 15 gems cover the price of 10 once. The second press finds 5 left and must change
        // nothing, giving 5 gems and 100 coins.
        widget.purchaseTemplate.purchaseWithCurrencyBtn.onClick.Invoke();

        Assert.Equal((5L, 100L), (Balance(MoneyTypes.Gem), Balance(MoneyTypes.Coin)));
    }

    [Fact]
    public void ARowThatCannotBeGrantedIsCoveredAndTakesNoPayment()
    {
        Money(MoneyTypes.Gem, 50);
        var widget = Widget(Row(PurchaseType.Event));
        t.Host.Step(2);

        // Calls the handlers directly instead of pressing a button, so the refusal has to come
        // from the handlers and not just from the cover over the block.
        widget.OnPurchaseCurrency();
        widget.OnPurchaseFree();

        Assert.True(widget.purchaseTemplate!.IsCovered);
        Assert.False(widget.purchaseTemplate.NotifObject!.activeSelf);
        Assert.Equal((50L, 0L), (Balance(MoneyTypes.Gem), Balance(MoneyTypes.Coin)));
        Assert.True(t.Host.Log.Contains("is not sold: its first way to pay is Event", LogLevel.Error));
    }
}
