using System.Text;
using Engine.Maths;

namespace Engine.Rendering;

/// <summary>The look of a placeholder sprite: a colour and a short label, both fixed by the sprite's name.</summary>
/// <remarks>
/// The colour comes from a hash of the name that does not change between runs or machines
/// (string.GetHashCode does), so a placeholder looks the same in every screenshot.
/// </remarks>
public static class PlaceholderArt
{
    /// <summary>A stable, saturated colour for a name.</summary>
    public static Color ColorFor(string name)
    {
        uint hash = Hash(name);
        float hue = hash % 360u;
        float saturation = 0.45f + (hash >> 9) % 30u / 100f;
        float value = 0.72f + (hash >> 17) % 20u / 100f;
        return FromHsv(hue, saturation, value);
    }

    /// <summary>FNV-1a over the name's characters.</summary>
    public static uint Hash(string name)
    {
        uint hash = 2166136261;
        foreach (char c in name)
        {
            hash ^= c;
            hash *= 16777619;
        }
        return hash;
    }

    /// <summary>
    /// A label of at most five characters: the last path segment when short, else the initials of its
    /// words followed by its trailing number ("Sprites/Icons/gold" → "gold", "icon_gold_coin_12" → "IGC12").
    /// </summary>
    public static string LabelFor(string name)
    {
        var segment = name;
        int slash = segment.LastIndexOf('/');
        if (slash >= 0) segment = segment[(slash + 1)..];
        int dot = segment.LastIndexOf('.');
        if (dot > 0) segment = segment[..dot];
        var clean = new StringBuilder();
        foreach (char c in segment)
            if (c < 128 && (char.IsLetterOrDigit(c) || c is '_' or '-' or ' ')) clean.Append(c);
        var text = clean.ToString();
        if (text.Length == 0) return "?";
        if (text.Length <= 5 && !text.Contains('_') && !text.Contains(' ')) return text;

        int digitsStart = text.Length;
        while (digitsStart > 0 && char.IsDigit(text[digitsStart - 1])) digitsStart--;
        string digits = text[digitsStart..];
        var initials = new StringBuilder();
        bool atWordStart = true;
        char previous = '\0';
        for (int i = 0; i < digitsStart; i++)
        {
            char c = text[i];
            bool separator = c is '_' or '-' or ' ';
            bool camelStart = char.IsUpper(c) && char.IsLower(previous);
            if (!separator && (atWordStart || camelStart) && char.IsLetter(c)) initials.Append(char.ToUpperInvariant(c));
            atWordStart = separator;
            previous = c;
        }
        if (initials.Length == 0 && digits.Length == 0) return text[..Math.Min(5, text.Length)];
        if (initials.Length == 1 && digits.Length == 0) return text[..Math.Min(5, text.Length)];
        var label = initials.ToString();
        if (label.Length > 3) label = label[..3];
        label += digits;
        return label.Length > 5 ? label[..5] : label;
    }

    private static Color FromHsv(float hue, float saturation, float value)
    {
        float c = value * saturation;
        float x = c * (1 - MathF.Abs(hue / 60f % 2 - 1));
        float m = value - c;
        (float r, float g, float b) = (hue / 60f) switch
        {
            < 1 => (c, x, 0f),
            < 2 => (x, c, 0f),
            < 3 => (0f, c, x),
            < 4 => (0f, x, c),
            < 5 => (x, 0f, c),
            _ => (c, 0f, x),
        };
        return new Color(r + m, g + m, b + m, 1f);
    }
}
