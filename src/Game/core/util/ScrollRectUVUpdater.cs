/*
 * Start subscribes to the scroll view, and each change it reports then adds to the image's current
 * vertical offset, so the drift accumulates over callbacks instead of mirroring the scroll
 * position.
 */
using System.Numerics;
using Engine.Logging;
using Engine.Maths;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Scrolling;

namespace Game.Core.Util;

/// <summary>Drifts a background texture with a scroll view, wrapping at 1.</summary>
public class ScrollRectUVUpdater : Behaviour
{
    public ScrollRect? scrollRect;
    public RawImage? rawImage;
    public float uvOffsetMultiplier = 1;

    protected override void Start()
    {
        if (scrollRect == null || rawImage == null)
        {
            Debug.LogError("Please assign both Scroll Rect and RawImage components in the inspector!");
            return;
        }
        scrollRect.onValueChanged.AddListener(OnScrolled);
    }

    public void OnScrolled(Vector2 position)
    {
        if (rawImage == null) return;
        var uv = rawImage.uvRect;
        float y = uv.y + position.Y * uvOffsetMultiplier;
        // Subtracting the floor wraps both ways: 1.2 becomes 0.2 and -0.25 becomes 0.75.
        y -= MathF.Floor(y);
        rawImage.uvRect = new Rect(Math.Clamp(uv.x, 0, 1), Math.Clamp(y, 0, 1), uv.width, uv.height);
    }
}
