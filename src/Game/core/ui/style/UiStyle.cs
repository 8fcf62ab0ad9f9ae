using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;

namespace Game.Core.UI.Style;

/// <summary>The one look of every screen builder: dimmed backdrop, rounded bordered panels with a title band, big pill buttons.</summary>
/// <remarks>Sizes are canvas units at the 1080 × 1920 portrait reference: text at least 36, buttons at least 120 tall.</remarks>
public static class UiStyle
{
    public const int TitleSize = 56;
    public const int BodySize = 44;
    public const int SmallSize = 36;
    public const float ButtonHeight = 140;
    public const float TitleBandHeight = 120;
    public const float BorderWidth = 8;

    public static readonly Color Backdrop = new(0.02f, 0.03f, 0.08f, 1f);
    public static readonly Color PanelBorder = new(0.95f, 0.78f, 0.36f, 1f);
    public static readonly Color PanelFill = new(0.16f, 0.19f, 0.32f, 1f);
    public static readonly Color TitleBand = new(0.31f, 0.22f, 0.52f, 1f);
    public static readonly Color FocusButton = new(0.27f, 0.72f, 0.34f, 1f);
    public static readonly Color PlainButton = new(0.42f, 0.46f, 0.58f, 1f);
    public static readonly Color ButtonEdge = new(0.08f, 0.1f, 0.16f, 1f);
    public static readonly Color TextLight = new(1f, 0.98f, 0.92f, 1f);
    public static readonly Color LoadingFill = new(0.98f, 0.74f, 0.22f, 1f);
    public static readonly Color Notification = new(0.93f, 0.2f, 0.2f, 1f);
    public static readonly Color CounterFill = new(0.06f, 0.08f, 0.16f, 0.85f);
    public static readonly Color Checked = new(0.3f, 0.85f, 0.4f, 1f);

    /// <summary>A screen root: a canvas on the layer "UI" with a canvas group.</summary>
    public static GameObject ScreenRoot(string name)
    {
        var root = GameObject.CreateUI(name);
        var canvas = root.AddComponent<Canvas>();
        canvas.sortingLayerName = "UI";
        root.AddComponent<CanvasScaler>();
        root.AddComponent<CanvasGroup>();
        return root;
    }

    /// <summary>A full-screen dimmed layer that catches taps; alpha comes from the screen's background fade.</summary>
    public static Image DimmedBackdrop(Transform parent, string name = "Background", float alpha = 0.75f)
    {
        var go = GameObject.CreateUI(name, parent);
        Stretch(go);
        var image = go.AddComponent<Image>();
        image.color = WithAlpha(Backdrop, alpha);
        return image;
    }

    /// <summary>A rounded bordered panel with a title band across its top; returns the panel and its title text.</summary>
    public static (RectTransform Panel, Text Title) TitledPanel(Transform parent, string name, Vector2 size, string title)
    {
        var panel = RoundedBox(parent, name, size, PanelBorder);
        var fill = RoundedBox(panel, "Fill", size - new Vector2(2 * BorderWidth), PanelFill);
        var band = GameObject.CreateUI("TitleBand", fill);
        var bandRect = (RectTransform)band.transform;
        bandRect.anchorMin = new Vector2(0, 1);
        bandRect.anchorMax = new Vector2(1, 1);
        bandRect.pivot = new Vector2(0.5f, 1);
        bandRect.sizeDelta = new Vector2(0, TitleBandHeight);
        bandRect.anchoredPosition = Vector2.Zero;
        Round(band.AddComponent<Image>(), UiSprites.Panel).color = TitleBand;
        var text = Label(band.transform, "Title", title, TitleSize, TextAnchor.MiddleCenter);
        Stretch(text.gameObject);
        return (panel, text);
    }

    /// <summary>A rounded rectangle of <paramref name="color"/>, centred in its parent; its corners keep their size as it stretches.</summary>
    public static RectTransform RoundedBox(Transform parent, string name, Vector2 size, Color color)
    {
        var rect = Box(parent, name, size, color);
        Round(rect.gameObject.GetComponent<Image>()!, UiSprites.Panel);
        return rect;
    }

