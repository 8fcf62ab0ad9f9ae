/*
 * Builds the unlock popup's object tree in code and wires it to UnlockFeatureController. Register
 * hands Build to the template registry under Name, and Build returns the root with the controller
 * on it. BuildEntry makes a single entry with an empty name, which the controller passes to the
 * pool as the template for each feature in its list. No feature data is read here: the entries are
 * filled when the controller's LoadData runs.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Layout;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using static Game.Core.Util.EnumBase;
using Game.Data.Saves;

namespace Game.Shell.Unlock;

/// <summary>Builds the unlock popup: a titled panel of feature entries (icon over lower-case name) and a close button.</summary>
public static class UnlockFeatureTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.UnlockFeature);

    private static readonly Vector2 PanelSize = new(960, 900);
    private static readonly Vector2 EntrySize = new(280, 300);
    private static readonly Vector2 IconSize = new(200, 200);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        var backdrop = UiStyle.DimmedBackdrop(root.transform);
        backdrop.gameObject.AddComponent<Button>();
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, GameSystems.Localize("unlockfeature"));
        LocalizeHelper.Attach(title, "unlockfeature");

        var list = GameObject.CreateUI("Features", panel);
        var listRect = (RectTransform)list.transform;
        listRect.sizeDelta = new Vector2(PanelSize.X - 60, 640);
        listRect.anchoredPosition = new Vector2(0, 20);
        var grid = list.AddComponent<CenteredGridLayoutGroup>();
        grid.cellSize = EntrySize;
        grid.spacing = new Vector2(24, 24);
        // Three columns take 3 * 280 + 2 * 24 = 888 of the list's 900 width (960 - 60), and two
        // rows take 2 * 300 + 24 = 624 of its 640 height, so a seventh entry starts a row that no
        // longer fits.
        grid.columns = 3;
        grid.childAlignment = TextAnchor.MiddleCenter;

        var (close, _, closeLabel) = UiStyle.PillButton(panel, "Close", "OK", 360, focus: true);
        LocalizeHelper.Attach(closeLabel, "button0");
        var closeRect = (RectTransform)close.transform;
        // With both anchors at the panel's bottom centre, the 110 below counts up from the bottom
        // edge, whatever the panel's height.
        closeRect.anchorMin = closeRect.anchorMax = new Vector2(0.5f, 0);
        closeRect.anchoredPosition = new Vector2(0, 110);

        // Covers the popup while it closes, so a second tap reaches nothing.
        var block = UiStyle.DimmedBackdrop(root.transform, "Block", 0f).gameObject;
        block.SetActive(false);

        var controller = root.AddComponent<UnlockFeatureController>();
        controller.FeatureType = Features.UnlockFeature;
        controller.MainUI = panel;
        controller.ClickBackgroundToExit = true;
        controller.Configure(closeButtons: [close]);
        controller._featureParent = list.transform;
        // The template hangs under the root and not under the list, so it never becomes a cell of
        // the grid; without it the controller builds no entries.
        controller._featureObjectTemplate = BuildEntry(root.transform);
        // The controller turns these on when it opens and off when it closes, and switches the
        // block the opposite way.
        controller.objects = [panel.gameObject];
        controller.block = block;
        return root;
    }

    // Kept inactive inside the screen: the pool copies it under the list.
    private static GameObject BuildEntry(Transform parent)
    {
        var entry = GameObject.CreateUI("FeatureEntry", parent);
        ((RectTransform)entry.transform).sizeDelta = EntrySize;
        var icon = UiStyle.Box(entry.transform, "Icon", IconSize, Engine.Maths.Color.white);
        icon.anchoredPosition = new Vector2(0, 40);
        var name = UiStyle.Label(entry.transform, "Name", "", UiStyle.BodySize);
        var nameRect = (RectTransform)name.transform;
        nameRect.sizeDelta = new Vector2(EntrySize.X, 70);
        nameRect.anchoredPosition = new Vector2(0, -110);
        var view = entry.AddComponent<UnlockFaetureItemController>();
        view._icon = icon.gameObject.GetComponent<Image>();
        view._name = name;
        entry.SetActive(false);
        return entry;
    }
}
