using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Layout;
using Engine.UI.Scrolling;
using Game.Core.UI.Style;
using Game.Data.Saves;

namespace Game.Heroes.Screens;

/// <summary>Small builders the hero screens' templates share: texts, images, buttons and scrolling columns.</summary>
public static class HeroScreenParts
{
    /// <summary>A text without taps at a place in its parent.</summary>
    public static Text Text(Transform parent, string name, Vector2 size, Vector2 at, int fontSize = UiStyle.BodySize,
        TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var text = UiStyle.Label(parent, name, "", fontSize, alignment);
        UiStyle.Place((RectTransform)text.transform, size, at);
        text.raycastTarget = false;
        return text;
    }

    /// <summary>A text showing the localized <paramref name="key"/>.</summary>
    public static Text Caption(Transform parent, string name, string key, Vector2 size, Vector2 at, int fontSize = UiStyle.SmallSize)
    {
        var text = Text(parent, name, size, at, fontSize);
        LocalizeHelper.Attach(text, key);
        return text;
    }

    /// <summary>An image without taps at a place in its parent.</summary>
    public static Image Image(Transform parent, string name, Vector2 size, Vector2 at)
    {
        var image = GameObject.CreateUI(name, parent).AddComponent<Image>();
        UiStyle.Place((RectTransform)image.transform, size, at);
        image.raycastTarget = false;
        return image;
    }

    /// <summary>A pill button with a localized label at a place in its parent.</summary>
    public static (Button Button, Text Label) Button(Transform parent, string name, string key, Vector2 at, float width, bool focus = false)
    {
        var (button, _, label) = UiStyle.PillButton(parent, name, name, width, focus);
        if (!string.IsNullOrEmpty(key)) LocalizeHelper.Attach(label, key);
        ((RectTransform)button.transform).anchoredPosition = at;
        return (button, label);
    }

    /// <summary>A red dot at the top right of <paramref name="parent"/>, hidden.</summary>
    public static GameObject Badge(RectTransform parent, string name = "Badge")
    {
        var dot = UiStyle.Pill(parent, name, new Vector2(36, 36), UiStyle.Notification);
        dot.anchoredPosition = new Vector2(parent.sizeDelta.X / 2 - 14, parent.sizeDelta.Y / 2 - 14);
        dot.gameObject.GetComponent<Image>()!.raycastTarget = false;
        dot.gameObject.SetActive(false);
        return dot.gameObject;
    }

    /// <summary>A masked, vertically scrolling view whose content grows downwards with its children, spaced by <paramref name="spacing"/>.</summary>
    public static RectTransform ScrollColumn(Transform parent, string name, Vector2 size, Vector2 at, float spacing)
    {
        var content = ScrollView(parent, name, size, at);
        var column = content.gameObject.AddComponent<VerticalLayoutGroup>();
        column.spacing = spacing;
        column.childAlignment = TextAnchor.UpperCenter;
        (column.childControlWidth, column.childControlHeight, column.childForceExpandWidth, column.childForceExpandHeight) = (false, false, false, false);
        return content;
    }

    /// <summary>A masked, vertically scrolling view; its content grows downwards with what the caller's layout places in it.</summary>
    public static RectTransform ScrollView(Transform parent, string name, Vector2 size, Vector2 at)
    {
        var view = UiStyle.Box(parent, name, size, UiStyle.WithAlpha(UiStyle.Backdrop, 0.3f));
        view.anchoredPosition = at;
        view.gameObject.AddComponent<RectMask2D>();
        var content = (RectTransform)GameObject.CreateUI("Content", view).transform;
        content.anchorMin = new Vector2(0, 1);
        content.anchorMax = new Vector2(1, 1);
        content.pivot = new Vector2(0.5f, 1);
        content.sizeDelta = new Vector2(0, size.Y);
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = FitMode.PreferredSize;
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.horizontal = false;
        scroll.vertical = true;
        return content;
    }

    /// <summary>Gives a hidden template its height in a column.</summary>
    public static void Height(GameObject item, float height) => item.AddComponent<LayoutElement>().preferredHeight = height;
}
