using System.Numerics;
using Engine.Graphics;
using Engine.Maths;
using Engine.Transforms;
using Engine.Window;

namespace Engine.UI.Drawing;

/// <summary>Turns graphics' local geometry into window-pixel draw calls for one canvas at a time.</summary>
/// <remarks>PERF: one scratch vertex buffer, grown when needed and reused every frame.</remarks>
internal sealed class UiPainter
{
    private Vertex[] buffer = new Vertex[256];
    private RenderViewport viewport;
    private float scale = 1f;

    public IDrawContext Context { get; private set; } = null!;

    public void Begin(IDrawContext context, RenderViewport vp, float canvasScale)
    {
        Context = context;
        viewport = vp;
        scale = canvasScale;
    }

    /// <summary>Window pixels per canvas unit of the canvas being drawn.</summary>
    public float Scale => scale;

    public Vector2 ToWindow(Vector3 world) => new(viewport.X + world.X * scale, viewport.Y + viewport.Height - world.Y * scale);

    /// <summary>Draws triangles given in the graphic's local space.</summary>
    public void DrawMesh(Graphic graphic, Sprite? sprite, ReadOnlySpan<Vertex> local, in UiDrawStyle style)
    {
        if (local.Length == 0) return;
        if (buffer.Length < local.Length) buffer = new Vertex[Math.Max(local.Length, buffer.Length * 2)];
        var m = graphic.rectTransform.localToWorldMatrix;
        var rect = graphic.LocalRect;
        float invHeight = rect.height != 0 ? 1f / rect.height : 0f;
        for (int i = 0; i < local.Length; i++)
        {
            var v = local[i];
            var world = Vector3.Transform(new Vector3(v.Position, 0), m);
            float fy = (v.Position.Y - rect.yMin) * invHeight;
            buffer[i] = new Vertex(ToWindow(world), v.Uv, style.At(v.Color, fy));
        }
        Context.DrawTriangles(sprite, buffer.AsSpan(0, local.Length));
    }

    /// <summary>Draws one run of text whose top-left corner is given in the graphic's local space.</summary>
    public void DrawText(Graphic graphic, FontAsset? font, ReadOnlySpan<char> text, Vector2 localTopLeft, float size, Color color, bool bold)
    {
        var m = graphic.rectTransform.localToWorldMatrix;
        var topLeft = ToWindow(Vector3.Transform(new Vector3(localTopLeft, 0), m));
        float yScale = MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22);
        float pixelSize = size * yScale * scale;
        if (pixelSize < 0.5f || color.a <= 0) return;
        Context.DrawText(font, text, topLeft, pixelSize, color);
        // Faux bold: the draw contract has no bold face, so the run is drawn again a pixel to the right.
        if (bold) Context.DrawText(font, text, topLeft + new Vector2(MathF.Max(1f, pixelSize / 24f), 0), pixelSize, color);
    }

    public void DrawLine(Graphic graphic, Vector2 localFrom, Vector2 localTo, float width, Color color)
    {
        var m = graphic.rectTransform.localToWorldMatrix;
        Context.DrawLine(ToWindow(Vector3.Transform(new Vector3(localFrom, 0), m)), ToWindow(Vector3.Transform(new Vector3(localTo, 0), m)),
            MathF.Max(1f, width * scale), color);
    }

    /// <summary>Window-pixel box around a rect transform.</summary>
    public Rect WindowRect(RectTransform rt)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        UiRect.WorldCorners(rt, corners);
        var a = ToWindow(corners[0]);
        var b = ToWindow(corners[2]);
        var c = ToWindow(corners[1]);
        var d = ToWindow(corners[3]);
        float minX = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X));
        float maxX = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X));
        float minY = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y));
        float maxY = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y));
        return Rect.MinMaxRect(minX, minY, maxX, maxY);
    }
}
