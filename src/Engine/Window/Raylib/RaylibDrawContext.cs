/*
 * Turns sprite, text, line, circle and clip calls into quads in window pixels and sends them
 * through one QuadBatch. Sprite regions and the white texture for plain shapes come from
 * SpriteTextures, glyphs from FontAtlasCache, and each colour becomes bytes before it is sent.
 * BeginFrame must run first, because it sets the viewport clip that PushClip intersects with and
 * PopClip returns to. EndFrame flushes what is queued and undoes the culling change.
 */
using System.Numerics;
using System.Text;
using Engine.Graphics;
using Engine.Logging;
using Engine.Maths;
using Engine.Rendering.Fonts;
using Raylib_cs;
using Color = Engine.Maths.Color;
using RL = Raylib_cs.Raylib;

namespace Engine.Window.Raylib;

/// <summary>The window host's drawing calls, on Raylib: sprites, placeholders, text, lines, circles and clipping.</summary>
/// <remarks>
/// Quads that share a texture go out as one draw call, so keep sprites of one atlas next to each other
/// in draw order. Call <see cref="BeginFrame"/> and <see cref="EndFrame"/> around the frame's passes,
/// inside the host's texture mode.
/// </remarks>
public sealed class RaylibDrawContext : IDrawContext, IDisposable
{
    private static readonly Vector2 Zero = Vector2.Zero;

    private readonly QuadBatch batch = new();
    private readonly SpriteTextures textures;
    private readonly FontAtlasCache fontAtlases;
    private readonly FontLibrary fonts;
    private readonly Stack<Rect> clips = new();
    /// <summary>
    /// Code points already warned about, whatever the font, so text redrawn every frame logs each
    /// one once.
    /// </summary>
    private readonly HashSet<int> missingWarned = new();
    private Rect baseClip;
    private bool disposed;

    public RaylibDrawContext(FontLibrary fonts, string assetsDirectory)
    {
        this.fonts = fonts;
        textures = new SpriteTextures(assetsDirectory);
        fontAtlases = new FontAtlasCache(fonts);
    }

    /// <summary>
    /// A screen capture brackets its passes with BeginFrame too, so afterwards this holds the
    /// capture's count until the next frame.
    /// </summary>
    public int DrawCallCount => batch.DrawCalls;

    /// <summary>Starts a frame: resets the draw call count and makes the viewport the outermost clip.</summary>
    public void BeginFrame(RenderViewport viewport)
    {
        fontAtlases.ReleaseRetired();
        batch.BeginFrame();
        clips.Clear();
        // Only remembered here; the caller has already opened a scissor over this area.
        baseClip = new Rect(viewport.X, viewport.Y, viewport.Width, viewport.Height);
        // Mirrored sprites (negative scale) reverse their winding; nothing 2D should be culled for it.
        Rlgl.DrawRenderBatchActive();
        // The flush above sends earlier quads under the old culling state, since a batch is drawn
        // with the state in force at the flush.
        Rlgl.DisableBackfaceCulling();
    }

