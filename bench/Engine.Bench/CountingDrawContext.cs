using System.Numerics;
using Engine.Graphics;
using Engine.Maths;

namespace Engine.Bench;

/// <summary>A draw context that only counts calls, so the UI's drawing cost can be measured without a window.</summary>
internal sealed class CountingDrawContext : IDrawContext
{
    public int DrawCallCount { get; private set; }

    public void Reset() => DrawCallCount = 0;

    public void DrawTriangles(Sprite? sprite, ReadOnlySpan<Vertex> vertices) => DrawCallCount++;

    public void DrawQuad(Sprite? sprite, Vector2 lowerLeft, Vector2 upperLeft, Vector2 upperRight, Vector2 lowerRight, Color tint) => DrawCallCount++;

    public void DrawText(FontAsset? font, ReadOnlySpan<char> text, Vector2 topLeft, float fontSize, Color color) => DrawCallCount++;

    public void DrawLine(Vector2 from, Vector2 to, float width, Color color) => DrawCallCount++;

    public void DrawCircle(Vector2 center, float radius, Color color) => DrawCallCount++;

    public void PushClip(Rect windowRect) { }

    public void PopClip() { }
}
