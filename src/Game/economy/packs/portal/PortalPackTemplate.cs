/*
 * Assembles the object trees of the two pack screens in code. Register hands the builders to the
 * registry; each one makes a common Frame, adds its own controller and artwork, places the shared
 * purchase Widget and ends with Finish. The two differ in controller, picture and the starter
 * flag, so a change to the shared helpers shows on both screens.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Data.Saves;
using Game.Economy.Purchase.Widgets;
using Game.Heroes.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Packs.Portal;

/// <summary>
/// Builds the portal's two pack screens: "screen_portal_pack" (the hero's picture over today's pack, "PortalPackBuy")
/// and "screen_portal_starter_pack" (the starter pack, "PortalStarterPackBuy"), each with its title, rewards, sale
/// badge and close button.
/// </summary>
public static class PortalPackTemplate
{
    public static readonly string DailyName = UIManager.TemplateName(Features.PortalPack);
    public static readonly string StarterName = UIManager.TemplateName(Features.PortalStarterPack);
    public const string DailyBuyName = "PortalPackBuy";
    public const string StarterBuyName = "PortalStarterPackBuy";
    public const string CloseButtonName = "PortalPackClose";
    public const string DailyTitleKey = "portal_daily_pack";
    public const string StarterTitleKey = "portal_starter_pack";
    public const string CloseKey = "boss_chest_close";

    /// <summary>
    /// Positions below are offsets from the panel's centre, so its edges lie at 450 across and 600
    /// up and down.
    /// </summary>
    private static readonly Vector2 PanelSize = new(900, 1200);

    public static void Register(TemplateRegistry templates)
    {
        // The methods themselves are registered, not finished objects, so nothing is built at this
        // point.
        templates.Register(DailyName, BuildDaily);
        templates.Register(StarterName, BuildStarter);
    }

    public static GameObject BuildDaily()
    {
        var (root, panel) = Frame(DailyName, DailyTitleKey);
        var screen = root.AddComponent<PortalPackController>();
        screen.FeatureType = Features.PortalPack;
        // Spans 120 to 460 in height, which leaves 40 free above the pack block, whose top is at
        // 80.
        screen._heroImage = HeroScreenParts.Image(panel, "HeroImage", new Vector2(340, 340), new Vector2(0, 290));
        screen._purchase = Widget(panel, DailyBuyName, starter: false);
        Finish(screen, panel);
        return root;
    }

    public static GameObject BuildStarter()
    {
        var (root, panel) = Frame(StarterName, StarterTitleKey);
        var screen = root.AddComponent<PortalStarterPackController>();
        screen.FeatureType = Features.PortalStarterPack;
        // No hero belongs to the starter pack, so the portal drawing, at three quarters of its
        // size, takes the place of the hero picture.
        var art = GachaPortalArt.Portal(panel);
        art.anchoredPosition = new Vector2(0, 290);
        art.localScale = new Vector3(0.75f, 0.75f, 1);
        screen._purchase = Widget(panel, StarterBuyName, starter: true);
        Finish(screen, panel);
        return root;
    }

    private static (GameObject Root, RectTransform Panel) Frame(string name, string titleKey)
    {
        var root = UiStyle.ScreenRoot(name);
        UiStyle.DimmedBackdrop(root.transform, alpha: 0.85f);
        // The title starts empty; the localize helper attached below is given the key for its
        // text.
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "");
        LocalizeHelper.Attach(title, titleKey);
        return (root, panel);
    }

    private static PortalPackPurchase Widget(RectTransform panel, string buyName, bool starter)
    {
        var block = (RectTransform)GameObject.CreateUI("Pack", panel).transform;
        // Centred at -200 and 560 high, the block reaches from 80 down to -480 and stays clear of
        // the close button's centre at -530.
        UiStyle.Place(block, new Vector2(820, 560), new Vector2(0, -200));
        var widget = block.gameObject.AddComponent<PortalPackPurchase>();
        // Must be set before the widget's InitData runs, as that is where the flag picks the
        // starter row or today's row.
        widget._isStarterPack = starter;
        widget._titleText = HeroScreenParts.Text(block, "PackTitle", new Vector2(780, 70), new Vector2(0, 225), UiStyle.TitleSize);
        var template = PurchaseTemplateParts.Template(block, buyName, new Vector2(0, -150), 380);
        PurchaseTemplateParts.Rewards(template, block, new Vector2(0, 60), 780, 0.9f);
        PurchaseTemplateParts.Sale(template, block, new Vector2(300, 160));
        // Without this the widget would not fail: InitData reaches its buttons through a null
        // check, so they would just stay unconnected.
        widget.purchaseTemplate = template;
        return widget;
    }

    private static void Finish(FeatureBaseController screen, RectTransform panel)
    {
        screen.MainUI = panel;
        screen.ClickBackgroundToExit = true;
        // The bottom edge is -1200 / 2 = -600, so the button's centre lies at -530.
        var close = HeroScreenParts.Button(panel, CloseButtonName, CloseKey, new Vector2(0, -PanelSize.Y / 2 + 70), 320).Button;
        screen.Configure(closeButtons: [close]);
    }
}
