using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI.Events;

namespace Engine.UI.Scrolling;

/// <summary>A horizontal scroll view of pages that settles with one page centred; pages shrink with their distance from the centre.</summary>
/// <remarks>
/// Put it beside a horizontal <see cref="ScrollRect"/>; the pages are the content's active children. A
/// quick flick turns one page even when the finger moved less than half a page.
/// </remarks>
public sealed class SnapCarousel : Behaviour, IBeginDragHandler, IEndDragHandler
{
    public ScrollRect? scrollRect;

    /// <summary>How quickly a page settles in the centre (per second).</summary>
    public float snapSpeed = 10f;

    /// <summary>Scale of a page at <see cref="scaleDistance"/> or farther from the centre.</summary>
    public float minScale = 0.8f;

    /// <summary>Distance from the centre, in canvas units, at which a page reaches <see cref="minScale"/>.</summary>
    public float scaleDistance = 600f;

    /// <summary>Release speed (canvas units per second) that turns a page.</summary>
    public float flickSpeed = 800f;

    private readonly List<RectTransform> pages = new();
    private int current;
    private bool dragging, snapping;

    public UiEvent<int> onPageChanged { get; } = new();

    public int CurrentPage => current;

    public int PageCount
    {
        get
        {
            CollectPages();
            return pages.Count;
        }
    }

    protected override void Awake()
    {
        if (scrollRect == null) scrollRect = GetComponent<ScrollRect>();
    }

    public void NextPage() => GoToPage(current + 1);

    public void PreviousPage() => GoToPage(current - 1);

    /// <summary>Moves to a page (clamped), easing there or at once.</summary>
    public void GoToPage(int page, bool instant = false)
    {
        CollectPages();
        if (pages.Count == 0) return;
        page = Math.Clamp(page, 0, pages.Count - 1);
        if (page != current)
        {
            current = page;
            onPageChanged.Invoke(page);
        }
        scrollRect?.StopMovement();
        snapping = true;
        if (instant)
        {
            MoveContent(OffsetToCentre(page));
            snapping = false;
        }
        ScalePages();
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        dragging = true;
        snapping = false;
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        dragging = false;
        CollectPages();
        if (pages.Count == 0) return;
        int nearest = Nearest();
        float speed = scrollRect?.velocity.X ?? 0;
        // Content moving left brings the next page in.
        if (nearest == current && MathF.Abs(speed) > flickSpeed) nearest = current + (speed < 0 ? 1 : -1);
        GoToPage(nearest);
    }

    protected override void LateUpdate()
    {
        if (scrollRect?.content == null) return;
        CollectPages();
        if (pages.Count == 0) return;
        if (snapping && !dragging)
        {
            float offset = OffsetToCentre(current);
            float dt = EngineContext.Current.Time.UnscaledDeltaTime;
            float step = MathF.Abs(offset) < 0.5f ? offset : offset * (1 - MathF.Exp(-snapSpeed * dt));
            scrollRect.StopMovement();
            MoveContent(step);
            if (MathF.Abs(offset - step) < 0.5f) snapping = false;
        }
        ScalePages();
    }

    private void CollectPages()
    {
        pages.Clear();
        var content = scrollRect?.content;
        if (content == null) return;
        for (int i = 0; i < content.childCount; i++)
            if (content.GetChild(i) is RectTransform page && page.gameObject.activeSelf) pages.Add(page);
    }

    private float ViewCentreX()
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        UiRect.WorldCorners(scrollRect!.viewRect, corners);
        return (corners[0].X + corners[2].X) / 2;
    }

    private static float CentreX(RectTransform rt)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        UiRect.WorldCorners(rt, corners);
        return (corners[0].X + corners[2].X) / 2;
    }

    /// <summary>How far the content must move for the page to sit in the centre.</summary>
    private float OffsetToCentre(int page) => ViewCentreX() - CentreX(pages[page]);

    private int Nearest()
    {
        float centre = ViewCentreX();
        int best = 0;
        float bestDistance = float.MaxValue;
        for (int i = 0; i < pages.Count; i++)
        {
            float d = MathF.Abs(CentreX(pages[i]) - centre);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = i;
            }
        }
        return best;
    }

    private void MoveContent(float dx)
    {
        if (dx == 0) return;
        var content = scrollRect!.content!;
        content.anchoredPosition += new Vector2(dx, 0);
    }

    private void ScalePages()
    {
        if (scaleDistance <= 0) return;
        float centre = ViewCentreX();
        foreach (var page in pages)
        {
            float t = Math.Clamp(MathF.Abs(CentreX(page) - centre) / scaleDistance, 0f, 1f);
            float s = 1 + (minScale - 1) * t;
            var scale = new Vector3(s, s, 1);
            if (page.localScale != scale) page.localScale = scale;
        }
    }
}
