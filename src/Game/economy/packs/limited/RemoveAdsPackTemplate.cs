/*
 * Registers and builds the screen that sells the remove-ads pack outside the shop. Build lays out
 * a box with a badge, a description, a buy button and rewards, and puts the shop's
 * RemoveAdsController on it to run the purchase. It doesn't use OfferWidgetParts, as that widget
 * is tied to OfferPackPurchase and its countdown, and this pack gets neither.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Data.Saves;
using Game.Data.Texts;
using Game.Economy.Growth.Screens;
using Game.Economy.Purchase.Widgets;
using Game.Economy.Shop.Screens;
using Game.Heroes.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Packs.Limited;

/// <summary>Builds the remove-ads pack's screen: the shop's remove-ads widget in a panel of its own.</summary>
public static class RemoveAdsPackTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.RemoveAdsPack);
    public const string BuyName = "BuyRemoveAdsPack";

    private static readonly Vector2 PanelSize = new(1000, 600);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var (root, panel, _) = PackScreenParts.Screen<RemoveAdsPackController>(Name, Features.RemoveAdsPack, PanelSize, "removeadspack");
        var block = UiStyle.RoundedBox(panel, "RemoveAdsPackOffer", new Vector2(900, 360), GrowthScreenParts.RowFill);
        // Half the title band down is the middle of the space below the band; the other 10 lowers
        // the box slightly further.
        block.anchoredPosition = new Vector2(0, -UiStyle.TitleBandHeight / 2 - 10);
        var widget = block.gameObject.AddComponent<RemoveAdsController>();
        var badge = HeroScreenParts.Image(block, "Badge", new Vector2(150, 150), new Vector2(-340, 20));
        badge.sprite = Data.Config.ResLoader.Load<Engine.Graphics.Sprite>(PlayerResource.ShopImagePath, Shop.ShopIconArt.RemoveAdsBadge);
        var desc = HeroScreenParts.Text(block, "Description", new Vector2(560, 80), new Vector2(-40, 120), UiStyle.SmallSize);
        // Uses the shop template's own key and the Shop texts, so a change to that text shows here
        // as well.
        LocalizeHelper.Attach(desc, ShopTemplate.RemoveAdsDescKey, LocalizeCategory.Shop);
        desc.alignment = TextAnchor.MiddleCenter;
        var template = PurchaseTemplateParts.Template(block, BuyName, new Vector2(290, -60), 260);
        // The widget reaches its button and rewards through this template, so both must be built
        // on the same one.
        widget.purchaseTemplate = template;
        PurchaseTemplateParts.Rewards(template, block, new Vector2(-60, -70), 480, 0.5f);
        return root;
    }
}
