/*
 * Builds the item detail screen and connects its parts to ItemDetailController. The backdrop and
 * panel come first, then the controller, then the cell, description and close button that are
 * placed in the panel. The cell is a copy of the registered ItemElement template, so that template
 * must be available when Build runs for the screen to show one. Configure comes last because it
 * needs the finished close button.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Style;
using static Game.Core.Util.EnumBase;
using static Game.Core.UI.Widgets.Templates.WidgetParts;

namespace Game.Core.UI.Widgets.Templates;

/// <summary>Builds the item detail screen: dimmed backdrop (a tap outside closes it), a panel with the name as its title, the cell and the description.</summary>
internal static class ItemDetailTemplate
{
    private static readonly Vector2 PanelSize = new(900, 980);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(WidgetTemplates.ItemDetail);
        var backdrop = UiStyle.DimmedBackdrop(root.transform);
        backdrop.gameObject.AddComponent<Button>().targetGraphic = backdrop;
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, string.Empty);

        var screen = root.AddComponent<ItemDetailController>();
        screen.FeatureType = Features.ItemDetail;
        screen.MainUI = panel;
        screen.ClickBackgroundToExit = true;
        screen._itemName = title;

        // Load gives null when the path yields no object or the object has no such component; the
        // screen is then built without a cell and _item stays unset.
        var cellTemplate = WidgetTemplates.Load<ItemElementController>(WidgetTemplates.ItemElement);
        if (cellTemplate != null)
        {
            var cell = EngineObject.Instantiate(cellTemplate, panel);
            // The cell becomes 240 square (200 * 1.2) and hangs 170 below the panel's top, so it
            // ends at 410, 30 above the description. The size goes into the rect while the scale
            // is put back to one, so the two do not multiply.
            At((RectTransform)cell.transform, new Vector2(0.5f, 1), ItemTemplates.CellSize * 1.2f, new Vector2(0, -170));
            cell.transform.localScale = Vector3.One;
            screen._item = cell;
        }

        var content = UiStyle.Label(panel, "Content", string.Empty, UiStyle.BodySize, TextAnchor.UpperCenter);
        // 900 - 120 = 780 wide, a margin of 60 on each side; it spans 440 to 820 below the panel's
        // top.
        At((RectTransform)content.transform, new Vector2(0.5f, 1), new Vector2(PanelSize.X - 120, 380), new Vector2(0, -440));
        screen._itemContent = content;

        var (close, _, closeLabel) = UiStyle.PillButton(panel, "Close", "OK", 360, focus: true);
        Game.Data.Saves.LocalizeHelper.Attach(closeLabel, "button0");
        At((RectTransform)close.transform, Bottom, new Vector2(360, UiStyle.ButtonHeight), new Vector2(0, 50));
        screen.Configure(closeButtons: [close]);
        return root;
    }
}
