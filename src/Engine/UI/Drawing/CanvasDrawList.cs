/*
 * Flattens a canvas's object tree into one list of steps, then replays that list to draw and walks
 * it backwards for hit tests. Build has to run first: Visit goes down the tree while Scan gathers
 * the groups, effects and clips in force, so an entry carries what it needs without another tree
 * walk. Draw and the raycasts leave the list as it is, and check again that a graphic is alive and
 * enabled, because that may have changed since the last Build.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI.Effects;
using Engine.UI.Events;

namespace Engine.UI.Drawing;

/// <summary>A canvas's graphics in drawing order with their clips, groups and effects; rebuilt only when the tree changes.</summary>
/// <remarks>PERF: kept as a flat list so drawing and hit testing walk an array, not the object tree.</remarks>
internal sealed class CanvasDrawList
{
    private readonly List<UiDrawEntry> entries = new();
    /// <summary>
    /// Nodes are reused from build to build, so a ClipNode must not be kept past the next Build,
    /// which may overwrite its Rect and Parent.
    /// </summary>
    private readonly List<ClipNode> clipPool = new();
    private readonly UiPainter painter = new();
    private int clipsUsed;

    public int GraphicCount { get; private set; }

    public void Build(Canvas canvas)
    {
        // Old entries go before the pool restarts at zero, since the nodes they point to are about
        // to be handed out again.
        entries.Clear();
        clipsUsed = 0;
        GraphicCount = 0;
        // A canvas drawn on its own still sits inside the clips, groups and effects above it.
        ClipNode? clip = null;
        CanvasGroup? group = null;
        GreyscaleEffect? grey = null;
        ScanAbove(canvas.transform.parent, ref clip, ref group, ref grey);
        Visit(canvas.gameObject, canvas, clip, group, grey);
    }

    /// <summary>Applies the objects above a canvas, outermost first.</summary>
    private void ScanAbove(Transform? t, ref ClipNode? clip, ref CanvasGroup? group, ref GreyscaleEffect? grey)
    {
        if (t == null) return;
        // Recursing before scanning applies the root first, so each group or effect is linked to
        // the one outside it and the nearest ends up in the ref arguments.
        ScanAbove(t.parent, ref clip, ref group, ref grey);
        Scan(t.gameObject, ref clip, ref group, ref grey, out _);
    }

    private void Visit(GameObject go, Canvas canvas, ClipNode? clip, CanvasGroup? group, GreyscaleEffect? grey)
    {
        if (!go.activeInHierarchy) return;
        // The canvas being built is exempt, or one with overrideSorting would reject itself and
        // leave the list empty. A nested canvas that sorts on its own is skipped with its subtree;
        // any other is folded into this list.
        if (!ReferenceEquals(go, canvas.gameObject))
        {
            var nested = go.GetComponent<Canvas>();
            if (nested != null && nested.isActiveAndEnabled && nested.overrideSorting) return;
        }
        // A clip on this object binds its children but not its own graphics, so those keep the
        // clip from outside. Groups and grey effects found by Scan apply to both.
        var outerClip = clip;
        Scan(go, ref clip, ref group, ref grey, out var gradient);
        var components = go.ComponentList;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Graphic g || !g.isActiveAndEnabled) continue;
            g.CanvasCached = canvas;
            entries.Add(new UiDrawEntry
            {
                Kind = UiDrawKind.Graphic, Graphic = g, Clip = outerClip, Group = group, Grey = grey, Gradient = gradient,
                Hidden = go.GetComponent<Mask>() is { } m && m.isActiveAndEnabled && !m.showMaskGraphic,
            });
            GraphicCount++;
        }
        // The push and pop enclose the children and so stay paired: a masked panel with one icon
        // gives Graphic, PushClip, Graphic, PopClip.
        bool clipped = !ReferenceEquals(clip, outerClip);
        if (clipped) entries.Add(new UiDrawEntry { Kind = UiDrawKind.PushClip, Clip = clip });
        var children = go.transform.ChildList;
        for (int i = 0; i < children.Count; i++) Visit(children[i].gameObject, canvas, clip, group, grey);
        if (clipped) entries.Add(new UiDrawEntry { Kind = UiDrawKind.PopClip, Clip = clip });
    }

    /// <summary>Applies the group, clip and effect components of one object.</summary>
    private void Scan(GameObject go, ref ClipNode? clip, ref CanvasGroup? group, ref GreyscaleEffect? grey, out VerticalGradient? gradient)
    {
        // Reset for each object, so a gradient does not pass down to children as groups and grey
        // effects do.
        gradient = null;
        var components = go.ComponentList;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case CanvasGroup g when g.isActiveAndEnabled:
                    g.ParentGroup = group;
                    group = g;
                    break;
                case GreyscaleEffect e when e.isActiveAndEnabled:
                    // IsGreyed follows this link when drawing, so switching greyed on an outer
                    // effect shows without a rebuild.
                    e.ParentEffect = grey;
                    grey = e;
                    break;
                case VerticalGradient v when v.isActiveAndEnabled:
                    gradient = v;
                    break;
                case IRectClipper c when c.isActiveAndEnabled:
                    clip = NewClip(c.ClipRect, clip);
                    break;
            }
        }
    }

    private ClipNode NewClip(RectTransform rect, ClipNode? parent)
    {
        if (clipsUsed == clipPool.Count) clipPool.Add(new ClipNode());
        var node = clipPool[clipsUsed++];
        node.Rect = rect;
        node.Parent = parent;
        return node;
    }

    /// <summary>The topmost graphic that takes a touch at a point of the canvas's world space.</summary>
    public Graphic? RaycastTop(Vector2 world)
    {
        // Later entries are drawn over earlier ones, so walking from the end meets the topmost
        // first.
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            var e = entries[i];
            if (e.Kind == UiDrawKind.Graphic && Hits(e, world)) return e.Graphic;
        }
        return null;
    }

    /// <summary>
    /// Appends to the results without clearing them, topmost first.
    /// </summary>
    public void RaycastAll(Vector2 world, List<RaycastResult> results)
    {
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            var e = entries[i];
            if (e.Kind == UiDrawKind.Graphic && Hits(e, world))
                results.Add(new RaycastResult(e.Graphic!.gameObject, e.Graphic, world));
        }
    }

    private static bool Hits(in UiDrawEntry e, Vector2 world)
    {
        var g = e.Graphic!;
        if (!g.raycastTarget || !EngineObject.IsAliveRef(g) || !g.isActiveAndEnabled) return false;
        if (e.Group != null && !e.Group.AllowsRaycasts) return false;
        if (!g.ContainsWorldPoint(world)) return false;
        if (e.Clip != null && !e.Clip.Contains(world)) return false;
        return g.IsRaycastLocationValid(world);
    }

    public void Draw(IDrawContext context, UiSystem ui, Canvas canvas)
    {
        // Must come before the loop, because WindowRect uses the viewport and scale stored here.
        painter.Begin(context, ui.Viewport, canvas.rootCanvas.scaleFactor);
        int clipDepth = 0;
        for (int i = 0; i < entries.Count; i++)
        {
            var e = entries[i];
            switch (e.Kind)
            {
                case UiDrawKind.PushClip:
                    context.PushClip(painter.WindowRect(e.Clip!.Rect));
                    clipDepth++;
                    break;
                case UiDrawKind.PopClip:
                    context.PopClip();
                    clipDepth--;
                    break;
                default:
                    DrawGraphic(e);
                    break;
            }
        }
        while (clipDepth-- > 0) context.PopClip();
    }

    private void DrawGraphic(in UiDrawEntry e)
    {
        var g = e.Graphic!;
        if (e.Hidden || !EngineObject.IsAliveRef(g) || !g.isActiveAndEnabled) return;
        float alpha = e.Group?.EffectiveAlpha ?? 1f;
        if (alpha <= 0f) return;
        bool grey = (e.Grey != null && e.Grey.IsGreyed) || (g.material?.greyscale ?? false);
        var style = new UiDrawStyle(g.color, g.TransitionTint, alpha, grey, e.Gradient);
        // With a colour alpha of 0.8, a transition alpha of 1 and a group alpha of 0.5, the tint
        // alpha is 0.4 and the graphic is drawn. DrawsWhenTransparent lifts this check, but not
        // the group alpha check above.
        if (style.Tint.a <= 0f && !g.DrawsWhenTransparent) return;
        g.Draw(painter, style);
    }
}
