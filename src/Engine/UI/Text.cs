using System.Numerics;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Maths;
using Engine.Objects;
using Engine.UI.Drawing;
using Engine.UI.Layout;
using Engine.UI.Typography;

namespace Engine.UI;

/// <summary>A label: font, size, colour, alignment, wrapping, line breaks and rich-text tags.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>Rich text is read forgivingly (see the tags in <see cref="supportRichText"/>); turn it off for
/// anything a player typed, so their tags show as typed.</item>
/// <item>Layout is cached until the text, a setting, the rectangle's size, the font metrics or the UI
/// culture's fonts change; drawing a steady label allocates nothing.</item>
/// <item>While the UI culture has a font in <see cref="FontForCulture"/> (Thai), every text that allows it
/// draws with that font.</item>
/// </list>
/// </remarks>
public sealed class Text : Graphic, ILayoutElement
{
    [TemplateField] private string textValue = string.Empty;
    [TemplateField] private FontAsset? fontValue;
    [TemplateField] private int fontSizeValue = 36;
    [TemplateField] private FontStyle fontStyleValue;
    [TemplateField] private TextAnchor alignmentValue = TextAnchor.UpperLeft;
    [TemplateField] private HorizontalWrapMode horizontalOverflowValue = HorizontalWrapMode.Wrap;
    [TemplateField] private VerticalWrapMode verticalOverflowValue = VerticalWrapMode.Truncate;
    [TemplateField] private float lineSpacingValue = 1f;
    [TemplateField] private bool supportRichTextValue = true;
    [TemplateField] private bool bestFitValue;
    [TemplateField] private int bestFitMinValue = 10;
    [TemplateField] private int bestFitMaxValue = 40;
    [TemplateField] private bool swapFontForCultureValue = true;

    private readonly StyledText styled = new();
    private readonly List<TextLine> lines = new();
    private readonly List<TextLine> measureLines = new();
    private readonly List<TextRun> runs = new();
    private int settingsVersion = 1;
    private int parsedVersion;
    private int laidOutVersion;
    private Vector2 laidOutSize;
    private IFontMetrics? laidOutMetrics;
    private int laidOutFonts = -1;
    private int visibleLines;
    private float sizeScale = 1f;

    /// <summary>Fonts swapped in by UI culture ("th" → a Thai font), for every text of this host.</summary>
    public static CultureFontMap FontForCulture => UiFonts.Current.FontForCulture;

    /// <summary>The UI culture the font swap follows.</summary>
    public static string Culture
    {
        get => UiFonts.Current.Culture;
        set => UiFonts.Current.Culture = value;
    }

    public string text
    {
        get => textValue;
        set
        {
            value ??= string.Empty;
            if (string.Equals(textValue, value, StringComparison.Ordinal)) return;
            textValue = value;
            Changed();
        }
    }

    public FontAsset? font
    {
        get => fontValue;
        set { if (!ReferenceEquals(fontValue, value)) { fontValue = value; Changed(); } }
    }

    public int fontSize
    {
        get => fontSizeValue;
        set { int v = Math.Max(1, value); if (fontSizeValue != v) { fontSizeValue = v; Changed(); } }
    }

    public FontStyle fontStyle
    {
        get => fontStyleValue;
        set { if (fontStyleValue != value) { fontStyleValue = value; Changed(); } }
    }

    public TextAnchor alignment
    {
        get => alignmentValue;
        set { if (alignmentValue != value) { alignmentValue = value; Changed(); } }
    }

    public HorizontalWrapMode horizontalOverflow
    {
        get => horizontalOverflowValue;
        set { if (horizontalOverflowValue != value) { horizontalOverflowValue = value; Changed(); } }
    }

    public VerticalWrapMode verticalOverflow
    {
        get => verticalOverflowValue;
        set { if (verticalOverflowValue != value) { verticalOverflowValue = value; Changed(); } }
    }

    /// <summary>Distance between lines as a multiple of the line height.</summary>
    public float lineSpacing
    {
        get => lineSpacingValue;
        set { if (lineSpacingValue != value) { lineSpacingValue = value; Changed(); } }
    }

