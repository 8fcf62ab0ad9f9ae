/*
 * Checks the amounts that item cells, price labels and the energy bar write, on widgets put
 * together by hand and not from templates. NewCell and NewLabel wire up the fields these tests
 * need, so the templates cannot affect the result. The ResourceHost supplies tables and balances,
 * and the constructor fixes the culture because the expected texts contain decimal points and
 * thousands separators.
 */
using System.Globalization;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Widgets;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Tests.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Core.UI.Widgets;

/// <summary>Amounts of item cells, currency labels and the bar counter, over the shipped tables (100 is a jewel).</summary>
public sealed class WidgetTextTests : IDisposable
{
    private readonly ResourceHost host = new();
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the culture from before
    /// the switch, which Dispose puts back.
    /// </summary>
    private readonly CultureInfo previousCulture = CultureInfo.CurrentCulture;

    public WidgetTextTests() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    public void Dispose()
    {
        CultureInfo.CurrentCulture = previousCulture;
        host.Dispose();
    }

    /// <summary>
    /// A single unit is blank unless the full quantity is asked for. From 2 up the amount is shown,
    /// and 12,500 is shortened to "12.5K".
    /// </summary>
    [Theory]
    [InlineData(1, false, "")]
    [InlineData(1, true, "1")]
    [InlineData(2, false, "2")]
    [InlineData(12_500, false, "12.5K")]
    public void ACellShowsItsAmountShortAndNothingForASingleItem(long amount, bool full, string shown)
    {
        var cell = NewCell();
        cell.InitData(new ItemResource(ResourceTypes.Item, 213, amount), showFullQuantity: full);
        Assert.Equal(shown, cell._quantityText!.text);
    }

    [Fact]
    public void AJewelCellCountsOnlyTheUnitsNotSocketed()
    {
        var stack = new ItemJewelResource(ResourceTypes.Item, 100, 5);
        var sockets = ResourceHost.Resource.dataBase.JewelEquipments!;
        // Two units of the stack of 5 sit in sockets of different equipment, so 3 are left to
        // show. Sockets refer to the stack by its inventory id, and they must be filled before
        // InitData does the count.
        sockets[EquipmentTypes.Helmet][0] = stack.InventoryId;
        sockets[EquipmentTypes.Ring][1] = stack.InventoryId;
        var cell = NewCell();

        cell.InitData(stack);

        Assert.Equal("3", cell._quantityText!.text);
    }

    [Fact]
    public void AViewOnlyCellCannotBeTappedNorCatchTouches()
    {
        var cell = NewCell();
        int taps = 0;
        cell.InitData(new ItemResource(ResourceTypes.Item, 213, 3), isViewOnly: true, onClickAction: () => taps++);
        // Raises the click event directly, which does not depend on the button being interactable.
        // Zero taps therefore means that the action itself is held back, not just that the button
        // is greyed out.
        cell._itemButton!.onClick.Invoke();
        Assert.False(cell._itemButton.interactable);
        Assert.False(cell._itemButton.GetComponent<Image>()!.raycastTarget);
        Assert.Equal(0, taps);
    }

    /// <summary>
    /// The price of 500 is ignored for both. The icon is checked for None alone, where there is no
    /// currency to picture.
    /// </summary>
    [Theory]
    [InlineData(MoneyTypes.Ads)]
    [InlineData(MoneyTypes.None)]
    public void AnAdOrNoCurrencyIsFree(MoneyTypes type)
    {
        var label = NewLabel();
        label.InitData(type, 500);
        Assert.Equal(Localized("free"), label._value!.text);
        if (type == MoneyTypes.None) Assert.False(label._icon!.gameObject.activeSelf);
    }

    [Fact]
    public void ALabelWithTheRemainingPartShowsOwnedOverPriceWithSeparators()
    {
        ResourceHost.Resource.SetCurrency(MoneyTypes.Gem, 1234);
        var label = NewLabel();
        label.InitData(MoneyTypes.Gem, 500, showRemaining: true);
        // The owned amount comes first and is written in full with a separator, not shortened as
        // in the cells.
        Assert.Equal("1,234/500", label._value!.text);
    }

    /// <summary>
    /// The text may exceed the maximum, as in "45/30", but the fill stops at 30. The fill is
    /// measured in units of the balance, not as a fraction.
    /// </summary>
    [Theory]
    [InlineData(45, "45/30", 30f)]
    [InlineData(12, "12/30", 12f)]
    public void TheBarShowsBalanceOverMaximumAndFillsAtMost(long balance, string shown, float filled)
    {
        ResourceHost.Resource.SetCurrency(MoneyTypes.Energy, balance);
        var root = GameObject.CreateUI("Bar", null);
        var bar = root.AddComponent<MoneyBarSlider>();
        bar.slider = GameObject.CreateUI("Slider", root.transform).AddComponent<Slider>();
        bar.value = GameObject.CreateUI("Value", root.transform).AddComponent<Text>();
        bar.icon = GameObject.CreateUI("Icon", root.transform).AddComponent<Image>();
        bar.moneyType = MoneyTypes.Energy;

        bar.SetMaxValue(30);

        Assert.Equal(shown, bar.value.text);
        Assert.Equal(filled, bar.slider.value);
    }

    [Fact]
    public void TheBarRedrawsOnEveryBalanceChangeWhileEnabledOnly()
    {
        // Slider and icon are left unset, so this also shows that the bar can draw its text
        // without them.
        var root = GameObject.CreateUI("Bar", null);
        var bar = root.AddComponent<MoneyBarSlider>();
        bar.value = GameObject.CreateUI("Value", root.transform).AddComponent<Text>();
        bar.moneyType = MoneyTypes.Energy;
        bar.SetMaxValue(30);

        // SetCurrency makes the bar redraw by itself, so no event has to be emitted by hand here.
        ResourceHost.Resource.SetCurrency(MoneyTypes.Energy, 7);
        Assert.Equal("7/30", bar.value.text);

        root.SetActive(false);
        ResourceHost.Resource.SetCurrency(MoneyTypes.Energy, 9);
        // The balance is now 9, yet the hidden bar keeps its last text.
        Assert.Equal("7/30", bar.value.text);
    }

    private static string Localized(string key) => Game.Data.Saves.ResourceTexts.Localize(key, Game.Data.Texts.LocalizeCategory.Common);

    private static ItemElementController NewCell()
    {
        var root = GameObject.CreateUI("Cell", null);
        var cell = root.AddComponent<ItemElementController>();
        cell._quantityText = GameObject.CreateUI("Amount", root.transform).AddComponent<Text>();
        cell._itemIcon = GameObject.CreateUI("Icon", root.transform).AddComponent<Image>();
        cell._itemBackground = GameObject.CreateUI("Frame", root.transform).AddComponent<Image>();
        var button = GameObject.CreateUI("Button", root.transform);
        // The image sits on the same object as the button, because the view-only test looks there
        // for the raycast flag.
        button.AddComponent<Image>();
        cell._itemButton = button.AddComponent<Button>();
        return cell;
    }

    private static CurrencyPreviewController NewLabel()
    {
        var root = GameObject.CreateUI("Price", null);
        var label = root.AddComponent<CurrencyPreviewController>();
        // The label is built without a template, so a field that InitData comes to rely on must be
        // added here too.
        label._value = GameObject.CreateUI("Value", root.transform).AddComponent<Text>();
        label._icon = GameObject.CreateUI("Icon", root.transform).AddComponent<Image>();
        return label;
    }
}
