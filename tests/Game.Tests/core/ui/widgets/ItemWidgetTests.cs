/*
 * Exercises item cells, rows, price labels and the detail screen against the shipped tables, so a
 * change in that data can fail these tests as well as a change in code. Widgets are made from
 * templates through WidgetHost, filled by InitData or LoadData, and read back through their
 * fields. Several tests also inspect the host's log, because these widgets report trouble there
 * without throwing.
 */
using Engine.Logging;
using Engine.Maths;
using Engine.Objects;
using Game.Core.UI;
using Game.Core.UI.Widgets;
using Game.Core.UI.Widgets.Templates;
using Game.Data.Config;
using Game.Data.Config.Holders;
using Game.Data.Rewards;
using Game.Tests.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Core.UI.Widgets;

/// <summary>Item cells, rows, currency labels and the item detail screen built from their templates over the shipped data.</summary>
public sealed class ItemWidgetTests : IDisposable
{
    private readonly WidgetHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A list kept by hand: a new template is covered by the smoke test below once its path is
    /// added here.
    /// </summary>
    public static TheoryData<string> Templates => new()
    {
        WidgetTemplates.ItemElement, WidgetTemplates.ItemPreview, WidgetTemplates.CurrencyElement, WidgetTemplates.CurrencyRow,
        WidgetTemplates.TooltipElement, WidgetTemplates.ItemDetail, WidgetTemplates.MoneyBar, WidgetTemplates.MoneyBarSlider,
        WidgetTemplates.ResourceItemView, WidgetTemplates.MoneyBarRequire, WidgetTemplates.IconView, WidgetTemplates.IconFxView,
        WidgetTemplates.IconViewPack, WidgetTemplates.Coin,
    };

    [Theory]
    [MemberData(nameof(Templates))]
    public void EveryWidgetTemplateBuildsAndRunsAFrameWithoutAnError(string path)
    {
        var copy = EngineObject.Instantiate(TemplateRegistry.Current.Load(path)!);
        host.Resources.Host.Step(2);
        Assert.True(EngineObject.IsAliveRef(copy));
        // Errors are logged and not thrown, so a template with broken wiring would go unnoticed
        // without this count.
        Assert.Equal(0, host.Resources.Log.Count(LogLevel.Error));
    }

    [Fact]
    public void ClearingARowForgetsItsCellsSoTheCacheHoldsOnlyLiveOnes()
    {
        var row = WidgetHost.Make<ItemPreviewController>(WidgetTemplates.ItemPreview);
        row.InitData(Items(3), useAnim: false);
        Assert.Equal(3, row.GetItems().Count);

        // After a clear and one frame the row must report no cells. A cache that kept destroyed
        // cells would hand them out again on the next fill.
        row.ClearItems();
        host.Resources.Host.Step();
        Assert.Empty(row.GetItems());

        row.InitData(Items(2), useAnim: false);
        host.Resources.Host.Step();
        Assert.Equal(2, row.GetItems().Count);
        Assert.All(row.GetItems(), cell => Assert.True(EngineObject.IsAliveRef(cell)));
        // Counts the real children as well as the cache. With 3 old and 2 new cells, a clear that
        // only emptied the cache would leave 5 here.
        Assert.Equal(2, row.transform.childCount);
    }

    [Fact]
    public void AMoneyCellsFrameFollowsTheAmountStepsOfTheRarityTable()
    {
        var small = WidgetHost.Make<ItemElementController>(WidgetTemplates.ItemElement);
        var large = WidgetHost.Make<ItemElementController>(WidgetTemplates.ItemElement);
        small.InitData(new Resource(ResourceTypes.Money, (int)MoneyTypes.Gem, 10));
        large.InitData(new Resource(ResourceTypes.Money, (int)MoneyTypes.Gem, 9_000));
        // The number at the end of the sprite name is the step reached: 10 gems stay on step 0 and
        // 9,000 reach step 3. Changing the steps in the rarity table can move these.
        Assert.Equal("Images/RaritiesCurrency/0", small._itemBackground!.sprite!.name);
        Assert.Equal("Images/RaritiesCurrency/3", large._itemBackground!.sprite!.name);
        // A placeholder could carry the right name, so this checks that the image itself was
        // found.
        Assert.False(small._itemBackground.sprite.IsPlaceholder);
    }

