/*
 * Collects vertices as a plain triangle list, where three in a row form one triangle and none are
 * shared. Builders call Clear, then add shapes, and readers take Span.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Maths;

namespace Engine.UI.Drawing;

/// <summary>A graphic's cached triangles in local space; grows, never shrinks.</summary>
internal sealed class MeshBuffer
{
    private Vertex[] items = new Vertex[6];

    public int Count { get; private set; }

    /// <summary>
    /// A view of the live array: take it again after adding, since growth moves the vertices to a
    /// new array.
    /// </summary>
    public ReadOnlySpan<Vertex> Span => items.AsSpan(0, Count);

    public void Clear() => Count = 0;

    public void Add(Vector2 position, Vector2 uv) => Add(position, uv, Color.white);

    public void Add(Vector2 position, Vector2 uv, Color color)
    {
        // Doubles from room for one quad, so a full nine-slice of 54 vertices ends at 96.
        if (Count == items.Length) Array.Resize(ref items, items.Length * 2);
        items[Count++] = new Vertex(position, uv, color);
    }

    /// <summary>A quad from its lower-left and upper-right corners, in two triangles.</summary>
    public void AddQuad(Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax)
    {
        Add(min, uvMin);
        Add(new Vector2(min.X, max.Y), new Vector2(uvMin.X, uvMax.Y));
        Add(max, uvMax);
        Add(min, uvMin);
        Add(max, uvMax);
        Add(new Vector2(max.X, min.Y), new Vector2(uvMax.X, uvMin.Y));
    }

    public void AddTriangle(Vector2 a, Vector2 b, Vector2 c, Vector2 ua, Vector2 ub, Vector2 uc)
    {
        Add(a, ua);
        Add(b, ub);
        Add(c, uc);
    }
}
