using System.Numerics;
using Engine.Assets;
using Engine.Logging;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Game.Data.Config;

namespace Game.Shell.Rewards;

/// <summary>Opens the general assets' tooltip next to a tapped object; what the screen facade's tooltip calls.</summary>
public static class TooltipSpawner
{
    /// <summary>A text tooltip at <paramref name="target"/>, moved by <paramref name="offset"/> canvas units; null when the template is missing.</summary>
    public static TooltipController? Show(string text, Transform target, TooltipController.TooltipAlignment align, Vector2 offset)
    {
        var tooltip = Create(target, offset);
        tooltip?.InitData(text, align);
        return tooltip;
    }

    /// <summary>A tooltip with a row of rewards at <paramref name="target"/>.</summary>
    public static TooltipController? Show(Data.Rewards.Resource[] rewards, Transform target, TooltipController.TooltipAlignment align, Vector2 offset)
    {
        var tooltip = Create(target, offset);
        tooltip?.InitData(rewards, align);
        return tooltip;
    }

    private static TooltipController? Create(Transform target, Vector2 offset)
    {
        string path = DataManager.GeneralAssets?.TooltipElement ?? TooltipTemplate.Path;
        var template = Resources.Load<GameObject>(path);
        if (!EngineObject.IsAliveRef(template))
        {
            Debug.LogWarning($"No tooltip template at \"{path}\"; the tooltip is not shown.");
            return null;
        }
        // Placed on the target's canvas, so it draws over the target's siblings.
        var canvas = target.GetComponentInParent<Canvas>();
        var parent = canvas != null ? canvas.transform : target;
        var created = EngineObject.Instantiate(template, parent);
        created.transform.position = target.position;
        if (created.transform is RectTransform rect) rect.anchoredPosition += offset;
        created.transform.SetAsLastSibling();
        return created.GetComponent<TooltipController>();
    }
}
