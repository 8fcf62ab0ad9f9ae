/*
 * Checks scroll views, the recycling list and grid, and the tree index counter. The view tests
 * build a scroll view with UiBuilder, move it by pointer input or by writing the content's
 * anchoredPosition, and let host.Step run frames before reading the result. Content hangs from the
 * viewport's top edge, so a growing positive Y means scrolling further down. For the lists,
 * templates are registered first, then an Init call supplies the callback that picks a template by
 * name for each index. RecyclingList and SweepDownAndBack hold the setup shared by several list
 * tests.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Input;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Layout;
using Engine.UI.Scrolling;

namespace Engine.Tests.UI;

/// <summary>
/// xUnit does not run classes of one collection in parallel with each other, which matters for the
/// test here that measures allocated bytes.
/// </summary>
[Collection(AllocationChecks.Name)]
public sealed class ScrollingTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ADragThatStartsOnAButtonScrollsTheListAndClicksNothing()
    {
        var canvas = UiBuilder.Canvas();
        var scroll = UiBuilder.ScrollView(canvas.transform, new Vector2(540, 960), new Vector2(600, 800));
        var content = scroll.content!;
        var column = content.gameObject.AddComponent<VerticalLayoutGroup>();
        // Without forced expansion each row keeps its preferred 100 units, so the fitter makes the
        // content 20 × 100 = 2000 high.
        column.childForceExpandHeight = false;
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = FitMode.PreferredSize;
        var clicks = new List<string>();
        int ups = 0;
        for (int i = 0; i < 20; i++)
        {
            var b = UiBuilder.Button(content, $"Row{i}", Vector2.Zero, new Vector2(600, 100), clicks);
            b.gameObject.AddComponent<LayoutElement>().preferredHeight = 100;
            b.onPointerUp.AddListener(() => ups++);
        }
        host.Step();
        Assert.Equal(2000, content.sizeDelta.Y);

        // Row2 sits 200–300 units below the viewport's top edge (1360).
        host.Input().Drag(new Vector2(540, 1110), new Vector2(540, 1410), frames: 10);

        Assert.Empty(clicks);
        // The pressed button still hears the pointer lift, though the drag has cancelled its
        // click.
        Assert.Equal(1, ups);
        // Up to 50 of the 300 units may be lost before the press turns into a drag.
        Assert.InRange(content.anchoredPosition.Y, 250, 300);
        float released = content.anchoredPosition.Y;
        host.Step(30);
        Assert.True(content.anchoredPosition.Y > released, "the list keeps gliding after the finger lifts");
    }

    [Fact]
    public void ATapOnAButtonInsideAListStillClicksIt()
    {
        var canvas = UiBuilder.Canvas();
        var scroll = UiBuilder.ScrollView(canvas.transform, new Vector2(540, 960), new Vector2(600, 800));
        var clicks = new List<string>();
        var row = UiBuilder.Button(scroll.content!, "Row", Vector2.Zero, new Vector2(600, 100), clicks);
        var rt = row.GetComponent<Graphic>()!.rectTransform;
        // UiBuilder places rectangles from the lower-left corner. Anchoring to the top centre
        // instead, with the centre 50 below, puts the row at 1260–1360, directly under the
        // viewport's top edge.
        rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 1);
        rt.anchoredPosition = new Vector2(0, -50);

        // The finger wanders 3 across and 4 up, a distance of 5, which must still count as a tap
        // and not as a drag.
        host.Input().PointerDown(new Vector2(540, 1310)).PointerMove(new Vector2(543, 1314)).PointerUp();

        Assert.Equal(new[] { "Row" }, clicks);
    }

    [Fact]
    public void ContentPulledPastTheTopSpringsBack()
    {
        var canvas = UiBuilder.Canvas();
        var scroll = UiBuilder.ScrollView(canvas.transform, new Vector2(540, 960), new Vector2(600, 800));
        scroll.content!.sizeDelta = new Vector2(0, 3000);
        host.Step();

        host.Input().PointerDown(new Vector2(540, 900));
        // Ten moves of 40 drag the finger 400 units down while the list already stands at its top.
        for (int i = 1; i <= 10; i++) host.Input().PointerMove(new Vector2(540, 900 - 40 * i));
        Assert.True(scroll.content.anchoredPosition.Y < 0, "pulled down past the top");
        Assert.True(scroll.content.anchoredPosition.Y > -400, "the rubber band gives less than the finger moved");
        host.Input().PointerUp();
        // 120 frames give the spring time to come to rest; a normalized position of 1 is the top.
        host.Step(120);
        Assert.Equal(0, scroll.content.anchoredPosition.Y, 0.5);
        Assert.Equal(1, scroll.verticalNormalizedPosition, 0.01);
    }

    [Fact]
    public void TheWheelScrollsTheListUnderThePointer()
    {
        var canvas = UiBuilder.Canvas();
        var scroll = UiBuilder.ScrollView(canvas.transform, new Vector2(540, 960), new Vector2(600, 800));
        scroll.content!.sizeDelta = new Vector2(0, 3000);
        // Clamped movement stops hard at the ends, so the checks need no waiting for a spring.
        scroll.movementType = MovementType.Clamped;
        host.Step();

        // Two notches down move the content 120, or 60 per notch. Five notches up would then lead
        // to 120 − 300 = −180, and clamping holds it at 0.
        host.Input().Scroll(new Vector2(540, 960), -2);
        Assert.Equal(120, scroll.content.anchoredPosition.Y, 0.5);
        host.Input().Scroll(new Vector2(540, 960), 5);
        Assert.Equal(0, scroll.content.anchoredPosition.Y, 0.5);
    }

    /// <summary>
    /// Builds a 600 by 800 list with a 100-high "row" template and one 40-high template per spacer
    /// name. The names are the keys NewListViewItem looks up. The caller still has to call
    /// InitListView, and can change the row template before that.
    /// </summary>
    private static LoopListView RecyclingList(Transform canvas, out GameObject row, params string[] spacers)
    {
        var scroll = UiBuilder.ScrollView(canvas, new Vector2(540, 960), new Vector2(600, 800));
        var list = scroll.gameObject.AddComponent<LoopListView>();
        row = UiBuilder.Rect(scroll.content!, "row", Vector2.Zero, new Vector2(600, 100)).gameObject;
        row.AddComponent<Image>();
        list.itemTemplates.Add(row);
        foreach (var name in spacers)
        {
            var spacer = UiBuilder.Rect(scroll.content!, name, Vector2.Zero, new Vector2(600, 40)).gameObject;
            list.itemTemplates.Add(spacer);
        }
        return list;
    }

    [Fact]
    public void TheRecyclingListBuildsOnlyTheRowsInViewAndReusesThemOverAThousandRows()
    {
        var canvas = UiBuilder.Canvas();
        var list = RecyclingList(canvas.transform, out _);
        var requested = new HashSet<int>();
        list.InitListView(1000, (view, index) =>
        {
            // The list also asks for index −1, the place of a leading spacer; null says there is
            // none.
            if (index < 0) return null;
            requested.Add(index);
            return view.NewListViewItem("row");
        });
        // 800 units of view and a 100-unit margin below: 9 rows of 100 at the top of the list.
        Assert.Equal(9, list.ShownItemCount);
        int afterInit = list.CreatedItemCount;
        var content = list.scrollRect!.content!;
        Assert.Equal(100_000, content.sizeDelta.Y);

        // Steps of 230 are shorter than the 800-unit view, so no row is jumped over. The last
        // stop, 99,130, shows the list down to 99,930, which is 30 units into row 999.
        for (float y = 0; y <= 100_000 - 800; y += 230)
        {
            content.anchoredPosition = new Vector2(0, y);
            host.Step();
            Assert.InRange(list.ShownItemCount, 9, 12);
        }
        // Rows leaving the view must serve the ones entering: the whole trip may create at most
        // two more than the first fill.
        Assert.True(list.CreatedItemCount <= afterInit + 2, $"made {list.CreatedItemCount} rows for 1000");
        Assert.Equal(1000, requested.Count);
        Assert.NotNull(list.GetShownItemByItemIndex(999));
        Assert.Null(list.GetShownItemByItemIndex(0));
    }

    [Fact]
    public void ScrollingARecycledListBackAndForthAllocatesNothing()
    {
        var canvas = UiBuilder.Canvas();
        var list = RecyclingList(canvas.transform, out var row);
        // The label is added to the template before InitListView, so the rows made from it carry
        // text and the measurement covers text as well.
        UiBuilder.Rect(row.transform, "Label", Vector2.Zero, new Vector2(600, 100)).gameObject.AddComponent<Engine.UI.Text>().text = "Quest";
        // A static lambda captures nothing, so the callback itself brings no closure into the
        // measurement.
        list.InitListView(1000, static (view, index) => index < 0 ? null : view.NewListViewItem("row"));
        var content = list.scrollRect!.content!;
        // One round trip first, so the rows and the pool's lists reach their working size.
        SweepDownAndBack(content);

        // This counter covers only the current thread, and it never falls when garbage is
        // collected, so a difference of 0 means nothing was allocated here.
        long before = GC.GetAllocatedBytesForCurrentThread();
        SweepDownAndBack(content);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Moves the content 15 units a frame: 0 to 2985 in the first 200 frames, then from 3000 back
    /// to 15. Every position gets its own frame, so the list recycles rows in both directions.
    /// </summary>
    private void SweepDownAndBack(RectTransform content)
    {
        for (int i = 0; i < 400; i++)
        {
            content.anchoredPosition = new Vector2(0, (i < 200 ? i : 400 - i) * 15f);
            host.Step();
        }
    }

    [Fact]
    public void TheRecyclingListPlacesSpacersAndMovesAnItemToTheStart()
    {
        var canvas = UiBuilder.Canvas();
        var list = RecyclingList(canvas.transform, out _, "PaddingTop", "PaddingBot");
        const int rows = 50;
        // The count is 51 because the bottom spacer takes index 50, after rows 0–49. The top
        // spacer sits at −1 and is not counted.
        list.InitListView(rows + 1, (view, index) =>
            index < 0 ? view.NewListViewItem("PaddingTop")
            : index >= rows ? view.NewListViewItem("PaddingBot")
            : view.NewListViewItem("row"));
        var content = list.scrollRect!.content!;
        Assert.Equal("PaddingTop", list.GetShownItemByItemIndex(-1)!.ItemName);
        // The 40-high spacer comes first, and the row's position is its middle, another 50 further
        // down.
        Assert.Equal(-40 - 50, list.GetShownItemByItemIndex(0)!.rectTransform.anchoredPosition.Y);

        // The offset leaves 30 units between the view's top and item 20: 40 + 2000 − 30 = 2010.
        list.MovePanelToItemIndex(20, 30);
        Assert.Equal(40 + 20 * 100 - 30, content.anchoredPosition.Y);
        Assert.Equal(20, list.GetShownItemByItemIndex(20)!.ItemIndex);

        // The bottom spacer starts at 5040, but the content is 5080 high and the view 800, so
        // scrolling stops at 4280.
        list.MovePanelToItemIndex(rows, 0);
        Assert.Equal(40 + rows * 100 + 40, content.sizeDelta.Y);
        Assert.Equal(content.sizeDelta.Y - 800, content.anchoredPosition.Y);
        Assert.Equal("PaddingBot", list.GetShownItemByItemIndex(rows)!.ItemName);

        // With 10 items index 50 is never reached, so there is no bottom spacer. The content
        // shrinks to 1040, and the kept position is pulled back from 4280 to 240.
        list.SetListItemCount(10, resetPos: false);
        Assert.Equal(40 + 10 * 100 - 800, content.anchoredPosition.Y);
        list.SetListItemCount(10, resetPos: true);
        Assert.Equal(0, content.anchoredPosition.Y);
    }

    [Fact]
    public void ASnappingListReportsTheNearestItemAndSettlesOnIt()
    {
        var canvas = UiBuilder.Canvas();
        var list = RecyclingList(canvas.transform, out _);
        list.snapEnabled = true;
        var reported = new List<int>();
        // Snapping and the listener are set before InitListView, so the first nearest item is
        // reported too.
        list.onSnapNearestChanged.AddListener(reported.Add);
        list.InitListView(30, (view, index) => index < 0 ? null : view.NewListViewItem("row"));
        // The view's middle, 400, is equally far from the middles of item 3 (350) and item 4
        // (450); the tie goes to the lower index.
        Assert.Equal(3, list.CurSnapNearItemIndex);

        var content = list.scrollRect!.content!;
        // The view's middle is now at 920, 30 from the middle of item 9 and 70 from that of item
        // 8.
        content.anchoredPosition = new Vector2(0, 520);
        host.Step(90);
        Assert.Equal(9, list.CurSnapNearItemIndex);
        // Item 9 spans 900–1000; its middle sits on the viewport's middle.
        Assert.Equal(550, content.anchoredPosition.Y, 0.5);
        Assert.Equal(new[] { 3, 9 }, reported);
    }

    [Fact]
    public void TheTreeCounterMapsFlatIndexesToCategoriesAndRows()
    {
        var tree = new TreeViewItemCounter();
        tree.AddTreeItem(2);
        tree.AddTreeItem(0);
        tree.AddTreeItem(3);
        Assert.Equal(8, tree.GetTotalItemAndChildCount());
        // Row −1 stands for the category itself, so three categories and five rows give 8 entries.
        // The empty category 1 still takes flat index 3.
        var expected = new[] { (0, -1), (0, 0), (0, 1), (1, -1), (2, -1), (2, 0), (2, 1), (2, 2) };
        for (int i = 0; i < expected.Length; i++)
        {
            Assert.True(tree.QueryTreeItemByTotalIndex(i, out int category, out int row));
            Assert.Equal(expected[i], (category, row));
            Assert.Equal(i, tree.GetTotalIndex(category, row));
        }
        // Valid indexes run from 0 to 7, so 8 is one past the end and must be refused.
        Assert.False(tree.QueryTreeItemByTotalIndex(8, out _, out _));
    }

    [Fact]
    public void TheGridSpansTheViewWhateverWidthItsContentStartedWith()
    {
        var canvas = UiBuilder.Canvas();
        var scroll = UiBuilder.ScrollView(canvas.transform, new Vector2(540, 960), new Vector2(800, 800));
        // The content is stretched across the 800-unit view, where sizeDelta adds to the width. It
        // therefore starts 900 wide, and the grid has to bring it back to 800.
        scroll.content!.sizeDelta = new Vector2(100, 100);
        var grid = scroll.gameObject.AddComponent<LoopGridView>();
        grid.itemTemplates.Add(UiBuilder.Rect(scroll.content, "cell", Vector2.Zero, new Vector2(200, 200)).gameObject);
        grid.cellSize = new Vector2(200, 200);
        grid.InitGridView(8, (g, index, row, column) => g.NewListViewItem("cell"));
        host.Step();

        // The first cell's left edge meets the view's left edge (140 on the canvas).
        var corners = grid.GetShownItemByItemIndex(0)!.rectTransform.GetWorldCorners();
        Assert.Equal(140, corners[0].X, 0.5);
        Assert.Equal(800, scroll.content.rect.width, 0.5);
    }

    [Fact]
    public void TheGridBuildsCellsWithTheirRowAndColumn()
    {
        var canvas = UiBuilder.Canvas();
        var scroll = UiBuilder.ScrollView(canvas.transform, new Vector2(540, 960), new Vector2(800, 800));
        var grid = scroll.gameObject.AddComponent<LoopGridView>();
        var cell = UiBuilder.Rect(scroll.content!, "cell", Vector2.Zero, new Vector2(200, 200)).gameObject;
        grid.itemTemplates.Add(cell);
        grid.columnCount = 4;
        grid.cellSize = new Vector2(200, 200);
        var calls = new List<(int, int, int)>();
        grid.InitGridView(100, (g, index, row, column) =>
        {
            calls.Add((index, row, column));
            return g.NewListViewItem("cell");
        });
        // Rows 0–4 touch the 800-unit view with its 100-unit margin.
        Assert.Equal(20, grid.ShownItemCount);
        // With four columns, index 6 falls in row 6 / 4 = 1 and column 6 % 4 = 2.
        Assert.Contains((6, 1, 2), calls);
        // Positions are cell middles measured from the content's top-left corner, with Y negative
        // downwards: (500, −300).
        Assert.Equal(new Vector2(2 * 200 + 100, -1 * 200 - 100), grid.GetShownItemByItemIndex(6)!.rectTransform.anchoredPosition);
        // Item 97 is in the last row, number 24. The jump may create at most one row of four cells
        // beyond the first 20.
        grid.MovePanelToItemIndex(97, 0);
        Assert.NotNull(grid.GetShownItemByItemIndex(99));
        Assert.True(grid.CreatedItemCount <= 24);
    }
}
