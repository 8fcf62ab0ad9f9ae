/*
 * Builds the widgets shared by the travel event screens and hands them over in two ways. Header
 * writes most of its widgets straight into the fields of the given TravelEventScreen, while the
 * bar, the cell parts and the close button are returned for the caller to store or wire. Positions
 * are offsets inside the panel, so a caller passes in the height at which the header starts.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Layout;
using Game.Core.UI.Style;
using Game.Core.UI.Widgets;
using Game.Core.UI.Widgets.Templates;
using Game.Data.Saves;

namespace Game.Modes.Travel.Events;

/// <summary>The parts both travel event screens are built from: the countdown, the progress, the final rewards and the cells.</summary>
public static class TravelEventTemplateParts
{
    public const string FinalRewards = "FinalRewards";
    public const string Progress = "Progress";
    public const string CloseName = "CloseTravelEvent";
    /// <summary>
    /// The close button and the gacha header derive their places from this height, but the gacha
    /// outcomes and board sit at fixed offsets, so check those when changing it.
    /// </summary>
    public static readonly Vector2 PanelSize = new(1000, 1560);
    public static readonly Vector2 CellSize = new(200, 230);
    private static readonly Color Gold = new(0.98f, 0.8f, 0.25f, 1f);

    /// <summary>Countdown, bar, milestone count, next reward and the final rewards' button and row, top down from <paramref name="top"/>.</summary>
    public static (Slider Bar, Text BarText) Header(TravelEventScreen screen, RectTransform panel, float top)
    {
        var cooldown = UiStyle.Label(panel, "Cooldown", "", UiStyle.SmallSize);
        UiStyle.Place(cooldown.rectTransform, new Vector2(600, 50), new Vector2(0, top));
        cooldown.color = Gold;
        screen._cooldown = cooldown;

        // At 640 wide and centred on -80 the bar runs from -400 to 240, which leaves room for the
        // reduced reward cell at 340.
        var bar = UiStyle.ProgressBar(panel, Progress, new Vector2(640, 48), new Vector2(-80, top - 90));
        var barText = UiStyle.Label(bar.transform, "Value", "0/0", UiStyle.SmallSize);
        UiStyle.Place(barText.rectTransform, new Vector2(640, 48), Vector2.Zero);
        var next = ItemTemplates.ItemElement();
        next.name = "NextReward";
        next.transform.SetParent(panel, false);
        next.transform.localScale = new Vector3(0.6f, 0.6f, 1);
        ((RectTransform)next.transform).anchoredPosition = new Vector2(340, top - 90);
        screen._nextReward = next.GetComponent<ItemElementController>();

        var total = UiStyle.Label(panel, "TotalProgress", "", UiStyle.SmallSize);
        UiStyle.Place(total.rectTransform, new Vector2(800, 50), new Vector2(-80, top - 160));
        screen._progressTotalText = total;

        var (button, _, label) = UiStyle.PillButton(panel, FinalRewards, "Final rewards", 420, false);
        LocalizeHelper.Attach(label, "travel_final_rewards");
        ((RectTransform)button.transform).anchoredPosition = new Vector2(0, top - 260);
        screen._finalRewardButton = button;
        // Not hidden here: TravelEventScreen.Awake deactivates the group and attaches the button's
        // listener, so both fields must be set by the time it runs. A tap then shows the group for
        // FinalRewardsSeconds.
        var group = UiStyle.RoundedBox(panel, "FinalRewardsGroup", new Vector2(940, ItemTemplates.CellSize.Y + 40), UiStyle.PanelBorder);
        group.anchoredPosition = new Vector2(0, top - 420);
        var row = ItemTemplates.ItemPreview();
        row.transform.SetParent(group, false);
        UiStyle.Place((RectTransform)row.transform, new Vector2(900, ItemTemplates.CellSize.Y), Vector2.Zero);
        screen._finalRewards = row.GetComponent<ItemPreviewController>();
        screen._finalRewardsGroup = group.gameObject;
        // Returned, not assigned, because TravelEventScreen has no fields for the bar and its
        // text; the concrete screen keeps them in its own.
        return (bar, barText);
    }

    /// <summary>A row of detail cells at <paramref name="at"/>.</summary>
    public static RectTransform Cells(Transform parent, string name, Vector2 size, Vector2 at)
    {
        var row = GameObject.CreateUI(name, parent);
        UiStyle.Place((RectTransform)row.transform, size, at);
        var grid = row.AddComponent<GridLayoutGroup>();
        // Four cells across need 4 * 200 + 3 * 16 = 848, which fits the gacha screen's 920 wide
        // rows; five would need 1064.
        grid.cellSize = CellSize;
        grid.spacing = new Vector2(16, 16);
        grid.childAlignment = TextAnchor.MiddleCenter;
        return (RectTransform)row.transform;
    }

    /// <summary>A cell with a picture and its "+points" line, kept inactive as the template.</summary>
    public static (GameObject Cell, Image Picture, Text Points) Cell(Transform parent, string name)
    {
        var cell = UiStyle.RoundedBox(parent, name, CellSize, UiStyle.PanelFill);
        var picture = UiStyle.Box(cell, "Picture", new Vector2(160, 160), Color.white);
        // Within the cell's 230 height the picture spans -55 to 105 and the points line -110 to
        // -60, so the two don't overlap.
        picture.anchoredPosition = new Vector2(0, 25);
        var points = UiStyle.Label(cell, "Points", "+0", UiStyle.SmallSize);
        UiStyle.Place(points.rectTransform, new Vector2(190, 50), new Vector2(0, -85));
        points.color = Gold;
        // Runs after the box and picture exist, so neither takes raycasts, and clones of the cell
        // inherit that.
        foreach (var image in cell.gameObject.GetComponentsInChildren<Image>(true)) image.raycastTarget = false;
        // TravelEventScreen.NewCell activates each clone, so the template itself can stay hidden.
        cell.gameObject.SetActive(false);
        return (cell.gameObject, picture.gameObject.GetComponent<Image>()!, points);
    }

    public static Button Close(RectTransform panel)
    {
        // Only builds and places the button, 100 above the panel's bottom edge at -1560 / 2 + 100
        // = -680. Closing works once the caller passes it to the screen's Configure.
        var (close, _, label) = UiStyle.PillButton(panel, CloseName, "Close", 420, false);
        LocalizeHelper.Attach(label, "boss_chest_close");
        ((RectTransform)close.transform).anchoredPosition = new Vector2(0, -PanelSize.Y / 2 + 100);
        return close;
    }
}
