/*
 * Checks where layout groups put their children and when they do so. Group makes a container of
 * known size on a new canvas, Child adds elements to it, a host step runs the layout, and Box and
 * Boxes turn the resulting rectangles into numbers or text to compare. The later tests deal with
 * timing: what waits for the step, what an immediate rebuild does, and which changes cause a
 * rebuild at all.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Layout;

namespace Engine.Tests.UI;

public sealed class LayoutTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private static RectTransform Group(Vector2 size)
    {
        var canvas = UiBuilder.Canvas();
        return UiBuilder.Rect(canvas.transform, "Group", new Vector2(540, 960), size);
    }

    /// <summary>
    /// A preferred size below zero means "not set". With neither given, the child gets no
    /// LayoutElement and has only its own size, 50 × 50 unless another is passed.
    /// </summary>
    private static RectTransform Child(RectTransform parent, string name, float preferredWidth = -1, float preferredHeight = -1, Vector2? size = null)
    {
        var rt = (RectTransform)GameObject.CreateUI(name, parent).transform;
        rt.sizeDelta = size ?? new Vector2(50, 50);
        // One given value is enough to add the element; the other is then passed on as -1 and
        // stays unset.
        if (preferredWidth >= 0 || preferredHeight >= 0)
        {
            var e = rt.gameObject.AddComponent<LayoutElement>();
            e.preferredWidth = preferredWidth;
            e.preferredHeight = preferredHeight;
        }
        return rt;
    }

    /// <summary>A child's rectangle measured from its group's top-left corner, y down: (x, top, width, height).</summary>
    private static (float x, float top, float w, float h) Box(RectTransform child)
    {
        var size = child.sizeDelta;
        var p = child.anchoredPosition;
        // Adding zero turns -0 into 0 for printing.
        return (p.X - child.pivot.X * size.X + 0f, -(p.Y + (1 - child.pivot.Y) * size.Y) + 0f, size.X, size.Y);
    }

    /// <summary>
    /// Joins the children's boxes in sibling order as "x,top WxH", rounded to at most one decimal,
    /// so that a whole layout can be compared in one string.
    /// </summary>
    private static string Boxes(RectTransform group)
    {
        var parts = new List<string>();
        for (int i = 0; i < group.childCount; i++)
        {
            var (x, top, w, h) = Box((RectTransform)group.GetChild(i));
            parts.Add($"{x:0.#},{top:0.#} {w:0.#}x{h:0.#}");
        }
        return string.Join(" | ", parts);
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft, false, "10,30 100x130 | 120,30 200x130 | 330,30 100x130")]
    [InlineData(TextAnchor.MiddleCenter, false, "85,30 100x130 | 195,30 200x130 | 405,30 100x130")]
    [InlineData(TextAnchor.UpperLeft, true, "10,30 150x130 | 170,30 250x130 | 430,30 150x130")]
    public void ARowPlacesChildrenByPaddingSpacingAlignmentAndExpansion(TextAnchor alignment, bool expand, string expected)
    {
        var group = Group(new Vector2(600, 200));
        var row = group.gameObject.AddComponent<HorizontalLayoutGroup>();
        // The arguments are left, right, top and bottom. They leave 600 - 30 = 570 by 200 - 70 =
        // 130 for the children, which is why the rows are 130 high.
        row.padding = new RectOffset(10, 20, 30, 40);
        row.spacing = 10;
        row.childAlignment = alignment;
        // The children and gaps take 400 + 20 = 420 of the 570 units, leaving 150. When expanding,
        // each child gets 50 more; otherwise centring moves the row right by 75, from 10 to 85.
        row.childForceExpandWidth = expand;
        Child(group, "a", 100);
        Child(group, "b", 200);
        Child(group, "c", 100);

        host.Step();

        Assert.Equal(expected, Boxes(group));
    }

    [Fact]
    public void AColumnWithoutSizeControlKeepsChildSizesAndAlignsThem()
    {
        var group = Group(new Vector2(300, 500));
        var column = group.gameObject.AddComponent<VerticalLayoutGroup>();
        // With control off the group only positions its children, so their own sizeDelta must come
        // through unchanged.
        column.childControlWidth = column.childControlHeight = false;
        column.childForceExpandHeight = false;
        column.childAlignment = TextAnchor.LowerRight;
        column.spacing = 5;
        Child(group, "a", size: new Vector2(100, 100));
        Child(group, "b", size: new Vector2(200, 50));

        host.Step();

        // The content is 100 + 5 + 50 = 155 high, so aligned to the bottom it starts at 500 - 155
        // = 345. The right edges meet at 300, giving x 200 and 100.
        Assert.Equal("200,345 100x100 | 100,450 200x50", Boxes(group));
    }

    [Theory]
    [InlineData(GridCorner.UpperLeft, GridAxis.Horizontal, "0,0 | 110,0 | 220,0 | 0,110 | 110,110")]
    [InlineData(GridCorner.LowerRight, GridAxis.Horizontal, "220,110 | 110,110 | 0,110 | 220,0 | 110,0")]
    [InlineData(GridCorner.UpperLeft, GridAxis.Vertical, "0,0 | 0,110 | 110,0 | 110,110 | 220,0")]
    public void AGridFillsCellsFromItsStartCornerAlongItsStartAxis(GridCorner corner, GridAxis axis, string expected)
    {
        // Three columns and two rows need 320 × 210, so 10 units are spare each way. The expected
        // positions for the lower-right corner begin at 220,110, not 230,120: the start corner
        // reorders cells inside the block, while the block stays at the upper left.
        var group = Group(new Vector2(330, 220));
        var grid = group.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(100, 100);
        grid.spacing = new Vector2(10, 10);
        grid.startCorner = corner;
        grid.startAxis = axis;
        // The limit is set across the direction of filling, so both axes give the same block of 3
        // × 2 cells and differ only in the order in which it is filled.
        grid.constraint = axis == GridAxis.Horizontal ? GridConstraint.FixedColumnCount : GridConstraint.FixedRowCount;
        grid.constraintCount = axis == GridAxis.Horizontal ? 3 : 2;
        for (int i = 0; i < 5; i++) Child(group, $"c{i}");

        host.Step();

        var parts = new List<string>();
        for (int i = 0; i < 5; i++)
        {
            var (x, top, _, _) = Box((RectTransform)group.GetChild(i));
            parts.Add($"{x:0.#},{top:0.#}");
        }
        Assert.Equal(expected, string.Join(" | ", parts));
    }

    [Fact]
    public void TheCentredGridCentresItsShortLastRow()
    {
        var group = Group(new Vector2(300, 300));
        var grid = group.gameObject.AddComponent<CenteredGridLayoutGroup>();
        grid.cellSize = new Vector2(100, 100);
        grid.columns = 3;
        for (int i = 0; i < 5; i++) Child(group, $"c{i}");

        host.Step();

        // Two cells in the last row take 200 of the 300 units, so the row is moved in by 50.
        Assert.Equal("0,0 100x100 | 100,0 100x100 | 200,0 100x100 | 50,100 100x100 | 150,100 100x100", Boxes(group));
    }

    [Fact]
    public void TheCircleLayoutSpreadsChildrenClockwiseFromTheTop()
    {
        var group = Group(new Vector2(300, 300));
        var circle = group.gameObject.AddComponent<CircleLayoutGroup>();
        circle.radius = 100;
        for (int i = 0; i < 4; i++) Child(group, $"c{i}");

        host.Step();

        // Four children are 90° apart, and y points up here, so the first is at the top and the
        // second on the right.
        var expected = new[] { new Vector2(0, 100), new Vector2(100, 0), new Vector2(0, -100), new Vector2(-100, 0) };
        for (int i = 0; i < 4; i++)
        {
            var p = ((RectTransform)group.GetChild(i)).anchoredPosition;
            // The tolerance allows for rounding in the sine and cosine, which rarely give an exact
            // zero.
            Assert.Equal(expected[i].X, p.X, 0.01);
            Assert.Equal(expected[i].Y, p.Y, 0.01);
        }
    }

    [Fact]
    public void AFitterGrowsWithItsTextAtTheEndOfTheFrame()
    {
        var group = Group(new Vector2(400, 50));
        var label = group.gameObject.AddComponent<Engine.UI.Text>();
        label.fontSize = 20;
        label.text = "one";
        group.gameObject.AddComponent<ContentSizeFitter>().verticalFit = FitMode.PreferredSize;
        host.Step();
        float oneLine = group.sizeDelta.Y;
        // One line at font size 20 is 24 units high, so the three lines below must come to 72.
        Assert.Equal(24, oneLine, 0.01);

        label.text = "one\ntwo\nthree";
        // Changing the text does not resize the object at once; the fitter acts during the next
        // step.
        Assert.Equal(oneLine, group.sizeDelta.Y);
        host.Step();
        Assert.Equal(72, group.sizeDelta.Y, 0.01);
    }

    [Fact]
    public void AnImmediateRebuildPlacesANewChildAtOnce()
    {
        var group = Group(new Vector2(400, 400));
        var column = group.gameObject.AddComponent<VerticalLayoutGroup>();
        column.childForceExpandHeight = false;
        Child(group, "a", preferredHeight: 100);
        host.Step();

        var added = Child(group, "b", preferredHeight: 60);
        // No step follows, so the new child's position can come only from this call.
        LayoutRebuilder.ForceRebuildLayoutImmediate(group);

        // It starts under the first child's 100 units and gets the group's full width. Its height
        // stays at 60 because forced expansion is off.
        Assert.Equal((0f, 100f, 400f, 60f), Box(added));
    }

    [Fact]
    public void IgnoredChildrenAndDisabledGroupsKeepPositions()
    {
        var group = Group(new Vector2(400, 400));
        var column = group.gameObject.AddComponent<VerticalLayoutGroup>();
        column.childForceExpandHeight = false;
        var a = Child(group, "a", preferredHeight: 100);
        var loose = Child(group, "loose");
        // Takes the child out of the layout before the first step, so the group never gets to
        // place it.
        loose.gameObject.AddComponent<LayoutElement>().ignoreLayout = true;
        loose.anchoredPosition = new Vector2(123, 45);
        host.Step();
        Assert.Equal(new Vector2(123, 45), loose.anchoredPosition);
        Assert.Equal(100, a.sizeDelta.Y);

        column.enabled = false;
        // A new preferred size and a new child would normally call for a rebuild; with the group
        // disabled, the old height of 100 has to survive both.
        a.GetComponent<LayoutElement>()!.preferredHeight = 300;
        Child(group, "late", preferredHeight: 50);
        host.Step(2);
        Assert.Equal(100, a.sizeDelta.Y);

        column.enabled = true;
        // Enabling the group must catch up on what it missed. The heights 300 and 50 fit into 400,
        // so the first child gets all it asks for.
        host.Step();
        Assert.Equal(300, a.sizeDelta.Y);
    }

    [Fact]
    public void ASteadyLayoutIsNotRebuiltAgain()
    {
        var group = Group(new Vector2(400, 400));
        group.gameObject.AddComponent<VerticalLayoutGroup>();
        for (int i = 0; i < 10; i++)
        {
            var row = Child(group, $"row{i}");
            row.gameObject.AddComponent<HorizontalLayoutGroup>();
            Child(row, "icon", 50);
            Child(row, "label", 100);
        }
        // Lets the nested groups settle, so the count taken next does not include the initial
        // build.
        host.Step(2);
        var layout = UiSystem.Current.Layout;
        int before = layout.RebuildCount;
        host.Step(20);
        Assert.Equal(before, layout.RebuildCount);

        // Moving a child by hand (a tween) does not snap it back; resizing the group does.
        var first = (RectTransform)group.GetChild(0);
        first.anchoredPosition += new Vector2(0, 7);
        host.Step();
        Assert.Equal(before, layout.RebuildCount);
        group.sizeDelta = new Vector2(500, 400);
        host.Step();
        // Just one more, although the resize also changes the width of ten nested rows: the whole
        // tree is handled as a single rebuild.
        Assert.Equal(before + 1, layout.RebuildCount);
        Assert.Equal(500, first.sizeDelta.X);
    }
}