    /// <summary>A shape with round ends (a circle when square), centred in its parent.</summary>
    public static RectTransform Pill(Transform parent, string name, Vector2 size, Color color)
    {
        var rect = Box(parent, name, size, color);
        Round(rect.gameObject.GetComponent<Image>()!, UiSprites.Pill);
        return rect;
    }

    /// <summary>
    /// A read-only progress bar at <paramref name="at"/>: a rounded track with a fill stretched over it; the track lets
    /// taps through.
    /// </summary>
    public static Slider ProgressBar(Transform parent, string name, Vector2 size, Vector2 at)
    {
        var track = Pill(parent, name, size, ButtonEdge);
        track.anchoredPosition = at;
        var fillArea = (RectTransform)GameObject.CreateUI("FillArea", track).transform;
        Stretch(fillArea.gameObject);
        var fill = Pill(fillArea, "Fill", size, LoadingFill);
        Stretch(fill.gameObject);
        var slider = track.gameObject.AddComponent<Slider>();
        slider.fillRect = fill;
        slider.interactable = false;
        track.gameObject.GetComponent<Image>()!.raycastTarget = false;
        return slider;
    }

    /// <summary>Gives an image a nine-sliced rounded sprite; without the generated art it stays a plain rectangle.</summary>
    public static Image Round(Image image, Engine.Graphics.Sprite? shape)
    {
        if (shape == null) return image;
        image.sprite = shape;
        image.type = ImageType.Sliced;
        return image;
    }

    /// <summary>A solid rectangle of <paramref name="color"/>, centred in its parent.</summary>
    public static RectTransform Box(Transform parent, string name, Vector2 size, Color color)
    {
        var go = GameObject.CreateUI(name, parent);
        var rect = (RectTransform)go.transform;
        rect.sizeDelta = size;
        go.AddComponent<Image>().color = color;
        return rect;
    }

    /// <summary>A label; text under 36 units would be unreadable on a phone, so smaller sizes are raised.</summary>
    public static Text Label(Transform parent, string name, string text, int size = BodySize, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var go = GameObject.CreateUI(name, parent);
        var label = go.AddComponent<Text>();
        label.text = text;
        label.fontSize = Math.Max(SmallSize, size);
        label.alignment = alignment;
        label.color = TextLight;
        label.supportRichText = true;
        return label;
    }

    /// <summary>A big pill-shaped button with a centred label.</summary>
    public static (Button Button, Image Image, Text Label) PillButton(Transform parent, string name, string label, float width, bool focus)
    {
        var edge = Pill(parent, name, new Vector2(width, Math.Max(120, ButtonHeight)), ButtonEdge);
        var face = Pill(edge, "Face", edge.sizeDelta - new Vector2(12), focus ? FocusButton : PlainButton);
        var button = edge.gameObject.AddComponent<Button>();
        button.targetGraphic = face.gameObject.GetComponent<Image>();
        var text = Label(face, "Label", label, BodySize);
        Stretch(text.gameObject);
        // Long words shrink to fit the pill, never below the smallest readable size.
        text.resizeTextForBestFit = true;
        text.resizeTextMinSize = SmallSize;
        text.resizeTextMaxSize = BodySize;
        return (button, face.gameObject.GetComponent<Image>()!, text);
    }

    /// <summary>Sets a rect's size and its position from its anchors.</summary>
    public static void Place(RectTransform rect, Vector2 size, Vector2 position)
    {
        rect.sizeDelta = size;
        rect.anchoredPosition = position;
    }

    /// <summary>Gives a button face the highlighted or the plain look.</summary>
    public static void SetFocusLook(Image face, bool focus) => face.color = focus ? FocusButton : PlainButton;

    public static void Stretch(GameObject go)
    {
        var rect = (RectTransform)go.transform;
        rect.anchorMin = Vector2.Zero;
        rect.anchorMax = Vector2.One;
        rect.sizeDelta = Vector2.Zero;
        rect.anchoredPosition = Vector2.Zero;
    }

    public static Color WithAlpha(Color c, float alpha) => new(c.r, c.g, c.b, alpha);
}
