/*
 * Shows a thousand rows through a LoopListView that asks a callback for the item at an index.
 * Build registers three templates; the callback picks one by name, fills a row through
 * GalleryListRow.Show and hands it back. A ticker reports the number of created items in the title
 * bar, and three buttons move the same list. The names given to the templates must match the ones
 * the callback asks for.
 */
using System.Globalization;
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.Tweens;
using Engine.UI;
using Engine.UI.Scrolling;

namespace Engine.Gallery;

/// <summary>A recycling list of a thousand rows between a "PaddingTop" and a "PaddingBot" spacer, with jump buttons.</summary>
/// <remarks>Only the rows in view (and a margin) exist; the note in the title bar counts the row objects ever made.</remarks>
internal static class GalleryListPanel
{
    public const string Name = "ListPanel";
    public const int RowCount = 1000;
    public const float RowHeight = 44f;

    public static void Build(GalleryPanel panel)
    {
        var body = panel.Body;
        // The 52 units left below the view hold the buttons: a gap of 8 and a height of 44.
        float viewHeight = panel.BodyHeight - 52;
        var view = GalleryUi.ClippedView(body, "ListView", panel.BodyWidth, viewHeight);
        var (content, scroll) = GalleryUi.VerticalScroll(view);
        var list = view.gameObject.AddComponent<LoopListView>();
        list.itemSpacing = 2f;
        // Rows start 46 units apart (44 plus the spacing of 2), so a margin of 60 covers a little
        // more than one row beyond the view.
        list.viewMargin = 60f;
        list.itemTemplates.Add(Spacer(content, "PaddingTop", "top of the list", panel.BodyWidth));
        list.itemTemplates.Add(RowTemplate(content, panel.BodyWidth));
        list.itemTemplates.Add(Spacer(content, "PaddingBot", "end of the list", panel.BodyWidth));

        // Made once: rows are rebuilt every time they scroll into view, and naming them must not allocate.
        var names = new string[RowCount];
        // Indexes count from 0 and captions from 1: index 0 reads "Row 0001" and index 999 reads
        // "Row 1000".
        for (int i = 0; i < RowCount; i++) names[i] = "Row " + (i + 1).ToString("0000", CultureInfo.InvariantCulture);
        // The extra item is the bottom spacer: with a count of 1001 the last index is 1000, which
        // is past the last row.
        list.InitListView(RowCount + 1, (listView, index) =>
        {
            // A negative index stands for the top spacer, so rows keep the indexes 0 to 999 and
            // can look up their captions directly.
            if (index < 0) return listView.NewListViewItem("PaddingTop");
            if (index >= RowCount) return listView.NewListViewItem("PaddingBot");
            var item = listView.NewListViewItem("row");
            if (item == null) return null;
            var row = item.GetComponent<GalleryListRow>()!;
            // Show sets the caption, accent and stripe together, so a reused row keeps nothing of
            // the index it showed before.
            row.Show(names[index], index);
            return item;
        });

        // The note proves the recycling: the row objects made stay a handful however far the list scrolls.
        var made = panel.SetNote("");
        // Starts at -1, which no count can equal, so the first tick writes the note even when no
        // item exists yet. Later ticks build a new string only when the count has changed.
        int shownMade = -1;
        GalleryTicker.Every(panel.Root, 0f, 0.25f, () =>
        {
            if (list.CreatedItemCount == shownMade) return;
            shownMade = list.CreatedItemCount;
            made.text = $"{shownMade} objects";
        }, unscaled: true);

        // Three equal buttons with two gaps of 8 fill the width exactly: a body 328 wide gives 104
        // each, at 0, 112 and 224.
        float third = (panel.BodyWidth - 2 * 8) / 3;
        var top = GalleryUi.Button(body, "TopButton", "Top", GalleryStyle.Blue);
        GalleryUi.Place(top.GetComponent<Image>()!.rectTransform, 0, viewHeight + 8, third, 44);
        // A normalized position of 1 is the top of the list and 0 the bottom, hence the opposite
        // value on the End button.
        top.onClick.AddListener(() => scroll.DOVerticalNormalizedPos(1f, 0.6f));
        var middle = GalleryUi.Button(body, "MiddleButton", "Row 500", GalleryStyle.Blue);
        GalleryUi.Place(middle.GetComponent<Image>()!.rectTransform, third + 8, viewHeight + 8, third, 44);
        // Index 499 is the row captioned "Row 0500". This jumps by item index, while the other two
        // buttons tween the scroll position.
        middle.onClick.AddListener(() => list.MovePanelToItemIndex(499, 0));
        var end = GalleryUi.Button(body, "EndButton", "End", GalleryStyle.Blue);
        GalleryUi.Place(end.GetComponent<Image>()!.rectTransform, 2 * (third + 8), viewHeight + 8, third, 44);
        end.onClick.AddListener(() => scroll.DOVerticalNormalizedPos(0f, 0.6f));
    }

    /// <summary>
    /// Builds the object that rows are made from. The GalleryListRow on it holds references to the
    /// parts that change with the index; the "recycled" note is the same on all rows and needs
    /// none.
    /// </summary>
    private static GameObject RowTemplate(RectTransform content, float width)
    {
        var background = GalleryUi.Box(content, "row", GalleryStyle.Panel);
        GalleryUi.Place(background.rectTransform, 0, 0, width, RowHeight);
        var bar = GalleryUi.Box(background.transform, "Accent", GalleryStyle.Teal);
        GalleryUi.Place(bar.rectTransform, 0, 0, 8, RowHeight);
        var label = GalleryUi.Label(background.transform, "Label", "", GalleryStyle.BodySize, GalleryStyle.Title);
        // The left inset of 22 keeps the caption clear of the accent bar, which is 8 wide.
        GalleryUi.Fill(label.rectTransform, 22, 0, 8, 0);
        var note = GalleryUi.Label(background.transform, "Note", "recycled", GalleryStyle.SmallSize, GalleryStyle.Muted, TextAnchor.MiddleRight);
        GalleryUi.Fill(note.rectTransform, 22, 0, 12, 0);
        var row = background.gameObject.AddComponent<GalleryListRow>();
        row.background = background;
        row.accent = bar;
        row.label = label;
        return background.gameObject;
    }

    /// <summary>
    /// Builds a captioned strip for one end of the list; its object name doubles as the template
    /// name.
    /// </summary>
    private static GameObject Spacer(RectTransform content, string name, string caption, float width)
    {
        var spacer = GalleryUi.Node(content, name);
        GalleryUi.Place(spacer, 0, 0, width, 34);
        var label = GalleryUi.Label(spacer, "Label", caption, GalleryStyle.SmallSize, GalleryStyle.Muted, TextAnchor.MiddleCenter);
        GalleryUi.Fill(label.rectTransform);
        return spacer.gameObject;
    }
}
