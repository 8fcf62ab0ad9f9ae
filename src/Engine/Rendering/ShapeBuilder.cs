using System.Numerics;
using Engine.Graphics;
using Engine.Maths;

namespace Engine.Rendering;

/// <summary>Collects untextured triangles in a local 2D space and sends them as one draw; for stand-in figures and effects.</summary>
/// <remarks>One builder is shared by everything drawn on the main thread; its buffer grows once and is reused.</remarks>
internal sealed class ShapeBuilder
{
    [ThreadStatic] private static ShapeBuilder? shared;

    private Vertex[] vertices = new Vertex[512];
    private int count;
    private Matrix4x4 localToWorld;
    private WorldView view;

    public static ShapeBuilder Shared => shared ??= new ShapeBuilder();

    public void Begin(in WorldView worldView, Matrix4x4 toWorld)
    {
        view = worldView;
        localToWorld = toWorld;
        count = 0;
    }

    public void Flush(IDrawContext context)
    {
        if (count > 0) context.DrawTriangles(null, vertices.AsSpan(0, count));
        count = 0;
    }

    public void Ellipse(Vector2 center, float radiusX, float radiusY, Color color, int segments = 20)
    {
        if (color.a <= 0f) return;
        float step = MathF.Tau / segments;
        var previous = center + new Vector2(radiusX, 0);
        for (int i = 1; i <= segments; i++)
        {
            var next = center + new Vector2(MathF.Cos(i * step) * radiusX, MathF.Sin(i * step) * radiusY);
            Triangle(center, previous, next, color);
            previous = next;
        }
    }

    /// <summary>A thick line from <paramref name="a"/> to <paramref name="b"/> with round-ish ends.</summary>
    public void Limb(Vector2 a, Vector2 b, float width, Color color)
    {
        if (color.a <= 0f) return;
        var d = b - a;
        float length = d.Length();
        if (length < 1e-5f) return;
        var n = new Vector2(-d.Y, d.X) * (width * 0.5f / length);
        Triangle(a + n, a - n, b - n, color);
        Triangle(a + n, b - n, b + n, color);
        Ellipse(b, width * 0.5f, width * 0.5f, color, 8);
    }

    /// <summary>A quad with a colour per corner, corners in order around it.</summary>
    public void Quad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color ca, Color cb, Color cc, Color cd)
    {
        if (count + 6 > vertices.Length) Array.Resize(ref vertices, vertices.Length * 2);
        vertices[count++] = new Vertex(ToWindow(a), Vector2.Zero, ca);
        vertices[count++] = new Vertex(ToWindow(b), Vector2.Zero, cb);
        vertices[count++] = new Vertex(ToWindow(c), Vector2.Zero, cc);
        vertices[count++] = new Vertex(ToWindow(a), Vector2.Zero, ca);
        vertices[count++] = new Vertex(ToWindow(c), Vector2.Zero, cc);
        vertices[count++] = new Vertex(ToWindow(d), Vector2.Zero, cd);
    }

    public void Triangle(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        if (count + 3 > vertices.Length) Array.Resize(ref vertices, vertices.Length * 2);
        vertices[count++] = new Vertex(ToWindow(a), Vector2.Zero, color);
        vertices[count++] = new Vertex(ToWindow(b), Vector2.Zero, color);
        vertices[count++] = new Vertex(ToWindow(c), Vector2.Zero, color);
    }

    private Vector2 ToWindow(Vector2 local) => view.ToWindow(Vector3.Transform(new Vector3(local, 0), localToWorld));
}
