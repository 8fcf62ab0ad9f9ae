/*
 * Builds the shard pack screen in code and registers the builder under the feature's template
 * name. Build makes the backdrop and panel first, then the screen controller on the root, then a
 * purchase widget in its own box, and wires the widget and close button into the controller last.
 * The controller gets its hero and pack later, through LoadData.
 */
using System.Numerics;
using Engine.Objects;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Data.Saves;
using Game.Economy.Purchase.Widgets;
using static Game.Core.Util.EnumBase;

namespace Game.Heroes.Screens;

/// <summary>Builds "screen_hero_shard_pack": the hero's image over the pack's title, rewards and "BuyShardPack", and "CloseShardPack".</summary>
public static class HeroShardPackTemplate
{
    /// <summary>
    /// Used both to register the builder and to name the root, so the two cannot drift apart.
    /// </summary>
    public static readonly string Name = UIManager.TemplateName(Features.HeroShardPack);
    public const string CloseButtonName = "CloseShardPack";
    public const string BuyButtonName = "BuyShardPack";
    public const string TitleKey = "hero_shard_pack";
    public const string CloseKey = "boss_chest_close";

    private static readonly Vector2 PanelSize = new(900, 1100);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform, alpha: 0.85f);
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "Shards");
        LocalizeHelper.Attach(title, TitleKey);
        var screen = root.AddComponent<HeroShardPackController>();
        screen.FeatureType = Features.HeroShardPack;
        screen.ClickBackgroundToExit = true;
        screen._heroImage = HeroScreenParts.Image(panel, "HeroImage", new Vector2(360, 360), new Vector2(0, 200));
        // A box of its own for the purchase parts; the offsets below are relative to it, so moving
        // the box moves title, rewards, sale mark and buy button together.
        var purchase = (Engine.Transforms.RectTransform)GameObject.CreateUI("Purchase", panel).transform;
        UiStyle.Place(purchase, new Vector2(800, 360), new Vector2(0, -180));
        var widget = purchase.gameObject.AddComponent<Heroes.ShardPack.HeroShardPackPurchase>();
        widget._titleText = HeroScreenParts.Text(purchase, "PackTitle", new Vector2(780, 70), new Vector2(0, 150), UiStyle.TitleSize);
        var template = PurchaseTemplateParts.Template(purchase, BuyButtonName, new Vector2(0, -110), 420);
        // Rewards and sale mark are added to the same template that the widget receives
        // afterwards.
        PurchaseTemplateParts.Rewards(template, purchase, new Vector2(0, 30), 760, 0.6f);
        PurchaseTemplateParts.Sale(template, purchase, new Vector2(300, 150));
        widget.purchaseTemplate = template;
        screen._purchase = widget;
        // Measured up from the panel's lower edge: -1100 / 2 + 110 = -440, so a change of panel
        // height carries the button along.
        var (close, _) = HeroScreenParts.Button(panel, CloseButtonName, CloseKey, new Vector2(0, -PanelSize.Y / 2 + 110), 400);
        screen.Configure(closeButtons: [close]);
        return root;
    }
}
