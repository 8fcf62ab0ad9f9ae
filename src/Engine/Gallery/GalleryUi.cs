using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering.Fonts;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Scrolling;

namespace Engine.Gallery;

/// <summary>Small builders for the gallery's UI: placed rectangles, boxes, labels, buttons and discs.</summary>
/// <remarks>
/// Positions given to <see cref="Place"/> are in canvas units from the parent's top-left corner, y down,
/// the way one reads a panel; the pivot stays centred so press and scale effects shrink about the middle.
/// </remarks>
internal static class GalleryUi
{
    public static RectTransform Node(Transform parent, string name) => (RectTransform)GameObject.CreateUI(name, parent).transform;

    /// <summary>Places a rectangle at (x, y) from the parent's top-left corner with the given size.</summary>
    public static RectTransform Place(RectTransform rt, float x, float y, float width, float height)
    {
        rt.anchorMin = rt.anchorMax = new Vector2(0, 1);
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = new Vector2(width, height);
        rt.anchoredPosition = new Vector2(x + width / 2f, -(y + height / 2f));
        return rt;
    }

    /// <summary>Stretches a rectangle over its parent, inset by the given margins.</summary>
    public static RectTransform Fill(RectTransform rt, float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.One;
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.offsetMin = new Vector2(left, bottom);
        rt.offsetMax = new Vector2(-right, -top);
        return rt;
    }

    /// <summary>A solid rectangle; it takes touches only when <paramref name="touchable"/>.</summary>
    /// <summary>A touchable page-coloured box at the top-left of its parent that clips what it holds.</summary>
    public static Image ClippedView(Transform parent, string name, float width, float height)
    {
        var view = Box(parent, name, GalleryStyle.Page, touchable: true);
        Place(view.rectTransform, 0, 0, width, height);
        view.gameObject.AddComponent<RectMask2D>();
        return view;
    }

    /// <summary>Makes a clipped view scroll a new "Content" rectangle vertically.</summary>
    public static (RectTransform content, ScrollRect scroll) VerticalScroll(Image view)
    {
        var content = Node(view.transform, "Content");
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.horizontal = false;
        scroll.vertical = true;
        return (content, scroll);
    }

    public static Image Box(Transform parent, string name, Color color, bool touchable = false)
    {
        var image = Node(parent, name).gameObject.AddComponent<Image>();
        image.color = color;
        image.raycastTarget = touchable;
        return image;
    }

    public static Text Label(Transform parent, string name, string text, int size = GalleryStyle.BodySize, Color? color = null,
        TextAnchor anchor = TextAnchor.MiddleLeft, bool bold = false)
    {
        var label = Node(parent, name).gameObject.AddComponent<Text>();
        label.font = bold ? FontLibrary.Bold : FontLibrary.Default;
        label.fontSize = size;
        label.color = color ?? GalleryStyle.Body;
        label.alignment = anchor;
        label.raycastTarget = false;
        label.text = text;
        return label;
    }

    /// <summary>A coloured button with a centred caption that brightens on hover and darkens (and, with press scale, shrinks) while held.</summary>
    public static Button Button(Transform parent, string name, string caption, Color color, Transition transition = Transition.ColorTint | Transition.PressScale)
    {
        var image = Box(parent, name, color, touchable: true);
        var button = image.gameObject.AddComponent<Button>();
        button.transition = transition;
        button.pressedScale = 0.86f;
        var colors = ColorBlock.defaultColorBlock;
        colors.highlightedColor = new Color(1.15f, 1.15f, 1.15f, 1f);
        colors.pressedColor = new Color(0.62f, 0.62f, 0.62f, 1f);
        colors.disabledColor = new Color(0.45f, 0.45f, 0.5f, 0.6f);
        colors.fadeDuration = 0.08f;
        button.colors = colors;
        var label = Label(image.transform, "Label", caption, GalleryStyle.BodySize, GalleryStyle.Page, TextAnchor.MiddleCenter, bold: true);
        Fill(label.rectTransform);
        return button;
    }

    /// <summary>A round graphic: a filled disc, or a ring when <paramref name="ringWidth"/> is above 0.</summary>
    public static GalleryDisc Disc(Transform parent, string name, Color color, float ringWidth = 0f, bool touchable = false)
    {
        var disc = Node(parent, name).gameObject.AddComponent<GalleryDisc>();
        disc.color = color;
        disc.ringWidth = ringWidth;
        disc.raycastTarget = touchable;
        return disc;
    }
}
