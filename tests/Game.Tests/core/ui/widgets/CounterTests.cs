/*
 * Checks the currency counters by building them through WidgetHost, changing a balance or the
 * record they show, and reading back the text they draw. The redraw tests write the balance
 * straight into the save data and then emit the event by hand, so the write and the redraw can be
 * told apart. The Counter helper hides the differences between templates behind a root object and
 * a text reader. Taps are judged by what the recording screens or the log received.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Game.Core.UI;
using Game.Core.UI.Widgets;
using Game.Core.UI.Widgets.Templates;
using Game.Core.Util;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Tests.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Core.UI.Widgets;

/// <summary>The counters built from their templates: what they show, when they redraw and that they let go of the bus.</summary>
public sealed class CounterTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class per test, so the registry, save data and recorded
    /// requests start fresh. The static Make depends on the templates this constructor registers,
    /// so the field is needed even in tests that never mention it.
    /// </summary>
    private readonly WidgetHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Pairs a template with an event that must make it redraw. The requirement badge is tried with
    /// the general resource event and the slider with the energy event, while the other two must
    /// answer to both.
    /// </summary>
    public static TheoryData<string, string> BalanceChanges => new()
    {
        { WidgetTemplates.MoneyBar, PlayerResource.UpdateResourceEvent },
        { WidgetTemplates.MoneyBar, PlayerResource.EnergyChangedEvent },
        { WidgetTemplates.ResourceItemView, PlayerResource.UpdateResourceEvent },
        { WidgetTemplates.ResourceItemView, PlayerResource.EnergyChangedEvent },
        { WidgetTemplates.MoneyBarRequire, PlayerResource.UpdateResourceEvent },
        { WidgetTemplates.MoneyBarSlider, PlayerResource.EnergyChangedEvent },
    };

    [Theory]
    [MemberData(nameof(BalanceChanges))]
    public void ACounterRedrawsAfterABalanceChangeEvent(string template, string eventName)
    {
        var counter = Counter(template, MoneyTypes.Energy);
        Balance(MoneyTypes.Energy, 1_500_000);
        // Proves that the write alone redraws nothing. Without this check a counter that already
        // showed the new balance would pass, whether or not it listened to the event.
        Assert.DoesNotContain("1.5M", counter.Text());

        EngineContext.Current.Events.Emit(eventName);

        Assert.Contains("1.5M", counter.Text());
    }

    [Theory]
    [InlineData(WidgetTemplates.MoneyBar)]
    [InlineData(WidgetTemplates.ResourceItemView)]
    [InlineData(WidgetTemplates.MoneyBarRequire)]
    [InlineData(WidgetTemplates.MoneyBarSlider)]
    public void ADestroyedCounterLetsGoOfEveryBalanceEvent(string template)
    {
        // The counts are taken before the counter exists, so the final comparison is against
        // whatever else already listens, not against zero.
        var events = EngineContext.Current.Events;
        int spends = events.SubscriberCount(PlayerResource.UpdateResourceEvent);
        int energy = events.SubscriberCount(PlayerResource.EnergyChangedEvent);
        var counter = Counter(template, MoneyTypes.Coin);
        // Either event is enough here, since a template need not subscribe to both. Without this
        // guard a counter that never subscribed would pass the test.
        Assert.True(events.SubscriberCount(PlayerResource.UpdateResourceEvent) > spends || events.SubscriberCount(PlayerResource.EnergyChangedEvent) > energy);

        EngineObject.Destroy(counter.Root);
        // Runs a frame after the destruction, so the counts are read once the engine has had a
        // chance to carry it out.
        host.Resources.Host.Step();

        Assert.Equal(spends, events.SubscriberCount(PlayerResource.UpdateResourceEvent));
        Assert.Equal(energy, events.SubscriberCount(PlayerResource.EnergyChangedEvent));
    }

    [Fact]
    public void ACounterOfNoCurrencyNeverDraws()
    {
        var bar = WidgetHost.Make<MoneyBarView>(WidgetTemplates.MoneyBar);
        // A marker text that no draw would produce, so a surviving marker shows that neither the
        // type change nor the event wrote to the label.
        bar.value!.text = "untouched";
        bar.ChangeMoneyType(MoneyTypes.None);
        EngineContext.Current.Events.Emit(PlayerResource.UpdateResourceEvent);
        Assert.Equal("untouched", bar.value.text);
    }

    [Theory]
    [InlineData(MoneyTypes.Coin, 7)]
    [InlineData(MoneyTypes.HeroOrb, 7)]
    [InlineData(MoneyTypes.Gem, 6)]
    public void TappingACurrencyBarOpensTheShopAtItsSection(MoneyTypes type, int section)
    {
        var bar = WidgetHost.Make<MoneyBarView>(WidgetTemplates.MoneyBar);
        bar.ChangeMoneyType(type);
        host.Resources.Host.Step();

        // Goes through the button's own click event, which also proves that the bar is wired to
        // its button. The next test calls OnClick directly and leaves that wiring out.
        bar.GetComponent<Engine.UI.Controls.Button>()!.onClick.Invoke();

        Assert.Equal([section], host.Screens.ShopSections);
    }

    [Fact]
    public void ABookBarOpensThePortalAndACustomActionReplacesEveryDefault()
    {
        var bar = WidgetHost.Make<MoneyBarView>(WidgetTemplates.MoneyBar);
        bar.ChangeMoneyType(MoneyTypes.BookSpecial);
        bar.OnClick();
        // Single fails on zero or several requests, so the tap must have opened exactly one
        // screen.
        Assert.Equal(Features.Portal, Assert.Single(host.Screens.Modals).Feature);

        int custom = 0;
        bar.ChangeMoneyType(MoneyTypes.Coin);
        bar.SetOnClick(() => custom++);
        bar.OnClick();
        Assert.Equal(1, custom);
        // Coin opens the shop at section 7 by default, as the test above shows. An empty list
        // therefore proves that the custom action ran instead of the default and not in addition
        // to it.
        Assert.Empty(host.Screens.ShopSections);
    }

    [Fact]
    public void HidingABarMidPopPutsItsIconBackAtNormalSize()
    {
        var bar = WidgetHost.Make<MoneyBarView>(WidgetTemplates.MoneyBar);
        bar.ScaleIcon();
        host.Resources.Host.Step(3);
        // Makes sure the pop is really under way after three frames. If the icon were still at
        // normal size, the final check would prove nothing.
        Assert.NotEqual(Vector3.One, bar.icon!.transform.localScale);

        bar.gameObject.SetActive(false);
        // Thirty more frames give a pop that is still running time to change the scale again, so
        // the reset has to last and not just happen once.
        host.Resources.Host.Step(30);

        Assert.Equal(Vector3.One, bar.icon.transform.localScale);
    }

    [Fact]
    public void TappingAPlainCounterSaysTheFeatureIsComing()
    {
        var view = WidgetHost.Make<ResourceItemViewController>(WidgetTemplates.ResourceItemView);
        view.GetComponent<Engine.UI.Controls.Button>()!.onClick.Invoke();
        // The tap is answered through the log, and the message is looked up under this exact key.
        // The next line requires both spellings to give the same text.
        Assert.True(host.Resources.Log.Contains(GameSystems.Localize("comming_soon")));
        Assert.Equal(GameSystems.Localize("coming_soon"), GameSystems.Localize("comming_soon"));
    }

    /// <summary>
    /// The requirement is 30, so 50 covers it and 12 does not, yet both expect the same colour
    /// around the owned part.
    /// </summary>
    [Theory]
    [InlineData(50, "<color=#FE5151>50</color>/30")]
    [InlineData(12, "<color=#FE5151>12</color>/30")]
    public void ARequirementShowsTheOwnedAmountInRedEvenWhenEnough(long owned, string shown)
    {
        // The balance has to be in place before SetData, because the text is read right after that
        // call with no event in between.
        Balance(MoneyTypes.Gem, owned);
        var badge = WidgetHost.Make<MoneyBarRequireView>(WidgetTemplates.MoneyBarRequire);
        badge.SetData(new Resource(ResourceTypes.Money, (int)MoneyTypes.Gem, 30));
        Assert.Equal(shown, badge.value!.text);
    }

    /// <summary>
    /// A null expectation stands for the localized "max" text, since attribute arguments must be
    /// constants and cannot call Localize. The last case shows that isMax wins over the operator:
    /// Mul with amount 2 no longer gives "x2".
    /// </summary>
    [Theory]
    [InlineData(RequireViewType.Mul, false, "x2")]
    [InlineData(RequireViewType.Sub, false, "- 2")]
    [InlineData(RequireViewType.None, false, "<color=#FE5151>2</color>")]
    [InlineData(RequireViewType.Mul, true, null)]
    public void ABonusBadgeShowsItsOperatorOrMax(RequireViewType type, bool isMax, string? shown)
    {
        var badge = WidgetHost.Make<MoneyBarRequireView>(WidgetTemplates.MoneyBarRequire);
        // Set before SetData, which picks the text format from it.
        badge.type = type;
        badge.SetData(new Resource(ResourceTypes.Money, (int)MoneyTypes.Coin, 2), isMax);
        Assert.Equal(shown ?? GameSystems.Localize("max"), badge.value!.text);
        Assert.True(badge.gameObject.activeSelf);
    }

    [Fact]
    public void ARequirementWithoutARecordHidesItself()
    {
        var badge = WidgetHost.Make<MoneyBarRequireView>(WidgetTemplates.MoneyBarRequire);
        badge.SetData(null);
        Assert.False(badge.gameObject.activeSelf);
    }

    /// <summary>
    /// Writes to the dictionary directly and emits nothing, so a counter keeps its old text until a
    /// test emits an event.
    /// </summary>
    private static void Balance(MoneyTypes type, long value) => ResourceHost.Resource.dataBase.Monies![type] = value;

    /// <summary>
    /// Text is a delegate and not a string, so each call reads the label as it is at that moment
    /// and sees later redraws.
    /// </summary>
    private static (GameObject Root, Func<string> Text) Counter(string template, MoneyTypes type)
    {
        switch (template)
        {
            case WidgetTemplates.MoneyBar:
                var bar = WidgetHost.Make<MoneyBarView>(template);
                bar.ChangeMoneyType(type);
                return (bar.gameObject, () => bar.value!.text);
            case WidgetTemplates.ResourceItemView:
                var view = WidgetHost.Make<ResourceItemViewController>(template);
                view._currencyType = type;
                return (view.gameObject, () => view._value!.text);
            case WidgetTemplates.MoneyBarRequire:
                var badge = WidgetHost.Make<MoneyBarRequireView>(template);
                badge.SetData(new Resource(ResourceTypes.Money, (int)type, 10));
                return (badge.gameObject, () => badge.value!.text);
            // Any path not listed above is treated as the slider. A wrong one still fails, because
            // Make throws when the copy has no MoneyBarSlider.
            default:
                var slider = WidgetHost.Make<MoneyBarSlider>(template);
                slider.moneyType = type;
                slider.SetMaxValue(30);
                return (slider.gameObject, () => slider.value!.text);
        }
    }
}
