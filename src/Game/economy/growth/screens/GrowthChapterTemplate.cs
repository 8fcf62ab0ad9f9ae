/*
 * Assembles the screen in code: backdrop, titled panel, pack block with its purchase widget, and
 * the milestone list. Register ties Build to the screen's template name; Build creates the
 * controller and fills its public fields, and hands Row to the list helper as the maker of the row
 * template. Row likewise fills the fields of GrowthChapterItemController, so a part added here has
 * to be assigned to the matching field to be used. Positions are worked out from the panel and row
 * sizes.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Data.Saves;
using Game.Economy.Purchase.Widgets;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Growth.Screens;

/// <summary>Builds the growth chapter screen and its chapter row.</summary>
public static class GrowthChapterTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.GrowthChapter);
    public const string RowName = "ChapterRow";
    public const string ClaimName = "ChapterClaim";
    public const string BuyName = "ChapterBuy";

    private static readonly Vector2 PanelSize = new(1040, 1800);
    private static readonly Vector2 RowSize = new(920, 190);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform).gameObject.AddComponent<Button>();
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "");
        LocalizeHelper.Attach(title, "growthchapter");
        var controller = root.AddComponent<GrowthChapterController>();
        controller.FeatureType = Features.GrowthChapter;
        controller.MainUI = panel;
        controller.ClickBackgroundToExit = true;
        GrowthScreenParts.CloseButton(controller, panel, PanelSize);

        // Upper limit of the content, measured from the panel's middle: half the height, 900, less
        // the title band. The pack and the list are both placed down from it.
        float top = PanelSize.Y / 2 - UiStyle.TitleBandHeight;
        var block = UiStyle.RoundedBox(panel, "Pack", new Vector2(960, 360), GrowthScreenParts.RowFill);
        // The centre of a block 360 high, which therefore covers top - 20 down to top - 380.
        block.anchoredPosition = new Vector2(0, top - 200);
        GrowthScreenParts.Caption(block, "Name", "growth_chapter_pack", new Vector2(600, 60), new Vector2(-150, 130), UiStyle.BodySize, Data.Texts.LocalizeCategory.Shop);
        var widget = block.gameObject.AddComponent<GrowthChapterPurchase>();
        widget._profit = UiStyle.Label(block, "Profit", "", UiStyle.BodySize);
        UiStyle.Place(widget._profit.rectTransform, new Vector2(360, 60), new Vector2(280, 130));
        widget._profit.color = UiStyle.LoadingFill;
        var template = PurchaseTemplateParts.Template(block, BuyName, new Vector2(280, -90), 320);
        PurchaseTemplateParts.Rewards(template, block, new Vector2(-180, -40), 560, 0.6f);
        widget.purchaseTemplate = template;

        // 575 is half the list's height of 1150, so its upper edge lies at top - 420, 40 below the
        // pack block. Change the height and this half together.
        var list = GrowthScreenParts.List(panel, "Chapters", new Vector2(960, 1150), new Vector2(0, top - 420 - 575), Row, 16);
        controller._scrollView = list;
        // The controller requests rows by this object's name, so it must be the list's own
        // template.
        controller._rowTemplate = list.itemTemplates[0];
        return root;
    }

    private static GameObject Row(Transform parent)
    {
        var row = UiStyle.RoundedBox(parent, RowName, RowSize, GrowthScreenParts.RowFill);
        var item = row.gameObject.AddComponent<GrowthChapterItemController>();
        var mark = UiStyle.Pill(row, "Milestone", new Vector2(110, 110), UiStyle.TitleBand);
        // Row offsets count from the middle of a 920 wide row: the mark sits at -460 + 90 = -370
        // and, being 110 wide, starts 35 inside the left edge.
        mark.anchoredPosition = new Vector2(-RowSize.X / 2 + 90, 0);
        var milestone = UiStyle.Label(mark, "Value", "", UiStyle.BodySize);
        UiStyle.Stretch(milestone.gameObject);
        item._milestoneText = milestone;
        var reward = GrowthScreenParts.Cell<GrowthFundItemElementController>(row, "Reward", 150, new Vector2(-80, 0));
        reward._lockObject = GrowthScreenParts.Lock((RectTransform)reward.transform);
        item._reward = reward;
        item._claimButton = GrowthScreenParts.Button(row, ClaimName, "claim", 260, new Vector2(RowSize.X / 2 - 160, 0), true);
        item._dotNotif = GrowthScreenParts.Dot((RectTransform)item._claimButton.transform, 260);
        var claimed = UiStyle.Label(row, "Claimed", "✓", UiStyle.TitleSize);
        // Centred at 460 - 340 = 120, the mark ends at 160, just left of the claim button, whose
        // 260 width around 300 begins at 170.
        UiStyle.Place(claimed.rectTransform, new Vector2(80, 80), new Vector2(RowSize.X / 2 - 340, 0));
        claimed.color = UiStyle.Checked;
        // Starts hidden and is switched by InitData; the notification dot also depends on this
        // active state.
        claimed.gameObject.SetActive(false);
        item._claimedObject = claimed.gameObject;
        // The row serves as a pattern for the list's items, so it is itself kept inactive.
        row.gameObject.SetActive(false);
        return row.gameObject;
    }
}
