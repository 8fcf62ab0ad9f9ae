/*
 * Assembles the bulk merge screen in code and hands its parts to a GemCutterBulkMergeController,
 * which holds the behaviour. Register ties Build to the template name, and Build makes the panel,
 * the list, the toggles and the buttons and stores them in the controller's fields. LoadData and
 * the refresh it starts read those fields, so they must be filled before the screen gets its data.
 * The entry and the spacers stay inactive as patterns for the list, and the toggles stay inactive
 * until the centred entry calls for them.
 */
using System.Globalization;
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Scrolling;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Data.Saves;
using Game.Equipment.Screens;
using Game.Heroes.Screens;
using static Game.Core.Util.EnumBase;
using static Game.Equipment.Screens.EquipmentScreenParts;

namespace Game.Equipment.GemCutter.Screens;

/// <summary>
/// Builds "screen_gem_cutter_bulk_merge": a sideways snapping list of jewel entries ("BulkEntry") between the spacers
/// "PaddingTop" and "PaddingBot", the centred entry's name, the level toggles "BulkLevel1" … "BulkLevel5", "BulkMergeGo"
/// and "CloseBulkMerge".
/// </summary>
public static class GemCutterBulkMergeTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.GemCutterBulkMerge);
    public const string EntryName = "BulkEntry";
    public const string MergeName = "BulkMergeGo";
    public const string CloseName = "CloseBulkMerge";
    public const string TitleKey = "gemcutterbulkmerge";
    public const string LevelsKey = "bulk_merge_levels";
    /// <summary>
    /// The limit itself is left out, so a limit of 6 gives 5 toggles; the controller takes a
    /// toggle's level as its array index plus one.
    /// </summary>
    public const int LevelCount = GemCutterManager.BulkLevelLimit - 1;

    private static readonly Vector2 PanelSize = new(960, 1100);
    private static readonly Vector2 ViewSize = new(860, 300);
    private static readonly Vector2 EntrySize = new(240, 260);

    public static string LevelName(int level) => "BulkLevel" + level.ToString(CultureInfo.InvariantCulture);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform, alpha: 0.85f);
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "");
        LocalizeHelper.Attach(title, TitleKey);
        var screen = root.AddComponent<GemCutterBulkMergeController>();
        screen.FeatureType = Features.GemCutterBulkMerge;
        screen.MainUI = panel;

        var view = UiStyle.Box(panel, "BulkList", ViewSize, UiStyle.WithAlpha(UiStyle.Backdrop, 0.35f));
        view.anchoredPosition = new Vector2(0, 230);
        view.gameObject.AddComponent<RectMask2D>();
        // Made before Content, so the entries draw over it; the extra 16 leaves a rim of 8 on each
        // side of a centred entry.
        var focus = UiStyle.RoundedBox(view, "Focus", EntrySize + new Vector2(16), UiStyle.WithAlpha(UiStyle.PanelBorder, 0.35f));
        focus.gameObject.GetComponent<Image>()!.raycastTarget = false;
        var content = (RectTransform)GameObject.CreateUI("Content", view).transform;
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.horizontal = true;
        scroll.vertical = false;
        var list = view.gameObject.AddComponent<LoopListView>();
        list.arrangement = ListArrangement.LeftToRight;
        list.itemSpacing = 20;
        // Snapping decides what is merged: SelectedIndex follows the list's nearest snapped item,
        // and the two pivots of 0.5 match an item's middle to the view's middle.
        list.snapEnabled = true;
        list.snapViewportPivot = 0.5f;
        list.snapItemPivot = 0.5f;
        // Must stay first: OnInitCollections takes itemTemplates[0] for a jewel entry and looks up
        // the spacers by name.
        list.itemTemplates.Add(Entry(content));
        // The spacers let the first and the last entry reach the middle.
        float spacer = (ViewSize.X - EntrySize.X) / 2 - list.itemSpacing;
        // The width is (860 - 240) / 2 - 20 = 290. With the list's gap of 20 the first entry
        // starts at 310, so its middle lies at 430, half the view's width.
        list.itemTemplates.Add(Spacer(content, GemCutterBulkMergeController.PaddingTop, spacer));
        list.itemTemplates.Add(Spacer(content, GemCutterBulkMergeController.PaddingBot, spacer));
        screen._mLoopListView = list;

        screen._jewelName = HeroScreenParts.Text(panel, "JewelName", new Vector2(860, 70), new Vector2(0, 40), UiStyle.BodySize);
        HeroScreenParts.Caption(panel, "Levels", LevelsKey, new Vector2(860, 60), new Vector2(0, -40), UiStyle.SmallSize);
        screen._levelSelected = new Toggle?[LevelCount];
        // Five toggles stand at -340, -170, 0, 170 and 340. A sixth would be centred at 510,
        // outside the panel's half width of 480, so a higher limit needs a new layout.
        for (int level = 1; level <= LevelCount; level++)
            screen._levelSelected[level - 1] = LevelToggle(panel, level, new Vector2(-340 + (level - 1) * 170, -140));

        screen._mergeButton = Button(panel, MergeName, GemCutterTemplate.MergeKey, new Vector2(200, -420), 340, focus: true);
        var close = Button(panel, CloseName, EquipmentTemplate.CloseKey, new Vector2(-200, -420), 300);
        screen.Configure(closeButtons: [close]);
        return root;
    }

    /// <summary>
    /// The controller sits on the entry's root because OnInitCollections looks for it there with
    /// GetComponent.
    /// </summary>
    private static GameObject Entry(Transform parent)
    {
        var entry = UiStyle.RoundedBox(parent, EntryName, EntrySize, UiStyle.CounterFill);
        entry.name = EntryName;
        var controller = entry.gameObject.AddComponent<GemCutterItemScrollController>();
        controller._image = HeroScreenParts.Image(entry, "Jewel", new Vector2(200, 200), Vector2.Zero);
        controller._image.raycastTarget = false;
        entry.gameObject.SetActive(false);
        return entry.gameObject;
    }

    // A level toggle: a plain face with a check face on top while it is on; each keeps its own state.
    private static Toggle LevelToggle(Transform parent, int level, Vector2 at)
    {
        var face = UiStyle.Pill(parent, LevelName(level), new Vector2(150, 90), UiStyle.PlainButton);
        face.anchoredPosition = at;
        var toggle = face.gameObject.AddComponent<Toggle>();
        toggle.targetGraphic = face.gameObject.GetComponent<Image>();
        var mark = UiStyle.Pill(face, "On", new Vector2(140, 80), UiStyle.FocusButton);
        mark.gameObject.GetComponent<Image>()!.raycastTarget = false;
        toggle.graphic = mark.gameObject.GetComponent<Image>();
        toggle.SetIsOnWithoutNotify(false);
        var label = UiStyle.Label(face, "Label", "Lv." + level.ToString(CultureInfo.InvariantCulture), UiStyle.BodySize);
        UiStyle.Stretch(label.gameObject);
        label.raycastTarget = false;
        // MOnSnapNearestChanged shows it when the centred entry has this level. OnMerge counts a
        // toggle only while it is both shown and on, so one left on but hidden merges nothing.
        face.gameObject.SetActive(false);
        return toggle;
    }

    /// <summary>
    /// Only the width shifts the entries in this sideways list; the name must match the
    /// controller's constant, or HasTemplate finds no spacer.
    /// </summary>
    private static GameObject Spacer(Transform parent, string name, float width)
    {
        var spacer = GameObject.CreateUI(name, parent);
        ((RectTransform)spacer.transform).sizeDelta = new Vector2(width, EntrySize.Y);
        spacer.SetActive(false);
        return spacer;
    }
}
