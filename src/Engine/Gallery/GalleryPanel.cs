using System.Numerics;
using Engine.Maths;
using Engine.Transforms;
using Engine.UI;

namespace Engine.Gallery;

/// <summary>One labelled panel of the page: a title bar over a body that the panel's builder fills.</summary>
/// <remarks>
/// A world panel has no background behind its body, only a frame, so the world objects the builder places
/// in <see cref="WorldArea"/> show through (the UI draws over the world).
/// </remarks>
internal sealed class GalleryPanel
{
    public const float TitleHeight = 44f;
    public const float Padding = 12f;
    private const float FrameWidth = 3f;

    private readonly RectTransform titleBar;
    private Text? note;

    private GalleryPanel(RectTransform root, RectTransform titleBar, RectTransform body, Rect bodyArea)
    {
        this.titleBar = titleBar;
        Root = root;
        Body = body;
        BodyArea = bodyArea;
    }

    /// <summary>The panel object, named after the panel ("ButtonsPanel").</summary>
    public RectTransform Root { get; }

    /// <summary>The area under the title bar, inset by the padding; builders place their controls here.</summary>
    public RectTransform Body { get; }

    /// <summary>The body's rectangle in page units (origin at the page's lower-left).</summary>
    public Rect BodyArea { get; }

    public float BodyWidth => BodyArea.width;

    public float BodyHeight => BodyArea.height;

    /// <summary>The body's rectangle in world units, for world objects shown inside the panel.</summary>
    public Rect WorldArea => GalleryWorld.ToWorld(BodyArea);

    public static GalleryPanel Create(RectTransform page, string name, string title, Rect cell, bool world = false)
    {
        var root = GalleryUi.Node(page, name);
        root.anchorMin = root.anchorMax = Vector2.Zero;
        root.pivot = Vector2.Zero;
        root.anchoredPosition = cell.min;
        root.sizeDelta = cell.size;

        if (world) AddFrame(root);
        else
        {
            var background = root.gameObject.AddComponent<Image>();
            background.color = GalleryStyle.Panel;
            background.raycastTarget = false;
        }

        var bar = GalleryUi.Box(root, "TitleBar", GalleryStyle.TitleBar);
        bar.rectTransform.anchorMin = new Vector2(0, 1);
        bar.rectTransform.anchorMax = Vector2.One;
        bar.rectTransform.pivot = new Vector2(0.5f, 1);
        bar.rectTransform.sizeDelta = new Vector2(0, TitleHeight);
        bar.rectTransform.anchoredPosition = Vector2.Zero;
        var label = GalleryUi.Label(bar.transform, "Title", title, GalleryStyle.TitleSize, GalleryStyle.Title, bold: true);
        GalleryUi.Fill(label.rectTransform, left: Padding);

        var body = GalleryUi.Fill(GalleryUi.Node(root, "Body"), Padding, TitleHeight + Padding, Padding, Padding);
        var area = new Rect(cell.x + Padding, cell.y + Padding, cell.width - 2 * Padding, cell.height - TitleHeight - 2 * Padding);
        return new GalleryPanel(root, bar.rectTransform, body, area);
    }

    /// <summary>Shows a short live note at the right of the title bar (a count, the playing animation).</summary>
    public Text SetNote(string text)
    {
        if (note == null)
        {
            note = GalleryUi.Label(titleBar, "Note", "", GalleryStyle.SmallSize, GalleryStyle.Yellow, TextAnchor.MiddleRight);
            GalleryUi.Fill(note.rectTransform, right: Padding);
        }
        note.text = text;
        return note;
    }

    private static void AddFrame(RectTransform root)
    {
        Edge(root, "FrameLeft", Vector2.Zero, new Vector2(0, 1), new Vector2(FrameWidth, 0), new Vector2(0, 0.5f));
        Edge(root, "FrameRight", new Vector2(1, 0), Vector2.One, new Vector2(FrameWidth, 0), new Vector2(1, 0.5f));
        Edge(root, "FrameBottom", Vector2.Zero, new Vector2(1, 0), new Vector2(0, FrameWidth), new Vector2(0.5f, 0));
    }

    private static void Edge(RectTransform root, string name, Vector2 anchorMin, Vector2 anchorMax, Vector2 size, Vector2 pivot)
    {
        var rt = GalleryUi.Box(root, name, GalleryStyle.TitleBar).rectTransform;
        rt.anchorMin = anchorMin;
        rt.anchorMax = anchorMax;
        rt.pivot = pivot;
        rt.sizeDelta = size;
        rt.anchoredPosition = Vector2.Zero;
    }
}
