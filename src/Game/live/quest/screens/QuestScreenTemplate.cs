using System.Globalization;
using System.Numerics;
using Engine.Graphics;
using Engine.Maths;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Effects;
using Engine.UI.Layout;
using Engine.UI.Scrolling;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Core.UI.Widgets;
using Game.Data.Config;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Live.Quest.Screens;

/// <summary>Builds the quest screen: the daily list over the weekly list, each under its title, point counter and chest bar.</summary>
public static class QuestScreenTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.Quest);
    public const string RowName = "QuestRow";
    public const string ClaimPrefix = "ClaimQuest";
    public const string AdsPrefix = "QuestAds";
    public const string GotoName = "QuestGoto";
    public const string CheatName = "QuestCheat";
    public const string DoneName = "QuestDone";
    public const string DailyListName = "DailyList";
    public const string WeeklyListName = "WeeklyList";
    public const string DailyTitleKey = "quest_daily_title";
    public const string WeeklyTitleKey = "quest_weekly_title";
    public const string GotoKey = "quest_go";
    public const string DoneKey = "quest_claimed";
    public const string ClaimKey = "claim";
    public const string AdsKey = "view_ads";

    private static readonly Vector2 PanelSize = new(1040, 1800);
    private static readonly Vector2 RowSize = new(940, 190);
    private static readonly Vector2 ListSize = new(960, 470);
    private const float SectionHeight = 790;
    private const float SpacerHeight = 12;
    private static readonly Color RowFill = new(0.1f, 0.12f, 0.22f, 1f);

    /// <summary>The claim button of the quest's row, named after the quest.</summary>
    public static string ClaimName(int id) => ClaimPrefix + id.ToString(CultureInfo.InvariantCulture);

    /// <summary>The watch-ad button of the quest's row, named after the quest.</summary>
    public static string AdsName(int id) => AdsPrefix + id.ToString(CultureInfo.InvariantCulture);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform).gameObject.AddComponent<Button>();
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "");
        LocalizeHelper.Attach(title, "quest");

        var controller = root.AddComponent<QuestController>();
        controller.FeatureType = Features.Quest;
        controller.MainUI = panel;
        controller.ClickBackgroundToExit = true;

        float top = PanelSize.Y / 2 - UiStyle.TitleBandHeight - 16;
        var daily = Section(panel, "Daily", DailyTitleKey, top - SectionHeight / 2, QuestStyles.Daily);
        var weekly = Section(panel, "Weekly", WeeklyTitleKey, top - SectionHeight * 1.5f - 10, QuestStyles.Weekly);
        controller._dailyQuestView = daily.List;
        controller._dailyRewards = daily.Chests;
        controller._dailyQuestPoint = daily.Points;
        controller._weeklyQuestView = weekly.List;
        controller._weeklyRewards = weekly.Chests;
        controller._weeklyQuestPoint = weekly.Points;
        controller._questItemTemplate = daily.List.itemTemplates[0];

        var close = UiStyle.Pill(panel, "Close", new Vector2(90, 90), UiStyle.ButtonEdge);
        close.anchoredPosition = new Vector2(PanelSize.X / 2 - 70, PanelSize.Y / 2 - UiStyle.TitleBandHeight / 2);
        var closeLabel = UiStyle.Label(close, "Label", "X", UiStyle.BodySize);
        UiStyle.Stretch(closeLabel.gameObject);
        var closeButton = close.gameObject.AddComponent<Button>();
        controller.Configure(closeButtons: [closeButton]);
        return root;
    }

    private static (LoopListView List, QuestRewardsController Chests, Text Points) Section(RectTransform panel, string name, string titleKey, float y, QuestStyles style)
    {
        var section = (RectTransform)GameObject.CreateUI(name, panel).transform;
        UiStyle.Place(section, new Vector2(ListSize.X, SectionHeight), new Vector2(0, y));

        var heading = UiStyle.Label(section, "Title", "", UiStyle.BodySize, TextAnchor.MiddleLeft);
        UiStyle.Place(heading.rectTransform, new Vector2(600, 70), new Vector2(-170, SectionHeight / 2 - 35));
        LocalizeHelper.Attach(heading, titleKey);
        var star = Icon(section, "PointStar", Star(style), new Vector2(64, 64), new Vector2(350, SectionHeight / 2 - 35));
        star.raycastTarget = false;
        var points = UiStyle.Label(section, "Points", "0", UiStyle.BodySize, TextAnchor.MiddleLeft);
        UiStyle.Place(points.rectTransform, new Vector2(110, 70), new Vector2(440, SectionHeight / 2 - 35));

        var chests = ChestBar(section, new Vector2(0, SectionHeight / 2 - 150), style);

        var view = UiStyle.Box(section, name + "List", ListSize, UiStyle.WithAlpha(UiStyle.Backdrop, 0.35f));
        view.anchoredPosition = new Vector2(0, -SectionHeight / 2 + ListSize.Y / 2);
        view.gameObject.AddComponent<RectMask2D>();
        var content = (RectTransform)GameObject.CreateUI("Content", view).transform;
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.horizontal = false;
        scroll.vertical = true;
        var list = view.gameObject.AddComponent<LoopListView>();
        list.itemSpacing = 10;
        list.itemTemplates.Add(Row(content));
        list.itemTemplates.Add(Spacer(content, QuestController.PaddingTop));
        list.itemTemplates.Add(Spacer(content, QuestController.PaddingBot));
        view.gameObject.name = style == QuestStyles.Daily ? DailyListName : WeeklyListName;
        return (list, chests, points);
    }

    // The chests sit over the bar, one segment under each, so a chest ends the stretch of points that opens it.
    private static QuestRewardsController ChestBar(RectTransform section, Vector2 at, QuestStyles style)
    {
        var bar = (RectTransform)GameObject.CreateUI("ChestBar", section).transform;
        UiStyle.Place(bar, new Vector2(ListSize.X, 170), at);
        var chestRow = Strip(bar, "Chests", new Vector2(ListSize.X - 40, 130), new Vector2(0, 20), 10);
        var segmentRow = Strip(bar, "Segments", new Vector2(ListSize.X - 40, 22), new Vector2(0, -70), 6);

        var controller = bar.gameObject.AddComponent<QuestRewardsController>();
        controller._rewardParent = chestRow;
        controller._sliderParent = segmentRow;
        controller._rewardTemplate = Chest(bar);
        controller._sliderTemplate = Segment(bar).gameObject;
        return controller;
    }

    private static RectTransform Strip(RectTransform parent, string name, Vector2 size, Vector2 at, float spacing)
    {
        var strip = (RectTransform)GameObject.CreateUI(name, parent).transform;
        UiStyle.Place(strip, size, at);
        var layout = strip.gameObject.AddComponent<HorizontalLayoutGroup>();
        layout.spacing = spacing;
        layout.childAlignment = TextAnchor.MiddleCenter;
        layout.childForceExpandWidth = true;
        layout.childControlWidth = true;
        layout.childControlHeight = true;
        return strip;
    }

    private static GameObject Chest(RectTransform parent)
    {
        var chest = UiStyle.RoundedBox(parent, "Chest", new Vector2(200, 130), UiStyle.CounterFill);
        var background = chest.gameObject.AddComponent<GreyscaleEffect>();
        background.enabled = false;
        var picture = Icon(chest, "Picture", ResLoader.Load<Sprite>(Game.BattleUI.BattleRewardArt.ChestPath), new Vector2(80, 80), new Vector2(-50, 14));
        var pictureEffect = picture.gameObject.AddComponent<GreyscaleEffect>();
        pictureEffect.enabled = false;
        var points = UiStyle.Label(chest, "Points", "", UiStyle.SmallSize);
        UiStyle.Place(points.rectTransform, new Vector2(100, 44), new Vector2(-50, -40));

        var preview = GameObject.CreateUI("Reward", chest);
        UiStyle.Place((RectTransform)preview.transform, new Vector2(100, 110), new Vector2(50, 0));
        var rewardIcon = Icon(preview.transform, "Icon", null, new Vector2(56, 56), new Vector2(0, 20));
        var amount = UiStyle.Label(preview.transform, "Value", "", UiStyle.SmallSize);
        UiStyle.Place(amount.rectTransform, new Vector2(110, 44), new Vector2(0, -34));
        var currency = preview.AddComponent<CurrencyPreviewController>();
        currency._icon = rewardIcon;
        currency._value = amount;

        var controller = chest.gameObject.AddComponent<QuestChestRewards>();
        controller._resPreview = currency;
        controller._resImageEffect = pictureEffect;
        controller._resBGEffect = background;
        controller._points = points;
        chest.gameObject.SetActive(false);
        return chest.gameObject;
    }

    private static Slider Segment(RectTransform parent)
    {
        var slider = UiStyle.ProgressBar(parent, "Segment", new Vector2(200, 22), Vector2.Zero);
        slider.gameObject.SetActive(false);
        return slider;
    }

    private static GameObject Row(Transform parent)
    {
        var row = UiStyle.RoundedBox(parent, RowName, RowSize, RowFill);
        var star = Icon(row, "Star", null, new Vector2(72, 72), new Vector2(-RowSize.X / 2 + 60, 24));
        var points = UiStyle.Label(row, "Points", "", UiStyle.SmallSize);
        UiStyle.Place(points.rectTransform, new Vector2(100, 44), new Vector2(-RowSize.X / 2 + 60, -44));

        var description = UiStyle.Label(row, "Description", "", UiStyle.SmallSize, TextAnchor.MiddleLeft);
        UiStyle.Place(description.rectTransform, new Vector2(540, 80), new Vector2(-90, 40));
        description.resizeTextForBestFit = true;
        description.resizeTextMinSize = UiStyle.SmallSize;
        description.resizeTextMaxSize = UiStyle.SmallSize;
        var slider = UiStyle.ProgressBar(row, "Progress", new Vector2(540, 40), new Vector2(-90, -46));
        var progress = UiStyle.Label(slider.transform, "Value", "", UiStyle.SmallSize);
        UiStyle.Stretch(progress.gameObject);
        progress.raycastTarget = false;

        float buttonX = RowSize.X / 2 - 140;
        var claim = RowButton(row, "Claim", ClaimKey, buttonX, true);
        var ads = RowButton(row, "Ads", AdsKey, buttonX, true);
        var go = RowButton(row, GotoName, GotoKey, buttonX, false);
        var done = UiStyle.Label(row, DoneName, "", UiStyle.BodySize);
        UiStyle.Place(done.rectTransform, new Vector2(240, 100), new Vector2(buttonX, 0));
        done.color = UiStyle.Checked;
        LocalizeHelper.Attach(done, DoneKey);
        var (cheat, _, _) = UiStyle.PillButton(row, CheatName, "+", 120, false);
        ((RectTransform)cheat.transform).anchoredPosition = new Vector2(buttonX - 190, 0);

        var controller = row.gameObject.AddComponent<QuestItemController>();
        controller._starList = [ResLoader.Load<Sprite>(LiveArt.StarDailyPath), ResLoader.Load<Sprite>(LiveArt.StarWeeklyPath)];
        controller._starIcon = star;
        controller._points = points;
        controller._questDescription = description;
        controller._progress = progress;
        controller._progressSlider = slider;
        controller._claimButton = claim;
        controller._viewAdsButton = ads;
        controller._gotoButton = go;
        controller._cheatButton = cheat;
        controller._doneObject = done.gameObject;
        row.gameObject.SetActive(false);
        return row.gameObject;
    }

    private static Button RowButton(RectTransform row, string name, string key, float x, bool focus)
    {
        var (button, _, label) = UiStyle.PillButton(row, name, "", 240, focus);
        ((RectTransform)button.transform).anchoredPosition = new Vector2(x, 0);
        LocalizeHelper.Attach(label, key);
        button.gameObject.SetActive(false);
        return button;
    }

    private static Sprite? Star(QuestStyles style) =>
        ResLoader.Load<Sprite>(style == QuestStyles.Daily ? LiveArt.StarDailyPath : LiveArt.StarWeeklyPath);

    private static Image Icon(Transform parent, string name, Sprite? sprite, Vector2 size, Vector2 at)
    {
        var rect = UiStyle.Box(parent, name, size, Color.white);
        rect.anchoredPosition = at;
        var image = rect.gameObject.GetComponent<Image>()!;
        image.sprite = sprite;
        image.preserveAspect = true;
        image.raycastTarget = false;
        return image;
    }

    private static GameObject Spacer(Transform parent, string name)
    {
        var spacer = GameObject.CreateUI(name, parent);
        ((RectTransform)spacer.transform).sizeDelta = new Vector2(RowSize.X, SpacerHeight);
        spacer.SetActive(false);
        return spacer;
    }
}
