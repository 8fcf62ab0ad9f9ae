using Engine.Graphics;
using Engine.Maths;
using Engine.Rendering.Fonts;

namespace Engine.Rendering.Text;

/// <summary>
/// A display font whose letters stand for other glyphs: the critical damage numbers are written as
/// letters ("!" then 'p'..'y' for the digits 0..9) and drawn as big outlined digits.
/// </summary>
public sealed class GlyphMapFont
{
    private readonly Dictionary<char, string> map;

    // Texts already mapped: a world text is measured again whenever its text changes, and the same numbers come back.
    // Concurrent: the shared fonts are used by every host, and test hosts run on threads of their own.
    private readonly System.Collections.Concurrent.ConcurrentDictionary<string, string> mapped = new(StringComparer.Ordinal);
    private int mappedCount;

    /// <summary>Most mapped texts kept; beyond it a text is mapped anew each time.</summary>
    public const int MappedTextsKept = 4096;

    public GlyphMapFont(string name, FontAsset font, IReadOnlyDictionary<char, string> map, Color outline, float outlineEm = 0.06f)
    {
        this.name = name;
        Font = font;
        this.map = new Dictionary<char, string>(map);
        Outline = outline;
        OutlineEm = outlineEm;
    }

    /// <summary>The critical-hit digits: 'p' → 0 … 'y' → 9; "!" and "-" draw as themselves.</summary>
    public static readonly GlyphMapFont CriticalDigits = new("CriticalDigits", FontLibrary.Bold,
        new Dictionary<char, string>
        {
            ['p'] = "0", ['q'] = "1", ['r'] = "2", ['s'] = "3", ['t'] = "4",
            ['u'] = "5", ['v'] = "6", ['w'] = "7", ['x'] = "8", ['y'] = "9",
            ['!'] = "!", ['-'] = "-",
        },
        new Color(0.35f, 0.05f, 0f, 1f));

    public string name { get; }

    /// <summary>The real font the mapped glyphs are drawn with.</summary>
    public FontAsset Font { get; }

    /// <summary>Colour of the outline drawn around every glyph; clear for none.</summary>
    public Color Outline { get; }

    /// <summary>Outline width as a fraction of the font size.</summary>
    public float OutlineEm { get; }

    /// <summary>The text as drawn: each mapped character replaced; characters without an entry are kept.</summary>
    /// <remarks>Results are kept per font, so mapping a text seen before allocates nothing.</remarks>
    public string Map(string text)
    {
        if (mapped.TryGetValue(text, out var known)) return known;
        var builder = new System.Text.StringBuilder(text.Length);
        foreach (char c in text) builder.Append(map.TryGetValue(c, out var glyph) ? glyph : c.ToString());
        var result = builder.ToString();
        if (Volatile.Read(ref mappedCount) < MappedTextsKept && mapped.TryAdd(text, result)) Interlocked.Increment(ref mappedCount);
        return result;
    }
}
