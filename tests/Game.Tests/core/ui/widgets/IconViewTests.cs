/*
 * Feeds reward records to the plain, pack and effect icons and checks the text, frame, effect and
 * tooltip that come out. Icons are copied from registered templates through WidgetHost, which also
 * fixes the culture, so that "1.5M" has a point on every machine. SetData does the drawing, so
 * options are set before it and results are read after it.
 */
using Engine.Logging;
using Game.Core.UI;
using Game.Core.UI.Widgets;
using Game.Core.UI.Widgets.Templates;
using Game.Data.Rewards;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Core.UI.Widgets;

/// <summary>Reward icons built from their templates: amounts, names, effects and taps.</summary>
public sealed class IconViewTests : IDisposable
{
    private readonly WidgetHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// An amount of 1 is left blank unless the flag is set, 2 is written out, and 1,500,000 is
    /// shortened to "1.5M".
    /// </summary>
    [Theory]
    [InlineData(1, false, "")]
    [InlineData(1, true, "1")]
    [InlineData(2, false, "2")]
    [InlineData(1_500_000, false, "1.5M")]
    public void AnIconShowsItsAmountButNotASingleOneUnlessAlwaysAsked(long amount, bool always, string shown)
    {
        var icon = WidgetHost.Make<IconView>(WidgetTemplates.IconView);
        icon.isAlwaysShowNumber = always;
        icon.SetData(new Resource(ResourceTypes.Money, (int)MoneyTypes.Gem, amount));
        Assert.Equal(shown, icon.value!.text);
        // A currency uses the normal image, and the full-size one must stay hidden.
        Assert.True(icon.icon!.gameObject.activeSelf);
        Assert.False(icon.iconFull!.gameObject.activeSelf);
    }

    [Fact]
    public void AMoneyIconsFrameFollowsTheAmount()
    {
        var small = WidgetHost.Make<IconView>(WidgetTemplates.IconView);
        var large = WidgetHost.Make<IconView>(WidgetTemplates.IconView);
        small.SetData(new Resource(ResourceTypes.Money, (int)MoneyTypes.Coin, 50));
        large.SetData(new Resource(ResourceTypes.Money, (int)MoneyTypes.Coin, 50_000));
        // Requires only that 50 and 50,000 land on different frames, so the amount steps can be
        // retuned without breaking this test.
        Assert.NotEqual(small.rarityFrame!.sprite!.name, large.rarityFrame!.sprite!.name);
    }

    [Fact]
    public void TappingAnIconShowsTheNameOfItsResource()
    {
        var icon = WidgetHost.Make<IconView>(WidgetTemplates.IconView);
        icon.SetData(new Resource(ResourceTypes.Money, (int)MoneyTypes.Gem, 5));
        host.Resources.Host.Step();

        icon.GetComponent<Engine.UI.Controls.Button>()!.onClick.Invoke();

        Assert.Equal([GameSystems.Localize("money_2")], host.Screens.Tooltips);
    }

    [Fact]
    public void APackIconNamesItsResourceAfterTheAmount()
    {
        var icon = WidgetHost.Make<IconViewPack>(WidgetTemplates.IconViewPack);
        icon.SetData(new Resource(ResourceTypes.Money, (int)MoneyTypes.Gem, 5));
        Assert.Equal("5 " + GameSystems.Localize("money_2"), icon.value!.text);
    }

    [Fact]
    public void AnEffectIconRefusesARecordThatIsNoItemAndDrawsNothing()
    {
        var icon = WidgetHost.Make<IconFxView>(WidgetTemplates.IconFxView);
        // A marker that shows whether the refused record was drawn in part.
        icon.value!.text = "before";

        icon.SetData(new Resource(ResourceTypes.Money, (int)MoneyTypes.Coin, 10));

        // The refusal is a logged error and not an exception, so the caller carries on. The old
        // text stays and Resource remains null.
        Assert.True(host.Resources.Log.Contains("draws item records only", LogLevel.Error));
        Assert.Equal("before", icon.value.text);
        Assert.Null(icon.Resource);
    }

    [Fact]
    public void AnEffectIconPlaysTheEffectOfItsRarityAndBadgesAJewelsLevel()
    {
        var icon = WidgetHost.Make<IconFxView>(WidgetTemplates.IconFxView);
        var jewel = new ItemJewelResource(ResourceTypes.Item, 100, 1) { Level = 4 };
        // A precondition on the shipped data: the test needs a jewel with a real rarity to have an
        // effect to look for.
        Assert.NotEqual(ItemRarities.None, jewel.Rarity);

        icon.SetData(jewel);
        icon.Execute();

        // Exactly one effect may be active. Its object name ends in the rarity's number, which
        // ties the effect objects in the template to the order of the enum.
        var shown = Assert.Single(icon.fxAppears, fx => fx.activeSelf);
        Assert.Equal("item_rarity_" + (int)jewel.Rarity, shown.name);
        Assert.True(icon._levelBackground!.gameObject.activeSelf);
        Assert.Equal("4", icon._levelText!.text);
    }
}
