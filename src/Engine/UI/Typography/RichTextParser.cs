/*
 * Turns a string into the characters to show plus a style index for each, written into the
 * caller's StyledText. Parse walks the text once, and at each '<' TryReadTag decides whether a tag
 * starts there; a recognised tag changes the list of open tags and produces no character. StyleOf
 * then rebuilds the current style from that list, so closing a tag restores whatever the remaining
 * ones ask for.
 */
using System.Globalization;
using Engine.Maths;

namespace Engine.UI.Typography;

/// <summary>Reads rich-text tags (<c>&lt;color=…&gt;</c>, <c>&lt;b&gt;</c>, <c>&lt;i&gt;</c>, <c>&lt;size=N&gt;</c>) into styled characters.</summary>
/// <remarks>
/// Forgiving by design, because texts are assembled from pieces: a closing tag ends the latest open tag
/// of its kind even when tags are mis-nested; a closing tag with nothing to close is dropped; a tag left
/// open runs to the end; anything that is not a well-formed known tag is shown as typed. Never throws.
/// </remarks>
internal static class RichTextParser
{
    /// <summary>
    /// Longest distance from '&lt;' to '&gt;', so a tag body has at most 47 characters.
    /// </summary>
    private const int MaxTagLength = 48;

    private enum TagKind { Bold, Italic, Color, Size }

    private readonly record struct OpenTag(TagKind Kind, Color Color, float Size);

    /// <summary>
    /// Created on demand in Parse, because an initialiser on a thread-static field runs for one
    /// thread only and leaves null on the others.
    /// </summary>
    [ThreadStatic] private static List<OpenTag>? stack;

    public static void Parse(string? text, bool rich, float baseSize, bool baseBold, StyledText output)
    {
        output.Clear();
        var baseStyle = new TextStyle(false, default, baseSize, baseBold);
        // Registered before the early return, so style 0 exists even for empty text; TextLayout
        // needs it to give the empty line a height.
        int current = output.StyleIndex(baseStyle);
        if (string.IsNullOrEmpty(text)) return;
        if (!rich)
        {
            foreach (var c in text) output.Add(c, current);
            return;
        }
        var open = stack ??= new List<OpenTag>();
        // Tags the previous text left open are still in the list.
        open.Clear();
        int i = 0;
        while (i < text.Length)
        {
            char c = text[i];
            if (c == '<' && TryReadTag(text, i, out var kind, out bool closing, out var color, out float size, out int end))
            {
                if (closing)
                {
                    // Searches from the newest tag back and removes one entry only: with bold then
                    // colour open, closing bold leaves the colour in force.
                    for (int k = open.Count - 1; k >= 0; k--)
                        if (open[k].Kind == kind) { open.RemoveAt(k); break; }
                }
                else open.Add(new OpenTag(kind, color, size));
                current = output.StyleIndex(StyleOf(open, baseStyle));
                i = end;
                continue;
            }
            output.Add(c, current);
            i++;
        }
    }

    private static TextStyle StyleOf(List<OpenTag> open, TextStyle baseStyle)
    {
        // Tags apply in opening order, so the latest colour or size wins: size 20 then 30 gives
        // 30, and closing one returns to 20. Italic is tracked so its tags pair up, but it leaves
        // the style unchanged.
        var style = baseStyle;
        foreach (var t in open)
        {
            style = t.Kind switch
            {
                TagKind.Bold => style with { Bold = true },
                TagKind.Color => style with { HasColor = true, Color = t.Color },
                TagKind.Size => style with { Size = t.Size },
                _ => style,
            };
        }
        return style;
    }

    /// <summary>Reads one tag starting at '&lt;'; false when it is not a well-formed known tag.</summary>
    private static bool TryReadTag(string text, int start, out TagKind kind, out bool closing, out Color color, out float size, out int end)
    {
        kind = default;
        color = default;
        size = 0;
        end = start;
        int close = text.IndexOf('>', start + 1);
        closing = false;
        if (close < 0 || close - start > MaxTagLength) return false;
        var body = text.AsSpan(start + 1, close - start - 1);
        // Another '<' before the '>' makes this one plain text; the later one is tried when the
        // scan reaches it.
        if (body.IndexOf('<') >= 0) return false;
        end = close + 1;
        if (body.Length > 0 && body[0] == '/')
        {
            closing = true;
            var name = body[1..];
            if (name.Equals("b", StringComparison.OrdinalIgnoreCase)) { kind = TagKind.Bold; return true; }
            if (name.Equals("i", StringComparison.OrdinalIgnoreCase)) { kind = TagKind.Italic; return true; }
            if (name.Equals("color", StringComparison.OrdinalIgnoreCase)) { kind = TagKind.Color; return true; }
            if (name.Equals("size", StringComparison.OrdinalIgnoreCase)) { kind = TagKind.Size; return true; }
            return false;
        }
        if (body.Equals("b", StringComparison.OrdinalIgnoreCase)) { kind = TagKind.Bold; return true; }
        if (body.Equals("i", StringComparison.OrdinalIgnoreCase)) { kind = TagKind.Italic; return true; }
        int eq = body.IndexOf('=');
        if (eq <= 0) return false;
        var key = body[..eq];
        var value = Unquote(body[(eq + 1)..]);
        if (key.Equals("color", StringComparison.OrdinalIgnoreCase))
        {
            kind = TagKind.Color;
            return Engine.Formats.HtmlColor.TryParseHtmlString(value, out color);
        }
        if (key.Equals("size", StringComparison.OrdinalIgnoreCase))
        {
            kind = TagKind.Size;
            // The range test also rejects NaN and infinity, and the invariant culture keeps '.' as
            // the decimal point whatever the user's locale.
            return float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out size) && size > 0 && size < 10_000;
        }
        return false;
    }

    private static ReadOnlySpan<char> Unquote(ReadOnlySpan<char> value)
    {
        value = value.Trim();
        // The length test stops a lone quote from counting as both ends of a pair.
        if (value.Length >= 2 && (value[0] == '"' || value[0] == '\'') && value[^1] == value[0]) return value[1..^1];
        return value;
    }
}
