/*
 * Constructs the main arena screen in code and hands its parts to an ArenaController. Register
 * stores Build under the feature's template name; Build works down the panel through the token
 * header, ladder, skip buttons and screen links, using TicketBar, OpenButton, Cell and Spacer for
 * the pieces. The ladder gets no stages here: Cell and Spacer make inactive prototypes for the
 * list view, and a stage's look is set later by ArenaOutpostItemController.InitData. That method
 * also names its cell through StageName.
 */
using System.Globalization;
using System.Numerics;
using Engine.Assets;
using Engine.Maths;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Effects;
using Engine.UI.Scrolling;
using Game.Core.Time;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Core.UI.Widgets;
using Game.Core.UI.Widgets.Templates;
using Game.Data.Saves;
using Game.Heroes.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Modes.Arena;

/// <summary>
/// Builds "screen_arena": the token's disc and name with the countdown, the ticket bar, the ladder list of cells
/// "Stage&lt;n&gt;" (the first stage at the top), the skips "SkipAds" and "SkipGem", the "PiggyBank" and "Rules" buttons,
/// "CloseArena" and the test control "CheatClearArena".
/// </summary>
public static class ArenaTemplate
{
    /// <summary>
    /// Derived from the feature through UIManager, so the registered name follows the same rule as
    /// the other screens; a call's result can't be a const.
    /// </summary>
    public static readonly string Name = UIManager.TemplateName(Features.Arena);
    public const string CellName = "ArenaStage";
    public const string StagePrefix = "Stage";
    public const string SkipAdsName = "SkipAds";
    public const string SkipGemName = "SkipGem";
    public const string PiggyBankName = "PiggyBank";
    public const string RulesName = "Rules";
    public const string TicketBarName = "TicketBar";
    public const string CloseButtonName = "CloseArena";
    public const string CheatClearName = "CheatClearArena";
    public const string TitleKey = "arena";
    public const string PiggyBankKey = "arena_piggy_bank";
    public const string RulesKey = "arena_rules";

    private static readonly Vector2 PanelSize = new(1000, 1640);
    private static readonly Vector2 ViewSize = new(900, 860);
    private static readonly Vector2 CellSize = new(860, 200);
    private const float SpacerHeight = 20;
    private static readonly Color Passed = new(0.3f, 0.34f, 0.44f, 1f);
    private static readonly Color Open = new(0.72f, 0.32f, 0.24f, 1f);
    private static readonly Color Gate = new(0.95f, 0.78f, 0.36f, 1f);
    private static readonly Color Fog = new(0.55f, 0.6f, 0.72f, 0.72f);
    private static readonly Color Mark = new(0.27f, 0.72f, 0.34f, 1f);

