using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Layout;
using Engine.UI.Scrolling;
using Game.Core.UI.Kit.Layout;

namespace Game.Tests.Core.UI.Kit;

public sealed class LayoutHelperTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private static UI_GridLayoutGroup Grid(int children)
    {
        var go = GameObject.CreateUI("Grid");
        ((RectTransform)go.transform).sizeDelta = new Vector2(1000, 800);
        var grid = go.AddComponent<UI_GridLayoutGroup>();
        grid.cellSize = new Vector2(200, 100);
        grid.spacing = new Vector2(10, 10);
        grid.constraint = GridConstraint.FixedColumnCount;
        grid.constraintCount = 4;
        grid.childAlignment = TextAnchor.MiddleCenter;
        for (int i = 0; i < children; i++) GameObject.CreateUI("Cell" + i, go.transform);
        LayoutRebuilder.ForceRebuildLayoutImmediate((RectTransform)go.transform);
        return grid;
    }

    private static float X(UI_GridLayoutGroup grid, int child) => ((RectTransform)grid.transform.GetChild(child)).anchoredPosition.X;

    [Fact]
    public void TheLastIncompleteRowIsCentredUnderTheFullRows()
    {
        var grid = Grid(10);
        // Four cells span 830 of 1000: full rows start at 85, the two last cells (410) at 295; X is the cell centre.
        Assert.Equal(185f, X(grid, 0), 3);
        Assert.Equal(185f, X(grid, 4), 3);
        Assert.Equal(815f, X(grid, 7), 3);
        Assert.Equal(395f, X(grid, 8), 3);
        Assert.Equal(605f, X(grid, 9), 3);
    }

    [Fact]
    public void AFullLastRowKeepsTheCommonOffset()
    {
        var grid = Grid(8);
        Assert.Equal(185f, X(grid, 4), 3);
    }

    [Theory]
    [InlineData(false, 0f, 100f)]
    [InlineData(true, -70.7107f, 70.7107f)]
    public void CircleItemsGoClockwiseFromTheAngleBonus(bool autoBonus, float firstX, float firstY)
    {
        var go = GameObject.CreateUI("Wheel");
        for (int i = 0; i < 4; i++) GameObject.CreateUI("Item" + i, go.transform);
        var circle = go.AddComponent<UI_CircleLayoutGroup>();
        circle._diameter = 200;
        circle._autoBonusAngle = autoBonus;
        circle.SetAngleBonus(90);
        Assert.Equal(4, circle.GetItemCount());
        var first = circle.items[0].localPosition;
        Assert.Equal(firstX, first.X, 3);
        Assert.Equal(firstY, first.Y, 3);
        if (!autoBonus) Assert.Equal(100f, circle.items[1].localPosition.X, 3);
    }

    private (UI_ScrollViewSnap Snap, Transform Content) SnapList(UI_ScrollViewSnap.ScrollViewTypes kind)
    {
        var view = GameObject.CreateUI("View");
        var scroll = view.AddComponent<ScrollRect>();
        scroll.enabled = false;
        var content = GameObject.CreateUI("Content", view.transform);
        content.SetActive(false);
        HorizontalOrVerticalLayoutGroup layout = kind == UI_ScrollViewSnap.ScrollViewTypes.Horizontal
            ? content.AddComponent<HorizontalLayoutGroup>() : content.AddComponent<VerticalLayoutGroup>();
        layout.spacing = 20;
        layout.enabled = false;
        for (int i = 0; i < 5; i++) ((RectTransform)GameObject.CreateUI("Item" + i, content.transform).transform).sizeDelta = new Vector2(300, 300);
        var snap = content.AddComponent<UI_ScrollViewSnap>();
        snap._scrollRect = scroll;
        snap._scrollType = kind;
        content.SetActive(true);
        return (snap, content.transform);
    }

    [Theory]
    [InlineData(UI_ScrollViewSnap.ScrollViewTypes.Horizontal, -500f, -640f)]
    [InlineData(UI_ScrollViewSnap.ScrollViewTypes.Horizontal, -400f, -320f)]
    [InlineData(UI_ScrollViewSnap.ScrollViewTypes.Vertical, 500f, 640f)]
    public void AReleasedListSnapsToTheNearerItem(UI_ScrollViewSnap.ScrollViewTypes kind, float released, float snapped)
    {
        var (snap, content) = SnapList(kind);
        bool vertical = kind == UI_ScrollViewSnap.ScrollViewTypes.Vertical;
        content.localPosition = vertical ? new Vector3(0, released, 0) : new Vector3(released, 0, 0);
        snap.ListenerMethod(Vector2.Zero);
        Assert.True(snap._isSnaping);
        host.Step(15);
        Assert.Equal(snapped, vertical ? content.localPosition.Y : content.localPosition.X, 2);
        Assert.Equal(0f, vertical ? content.localPosition.X : content.localPosition.Y);
    }

    [Theory]
    [InlineData(-320f)]
    [InlineData(10f)]
    [InlineData(-1400f)]
    public void AListOnAnItemOrPastAnEndDoesNotSnap(float released)
    {
        var (snap, content) = SnapList(UI_ScrollViewSnap.ScrollViewTypes.Horizontal);
        content.localPosition = new Vector3(released, 0, 0);
        snap.ListenerMethod(Vector2.Zero);
        Assert.False(snap._isSnaping);
    }
}
