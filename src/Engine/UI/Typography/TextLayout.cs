/*
 * Measures styled text, breaks it into lines and turns those lines into positioned runs of one
 * style. BreakLines comes first and fills the line list through Commit; the line helpers and
 * BuildRuns then read that list. Pass the same text, metrics, font and size scale to BreakLines
 * and BuildRuns, or the run widths will not match the line widths used for alignment. The class
 * keeps no state, and the caller owns the lists, which are cleared and refilled.
 */
using Engine.Graphics;

namespace Engine.UI.Typography;

/// <summary>Breaks styled text into lines and places runs inside a rectangle.</summary>
/// <remarks>
/// Lines break at '\n', after spaces, and around CJK characters (which need no spaces); a word longer
/// than the width is cut where it overflows. Runs on a line share its bottom, so larger sizes rise.
/// </remarks>
internal static class TextLayout
{
    /// <summary>
    /// A surrogate pair is measured once, at its high half with that half's style; the low half
    /// returns 0, so summing over every index counts the pair once.
    /// </summary>
    public static float Advance(StyledText text, int index, IFontMetrics metrics, FontAsset? font, float sizeScale)
    {
        var chars = text.Chars;
        char c = chars[index];
        if (char.IsLowSurrogate(c) && index > 0 && char.IsHighSurrogate(chars[index - 1])) return 0;
        int codepoint = c;
        if (char.IsHighSurrogate(c) && index + 1 < chars.Length && char.IsLowSurrogate(chars[index + 1]))
            codepoint = char.ConvertToUtf32(c, chars[index + 1]);
        return metrics.GetAdvance(font, codepoint, text.Styles[text.StyleAt(index)].Size * sizeScale);
    }

    /// <summary>
    /// Tests single UTF-16 units, so ideographs stored as surrogate pairs do not match and wrap
    /// like letters.
    /// </summary>
    private static bool IsCjk(char c) =>
        c is >= '\u2E80' and <= '\u9FFF' or >= '\uAC00' and <= '\uD7AF' or >= '\uF900' and <= '\uFAFF' or >= '\uFF00' and <= '\uFFEF';

    public static void BreakLines(StyledText text, IFontMetrics metrics, FontAsset? font, float sizeScale, float wrapWidth,
        float lineSpacing, List<TextLine> lines)
    {
        lines.Clear();
        var chars = text.Chars;
        int n = chars.Length;
        int lineStart = 0, lastBreak = -1;
        float x = 0, top = 0;
        for (int i = 0; i < n; i++)
        {
            char c = chars[i];
            if (c == '\n')
            {
                top = Commit(text, metrics, font, sizeScale, lineStart, i, lineSpacing, top, lines);
                lineStart = i + 1;
                x = 0;
                lastBreak = -1;
                continue;
            }
            // A break is allowed before this character, so if it overflows it moves down alone.
            if (IsCjk(c) && i > lineStart) lastBreak = i;
            float advance = Advance(text, i, metrics, font, sizeScale);
            // The first character of a line is accepted however wide, so every line makes
            // progress. A low surrogate is skipped because its pair may already exceed the width,
            // and cutting here would separate the halves.
            if (x + advance > wrapWidth && i > lineStart && !char.IsLowSurrogate(c))
            {
                // An overflowing space is swallowed by the break and belongs to neither line.
                if (c == ' ')
                {
                    top = Commit(text, metrics, font, sizeScale, lineStart, i, lineSpacing, top, lines);
                    lineStart = i + 1;
                    x = 0;
                    lastBreak = -1;
                    continue;
                }
                // With width 50 and advances of 10, "aaa bbb" overflows at index 5; the break
                // after the space is 4, so the lines are [0,4) and [4,7). Without such a break the
                // word is cut at i.
                int cut = lastBreak > lineStart ? lastBreak : i;
                top = Commit(text, metrics, font, sizeScale, lineStart, cut, lineSpacing, top, lines);
                lineStart = cut;
                lastBreak = -1;
                x = 0;
                // Characters between the cut and i move to the new line, so their widths are
                // counted again.
                for (int k = lineStart; k < i; k++) x += Advance(text, k, metrics, font, sizeScale);
            }
            x += advance;
            if (c == ' ' || IsCjk(c)) lastBreak = i + 1;
        }
        // Runs even when nothing is left, so empty text gives one line and a final '\n' gives an
        // empty last line.
        Commit(text, metrics, font, sizeScale, lineStart, n, lineSpacing, top, lines);
    }

