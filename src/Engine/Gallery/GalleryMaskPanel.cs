/*
 * Clips a grid of 24 numbered tiles to a viewport smaller than the grid. The tiles sit in a
 * content node whose size is computed from the constants, and a GridLayoutGroup with the same
 * numbers places them. An endless tween then slides the content back and forth under the
 * viewport's RectMask2D.
 */
using System.Numerics;
using Engine.Tweens;
using Engine.UI;
using Engine.UI.Layout;

namespace Engine.Gallery;

/// <summary>A viewport that clips a larger, gliding grid of tiles laid out by a grid layout group.</summary>
internal static class GalleryMaskPanel
{
    public const string Name = "MaskPanel";

    private const int Columns = 6, TileRows = 4;
    private const float Tile = 84f, Spacing = 8f;

    public static void Build(GalleryPanel panel)
    {
        var body = panel.Body;
        var viewport = GalleryUi.Box(body, "Viewport", GalleryStyle.Page);
        // Leaves 40 units for the hint: a gap of 4 and a height of 36.
        float viewHeight = panel.BodyHeight - 40;
        GalleryUi.Place(viewport.rectTransform, 0, 0, panel.BodyWidth, viewHeight);
        viewport.gameObject.AddComponent<RectMask2D>();

        var content = GalleryUi.Node(viewport.transform, "Content");
        // Six tiles, five gaps and a margin on both sides: 504 + 40 + 16 = 560. The height works
        // out the same way to 376.
        float width = Columns * Tile + (Columns - 1) * Spacing + 2 * Spacing;
        float height = TileRows * Tile + (TileRows - 1) * Spacing + 2 * Spacing;
        // Pinned by its top-left corner, so position zero shows the first tile, and a negative x
        // with a positive y reveals the far corner.
        content.anchorMin = content.anchorMax = new Vector2(0, 1);
        content.pivot = new Vector2(0, 1);
        content.sizeDelta = new Vector2(width, height);
        content.anchoredPosition = Vector2.Zero;
        var grid = content.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(Tile, Tile);
        grid.spacing = new Vector2(Spacing, Spacing);
        // The padding takes whole numbers, so a fractional Spacing would be cut here but not in
        // the size computed above.
        grid.padding = new RectOffset((int)Spacing, (int)Spacing, (int)Spacing, (int)Spacing);
        grid.constraint = GridConstraint.FixedColumnCount;
        grid.constraintCount = Columns;
        for (int i = 0; i < Columns * TileRows; i++)
        {
            // Integer division adds one accent step per row: tile 6, the first of the second row,
            // takes accent 7, not 6.
            var tile = GalleryUi.Box(content, $"Tile{i}", GalleryStyle.Accent(i + i / Columns));
            var number = GalleryUi.Label(tile.transform, "Number", (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture),
                30, GalleryStyle.Page, TextAnchor.MiddleCenter, bold: true);
            GalleryUi.Fill(number.rectTransform);
        }

        // Glide from corner to corner so tiles keep crossing the clipped edges.
        var far = new Vector2(-(width - panel.BodyWidth), height - viewHeight);
        content.DOAnchorPos(far, 3f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);

        var hint = GalleryUi.Label(body, "Hint", "RectMask2D clips the grid", GalleryStyle.SmallSize, GalleryStyle.Muted);
        GalleryUi.Place(hint.rectTransform, 0, viewHeight + 4, panel.BodyWidth, 36);
    }
}
