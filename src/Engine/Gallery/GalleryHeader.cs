/*
 * Builds a strip along the top of the page with a title, a status label and a button that shakes
 * the camera. The status label starts empty and is handed to a GalleryStatus component. A ticker
 * tied to the header shakes the camera on a schedule and punches the button's scale along with it,
 * independent of clicks.
 */
using Engine.Rendering;
using Engine.Transforms;
using Engine.Tweens;
using Engine.UI;

namespace Engine.Gallery;

/// <summary>The page's header: the title, a live status line and the camera-shake button.</summary>
/// <remarks>The camera also shakes on its own every few seconds, so a still screenshot shows the world in motion.</remarks>
internal static class GalleryHeader
{
    public const string Name = "Header";
    public const float AutoShakeFirstSeconds = 0.9f;
    public const float AutoShakeEverySeconds = 4f;

    public static void Build(RectTransform page, CameraShake shake)
    {
        var header = GalleryUi.Node(page, Name);
        // Both anchors lie on the page's top edge and span its width, so a sizeDelta of 0 across
        // means full width, and the top pivot makes the header hang down.
        header.anchorMin = new(0, 1);
        header.anchorMax = new(1, 1);
        header.pivot = new(0.5f, 1);
        header.sizeDelta = new(0, GalleryGrid.HeaderHeight);
        header.anchoredPosition = new(0, 0);

        var title = GalleryUi.Label(header, "Title", "Engine gallery", GalleryStyle.HeadingSize, GalleryStyle.Title, bold: true);
        GalleryUi.Place(title.rectTransform, GalleryGrid.Margin + 4, 8, 560, 56);
        var status = GalleryUi.Label(header, "Status", "", GalleryStyle.SmallSize, GalleryStyle.Muted);
        GalleryUi.Place(status.rectTransform, GalleryGrid.Margin + 4, 64, 760, 30);
        header.gameObject.AddComponent<GalleryStatus>().label = status;

        var button = GalleryUi.Button(header, "ShakeButton", "Shake camera", GalleryStyle.Yellow);
        // Right-aligned by hand: 1080 - 14 - 250 puts the left edge at 816.
        GalleryUi.Place(button.GetComponent<Image>()!.rectTransform, GalleryGrid.Width - GalleryGrid.Margin - 250, 18, 250, 68);
        button.onClick.AddListener(() => shake.Shake(6f, 0.8f, fading: true));
        button.transform.DOPunchScale(new System.Numerics.Vector3(0.08f, 0.08f, 0), 0.5f).SetDelay(AutoShakeFirstSeconds);

        // Ticks fall at about 0.9, 4.9 and 8.9 seconds.
        GalleryTicker.Every(header, AutoShakeFirstSeconds, AutoShakeEverySeconds, () =>
        {
            shake.Shake(5f, 1.3f, fading: true);
            // Ending any unfinished scale tween at its final value lets the new punch start from,
            // and return to, the rest scale.
            button.transform.DOKill(complete: true);
            button.transform.DOPunchScale(new System.Numerics.Vector3(0.08f, 0.08f, 0), 0.5f);
        });
    }
}
