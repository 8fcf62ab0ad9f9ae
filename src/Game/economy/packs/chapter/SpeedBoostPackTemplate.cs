/*
 * Builds one purchase widget for two places: directly in the shop's section, or inside the pack's
 * own registered screen. Both paths go through Widget and differ in size, position, buy button
 * name and the _isInShop flag, which only the shop path sets. With the flag set, a purchase hides
 * the entry and shows a toast; on the screen, SpeedBoostPackController closes the window instead.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Data.Saves;
using Game.Economy.Growth.Screens;
using Game.Economy.Purchase.Widgets;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Packs.Chapter;

/// <summary>Builds the speed boost pack's widget for the shop's section and the pack's own screen.</summary>
public static class SpeedBoostPackTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.SpeedBoostPack);
    public const float Height = 300;
    public const string ShopBuyName = "BuySpeedBoost";
    public const string ScreenBuyName = "BuySpeedBoostPack";
    public const string DescKey = "speed_boost_desc";

    private static readonly Vector2 PanelSize = new(1000, 560);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    /// <summary>Fills <paramref name="section"/> (a shop section of <see cref="Height"/>) with the shop's widget.</summary>
    public static void BuildShopEntry(RectTransform section) =>
        Widget(section, ShopBuyName, new Vector2(section.sizeDelta.X - 30, Height - 80), new Vector2(0, -30))._isInShop = true;

    public static GameObject Build()
    {
        var (root, panel, _) = PackScreenParts.Screen<SpeedBoostPackController>(Name, Features.SpeedBoostPack, PanelSize, "speedboostpack");
        // The holder gives the widget a parent of its own. SpeedBoostPackPurchase deactivates its
        // parent when the pack is bought, and without the holder that would be the whole panel.
        var holder = (RectTransform)GameObject.CreateUI("Holder", panel).transform;
        UiStyle.Stretch(holder.gameObject);
        // Shifted down by half the title band plus 10, to centre the widget in the room below the
        // title.
        Widget(holder, ScreenBuyName, new Vector2(900, 320), new Vector2(0, -UiStyle.TitleBandHeight / 2 - 10));
        return root;
    }

    private static SpeedBoostPackPurchase Widget(RectTransform parent, string buyName, Vector2 size, Vector2 at)
    {
        var box = UiStyle.RoundedBox(parent, "SpeedBoostPack", size, GrowthScreenParts.RowFill);
        box.anchoredPosition = at;
        // Offsets are taken from the edges because the shop's width follows its section. On the
        // 900 wide screen halfW is 450, so the title's centre is at -140 and its 560 width runs
        // from -420 to 140.
        float halfW = size.X / 2, halfH = size.Y / 2;
        var widget = box.gameObject.AddComponent<SpeedBoostPackPurchase>();
        var template = PurchaseTemplateParts.Template(box, buyName, new Vector2(halfW - 170, -30), 280);
        var title = UiStyle.Label(box, "Title", "", UiStyle.BodySize, TextAnchor.MiddleLeft);
        UiStyle.Place(title.rectTransform, new Vector2(560, 56), new Vector2(-halfW + 310, halfH - 30));
        title.raycastTarget = false;
        widget._titleText = title;
        var desc = UiStyle.Label(box, "Description", "", UiStyle.SmallSize, TextAnchor.MiddleLeft);
        UiStyle.Place(desc.rectTransform, new Vector2(560, 50), new Vector2(-halfW + 310, halfH - 100));
        desc.raycastTarget = false;
        LocalizeHelper.Attach(desc, DescKey, Data.Texts.LocalizeCategory.Shop);
        PurchaseTemplateParts.Rewards(template, box, new Vector2(-150, -50), 520, 0.6f);
        PurchaseTemplateParts.Sale(template, box, new Vector2(halfW - 170, halfH - 45));
        widget.purchaseTemplate = template;
        return widget;
    }
}
