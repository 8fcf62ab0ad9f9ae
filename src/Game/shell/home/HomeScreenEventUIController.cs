/*
 * Scales the children of a scroll view's content by their distance from a centre point. Start
 * schedules Init once, which centres the children's pivots, stores the content and the measured
 * view centre, then sets isInit. Until that flag is set, Update returns at once; afterwards it
 * recomputes the centre from the scroll position and rescales the children.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI.Scrolling;
using Game.Core.Util;

namespace Game.Shell.Home;

/// <summary>The home screen's event banners: the banner nearest the middle of the view grows, the others shrink.</summary>
/// <remarks>Without banners it stays idle: nothing to measure and nothing to scale.</remarks>
public sealed class HomeScreenEventUIController : Behaviour
{
    public const float InitDelaySeconds = 0.1f;

    public ScrollRect? scrollRect;
    public float scaleFactor = 0.5f;
    public float scaleRange = 300;
    public float minScale = 0.5f;
    public float maxScale = 1.5f;
    public float padingItem = 45;

    [NonSerialized] public RectTransform? contentRectTransform;
    [NonSerialized] public Vector2 contentCenter;
    [NonSerialized] public Vector2 scrollViewCenter;
    [NonSerialized] public bool isInit;
    [NonSerialized] public float bonusXValue;

    protected override void Start() => Utils.DelayMethod(this, InitDelaySeconds, Init);

    private void Init()
    {
        // Both early returns leave isInit false, and Start schedules only one Init, so the banners
        // must be in place before the delay ends.
        if (scrollRect == null || scrollRect.content == null) return;
        var content = scrollRect.content;
        int n = content.childCount;
        if (n == 0) return;
        contentRectTransform = content;
        float lastWidth = 0;
        for (int i = 0; i < n; i++)
        {
            if (content.GetChild(i) is not RectTransform child) continue;
            child.pivot = new Vector2(0.5f, 0.5f);
            // Offsets the half-width jump to the left that a pivot moved from the left edge to the
            // middle causes.
            child.anchoredPosition += new Vector2(child.rect.width * 0.5f, 0);
            lastWidth = child.rect.width;
        }
        // Uses the last banner's width for all of them. Three banners 400 wide with padding 45
        // give 200 + 90 + 400 = 690.
        bonusXValue = lastWidth * 0.5f + padingItem * (n - 1) + lastWidth * (n - 1) * 0.5f;
        var view = ((RectTransform)scrollRect.transform).rect;
        scrollViewCenter = new Vector2(view.width * 0.5f + bonusXValue, view.height * 0.5f);
        isInit = true;
    }

    // PERF: runs every frame; no allocation (plain loop over the children, vectors on the stack).
    protected override void Update()
    {
        if (!isInit || contentRectTransform == null) return;
        contentCenter = scrollViewCenter - contentRectTransform.anchoredPosition;
        int n = contentRectTransform.childCount;
        for (int i = 0; i < n; i++)
        {
            if (contentRectTransform.GetChild(i) is not RectTransform child) continue;
            float d = Vector2.Distance(contentCenter, child.anchoredPosition + child.sizeDelta * 0.5f);
            // With the defaults, a distance of 0 gives 1, 150 gives 0.75, and 300 or more gives
            // the floor of 0.5.
            float scale = Math.Clamp(1 - d / scaleRange * scaleFactor, minScale, maxScale);
            child.localScale = new Vector3(scale, scale, scale);
        }
    }
}
