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
    public const float SectionHeight = 600;
    public const string SilverX1 = "ChestSilverX1", SilverX10 = "ChestSilverX10", GoldenX1 = "ChestGoldenX1", GoldenX10 = "ChestGoldenX10";
    public const string JewelX1 = "JewelX1", JewelX10 = "JewelX10";
    public const string SilverTitleKey = "chest_silver", GoldenTitleKey = "chest_golden", JewelTitleKey = "jewel_craft";

    private static readonly Vector2 CellSize = new(310, 480);
    private static readonly Color CellFill = new(0.16f, 0.19f, 0.32f, 1f);

    /// <summary>Puts the three cells into the section, left to right.</summary>
    public static void Build(RectTransform section)
    {
        var silver = Chest(section, ChestType.SilverChest, SilverTitleKey, SilverX1, SilverX10, new Vector2(-325, -40));
        var tutorial = UiStyle.Box((RectTransform)silver.buttonX1!.transform, TutorialObjectNames.ShopEquipmentChest, new Vector2(130, 84), new Color(0, 0, 0, 0));
        silver.tutorialButton = tutorial.gameObject.AddComponent<Button>();
        Chest(section, ChestType.GoldenChest, GoldenTitleKey, GoldenX1, GoldenX10, new Vector2(0, -40));
        Jewel(section, new Vector2(325, -40));
    }

    private static ChestGacha Chest(RectTransform section, ChestType type, string titleKey, string x1, string x10, Vector2 at)
    {
        var cell = Cell(section, type.ToString(), titleKey, at);
        var chest = cell.gameObject.AddComponent<ChestGacha>();
        chest.chestType = type;
        GachaShopArt.Chest(cell, type == ChestType.GoldenChest, new Vector2(0, 95));

        var keys = UiStyle.Pill(cell, "Keys", new Vector2(150, 50), UiStyle.CounterFill);
        keys.anchoredPosition = new Vector2(-70, 170);
        chest.keyIcon = Icon(keys, new Vector2(-45, 0), 44);
        chest.keyText = Text(keys, "KeyCount", new Vector2(90, 46), new Vector2(25, 0), UiStyle.SmallSize);
        chest.badge = HeroScreenPartsBadge(keys);

        var pity = UiStyle.RoundedBox(cell, "Pity", new Vector2(296, 66), UiStyle.WithAlpha(UiStyle.Backdrop, 0.7f));
        pity.anchoredPosition = new Vector2(0, -20);
        chest.pityPanel = pity.gameObject;
        chest.pityText = Text(pity, "PityText", new Vector2(290, 62), Vector2.Zero, UiStyle.SmallSize - 4);

        (chest.buttonX1, chest.priceX1Text, chest.priceX1Icon) = PriceButton(cell, x1, "x1", new Vector2(0, -100));
        (chest.buttonX10, chest.priceX10Text, chest.priceX10Icon) = PriceButton(cell, x10, "x10", new Vector2(0, -190));
        return chest;
    }

    private static void Jewel(RectTransform section, Vector2 at)
    {
        var cell = Cell(section, "JewelCraft", JewelTitleKey, at);
        var jewel = cell.gameObject.AddComponent<GachaJewelShopElementController>();
        GachaShopArt.Jewel(cell, new Vector2(0, 95));
        var dust = UiStyle.Pill(cell, "Dust", new Vector2(200, 50), UiStyle.CounterFill);
        dust.anchoredPosition = new Vector2(0, -20);
        jewel._totalDustPreview = Preview(dust, Icon(dust, new Vector2(-65, 0), 44), Text(dust, "DustCount", new Vector2(130, 46), new Vector2(25, 0), UiStyle.SmallSize));
        var (x1, x1Text, x1Icon) = PriceButton(cell, JewelX1, "x1", new Vector2(0, -100));
        var (x10, x10Text, x10Icon) = PriceButton(cell, JewelX10, "x10", new Vector2(0, -190));
        jewel._x1Button = x1;
        jewel._x10Button = x10;
        jewel._x1CurrencyPreview = Preview(x1.gameObject, x1Icon, x1Text);
        jewel._x10CurrencyPreview = Preview(x10.gameObject, x10Icon, x10Text);
    }

    private static RectTransform Cell(RectTransform section, string name, string titleKey, Vector2 at)
    {
        var cell = UiStyle.RoundedBox(section, name, CellSize, CellFill);
        cell.anchoredPosition = at;
        var title = Text(cell, "Title", new Vector2(300, 50), new Vector2(0, 212), UiStyle.SmallSize);
        LocalizeHelper.Attach(title, titleKey, Game.Data.Texts.LocalizeCategory.Common);
        return cell;
    }

    // A button reading "x1 [icon] 60": the count on the left, the price's currency and amount on the right.
    private static (Button Button, Text Price, Image Icon) PriceButton(RectTransform cell, string name, string count, Vector2 at)
    {
        var (button, _, label) = UiStyle.PillButton(cell, name, count, 280, focus: true);
        ((RectTransform)button.transform).anchoredPosition = at;
        UiStyle.Place((RectTransform)label.transform, new Vector2(80, 70), new Vector2(-90, 0));
        var face = label.transform.parent!;
        var icon = Icon((RectTransform)face, new Vector2(-10, 0), 56);
        var price = Text((RectTransform)face, "Price", new Vector2(130, 70), new Vector2(75, 0), UiStyle.SmallSize, TextAnchor.MiddleLeft);
        return (button, price, icon);
    }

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
