/*
 * Paints a body each frame as layered circles, lines and triangles instead of a sprite. Draw turns
 * the object's position and scaled radius into window pixels, mixes the tint into the colours and
 * passes them to the one method that draws the chosen shape. Those methods measure everything in
 * fractions of the pixel radius, so a shape keeps its proportions at any zoom. Later calls cover
 * earlier ones, so their order (outline, fill, highlight) matters. Window y grows downward:
 * negative offsets are up.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Maths;
using Engine.Rendering;

namespace Game.Battle.Fx;

/// <summary>Draws a battle body from simple shapes (creatures, gems, coins, potions, magnets), tinted by <see cref="color"/>.</summary>
/// <remarks>Stands in for sprite art: the look is one of <see cref="BodyShapes"/> in <see cref="BodyColor"/>, sized by <see cref="Radius"/>; drawing allocates nothing.</remarks>
public sealed class BodyShapeRenderer : Renderer, IColorTarget
{
    /// <summary>
    /// Only the red, green and blue are used; Draw replaces the alpha with the tint's.
    /// </summary>
    private static readonly Color Outline = new(0.08f, 0.08f, 0.1f, 1f);

    // PERF: one vertex buffer for every body; drawing runs on the main thread only.
    [ThreadStatic] private static Vertex[]? vertices;

    public BodyShapes Shape;

    /// <summary>The body's own colour; <see cref="color"/> tints it (hurt flashes, fades).</summary>
    public Color BodyColor = Color.white;

    /// <summary>Half the body's width in world units, before the object's scale.</summary>
    public float Radius = 0.5f;

    /// <summary>Mirrors the look (a creature looks left).</summary>
    public bool FaceLeft;

    /// <summary>Tint over <see cref="BodyColor"/>; its alpha fades the whole body.</summary>
    public Color color { get; set; } = Color.white;

    /// <summary>
    /// A square around the position, given as its low corner and size: Radius 0.5 at scale (2, -3)
    /// gives r = 1.5 and a square 3 units wide.
    /// </summary>
    public override bool TryGetWorldBounds(out Rect bounds)
    {
        var p = transform.position;
        float r = WorldRadius();
        bounds = new Rect(p.X - r, p.Y - r, 2f * r, 2f * r);
        return true;
    }

    protected override void Draw(in WorldView view, IDrawContext context)
    {
        var tint = color;
        // A fully faded body issues no draw calls.
        if (tint.a <= 0f) return;
        var center = view.ToWindow(transform.position);
        float r = WorldRadius() * view.PixelsPerUnit;
        var body = BodyColor * tint;
        // The outline takes the tint's alpha but not its colour, so it stays dark during a hurt
        // flash yet fades with the body.
        var edge = new Color(Outline.r, Outline.g, Outline.b, tint.a);
        switch (Shape)
        {
            case BodyShapes.Creature: DrawCreature(context, center, r, body, edge, tint.a); break;
            case BodyShapes.Gem: DrawGem(context, center, r, body, edge, tint.a); break;
            // A coin's rim is a darker shade of its own colour instead of the dark outline that
            // the default disc gets.
            case BodyShapes.Coin: DrawDisc(context, center, r, body, Shade(body, 0.7f), Shade(body, 1.25f)); break;
            case BodyShapes.Potion: DrawPotion(context, center, r, body, edge, tint.a); break;
            case BodyShapes.Magnet: DrawMagnet(context, center, r, body, tint.a); break;
            default: DrawDisc(context, center, r, body, edge, Shade(body, 1.2f)); break;
        }
    }

    /// <summary>
    /// Takes the larger axis, so an unevenly scaled body stays round, and absolute values, so a
    /// mirrored (negative) scale still gives a positive radius.
    /// </summary>
    private float WorldRadius()
    {
        var s = transform.lossyScale;
        return Radius * MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y));
    }

    private void DrawCreature(IDrawContext context, Vector2 c, float r, Color body, Color edge, float alpha)
    {
        float look = FaceLeft ? -1f : 1f;
        // The translucent shadow comes first so that the body covers its upper part.
        context.DrawCircle(c + new Vector2(0f, r * 0.85f), r * 0.9f, new Color(0f, 0f, 0f, 0.25f * alpha));
        context.DrawCircle(c, r, edge);
        context.DrawCircle(c, r * 0.88f, body);
        context.DrawCircle(c + new Vector2(-0.25f * r, -0.3f * r), r * 0.3f, Shade(body, 1.25f));
        var white = new Color(1f, 1f, 1f, alpha);
        var pupil = new Color(0.05f, 0.05f, 0.08f, alpha);
        for (int side = -1; side <= 1; side += 2)
        {
            // Both eyes shift towards the facing side: looking right they sit at x = 0 and 0.4r,
            // looking left at -0.4r and 0. The pupils shift a further 0.07r the same way.
            var eye = c + new Vector2((0.2f * side + 0.2f * look) * r, -0.15f * r);
            context.DrawCircle(eye, r * 0.17f, white);
            context.DrawCircle(eye + new Vector2(0.07f * look * r, 0f), r * 0.08f, pupil);
        }
    }

    private static void DrawGem(IDrawContext context, Vector2 c, float r, Color body, Color edge, float alpha)
    {
        var top = c + new Vector2(0f, -r);
        var bottom = c + new Vector2(0f, r);
        var left = c + new Vector2(-0.7f * r, 0f);
        var right = c + new Vector2(0.7f * r, 0f);
        // Created on first use because a thread-static field starts out null on each thread. Four
        // triangles of three vertices fill all 12 entries, so nothing remains from the previous
        // gem.
        var buffer = vertices ??= new Vertex[12];
        float grow = 1.18f;
        // The outline is the same diamond enlarged 1.18 times about its centre; it fills the first
        // six entries so that the halves after it are drawn on top.
        Put(buffer, 0, c + (top - c) * grow, c + (left - c) * grow, c + (right - c) * grow, edge);
        Put(buffer, 3, c + (bottom - c) * grow, c + (right - c) * grow, c + (left - c) * grow, edge);
        // The upper half is lighter than the lower one, which gives the gem its facet. All four
        // triangles list their corners in the same turning direction; keep that when changing
        // them.
        Put(buffer, 6, top, left, right, Shade(body, 1.2f));
        Put(buffer, 9, bottom, right, left, body);
        context.DrawTriangles(null, buffer.AsSpan(0, 12));
        context.DrawCircle(c + new Vector2(-0.2f * r, -0.35f * r), r * 0.12f, new Color(1f, 1f, 1f, 0.8f * alpha));
    }

    private static void DrawDisc(IDrawContext context, Vector2 c, float r, Color body, Color rim, Color shine)
    {
        // The body disc covers all but the outer 0.22r of this one, and that remainder is the
        // visible rim.
        context.DrawCircle(c, r, rim);
        context.DrawCircle(c, r * 0.78f, body);
        context.DrawCircle(c + new Vector2(-0.25f * r, -0.25f * r), r * 0.2f, shine);
    }

    private static void DrawPotion(IDrawContext context, Vector2 c, float r, Color body, Color edge, float alpha)
    {
        var bulb = c + new Vector2(0f, 0.2f * r);
        // The neck is drawn twice: a wider, longer line in the edge colour, then the glass,
        // leaving 0.075r of outline at each side and 0.05r at the top.
        context.DrawLine(c + new Vector2(0f, -0.95f * r), c + new Vector2(0f, -0.3f * r), 0.45f * r, edge);
        context.DrawLine(c + new Vector2(0f, -0.9f * r), c + new Vector2(0f, -0.35f * r), 0.3f * r, new Color(0.85f, 0.85f, 0.9f, alpha));
        // The bulb reaches up to -0.6r, past the neck's lower end at -0.3r, so it hides where the
        // two meet.
        context.DrawCircle(bulb, 0.8f * r, edge);
        context.DrawCircle(bulb, 0.68f * r, body);
        context.DrawCircle(bulb + new Vector2(-0.25f * r, -0.2f * r), 0.16f * r, new Color(1f, 1f, 1f, 0.7f * alpha));
    }

    private static void DrawMagnet(IDrawContext context, Vector2 c, float r, Color body, float alpha)
    {
        float width = 0.38f * r;
        const int steps = 8;
        var previous = c + new Vector2(-0.6f * r, 0f);
        for (int i = 1; i <= steps; i++)
        {
            // Runs the arc from the left end through the bottom to the right end: i = 4 gives (0,
            // 0.6r) and i = 8 gives (0.6r, 0). More steps make it smoother.
            float angle = MathF.PI * i / steps;
            var next = c + new Vector2(-0.6f * r * MathF.Cos(angle), 0.6f * r * MathF.Sin(angle));
            context.DrawLine(previous, next, width, body);
            previous = next;
        }
        var tip = new Color(0.9f, 0.9f, 0.95f, alpha);
        // The pale tips start exactly at the arc's two ends and go up, so changing the 0.6r there
        // means changing it here too.
        context.DrawLine(c + new Vector2(-0.6f * r, 0f), c + new Vector2(-0.6f * r, -0.7f * r), width, tip);
        context.DrawLine(c + new Vector2(0.6f * r, 0f), c + new Vector2(0.6f * r, -0.7f * r), width, tip);
    }

    /// <summary>
    /// Writes one triangle in a single colour to three entries from index at, so callers step by 3.
    /// </summary>
    private static void Put(Vertex[] buffer, int at, Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        buffer[at] = new Vertex(a, Vector2.Zero, color);
        buffer[at + 1] = new Vertex(b, Vector2.Zero, color);
        buffer[at + 2] = new Vertex(c, Vector2.Zero, color);
    }

    /// <summary>
    /// Scales brightness and leaves alpha alone. Channels are capped at 1: 0.9 with k = 1.25 would
    /// be 1.125 and becomes 1, so very bright colours shift slightly in hue.
    /// </summary>
    private static Color Shade(Color c, float k) =>
        new(MathF.Min(1f, c.r * k), MathF.Min(1f, c.g * k), MathF.Min(1f, c.b * k), c.a);
}
