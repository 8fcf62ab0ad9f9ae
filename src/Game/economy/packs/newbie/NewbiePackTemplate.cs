/*
 * Assembles the newbie pack screen in code and hands its parts to NewbiePackController. Register
 * ties Build to the template name; Build makes the shell first, then the tabs, the purchase
 * widget, one group per day and a hidden reset button, storing the references on the controller.
 * Tab captions and the pack name start empty and the state marks start hidden, since no pack data
 * is read here. The controller's lists are filled in creation order, so an index there is the tab
 * index, or the day less one.
 */
using System.Globalization;
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Economy.Growth.Screens;
using Game.Economy.Purchase.Widgets;
using static Game.Core.Util.EnumBase;
using Color = Engine.Maths.Color;

namespace Game.Economy.Packs.Newbie;

/// <summary>Builds the newbie pack screen: the three pack tabs with their prices, the purchase widget and the three day groups.</summary>
public static class NewbiePackTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.NewbiePack);
    public const string TabPrefix = "NewbieTab";
    public const string DayPrefix = "NewbieDay";
    public const string BuyName = "BuyNewbie";
    public const string CheatClearName = "NewbieCheatClear";
    public const string ClaimedKey = "claimed";
    public const string ClaimKey = "claim";
    public const int Tabs = 3;
    public const int Days = 3;

    private static readonly Vector2 PanelSize = new(1000, 1640);
    private static readonly Vector2 WidgetSize = new(900, 300);
    private static readonly Vector2 DaySize = new(900, 250);

    // One colour per pack, for the day groups' title bands.
    private static readonly Color[] PackColours = [new(0.55f, 0.36f, 0.2f, 1f), new(0.55f, 0.6f, 0.68f, 1f), new(0.85f, 0.66f, 0.18f, 1f)];

    /// <summary>
    /// Tabs count from 0 and days from 1: TabName(0) gives "NewbieTab0" and DayName(1) gives
    /// "NewbieDay1". Invariant formatting keeps these object names the same under any system
    /// language.
    /// </summary>
    public static string TabName(int index) => TabPrefix + index.ToString(CultureInfo.InvariantCulture);

    public static string DayName(int day) => DayPrefix + day.ToString(CultureInfo.InvariantCulture);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var (root, panel, controller) = PackScreenParts.Screen<NewbiePackController>(Name, Features.NewbiePack, PanelSize, "newbiepack");
        // Positions are offsets from the panel's centre, which puts its upper edge at 820.
        // Subtracting the title band gives the height from which the rows below are measured
        // downwards.
        float top = PanelSize.Y / 2 - UiStyle.TitleBandHeight;

        var tabs = (RectTransform)GameObject.CreateUI("Tabs", panel).transform;
        UiStyle.Place(tabs, new Vector2(900, 120), new Vector2(0, top - 80));
        for (int i = 0; i < Tabs; i++)
        {
            // Tabs 280 wide at x -300, 0 and 300 leave gaps of 20 and stay inside the 900 wide
            // row.
            var (tab, _, label) = UiStyle.PillButton(tabs, TabName(i), "", 280, i == 0);
            ((RectTransform)tab.transform).anchoredPosition = new Vector2(-300 + i * 300, 0);
            // Both lists grow in the same pass, so entry i of each belongs to the same pack.
            controller._tabBottom.Add(tab);
            controller._priceText.Add(label);
        }

        controller._purchaseTemplate = Widget(panel, new Vector2(0, top - 320));
        // Day 1 is centred 615 below top and each later day 274 lower (250 high plus a gap of 24),
        // giving 889 and 1163. The first group's upper edge is therefore 490 below top, 20 clear
        // of the widget, which spans 170 to 470.
        for (int day = 1; day <= Days; day++)
            controller._groupItems.Add(DayGroup(panel, day, new Vector2(0, top - 490 - (day - 1) * (DaySize.Y + 24) - DaySize.Y / 2)));

        // The button gets an empty caption key and then a fixed text. The text search includes
        // inactive children, and the button stays hidden until other code activates it.
        var cheat = GrowthScreenParts.Button(panel, CheatClearName, "", 200, new Vector2(-PanelSize.X / 2 + 130, -PanelSize.Y / 2 + 80), false);
        cheat.GetComponentInChildren<Text>(true)!.text = "Reset";
        cheat.gameObject.SetActive(false);
        controller._cheatClearButton = cheat;
        return root;
    }

    // The chosen pack: its name, what buying it grants at once, the buy button and the sale badge.
    private static NewbiePackPurchase Widget(RectTransform panel, Vector2 at)
    {
        var block = UiStyle.RoundedBox(panel, "Pack", WidgetSize, GrowthScreenParts.RowFill);
        block.anchoredPosition = at;
        float halfW = WidgetSize.X / 2, halfH = WidgetSize.Y / 2;
        var widget = block.gameObject.AddComponent<NewbiePackPurchase>();
        // The template must exist before the reward row and the sale badge, which are both
        // attached through it. With halfW at 450 the button is centred at x 280 and covers 140 to
        // 420, clear of the name label that ends at 130.
        var template = PurchaseTemplateParts.Template(block, BuyName, new Vector2(halfW - 170, -40), 280);
        var name = UiStyle.Label(block, "Name", "", UiStyle.BodySize, TextAnchor.MiddleLeft);
        UiStyle.Place(name.rectTransform, new Vector2(560, 60), new Vector2(-halfW + 300, halfH - 40));
        template.packName = name;
        PurchaseTemplateParts.Rewards(template, block, new Vector2(-140, -30), 520, 0.8f);
        PurchaseTemplateParts.Sale(template, block, new Vector2(halfW - 170, halfH - 45));
        // The widget's price text and the template's are one and the same label, so there is no
        // second text to keep in step.
        widget.PriceText = template.iapTxt;
        widget.purchaseTemplate = template;
        return widget;
    }

    // One day: a title band in the pack's colour, the day's rewards, "claim" with a dot while claimable, a cover once claimed.
    private static NewbiePackItemGroupController DayGroup(RectTransform panel, int day, Vector2 at)
    {
        var block = UiStyle.RoundedBox(panel, DayName(day), DaySize, GrowthScreenParts.RowFill);
        block.anchoredPosition = at;
        float halfW = DaySize.X / 2, halfH = DaySize.Y / 2;
        var group = block.gameObject.AddComponent<NewbiePackItemGroupController>();
        // The whole block is the button. The bands, title, claim mark and cover turn raycastTarget
        // off so that they don't take pointer hits meant for it.
        group._button = block.gameObject.AddComponent<Button>();
        // The bands lie on top of each other at the same place, one per pack, with only pack 0's
        // showing. Changing the pack means activating one entry of _titleObject, indexed by pack,
        // and hiding the others.
        for (int pack = 0; pack < PackColours.Length; pack++)
        {
            var band = UiStyle.RoundedBox(block, "TitleBand" + pack.ToString(CultureInfo.InvariantCulture), new Vector2(DaySize.X - 20, 60), PackColours[pack]);
            band.anchoredPosition = new Vector2(0, halfH - 40);
            band.gameObject.GetComponent<Image>()!.raycastTarget = false;
            band.gameObject.SetActive(pack == 0);
            group._titleObject.Add(band.gameObject);
        }
        // Created after the bands so that it draws over whichever one is active.
        var title = UiStyle.Label(block, "Title", "", UiStyle.BodySize);
        UiStyle.Place(title.rectTransform, new Vector2(DaySize.X - 40, 60), new Vector2(0, halfH - 40));
        title.raycastTarget = false;
        group._title.Add(title);

        group._rewardPreview = RewardRow(block, new Vector2(-120, -30), 560, 0.7f);

        var claim = UiStyle.Pill(block, "ClaimMark", new Vector2(220, 80), UiStyle.FocusButton);
        claim.anchoredPosition = new Vector2(halfW - 140, -30);
        claim.gameObject.GetComponent<Image>()!.raycastTarget = false;
        GrowthScreenParts.Caption(claim, "Label", ClaimKey, new Vector2(200, 70), Vector2.Zero, UiStyle.BodySize);
        claim.gameObject.SetActive(false);
        // The pill and the dot go into the same list, so they can be switched together as the
        // day's claimable state.
        group._canClaimObject.Add(claim.gameObject);
        var dot = Heroes.Screens.HeroScreenParts.Badge(block, "Notif");
        dot.SetActive(false);
        group._canClaimObject.Add(dot);

        // Added last and at the block's full size, so it darkens the title, rewards and claim mark
        // alike.
        var cover = UiStyle.RoundedBox(block, "Claimed", DaySize, new Color(0, 0, 0, 0.6f));
        cover.gameObject.GetComponent<Image>()!.raycastTarget = false;
        var tick = GrowthScreenParts.Caption(cover, "Label", ClaimedKey, new Vector2(DaySize.X - 40, 70), Vector2.Zero, UiStyle.BodySize);
        tick.color = UiStyle.Checked;
        cover.gameObject.SetActive(false);
        group._claimedObject = cover.gameObject;
        return group;
    }

    /// <summary>
    /// The row is made wider and then shrunk, so that width is the size seen on the panel: 560 at
    /// scale 0.7 gives a rect of 800, which shows as 560 again. The scale must not be zero, as it
    /// divides the width.
    /// </summary>
    private static RewardsShopView RewardRow(RectTransform block, Vector2 at, float width, float scale)
    {
        var row = (RectTransform)GameObject.CreateUI("Rewards", block).transform;
        UiStyle.Place(row, new Vector2(width / scale, 170), at);
        row.localScale = new Vector3(scale, scale, 1);
        // The layout group only positions the icons; with child control and expansion off they
        // keep their own sizes.
        var layout = row.gameObject.AddComponent<Engine.UI.Layout.HorizontalLayoutGroup>();
        layout.spacing = 8;
        layout.childAlignment = TextAnchor.MiddleCenter;
        (layout.childControlWidth, layout.childControlHeight, layout.childForceExpandWidth, layout.childForceExpandHeight) = (false, false, false, false);
        var view = row.gameObject.AddComponent<RewardsShopView>();
        view.iconTemplate = Core.UI.Widgets.Templates.WidgetTemplates.Load<Core.UI.Widgets.IconView>(Core.UI.Widgets.Templates.WidgetTemplates.IconView);
        // The row is its own reward anchor, so icons placed there are arranged by the layout group
        // above.
        view.rewardAnchor = row;
        return view;
    }
}
