using System.Numerics;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;

namespace Engine.Gallery;

/// <summary>Two check boxes and a radio group of three, with a line that reports their state.</summary>
internal static class GalleryTogglesPanel
{
    public const string Name = "TogglesPanel";

    private static readonly string[] Levels = ["Easy", "Normal", "Hard"];

    // Shares of the row width, so the longer caption gets the room it needs.
    private static readonly float[] Widths = [0.3f, 0.37f, 0.33f];

    // The radio ring, and the caption that starts past it with a gap, so no ring ever sits on a caption.
    private const float RingSize = 32, CaptionLeft = RingSize + 8, CaptionRight = 6;

    public static void Build(GalleryPanel panel)
    {
        var body = panel.Body;
        float half = panel.BodyWidth / 2;
        var music = CheckBox(body, "MusicToggle", "Music", 0, 4, half, on: true);
        var shake = CheckBox(body, "VibrateToggle", "Vibrate", half, 4, half, on: false);

        var caption = GalleryUi.Label(body, "RadioCaption", "Difficulty (radio group)", GalleryStyle.SmallSize, GalleryStyle.Muted);
        GalleryUi.Place(caption.rectTransform, 0, 56, panel.BodyWidth, 28);
        var group = body.gameObject.AddComponent<ToggleGroup>();
        var radios = new Toggle[Levels.Length];
        float x = 0;
        for (int i = 0; i < Levels.Length; i++)
        {
            float width = panel.BodyWidth * Widths[i];
            radios[i] = Radio(body, Levels[i] + "Radio", Levels[i], x, 88, width);
            radios[i].group = group;
            x += width;
        }
        radios[1].isOn = true;

        var status = GalleryUi.Label(body, "ToggleStatus", "", GalleryStyle.SmallSize, GalleryStyle.Body, TextAnchor.MiddleCenter);
        GalleryUi.Place(status.rectTransform, 0, 150, panel.BodyWidth, 40);
        void Report(bool _)
        {
            string level = "none";
            for (int i = 0; i < radios.Length; i++)
                if (radios[i].isOn) level = Levels[i];
            status.text = $"{level} · music {(music.isOn ? "on" : "off")} · vibrate {(shake.isOn ? "on" : "off")}";
        }
        music.onValueChanged.AddListener(Report);
        shake.onValueChanged.AddListener(Report);
        foreach (var radio in radios) radio.onValueChanged.AddListener(Report);
        Report(true);
    }

    private static Toggle CheckBox(RectTransform body, string name, string caption, float x, float y, float width, bool on)
    {
        var (row, toggle) = Row(body, name, caption, x, y, width);
        var box = GalleryUi.Box(row, "Box", GalleryStyle.Control);
        GalleryUi.Place(box.rectTransform, 0, 3, 38, 38);
        var check = GalleryUi.Box(box.transform, "Check", GalleryStyle.Teal);
        GalleryUi.Fill(check.rectTransform, 8, 8, 8, 8);
        toggle.targetGraphic = box;
        toggle.graphic = check;
        toggle.isOn = on;
        return toggle;
    }

    private static Toggle Radio(RectTransform body, string name, string caption, float x, float y, float width)
    {
        var (row, toggle) = Row(body, name, caption, x, y, width);
        ((RectTransform)row.Find("Label")!).offsetMin = new Vector2(CaptionLeft, 0);
        var ring = GalleryUi.Disc(row, "Ring", GalleryStyle.Frame, ringWidth: 4);
        GalleryUi.Place(ring.rectTransform, 0, 6, RingSize, RingSize);
        var dot = GalleryUi.Disc(ring.transform, "Dot", GalleryStyle.Orange);
        GalleryUi.Fill(dot.rectTransform, 8, 8, 8, 8);
        toggle.targetGraphic = ring;
        toggle.graphic = dot;
        return toggle;
    }

    /// <summary>A touchable row (the whole row takes the tap, not only the box) with its caption.</summary>
    private static (RectTransform row, Toggle toggle) Row(RectTransform body, string name, string caption, float x, float y, float width)
    {
        var hit = GalleryUi.Box(body, name, Maths.Color.clear, touchable: true);
        var row = GalleryUi.Place(hit.rectTransform, x, y, width, 44);
        var label = GalleryUi.Label(row, "Label", caption, GalleryStyle.BodySize, GalleryStyle.Body);
        GalleryUi.Fill(label.rectTransform, left: 46, right: CaptionRight);
        label.horizontalOverflow = HorizontalWrapMode.Overflow;
        // A caption longer than its share of the row shrinks rather than running into the next ring.
        label.resizeTextForBestFit = true;
        label.resizeTextMinSize = 14;
        label.resizeTextMaxSize = GalleryStyle.BodySize;
        var toggle = row.gameObject.AddComponent<Toggle>();
        return (row, toggle);
    }
}
