/*
 * Builds the sale's cells as object trees and returns the controller or purchase widget of each
 * with its view fields already filled. Frame gives the gem cell, hero pack and group pack their
 * gold border, while GemPack extends the regular shop cell instead. Icon and Cost copy shared
 * widget templates and are also used by the quantity dialog. Positions are offsets from the cell's
 * centre, and child order matters because later siblings draw over earlier ones. Prices, names and
 * rewards are left to the controllers.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Style;
using Game.Core.UI.Widgets;
using Game.Core.UI.Widgets.Templates;
using Game.Data.Saves;
using Game.Economy.Purchase.Widgets;
using Game.Economy.Shop.Screens;
using Game.Heroes.Screens;
using Color = Engine.Maths.Color;

namespace Game.Live.Seasonal.BlackFriday.Screens;

/// <summary>Builders of the Black Friday screen's cells: the gem shop item, a featured hero's pack, the group pack and the gem pack; each hidden, copied once per row.</summary>
public static class BlackFridayCells
{
    public static readonly Vector2 GemCellSize = new(290, 440);
    public static readonly Vector2 HeroPackSize = new(296, 420);
    public static readonly Vector2 GroupPackSize = new(940, 230);

    private static readonly Color CellFill = new(0.13f, 0.13f, 0.17f, 1f);

    /// <summary>
    /// The whole cell is one button: the frame's image is its target, and the decorations on top
    /// let taps through to it. With a half height of 220, the name sits at y 176, the icon at 40,
    /// the limit at -90 and the cost at -160.
    /// </summary>
    public static BlackFridayShopGemItemController GemCell(Transform parent)
    {
        var box = Frame(parent, "BfGem", GemCellSize);
        var cell = box.gameObject.AddComponent<BlackFridayShopGemItemController>();
        var button = box.gameObject.AddComponent<Button>();
        button.targetGraphic = box.gameObject.GetComponent<Image>();
        cell._purchaseButton = button;
        float h = GemCellSize.Y / 2;
        cell._itemName = HeroScreenParts.Text(box, "Name", new Vector2(GemCellSize.X - 20, 60), new Vector2(0, h - 44), UiStyle.SmallSize);
        Fit(cell._itemName);
        cell._item = Icon(box, new Vector2(0, 40));
        (cell._profitBadge, cell._profitText) = BlackFridayArt.Discount(box, new Vector2(-GemCellSize.X / 2 + 70, h - 100));
        cell._limitText = HeroScreenParts.Text(box, "Limit", new Vector2(GemCellSize.X - 20, 50), new Vector2(0, -h + 130), UiStyle.SmallSize);
        cell._cost = Cost(box, new Vector2(0, -h + 60), 0.8f);
        // Added last so that it draws over everything else in the cell. It starts hidden and its
        // shapes ignore raycasts, so showing it does not by itself stop taps on the cell's button.
        var (frame, stamp) = BlackFridayArt.SoldOut(box, GemCellSize);
        LocalizeHelper.Attach(stamp, BlackFridayTemplate.SoldOutKey);
        cell._purchasedFrame = frame;
        box.gameObject.SetActive(false);
        return cell;
    }

    /// <summary>
    /// Unlike the gem cell, the box itself is no button: the store button buys, and the portrait
    /// carries a separate button of its own. The widget and the purchase template sit side by side,
    /// linked through purchaseTemplate.
    /// </summary>
    public static BlackFridayHeroPurchase HeroPack(Transform parent)
    {
        var box = Frame(parent, "BfHeroPack", HeroPackSize);
        var widget = box.gameObject.AddComponent<BlackFridayHeroPurchase>();
        float h = HeroPackSize.Y / 2;
        var template = PurchaseTemplateParts.Template<BlackFridayHeroPurchaseTemplate>(box, "BuyBfHero", new Vector2(0, -h + 64), HeroPackSize.X - 30);
        widget.purchaseTemplate = template;
        // The widget shares the template's price label, because UpdateView replaces the price
        // there with the "purchased" text once the product is bought.
        widget.PriceText = template.iapTxt;
        var portrait = UiStyle.RoundedBox(box, "HeroReward", new Vector2(140, 140), UiStyle.PanelBorder);
        // Half height 210 minus 88 puts the centre at y 122, so the 140-high portrait spans 52 to
        // 192 and leaves room for the name at 24.
        portrait.anchoredPosition = new Vector2(0, h - 88);
        var detail = portrait.gameObject.AddComponent<Button>();
        detail.targetGraphic = portrait.gameObject.GetComponent<Image>();
        template._heroReward = detail;
        template._heroAvt = HeroScreenParts.Image(portrait, "Avatar", new Vector2(126, 126), Vector2.Zero);
        template._heroName = HeroScreenParts.Text(box, "HeroName", new Vector2(HeroPackSize.X - 20, 44), new Vector2(0, h - 186), UiStyle.SmallSize);
        PurchaseTemplateParts.Rewards(template, box, new Vector2(0, -52), HeroPackSize.X - 20, 0.45f);
        PurchaseTemplateParts.CoverAndDot(template, box);
        // Taking the button container's index pushes the container behind hide in the sibling
        // list, and later siblings draw on top. The button and its "purchased" caption therefore
        // stay visible over hide. This has to follow CoverAndDot, which adds the cover.
        template.hide!.transform.SetSiblingIndex(template.PurchaseIapContainer!.transform.GetSiblingIndex());
        box.gameObject.SetActive(false);
        return widget;
    }

    /// <summary>The group pack's block, placed at <paramref name="at"/>: name, rewards and the store button "BuyBfGroup".</summary>
    public static BlackFridayHeroGroupPurchase GroupPack(Transform parent, Vector2 at)
    {
        // Stays active when returned, unlike GemCell and HeroPack, which switch their box off at
        // the end.
        var box = Frame(parent, "BfGroupPack", GroupPackSize);
        box.anchoredPosition = at;
        var widget = box.gameObject.AddComponent<BlackFridayHeroGroupPurchase>();
        // The button is centred at x 310 and spans 180 to 440. The rewards, 600 wide around -150,
        // end at 150, which leaves a gap of 30 between the two.
        var template = PurchaseTemplateParts.Template(box, BlackFridayTemplate.BuyGroupName, new Vector2(GroupPackSize.X / 2 - 160, -20), 260);
        widget.purchaseTemplate = template;
        widget.PriceText = template.iapTxt;
        template.packName = HeroScreenParts.Text(box, "PackName", new Vector2(600, 56), new Vector2(-140, GroupPackSize.Y / 2 - 40), UiStyle.BodySize);
        PurchaseTemplateParts.Rewards(template, box, new Vector2(-150, -30), 600, 0.6f);
        PurchaseTemplateParts.Sale(template, box, new Vector2(GroupPackSize.X / 2 - 160, GroupPackSize.Y / 2 - 45));
        PurchaseTemplateParts.CoverAndDot(template, box);
        return widget;
    }

    /// <summary>A gem pack: the shop's cell with the bonus panel over its rewards.</summary>
    public static BlackFridayShopItemIapController GemPack(Transform parent)
    {
        var cell = ShopCellTemplate.Cell<BlackFridayShopItemIapController>(parent);
        var root = (RectTransform)cell.transform;
        var panel = UiStyle.Pill(root, "Bonus", new Vector2(ShopCellTemplate.CellSize.X - 40, 60), BlackFridayArt.SaleRed);
        panel.anchoredPosition = new Vector2(0, -70);
        panel.gameObject.GetComponent<Image>()!.raycastTarget = false;
        // Caption and value meet near the pill's middle: the caption is right-aligned and ends at
        // x -5, the value is left-aligned and starts at 10, so they read as one phrase whatever
        // their lengths.
        var caption = HeroScreenParts.Caption(panel, "BonusLabel", BlackFridayTemplate.BonusKey, new Vector2(130, 52), new Vector2(-70, 0));
        caption.alignment = TextAnchor.MiddleRight;
        cell._bonusValue = HeroScreenParts.Text(panel, "BonusValue", new Vector2(120, 52), new Vector2(70, 0), UiStyle.SmallSize, TextAnchor.MiddleLeft);
        cell._bonusPanel = panel.gameObject;
        return cell;
    }

    /// <summary>An icon with its amount, as reward cells show it.</summary>
    public static IconView Icon(Transform parent, Vector2 at, float scale = 1f)
    {
        // Works on a fresh copy, so the name, position and scale set below do not alter the shared
        // template.
        var made = EngineObject.Instantiate(WidgetTemplates.Load<IconView>(WidgetTemplates.IconView)!.gameObject, parent);
        made.name = "Item";
        var rect = (RectTransform)made.transform;
        rect.anchoredPosition = at;
        rect.localScale = new Vector3(scale, scale, 1);
        // A picture only: the tap belongs to the cell around it.
        made.AddComponent<CanvasGroup>().blocksRaycasts = false;
        return made.GetComponent<IconView>()!;
    }

    /// <summary>A gem cost: the icon and the amount.</summary>
    public static MoneyBarRequireView Cost(Transform parent, Vector2 at, float scale)
    {
        var made = EngineObject.Instantiate(WidgetTemplates.Load<MoneyBarRequireView>(WidgetTemplates.MoneyBarRequire)!.gameObject, parent);
        made.name = "Cost";
        var rect = (RectTransform)made.transform;
        rect.anchoredPosition = at;
        rect.localScale = new Vector3(scale, scale, 1);
        var view = made.GetComponent<MoneyBarRequireView>()!;
        view.isShowWithCurrent = false;
        // Turns off raycasts graphic by graphic, where Icon uses a CanvasGroup, so that a tap on
        // the cost reaches the button around it.
        foreach (var graphic in made.GetComponentsInChildren<Graphic>()) graphic.raycastTarget = false;
        return view;
    }

    /// <summary>
    /// The border is the gold box showing around a face 10 units smaller each way, 5 on every side.
    /// Only the outer image takes raycasts, which lets GemCell use it as its button's target.
    /// </summary>
    private static RectTransform Frame(Transform parent, string name, Vector2 size)
    {
        var box = UiStyle.RoundedBox(parent, name, size, BlackFridayArt.Gold);
        var face = UiStyle.RoundedBox(box, "Inner", size - new Vector2(10), CellFill);
        face.gameObject.GetComponent<Image>()!.raycastTarget = false;
        return box;
    }

    /// <summary>
    /// Lets a long item name shrink to size 22 before it runs out of room; short names keep the
    /// usual small size.
    /// </summary>
    private static void Fit(Text text)
    {
        text.resizeTextForBestFit = true;
        text.resizeTextMinSize = 22;
        text.resizeTextMaxSize = UiStyle.SmallSize;
    }
}