    /// <summary>True when a line break falls inside a word: the word was wider than the line.</summary>
    public static bool SplitsAWord(StyledText text, List<TextLine> lines)
    {
        var chars = text.Chars;
        for (int i = 0; i < lines.Count - 1; i++)
        {
            int end = lines[i].End;
            if (end <= 0 || end >= chars.Length) continue;
            // After a newline or swallowed space, End points at that character, so testing both
            // sides of End recognises these breaks too.
            if (!IsWordBreak(chars[end - 1]) && !IsWordBreak(chars[end])) return true;
        }
        return false;
    }

    private static bool IsWordBreak(char c) => c == ' ' || c == '\n' || IsCjk(c);

    /// <summary>Adds the line [start, end) and returns the top of the next line.</summary>
    private static float Commit(StyledText text, IFontMetrics metrics, FontAsset? font, float sizeScale, int start, int end,
        float lineSpacing, float top, List<TextLine> lines)
    {
        // Trailing spaces stay in the line's range but not in its width, so they do not shift
        // aligned text.
        int visibleEnd = end;
        while (visibleEnd > start && text.Chars[visibleEnd - 1] == ' ') visibleEnd--;
        float width = 0;
        for (int k = start; k < visibleEnd; k++) width += Advance(text, k, metrics, font, sizeScale);
        float height = 0;
        if (start == end)
        {
            // An empty line takes its height from the character at its start, else from the one
            // before, else from style 0.
            int style = start < text.Length ? text.StyleAt(start) : start > 0 ? text.StyleAt(start - 1) : 0;
            height = metrics.GetLineHeight(font, text.Styles[style].Size * sizeScale);
        }
        for (int k = start; k < end; k++)
        {
            if (k > start && text.StyleAt(k) == text.StyleAt(k - 1)) continue;
            height = MathF.Max(height, metrics.GetLineHeight(font, text.Styles[text.StyleAt(k)].Size * sizeScale));
        }
        lines.Add(new TextLine { Start = start, End = end, Width = width, Height = height, Top = top });
        // Spacing moves the next line but is not part of Height: two lines of 20 at spacing 1.5
        // have tops 0 and 30, and a block height of 50.
        return top + height * lineSpacing;
    }

    /// <summary>Height of the first <paramref name="count"/> lines.</summary>
    public static float BlockHeight(List<TextLine> lines, int count) =>
        count == 0 ? 0 : lines[count - 1].Top + lines[count - 1].Height;

    public static float WidestLine(List<TextLine> lines)
    {
        float w = 0;
        foreach (var l in lines) w = MathF.Max(w, l.Width);
        return w;
    }

    /// <summary>How many lines are drawn: with truncation, those whose top lies inside the rectangle (always the first).</summary>
    public static int VisibleLineCount(List<TextLine> lines, float rectHeight, bool truncate)
    {
        if (!truncate) return lines.Count;
        int count = 0;
        foreach (var l in lines)
        {
            // A line that starts inside but ends below still counts: tops 0, 20, 40 give three
            // lines at height 45 but two at height 40.
            if (count > 0 && l.Top >= rectHeight - 0.01f) break;
            count++;
        }
        return count;
    }

    public static void BuildRuns(StyledText text, IFontMetrics metrics, FontAsset? font, float sizeScale, List<TextLine> lines,
        int lineCount, float rectWidth, float rectHeight, TextAnchor alignment, List<TextRun> runs)
    {
        runs.Clear();
        int a = (int)alignment;
        // Reads the alignment as a 3 by 3 grid, row by row: 5 gives column 2 and row 1, so hAlign
        // is 1 and vAlign 0.5.
        float hAlign = (a % 3) * 0.5f, vAlign = (a / 3) * 0.5f;
        // Negative when the block is taller than the rectangle and not top-aligned, so the text
        // overflows upwards too.
        float blockTop = (rectHeight - BlockHeight(lines, lineCount)) * vAlign;
        for (int li = 0; li < lineCount; li++)
        {
            var line = lines[li];
            float x = (rectWidth - line.Width) * hAlign;
            int k = line.Start;
            while (k < line.End)
            {
                int style = text.StyleAt(k);
                int runStart = k;
                float runWidth = 0;
                while (k < line.End && text.StyleAt(k) == style)
                {
                    runWidth += Advance(text, k, metrics, font, sizeScale);
                    k++;
                }
                // The height difference pushes smaller runs down to the shared bottom: a run of 20
                // on a line of 30 starts 10 lower.
                float runHeight = metrics.GetLineHeight(font, text.Styles[style].Size * sizeScale);
                runs.Add(new TextRun
                {
                    Start = runStart, Length = k - runStart, X = x, Style = style, Line = li,
                    Top = blockTop + line.Top + (line.Height - runHeight),
                });
                x += runWidth;
            }
        }
    }
}
