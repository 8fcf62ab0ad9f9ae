/*
 * Draws an ellipse or ring as a fan of 40 segments computed from the graphic's own rectangle, with
 * no texture. Draw keeps the mesh between frames and has Build refill it only when the vertices
 * are marked dirty or the rectangle or ring width differs from the last build. Hit testing works
 * from the rectangle alone and does not need the mesh.
 */
using System.Numerics;
using Engine.UI;
using Engine.UI.Drawing;
using Rect = Engine.Maths.Rect;

namespace Engine.Gallery;

/// <summary>A procedural round graphic (a disc or a ring) filling its rectangle, for knobs, radio buttons and dots.</summary>
/// <remarks>Touches count only inside the ellipse, so the corners of the rectangle let them through.</remarks>
internal sealed class GalleryDisc : Graphic
{
    private const int Segments = 40;

    /// <summary>Width of the ring in canvas units; 0 fills the disc.</summary>
    public float ringWidth;

    private readonly MeshBuffer mesh = new();
    private Rect meshRect;
    /// <summary>
    /// No ring width of 0 or more equals -1, so the first Draw builds the mesh.
    /// </summary>
    private float meshRing = -1f;

    internal override void Draw(UiPainter painter, in UiDrawStyle style)
    {
        var rect = LocalRect;
        // ringWidth is a plain field that marks nothing dirty when set, so its change is noticed
        // by comparing here.
        if (verticesDirty || rect != meshRect || ringWidth != meshRing)
        {
            verticesDirty = false;
            meshRect = rect;
            meshRing = ringWidth;
            Build(rect);
        }
        painter.DrawMesh(this, null, mesh.Span, style);
    }

    public override bool IsRaycastLocationValid(Vector2 world)
    {
        var local = rectTransform.InverseTransformPoint(new Vector3(world, 0));
        var rect = LocalRect;
        // An empty rectangle takes no touches, which also avoids dividing by zero below.
        if (rect.width <= 0 || rect.height <= 0) return false;
        // Dividing by the half size turns the ellipse into a unit circle: in a 100×50 rectangle, a
        // point 30 right and 20 up of the centre gives (0.6, 0.8), just on the edge. A ring's hole
        // counts as inside too.
        var d = (new Vector2(local.X, local.Y) - rect.center) / (rect.size / 2f);
        return d.LengthSquared() <= 1f;
    }

    private void Build(Rect rect)
    {
        mesh.Clear();
        var centre = rect.center;
        var outer = rect.size / 2f;
        // Clamped at zero, so a ring at least as wide as both half sizes becomes a filled disc.
        var inner = ringWidth > 0 ? Vector2.Max(Vector2.Zero, outer - new Vector2(ringWidth)) : Vector2.Zero;
        for (int i = 0; i < Segments; i++)
        {
            float a0 = i * MathF.Tau / Segments, a1 = (i + 1) * MathF.Tau / Segments;
            var d0 = new Vector2(MathF.Cos(a0), MathF.Sin(a0));
            var d1 = new Vector2(MathF.Cos(a1), MathF.Sin(a1));
            var o0 = centre + d0 * outer;
            var o1 = centre + d1 * outer;
            if (inner == Vector2.Zero)
            {
                mesh.AddTriangle(centre, o0, o1, Vector2.Zero, Vector2.Zero, Vector2.Zero);
                continue;
            }
            var i0 = centre + d0 * inner;
            var i1 = centre + d1 * inner;
            // These two triangles split the four-cornered piece of ring between the inner and
            // outer edges.
            mesh.AddTriangle(i0, o0, o1, Vector2.Zero, Vector2.Zero, Vector2.Zero);
            mesh.AddTriangle(i0, o1, i1, Vector2.Zero, Vector2.Zero, Vector2.Zero);
        }
    }
}
