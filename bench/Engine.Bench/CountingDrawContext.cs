/*
 * Stands in for a real drawing backend and keeps two tallies, draw calls and quads. Every draw
 * method goes through Use, which compares the sprite's texture key with the last one and counts a
 * call when they differ. Call Reset before a frame to count that frame alone.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Maths;

namespace Engine.Bench;

/// <summary>A draw context that draws nothing and counts what a texture-batching backend would send: one call per texture change.</summary>
public sealed class CountingDrawContext : IDrawContext
{
    private string? texture = "";

    public int DrawCallCount { get; private set; }

    /// <summary>
    /// Grows by one for each DrawQuad and by one for every three vertices in DrawTriangles. Text,
    /// lines and circles leave it unchanged.
    /// </summary>
    public int Quads { get; private set; }

    public void Reset()
    {
        texture = "";
        DrawCallCount = 0;
        Quads = 0;
    }

    /// <summary>
    /// Placeholder sprites share one key, and draws without a sprite share null. Sprite A, A, text,
    /// line, A therefore counts 3 calls: A, the untextured pair, then A again. The DrawCallCount
    /// test makes the first draw after Reset count whatever its key is.
    /// </summary>
    private void Use(Sprite? sprite)
    {
        var key = sprite == null ? null : sprite.IsPlaceholder ? "(placeholders)" : sprite.TexturePath;
        if (DrawCallCount > 0 && string.Equals(key, texture, StringComparison.Ordinal)) return;
        texture = key;
        DrawCallCount++;
    }

    public void DrawTriangles(Sprite? sprite, ReadOnlySpan<Vertex> vertices)
    {
        Use(sprite);
        Quads += vertices.Length / 3;
    }

    public void DrawQuad(Sprite? sprite, Vector2 lowerLeft, Vector2 upperLeft, Vector2 upperRight, Vector2 lowerRight, Color tint)
    {
        Use(sprite);
        Quads++;
    }

    public void DrawText(FontAsset? font, ReadOnlySpan<char> text, Vector2 topLeft, float fontSize, Color color) => Use(null);

    public void DrawLine(Vector2 from, Vector2 to, float width, Color color) => Use(null);

    public void DrawCircle(Vector2 center, float radius, Color color) => Use(null);

    public void PushClip(Rect windowRect) => texture = "";

    public void PopClip() => texture = "";
}
