using System.Numerics;
using Engine.Maths;

namespace Engine.Graphics;

/// <summary>One corner of a drawn triangle: window-pixel position, texture coordinate within the sprite (0..1, y up), colour.</summary>
public struct Vertex(Vector2 position, Vector2 uv, Color color)
{
    public Vector2 Position = position;
    public Vector2 Uv = uv;
    public Color Color = color;
}