    /// <summary>
    /// Names a cell by its stage, so stage 12 becomes "Stage12". The invariant culture keeps this
    /// identifier the same in every language, while the number shown on the cell uses the current
    /// culture.
    /// </summary>
    public static string StageName(int stage) => StagePrefix + stage.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Passes the Build method itself, so no objects are created at registration.
    /// </summary>
    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform, alpha: 0.85f).gameObject.AddComponent<Button>();
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "Arena");
        LocalizeHelper.Attach(title, TitleKey);
        var controller = root.AddComponent<ArenaController>();
        // This screen puts its frame together by hand and not through ModalTemplate.Open, so the
        // feature type and main panel have to be assigned here.
        controller.FeatureType = Features.Arena;
        controller.MainUI = panel;

        float top = PanelSize.Y / 2 - UiStyle.TitleBandHeight;
        controller._tokenImg = HeroScreenParts.Image(panel, "Token", new Vector2(96, 96), new Vector2(-380, top - 70));
        controller._tokenName = HeroScreenParts.Text(panel, "TokenName", new Vector2(380, 56), new Vector2(-120, top - 50), UiStyle.BodySize);
        controller._tokenName.alignment = TextAnchor.MiddleLeft;
        var cooldown = HeroScreenParts.Text(panel, "Cooldown", new Vector2(380, 48), new Vector2(-120, top - 100), UiStyle.SmallSize);
        cooldown.alignment = TextAnchor.MiddleLeft;
        controller._cooldown = cooldown.gameObject.AddComponent<UI_CooldownTimeView>();
        controller._cooldown._cooldownType = CooldownTypes.Custom;
        controller._ticketMoneyBar = TicketBar(panel, new Vector2(260, top - 70));

        var view = UiStyle.Box(panel, "Ladder", ViewSize, UiStyle.WithAlpha(UiStyle.Backdrop, 0.35f));
        // The view's upper edge sits at top - 160, just under the header. Subtracting half of its
        // 860 height gives the centre, top - 590, and its lower edge falls at top - 1020.
        view.anchoredPosition = new Vector2(0, top - 160 - ViewSize.Y / 2);
        // Clips the cells to the view's rectangle; without it, scrolled rows would be drawn over
        // the header and the skip buttons.
        view.gameObject.AddComponent<RectMask2D>();
        var content = (RectTransform)GameObject.CreateUI("Content", view).transform;
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.horizontal = false;
        scroll.vertical = true;
        var list = view.gameObject.AddComponent<LoopListView>();
        // With cells 200 high, four of them and three gaps take 848, so four stages fit in the
        // 860-high view.
        list.itemSpacing = 16;
        list.snapEnabled = false;
        // These objects are patterns for the list to make its rows from. They are parented to the
        // content but inactive, so they don't show up as rows themselves. The spacers take their
        // names from ArenaController's constants, so both classes must keep using the same ones.
        list.itemTemplates.Add(Cell(content));
        list.itemTemplates.Add(Spacer(content, ArenaController.PaddingTop));
        list.itemTemplates.Add(Spacer(content, ArenaController.PaddingBot));
        controller._scrollView = list;

        // Placed from the ladder's lower edge, so the skip buttons, and the link buttons 130 below
        // them, move along if the view's size or position changes.
        float skipY = view.anchoredPosition.Y - ViewSize.Y / 2 - 80;
        var (ads, _, adsLabel) = UiStyle.PillButton(panel, SkipAdsName, "", 420, focus: false);
        ((RectTransform)ads.transform).anchoredPosition = new Vector2(-230, skipY);
        controller._skipStageAds = ads;
        controller._skipStageAdsText = adsLabel;
        var (gem, _, gemLabel) = UiStyle.PillButton(panel, SkipGemName, "", 420, focus: true);
        ((RectTransform)gem.transform).anchoredPosition = new Vector2(230, skipY);
        controller._skipStageGem = gem;
        controller._skipStageGemText = gemLabel;
        ((RectTransform)gemLabel.transform).anchoredPosition = new Vector2(0, 14);
        var price = ItemTemplates.CurrencyElement();
        price.transform.SetParent(gem.transform, false);
        // The price is shrunk to 0.6 and set below the label, which was raised by 14, so that both
        // fit on one button.
        price.transform.localScale = new Vector3(0.6f, 0.6f, 1);
        ((RectTransform)price.transform).anchoredPosition = new Vector2(0, -26);
        // The currency element's own Button is disabled so that it doesn't take taps meant for the
        // skip button around it.
        price.GetComponent<Button>()!.enabled = false;
        controller._skipGemPreview = price.GetComponent<CurrencyPreviewController>();

        float openY = skipY - 130;
        OpenButton(panel, PiggyBankName, PiggyBankKey, Features.ArenaPiggyBank, new Vector2(-230, openY));
        OpenButton(panel, RulesName, RulesKey, Features.ArenaRule, new Vector2(230, openY));

        var (close, _, closeLabel) = UiStyle.PillButton(panel, CloseButtonName, "Close", 460, focus: false);
        LocalizeHelper.Attach(closeLabel, "boss_chest_close");
        ((RectTransform)close.transform).anchoredPosition = new Vector2(0, -PanelSize.Y / 2 + 80);

        var (cheat, _, _) = UiStyle.PillButton(panel, CheatClearName, "Clear", 160, false);
        ((RectTransform)cheat.transform).anchoredPosition = new Vector2(-PanelSize.X / 2 + 100, PanelSize.Y / 2 - UiStyle.TitleBandHeight / 2);
        controller._cheatClearButton = cheat;

        controller.Configure(closeButtons: [close], backgroundAlpha: 0.85f);
        return root;
    }

    // The arena's tickets against the season's ticket count; the energy bar's template would show the energy cap.
    private static MoneyBarSlider TicketBar(Transform parent, Vector2 at)
    {
        var bar = CounterTemplates.CurrencyBarSlider(MoneyTypes.TicketArena);
        bar.name = TicketBarName;
        bar.transform.SetParent(parent, false);
        ((RectTransform)bar.transform).anchoredPosition = at;
        return bar.GetComponent<MoneyBarSlider>()!;
    }

    private static void OpenButton(Transform parent, string name, string key, Features feature, Vector2 at)
    {
        var (button, _, label) = UiStyle.PillButton(parent, name, "", 420, focus: false);
        LocalizeHelper.Attach(label, key);
        ((RectTransform)button.transform).anchoredPosition = at;
        // The added component carries the feature to open, so these buttons need no field on
        // ArenaController. The field's name is spelled this way in OpenFeatureController.
        button.gameObject.AddComponent<OpenFeatureController>()._featuer = feature;
    }

    // A stage: its number on a face that shows a closed gate once passed and an open one ahead, fog beyond the current stage.
    private static GameObject Cell(Transform parent)
    {
        var cell = UiStyle.RoundedBox(parent, CellName, CellSize, UiStyle.PanelBorder);
        // The button must be on the cell before the item controller is added, because that
        // controller's Awake looks it up on the same object and, finding none, would attach no
        // click handler without any error.
        var button = cell.gameObject.AddComponent<Button>();
        // The one-argument Vector2 sets both components, so the face is smaller by two border
        // widths each way and leaves an even frame around it.
        var face = UiStyle.RoundedBox(cell, "Face", CellSize - new Vector2(2 * UiStyle.BorderWidth), UiStyle.PanelFill);
        button.targetGraphic = face.gameObject.GetComponent<Image>();
        var item = cell.gameObject.AddComponent<ArenaOutpostItemController>();

        var closed = UiStyle.RoundedBox(face, "CloseGate", new Vector2(220, 150), Passed);
        // Both gates occupy the same spot; InitData shows the closed one for stages below the
        // current one and the open one otherwise.
        closed.anchoredPosition = new Vector2(-260, 0);
        UiStyle.Box(closed, "Bars", new Vector2(180, 20), Gate).anchoredPosition = Vector2.Zero;
        item._closeGate = closed.gameObject;
        var open = UiStyle.RoundedBox(face, "OpenGate", new Vector2(220, 150), Open);
        open.anchoredPosition = new Vector2(-260, 0);
        UiStyle.Pill(open, "Arch", new Vector2(120, 120), UiStyle.WithAlpha(UiStyle.Backdrop, 0.8f)).anchoredPosition = new Vector2(0, -10);
        item._openGate = open.gameObject;

        item._stageId = UiStyle.Label(face, "StageNumber", "", UiStyle.TitleSize);
        UiStyle.Place(item._stageId.rectTransform, new Vector2(300, 120), new Vector2(120, 0));
        var mark = UiStyle.Pill(face, "Selected", new Vector2(60, 60), Mark);
        mark.anchoredPosition = new Vector2(340, 0);
        item._selectedObject = mark.gameObject;
        // Parented to the cell after the face, so it covers the whole face; its alpha of 0.72 lets
        // the gate and number show through.
        var fog = UiStyle.RoundedBox(cell, "Fog", CellSize, Fog);
        item._fogObject = fog.gameObject;
        // Only the cell's own image keeps receiving taps, so a touch anywhere on the stage, fog
        // included, lands on the object that holds the button. Passing true includes inactive
        // children; the number is a text and not an Image, so it is switched off separately.
        foreach (var image in cell.gameObject.GetComponentsInChildren<Image>(true))
            if (image.gameObject != cell.gameObject) image.raycastTarget = false;
        item._stageId.raycastTarget = false;
        cell.gameObject.SetActive(false);
        return cell.gameObject;
    }

    private static GameObject Spacer(Transform parent, string name)
    {
        // An inactive, empty row 20 high and as wide as a cell, used as padding at an end of the
        // ladder.
        var spacer = GameObject.CreateUI(name, parent);
        ((RectTransform)spacer.transform).sizeDelta = new Vector2(CellSize.X, SpacerHeight);
        spacer.SetActive(false);
        return spacer;
    }
}
