/*
 * Lays out the adventure pass screen in code and hands the finished object tree to the template
 * registry. Build asks PackScreenParts for the root, the panel and the screen's controller, then
 * fills the panel from top to bottom and stores each part the controller needs in its fields. The
 * two pass boxes come from the same helper, Pass, which returns a detail controller of its own for
 * each box. Prices, the countdown and the banner picture are left empty here.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Core.UI.Widgets;
using Game.Core.UI.Widgets.Templates;
using Game.Data.Saves;
using Game.Economy.Packs;
using static Game.Core.Util.EnumBase;

namespace Game.Modes.Adventure;

/// <summary>Builds "screen_adventure_pass": the season hero's banner, the "end_in" line, the gold and diamond panels with their
/// buy buttons "BuyGoldPass" and "BuyDiamondPass" (or the owned marks) and the bonus of the battles already won.</summary>
public static class AdventurePassTemplate
{
    /// <summary>
    /// Serves as both the registry key and the name given to the screen's root in Build, so the two
    /// can't drift apart.
    /// </summary>
    public static readonly string Name = UIManager.TemplateName(Features.AdventurePass);
    public const string BuyGoldName = "BuyGoldPass";
    public const string BuyDiamondName = "BuyDiamondPass";
    public const string BonusName = "PassBonus";

    private static readonly Vector2 PanelSize = new(1000, 1640);
    private static readonly Vector2 PassSize = new(450, 700);
    private static readonly Color Gold = new(0.55f, 0.42f, 0.12f, 1f);
    private static readonly Color Diamond = new(0.18f, 0.42f, 0.62f, 1f);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var (root, panel, c) = PackScreenParts.Screen<AdventurePassController>(Name, Features.AdventurePass, PanelSize, "adventurepass");
        // Lower edge of the title band, measured from the panel's centre: 1640 / 2 = 820 minus the
        // band's height. The upper parts hang from this value and move together if the band
        // changes; the bonus box is measured from the bottom edge instead.
        float top = PanelSize.Y / 2 - UiStyle.TitleBandHeight;
        var banner = UiStyle.RoundedBox(panel, "Banner", new Vector2(920, 380), UiStyle.PanelBorder);
        banner.anchoredPosition = new Vector2(0, top - 210);
        c._heroBanner = UiStyle.Box(banner, "HeroBanner", new Vector2(908, 368), Color.white).gameObject.GetComponent<Image>();
        // The banner is only a picture, so it is kept from catching taps.
        c._heroBanner!.raycastTarget = false;
        c._cooldownText = Text(panel, "EndIn", new Vector2(700, 50), new Vector2(0, top - 430), UiStyle.SmallSize);
        c._cooldownText.color = UiStyle.LoadingFill;

        // The boxes are 450 wide and centred 235 to either side, so they run from 10 to 460 off
        // the middle: a gap of 20 between them, and outer edges level with the 920 wide banner.
        // Changing PassSize means changing these offsets too.
        c._goldPass = Pass(panel, "GoldPass", BuyGoldName, "adventure_gold_pass", "adventure_gold_pass_des", Gold, new Vector2(-235, top - 820));
        c._diamondPass = Pass(panel, "DiamondPass", BuyDiamondName, "adventure_diamond_pass", "adventure_diamond_pass_des", Diamond, new Vector2(235, top - 820));

        var bonus = UiStyle.RoundedBox(panel, BonusName, new Vector2(920, 330), UiStyle.CounterFill);
        // Measured from the panel's bottom edge: -820 + 200 = -620, so the 330 high box ends 35
        // above that edge.
        bonus.anchoredPosition = new Vector2(0, -PanelSize.Y / 2 + 200);
        var note = Text(bonus, "BonusNote", new Vector2(880, 50), new Vector2(0, 130), UiStyle.SmallSize);
        LocalizeHelper.Attach(note, "adventure_pass_bonus");
        var preview = ItemTemplates.ItemPreview();
        preview.transform.SetParent(bonus, false);
        ((RectTransform)preview.transform).sizeDelta = new Vector2(880, ItemTemplates.CellSize.Y);
        ((RectTransform)preview.transform).anchoredPosition = new Vector2(0, -30);
        // Scaling comes on top of the size set before it: the 880 wide preview is shown 748 wide,
        // which leaves room at both sides of the 920 wide box.
        preview.transform.localScale = new Vector3(0.85f, 0.85f, 1);
        c._rewardsBonus = preview.GetComponent<ItemPreviewController>();
        // The controller gets the whole box, not just the preview, so the note and the rewards can
        // be shown or hidden as one.
        c._rewardBonusGrp = bonus.gameObject;
        return root;
    }

    /// <summary>
    /// Builds one pass box and wires its detail controller. The buy button and the "Owned" mark
    /// share one spot near the bottom, so only one of them should be active at a time.
    /// </summary>
    private static AdventurePassDetailController Pass(RectTransform panel, string name, string buyName, string titleKey, string textKey, Color band, Vector2 at)
    {
        var box = UiStyle.RoundedBox(panel, name, PassSize, band);
        box.anchoredPosition = at;
        // The fill is 12 smaller than the box in both directions, which leaves a 6 wide rim of the
        // band colour showing all around.
        var inside = UiStyle.RoundedBox(box, "Inside", PassSize - new Vector2(12, 12), UiStyle.PanelFill);
        inside.gameObject.GetComponent<Image>()!.raycastTarget = false;
        var title = Text(box, "Title", new Vector2(420, 70), new Vector2(0, PassSize.Y / 2 - 55), UiStyle.BodySize);
        LocalizeHelper.Attach(title, titleKey);
        var content = Text(box, "Content", new Vector2(420, 440), new Vector2(0, 10), UiStyle.SmallSize);
        LocalizeHelper.Attach(content, textKey);
        var detail = box.gameObject.AddComponent<AdventurePassDetailController>();
        // The button starts with an empty label; that label is handed to the detail controller as
        // its price text.
        var (buy, _, price) = UiStyle.PillButton(box, buyName, "", 360, focus: true);
        ((RectTransform)buy.transform).anchoredPosition = new Vector2(0, -PassSize.Y / 2 + 70);
        detail._purchaseButton = buy;
        detail._priceText = price;
        var owned = UiStyle.Pill(box, "Owned", new Vector2(360, UiStyle.ButtonHeight), UiStyle.WithAlpha(UiStyle.Checked, 0.8f));
        owned.anchoredPosition = new Vector2(0, -PassSize.Y / 2 + 70);
        owned.gameObject.GetComponent<Image>()!.raycastTarget = false;
        var ownedLabel = UiStyle.Label(owned, "Label", "", UiStyle.BodySize);
        UiStyle.Stretch(ownedLabel.gameObject);
        ownedLabel.raycastTarget = false;
        LocalizeHelper.Attach(ownedLabel, "purchased");
        // A new box starts in the unsold state, with the mark hidden and the buy button showing.
        owned.gameObject.SetActive(false);
        detail._purchasedButton = owned.gameObject;
        return detail;
    }

    /// <summary>
    /// Makes a label that starts empty and lets taps through; the caller either attaches a text key
    /// or passes the label to a controller to fill.
    /// </summary>
    private static Text Text(Transform parent, string name, Vector2 size, Vector2 at, int fontSize)
    {
        var label = UiStyle.Label(parent, name, "", fontSize);
        UiStyle.Place(label.rectTransform, size, at);
        label.raycastTarget = false;
        return label;
    }
}