    [Fact]
    public void AnAffordablePriceIsColouredAsEnoughAndAnotherAsNotEnough()
    {
        // With 100 gems owned, a price of 50 is covered and 500 is not. The balance must be set
        // before InitData, which compares against it.
        ResourceHost.Resource.dataBase.Monies![MoneyTypes.Gem] = 100;
        var cheap = WidgetHost.Make<CurrencyPreviewController>(WidgetTemplates.CurrencyElement);
        var dear = WidgetHost.Make<CurrencyPreviewController>(WidgetTemplates.CurrencyElement);

        cheap.InitData(MoneyTypes.Gem, 50, isValidResource: true);
        dear.InitData(MoneyTypes.Gem, 500, isValidResource: true);

        Assert.Equal("<color=#FFFFFF>50</color>", cheap._value!.text);
        Assert.Equal("<color=#FF4D4D>500</color>", dear._value!.text);
        Assert.Equal(0, host.Resources.Log.Count(LogLevel.Error));
    }

    [Fact]
    public void ACurrencyRowListsOneLabelPerRecordInOrder()
    {
        var row = WidgetHost.Make<CurrencyPreviewController>(WidgetTemplates.CurrencyRow);
        row.InitData(new List<Resource>
        {
            new(ResourceTypes.Money, (int)MoneyTypes.Coin, 12_500),
            new(ResourceTypes.Money, (int)MoneyTypes.Gem, 5),
        }, useMoneyConvert: true);

        var labels = new List<string>();
        // Reads the labels in child order, which is what proves that they follow the order of the
        // records. 12,500 is shortened to "12.5K" while 5 is left as it is.
        for (int i = 0; i < row.transform.childCount; i++)
            labels.Add(row.transform.GetChild(i).GetComponent<CurrencyPreviewController>()!._value!.text);
        Assert.Equal(["12.5K", "5"], labels);
    }

    /// <summary>
    /// The key is the id for an item and the currency's name for money, and the description uses
    /// the same key with "_des" added.
    /// </summary>
    [Theory]
    [InlineData(ResourceTypes.Item, 213, "213")]
    [InlineData(ResourceTypes.Money, (int)MoneyTypes.Coin, "coin")]
    [InlineData(ResourceTypes.Money, (int)MoneyTypes.Gem, "gem")]
    public void TheDetailScreenShowsTheNameAndDescriptionOfItsRecord(ResourceTypes type, int id, string key)
    {
        var screen = WidgetHost.Make<ItemDetailController>(WidgetTemplates.ItemDetail);

        screen.LoadData(type == ResourceTypes.Item ? new ItemResource(type, id, 7) : new Resource(type, id, 7));

        Assert.Equal(GameSystems.Localize(key), screen._itemName!.text);
        Assert.Equal(GameSystems.Localize(key + "_des"), screen._itemContent!.text);
        // The equality checks pass both sides through the same lookup, so a key without a text
        // could match itself. This line catches a result that still carries the category prefix.
        Assert.DoesNotContain("Common:", screen._itemName.text + screen._itemContent.text);
        // The amount of 7 stays hidden, and the embedded cell cannot be tapped.
        Assert.False(screen._item!._quantityText!.gameObject.activeSelf);
        Assert.False(screen._item._itemButton!.interactable);
    }

    [Fact]
    public void TheDetailScreenLeavesTheTextsEmptyForKindsWithoutThem()
    {
        var screen = WidgetHost.Make<ItemDetailController>(WidgetTemplates.ItemDetail);
        screen.LoadData(new Resource(ResourceTypes.Hero, 1, 1));
        Assert.Equal("", screen._itemName!.text);
        Assert.Equal("", screen._itemContent!.text);
    }

    [Fact]
    public void TheShippedAssetsColourEveryRarity()
    {
        var assets = DataManager.GeneralAssets;
        // Walks the enum itself, so a newly added rarity fails here until the shipped assets give
        // it a colour. None is exempt.
        foreach (var rarity in Enum.GetValues<ItemRarities>())
            if (rarity != ItemRarities.None) Assert.True(assets.ColorRarites.ContainsKey(rarity), $"No colour for {rarity}.");
    }

    [Fact]
    public void ARarityWithoutAColourIsAnError()
    {
        // Holds a colour for Common alone, so asking for Divine takes the fallback: opaque white
        // plus an error that names the rarity.
        var assets = new GeneralAssets { ColorRarites = { [ItemRarities.Common] = new Color32(1, 2, 3, 255) } };

        Assert.Equal(new Color32(1, 2, 3, 255), assets.GetRarityColor(ItemRarities.Common));
        Assert.Equal(new Color32(255, 255, 255, 255), assets.GetRarityColor(ItemRarities.Divine));
        Assert.True(host.Resources.Log.Contains("no colour for the rarity Divine", LogLevel.Error));
    }

    private static List<Resource> Items(int count)
    {
        var items = new List<Resource>();
        // Amounts start at 2, so Items(3) gives 2, 3 and 4 of the same item. The cells differ by
        // amount, not by id.
        for (int i = 0; i < count; i++) items.Add(new ItemResource(ResourceTypes.Item, 213, i + 2));
        return items;
    }
}
