using Engine.Objects;
using Game.Core.UI.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Core.UI.Widgets.Templates;

/// <summary>The templates of the item, currency and resource widgets, and the item detail screen, by resource path.</summary>
public static class WidgetTemplates
{
    public const string ItemElement = "Prefabs/UI/ItemElement";
    public const string ItemPreview = "Prefabs/UI/ItemPreview";
    public const string CurrencyElement = "Prefabs/UI/CurrencyElement";
    public const string CurrencyRow = "Prefabs/UI/CurrencyRow";
    /// <summary>The tooltip label; the general assets name this path.</summary>
    public const string TooltipElement = "Prefabs/UI/TooltipElement";
    public const string MoneyBar = "Prefabs/UI/MoneyBar";
    public const string MoneyBarSlider = "Prefabs/UI/MoneyBarSlider";
    public const string ResourceItemView = "Prefabs/UI/ResourceItemView";
    public const string MoneyBarRequire = "Prefabs/UI/MoneyBarRequire";
    public const string IconView = "Prefabs/UI/IconView";
    public const string IconFxView = "Prefabs/UI/IconFxView";
    public const string IconViewPack = "Prefabs/UI/IconViewPack";
    /// <summary>One flying coin of the currency flights.</summary>
    public const string Coin = "Prefabs/UI/Coin";

    public static readonly string ItemDetail = UIManager.TemplateName(Features.ItemDetail);

    public static void Register(TemplateRegistry templates)
    {
        templates.Register(ItemElement, ItemTemplates.ItemElement);
        templates.Register(ItemPreview, ItemTemplates.ItemPreview);
        templates.Register(CurrencyElement, ItemTemplates.CurrencyElement);
        templates.Register(CurrencyRow, ItemTemplates.CurrencyRow);
        templates.Register(TooltipElement, ItemTemplates.TooltipElement);
        templates.Register(ItemDetail, ItemDetailTemplate.Build);
        templates.Register(MoneyBar, CounterTemplates.MoneyBar);
        templates.Register(MoneyBarSlider, CounterTemplates.MoneyBarSlider);
        templates.Register(ResourceItemView, CounterTemplates.ResourceItemView);
        templates.Register(MoneyBarRequire, CounterTemplates.MoneyBarRequire);
        templates.Register(IconView, IconTemplates.IconView);
        templates.Register(IconFxView, IconTemplates.IconFxView);
        templates.Register(IconViewPack, IconTemplates.IconViewPack);
        templates.Register(Coin, IconTemplates.Coin);
    }

    /// <summary>The component of a registered widget template, to be copied by the widgets that list others.</summary>
    internal static T? Load<T>(string path) where T : class => TemplateRegistry.Current.Load(path)?.GetComponent<T>();
}
