/*
 * Checks Utils.SnapTo in its two forms: to a section of a list by index, and to a single entry
 * with an offset. The constructor builds a canvas, a 400×400 view and a content rectangle 1000
 * high whose pivot is at its top edge, so a positive Y moves the content up past the view. Each
 * test adds its own children, calls SnapTo and reads the content's position back. The sliding case
 * also has to step the host, because the movement is spread over frames.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Scrolling;
using Game.Core.Util;

namespace Game.Tests.Core.Util;

/// <summary>Snapping a vertical list of 400×400 to its sections and to an entry, at fixed steps of a twentieth of a second.</summary>
public sealed class ScrollSnappingTests : IDisposable
{
    private readonly HeadlessHost host = new() { DeltaTime = 0.05f };
    private readonly ScrollRect scroll;
    private readonly RectTransform content;

    public ScrollSnappingTests()
    {
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        var view = Rect("Scroll", canvas.transform, new Vector2(400, 400));
        content = Rect("Content", view, new Vector2(400, 1000));
        content.pivot = new Vector2(0.5f, 1f);
        scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.horizontal = false;
        scroll.movementType = MovementType.Unrestricted;
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheFirstSectionSnapsAtOnceAndALaterOneSlidesThereEvenWhilePaused()
    {
        host.TimeScale = 0f;
        var sections = new List<RectTransform>();
        foreach (float height in new[] { 100f, 200f, 300f })
            sections.Add(Rect("Section", content, new Vector2(400, height)));
        // Starts away from 0, so the first snap has a distance to cover and its result is visible
        // before any host step.
        content.localPosition = new Vector3(0, 500, 0);

        Utils.SnapTo(scroll, content, sections, 0);
        Assert.Equal(0f, content.localPosition.Y);

        Utils.SnapTo(scroll, content, sections, 2);
        // One step of 0.05 s must leave the slide part way, and two more must end it exactly on
        // 300, the heights 100 + 200 of the sections before index 2. With TimeScale at 0, the
        // slide has to advance on time that ignores the scale.
        host.Step();
        Assert.InRange(content.localPosition.Y, 1f, 299f);
        host.Step(2);
        Assert.Equal(300f, content.localPosition.Y);
    }

    [Fact]
    public void SnappingToAnEntryMovesOnlyAlongTheScrollingAxis()
    {
        content.anchoredPosition = new Vector2(30, 0);
        var entry = Rect("Entry", content, new Vector2(100, 100));
        entry.anchoredPosition = new Vector2(0, -300);

        Utils.SnapTo(scroll, entry, new Vector2(10, 20));

        // The entry lies 500 + 300 = 800 below the content's top pivot, so raising the content by
        // 800 + 20 puts the entry at Y 20 in the view. X stays 30 despite the offset of 10,
        // because horizontal scrolling is off.
        Assert.Equal(new Vector2(30, 820), content.anchoredPosition);
        var entryInView = scroll.transform.InverseTransformPoint(entry.position);
        Assert.Equal(20f, entryInView.Y, 3);
    }

    private static RectTransform Rect(string name, Transform parent, Vector2 size)
    {
        var rect = (RectTransform)GameObject.CreateUI(name, parent).transform;
        rect.sizeDelta = size;
        return rect;
    }
}
