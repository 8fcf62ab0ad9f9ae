/*
 * Builds the silver chest, golden chest and jewel cells of the shop and wires their parts into the
 * components that run them. Build places the cells; Chest and Jewel each start from the shared
 * Cell frame, add a picture, a counter pill and two price buttons, then store the created texts,
 * icons and buttons in the fields of ChestGacha or GachaJewelShopElementController. Texts for
 * counts and prices are created empty, since filling them is left to those components.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Style;
using Game.Core.UI.Widgets;
using Game.Data.Saves;
using Game.Shell.Tutorial.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Gacha.Screens;

/// <summary>
/// The cells of the shop's gacha section: the silver and golden chests ("ChestSilverX1", "ChestSilverX10",
/// "ChestGoldenX1", "ChestGoldenX10") and the jewel craft ("JewelX1", "JewelX10"). The silver single open also carries
/// the shop tutorial's target.
/// </summary>
public static class GachaShopCells
{
    /// <summary>
    /// Ten units more than the cell height, which leaves 5 above and 5 below a centred cell.
    /// </summary>
    public const float SectionHeight = 170;
    public const string SilverX1 = "ChestSilverX1", SilverX10 = "ChestSilverX10", GoldenX1 = "ChestGoldenX1", GoldenX10 = "ChestGoldenX10";
    public const string JewelX1 = "JewelX1", JewelX10 = "JewelX10";
    public const string SilverTitleKey = "chest_silver", GoldenTitleKey = "chest_golden", JewelTitleKey = "jewel_craft";

    /// <summary>
    /// With centres at -325, 0 and 325, cells 310 wide leave gaps of 15 and span 960 in all.
    /// </summary>
    private static readonly Vector2 CellSize = new(310, 160);
    /// <summary>
    /// Shrinks a whole price button, so the sizes and offsets inside it are written at full scale:
    /// its 70 unit icon shows at about 27.
    /// </summary>
    private const float ButtonScale = 0.38f;
    private static readonly Color CellFill = new(0.16f, 0.19f, 0.32f, 1f);

    /// <summary>Puts the three cells into the section, left to right.</summary>
    /// <remarks>The cells fill the section; its title gives way to theirs, so the packs below stay on the first screen.</remarks>
    public static void Build(RectTransform section)
    {
        if (section.Find("Title") is { } title) title.gameObject.SetActive(false);
        var silver = Chest(section, ChestType.SilverChest, SilverTitleKey, SilverX1, SilverX10, new Vector2(-325, 0));
        // A fully transparent box laid over the silver single button as its child. It inherits the
        // button's scale, so 380 by 120 becomes about 144 by 46, the same as the 46 unit step
        // between the two button rows.
        var tutorial = UiStyle.Box((RectTransform)silver.buttonX1!.transform, TutorialObjectNames.ShopEquipmentChest, new Vector2(380, 120), new Color(0, 0, 0, 0));
        silver.tutorialButton = tutorial.gameObject.AddComponent<Button>();
        Chest(section, ChestType.GoldenChest, GoldenTitleKey, GoldenX1, GoldenX10, new Vector2(0, 0));
        Jewel(section, new Vector2(325, 0));
    }

    /// <summary>
    /// The object names of the two buttons come in as parameters, while the cell itself is named
    /// after the enum member, so renaming a ChestType member also renames its cell.
    /// </summary>
    private static ChestGacha Chest(RectTransform section, ChestType type, string titleKey, string x1, string x10, Vector2 at)
    {
        var cell = Cell(section, type.ToString(), titleKey, at);
        var chest = cell.gameObject.AddComponent<ChestGacha>();
        chest.chestType = type;
        // Only the golden type gets the golden picture; another type would be drawn in silver.
        GachaShopArt.Chest(cell, type == ChestType.GoldenChest, new Vector2(-100, -6), 0.3f);

        var keys = UiStyle.Pill(cell, "Keys", new Vector2(130, 40), UiStyle.CounterFill);
        keys.anchoredPosition = new Vector2(-95, -50);
        chest.keyIcon = Icon(keys, new Vector2(-40, 0), 36);
        chest.keyText = Text(keys, "KeyCount", new Vector2(80, 38), new Vector2(20, 0), UiStyle.SmallSize - 4);
        chest.badge = HeroScreenPartsBadge(keys);

        var pity = UiStyle.RoundedBox(cell, "Pity", new Vector2(296, 30), UiStyle.WithAlpha(UiStyle.Backdrop, 0.7f));
        pity.anchoredPosition = new Vector2(0, 32);
        chest.pityPanel = pity.gameObject;
        chest.pityText = Text(pity, "PityText", new Vector2(290, 30), Vector2.Zero, UiStyle.SmallSize - 8);
        // Long languages shrink to the line rather than losing the count.
        chest.pityText.resizeTextForBestFit = true;
        chest.pityText.resizeTextMinSize = 10;
        // The upper limit equals the size the text was created with, so best fit can only shrink
        // it, down to 10 at the least.
        chest.pityText.resizeTextMaxSize = UiStyle.SmallSize - 8;

        (chest.buttonX1, chest.priceX1Text, chest.priceX1Icon) = PriceButton(cell, x1, "x1", new Vector2(60, -10));
        (chest.buttonX10, chest.priceX10Text, chest.priceX10Icon) = PriceButton(cell, x10, "x10", new Vector2(60, -56));
        return chest;
    }

    /// <summary>
    /// Follows the same layout as Chest, with the dust balance where the keys would be and no pity
    /// line.
    /// </summary>
    private static void Jewel(RectTransform section, Vector2 at)
    {
        var cell = Cell(section, "JewelCraft", JewelTitleKey, at);
        var jewel = cell.gameObject.AddComponent<GachaJewelShopElementController>();
        GachaShopArt.Jewel(cell, new Vector2(-100, -4), 0.3f);
        var dust = UiStyle.Pill(cell, "Dust", new Vector2(130, 40), UiStyle.CounterFill);
        dust.anchoredPosition = new Vector2(-95, -50);
        // The dust pill and the two buttons each carry their own preview component, because one
        // component holds a single icon and a single text.
        jewel._totalDustPreview = Preview(dust, Icon(dust, new Vector2(-40, 0), 36), Text(dust, "DustCount", new Vector2(80, 38), new Vector2(20, 0), UiStyle.SmallSize - 4));
        var (x1, x1Text, x1Icon) = PriceButton(cell, JewelX1, "x1", new Vector2(60, -10));
        var (x10, x10Text, x10Icon) = PriceButton(cell, JewelX10, "x10", new Vector2(60, -56));
        jewel._x1Button = x1;
        jewel._x10Button = x10;
        jewel._x1CurrencyPreview = Preview(x1.gameObject, x1Icon, x1Text);
        jewel._x10CurrencyPreview = Preview(x10.gameObject, x10Icon, x10Text);
    }

    private static RectTransform Cell(RectTransform section, string name, string titleKey, Vector2 at)
    {
        var cell = UiStyle.RoundedBox(section, name, CellSize, CellFill);
        cell.anchoredPosition = at;
        var title = Text(cell, "Title", new Vector2(300, 34), new Vector2(0, 62), UiStyle.SmallSize - 6);
        // The label is created empty and gets its wording through the key, looked up in the Common
        // category.
        LocalizeHelper.Attach(title, titleKey, Game.Data.Texts.LocalizeCategory.Common);
        return cell;
    }

    // A button reading "x1 [icon] 60": the count on the left, the price's currency and amount on the right.
    private static (Button Button, Text Price, Image Icon) PriceButton(RectTransform cell, string name, string count, Vector2 at)
    {
        var (button, _, label) = UiStyle.PillButton(cell, name, count, 380, focus: true);
        ((RectTransform)button.transform).anchoredPosition = at;
        button.transform.localScale = new Vector3(ButtonScale, ButtonScale, 1);
        // Moves the count to the left to make room: at full scale it spans -170 to -70, the icon
        // -65 to 5 and the price 0 to 180.
        UiStyle.Place((RectTransform)label.transform, new Vector2(100, 90), new Vector2(-120, 0));
        // Icon and price go under the label's own parent, so all three share one origin and the
        // offsets line up.
        var face = label.transform.parent!;
        var icon = Icon((RectTransform)face, new Vector2(-30, 0), 70);
        var price = Text((RectTransform)face, "Price", new Vector2(180, 90), new Vector2(90, 0), UiStyle.BodySize, TextAnchor.MiddleLeft);
        return (button, price, icon);
    }

    /// <summary>
    /// Lets a caller pass a RectTransform directly; the component is added to the object it belongs
    /// to.
    /// </summary>
    private static CurrencyPreviewController Preview(Component owner, Image icon, Text value) => Preview(owner.gameObject, icon, value);

    private static CurrencyPreviewController Preview(GameObject owner, Image icon, Text value)
    {
        var preview = owner.AddComponent<CurrencyPreviewController>();
        preview._icon = icon;
        preview._value = value;
        return preview;
    }

    private static Image Icon(RectTransform parent, Vector2 at, float size)
    {
        var icon = GameObject.CreateUI("Icon", parent).AddComponent<Image>();
        UiStyle.Place((RectTransform)icon.transform, new Vector2(size, size), at);
        // Icons and texts ignore taps, so a press on them reaches the button they lie on.
        icon.raycastTarget = false;
        return icon;
    }

    private static GameObject HeroScreenPartsBadge(RectTransform parent) => Game.Heroes.Screens.HeroScreenParts.Badge(parent, "Notif");

    private static Text Text(RectTransform parent, string name, Vector2 size, Vector2 at, int fontSize, TextAnchor align = TextAnchor.MiddleCenter)
    {
        var label = UiStyle.Label(parent, name, "", fontSize, align);
        UiStyle.Place((RectTransform)label.transform, size, at);
        label.raycastTarget = false;
        return label;
    }
}
