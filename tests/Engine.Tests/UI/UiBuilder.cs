using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Events;
using Engine.UI.Scrolling;

namespace Engine.Tests.UI;

/// <summary>Small helpers that build UI trees for tests: canvases, placed rectangles, images and buttons.</summary>
internal static class UiBuilder
{
    /// <remarks>Texts measure with fixed glyph proportions here, so expected sizes stay exact whatever the font files.</remarks>
    public static Canvas Canvas(string name = "Canvas", int sortingOrder = 0, string layer = "UI")
    {
        Engine.Hosting.EngineContext.Current.Services.Set<Engine.Graphics.IFontMetrics>(new Engine.Graphics.ApproximateFontMetrics());
        EventSystem.EnsureExists();
        var go = GameObject.CreateUI(name);
        var canvas = go.AddComponent<Canvas>();
        canvas.sortingLayerName = layer;
        canvas.sortingOrder = sortingOrder;
        go.AddComponent<CanvasScaler>();
        return canvas;
    }

    /// <summary>A rectangle centred on <paramref name="center"/> (canvas units, under a canvas-sized parent anchored at its lower-left).</summary>
    public static RectTransform Rect(Transform parent, string name, Vector2 center, Vector2 size)
    {
        var rt = (RectTransform)GameObject.CreateUI(name, parent).transform;
        rt.anchorMin = rt.anchorMax = Vector2.Zero;
        rt.anchoredPosition = center;
        rt.sizeDelta = size;
        return rt;
    }

    public static Image Image(Transform parent, string name, Vector2 center, Vector2 size) =>
        Rect(parent, name, center, size).gameObject.AddComponent<Image>();

    /// <summary>A vertical scroll view: a clipped viewport with a hit-testable background and a top-anchored content.</summary>
    public static ScrollRect ScrollView(Transform parent, Vector2 center, Vector2 size, bool vertical = true)
    {
        var view = Image(parent, "Scroll", center, size);
        view.color = new Engine.Maths.Color(0, 0, 0, 0.2f);
        view.gameObject.AddComponent<RectMask2D>();
        var content = (RectTransform)GameObject.CreateUI("Content", view.transform).transform;
        content.anchorMin = new Vector2(0, 1);
        content.anchorMax = new Vector2(1, 1);
        content.pivot = new Vector2(0.5f, 1);
        content.sizeDelta = new Vector2(0, size.Y);
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.horizontal = !vertical;
        scroll.vertical = vertical;
        return scroll;
    }

    public static Button Button(Transform parent, string name, Vector2 center, Vector2 size, List<string>? journal = null)
    {
        var image = Image(parent, name, center, size);
        var button = image.gameObject.AddComponent<Button>();
        if (journal != null) button.onClick.AddListener(() => journal.Add(name));
        return button;
    }
}