    /// <summary>Read <c>&lt;color=#RGB|#RRGGBB|#RRGGBBAA|name&gt;</c>, <c>&lt;b&gt;</c>, <c>&lt;i&gt;</c> and <c>&lt;size=N&gt;</c>; off shows tags as typed.</summary>
    public bool supportRichText
    {
        get => supportRichTextValue;
        set { if (supportRichTextValue != value) { supportRichTextValue = value; Changed(); } }
    }

    /// <summary>Shrinks (or grows) the size between the best-fit bounds until the text fits its rectangle.</summary>
    public bool resizeTextForBestFit
    {
        get => bestFitValue;
        set { if (bestFitValue != value) { bestFitValue = value; Changed(); } }
    }

    public int resizeTextMinSize
    {
        get => bestFitMinValue;
        set { if (bestFitMinValue != value) { bestFitMinValue = Math.Max(1, value); Changed(); } }
    }

    public int resizeTextMaxSize
    {
        get => bestFitMaxValue;
        set { if (bestFitMaxValue != value) { bestFitMaxValue = Math.Max(1, value); Changed(); } }
    }

    /// <summary>False keeps this text's own font whatever the UI culture (digit fonts, logos).</summary>
    public bool swapFontForCulture
    {
        get => swapFontForCultureValue;
        set { if (swapFontForCultureValue != value) { swapFontForCultureValue = value; Changed(); } }
    }

    /// <summary>The font drawn with now (the culture's swap, the own font or the default).</summary>
    public FontAsset? resolvedFont => UiFonts.Current.Resolve(fontValue, swapFontForCultureValue);

    /// <summary>The text without rich-text tags.</summary>
    public string visibleText
    {
        get
        {
            EnsureParsed();
            return new string(styled.Chars);
        }
    }

    /// <summary>How visible character <paramref name="index"/> of <see cref="visibleText"/> is drawn: its tag colour (null without one) and whether it is bold.</summary>
    public (Color? Color, bool Bold) VisibleStyleAt(int index)
    {
        EnsureParsed();
        var style = styled.Styles[styled.StyleAt(index)];
        return (style.HasColor ? style.Color : null, style.Bold);
    }

    /// <summary>Number of lines drawn in the current rectangle.</summary>
    public int lineCount
    {
        get
        {
            EnsureLayout();
            return visibleLines;
        }
    }

    private void Changed()
    {
        settingsVersion++;
        SetLayoutDirty();
    }

    private static IFontMetrics Metrics => EngineContext.Current.Services.GetOrAdd<IFontMetrics>(static () => new ApproximateFontMetrics());

    private bool Bold => fontStyleValue is FontStyle.Bold or FontStyle.BoldAndItalic;

    private void EnsureParsed()
    {
        if (parsedVersion == settingsVersion) return;
        parsedVersion = settingsVersion;
        RichTextParser.Parse(textValue, supportRichTextValue, fontSizeValue, Bold, styled);
    }

    private void EnsureLayout()
    {
        EnsureParsed();
        var rect = LocalRect;
        var size = rect.size;
        var metrics = Metrics;
        int fonts = UiFonts.Current.Version;
        if (laidOutVersion == settingsVersion && laidOutSize == size && ReferenceEquals(laidOutMetrics, metrics) && laidOutFonts == fonts) return;
        laidOutVersion = settingsVersion;
        laidOutSize = size;
        laidOutMetrics = metrics;
        laidOutFonts = fonts;
        var f = resolvedFont;
        float wrap = horizontalOverflowValue == HorizontalWrapMode.Wrap ? size.X : float.PositiveInfinity;
        bool truncate = verticalOverflowValue == VerticalWrapMode.Truncate;
        sizeScale = bestFitValue ? BestFitScale(metrics, f, wrap, size) : 1f;
        TextLayout.BreakLines(styled, metrics, f, sizeScale, wrap, lineSpacingValue, lines);
        visibleLines = TextLayout.VisibleLineCount(lines, size.Y, truncate);
        TextLayout.BuildRuns(styled, metrics, f, sizeScale, lines, visibleLines, size.X, size.Y, alignmentValue, runs);
    }

