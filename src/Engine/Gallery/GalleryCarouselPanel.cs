/*
 * Builds a horizontal strip of cards inside a clipped view, with a row of dots and two arrow
 * buttons below it. A ScrollRect moves the strip, and a SnapCarousel on the same object works
 * through it to settle on pages. The arrows, the timer and swipes all change the carousel's page,
 * and its onPageChanged event recolours the dots, so the dots hold no page state of their own.
 */
using System.Numerics;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Scrolling;

namespace Engine.Gallery;

/// <summary>A snapping carousel of cards: swipe or tap the arrows; it also turns a page every few seconds.</summary>
internal static class GalleryCarouselPanel
{
    public const string Name = "CarouselPanel";

    private static readonly string[] Cards = ["Forest", "Desert", "Glacier", "Volcano", "Abyss", "Sky"];
    private const float CardWidth = 190f, Gap = 18f;

    public static void Build(GalleryPanel panel)
    {
        var body = panel.Body;
        float viewHeight = panel.BodyHeight - 50;
        var view = GalleryUi.ClippedView(body, "CarouselView", panel.BodyWidth, viewHeight);

        // Room on both ends lets the first and the last card sit in the middle.
        float side = (panel.BodyWidth - CardWidth) / 2;
        var content = GalleryUi.Node(view.transform, "Content");
        content.anchorMin = new Vector2(0, 0);
        content.anchorMax = new Vector2(0, 1);
        content.pivot = new Vector2(0, 0.5f);
        // With a body 340 wide, side is 75 and the content is 150 + 6 * 190 + 5 * 18 = 1380.
        // Adding a name to Cards widens it and adds a dot by itself.
        content.sizeDelta = new Vector2(2 * side + Cards.Length * CardWidth + (Cards.Length - 1) * Gap, 0);
        content.anchoredPosition = Vector2.Zero;
        for (int i = 0; i < Cards.Length; i++) Card(content, i, side + i * (CardWidth + Gap), viewHeight);

        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.vertical = false;
        var carousel = view.gameObject.AddComponent<SnapCarousel>();
        carousel.scrollRect = scroll;
        // One card step, 208, is the distance between neighbouring card centres, so it must follow
        // CardWidth and Gap.
        carousel.scaleDistance = CardWidth + Gap;
        carousel.minScale = 0.78f;

        var dots = new GalleryDisc[Cards.Length];
        float dotsWidth = Cards.Length * 22f;
        for (int i = 0; i < Cards.Length; i++)
        {
            dots[i] = GalleryUi.Disc(body, $"Dot{i}", GalleryStyle.Frame);
            // Each dot owns a 22-wide slot; the extra 3 centres its 16-wide disc there.
            GalleryUi.Place(dots[i].rectTransform, (panel.BodyWidth - dotsWidth) / 2 + i * 22f + 3, viewHeight + 16, 16, 16);
        }
        void ShowPage(int page)
        {
            for (int i = 0; i < dots.Length; i++) dots[i].color = i == page ? GalleryStyle.Yellow : GalleryStyle.Frame;
        }
        carousel.onPageChanged.AddListener(ShowPage);
        // The event reports changes only, so the first dot is lit by hand.
        ShowPage(0);

        var previous = GalleryUi.Button(body, "PreviousButton", "<", GalleryStyle.Yellow);
        GalleryUi.Place(previous.GetComponent<Image>()!.rectTransform, 0, viewHeight + 6, 64, 40);
        previous.onClick.AddListener(carousel.PreviousPage);
        var next = GalleryUi.Button(body, "NextButton", ">", GalleryStyle.Yellow);
        GalleryUi.Place(next.GetComponent<Image>()!.rectTransform, panel.BodyWidth - 64, viewHeight + 6, 64, 40);
        next.onClick.AddListener(carousel.NextPage);

        GalleryTicker.Every(carousel, 2.5f, 2.5f, () =>
        {
            // A turn during a drag would pull the strip from under the finger; the tick is dropped
            // and the next one tries again.
            if (scroll.isDragging) return;
            // With six pages, page 4 goes on to 5 (5 < 6), while page 5 goes back to 0.
            if (carousel.CurrentPage + 1 < carousel.PageCount) carousel.NextPage();
            else carousel.GoToPage(0);
        });
    }

    private static void Card(RectTransform content, int index, float x, float viewHeight)
    {
        var card = GalleryUi.Box(content, Cards[index], GalleryStyle.Accent(index), touchable: true);
        var rt = card.rectTransform;
        rt.anchorMin = rt.anchorMax = new Vector2(0, 0.5f);
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = new Vector2(CardWidth, viewHeight - 16);
        // The incoming x is the card's left edge but the pivot is its centre, hence the half
        // width: the first card at 75 lands on 170, the middle of a 340-wide view.
        rt.anchoredPosition = new Vector2(x + CardWidth / 2, 0);
        var number = GalleryUi.Label(card.transform, "Number", (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture),
            54, GalleryStyle.Page, TextAnchor.MiddleCenter, bold: true);
        GalleryUi.Fill(number.rectTransform, 0, 8, 0, 40);
        var name = GalleryUi.Label(card.transform, "Name", Cards[index], GalleryStyle.BodySize, GalleryStyle.Page, TextAnchor.MiddleCenter);
        GalleryUi.Fill(name.rectTransform, 0, 80, 0, 6);
    }
}
