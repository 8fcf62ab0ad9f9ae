/*
 * Lays out the shop screen and wires its parts to AdventureShopController. Build makes the panel,
 * the scrolling column, the skip and close buttons, and one pack widget that stays in a hidden
 * holder as a template. The controller's FillUI later copies that template into the column for
 * each pack still on sale, so a change in Widget reaches every pack shown.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Economy.Purchase.Widgets;
using Game.Data.Saves;
using Game.Heroes.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Modes.Adventure;

/// <summary>Builds "screen_adventure_shop": a column of pack widgets (each named "ShopPack&lt;id&gt;" with its buy button
/// "BuyShopPack"), "SkipShop" and "CloseShop".</summary>
public static class AdventureShopTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.AdventureShop);
    /// <summary>
    /// The controller appends the pack's id to this, so pack 12 is named "ShopPack12"; the template
    /// itself keeps the bare prefix.
    /// </summary>
    public const string PackPrefix = "ShopPack";
    public const string BuyName = "BuyShopPack";
    public const string SkipName = "SkipShop";
    public const string CloseName = "CloseShop";

    private static readonly Vector2 PanelSize = new(960, 1500);
    private static readonly Vector2 WidgetSize = new(860, 260);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var (root, panel, _, c) = ModalTemplate.Open<AdventureShopController>(Name, Features.AdventureShop, PanelSize, "adventureshop");

        float top = PanelSize.Y / 2 - UiStyle.TitleBandHeight;
        var shop = HeroScreenParts.Image(panel, "ShopPicture", new Vector2(180, 180), new Vector2(0, top - 110));
        shop.sprite = AdventureArt.Load("AdventureTypes/Shop/1");
        // The picture ends 200 below top (110 plus half of 180) and the column begins 230 below it
        // (650 less half of 840), so 30 stays free between them.
        c._packageParent = HeroScreenParts.ScrollColumn(panel, "Packs", new Vector2(900, 840), new Vector2(0, top - 650), 20);
        // Kept out of the column because FillUI destroys every child there before it copies the
        // template.
        var templates = ModalTemplate.HiddenTemplates(panel);
        c._packageTemplate = Widget(templates);

        // Skip sits in its own group because the controller shows that group only on the current
        // row; the close button is outside it and so stays visible on other rows.
        var group = GameObject.CreateUI("BottomGroup", panel);
        UiStyle.Place((RectTransform)group.transform, new Vector2(400, UiStyle.ButtonHeight), new Vector2(0, -PanelSize.Y / 2 + 210));
        c._bottomButtonGrp = group;
        c._skipButton = HeroScreenParts.Button(group.transform, SkipName, "gacha_skip", Vector2.Zero, 400).Button;
        var close = HeroScreenParts.Button(panel, CloseName, "boss_chest_close", new Vector2(0, -PanelSize.Y / 2 + 90), 400).Button;
        c.Configure(closeButtons: [close]);
        return root;
    }

    private static AdventureShopPurchaseController Widget(Transform parent)
    {
        var box = UiStyle.RoundedBox(parent, PackPrefix, WidgetSize, UiStyle.CounterFill);
        HeroScreenParts.Height(box.gameObject, WidgetSize.Y);
        box.gameObject.GetComponent<Image>()!.raycastTarget = false;
        float halfW = WidgetSize.X / 2, halfH = WidgetSize.Y / 2;
        var widget = box.gameObject.AddComponent<AdventureShopPurchaseController>();
        var template = PurchaseTemplateParts.Template(box, BuyName, new Vector2(halfW - 170, -halfH + 80), 280);
        template.packName = HeroScreenParts.Text(box, "PackName", new Vector2(WidgetSize.X - 40, 56), new Vector2(0, halfH - 40), UiStyle.BodySize);
        PurchaseTemplateParts.Rewards(template, box, new Vector2(-140, -20), 520, 0.7f);
        template.NotifObject = HeroScreenParts.Badge(box, "Notif");
        widget.purchaseTemplate = template;
        // The cover of a pack on a row above the current one takes the taps so none reaches the buy button.
        var cover = UiStyle.RoundedBox(box, "Block", WidgetSize, new Color(0, 0, 0, 0.55f));
        cover.gameObject.AddComponent<Button>();
        // Off in the template; InitData turns it on when the selected row is not the highest
        // order, and IsCovered reads this same state.
        cover.gameObject.SetActive(false);
        widget._blockImg = cover.gameObject.GetComponent<Image>();
        return widget;
    }
}
