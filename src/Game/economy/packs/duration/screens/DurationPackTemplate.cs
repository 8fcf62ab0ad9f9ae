/*
 * Assembles the duration-pack screen: the free daily box, a scrolling list of pack widgets, the
 * claim-all button and a developer button. Build creates the controller and fills its fields as
 * the parts appear, and one hidden reward cell is the shared pattern for every reward row. The
 * pack widgets get just their id and references to their parts here. DurationPackPurchase and
 * DurationPackBenefitController fill in texts, rewards and state from DurationPackManager when
 * they start.
 */
using System.Globalization;
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Layout;
using Engine.UI.Scrolling;
using Game.Core.Time;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Core.UI.Widgets;
using Game.Data.Saves;
using Game.Data.Texts;
using Game.Economy.Growth.Screens;
using Game.Economy.Purchase.Widgets;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Packs.Duration.Screens;

/// <summary>Builds the duration-pack screen: the free daily reward, claim-all, and one <see cref="DurationPackPurchase"/> per pack 1 to 5.</summary>
public static class DurationPackTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.DurationPack);
    public const string DailyName = "DurationDaily";
    public const string ClaimAllName = "DurationClaimAll";
    public const string BuyPrefix = "BuyDuration";
    public const string CheatName = "DurationCheat";
    /// <summary>
    /// Ids run from 1 to this number, and Benefits needs one entry for each, even an empty one.
    /// </summary>
    public const int Packs = 5;

    private static readonly Vector2 PanelSize = new(1040, 1800);
    private static readonly Vector2 WidgetSize = new(960, 400);
    private const float CellSize = 110;

    // What each pack states about its bonus: (text key, value index, as a percentage).
    private static readonly (string Key, int Index, bool Percent)[][] Benefits =
    [
        [],
        [("duration_benefit_energy", 0, false), ("duration_benefit_gold", 1, true)],
        [],
        [("duration_benefit_coin", 0, false)],
        [("duration_benefit_coin", 0, false)],
    ];

    /// <summary>
    /// The invariant culture keeps the names the same in every locale; pack 3 gives "BuyDuration3".
    /// </summary>
    public static string BuyName(int packId) => BuyPrefix + packId.ToString(CultureInfo.InvariantCulture);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform).gameObject.AddComponent<Button>();
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "");
        LocalizeHelper.Attach(title, "durationpack");
        // The button fields below must be filled before Awake runs, since Awake attaches the click
        // handlers and skips a button that is null.
        var controller = root.AddComponent<DurationPackController>();
        controller.FeatureType = Features.DurationPack;
        controller.MainUI = panel;
        controller.ClickBackgroundToExit = true;
        GrowthScreenParts.CloseButton(controller, panel, PanelSize);

        // The cell sits under a hidden parent because it is only a pattern; the daily box and each
        // pack's two rows all refer to this one instance.
        var templates = ModalTemplate.HiddenTemplates(root.transform);
        var cell = GrowthScreenParts.Cell<ItemElementController>(templates, "RewardCell", CellSize, Vector2.Zero);

        // The lower edge of the title band, from which the parts below are measured. The daily box
        // is centred 140 under it and 230 high, so it covers 25 to 255.
        float top = PanelSize.Y / 2 - UiStyle.TitleBandHeight;
        var daily = UiStyle.RoundedBox(panel, "Daily", new Vector2(960, 230), GrowthScreenParts.RowFill);
        daily.anchoredPosition = new Vector2(0, top - 140);
        GrowthScreenParts.Caption(daily, "Title", "duration_free_daily", new Vector2(560, 60), new Vector2(-180, 75), UiStyle.BodySize);
        controller._dailyRewardPreview = Row(daily, "Rewards", new Vector2(560, CellSize + 10), new Vector2(-180, -30), cell);
        controller._claimDailyRewardButton = GrowthScreenParts.Button(daily, DailyName, "claim", 300, new Vector2(300, 40), true);
        controller._claimAllButton = GrowthScreenParts.Button(panel, ClaimAllName, "claim_all", 400, new Vector2(0, -PanelSize.Y / 2 + 90), true);

        var view = UiStyle.Box(panel, "Packs", new Vector2(980, 1240), UiStyle.WithAlpha(UiStyle.Backdrop, 0.35f));
        // 280 is the distance from the title band to the list's upper edge and 620 is half its
        // height, so the list covers 280 to 1520 and starts 25 below the daily box.
        view.anchoredPosition = new Vector2(0, top - 280 - 620);
        view.gameObject.AddComponent<RectMask2D>();
        var content = (RectTransform)GameObject.CreateUI("Content", view).transform;
        // Stretched across the viewport and pinned to its upper edge, so the list grows downward
        // and pack 1 stays on top.
        content.anchorMin = new Vector2(0, 1);
        content.anchorMax = new Vector2(1, 1);
        content.pivot = new Vector2(0.5f, 1);
        // A starting height of 5 * 412 = 2060. The fitter then sets it from the children: 5 * 400
        // + 4 * 12 = 2048, of which the viewport shows 1240.
        content.sizeDelta = new Vector2(0, Packs * (WidgetSize.Y + 12));
        var layout = content.gameObject.AddComponent<VerticalLayoutGroup>();
        layout.spacing = 12;
        layout.childAlignment = TextAnchor.UpperCenter;
        // The layout only positions the widgets; without control or expansion they keep their own
        // 960 by 400.
        layout.childControlWidth = layout.childControlHeight = false;
        layout.childForceExpandWidth = layout.childForceExpandHeight = false;
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = FitMode.PreferredSize;
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.horizontal = false;
        scroll.vertical = true;
        // Ascending ids give both the order on screen and the order in _packs, where pack 1 is at
        // index 0.
        for (int id = 1; id <= Packs; id++) controller._packs.Add(Widget(content, id, cell));

        // Built in every case; the controller's Awake shows it only while the developer switch is
        // on.
        var (cheat, _, _) = UiStyle.PillButton(panel, CheatName, "R", 100, false);
        ((RectTransform)cheat.transform).anchoredPosition = new Vector2(-PanelSize.X / 2 + 70, PanelSize.Y / 2 - UiStyle.TitleBandHeight / 2);
        controller._cheatButton = cheat;
        return root;
    }

    private static DurationPackPurchase Widget(RectTransform content, int packId, ItemElementController cell)
    {
        var block = UiStyle.RoundedBox(content, "Pack" + packId.ToString(CultureInfo.InvariantCulture), WidgetSize, GrowthScreenParts.RowFill);
        float halfW = WidgetSize.X / 2, halfH = WidgetSize.Y / 2;
        var widget = block.gameObject.AddComponent<DurationPackPurchase>();
        // The id ties the widget to its pack: state, countdown, rewards and the purchase are all
        // looked up by it.
        widget._packId = packId;
        widget._titleText = UiStyle.Label(block, "Title", "", UiStyle.BodySize, TextAnchor.MiddleLeft);
        UiStyle.Place(widget._titleText.rectTransform, new Vector2(560, 60), new Vector2(-halfW + 310, halfH - 40));
        widget._activeText = UiStyle.Label(block, "State", "", UiStyle.SmallSize, TextAnchor.MiddleRight);
        UiStyle.Place(widget._activeText.rectTransform, new Vector2(300, 50), new Vector2(halfW - 200, halfH - 40));
        var icon = UiStyle.Pill(block, "ActiveIcon", new Vector2(36, 36), UiStyle.Checked);
        icon.anchoredPosition = new Vector2(halfW - 30, halfH - 40);
        widget._activeIcon = icon.gameObject;

        // Ids start at 1 and the table at 0, so pack 2 reads entry 1. An id without an entry
        // throws here.
        var benefits = Benefits[packId - 1];
        for (int i = 0; i < benefits.Length; i++)
        {
            var text = UiStyle.Label(block, "Benefit" + i.ToString(CultureInfo.InvariantCulture), "", UiStyle.SmallSize, TextAnchor.MiddleLeft);
            // With halfW 480, the first text is centred at -240 and the second at 190. Each is 420
            // wide, which leaves a gap of 10.
            UiStyle.Place(text.rectTransform, new Vector2(420, 46), new Vector2(-halfW + 240 + i * 430, halfH - 95));
            text.color = UiStyle.LoadingFill;
            var holder = text.gameObject.AddComponent<DurationPackBenefitController>();
            holder._localize = benefits[i].Key;
            holder._paramIndex = benefits[i].Index;
            // Percent makes the benefit controller multiply the value by 100, so 0.25 is shown as
            // 25; a Number is shown as it is.
            holder._paramType = benefits[i].Percent ? StatModTypes.Percent : StatModTypes.Number;
            holder._packId = packId;
        }
        // Packs without a numeric bonus, and the travel pack, get a fixed caption at the first
        // benefit's position. The travel check comes first, so that pack gets its own text even
        // when its table entry is empty.
        if (packId == DurationPackManager.TravelPackId || benefits.Length == 0)
        {
            string key = packId == DurationPackManager.TravelPackId ? "duration_travel_premium" : "duration_lifetime";
            var text = GrowthScreenParts.Caption(block, "Benefit", key, new Vector2(420, 46), new Vector2(-halfW + 240, halfH - 95));
            text.alignment = TextAnchor.MiddleLeft;
            text.color = UiStyle.LoadingFill;
        }

        GrowthScreenParts.Caption(block, "DailyTitle", "duration_daily_rewards", new Vector2(260, 46), new Vector2(-halfW + 150, 20)).alignment = TextAnchor.MiddleLeft;
        // The two reward rows sit side by side: this one is centred at -310 and covers -460 to
        // -160, the purchase row is centred at 10 and covers -140 to 160.
        widget._rewardDaily = Row(block, "DailyRewards", new Vector2(300, CellSize + 10), new Vector2(-halfW + 170, -60), cell);
        GrowthScreenParts.Caption(block, "PurchaseTitle", "duration_purchase_rewards", new Vector2(260, 46), new Vector2(-halfW + 470, 20)).alignment = TextAnchor.MiddleLeft;
        widget._rewardAfterPurchase = Row(block, "PurchaseRewards", new Vector2(300, CellSize + 10), new Vector2(-halfW + 490, -60), cell);

        // A separate parent lets the widget show or hide the whole countdown, which it does
        // according to whether a timed pack is running.
        var cooldown = GameObject.CreateUI("Cooldown", block);
        UiStyle.Place((RectTransform)cooldown.transform, new Vector2(440, 50), new Vector2(halfW - 240, halfH - 92));
        var countdown = UiStyle.Label(cooldown.transform, "Text", "", UiStyle.SmallSize, TextAnchor.MiddleRight);
        UiStyle.Stretch(countdown.gameObject);
        var timer = countdown.gameObject.AddComponent<UI_CooldownTimeView>();
        // The end time comes from the widget, which passes the record's ExpiredTime to
        // InitCustomCooldown.
        timer._cooldownType = CooldownTypes.Custom;
        widget._cooldownParent = cooldown;
        widget._cooldownText = timer;

        var renew = GrowthScreenParts.Caption(block, "Renew", "duration_renew", new Vector2(280, 46), new Vector2(halfW - 160, 0));
        // Hidden until UpdateView finds a timed pack running.
        renew.gameObject.SetActive(false);
        widget._renewObject = renew.gameObject;
        var template = PurchaseTemplateParts.Template(block, BuyName(packId), new Vector2(halfW - 160, -90), 280);
        // Attached to the same template that UpdateView uses to set the sale of the row on offer,
        // which can be the renewal row.
        PurchaseTemplateParts.Sale(template, block, new Vector2(halfW - 300, 40));
        widget.purchaseTemplate = template;
        return widget;
    }

    /// <summary>
    /// Makes an empty left-aligned strip with the shared cell as its pattern. The rewards arrive
    /// later through InitData, from the screen's LoadData for the free reward and from ShowRewards
    /// for a pack.
    /// </summary>
    private static ItemPreviewController Row(RectTransform parent, string name, Vector2 size, Vector2 at, ItemElementController cell)
    {
        var row = (RectTransform)GameObject.CreateUI(name, parent).transform;
        UiStyle.Place(row, size, at);
        var layout = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        layout.spacing = 10;
        layout.childAlignment = TextAnchor.MiddleLeft;
        (layout.childControlWidth, layout.childControlHeight, layout.childForceExpandWidth, layout.childForceExpandHeight) = (false, false, false, false);
        var preview = row.gameObject.AddComponent<ItemPreviewController>();
        preview._itemTemplate = cell;
        return preview;
    }
}
