using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Layout;
using Engine.UI.Scrolling;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Data.Saves;
using Game.Economy.Growth.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Packs;

/// <summary>Pieces the pack screens share: the titled modal panel with its controller and close button, and a vertical scrolling list.</summary>
public static class PackScreenParts
{
    /// <summary>A screen root with a dimmed backdrop that closes it, a panel titled by <paramref name="titleKey"/>, the controller and its close button.</summary>
    public static (GameObject Root, RectTransform Panel, T Controller) Screen<T>(string name, Features feature, Vector2 panelSize, string titleKey)
        where T : FeatureBaseController, new()
    {
        var (root, panel, _, controller) = ModalTemplate.Open<T>(name, feature, panelSize, titleKey);
        GrowthScreenParts.CloseButton(controller, panel, panelSize);
        return (root, panel, controller);
    }

    /// <summary>A masked, vertically scrolling box; returns the content its rows go into, laid out top down.</summary>
    public static RectTransform VerticalList(RectTransform parent, string name, Vector2 size, Vector2 at, float spacing)
    {
        var view = UiStyle.Box(parent, name, size, UiStyle.WithAlpha(UiStyle.Backdrop, 0.35f));
        view.anchoredPosition = at;
        view.gameObject.AddComponent<RectMask2D>();
        var content = (RectTransform)GameObject.CreateUI("Content", view).transform;
        content.anchorMin = new Vector2(0, 1);
        content.anchorMax = new Vector2(1, 1);
        content.pivot = new Vector2(0.5f, 1);
        var layout = content.gameObject.AddComponent<VerticalLayoutGroup>();
        layout.spacing = spacing;
        layout.childAlignment = TextAnchor.UpperCenter;
        (layout.childControlWidth, layout.childControlHeight, layout.childForceExpandWidth, layout.childForceExpandHeight) = (false, false, false, false);
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = FitMode.PreferredSize;
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.horizontal = false;
        scroll.vertical = true;
        return content;
    }
}
