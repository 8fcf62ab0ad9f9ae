using Engine.Graphics;

namespace Engine.UI.Typography;

/// <summary>Fonts that replace a text's own font while the UI culture is a given one ("th" → a Thai font).</summary>
public sealed class CultureFontMap
{
    private readonly Dictionary<string, FontAsset> fonts = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Grows on every change, so texts know to lay out again.</summary>
    public int Version { get; private set; }

    public FontAsset? this[string culture]
    {
        get => fonts.TryGetValue(culture, out var f) ? f : null;
        set
        {
            if (value == null) fonts.Remove(culture);
            else fonts[culture] = value;
            Version++;
        }
    }

    public bool TryGet(string culture, out FontAsset font) => fonts.TryGetValue(culture, out font!);

    public void Clear()
    {
        fonts.Clear();
        Version++;
    }
}
