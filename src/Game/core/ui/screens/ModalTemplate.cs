using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Layout;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Core.UI.Screens;

/// <summary>
/// How a modal screen's template opens: the root over a dimmed backdrop, the titled panel, and the controller that a tap
/// beside the panel closes; and the two pieces its panel lays cells with: a hidden holder for the cell templates and a
/// centred row the cells go into.
/// </summary>
public static class ModalTemplate
{
    /// <summary>The root named <paramref name="name"/>, its backdrop, a panel titled by <paramref name="titleKey"/> (or left to
    /// the controller when null) and the controller of <paramref name="feature"/>, closed by a tap beside the panel.</summary>
    /// <param name="backdropTakesTaps">The backdrop catches taps itself, so nothing under the screen takes them.</param>
    public static (GameObject Root, RectTransform Panel, Text Title, T Controller) Open<T>(string name, Features feature, Vector2 panelSize,
        string? titleKey, float backdropAlpha = 0.75f, bool backdropTakesTaps = true)
        where T : FeatureBaseController, new()
    {
        var root = UiStyle.ScreenRoot(name);
        var backdrop = UiStyle.DimmedBackdrop(root.transform, alpha: backdropAlpha);
        if (backdropTakesTaps) backdrop.gameObject.AddComponent<Button>();
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", panelSize, "");
        if (titleKey != null) LocalizeHelper.Attach(title, titleKey);
        var controller = root.AddComponent<T>();
        controller.FeatureType = feature;
        controller.MainUI = panel;
        controller.ClickBackgroundToExit = true;
        return (root, panel, title, controller);
    }

    /// <summary>A hidden holder under <paramref name="parent"/> for the templates the screen copies its cells from.</summary>
    public static Transform HiddenTemplates(Transform parent)
    {
        var templates = GameObject.CreateUI("Templates", parent);
        templates.SetActive(false);
        return templates.transform;
    }

    /// <summary>A row of cells centred in <paramref name="size"/> at <paramref name="at"/>.</summary>
    /// <param name="cellsKeepTheirSize">Each cell keeps the size it was built with; otherwise the row sizes and stretches them.</param>
    public static Transform CellRow(RectTransform panel, string name, Vector2 size, Vector2 at, float spacing, bool cellsKeepTheirSize)
    {
        var row = GameObject.CreateUI(name, panel);
        UiStyle.Place((RectTransform)row.transform, size, at);
        var layout = row.AddComponent<HorizontalLayoutGroup>();
        layout.spacing = spacing;
        layout.childAlignment = TextAnchor.MiddleCenter;
        if (cellsKeepTheirSize)
            (layout.childControlWidth, layout.childControlHeight, layout.childForceExpandWidth, layout.childForceExpandHeight) = (false, false, false, false);
        return row.transform;
    }
}
