/*
 * Creates the object tree of the travel screen in code and hands its parts to a TravelController
 * on the root. Register gives Build to the template registry under Name; Build then adds the
 * controller first, because each later step stores its objects in the controller's fields. The
 * replay parts come from TravelReplayTemplate, while Cell makes both the reward slots and the
 * picker's template cell. Order matters where one part hangs on another: the slots must exist
 * before the gold target and the premium lock are attached to them. Configure comes last, once the
 * close button exists.
 */
using System.Globalization;
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering.Skeletal;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Layout;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Core.UI.Widgets;
using Game.Core.UI.Widgets.Templates;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Modes.Travel.Replay;
using static Game.Core.Util.EnumBase;

namespace Game.Modes.Travel;

/// <summary>
/// Builds "screen_travel": the hero, the reward slots "Slot0" to "Slot2" (the last under "PremiumLock" without
/// premium), the multiplier "Times" with its sentence, the energy price, "Start", "CloseTravel", and the picker
/// "RewardPicker" with one cell "Reward&lt;type&gt;_&lt;id&gt;" per reward on offer.
/// </summary>
public static class TravelTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.Travel);
    public const string SlotPrefix = "Slot";
    public const string Slot1 = "Slot1";
    public const string Times = "Times";
    public const string Start = "Start";
    public const string CloseButtonName = "CloseTravel";
    public const string CheatClearName = "CheatClearTravel";
    public const string Picker = "RewardPicker";
    public const string PremiumLock = "PremiumLock";
    public const string PickerCellPrefix = "Reward";
    public const string StartKey = "travel_start";
    public const string TitleKey = "travel";

    private static readonly Vector2 PanelSize = new(1000, 1560);
    private static readonly Color LockShade = new(0.05f, 0.05f, 0.1f, 0.72f);
    private static readonly Color Gold = new(0.98f, 0.8f, 0.25f, 1f);

    public static string WaveCellName(int index) => TravelReplayTemplate.WaveCellName(index);

    /// <summary>
    /// Formatted with the invariant culture, so the name used for lookup does not vary with the
    /// device's language.
    /// </summary>
    public static string SlotName(int slot) => SlotPrefix + slot.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Type and id together keep apart rewards that share an id: money with id 1 becomes
    /// "RewardMoney_1".
    /// </summary>
    public static string PickerCellName(Resource reward) =>
        PickerCellPrefix + reward.resType + "_" + reward.resId.ToString(CultureInfo.InvariantCulture);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        // This button is not among the close buttons passed to Configure at the end.
        UiStyle.DimmedBackdrop(root.transform, alpha: 0.85f).gameObject.AddComponent<Button>();
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "Travel");
        // The literal given to the panel is only the starting text; the attached key supplies the
        // localized title. The start and close labels work the same way.
        LocalizeHelper.Attach(title, TitleKey);
        var controller = root.AddComponent<TravelController>();
        controller.FeatureType = Features.Travel;
        controller.MainUI = panel;

        TravelReplayTemplate.Build(controller, panel, new Vector2(0, 430));
        var figure = new GameObject("HeroFigure");
        figure.transform.SetParent(panel, false);
        figure.transform.localPosition = new Vector3(0, 330, 0);
        controller._heroSke = figure.AddComponent<SkeletonAnimation>();
        var hero = UiStyle.RoundedBox(panel, "HeroPicture", new Vector2(170, 170), UiStyle.PanelBorder);
        hero.anchoredPosition = new Vector2(-250, 400);
        // The picture is 156 wide inside a 170 box, which leaves a 7 unit border on each side.
        controller._heroImage = UiStyle.Box(hero, "Hero", new Vector2(156, 156), UiStyle.TitleBand).gameObject.GetComponent<Image>();
        // The sweep includes the frame itself and inactive children, so no image of the portrait
        // takes pointer input.
        foreach (var image in hero.gameObject.GetComponentsInChildren<Image>(true)) image.raycastTarget = false;

        for (int i = 0; i < TravelController.SlotCount; i++)
            controller._rewardSelected[i] = Cell(panel, SlotName(i), new Vector2((i - 1) * 280, 80));
        // Gold flies to the first slot, so this has to follow the loop that fills the slots.
        TravelReplayTemplate.FlyGoldTo(controller, (RectTransform)controller._rewardSelected[0]!.transform);
        // Parented to the third slot, so the lock moves with it; this index needs a SlotCount of
        // at least 3.
        var shade = UiStyle.RoundedBox((RectTransform)controller._rewardSelected[2]!.transform, PremiumLock, ItemTemplates.CellSize, LockShade);
        shade.gameObject.GetComponent<Image>()!.raycastTarget = false;
        Padlock(shade);
        controller._objectPremiumLock = shade.gameObject;

        var sentence = UiStyle.Label(panel, "TimesText", "", UiStyle.BodySize);
        UiStyle.Place(sentence.rectTransform, new Vector2(900, 70), new Vector2(0, -110));
        // The controller takes its texts and marker objects as collections, hence the
        // single-element lists here and below.
        controller._travelTimesText = [sentence];
        var (times, _, timesLabel) = UiStyle.PillButton(panel, Times, "x1", 240, focus: false);
        ((RectTransform)times.transform).anchoredPosition = new Vector2(-200, -240);
        controller._bonusTimesButton = times;
        controller._bonusTimesText = [timesLabel];
        // Larger than the button by 20 in width and height, and moved to the first child position
        // below so that it lies behind the label and shows as a gold rim of 10 on each side.
        var max = UiStyle.Pill((RectTransform)times.transform, "MaxTimes", new Vector2(260, UiStyle.ButtonHeight + 20), UiStyle.WithAlpha(Gold, 0.9f));
        max.SetAsFirstSibling();
        max.gameObject.GetComponent<Image>()!.raycastTarget = false;
        controller._maxTimesObject = [max.gameObject];

        var price = ItemTemplates.CurrencyElement();
        price.transform.SetParent(panel, false);
        ((RectTransform)price.transform).anchoredPosition = new Vector2(180, -240);
        controller._travelPrice = price.GetComponent<CurrencyPreviewController>();

        var (start, _, startLabel) = UiStyle.PillButton(panel, Start, "Start", 460, focus: true);
        LocalizeHelper.Attach(startLabel, StartKey);
        ((RectTransform)start.transform).anchoredPosition = new Vector2(0, -420);
        controller._travelStartButton = start;

        var (close, _, closeLabel) = UiStyle.PillButton(panel, CloseButtonName, "Close", 460, focus: false);
        // Reuses the localization key of another screen, so changing that text changes this button
        // too.
        LocalizeHelper.Attach(closeLabel, "boss_chest_close");
        ((RectTransform)close.transform).anchoredPosition = new Vector2(0, -PanelSize.Y / 2 + 100);

        var (cheat, _, _) = UiStyle.PillButton(panel, CheatClearName, "Clear", 160, false);
        ((RectTransform)cheat.transform).anchoredPosition = new Vector2(-PanelSize.X / 2 + 100, PanelSize.Y / 2 - UiStyle.TitleBandHeight / 2);
        controller._cheatClearButton = cheat;

        TravelReplayTemplate.TravelingShade(controller, panel, new Vector2(940, 700), new Vector2(0, -170));
        BuildPicker(controller, panel);
        // The alpha repeats the value given to the backdrop above; change the two together.
        controller.Configure(closeButtons: [close], backgroundAlpha: 0.85f);
        return root;
    }

    /// <summary>
    /// Draws a lock from three plain shapes, added back to front. The shackle spans y from -10 to
    /// 70 and the body from -60 to 16, so the body covers the shackle's lower end and the two look
    /// joined.
    /// </summary>
    private static void Padlock(RectTransform parent)
    {
        var shackle = UiStyle.Pill(parent, "Shackle", new Vector2(70, 80), Gold);
        shackle.anchoredPosition = new Vector2(0, 30);
        // The opening is no real cut-out but a smaller pill in the shade's colour laid over the
        // gold, leaving a rim of 15 at the left and right.
        var hole = UiStyle.Pill(shackle, "Hole", new Vector2(40, 56), LockShade);
        hole.anchoredPosition = new Vector2(0, -4);
        var body = UiStyle.RoundedBox(parent, "Body", new Vector2(100, 76), Gold);
        body.anchoredPosition = new Vector2(0, -22);
        foreach (var image in parent.gameObject.GetComponentsInChildren<Image>(true)) image.raycastTarget = false;
    }

    /// <summary>
    /// Parents the cell without keeping its world position and only then sets the anchored
    /// position, so the coordinates count relative to the new parent.
    /// </summary>
    private static ItemElementController Cell(Transform parent, string name, Vector2 at)
    {
        var cell = ItemTemplates.ItemElement();
        cell.name = name;
        cell.transform.SetParent(parent, false);
        ((RectTransform)cell.transform).anchoredPosition = at;
        return cell.GetComponent<ItemElementController>()!;
    }

    // A band over the slots' lower half that lists the rewards; the template cell stays inactive inside it.
    private static void BuildPicker(TravelController controller, RectTransform panel)
    {
        var group = UiStyle.RoundedBox(panel, Picker, new Vector2(940, 300), UiStyle.PanelBorder);
        group.anchoredPosition = new Vector2(0, -200);
        // Shrunk by the border width on both sides, so the outer box stays visible as a frame.
        var inside = UiStyle.RoundedBox(group, "Inside", new Vector2(940 - 2 * UiStyle.BorderWidth, 300 - 2 * UiStyle.BorderWidth), UiStyle.PanelFill);
        inside.gameObject.GetComponent<Image>()!.raycastTarget = false;
        var list = GameObject.CreateUI("Rewards", group);
        UiStyle.Place((RectTransform)list.transform, new Vector2(900, 240), Vector2.Zero);
        var grid = list.AddComponent<GridLayoutGroup>();
        grid.cellSize = ItemTemplates.CellSize;
        grid.spacing = new Vector2(20, 20);
        grid.childAlignment = TextAnchor.MiddleCenter;
        controller._rewardGroup = group.gameObject;
        controller._rewardParent = list.transform;
        // A child of the group and not of the list, so the grid does not give it a place among the
        // reward cells. Its bare prefix name also differs from every name PickerCellName builds.
        var template = Cell(group, PickerCellPrefix, Vector2.Zero);
        template.gameObject.SetActive(false);
        controller._itemTemplate = template;
    }
}
