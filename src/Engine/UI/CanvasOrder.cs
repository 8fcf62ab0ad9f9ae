/*
 * Compares canvases by layer rank, then order, and settles ties by their place in the transform
 * tree, which it finds by walking up parent links without building path lists.
 */
using Engine.Transforms;

namespace Engine.UI;

/// <summary>Drawing order of canvases: sorting layer, sorting order, then hierarchy order.</summary>
internal static class CanvasOrder
{
    public static int Compare(Canvas a, Canvas b)
    {
        int c = a.sortingLayerRank.CompareTo(b.sortingLayerRank);
        if (c != 0) return c;
        c = a.sortingOrder.CompareTo(b.sortingOrder);
        if (c != 0) return c;
        return CompareHierarchy(a.transform, b.transform);
    }

    /// <summary>Depth-first order of two transforms: an ancestor first, else by the sibling indices where their paths split.</summary>
    public static int CompareHierarchy(Transform a, Transform b)
    {
        if (ReferenceEquals(a, b)) return 0;
        int da = Depth(a), db = Depth(b);
        var x = a;
        var y = b;
        // Both walkers must reach the same depth first, so that the later loop climbs in step and
        // meets at a shared parent.
        while (da > db) { x = x.parent!; da--; }
        while (db > da) { y = y.parent!; db--; }
        // Meeting here means one transform is the other's ancestor; the one that did not climb is
        // the ancestor and sorts first.
        if (ReferenceEquals(x, y)) return ReferenceEquals(x, a) ? -1 : 1;
        while (!ReferenceEquals(x.parent, y.parent))
        {
            x = x.parent!;
            y = y.parent!;
        }
        if (x.parent == null)
        {
            // Separate roots share no parent, so a root in the persistent scene sorts after one
            // from another scene.
            var sx = x.gameObject.sceneOf;
            var sy = y.gameObject.sceneOf;
            if (!ReferenceEquals(sx, sy))
                return sx != null && sx.name == Scenes.SceneRegistry.PersistentSceneName ? 1 : -1;
        }
        return x.GetSiblingIndex().CompareTo(y.GetSiblingIndex());
    }

    private static int Depth(Transform t)
    {
        int d = 0;
        for (var p = t.parent; p != null; p = p.parent) d++;
        return d;
    }
}
