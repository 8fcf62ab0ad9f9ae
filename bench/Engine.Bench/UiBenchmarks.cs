/*
 * Builds one busy UI screen and measures frames, hit testing, scrolling and drawing on it. Setup
 * registers the counting draw context, creates the canvas, fills it through the Build methods,
 * places the pointer and steps until the screen has settled. The Build methods share the Rect and
 * Label helpers, and BuildList also stores the list's content for ScrollingFrame to move. Draw
 * renders the registered passes without advancing a frame.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Input;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Events;
using Engine.UI.Layout;
using Engine.UI.Scrolling;
using Engine.Window;

namespace Engine.Bench;

/// <summary>
/// A screen of about 500 UI elements (texts, images, buttons, layout groups and a recycling list of 1,000
/// rows) with the pointer resting over the list: the cost of a steady frame (input, hit testing, layout
/// checks) and of drawing it.
/// </summary>
[MemoryDiagnoser]
public class UiBenchmarks
{
    private HeadlessHost host = null!;
    private CountingDrawContext draw = null!;
    private RenderPasses passes = null!;
    private UiSystem ui = null!;
    private Vector2 pointerWindow;

    /// <summary>Graphics on the screen, reported for the record.</summary>
    public int GraphicCount { get; private set; }

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost();
        passes = host.Context.Services.GetOrAdd(() => new RenderPasses());
        draw = new CountingDrawContext();
        // Registered under the interface, so that drawing code which asks the context for an
        // IDrawContext gets this counter. The field keeps the concrete type for Reset and
        // DrawCallCount.
        host.Context.Services.Set<IDrawContext>(draw);
        ui = UiSystem.Current;
        EventSystem.EnsureExists();
        var canvas = GameObject.CreateUI("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        // Siblings made later are drawn over earlier ones, so the order of these calls decides
        // what covers what, and with it the hit test and the batching.
        BuildTopBar(canvas.transform);
        BuildGrid(canvas.transform);
        BuildMenu(canvas.transform);
        BuildList(canvas.transform);
        BuildLabels(canvas.transform);
        var driver = host.Input();
        driver.PointerMove(new Vector2(540, 500));
        // The driver takes the point in canvas units, while RaycastTop is given window units.
        // Keeping the converted point makes LayoutAndHitTest probe the same spot as the pointer.
        pointerWindow = ui.CanvasToWindow(new Vector2(540, 500));
        host.Step(10);
        // The top bar makes 20 graphics, the grid 240, the menu 80 and the labels 120, which is
        // 460 in all. The list adds its background and four for each row.
        GraphicCount = 0;
        foreach (var c in ui.DrawOrder) GraphicCount += c.DrawList.GraphicCount;
        Console.WriteLine($"// UI benchmark screen: {GraphicCount} graphics");
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    /// <summary>One whole headless frame: input, pointer routing with its hit test, updates, layout checks.</summary>
    [Benchmark]
    public void SteadyFrame() => host.Step();

    /// <summary>Layout and structure checks plus one hit test, without the rest of the frame.</summary>
    [Benchmark]
    public Graphic? LayoutAndHitTest()
    {
        // Brings layout and structure up to date first, so the hit test does not work on old
        // rectangles.
        ui.Refresh();
        return ui.RaycastTop(pointerWindow);
    }

    /// <summary>
    /// Set by BuildList, so Setup must have run before ScrollingFrame.
    /// </summary>
    private RectTransform listContent = null!;
    private int scrollStep;

    /// <summary>A frame while the list scrolls: rows move, leave and come back recycled.</summary>
    [Benchmark]
    public void ScrollingFrame()
    {
        // Back and forth over 3,000 units, so the benchmark can run any number of frames.
        scrollStep = (scrollStep + 1) % 400;
        // Step 199 gives 2,985, step 200 gives 3,000, step 201 gives 2,985 and step 399 gives 15,
        // after which step 0 gives 0. The position thus changes by 15 units every frame, even at
        // the turns, and a row of 100 units passes about every seven frames.
        float y = scrollStep < 200 ? scrollStep * 15f : (400 - scrollStep) * 15f;
        // Moves the content directly instead of dragging it, so the pointer stays at rest and no
        // drag handling is measured.
        listContent.anchoredPosition = new Vector2(0, y);
        host.Step();
    }

    /// <summary>Drawing every canvas through the draw context.</summary>
    [Benchmark]
    public int Draw()
    {
        // Clears the tally, so the result covers this drawing alone and does not grow from call to
        // call.
        draw.Reset();
        var all = passes.All;
        for (int i = 0; i < all.Count; i++) all[i].Render(ui.Viewport);
        return draw.DrawCallCount;
    }

    /// <summary>
    /// Makes a UI object under the parent and sets its sizeDelta. The cast relies on CreateUI
    /// giving the object a RectTransform.
    /// </summary>
    private static RectTransform Rect(Transform parent, string name, Vector2 size)
    {
        var rt = (RectTransform)GameObject.CreateUI(name, parent).transform;
        rt.sizeDelta = size;
        return rt;
    }

    private static Engine.UI.Text Label(Transform parent, string text, int size)
    {
        var label = Rect(parent, "Label", new Vector2(200, 40)).gameObject.AddComponent<Engine.UI.Text>();
        label.fontSize = size;
        label.text = text;
        // Labels take no pointer hits, so the hit test passes through them to the button or image
        // behind.
        label.raycastTarget = false;
        return label;
    }

    private static void BuildTopBar(Transform canvas)
    {
        var bar = Rect(canvas, "TopBar", new Vector2(1080, 120));
        // Anchored along the whole top edge with the pivot on that edge, so the bar hangs down
        // from the top of the canvas.
        bar.anchorMin = new Vector2(0, 1);
        bar.anchorMax = new Vector2(1, 1);
        bar.pivot = new Vector2(0.5f, 1);
        bar.gameObject.AddComponent<HorizontalLayoutGroup>().spacing = 8;
        for (int i = 0; i < 10; i++)
        {
            var cell = Rect(bar, $"Currency{i}", new Vector2(100, 100));
            cell.gameObject.AddComponent<Image>();
            // The colour tag makes the text go through rich text parsing. The numbers run from 0
            // to 11,106, so the label lengths differ too.
            Label(cell, $"<color=#FFD700>{i * 1234}</color>", 28);
        }
    }

    private static void BuildGrid(Transform canvas)
    {
        var grid = Rect(canvas, "Grid", new Vector2(1000, 700));
        grid.anchoredPosition = new Vector2(0, 450);
        var layout = grid.gameObject.AddComponent<GridLayoutGroup>();
        layout.cellSize = new Vector2(90, 60);
        layout.spacing = new Vector2(6, 6);
        layout.constraint = GridConstraint.FixedColumnCount;
        // 120 cells in 10 columns give 12 rows. A row is 10 × 90 + 9 × 6 = 954 units wide, which
        // fits the grid's 1,000.
        layout.constraintCount = 10;
        for (int i = 0; i < 120; i++)
        {
            var cell = Rect(grid, $"Cell{i}", new Vector2(90, 60));
            cell.gameObject.AddComponent<Image>();
            cell.gameObject.AddComponent<Button>();
            Label(cell, $"Lv.{i}", 20);
        }
    }

    private static void BuildMenu(Transform canvas)
    {
        var menu = Rect(canvas, "Menu", new Vector2(200, 1200));
        menu.anchorMin = menu.anchorMax = new Vector2(1, 0.5f);
        menu.pivot = new Vector2(1, 0.5f);
        var column = menu.gameObject.AddComponent<VerticalLayoutGroup>();
        // Keeps the rows at their preferred height instead of sharing out the spare space: 40 rows
        // of 28 units need 1,120 of the menu's 1,200.
        column.childForceExpandHeight = false;
        for (int i = 0; i < 40; i++)
        {
            var item = Rect(menu, $"Menu{i}", new Vector2(200, 28));
            item.gameObject.AddComponent<LayoutElement>().preferredHeight = 28;
            item.gameObject.AddComponent<Image>();
            item.gameObject.AddComponent<Button>();
            Label(item, $"<b>Menu</b> {i}", 18);
        }
    }

    /// <summary>
    /// Builds a masked viewport, its scrolling content and one row that serves as the template for
    /// all the others. The list view recycles copies of that row, so 1,000 entries do not need
    /// 1,000 live rows.
    /// </summary>
    private void BuildList(Transform canvas)
    {
        var view = Rect(canvas, "List", new Vector2(800, 800));
        view.anchoredPosition = new Vector2(-100, -450);
        view.gameObject.AddComponent<Image>();
        view.gameObject.AddComponent<RectMask2D>();
        var content = Rect(view, "Content", new Vector2(0, 800));
        listContent = content;
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.horizontal = false;
        var list = view.gameObject.AddComponent<LoopListView>();
        var row = Rect(content, "row", new Vector2(800, 100));
        row.gameObject.AddComponent<Image>();
        row.gameObject.AddComponent<Button>();
        var icon = Rect(row, "Icon", new Vector2(80, 80));
        icon.anchoredPosition = new Vector2(-340, 0);
        // The icon takes no hits, so a pointer over it reaches the row's button.
        icon.gameObject.AddComponent<Image>().raycastTarget = false;
        // This label must be made before the next one, because the row callback changes the first
        // Text it finds among the children. In the other order the titles would replace the "0/10"
        // text.
        Label(row, "Quest", 30).rectTransform.anchoredPosition = new Vector2(0, 20);
        Label(row, "0/10", 24).rectTransform.anchoredPosition = new Vector2(0, -20);
        list.itemTemplates.Add(row.gameObject);
        // Row texts are made up front so that the measured frames show the list's own cost.
        var titles = new string[1000];
        for (int i = 0; i < titles.Length; i++) titles[i] = "Quest " + i;
        // The callback supplies the row for an index. A negative index yields null, meaning no
        // row. The name passed to NewListViewItem must match that of the template object, "row". A
        // recycled row still shows its old title, so the text is set each time.
        list.InitListView(1000, (v, index) =>
        {
            if (index < 0) return null;
            var item = v.NewListViewItem("row");
            if (item == null) return null;
            item.gameObject.GetComponentInChildren<Engine.UI.Text>()!.text = titles[index];
            return item;
        });
    }

    private static void BuildLabels(Transform canvas)
    {
        for (int i = 0; i < 60; i++)
        {
            var label = Label(canvas, $"Note {i}: <size=20>small</size> and <color=red>red</color>", 24);
            // Integer division and remainder lay the notes out in 6 columns and 10 rows. Note 13
            // is in column 1 and row 2, so it sits at (-240, -140), with its badge 80 units to the
            // left.
            label.rectTransform.anchoredPosition = new Vector2(-400 + (i % 6) * 160, -200 + (i / 6) * 30);
            var image = Rect(canvas, $"Badge{i}", new Vector2(30, 30)).gameObject.AddComponent<Image>();
            image.rectTransform.anchoredPosition = new Vector2(-480 + (i % 6) * 160, -200 + (i / 6) * 30);
            // These badges are made after the list and partly overlap it, so they must not take
            // hits meant for its rows.
            image.raycastTarget = false;
        }
    }
}
