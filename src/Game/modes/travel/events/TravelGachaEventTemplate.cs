/*
 * Assembles the gacha event screen in code and wires each widget into a
 * TravelGachaEventController, which fills them with data later. Build makes the panel, the shared
 * header and the outcome cells, then BuildBoard adds the ranking board in the same area, starting
 * hidden. The controller's FillRanking swaps the outcomes for the board once the first milestone
 * is reached. Child order in the panel matters, since later children are drawn over earlier ones.
 */
using System.Globalization;
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Scrolling;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Core.UI.Widgets;
using Game.Core.UI.Widgets.Templates;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Modes.Travel.Events;

/// <summary>
/// Builds the gacha event's screen: the countdown, the track, "FinalRewards", the rule button "Rule", the outcome
/// cells "Machines" and "Wheels", and the ranking board "Board" of rows "RankRow" with the player's own line "MyRank".
/// </summary>
public static class TravelGachaEventTemplate
{
    /// <summary>
    /// Serves both as the key Build is registered under and as the root object's name.
    /// </summary>
    public static readonly string Name = UIManager.TemplateName(Features.TravelGachaEvent);
    public const string Rule = "Rule";
    public const string Board = "Board";
    public const string RowName = "RankRow";
    public const string MyRank = "MyRank";
    public const string CheatEndSeasonName = "CheatEndSeason";
    private static readonly Vector2 RowSize = new(900, 120);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform, alpha: 0.85f);
        var size = TravelEventTemplateParts.PanelSize;
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", size, "Travel Gacha Event");
        LocalizeHelper.Attach(title, "travelgachaevent");
        var screen = root.AddComponent<TravelGachaEventController>();
        screen.FeatureType = Features.TravelGachaEvent;
        screen.MainUI = panel;

        // Centred at 500 - 130 = 370 and 200 wide, the button spans 270 to 470, inside the panel's
        // right edge at 500 and level with the title band.
        var (rule, _, ruleLabel) = UiStyle.PillButton(panel, Rule, "Rules", 200, false);
        LocalizeHelper.Attach(ruleLabel, "travel_rule");
        ((RectTransform)rule.transform).anchoredPosition = new Vector2(size.X / 2 - 130, size.Y / 2 - UiStyle.TitleBandHeight / 2);
        screen._ruleButton = rule;
        // Built in every case; the controller's Awake shows or hides it by
        // TravelController.IsTestControlOn, and its click handler checks that again.
        var (cheat, _, _) = UiStyle.PillButton(panel, CheatEndSeasonName, "End", 160, false);
        ((RectTransform)cheat.transform).anchoredPosition = new Vector2(-size.X / 2 + 100, size.Y / 2 - UiStyle.TitleBandHeight / 2);
        screen._cheatEndSeasonButton = cheat;

        // Starts 50 below the title band; all header parts are placed down from here.
        float top = size.Y / 2 - UiStyle.TitleBandHeight - 50;
        var (bar, barText) = TravelEventTemplateParts.Header(screen, panel, top);
        screen._eventGachaProgress = bar;
        screen._eventGachaProgressText = barText;

        var items = GameObject.CreateUI("Outcomes", panel);
        UiStyle.Place((RectTransform)items.transform, new Vector2(940, 700), new Vector2(0, -200));
        // One object fills both fields, so the two SetActive(false) calls in FillRanking hide the
        // same outcomes.
        screen._eventItemLayout = items;
        screen._tournamentGroup = items;
        // Each row is 250 high: the machines span 35 to 285 and the wheels -265 to -15, so they
        // stay apart inside the 700 high group.
        screen._eventGachaItemParent = TravelEventTemplateParts.Cells(items.transform, "Machines", new Vector2(920, 250), new Vector2(0, 160)).transform;
        screen._eventSpinItemParent = TravelEventTemplateParts.Cells(items.transform, "Wheels", new Vector2(920, 250), new Vector2(0, -140)).transform;
        // One template serves both rows, as machine and wheel cells use the same controller. It
        // hangs under the panel, not under a grid, so the rows hold only clones.
        var (cell, picture, points) = TravelEventTemplateParts.Cell(panel, "OutcomeCell");
        var preview = cell.AddComponent<TravelEventGachaItemPreviewController>();
        preview._eventImg = picture;
        preview._pointText = points;
        screen._eventItemTemplate = preview;

        BuildBoard(screen, panel);
        // Outcomes and board joined the panel after the header, so they would cover the final
        // rewards wherever they overlap. Keep this after BuildBoard, and after Header, which sets
        // the field.
        screen._finalRewardsGroup!.transform.SetAsLastSibling();
        screen.Configure(closeButtons: [TravelEventTemplateParts.Close(panel)], backgroundAlpha: 0.85f);
        return root;
    }

    /// <summary>
    /// Wires the board's parts into the screen and leaves the whole layout inactive; FillRanking
    /// activates it before it awaits the ranking data.
    /// </summary>
    private static void BuildBoard(TravelGachaEventController screen, RectTransform panel)
    {
        var layout = GameObject.CreateUI(Board, panel);
        UiStyle.Place((RectTransform)layout.transform, new Vector2(940, 760), new Vector2(0, -230));
        screen._eventRankingLayout = layout;
        var spacing = UiStyle.Box(layout.transform, "Spacing", new Vector2(940, 4), UiStyle.PanelBorder);
        // Half of the layout's 760 height, so the line lies on its top edge.
        spacing.anchoredPosition = new Vector2(0, 380);
        screen._spacingRanking = spacing.gameObject;

        // The list spans -240 to 360 and the player's own line -380 to -260, which leaves a gap of
        // 20 and ends at the layout's bottom edge.
        var view = UiStyle.Box(layout.transform, "List", new Vector2(920, 600), UiStyle.WithAlpha(UiStyle.Backdrop, 0.35f));
        view.anchoredPosition = new Vector2(0, 60);
        view.gameObject.AddComponent<RectMask2D>();
        var content = (RectTransform)GameObject.CreateUI("Content", view).transform;
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.horizontal = false;
        scroll.vertical = true;
        var list = view.gameObject.AddComponent<LoopListView>();
        list.itemSpacing = 8;
        var row = Row(content, RowName);
        // The row template must come first: OnInitRankingItem takes itemTemplates[0] for ranking
        // rows and finds the paddings by name.
        list.itemTemplates.Add(row.gameObject);
        list.itemTemplates.Add(Spacer(content, TravelGachaEventController.PaddingTop));
        // ShowBoard asks for one entry more than there are rows: with 3 rows, indexes 0 to 2 are
        // players and index 3 gets this spacer.
        list.itemTemplates.Add(Spacer(content, TravelGachaEventController.PaddingBot));
        screen._scrollView = list;

        var mine = Row(layout.transform, MyRank);
        ((RectTransform)mine.transform).anchoredPosition = new Vector2(0, -320);
        // ShowBoard fills this line only when the player's account is in the list.
        mine.gameObject.SetActive(false);
        screen._myRanking = mine;

        // Centred over the list at the same offset of 60. ShowBoard hides it whether or not a list
        // arrived, so it doesn't linger offline.
        var loading = UiStyle.Label(layout.transform, "Loading", "...", UiStyle.BodySize);
        UiStyle.Place(loading.rectTransform, new Vector2(600, 80), new Vector2(0, 60));
        screen._loadingLayout = loading.gameObject;
        layout.SetActive(false);
    }

    /// <summary>
    /// Shared by the list's template and the player's own line, so a layout change here affects
    /// both.
    /// </summary>
    private static TravelRankingItemController Row(Transform parent, string name)
    {
        var box = UiStyle.RoundedBox(parent, name, RowSize, UiStyle.PanelFill);
        var line = box.gameObject.AddComponent<TravelRankingItemController>();
        line._orderText = UiStyle.Label(box, "Place", "1", UiStyle.BodySize);
        UiStyle.Place(line._orderText.rectTransform, new Vector2(90, 100), new Vector2(-400, 0));
        var avatar = UiStyle.Box(box, "Avatar", new Vector2(96, 96), Color.white);
        avatar.anchoredPosition = new Vector2(-300, 0);
        line._heroImg = avatar.gameObject.GetComponent<Image>();
        line._playerName = UiStyle.Label(box, "Name", "", UiStyle.SmallSize, TextAnchor.MiddleLeft);
        UiStyle.Place(line._playerName.rectTransform, new Vector2(260, 100), new Vector2(-110, 0));
        var rewards = ItemTemplates.ItemPreview();
        rewards.transform.SetParent(box, false);
        // Scaling shrinks the 700 wide preview to 315 on screen, between the name and the points.
        rewards.transform.localScale = new Vector3(0.45f, 0.45f, 1);
        UiStyle.Place((RectTransform)rewards.transform, new Vector2(700, ItemTemplates.CellSize.Y), new Vector2(170, 0));
        line._rewardsPreview = rewards.GetComponent<ItemPreviewController>();
        line._pointsText = UiStyle.Label(box, "Points", "0", UiStyle.SmallSize, TextAnchor.MiddleRight);
        UiStyle.Place(line._pointsText.rectTransform, new Vector2(140, 100), new Vector2(370, 0));
        // Must stay last, so that the images inside the rewards preview are covered as well.
        foreach (var image in box.gameObject.GetComponentsInChildren<Image>(true)) image.raycastTarget = false;
        return line;
    }

    private static GameObject Spacer(Transform parent, string name)
    {
        // An empty object with no graphic, whose only effect is 20 units of height at the width of
        // a row.
        var spacer = GameObject.CreateUI(name, parent);
        ((RectTransform)spacer.transform).sizeDelta = new Vector2(RowSize.X, 20);
        spacer.SetActive(false);
        return spacer;
    }
}
