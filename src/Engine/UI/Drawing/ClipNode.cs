using Engine.Transforms;

namespace Engine.UI.Drawing;

/// <summary>One rectangular clip (a mask) and the clip around it.</summary>
internal sealed class ClipNode
{
    public RectTransform Rect = null!;
    public ClipNode? Parent;

    /// <summary>True when the world point lies inside this clip and every clip around it.</summary>
    public bool Contains(System.Numerics.Vector2 world)
    {
        Span<System.Numerics.Vector3> corners = stackalloc System.Numerics.Vector3[4];
        for (var c = this; c != null; c = c.Parent)
        {
            UiRect.WorldCorners(c.Rect, corners);
            if (!UiRect.QuadContains(corners, world)) return false;
        }
        return true;
    }
}