    /// <summary>Ends a frame: restores the viewport clip for the host and turns culling back on.</summary>
    public void EndFrame()
    {
        // Balanced pushes and pops have already put the viewport clip back; this covers clips a
        // pass left behind, for example by throwing.
        if (clips.Count > 0)
        {
            clips.Clear();
            ApplyClip(baseClip);
        }
        // Mirrored quads still queued would be culled if culling came back before this flush.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>
    /// Takes three vertices per triangle and ignores a remainder: 7 vertices draw two triangles and
    /// skip the last vertex.
    /// </summary>
    public void DrawTriangles(Sprite? sprite, ReadOnlySpan<Vertex> vertices)
    {
        var region = sprite == null ? default : textures.Get(sprite);
        uint texture = sprite == null ? textures.WhiteTextureId : region.TextureId;
        for (int i = 0; i + 2 < vertices.Length; i += 3)
        {
            ref readonly var a = ref vertices[i];
            ref readonly var b = ref vertices[i + 1];
            ref readonly var c = ref vertices[i + 2];
            Vector2 ta = sprite == null ? Zero : region.Map(a.Uv), tb = sprite == null ? Zero : region.Map(b.Uv), tc = sprite == null ? Zero : region.Map(c.Uv);
            var cc = ColorBytes.From(c.Color);
            batch.Quad(texture, a.Position, ta, ColorBytes.From(a.Color), b.Position, tb, ColorBytes.From(b.Color),
                c.Position, tc, cc, c.Position, tc, cc);
        }
    }

    public void DrawQuad(Sprite? sprite, Vector2 lowerLeft, Vector2 upperLeft, Vector2 upperRight, Vector2 lowerRight, Color tint)
    {
        var color = ColorBytes.From(tint);
        // Returning before textures.Get means an invisible sprite does not load its image.
        if (color.A == 0) return;
        if (sprite == null)
        {
            batch.Quad(textures.WhiteTextureId, upperLeft, Zero, lowerLeft, Zero, lowerRight, Zero, upperRight, Zero, color);
            return;
        }
        var region = textures.Get(sprite);
        batch.Quad(region.TextureId,
            upperLeft, new Vector2(region.UvMin.X, region.UvMin.Y),
            lowerLeft, new Vector2(region.UvMin.X, region.UvMax.Y),
            lowerRight, new Vector2(region.UvMax.X, region.UvMax.Y),
            upperRight, new Vector2(region.UvMax.X, region.UvMin.Y), color);
    }

    public void DrawText(FontAsset? font, ReadOnlySpan<char> text, Vector2 topLeft, float fontSize, Color color)
    {
        if (text.IsEmpty || fontSize <= 0f) return;
        var tint = ColorBytes.From(color);
        if (tint.A == 0) return;
        font ??= FontLibrary.Default;
        int step = FontAtlasCache.StepFor(fontSize);

        // First pass: make sure every character is in its atlas, so the drawing pass never rebuilds mid-line.
        int i = 0;
        while (i < text.Length)
        {
            int cp = NextCodepoint(text, ref i);
            if (cp < 0x20) continue;
            int fileIndex = fonts.ResolveFileIndex(font, cp);
            // One unresolved character sends the whole text to the built-in font; nothing is drawn
            // yet, so the line does not mix the two.
            if (fileIndex < 0)
            {
                if (missingWarned.Add(cp))
                    Debug.LogWarning($"No file of the font {font.name} has U+{cp:X4}; the text \"{text}\" is not drawn in its own font.");
                DrawWithBuiltInFont(text, topLeft, fontSize, tint);
                return;
            }
            var atlas = fontAtlases.Get(font, fileIndex, step);
            if (atlas != null) fontAtlases.Request(atlas, cp);
        }
        fontAtlases.RebuildPending();

        float baseline = topLeft.Y + fonts.GetAscent(font, fontSize);
        float pen = topLeft.X;
        i = 0;
        while (i < text.Length)
        {
            int cp = NextCodepoint(text, ref i);
            float advance = fonts.GetAdvance(font, cp, fontSize);
            // Space and control characters draw nothing, yet their advance still moves the pen
            // below.
            if (cp > 0x20)
            {
                int fileIndex = fonts.ResolveFileIndex(font, cp);
                var atlas = fontAtlases.Get(font, fileIndex, step);
                if (atlas != null && atlas.TryGetGlyph(cp, out var glyph)) DrawGlyph(atlas, glyph, pen, baseline, fontSize, tint);
            }
            pen += advance;
        }
    }

    /// <summary>
    /// Offsets run from the pen and baseline and scale with the size: with EmPixels 64 and fontSize
    /// 32 the scale is 0.5, so a glyph 40 pixels wide covers 20.
    /// </summary>
    private void DrawGlyph(FontAtlas atlas, AtlasGlyph glyph, float pen, float baseline, float fontSize, Raylib_cs.Color tint)
    {
        if (glyph.IsEmpty) return;
        // Atlas pixels to window pixels at the asked size.
        float scale = fontSize / atlas.EmPixels;
        float x = pen + glyph.OffsetX * scale;
        float y = baseline + glyph.OffsetY * scale;
        float w = glyph.Width * scale, h = glyph.Height * scale;
        var texture = atlas.TextureId;
        float tw = atlas.TextureWidth, th = atlas.TextureHeight;
        float u0 = glyph.X / tw, v0 = glyph.Y / th, u1 = (glyph.X + glyph.Width) / tw, v1 = (glyph.Y + glyph.Height) / th;
        batch.Quad(texture,
            new Vector2(x, y), new Vector2(u0, v0),
            new Vector2(x, y + h), new Vector2(u0, v1),
            new Vector2(x + w, y + h), new Vector2(u1, v1),
            new Vector2(x + w, y), new Vector2(u1, v0), tint);
    }

    private void DrawWithBuiltInFont(ReadOnlySpan<char> text, Vector2 topLeft, float fontSize, Raylib_cs.Color tint)
    {
        // Raylib draws this text itself with its own texture, so the next quad must count as a new
        // draw call. The text itself is not counted.
        batch.Break();
        RL.DrawTextEx(RL.GetFontDefault(), text.ToString(), topLeft, fontSize, fontSize / 10f, tint);
    }

    /// <summary>
    /// Reads one code point and moves i past it: two chars for a surrogate pair, one for a lone
    /// surrogate, which decodes to U+FFFD. Moving at least one char keeps the callers' loops from
    /// hanging.
    /// </summary>
    private static int NextCodepoint(ReadOnlySpan<char> text, ref int i)
    {
        Rune.DecodeFromUtf16(text[i..], out var rune, out int used);
        i += Math.Max(1, used);
        return rune.Value;
    }

    public void DrawLine(Vector2 from, Vector2 to, float width, Color color)
    {
        var tint = ColorBytes.From(color);
        if (tint.A == 0 || width <= 0f) return;
        var d = to - from;
        float length = d.Length();
        // Too short to give a direction; dividing by this length below would blow up.
        if (length < 1e-4f) return;
        // The normal scaled to half the width: from (0,0) to (10,0) with width 4, n is (0,2) and
        // the quad spans y -2 to 2.
        var n = new Vector2(-d.Y, d.X) * (width * 0.5f / length);
        batch.Quad(textures.WhiteTextureId, from + n, Zero, from - n, Zero, to - n, Zero, to + n, Zero, tint);
    }

    public void DrawCircle(Vector2 center, float radius, Color color)
    {
        var tint = ColorBytes.From(color);
        if (tint.A == 0 || radius <= 0f) return;
        // Larger circles get more segments, rounded down to an even number because each quad uses
        // two: radius 10 gives 12, radius 20 gives 15 and then 14, radius 100 gives 64.
        int segments = Math.Clamp((int)(radius * 0.75f), 12, 64) & ~1;
        float step = MathF.Tau / segments;
        // Each quad covers two fan segments: centre, then three consecutive rim points.
        for (int s = 0; s < segments; s += 2)
        {
            float a0 = s * step, a1 = a0 + step, a2 = a1 + step;
            batch.Quad(textures.WhiteTextureId,
                center, Zero,
                center + new Vector2(MathF.Cos(a0), MathF.Sin(a0)) * radius, Zero,
                center + new Vector2(MathF.Cos(a1), MathF.Sin(a1)) * radius, Zero,
                center + new Vector2(MathF.Cos(a2), MathF.Sin(a2)) * radius, Zero, tint);
        }
    }

    /// <summary>
    /// A nested clip can only shrink the current one: (50,50,100,100) inside (0,0,100,100) becomes
    /// (50,50,50,50). Each push needs its PopClip.
    /// </summary>
    public void PushClip(Rect windowRect)
    {
        var current = clips.Count > 0 ? clips.Peek() : baseClip;
        var clip = Intersect(current, windowRect);
        clips.Push(clip);
        ApplyClip(clip);
    }

    public void PopClip()
    {
        if (clips.Count == 0) return;
        clips.Pop();
        ApplyClip(clips.Count > 0 ? clips.Peek() : baseClip);
    }

    private void ApplyClip(Rect clip)
    {
        // Raylib turns the top-left window rectangle into the render texture's bottom-up scissor itself.
        int x = (int)MathF.Floor(clip.x), y = (int)MathF.Floor(clip.y);
        // Rounds outwards so partly covered pixels stay visible: x 10.4 with width 20.2 spans 10
        // to 31, a width of 21.
        int w = Math.Max(0, (int)MathF.Ceiling(clip.x + clip.width) - x), h = Math.Max(0, (int)MathF.Ceiling(clip.y + clip.height) - y);
        RL.BeginScissorMode(x, y, w, h);
        // BeginScissorMode flushes the queued quads, so even the same texture starts a new draw
        // call.
        batch.Break();
    }

    private static Rect Intersect(Rect a, Rect b)
    {
        float x0 = MathF.Max(a.x, b.x), y0 = MathF.Max(a.y, b.y);
        float x1 = MathF.Min(a.x + a.width, b.x + b.width), y1 = MathF.Min(a.y + a.height, b.y + b.height);
        return new Rect(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
    }

    /// <summary>
    /// Unloads GPU textures, so the window must still be open. The font library came from the
    /// caller and is left alone.
    /// </summary>
    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        textures.Dispose();
        fontAtlases.Dispose();
    }
}
