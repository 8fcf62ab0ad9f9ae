/*
 * Builds the tooltip's object tree and registers the builder under a path, which TooltipSpawner
 * falls back to when the general assets name none. Text and reward grid share the same bubble; the
 * TooltipController on the root shows one and hides the other at each InitData.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Layout;
using Game.Core.UI.Style;
using Game.Core.UI.Widgets;

namespace Game.Shell.Rewards;

/// <summary>Builds the tooltip bubble under the path the general assets name for their <c>TooltipElement</c> ("Prefabs/UI/Tooltip").</summary>
/// <remarks>Not "Prefabs/UI/TooltipElement": that path holds the widgets' one-line label, a different template.</remarks>
public static class TooltipTemplate
{
    public const string Path = "Prefabs/UI/Tooltip";
    public const float CellSize = 120f;

    private static readonly Vector2 BubbleSize = new(640, 160);

    public static void Register(TemplateRegistry templates) => templates.Register(Path, Build);

    public static GameObject Build()
    {
        var root = GameObject.CreateUI("TooltipElement");
        var rect = (RectTransform)root.transform;
        rect.sizeDelta = BubbleSize;
        root.AddComponent<Image>().color = UiStyle.PanelBorder;
        // Twice the border width comes off each dimension, so the centred fill leaves an even rim
        // of the root's colour.
        UiStyle.Box(root.transform, "Fill", BubbleSize - new Vector2(2 * UiStyle.BorderWidth), UiStyle.PanelFill);

        var content = UiStyle.Label(root.transform, "Content", "", UiStyle.SmallSize);
        UiStyle.Stretch(content.gameObject);
        ((RectTransform)content.transform).sizeDelta = new Vector2(-32, -16);

        var items = GameObject.CreateUI("Items", root.transform);
        ((RectTransform)items.transform).sizeDelta = BubbleSize - new Vector2(24, 24);
        // Four cells and three gaps take 4 * 120 + 3 * 12 = 516 of the 616 units available; the
        // 136 height holds one row, as two need 252.
        var grid = items.AddComponent<CenteredGridLayoutGroup>();
        grid.cellSize = new Vector2(CellSize, CellSize);
        grid.spacing = new Vector2(12, 12);
        grid.columns = 4;
        var preview = items.AddComponent<ItemPreviewController>();
        preview._itemTemplate = RewardItemCellTemplate.Build(root.transform, CellSize);

        // The controller skips null references, so an unassigned field here would show no content
        // and raise no error.
        var tooltip = root.AddComponent<TooltipController>();
        tooltip._content = content;
        tooltip._itemPreview = preview;
        return root;
    }
}
