/*
 * Assembles the pack screen in code and fills the fields that SkillForgePackController and
 * SkillForgePackPurchase work with. Register files Build under the template name derived from the
 * same feature that SkillForgePackManager.OpenPack shows. Build sets only layout and references;
 * the pack's contents arrive later, through the controller's LoadData.
 */
using System.Numerics;
using Engine.Objects;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Data.Saves;
using Game.Economy.Purchase.Widgets;
using Game.Heroes.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Heroes.SkillForge;

/// <summary>Builds "screen_skill_forge_pack": the currency picture, the pack's title and rewards, "BuyForgePack" and "CloseSkillForgePack".</summary>
public static class SkillForgePackTemplate
{
    /// <summary>
    /// Computed by a call, so it cannot be a const like the names below.
    /// </summary>
    public static readonly string Name = UIManager.TemplateName(Features.SkillForgePack);
    public const string BuyButtonName = "BuyForgePack";
    public const string CloseButtonName = "CloseSkillForgePack";
    public const string TitleKey = "skillforgepack";
    public const string CloseKey = "boss_chest_close";

    private static readonly Vector2 PanelSize = new(860, 1000);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform, alpha: 0.85f);
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "");
        // The panel title is created empty and gets its text from the localization key.
        LocalizeHelper.Attach(title, TitleKey);
        var screen = root.AddComponent<SkillForgePackController>();
        screen.FeatureType = Features.SkillForgePack;
        screen.ClickBackgroundToExit = true;
        var disc = UiStyle.Pill(panel, "Currency", new Vector2(260, 260), UiStyle.CounterFill);
        disc.anchoredPosition = new Vector2(0, 180);
        screen._skillShardImage = HeroScreenParts.Image(disc, "CurrencyIcon", new Vector2(220, 220), Vector2.Zero);

        var block = (Engine.Transforms.RectTransform)GameObject.CreateUI("Pack", panel).transform;
        UiStyle.Place(block, new Vector2(800, 480), new Vector2(0, -170));
        var offer = block.gameObject.AddComponent<SkillForgePackPurchase>();
        offer._titleText = HeroScreenParts.Text(block, "PackTitle", new Vector2(780, 70), new Vector2(0, 190), UiStyle.TitleSize);
        // The rewards and sale parts are added to this one template, which the offer then receives
        // as its purchaseTemplate.
        var template = PurchaseTemplateParts.Template(block, BuyButtonName, new Vector2(0, -95), 380);
        PurchaseTemplateParts.Rewards(template, block, new Vector2(0, 50), 760, 0.8f);
        PurchaseTemplateParts.Sale(template, block, new Vector2(300, 190));
        offer.purchaseTemplate = template;
        screen._packController = offer;

        // The offset follows the panel height: -1000 / 2 + 80 gives -420, so the button keeps its
        // distance from the bottom edge if PanelSize changes.
        var close = HeroScreenParts.Button(panel, CloseButtonName, CloseKey, new Vector2(0, -PanelSize.Y / 2 + 80), 300).Button;
        screen.Configure(closeButtons: [close]);
        return root;
    }
}
