using System.Numerics;
using Raylib_cs;

namespace Engine.Window.Raylib;

/// <summary>Feeds textured quads to Raylib's render batch and counts the draw calls they cost.</summary>
/// <remarks>
/// Everything is sent as quads (a triangle is a quad with a repeated corner) so the batch only breaks
/// when the texture changes or the clip rectangle is flushed; that is what <see cref="DrawCalls"/> counts.
/// </remarks>
internal sealed class QuadBatch
{
    private uint texture = uint.MaxValue;

    public int DrawCalls { get; private set; }

    public void BeginFrame()
    {
        texture = uint.MaxValue;
        DrawCalls = 0;
    }

    /// <summary>The batch was flushed (clip change); the next quad opens a new draw call.</summary>
    public void Break() => texture = uint.MaxValue;

    public void Quad(uint textureId,
        Vector2 p0, Vector2 t0, Color c0,
        Vector2 p1, Vector2 t1, Color c1,
        Vector2 p2, Vector2 t2, Color c2,
        Vector2 p3, Vector2 t3, Color c3)
    {
        if (textureId != texture)
        {
            texture = textureId;
            DrawCalls++;
        }
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(textureId);
        Rlgl.Begin((int)DrawMode.Quads);
        Corner(p0, t0, c0);
        Corner(p1, t1, c1);
        Corner(p2, t2, c2);
        Corner(p3, t3, c3);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    public void Quad(uint textureId, Vector2 p0, Vector2 t0, Vector2 p1, Vector2 t1, Vector2 p2, Vector2 t2, Vector2 p3, Vector2 t3, Color color) =>
        Quad(textureId, p0, t0, color, p1, t1, color, p2, t2, color, p3, t3, color);

    private static void Corner(Vector2 p, Vector2 t, Color c)
    {
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.TexCoord2f(t.X, t.Y);
        Rlgl.Vertex2f(p.X, p.Y);
    }
}
