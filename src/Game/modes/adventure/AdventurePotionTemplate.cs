/*
 * Lays out the potion shop screen and the single item that its list is made from. Build places
 * that item among the screen's hidden templates and gives the controller both the item and the
 * empty list; AdventurePotionController later copies the one into the other for each potion. The
 * object names matter: the controller finds the buy button in a copy by BuyPrefix and then renames
 * it with the item id.
 */
using System.Globalization;
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Layout;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Core.UI.Widgets;
using Game.Core.UI.Widgets.Templates;
using Game.Data.Saves;
using Game.Economy.Packs;
using static Game.Core.Util.EnumBase;

namespace Game.Modes.Adventure;

/// <summary>Builds "screen_adventure_potion": one row "Potion&lt;id&gt;" per potion (icon, name, description, count, price and
/// its buy button "BuyPotion&lt;id&gt;").</summary>
public static class AdventurePotionTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.AdventurePotion);
    public const string ItemPrefix = "Potion";
    /// <summary>
    /// Used in two ways: as the button's whole name in the template, and as the start of its name
    /// in a copy.
    /// </summary>
    public const string BuyPrefix = "BuyPotion";

    private static readonly Vector2 PanelSize = new(980, 1300);
    private static readonly Vector2 RowSize = new(900, 300);

    public static string ItemName(int itemId) => ItemPrefix + itemId.ToString(CultureInfo.InvariantCulture);

    public static string BuyName(int itemId) => BuyPrefix + itemId.ToString(CultureInfo.InvariantCulture);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var (root, panel, c) = PackScreenParts.Screen<AdventurePotionController>(Name, Features.AdventurePotion, PanelSize, "adventurepotion");
        var templates = ModalTemplate.HiddenTemplates(root.transform);
        c._potionItemTemplate = Item(templates);
        // The list is 60 shorter than the space below the title band and shifted down by half the
        // band's height. That centres it in this space, with 30 free above and below.
        c._potionParent = PackScreenParts.VerticalList(panel, "Potions", new Vector2(940, PanelSize.Y - UiStyle.TitleBandHeight - 60),
            new Vector2(0, -UiStyle.TitleBandHeight / 2), 20);
        return root;
    }

    /// <summary>
    /// Builds the row to be copied, with the picture at the left, the texts in the middle and the
    /// price above the buy button at the right. Texts and picture stay empty until InitData fills
    /// them.
    /// </summary>
    private static AdventurePotionItemController Item(Transform parent)
    {
        var row = UiStyle.RoundedBox(parent, "PotionItem", RowSize, UiStyle.CounterFill);
        // Tells the vertical list how high the row wants to be; the rect's own size isn't a layout
        // preference.
        row.gameObject.AddComponent<LayoutElement>().preferredHeight = RowSize.Y;
        var item = row.gameObject.AddComponent<AdventurePotionItemController>();
        // Left edge of the row from its centre, -450. The 200 wide frame centred at left + 130
        // therefore starts 30 inside the row.
        float left = -RowSize.X / 2;
        var frame = UiStyle.RoundedBox(row, "IconFrame", new Vector2(200, 200), UiStyle.PanelBorder);
        frame.anchoredPosition = new Vector2(left + 130, 10);
        var icon = UiStyle.Box(frame, "Icon", new Vector2(180, 180), Color.white).gameObject.GetComponent<Image>()!;
        icon.raycastTarget = false;
        item._icon = icon;
        var count = UiStyle.Pill(frame, "Remaining", new Vector2(100, 50), UiStyle.CounterFill);
        // Hangs the count over the frame's lower right corner, sticking out by 10 on both sides:
        // 60 + 50 = 110 against the frame's half width of 100.
        count.anchoredPosition = new Vector2(60, -85);
        count.gameObject.GetComponent<Image>()!.raycastTarget = false;
        item._remainingText = UiStyle.Label(count, "Count", "", UiStyle.SmallSize);
        UiStyle.Stretch(item._remainingText.gameObject);
        item._remainingText.raycastTarget = false;
        item._potionName = Text(row, "PotionName", new Vector2(420, 60), new Vector2(left + 470, 90), UiStyle.BodySize);
        item._potionDes = Text(row, "PotionDes", new Vector2(420, 170), new Vector2(left + 470, -40), UiStyle.SmallSize);
        item._potionDes.color = UiStyle.WithAlpha(UiStyle.TextLight, 0.8f);
        var price = ItemTemplates.CurrencyElement();
        price.transform.SetParent(row, false);
        ((RectTransform)price.transform).anchoredPosition = new Vector2(RowSize.X / 2 - 150, 60);
        // The shared currency element comes with a button of its own; here it only displays the
        // price, so that button is switched off.
        price.GetComponent<Button>()!.enabled = false;
        item._price = price.GetComponent<CurrencyPreviewController>();
        // Must stay a direct child of the row under exactly this name, since the controller looks
        // it up there.
        var (buy, _, label) = UiStyle.PillButton(row, BuyPrefix, "Buy", 240, focus: true);
        ((RectTransform)buy.transform).anchoredPosition = new Vector2(RowSize.X / 2 - 150, -60);
        LocalizeHelper.Attach(label, "buy");
        item._buyButton = buy;
        return item;
    }

    /// <summary>
    /// Unlike a plain label, this one is aligned to the left, so name and description start on the
    /// same line beside the picture. It lets taps through.
    /// </summary>
    private static Text Text(Transform parent, string name, Vector2 size, Vector2 at, int fontSize)
    {
        var label = UiStyle.Label(parent, name, "", fontSize, TextAnchor.MiddleLeft);
        UiStyle.Place(label.rectTransform, size, at);
        label.raycastTarget = false;
        return label;
    }
}
