/*
 * Shows 240 numbered cells through a LoopGridView that sits on the same object as the scroll view.
 * Build registers one template cell, then hands the grid a callback that takes an item and dresses
 * it for the index asked for. Column count, cell size, spacing and template are all set before
 * InitGridView, which starts the grid with them.
 */
using System.Globalization;
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Scrolling;

namespace Engine.Gallery;

/// <summary>A recycling grid of numbered cells in four columns; only the rows in view are built.</summary>
internal static class GalleryGridPanel
{
    public const string Name = "GridPanel";
    public const int CellCount = 240;
    private const int Columns = 4;
    private const float Spacing = 6f;

    public static void Build(GalleryPanel panel)
    {
        var body = panel.Body;
        float viewHeight = panel.BodyHeight - 38;
        var view = GalleryUi.ClippedView(body, "GridView", panel.BodyWidth, viewHeight);
        var (content, _) = GalleryUi.VerticalScroll(view);

        // Four cells and three gaps fill the width: 338 gives (338 - 18) / 4 = 80, and a height of
        // 57.6.
        float cell = (panel.BodyWidth - (Columns - 1) * Spacing) / Columns;
        var grid = view.gameObject.AddComponent<LoopGridView>();
        grid.columnCount = Columns;
        grid.cellSize = new Vector2(cell, cell * 0.72f);
        grid.spacing = new Vector2(Spacing, Spacing);
        grid.itemTemplates.Add(CellTemplate(content, grid.cellSize));

        // The texts are made once up front, so binding a cell while scrolling formats no number.
        var numbers = new string[CellCount];
        for (int i = 0; i < CellCount; i++) numbers[i] = (i + 1).ToString(CultureInfo.InvariantCulture);
        grid.InitGridView(CellCount, (gridView, index, row, column) =>
        {
            // The name asked for here must stay the same as the one CellTemplate gives its box.
            var item = gridView.NewListViewItem("cell");
            if (item == null) return null;
            // A recycled item still carries its last cell's look, so colour and number are both
            // set on each bind. Using row + column gives diagonal bands of one accent.
            item.GetComponent<Image>()!.color = GalleryStyle.Accent(row + column) * 0.8f + GalleryStyle.Panel * 0.2f;
            item.GetComponentInChildren<Text>()!.text = numbers[index];
            return item;
        });

        var hint = GalleryUi.Label(body, "Hint", $"LoopGridView · {CellCount} cells", GalleryStyle.SmallSize, GalleryStyle.Muted);
        GalleryUi.Place(hint.rectTransform, 0, viewHeight + 4, panel.BodyWidth, 34);
    }

    private static GameObject CellTemplate(RectTransform content, Vector2 size)
    {
        var cell = GalleryUi.Box(content, "cell", GalleryStyle.Teal);
        GalleryUi.Place(cell.rectTransform, 0, 0, size.X, size.Y);
        var label = GalleryUi.Label(cell.transform, "Number", "", 28, GalleryStyle.Page, TextAnchor.MiddleCenter, bold: true);
        GalleryUi.Fill(label.rectTransform);
        return cell.gameObject;
    }
}
