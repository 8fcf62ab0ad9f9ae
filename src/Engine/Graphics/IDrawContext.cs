using System.Numerics;
using Engine.Maths;

namespace Engine.Graphics;

/// <summary>
/// Drawing calls for render passes, in window pixels (origin at the window's top-left, y down).
/// Only the window host has one; headless runs draw nothing.
/// </summary>
/// <remarks>
/// Calls are batched by texture: keep sprites of one atlas together and the draw call count stays low.
/// Texture coordinates of <see cref="Vertex.Uv"/> are fractions of the sprite's rectangle with y up.
/// </remarks>
public interface IDrawContext
{
    /// <summary>Draws triangles (every three vertices one triangle) of a sprite; a null sprite fills with the vertex colours.</summary>
    void DrawTriangles(Sprite? sprite, ReadOnlySpan<Vertex> vertices);

    /// <summary>Draws a sprite stretched over a quad given by its corners: lower-left, upper-left, upper-right, lower-right.</summary>
    void DrawQuad(Sprite? sprite, Vector2 lowerLeft, Vector2 upperLeft, Vector2 upperRight, Vector2 lowerRight, Color tint);

    /// <summary>Draws one line of text with its top-left corner at <paramref name="topLeft"/>.</summary>
    void DrawText(FontAsset? font, ReadOnlySpan<char> text, Vector2 topLeft, float fontSize, Color color);

    void DrawLine(Vector2 from, Vector2 to, float width, Color color);

    void DrawCircle(Vector2 center, float radius, Color color);

    /// <summary>Restricts drawing to a rectangle (intersected with the current one) until the matching <see cref="PopClip"/>.</summary>
    void PushClip(Rect windowRect);

    void PopClip();

    /// <summary>Draw calls issued so far this frame.</summary>
    int DrawCallCount { get; }
}
