using System.Globalization;
using Engine.Logging;
using Engine.Maths;
using Engine.Formats;

namespace Game.Core.Util;

/// <summary>Named colours, hex codes and the rich-text colour tags that screens wrap around parts of their texts.</summary>
/// <remarks>
/// A tag is "&lt;color=" + colour + "&gt;" + text + "&lt;/color&gt;". Hex codes here are six digits RRGGBB,
/// optionally followed by two alpha digits, with or without a leading "#" or "0x".
/// </remarks>
public static class ColorSystem
{
    private static readonly Lazy<IReadOnlyList<ColorModel>> table = new(BuildTable);

    /// <summary>The 148 named colours in <see cref="ColorEnum"/> order, with their CSS values.</summary>
    public static IReadOnlyList<ColorModel> ColorsDefault => table.Value;

    /// <summary>
    /// Reads "RRGGBB" or "RRGGBBAA" (any letter case; "#" and "0x" are dropped first). A code that is not six or
    /// eight hex digits is logged and gives opaque white, so a bad colour in a table never stops a screen.
    /// </summary>
    public static Color HexToColor(string? hex)
    {
        if (TryHexToColor(hex, out var color)) return color;
        Debug.LogError($"Colour \"{hex}\" is not a hex code of six or eight digits; white is used instead.");
        return Color.white;
    }

    /// <summary>Reads a hex code as <see cref="HexToColor"/> does; false when it is not six or eight hex digits.</summary>
    public static bool TryHexToColor(string? hex, out Color color)
    {
        color = Color.white;
        if (hex == null) return false;
        string digits = hex.Replace("0x", "", StringComparison.Ordinal).Replace("#", "", StringComparison.Ordinal);
        if (digits.Length != 6 && digits.Length != 8) return false;
        foreach (char ch in digits)
            if (!char.IsAsciiHexDigit(ch)) return false;
        byte a = digits.Length == 8 ? Pair(digits, 6) : (byte)255;
        color = new Color32(Pair(digits, 0), Pair(digits, 2), Pair(digits, 4), a);
        return true;
    }

    /// <summary>"RRGGBB" in upper-case hex; alpha is dropped.</summary>
    public static string ColorToHex(Color32 color) =>
        string.Create(CultureInfo.InvariantCulture, $"{color.r:X2}{color.g:X2}{color.b:X2}");

    /// <summary>The colour of a name from the table; white (logged) for a value that names no colour.</summary>
    public static Color32 GetColor(ColorEnum name)
    {
        int index = (int)name;
        var colors = ColorsDefault;
        if (index >= 0 && index < colors.Count) return colors[index].Color;
        Debug.LogError($"Colour {name} is not in the colour table; white is used instead.");
        return Color.white;
    }

    /// <summary>The colour of a hex code (see <see cref="HexToColor"/>).</summary>
    public static Color32 GetColor(string hex) => HexToColor(hex);

    /// <summary>Makes text from outside the game (player names, chat, mail, server replies, typed text) safe to put
    /// between our colour tags: every "&lt;" becomes "‹", so no tag in it is read and its text shows, tags and all.</summary>
    /// <remarks>Run it on the outside text alone, before wrapping it in our tags; our own tags stay tags.</remarks>
    public static string EscapeRichText(string? text) =>
        string.IsNullOrEmpty(text) ? string.Empty : text.Replace('<', RichTextEscapedOpen);

    /// <summary>What <see cref="EscapeRichText"/> puts in place of "&lt;": a look-alike that opens no tag.</summary>
    public const char RichTextEscapedOpen = '\u2039';

    /// <summary>Wraps the text in a colour tag of a hex code; any "#" in the code is dropped, so the tag has exactly one.</summary>
    public static string SetColor(string str, string hex) =>
        $"<color=#{hex.Replace("#", "", StringComparison.Ordinal)}>{str}</color>";

    /// <summary>Wraps the text in a colour tag whose colour text is used as given (a name or "#RRGGBB").</summary>
    public static string SetColorStr(string str, string colorStr) => $"<color={colorStr}>{str}</color>";

    /// <summary>Wraps the text in a colour tag of the colour's RRGGBB bytes (alpha dropped).</summary>
    public static string SetColor(string str, Color color) => $"<color=#{ColorToHex(color)}>{str}</color>";

    /// <summary>Wraps the text in a colour tag of the colour made of the four channels (0 to 1; alpha dropped).</summary>
    public static string SetColor(string str, float red, float green, float blue, float alpha) =>
        SetColor(str, new Color(red, green, blue, alpha));

    /// <summary>Wraps the text in a colour tag of a named colour.</summary>
    public static string SetColor(string str, ColorEnum name) => $"<color=#{ColorToHex(GetColor(name))}>{str}</color>";

    private static List<ColorModel> BuildTable()
    {
        var colors = new List<ColorModel>(148);
        foreach (var name in Enum.GetValues<ColorEnum>())
        {
            // Every ColorEnum name is a CSS colour name, Gray and Grey twins included.
            if (!CssColorNames.TryGetRgb(name.ToString(), out int rgb))
                throw new InvalidOperationException($"Colour {name} has no CSS value.");
            colors.Add(new ColorModel(name, rgb.ToString("X6", CultureInfo.InvariantCulture)));
        }
        return colors;
    }

    private static byte Pair(string digits, int at) =>
        byte.Parse(digits.AsSpan(at, 2), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);
}