    private float BestFitScale(IFontMetrics metrics, FontAsset? f, float wrap, Vector2 size)
    {
        int max = Math.Max(bestFitMinValue, bestFitMaxValue);
        for (int s = max; s > bestFitMinValue; s--)
        {
            float scale = s / (float)fontSizeValue;
            TextLayout.BreakLines(styled, metrics, f, scale, wrap, lineSpacingValue, measureLines);
            // A size that only fits by cutting a word in two is not a fit.
            if (TextLayout.BlockHeight(measureLines, measureLines.Count) <= size.Y + 0.01f && TextLayout.WidestLine(measureLines) <= size.X + 0.01f
                && !TextLayout.SplitsAWord(styled, measureLines))
                return scale;
        }
        return bestFitMinValue / (float)fontSizeValue;
    }

    internal override void Draw(UiPainter painter, in UiDrawStyle style)
    {
        EnsureLayout();
        if (runs.Count == 0) return;
        var rect = LocalRect;
        var f = resolvedFont;
        var buffer = styled.Buffer;
        for (int i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            var s = styled.Styles[run.Style];
            var c = s.HasColor ? style.Tagged(s.Color) : style.Plain;
            var topLeft = new Vector2(rect.xMin + run.X, rect.yMax - run.Top);
            painter.DrawText(this, f, buffer.AsSpan(run.Start, run.Length), topLeft, s.Size * sizeScale, c, s.Bold);
        }
    }

    /// <summary>Where a caret before character <paramref name="index"/> of the visible text stands: local top point and height.</summary>
    internal bool TryGetCaret(int index, out Vector2 localTop, out float height)
    {
        EnsureLayout();
        var rect = LocalRect;
        var metrics = Metrics;
        var f = resolvedFont;
        localTop = new Vector2(rect.xMin, rect.yMax);
        height = metrics.GetLineHeight(f, fontSizeValue * sizeScale);
        if (runs.Count == 0)
        {
            int a = (int)alignmentValue;
            localTop.X += rect.width * (a % 3) * 0.5f;
            localTop.Y -= (rect.height - height) * (a / 3) * 0.5f;
            return true;
        }
        TextRun? best = null;
        foreach (var run in runs)
        {
            if (index < run.Start) break;
            best = run;
        }
        var r = best ?? runs[0];
        float x = r.X;
        int end = Math.Min(index, r.Start + r.Length);
        for (int k = r.Start; k < end; k++) x += TextLayout.Advance(styled, k, metrics, f, sizeScale);
        var line = lines[r.Line];
        height = line.Height;
        float blockTop = r.Top - (line.Top + line.Height - metrics.GetLineHeight(f, styled.Styles[r.Style].Size * sizeScale));
        localTop = new Vector2(rect.xMin + x, rect.yMax - (blockTop + line.Top));
        return true;
    }

    public void CalculateLayoutInputHorizontal() { }

    public void CalculateLayoutInputVertical() { }

    public float minWidth => 0;

    /// <summary>Width of the widest line without wrapping.</summary>
    public float preferredWidth
    {
        get
        {
            EnsureParsed();
            TextLayout.BreakLines(styled, Metrics, resolvedFont, 1f, float.PositiveInfinity, lineSpacingValue, measureLines);
            return TextLayout.WidestLine(measureLines);
        }
    }

    public float flexibleWidth => -1;

    public float minHeight => 0;

    /// <summary>Height of all lines wrapped at the current width.</summary>
    public float preferredHeight
    {
        get
        {
            EnsureParsed();
            float wrap = horizontalOverflowValue == HorizontalWrapMode.Wrap ? LocalRect.width : float.PositiveInfinity;
            TextLayout.BreakLines(styled, Metrics, resolvedFont, 1f, wrap, lineSpacingValue, measureLines);
            return TextLayout.BlockHeight(measureLines, measureLines.Count);
        }
    }

    public float flexibleHeight => -1;

    public int layoutPriority => 0;
}
