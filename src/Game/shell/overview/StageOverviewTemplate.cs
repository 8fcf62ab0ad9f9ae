/*
 * Constructs the stage overview screen in code and wires its widgets into a
 * StageOverviewController, which later fills them with data. Build works down the panel with a
 * running top edge, y, that the helpers take by reference and advance, so the order of the calls
 * is the order on screen. The wave and enemy templates hang under the screen root instead of in
 * the rows, so that the rows hold only what the controller puts there. The close button is
 * positioned from the panel's bottom edge and does not take part in that flow.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Layout;
using Game.BattleUI;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Core.UI.Widgets;
using Game.Core.UI.Widgets.Templates;
using Game.Data.Saves;
using Game.Data.Texts;
using static Game.Core.Util.EnumBase;

namespace Game.Shell.Overview;

/// <summary>Builds the stage overview: name, wave strip, rewards and first-clear rewards, enemies, modifiers and a close button, top to bottom.</summary>
public static class StageOverviewTemplate
{
    /// <summary>
    /// Serves both as the key the template is registered under and as the name of the root object,
    /// so the two cannot drift apart.
    /// </summary>
    public static readonly string Name = UIManager.TemplateName(Features.StageOverview);

    private static readonly Vector2 PanelSize = new(1000, 1800);
    private const float Inner = 920;
    private static readonly Vector2 EnemySize = new(150, 150);
    private static readonly Color SectionFill = new(0.1f, 0.12f, 0.22f, 1f);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        // The backdrop needs a Button to receive clicks; it goes together with
        // ClickBackgroundToExit being set to true below.
        UiStyle.DimmedBackdrop(root.transform).gameObject.AddComponent<Button>();
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "");
        LocalizeHelper.Attach(title, "stageoverview");
        var controller = root.AddComponent<StageOverviewController>();

        // Positions are measured from the panel's centre, so its top edge is at 1800 / 2 = 900;
        // the title band and a gap of 30 are taken off before the first section.
        float y = PanelSize.Y / 2 - UiStyle.TitleBandHeight - 30;
        var stageName = UiStyle.Label(panel, "StageName", "", UiStyle.TitleSize);
        Place(stageName.rectTransform, ref y, 80);
        controller.textStageName = stageName;

        // Thirty units taller than a wave icon, which leaves 15 above and below it.
        var strip = Row(panel, "WaveStrip", ref y, WaveIconTemplate.Size.Y + 30, spacing: 40);
        controller._waveItemParent = strip;
        controller._waveIconTemplate = WaveIconTemplate.Build(root.transform);

        Heading(panel, "RewardsTitle", "stage_rewards", ref y);
        controller._itemsPreview = Preview(panel, "Rewards", ref y);

        // The height 310 appears here, in the Place call and, halved to 155, in the inner start
        // value; change the three together.
        var firstClear = UiStyle.RoundedBox(panel, "FirstClear", new Vector2(Inner, 310), SectionFill);
        Place(firstClear, ref y, 310);
        // A second running edge, measured from the centre of this box: 155 is its top, less 20 of
        // padding gives 135. The heading is then centred at 105 and the reward row starts at 59.
        float inside = 155 - 20;
        Heading(firstClear, "FirstClearTitle", "first_clear_rewards", ref inside);
        controller._firstClearRewards = Preview(firstClear, "FirstClearRewards", ref inside);
        controller._firstClearPanel = firstClear.gameObject;

        Heading(panel, "EnemiesTitle", "stage_enemies", ref y);
        controller._enemyOverviewParent = Row(panel, "Enemies", ref y, EnemySize.Y + 20, spacing: 24);
        controller._itemEnemyOverview = EnemyEntry(root.transform);

        var modifiers = UiStyle.RoundedBox(panel, "Modifiers", new Vector2(Inner, 240), UiStyle.WithAlpha(UiStyle.Notification, 0.35f));
        // The space is reserved even while the box is hidden, so showing it moves nothing else.
        Place(modifiers, ref y, 240);
        var modifiersText = UiStyle.Label(modifiers, "Text", "", UiStyle.SmallSize);
        UiStyle.Stretch(modifiersText.gameObject);
        // Starts hidden; the controller's LoadModifiers shows it only when the stage has modifier
        // text.
        modifiers.gameObject.SetActive(false);
        controller._modifiersPopup = modifiers.gameObject;
        controller._modifiersText = modifiersText;

        // Placed from the bottom: half the panel height down, then up by 40 and half a button,
        // which leaves the button's lower edge 40 above the panel's.
        var (close, _, closeLabel) = UiStyle.PillButton(panel, "Close", "", 480, focus: true);
        ((RectTransform)close.transform).anchoredPosition = new Vector2(0, -PanelSize.Y / 2 + 40 + UiStyle.ButtonHeight / 2);
        LocalizeHelper.Attach(closeLabel, "button0");

        controller.FeatureType = Features.StageOverview;
        controller.MainUI = panel;
        controller.ClickBackgroundToExit = true;
        controller.Configure(closeButtons: [close]);
        return root;
    }

    // Lays sections from the top of the panel down: y is the top edge left free, moved past each placed section.
    private static void Place(RectTransform rect, ref float y, float height)
    {
        // The width is forced to Inner whatever size the rect was created with. With y = 500 and a
        // height of 80 the centre lands at 460 and y becomes 404, a gap of 16 before the next
        // section.
        rect.sizeDelta = new Vector2(Inner, height);
        rect.anchoredPosition = new Vector2(0, y - height / 2);
        y -= height + 16;
    }

    private static void Heading(Transform parent, string name, string key, ref float y)
    {
        var label = UiStyle.Label(parent, name, "", UiStyle.BodySize);
        Place(label.rectTransform, ref y, 60);
        LocalizeHelper.Attach(label, key);
    }

    /// <summary>
    /// Creates an empty, centred row for pooled children. Control and forced expansion are off in
    /// both directions, so children keep their own size and stand exactly the given spacing apart.
    /// </summary>
    private static RectTransform Row(Transform parent, string name, ref float y, float height, float spacing)
    {
        var row = (RectTransform)GameObject.CreateUI(name, parent).transform;
        Place(row, ref y, height);
        var layout = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        layout.spacing = spacing;
        layout.childAlignment = TextAnchor.MiddleCenter;
        layout.childControlWidth = false;
        layout.childControlHeight = false;
        layout.childForceExpandWidth = false;
        layout.childForceExpandHeight = false;
        return row;
    }

    private static ItemPreviewController? Preview(Transform parent, string name, ref float y)
    {
        var template = TemplateRegistry.Current.Load(WidgetTemplates.ItemPreview);
        // Without the template the row is left out: y is not advanced, so later sections move up,
        // and the null returned is accepted by the controller's LoadRewards.
        if (template == null)
        {
            Engine.Logging.Debug.LogError($"The stage overview needs the reward row template \"{WidgetTemplates.ItemPreview}\".");
            return null;
        }
        var preview = EngineObject.Instantiate(template, parent);
        preview.name = name;
        Place((RectTransform)preview.transform, ref y, ItemTemplates.CellSize.Y);
        return preview.GetComponent<ItemPreviewController>();
    }

    // Kept inactive inside the screen: the pool copies it under the enemy row.
    private static ItemEnemyOverview EnemyEntry(Transform parent)
    {
        // Three nested layers: a 150 border, a 134 fill that leaves 8 of it visible on each side,
        // and a 120 icon on top.
        var entry = UiStyle.RoundedBox(parent, "EnemyEntry", EnemySize, UiStyle.PanelBorder);
        var inside = UiStyle.RoundedBox(entry, "Inside", EnemySize - new Vector2(16), UiStyle.PanelFill);
        // The fill and the icon ignore raycasts so that a tap anywhere on the entry reaches the
        // border image, which carries the button.
        inside.gameObject.GetComponent<Image>()!.raycastTarget = false;
        var icon = UiStyle.Box(entry, "Icon", EnemySize - new Vector2(30), Color.white);
        icon.gameObject.GetComponent<Image>()!.raycastTarget = false;
        var button = entry.gameObject.AddComponent<Button>();
        button.targetGraphic = entry.gameObject.GetComponent<Image>();
        var view = entry.gameObject.AddComponent<ItemEnemyOverview>();
        view.icon = icon.gameObject.GetComponent<Image>();
        view.buttonClick = button;
        entry.gameObject.SetActive(false);
        return view;
    }

}
