using Engine.Objects;
using Engine.Transforms;

namespace Engine.UI.Layout;

/// <summary>Layout at the end of the frame: finds the layouts that changed and rebuilds only those.</summary>
/// <remarks>
/// PERF: each watched group keeps a signature of its settings, its size and its children's placement
/// inputs; a steady frame compares integers and rebuilds nothing. Layout writes only values that differ,
/// so a rebuilt layout is steady again at once.
/// </remarks>
internal sealed class LayoutSystem
{
    private readonly List<ITrackedLayout> tracked = new();
    private List<RectTransform> pending = new();
    private List<RectTransform> running = new();
    private int stamp;

    public int RebuildCount { get; private set; }

    public void Track(ITrackedLayout layout)
    {
        if (!tracked.Contains(layout)) tracked.Add(layout);
        layout.LastSignature = 0;
    }

    public void Untrack(ITrackedLayout layout) => tracked.Remove(layout);

    public void MarkRoot(RectTransform root)
    {
        if (!pending.Contains(root)) pending.Add(root);
    }

    public void Run()
    {
        for (int i = 0; i < tracked.Count; i++)
        {
            var t = tracked[i];
            if (!t.isActiveAndEnabled) continue;
            if (t.ComputeSignature() != t.LastSignature) LayoutRebuilder.MarkLayoutForRebuild(t.Rect);
        }
        if (pending.Count == 0) return;
        stamp++;
        // Rebuilding may ask for more (a fitter resizing a text's parent); a few rounds settle it.
        for (int round = 0; round < 4 && pending.Count > 0; round++)
        {
            (pending, running) = (running, pending);
            pending.Clear();
            foreach (var root in running)
                if (EngineObject.IsAliveRef(root) && root.gameObject.activeInHierarchy) Rebuild(root);
            running.Clear();
        }
        RecordVisited();
    }

    public void RebuildNow(RectTransform root)
    {
        stamp++;
        Rebuild(root);
        RecordVisited();
    }

    private void RecordVisited()
    {
        foreach (var t in tracked)
            if (t.VisitStamp == stamp) t.LastSignature = t.ComputeSignature();
    }

    private void Rebuild(RectTransform root)
    {
        RebuildCount++;
        Calculate(root, horizontal: true);
        Control(root, horizontal: true);
        Calculate(root, horizontal: false);
        Control(root, horizontal: false);
    }

    private void Calculate(RectTransform rect, bool horizontal)
    {
        if (!rect.gameObject.activeInHierarchy) return;
        if (LayoutRebuilder.HasGroup(rect))
        {
            var children = rect.ChildList;
            for (int i = 0; i < children.Count; i++)
                if (children[i] is RectTransform child) Calculate(child, horizontal);
        }
        var components = rect.gameObject.ComponentList;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not ILayoutElement e || components[i] is Behaviour { isActiveAndEnabled: false }) continue;
            if (horizontal) e.CalculateLayoutInputHorizontal();
            else e.CalculateLayoutInputVertical();
        }
    }

    private void Control(RectTransform rect, bool horizontal)
    {
        if (!rect.gameObject.activeInHierarchy || !LayoutRebuilder.HasController(rect)) return;
        var components = rect.gameObject.ComponentList;
        // Self-sizing first, so children are placed inside the final rectangle.
        for (int pass = 0; pass < 2; pass++)
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is not ILayoutController c || components[i] is Behaviour { isActiveAndEnabled: false }) continue;
                if ((c is ILayoutSelfController) != (pass == 0)) continue;
                if (c is ITrackedLayout t) t.VisitStamp = stamp;
                if (horizontal) c.SetLayoutHorizontal();
                else c.SetLayoutVertical();
            }
        var children = rect.ChildList;
        for (int i = 0; i < children.Count; i++)
            if (children[i] is RectTransform child) Control(child, horizontal);
    }
}
