using Engine.Graphics;

namespace Engine.Rendering;

/// <summary>Small numbers that name the texture a sprite draws from, so the draw order can keep atlases together.</summary>
public static class TextureBatches
{
    /// <summary>Untextured shapes (skeleton stand-ins, lines, tinted quads).</summary>
    public const int Shapes = 0;

    /// <summary>Every placeholder sprite (they share the placeholder pages).</summary>
    public const int Placeholders = 1;

    private static readonly Dictionary<string, int> ids = new(StringComparer.Ordinal);

    public static int Of(Sprite? sprite)
    {
        if (sprite == null) return Shapes;
        if (sprite.IsPlaceholder) return Placeholders;
        lock (ids)
        {
            if (!ids.TryGetValue(sprite.TexturePath!, out int id))
            {
                id = ids.Count + 2;
                ids[sprite.TexturePath!] = id;
            }
            return id;
        }
    }
}
