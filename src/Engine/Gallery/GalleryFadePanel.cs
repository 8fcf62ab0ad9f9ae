/*
 * Puts a card with four tiles, a label and a button under one CanvasGroup and tweens only that
 * group's alpha, so no child needs a tween of its own. Taps on the button rewrite the label while
 * the fade goes on. The hint line is a child of the body, not of the group, and so keeps its full
 * strength.
 */
using Engine.Tweens;
using Engine.UI;

namespace Engine.Gallery;

/// <summary>A canvas group whose alpha fades everything inside it at once, a button included that still takes taps.</summary>
internal static class GalleryFadePanel
{
    public const string Name = "CanvasGroupPanel";

    public static void Build(GalleryPanel panel)
    {
        var body = panel.Body;
        var groupRect = GalleryUi.Node(body, "FadingGroup");
        GalleryUi.Place(groupRect, 0, 0, panel.BodyWidth, 150);
        var group = groupRect.gameObject.AddComponent<CanvasGroup>();

        var card = GalleryUi.Box(groupRect, "Card", GalleryStyle.Control);
        GalleryUi.Fill(card.rectTransform);
        float size = 56f, gap = 12f;
        for (int i = 0; i < 4; i++)
        {
            var tile = GalleryUi.Box(card.transform, $"Tile{i}", GalleryStyle.Accent(i + 1));
            // Tiles step by 56 + 12 = 68, starting at 14, 82, 150 and 218.
            GalleryUi.Place(tile.rectTransform, 14 + i * (size + gap), 14, size, size);
        }
        var label = GalleryUi.Label(card.transform, "Label", "one alpha", GalleryStyle.BodySize, GalleryStyle.Title);
        GalleryUi.Place(label.rectTransform, 14, 80, panel.BodyWidth - 150, 56);
        var tap = GalleryUi.Button(card.transform, "TapButton", "Tap", GalleryStyle.Green);
        GalleryUi.Place(tap.GetComponent<Image>()!.rectTransform, panel.BodyWidth - 124, 84, 110, 52);
        int taps = 0;
        tap.onClick.AddListener(() => label.text = $"tapped {++taps}× while fading");

        // Loops of -1 repeat without end, and Yoyo runs every second loop backwards: 1.3 seconds
        // down to 0.08, then 1.3 seconds back up.
        group.DOFade(0.08f, 1.3f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);

        var hint = GalleryUi.Label(body, "Hint", "CanvasGroup.alpha, yoyo", GalleryStyle.SmallSize, GalleryStyle.Muted);
        GalleryUi.Place(hint.rectTransform, 0, 160, panel.BodyWidth, 36);
    }
}
