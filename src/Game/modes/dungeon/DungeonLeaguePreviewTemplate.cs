/*
 * Builds the league preview screen in code: a dimmed backdrop, a titled panel, an empty list, one
 * inactive sample row and a close button. Build hands the list and the sample to
 * DungeonLeaguePreviewController, which clones the sample for each league when its data loads. Row
 * wires the fields that DungeonLeaguePreviewItemController fills later, so a field left unset
 * there simply stays blank on screen.
 */
using System.Globalization;
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Layout;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Core.UI.Widgets;
using Game.Core.UI.Widgets.Templates;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;
using Color = Engine.Maths.Color;

namespace Game.Modes.Dungeon;

/// <summary>Builds "screen_dungeonleaguepreview": one row "League&lt;id&gt;" per league, highest on top, and "DungeonLeaguesClose".</summary>
public static class DungeonLeaguePreviewTemplate
{
    /// <summary>
    /// Derived from the same feature that Build assigns to the controller, so the registered name
    /// and the screen's feature stay in step.
    /// </summary>
    public static readonly string Name = UIManager.TemplateName(Features.DungeonLeaguePreview);
    public const string CloseButtonName = "DungeonLeaguesClose";
    public const string RowPrefix = "League";

    private static readonly Vector2 PanelSize = new(1000, 1600);
    private static readonly Vector2 RowSize = new(900, 62);
    private static readonly Color RowFill = new(0.22f, 0.18f, 0.3f, 1f);
    /// <summary>
    /// Mostly transparent, so the row's own fill still shows through the highlight.
    /// </summary>
    private static readonly Color Highlight = new(0.98f, 0.8f, 0.25f, 0.35f);

    public static string RowName(int league) => RowPrefix + league.ToString(CultureInfo.InvariantCulture);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform, alpha: 0.85f);
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "Leagues");
        LocalizeHelper.Attach(title, "dungeon_leagues");
        var screen = root.AddComponent<DungeonLeaguePreviewController>();
        screen.FeatureType = Features.DungeonLeaguePreview;
        screen.MainUI = panel;
        screen.ClickBackgroundToExit = true;

        var list = GameObject.CreateUI("Leagues", panel);
        // Sized for twenty rows with a gap each: 20 × (62 + 4) = 1320, which leaves 280 of the
        // panel's 1600 for the title and the close button. A taller row or more leagues needs this
        // sum checked again.
        UiStyle.Place((RectTransform)list.transform, new Vector2(RowSize.X, 20 * (RowSize.Y + 4)), new Vector2(0, 10));
        var layout = list.AddComponent<VerticalLayoutGroup>();
        layout.spacing = 4;
        // The layout only positions the rows; with stretching and size control off, each keeps its
        // RowSize.
        layout.childForceExpandHeight = layout.childForceExpandWidth = false;
        layout.childControlHeight = layout.childControlWidth = false;
        layout.childAlignment = TextAnchor.UpperCenter;
        screen._listParent = list.transform;
        // The sample hangs on the panel, not on the list, so it takes no place among the rows. It
        // is inactive, and the controller activates each clone.
        var template = Row(panel);
        template.gameObject.SetActive(false);
        screen._itemTemplate = template;

        var (close, _, label) = UiStyle.PillButton(panel, CloseButtonName, "Close", 320, false);
        LocalizeHelper.Attach(label, "boss_chest_close");
        ((RectTransform)close.transform).anchoredPosition = new Vector2(0, -PanelSize.Y / 2 + 70);
        screen.Configure(closeButtons: [close]);
        return root;
    }

    /// <summary>
    /// Named with the bare prefix; the controller renames each clone through RowName, for example
    /// League7.
    /// </summary>
    private static DungeonLeaguePreviewItemController Row(RectTransform parent)
    {
        var row = UiStyle.RoundedBox(parent, RowPrefix, RowSize, RowFill);
        var item = row.gameObject.AddComponent<DungeonLeaguePreviewItemController>();
        var glow = UiStyle.RoundedBox(row, "Current", RowSize, Highlight);
        // The highlight covers the whole row, so it must not catch pointer input meant for what
        // lies under it.
        glow.gameObject.GetComponent<Image>()!.raycastTarget = false;
        item._fxCurrentLeague = glow.gameObject;
        // Each bar is 31 high, half of the row's 62, and sits 15 above or below the middle, so the
        // two halves meet there and can be filled separately.
        var top = UiStyle.ProgressBar(row, "LineTop", new Vector2(10, 31), new Vector2(-420, 15));
        var bottom = UiStyle.ProgressBar(row, "LineBottom", new Vector2(10, 31), new Vector2(-420, -15));
        // InitData writes only 0 or 1, which this range turns into an empty or a full half.
        top.minValue = bottom.minValue = 0;
        top.maxValue = bottom.maxValue = 1;
        item._progressSliderTop = top;
        item._progressSliderBot = bottom;
        item._leagueLevel = UiStyle.Label(row, "Number", "1", UiStyle.BodySize);
        UiStyle.Place(item._leagueLevel.rectTransform, new Vector2(80, 60), new Vector2(-360, 0));
        item._leagueName = UiStyle.Label(row, "Name", "", UiStyle.SmallSize, TextAnchor.MiddleLeft);
        UiStyle.Place(item._leagueName.rectTransform, new Vector2(230, 60), new Vector2(-190, 0));
        var rewards = ItemTemplates.ItemPreview();
        rewards.transform.SetParent(row, false);
        ((RectTransform)rewards.transform).anchoredPosition = new Vector2(230, 0);
        // The shared item preview is shrunk to 28 percent to suit the low row; a change to RowSize
        // calls for a new scale.
        rewards.transform.localScale = new Vector3(0.28f, 0.28f, 1f);
        item._rewardsPreview = rewards.GetComponent<ItemPreviewController>();
        return item;
    }
}
