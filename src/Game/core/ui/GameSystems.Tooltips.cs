using System.Numerics;
using Engine.Assets;
using Engine.Logging;
using Engine.Objects;
using Engine.Tasks;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Layout;
using Game.Core.Objects;
using Game.Core.UI.Screens;
using Game.Core.UI.Widgets;
using Game.Data.Config;
using Game.Data.Rewards;

namespace Game.Core.UI;

/// <summary>Tooltips of the facade: one at a time, next to the control that asked for it.</summary>
public static partial class GameSystems
{
    private const int PlainTooltipLifetimeMs = 2000;

    /// <summary>The tooltip shown now; null when none is.</summary>
    public static GameObject? _tooltipObject => EngineObject.IsAliveRef(State._tooltipObject) ? State._tooltipObject : null;

    /// <summary>Shows <paramref name="content"/> in a tooltip next to <paramref name="source"/>, replacing any tooltip shown.</summary>
    public static void ShowTooltip(RectTransform source, string content, TooltipAlignment align = TooltipAlignment.TopMid,
        float bonusX = 0, float bonusY = 0, Transform? parentCustom = null, bool setPivot = true)
    {
        var size = source.rect.size;
        var tooltip = PlaceTooltip(source, TooltipPlacement.TextOffset(align, size.X, size.Y), bonusX, bonusY);
        if (tooltip == null) return;
        if (tooltip.GetComponent<ITooltipView>() is { } view) view.InitData(content, align, setPivot);
        else ShowOnPlainTooltip(tooltip, content);
        MoveUnder(tooltip, parentCustom);
        KeepOnScreen(tooltip);
    }

    /// <summary>Shows <paramref name="data"/> in a reward tooltip next to <paramref name="source"/>, replacing any tooltip shown.</summary>
    public static void ShowTooltip(RectTransform source, IReadOnlyList<Resource> data, TooltipAlignment align = TooltipAlignment.Mid,
        float bonusX = 0, float bonusY = 0, Transform? parentCustom = null, bool setPivot = true)
    {
        var size = source.rect.size;
        var tooltip = PlaceTooltip(source, TooltipPlacement.RewardOffset(align, size.X, size.Y), bonusX, bonusY);
        if (tooltip == null) return;
        if (tooltip.GetComponent<ITooltipView>() is { } view) view.InitData(data, align, setPivot);
        else Debug.LogWarning("The tooltip template cannot list rewards; the reward tooltip stays empty.");
        MoveUnder(tooltip, parentCustom);
        KeepOnScreen(tooltip);
    }

    private static GameObject? PlaceTooltip(RectTransform source, Vector2 offset, float bonusX, float bonusY)
    {
        var state = State;
        if (EngineObject.IsAliveRef(state._tooltipObject)) EngineObject.Destroy(state._tooltipObject);
        state._tooltipObject = null;

        var template = TooltipTemplate();
        if (template == null) return null;
        var p = source.localPosition;
        var at = new Vector3(p.X + offset.X + bonusX, p.Y + offset.Y + bonusY, p.Z);
        var placed = PoolingManager.Instantiate<Transform>(template, at, source.parent, isShowObject: true, isUI: true);
        if (placed == null) return null;
        state._tooltipObject = placed.gameObject;
        // Placed beside its control, not laid out with it: a row or grid of controls keeps its places.
        var element = placed.gameObject.GetComponent<LayoutElement>() ?? placed.gameObject.AddComponent<LayoutElement>();
        element.ignoreLayout = true;
        return placed.gameObject;
    }

    /// <summary>Moves the tooltip the least distance that brings its whole box inside the screen.</summary>
    private static void KeepOnScreen(GameObject tooltip)
    {
        if (tooltip.transform is not RectTransform rect || tooltip.GetComponentInParent<Canvas>() is not { } canvas) return;
        if (canvas.rootCanvas.transform is not RectTransform screen) return;
        Span<Vector3> box = stackalloc Vector3[4];
        Span<Vector3> bounds = stackalloc Vector3[4];
        rect.GetWorldCorners(box);
        screen.GetWorldCorners(bounds);
        float dx = Overflow(box[0].X, box[2].X, bounds[0].X, bounds[2].X);
        float dy = Overflow(box[0].Y, box[2].Y, bounds[0].Y, bounds[2].Y);
        if (dx != 0 || dy != 0) rect.position += new Vector3(dx, dy, 0);
    }

    // The shift that puts [min, max] inside [low, high]; a box wider than the screen keeps its left or lower edge inside.
    private static float Overflow(float min, float max, float low, float high)
    {
        if (min < low) return low - min;
        return max > high ? Math.Max(high - max, low - min) : 0;
    }

    private static GameObject? TooltipTemplate()
    {
        var path = DataManager.GeneralAssets?.TooltipElement;
        var template = string.IsNullOrEmpty(path) ? null : Resources.Load<GameObject>(path);
        if (EngineObject.IsAliveRef(template)) return template;
        Debug.LogWarning($"No tooltip template at \"{path}\"; the tooltip is skipped.");
        return null;
    }

    // A template with only a one-line label cannot remove itself, so the facade does it after the usual time.
    private static void ShowOnPlainTooltip(GameObject tooltip, string content)
    {
        var label = tooltip.GetComponent<TooltipElementController>();
        if (label == null)
        {
            Debug.LogWarning("The tooltip template has no text view; the tooltip stays empty.");
            return;
        }
        label.InitData(content);
        RemoveLater(tooltip).Forget();
    }

    private static async Task RemoveLater(GameObject tooltip)
    {
        await GameTask.Delay(PlainTooltipLifetimeMs, DelayType.Realtime);
        if (EngineObject.IsAliveRef(tooltip)) EngineObject.Destroy(tooltip);
    }

    private static void MoveUnder(GameObject tooltip, Transform? parentCustom)
    {
        if (EngineObject.IsAliveRef(parentCustom)) tooltip.transform.SetParent(parentCustom, true);
    }
}
