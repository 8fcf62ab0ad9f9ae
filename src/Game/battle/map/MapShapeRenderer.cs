using System.Numerics;
using Engine.Graphics;
using Engine.Maths;
using Engine.Rendering;

namespace Game.Battle.Map;

/// <summary>Draws a map decoration as flat discs and boxes, back to front: the obstacles' look.</summary>
/// <remarks>The parts are template state shared by every copy and never written at run time.</remarks>
public sealed class MapShapeRenderer : Renderer
{
    public MapShapePart[] parts = Array.Empty<MapShapePart>();

    /// <summary>Half the side of the square the parts fit in, for culling.</summary>
    public float extent = 1f;

    public override bool TryGetWorldBounds(out Rect bounds)
    {
        var p = transform.position;
        float e = extent * MathF.Abs(transform.lossyScale.X);
        bounds = new Rect(p.X - e, p.Y - e, e * 2f, e * 2f);
        return true;
    }

    protected override void Draw(in WorldView view, IDrawContext context)
    {
        var origin = transform.position;
        float scale = MathF.Abs(transform.lossyScale.X);
        foreach (var part in parts)
        {
            var c = new Vector2(origin.X + part.Center.X * scale, origin.Y + part.Center.Y * scale);
            if (part.IsRound)
            {
                context.DrawCircle(view.ToWindow(c), part.Size.X * scale * view.PixelsPerUnit, part.Color);
                continue;
            }
            var half = part.Size * (0.5f * scale);
            context.DrawQuad(null, view.ToWindow(c - half), view.ToWindow(new Vector2(c.X - half.X, c.Y + half.Y)),
                view.ToWindow(c + half), view.ToWindow(new Vector2(c.X + half.X, c.Y - half.Y)), part.Color);
        }
    }
}
