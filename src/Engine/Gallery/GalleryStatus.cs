/*
 * Averages the frame rate over the time since the last refresh instead of reading it from a single
 * frame. Every Update adds to the counters, and a refresh turns them into text and clears them.
 */
using Engine.Objects;
using Engine.Rendering;
using Engine.Timing;
using Engine.Tweens;
using Engine.UI;

namespace Engine.Gallery;

/// <summary>The header's status line: frame, frame rate, running tweens and world renderers, refreshed a few times a second.</summary>
internal sealed class GalleryStatus : Behaviour
{
    private const float RefreshSeconds = 0.25f;

    public Text? label;

    [NonSerialized] private float untilRefresh;
    [NonSerialized] private float frameSeconds;
    [NonSerialized] private int frames;

    protected override void Update()
    {
        frameSeconds += Time.unscaledDeltaTime;
        frames++;
        untilRefresh -= Time.unscaledDeltaTime;
        // The countdown starts at zero, so the first Update with a label writes at once; without
        // one, the counters keep growing.
        if (untilRefresh > 0f || label == null) return;
        untilRefresh = RefreshSeconds;
        // For example, 15 frames in 0.25 s give 60.
        float fps = frameSeconds > 0f ? frames / frameSeconds : 0f;
        frameSeconds = 0f;
        frames = 0;
        label.text = $"frame {Time.frameCount} · {fps:0} fps · {DOTween.TotalActiveTweens()} tweens · {RenderWorld.Current.RendererCount} world renderers";
    }
}
