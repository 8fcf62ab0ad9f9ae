/*
 * Assembles the periodic pack screen in code and wires it to DailyWeeklyMonthlyPackController.
 * Build creates the shell, then two hidden templates, a pack widget and a milestone cell, which
 * the controller clones for each configured row. It then adds one tab and one page per entry of
 * TabKeys, and Page stores that shelf's total, milestone row, bar and list in the controller's
 * matching fields. Tab, page and PackTypes value are linked only by their shared index, so their
 * order must stay the same.
 */
using System.Globalization;
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Layout;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Economy.Growth.Screens;
using Game.Economy.Purchase.Widgets;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Packs.Periodic;

/// <summary>Builds the periodic pack screen: the three shelf tabs, each page's total, bar, milestone row and pack list, and the pack widget.</summary>
public static class DailyWeeklyMonthlyTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.DailyWeeklyMonthly);
    public const string TabPrefix = "DwmTab";
    public const string MilestonePrefix = "DwmMilestone";
    public const string BuyName = "BuyDwm";

    /// <summary>The tab captions, in <see cref="PackTypes"/> order.</summary>
    public static readonly string[] TabKeys = ["dwm_tab_daily", "dwm_tab_weekly", "dwm_tab_monthly"];

    private static readonly Vector2 PanelSize = new(1040, 1800);
    private static readonly Vector2 WidgetSize = new(960, 300);
    private const float CellSize = 120;

    public static string TabName(int index) => TabPrefix + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The controller names its cells with this, so the cell for a milestone of 5 is called
    /// "DwmMilestone5" whatever the system language.
    /// </summary>
    public static string MilestoneName(int mileStone) => MilestonePrefix + mileStone.ToString(CultureInfo.InvariantCulture);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var (root, panel, controller) = PackScreenParts.Screen<DailyWeeklyMonthlyPackController>(Name, Features.DailyWeeklyMonthly, PanelSize, "dailyweeklymonthly");

        // The templates sit under the root, not in a page, so the controller's clearing of a
        // milestone row cannot destroy them.
        var templates = ModalTemplate.HiddenTemplates(root.transform);
        controller._packTemplate = Widget(templates);
        controller._itemTemplate = Milestone(templates);

        float top = PanelSize.Y / 2 - UiStyle.TitleBandHeight;
        var tabs = (RectTransform)GameObject.CreateUI("Tabs", panel).transform;
        UiStyle.Place(tabs, new Vector2(960, 100), new Vector2(0, top - 70));
        // Buttons 300 wide at x -320, 0 and 320 cover -470 to 470 of the 960 wide row, with gaps
        // of 20.
        for (int i = 0; i < TabKeys.Length; i++)
            controller._tabs.Add(GrowthScreenParts.Button(tabs, TabName(i), TabKeys[i], 300, new Vector2(-320 + i * 320, 0), i == 0));

        for (int i = 0; i < TabKeys.Length; i++)
        {
            var page = (RectTransform)GameObject.CreateUI("Page" + i.ToString(CultureInfo.InvariantCulture), panel).transform;
            // The height and the offset belong together: the page's upper edge falls 140 below
            // top, 20 under the tabs, and its lower edge on the panel's bottom at -900. Changing
            // the 140 means changing the -70, its half, as well.
            UiStyle.Place(page, new Vector2(980, PanelSize.Y - UiStyle.TitleBandHeight - 140), new Vector2(0, -70 - UiStyle.TitleBandHeight / 2));
            // Only the first page starts active, matching the daily tab that LoadData opens.
            page.gameObject.SetActive(i == 0);
            controller._pages.Add(page.gameObject);
            Page(controller, page, (PackTypes)i);
        }
        return root;
    }

    private static void Page(DailyWeeklyMonthlyPackController controller, RectTransform page, PackTypes type)
    {
        // Read from the size just placed, so Page must run after the page has been given its size.
        float halfH = page.sizeDelta.Y / 2;
        GrowthScreenParts.Caption(page, "TotalTitle", "dwm_total", new Vector2(600, 60), new Vector2(-160, halfH - 40), UiStyle.BodySize).alignment = TextAnchor.MiddleLeft;
        var total = UiStyle.Label(page, "Total", "0", UiStyle.TitleSize);
        UiStyle.Place(total.rectTransform, new Vector2(200, 70), new Vector2(380, halfH - 40));
        total.color = UiStyle.LoadingFill;

        var milestones = (RectTransform)GameObject.CreateUI("Milestones", page).transform;
        UiStyle.Place(milestones, new Vector2(900, CellSize + 60), new Vector2(0, halfH - 170));
        var layout = milestones.gameObject.AddComponent<HorizontalLayoutGroup>();
        // Cells 120 wide with 140 between them sit 260 apart; three take 640 of the row's 900.
        layout.spacing = 140;
        layout.childAlignment = TextAnchor.MiddleCenter;
        (layout.childControlWidth, layout.childControlHeight, layout.childForceExpandWidth, layout.childForceExpandHeight) = (false, false, false, false);
        var bar = UiStyle.ProgressBar(page, "Progress", new Vector2(860, 30), new Vector2(0, halfH - 290));

        // Taking 360 off the height and moving the centre down 170 puts the list's upper edge 350
        // below the page's, under the bar that ends at 305, and leaves 10 free at the bottom.
        var content = PackScreenParts.VerticalList(page, "Packs", new Vector2(980, page.sizeDelta.Y - 360), new Vector2(0, -170), 12);

        // The controller has separate fields per shelf, so the four parts are assigned as a group.
        // Its Pick method must choose the same shelf for each type, or a tab would update another
        // page's parts.
        switch (type)
        {
            case PackTypes.Daily:
                (controller._dailyTotalPurchaseText, controller._dailyRewardParent, controller._dailyProgress, controller._dailyPackParent) = (total, milestones, bar, content);
                break;
            case PackTypes.Weekly:
                (controller._weeklyTotalPurchaseText, controller._weeklyRewardParent, controller._weeklyProgress, controller._weeklyPackParent) = (total, milestones, bar, content);
                break;
            default:
                (controller._monthlyTotalPurchaseText, controller._monthlyRewardParent, controller._monthlyProgress, controller._monthlyPackParent) = (total, milestones, bar, content);
                break;
        }
    }

    // One pack: its name, the first reward big, the rest small, the buy buttons, the sale badge and the sold-out cover.
    private static DailyWeeklyMonthlyPurchase Widget(Transform parent)
    {
        var block = UiStyle.RoundedBox(parent, "Pack", WidgetSize, GrowthScreenParts.RowFill);
        float halfW = WidgetSize.X / 2, halfH = WidgetSize.Y / 2;
        var widget = block.gameObject.AddComponent<DailyWeeklyMonthlyPurchase>();
        var template = PurchaseTemplateParts.Template(block, BuyName, new Vector2(halfW - 170, -60), 280);
        var name = UiStyle.Label(block, "Name", "", UiStyle.BodySize, TextAnchor.MiddleLeft);
        UiStyle.Place(name.rectTransform, new Vector2(560, 60), new Vector2(-halfW + 300, halfH - 40));
        template.packName = name;
        // With halfW at 480 the big reward covers x -440 to -220 and the small row -210 to 150,
        // which leaves the buy button its space from 170.
        widget._bigReward = PurchaseTemplateParts.Rewards(template, block, new Vector2(-halfW + 150, -30), 220, 0.9f);
        widget._smallReward = PurchaseTemplateParts.Rewards(template, block, new Vector2(-30, -30), 360, 0.6f);
        // Hidden until SetReward finds more than one reward, so a pack with a single reward shows
        // no empty row.
        widget._smallReward.gameObject.SetActive(false);
        // Both reward rows were created through the template. Clearing its own reference leaves
        // them to the widget's SetReward, which splits the rewards into the first and the rest.
        template.rewardsView = null;
        PurchaseTemplateParts.Sale(template, block, new Vector2(halfW - 170, halfH - 45));
        PurchaseTemplateParts.CoverAndDot(template, block);
        widget.purchaseTemplate = template;
        return widget;
    }

    // One milestone: its first reward with dot and tick, and the purchase count that unlocks it underneath.
    private static DailyWeeklyMonthlyPackItemController Milestone(Transform parent)
    {
        var cell = GrowthScreenParts.Cell<DailyWeeklyMonthlyPackItemController>(parent, "Milestone", CellSize, Vector2.Zero);
        var count = UiStyle.Label(cell.transform, "Count", "", UiStyle.SmallSize);
        // The label is centred 86 below the cell's centre and is 44 high, so it starts 4 under the
        // cell's lower edge at -60.
        UiStyle.Place(count.rectTransform, new Vector2(CellSize, 44), new Vector2(0, -CellSize / 2 - 26));
        count.raycastTarget = false;
        cell._mileStone = count;
        return cell;
    }
}
