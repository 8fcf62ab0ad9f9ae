using System.Globalization;
using Engine.Maths;

namespace Engine.Formats;

/// <summary>Colours written as HTML/CSS text: "#RGB", "#RGBA", "#RRGGBB", "#RRGGBBAA" or a CSS colour name.</summary>
public static class HtmlColor
{
    /// <summary>Reads an HTML colour; hex digits and names are case-insensitive, names are opaque.</summary>
    /// <remarks>
    /// Hex forms need the leading "#" (a bare "FF0000" is rejected, so a name can never be misread as hex);
    /// short forms double each digit ("#F80" is "#FF8800"). No whitespace is allowed.
    /// On failure the colour is <c>default</c>.
    /// </remarks>
    public static bool TryParseHtmlString(string? text, out Color color) => TryParseHtmlString(text.AsSpan(), out color);

    /// <inheritdoc cref="TryParseHtmlString(string?, out Color)"/>
    /// <remarks>PERF: rich text reads its colour tags through this on every change of a text; a hex colour is read
    /// from the span without making a string, so a ticking coloured countdown allocates nothing.</remarks>
    public static bool TryParseHtmlString(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text.IsEmpty) return false;

        if (text[0] != '#')
        {
            if (!CssColorNames.TryGetRgb(text.ToString(), out int rgb)) return false;
            color = new Color32((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, 255);
            return true;
        }

        var digits = text[1..];
        if (!IsHex(digits)) return false;
        switch (digits.Length)
        {
            case 3:
            case 4:
                color = new Color32(Short(digits[0]), Short(digits[1]), Short(digits[2]),
                    digits.Length == 4 ? Short(digits[3]) : (byte)255);
                return true;
            case 6:
            case 8:
                color = new Color32(Pair(digits, 0), Pair(digits, 2), Pair(digits, 4),
                    digits.Length == 8 ? Pair(digits, 6) : (byte)255);
                return true;
            default:
                return false;
        }
    }

    /// <summary>"RRGGBB" in upper-case hex, without "#" (the form colour tags of rich text use after their own "#").</summary>
    public static string ToHtmlStringRGB(Color color)
    {
        Color32 c = color;
        return string.Create(CultureInfo.InvariantCulture, $"{c.r:X2}{c.g:X2}{c.b:X2}");
    }

    /// <summary>"RRGGBBAA" in upper-case hex, without "#".</summary>
    public static string ToHtmlStringRGBA(Color color)
    {
        Color32 c = color;
        return string.Create(CultureInfo.InvariantCulture, $"{c.r:X2}{c.g:X2}{c.b:X2}{c.a:X2}");
    }

    private static bool IsHex(ReadOnlySpan<char> digits)
    {
        foreach (char ch in digits)
            if (!char.IsAsciiHexDigit(ch)) return false;
        return true;
    }

    private static byte Short(char digit) => (byte)(HexValue(digit) * 17);

    private static byte Pair(ReadOnlySpan<char> digits, int at) => (byte)(HexValue(digits[at]) * 16 + HexValue(digits[at + 1]));

    private static int HexValue(char digit) => digit <= '9' ? digit - '0' : (digit | 0x20) - 'a' + 10;
}
