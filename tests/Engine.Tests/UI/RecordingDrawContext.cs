/*
 * Stands in for a real renderer by turning draw calls into lists a test can read. Calls holds a
 * short text per journaled call in the order made, while Triangles, Texts and Clips keep the
 * arguments themselves. DrawCallCount rises with every draw method, whatever CountOnly says; clip
 * calls leave it alone. Clear empties the lists and zeroes the count between measurements, but
 * leaves CountOnly as set.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Maths;

namespace Engine.Tests.UI;

/// <summary>A draw context that writes every call down, for checking what the UI draws.</summary>
internal sealed class RecordingDrawContext : IDrawContext
{
    public readonly List<string> Calls = new();
    public readonly List<Vertex[]> Triangles = new();
    public readonly List<(string text, Vector2 topLeft, float size, Color color, FontAsset? font)> Texts = new();
    public readonly List<Engine.Maths.Rect> Clips = new();

    /// <summary>Only count calls, without keeping anything (allocation checks).</summary>
    public bool CountOnly { get; set; }

    public int DrawCallCount { get; private set; }

    public void DrawTriangles(Sprite? sprite, ReadOnlySpan<Vertex> vertices)
    {
        DrawCallCount++;
        // Returning before the string and the array are built keeps this path free of the
        // recorder's own allocations.
        if (CountOnly) return;
        Calls.Add($"triangles {(sprite == null ? "solid" : sprite.name)} {vertices.Length}");
        // A span cannot be stored in a list, so the vertices are copied and stay readable after
        // the caller reuses its buffer.
        Triangles.Add(vertices.ToArray());
    }

    public void DrawQuad(Sprite? sprite, Vector2 lowerLeft, Vector2 upperLeft, Vector2 upperRight, Vector2 lowerRight, Color tint)
    {
        DrawCallCount++;
        if (!CountOnly) Calls.Add("quad");
    }

    public void DrawText(FontAsset? font, ReadOnlySpan<char> text, Vector2 topLeft, float fontSize, Color color)
    {
        DrawCallCount++;
        if (CountOnly) return;
        Calls.Add($"text {text.ToString()}");
        Texts.Add((text.ToString(), topLeft, fontSize, color, font));
    }

    public void DrawLine(Vector2 from, Vector2 to, float width, Color color)
    {
        DrawCallCount++;
        if (!CountOnly) Calls.Add("line");
    }

    public void DrawCircle(Vector2 center, float radius, Color color) => DrawCallCount++;

    public void PushClip(Engine.Maths.Rect windowRect)
    {
        if (CountOnly) return;
        Calls.Add("push clip");
        Clips.Add(windowRect);
    }

    public void PopClip()
    {
        if (!CountOnly) Calls.Add("pop clip");
    }

    public void Clear()
    {
        Calls.Clear();
        Triangles.Clear();
        Texts.Clear();
        Clips.Clear();
        DrawCallCount = 0;
    }
}
