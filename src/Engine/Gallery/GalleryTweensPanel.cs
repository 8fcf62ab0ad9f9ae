/*
 * Builds five stacked lanes and starts endless tweens on the blocks in them, with no per-frame
 * code of its own. Build asks Lane for a caption and a track, puts blocks on the track with Block,
 * and then hands their rectangles and colours to the tween calls. Block positions and X tween
 * targets share one coordinate: the distance from the track's left edge to the block's centre.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Transforms;
using Engine.Tweens;
using Engine.UI;

namespace Engine.Gallery;

/// <summary>One lane per kind of tween: move, scale, fade, yoyo and a looping sequence with a callback.</summary>
internal static class GalleryTweensPanel
{
    public const string Name = "TweensPanel";

    private const float LabelWidth = 150f, Box = 30f;
    private const int WaveBoxes = 9;

    public static void Build(GalleryPanel panel)
    {
        var body = panel.Body;
        // The divisor matches lane indexes 0 to 4 below; another lane needs both changed.
        float laneHeight = panel.BodyHeight / 5;
        float trackWidth = panel.BodyWidth - LabelWidth;
        // Half a box in from each end, because positions name the block's centre; at the limits
        // its edge just meets the track's.
        float start = Box / 2, end = trackWidth - Box / 2;

        var move = Lane(body, "Move", 0, laneHeight, trackWidth, out _);
        var mover = Block(move, "Mover", GalleryStyle.Teal, start);
        mover.rectTransform.DOAnchorPosX(end, 1.8f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);

        // Scale and fade: a row of boxes, each a little later than the one before, so the row ripples.
        var scale = Lane(body, "Scale", 1, laneHeight, trackWidth, out _);
        var fade = Lane(body, "Fade", 2, laneHeight, trackWidth, out _);
        // Nine boxes have eight gaps, so the last one lands exactly on end: a 430-unit track gives
        // 15, 415 and a step of 50.
        float step = (end - start) / (WaveBoxes - 1);
        for (int i = 0; i < WaveBoxes; i++)
        {
            var grow = Block(scale, $"Grow{i}", GalleryStyle.Orange, start + i * step);
            // The tween gets only its target, so this sets the small end of the swing.
            grow.rectTransform.localScale = new Vector3(0.4f, 0.4f, 1);
            grow.rectTransform.DOScale(1.15f, 0.7f).SetEase(Ease.InOutSine).SetDelay(i * 0.09f).SetLoops(-1, LoopType.Yoyo);
            var dim = Block(fade, $"Dim{i}", GalleryStyle.Pink, start + i * step);
            dim.DOFade(0.05f, 0.7f).SetEase(Ease.InOutSine).SetDelay(i * 0.09f).SetLoops(-1, LoopType.Yoyo);
        }

        var yoyo = Lane(body, "Yoyo", 3, laneHeight, trackWidth, out _);
        var swinger = Block(yoyo, "Swinger", GalleryStyle.Blue, start);
        swinger.rectTransform.DOAnchorPosX(end, 1.2f).SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo);
        // Lasts as long as the move, so full green coincides with the right end.
        swinger.DOColor(GalleryStyle.Green, 1.2f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);

        var sequenceLane = Lane(body, "Sequence", 4, laneHeight, trackWidth, out var sequenceLabel);
        var runner = Block(sequenceLane, "Runner", GalleryStyle.Yellow, start);
        int loops = 0;
        var rt = runner.rectTransform;
        // Append waits for the previous step and Join runs alongside it. Position, scale and
        // colour all return to their starting values by the end, so the loop restarts without a
        // jump, and a half turn leaves a square looking the same. One pass takes 2.9 s, with the
        // callback at 2.2 s.
        DOTween.Sequence()
            .Append(rt.DOAnchorPosX(trackWidth * 0.4f, 0.6f).SetEase(Ease.OutQuad))
            .Append(rt.DOScale(1.5f, 0.2f))
            .Join(runner.DOColor(GalleryStyle.Pink, 0.2f))
            .Append(rt.DOLocalRotate(new Vector3(0, 0, 180), 0.4f, RotateMode.FastBeyond360).SetRelative())
            .Append(rt.DOScale(1f, 0.2f))
            .Join(runner.DOColor(GalleryStyle.Yellow, 0.2f))
            .Append(rt.DOAnchorPosX(end, 0.5f).SetEase(Ease.OutBack))
            .AppendInterval(0.3f)
            .AppendCallback(() => sequenceLabel.text = $"Sequence ×{++loops}")
            .Append(rt.DOAnchorPosX(start, 0.7f).SetEase(Ease.InOutQuad))
            .SetLoops(-1);
    }

    /// <summary>A lane: its caption on the left and a thin track to the right; returns the track the boxes move on.</summary>
    private static RectTransform Lane(RectTransform body, string caption, int index, float laneHeight, float trackWidth, out Text label)
    {
        label = GalleryUi.Label(body, caption + "Label", caption, GalleryStyle.BodySize, GalleryStyle.Body);
        GalleryUi.Place(label.rectTransform, 0, index * laneHeight, LabelWidth, laneHeight);
        var line = GalleryUi.Box(body, caption + "Line", GalleryStyle.Control);
        // Subtracting 2, half the line's thickness, centres it in the lane.
        GalleryUi.Place(line.rectTransform, LabelWidth, index * laneHeight + laneHeight / 2 - 2, trackWidth, 4);
        var track = GalleryUi.Node(body, caption + "Track");
        GalleryUi.Place(track, LabelWidth, index * laneHeight, trackWidth, laneHeight);
        return track;
    }

    /// <summary>A box centred at <paramref name="x"/> on a track, anchored to its left edge so an X tween slides it along.</summary>
    private static Image Block(RectTransform track, string name, Color color, float x)
    {
        var block = GalleryUi.Box(track, name, color);
        var rt = block.rectTransform;
        // Anchoring to the left middle makes anchoredPosition.X the distance that start and end
        // are measured in.
        rt.anchorMin = rt.anchorMax = new Vector2(0, 0.5f);
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = new Vector2(Box, Box);
        rt.anchoredPosition = new Vector2(x, 0);
        return block;
    }
}
