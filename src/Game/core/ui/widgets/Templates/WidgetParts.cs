using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Layout;
using Game.Core.UI.Style;

namespace Game.Core.UI.Widgets.Templates;

/// <summary>Placement helpers the widget builders share: every part sits at an anchor of its parent.</summary>
internal static class WidgetParts
{
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 BottomRight = new(1, 0);

    /// <summary>A widget's root: a UI object of a fixed size that layouts keep at that size.</summary>
    public static GameObject Root(string name, Vector2 size)
    {
        var root = GameObject.CreateUI(name);
        ((RectTransform)root.transform).sizeDelta = size;
        var element = root.AddComponent<LayoutElement>();
        element.preferredWidth = size.X;
        element.preferredHeight = size.Y;
        return root;
    }

    /// <summary>A row that lines its children up side by side, centred, each at its own size.</summary>
    public static GameObject Row(string name, Vector2 size, float spacing)
    {
        var root = GameObject.CreateUI(name);
        ((RectTransform)root.transform).sizeDelta = size;
        var row = root.AddComponent<HorizontalLayoutGroup>();
        row.spacing = spacing;
        row.childAlignment = TextAnchor.MiddleCenter;
        row.childControlWidth = false;
        row.childControlHeight = false;
        row.childForceExpandWidth = false;
        row.childForceExpandHeight = false;
        return root;
    }

    /// <summary>Puts <paramref name="rect"/> at <paramref name="anchor"/> of its parent, its own pivot there too, moved by <paramref name="offset"/>.</summary>
    public static T At<T>(T rect, Vector2 anchor, Vector2 size, Vector2 offset = default) where T : RectTransform
    {
        rect.anchorMin = anchor;
        rect.anchorMax = anchor;
        rect.pivot = anchor;
        rect.sizeDelta = size;
        rect.anchoredPosition = offset;
        return rect;
    }

    public static Image Picture(Transform parent, string name, Vector2 size, Vector2 anchor, Vector2 offset = default)
    {
        var go = GameObject.CreateUI(name, parent);
        At((RectTransform)go.transform, anchor, size, offset);
        var image = go.AddComponent<Image>();
        image.preserveAspect = true;
        image.raycastTarget = false;
        return image;
    }

    public static Image Stretched(Transform parent, string name, Color color)
    {
        var go = GameObject.CreateUI(name, parent);
        UiStyle.Stretch(go);
        var image = go.AddComponent<Image>();
        image.color = color;
        image.raycastTarget = false;
        return image;
    }

    public static Text Label(Transform parent, string name, Vector2 size, Vector2 anchor, TextAnchor alignment, int fontSize = UiStyle.SmallSize,
        Vector2 offset = default)
    {
        var text = UiStyle.Label(parent, name, string.Empty, fontSize, alignment);
        At((RectTransform)text.transform, anchor, size, offset);
        text.raycastTarget = false;
        return text;
    }

    /// <summary>A round-ended badge with a label inside; returns the badge's image (for its colour) and the label.</summary>
    public static (Image Badge, Text Text) Badge(Transform parent, string name, Vector2 size, Vector2 anchor, Color color, Vector2 offset = default)
    {
        var rect = At(UiStyle.Pill(parent, name, size, color), anchor, size, offset);
        var image = rect.gameObject.GetComponent<Image>()!;
        image.raycastTarget = false;
        var text = UiStyle.Label(rect, "Value", string.Empty, UiStyle.SmallSize);
        UiStyle.Stretch(text.gameObject);
        text.raycastTarget = false;
        return (image, text);
    }

    public static Image RoundedFace(GameObject root, Color color)
    {
        var image = root.AddComponent<Image>();
        image.color = color;
        return UiStyle.Round(image, UiSprites.Panel);
    }

    public static Image PillFace(GameObject root, Color color)
    {
        var image = root.AddComponent<Image>();
        image.color = color;
        return UiStyle.Round(image, UiSprites.Pill);
    }
}
