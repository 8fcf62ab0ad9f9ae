/*
 * Lays out three equal buttons in a row, with a click label and a hint line under them. The count
 * lives in a local that the Clicked function captures, so each Build call has its own, and the
 * tint and press buttons both feed it. The third button is made non-interactable and gets no
 * listener.
 */
using System.Numerics;
using Engine.Tweens;
using Engine.UI;
using Engine.UI.Controls;

namespace Engine.Gallery;

/// <summary>Buttons with a tint, with tint and press scale, and switched off, and a counter of clicks.</summary>
internal static class GalleryButtonsPanel
{
    public const string Name = "ButtonsPanel";

    public static void Build(GalleryPanel panel)
    {
        var body = panel.Body;
        // Three buttons and two gaps of 10 fill the body: a width of 320 gives 100 each, starting
        // at 0, 110 and 220.
        float width = (panel.BodyWidth - 2 * 10) / 3;
        var tint = GalleryUi.Button(body, "TintButton", "Tint", GalleryStyle.Teal, Transition.ColorTint);
        GalleryUi.Place(tint.GetComponent<Image>()!.rectTransform, 0, 6, width, 68);
        var press = GalleryUi.Button(body, "PressButton", "Press", GalleryStyle.Orange);
        GalleryUi.Place(press.GetComponent<Image>()!.rectTransform, width + 10, 6, width, 68);
        var off = GalleryUi.Button(body, "OffButton", "Off", GalleryStyle.Pink);
        GalleryUi.Place(off.GetComponent<Image>()!.rectTransform, 2 * (width + 10), 6, width, 68);
        off.interactable = false;

        var counter = GalleryUi.Label(body, "ClickCount", "Clicks: 0", 34, GalleryStyle.Title, TextAnchor.MiddleCenter, bold: true);
        GalleryUi.Place(counter.rectTransform, 0, 92, panel.BodyWidth, 50);
        var hint = GalleryUi.Label(body, "Hint", "hover brightens · press darkens · press scale shrinks", GalleryStyle.SmallSize,
            GalleryStyle.Muted, TextAnchor.MiddleCenter);
        GalleryUi.Place(hint.rectTransform, 0, 150, panel.BodyWidth, 50);

        int clicks = 0;
        void Clicked()
        {
            clicks++;
            counter.text = $"Clicks: {clicks}";
            // Finishing a running punch first returns the label to its rest scale; without it,
            // quick clicks would start from a half-way scale and the label could stay distorted.
            counter.rectTransform.DOKill(complete: true);
            counter.rectTransform.DOPunchScale(new Vector3(0.3f, 0.3f, 0), 0.35f);
        }
        tint.onClick.AddListener(Clicked);
        press.onClick.AddListener(Clicked);
    }
}
