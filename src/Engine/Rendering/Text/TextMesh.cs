/*
 * Lays out and draws a block of text in the world. Changing the text, font or glyph map only
 * clears a flag; the next read of the size, or the next draw that needs the layout, runs Rebuild,
 * which splits the lines and measures them in ems. World scale, spacing, anchor and alignment are
 * applied to those em values at each use, so changing them needs no new measurement. Draw finds
 * the block's top-left corner, shifts each line by its alignment and converts the result to window
 * pixels.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering.Fonts;

namespace Engine.Rendering.Text;

/// <summary>Text drawn in the world (damage numbers, labels over characters), sorted like any renderer.</summary>
/// <remarks>Lines are measured when the text or font changes, not every frame.</remarks>
public sealed class TextMesh : Renderer, IColorTarget
{
    [TemplateField] private string textValue = "";
    [TemplateField] private FontAsset? fontValue;
    [TemplateField] private GlyphMapFont? glyphMapValue;

    /// <summary>Height of one em in world units (before the transform's scale).</summary>
    public float characterSize = 0.5f;

    public float lineSpacing = 1f;

    public TextAnchor anchor = TextAnchor.MiddleCenter;

    public TextAlignment alignment = TextAlignment.Center;

    public Color tint = Color.white;

    /// <summary>
    /// Runs parallel to lineWidthsEm: Rebuild gives both the same length, and Draw indexes both
    /// with one counter.
    /// </summary>
    [NonSerialized] private string[] lines = [];
    [NonSerialized] private float[] lineWidthsEm = [];
    [NonSerialized] private float blockWidthEm;
    [NonSerialized] private float lineHeightEm = 1.2f;
    [NonSerialized] private bool measured;

    public string text
    {
        get => textValue;
        set
        {
            // Setting an equal text again keeps the measurement, so callers may assign every frame
            // cheaply.
            if (string.Equals(textValue, value, StringComparison.Ordinal)) return;
            textValue = value ?? "";
            measured = false;
        }
    }

    /// <summary>The font; none uses <see cref="FontLibrary.Default"/>.</summary>
    public FontAsset? font
    {
        get => fontValue;
        set
        {
            fontValue = value;
            measured = false;
        }
    }

    /// <summary>A glyph map the text is written in (critical numbers); its font replaces <see cref="font"/>.</summary>
    public GlyphMapFont? glyphMap
    {
        get => glyphMapValue;
        set
        {
            glyphMapValue = value;
            measured = false;
        }
    }

    public Color color
    {
        get => tint;
        set => tint = value;
    }

    /// <summary>Measures the text again now (after a change made while drawing was off).</summary>
    /// <remarks>A one-line text (every floating number) is measured without allocating; only several lines are split.</remarks>
    public void Rebuild()
    {
        var metrics = EngineContext.Current.Services.TryGet<IFontMetrics>() ?? FontLibrary.Current;
        var drawFont = DrawFont;
        // Mapping comes before splitting and measuring, so the widths belong to the glyphs drawn,
        // not to the letters written.
        var shown = glyphMapValue != null ? glyphMapValue.Map(textValue) : textValue;
        if (shown.Contains('\n')) lines = shown.Split('\n');
        else
        {
            // The one-element array is reused from one text to the next, which keeps changing
            // numbers free of allocation here.
            if (lines.Length != 1) lines = new string[1];
            lines[0] = shown;
        }
        if (lineWidthsEm.Length != lines.Length) lineWidthsEm = new float[lines.Length];
        blockWidthEm = 0;
        for (int i = 0; i < lines.Length; i++)
        {
            float w = 0;
            // Advances are taken at size 1, which makes the sum a width in ems; going by rune
            // counts a surrogate pair as one character.
            foreach (var rune in lines[i].EnumerateRunes()) w += metrics.GetAdvance(drawFont, rune.Value, 1f);
            lineWidthsEm[i] = w;
            blockWidthEm = MathF.Max(blockWidthEm, w);
        }
        lineHeightEm = metrics.GetLineHeight(drawFont, 1f);
        measured = true;
    }

    /// <summary>Width and height of the text block in world units.</summary>
    public Vector2 size
    {
        get
        {
            if (!measured) Rebuild();
            var scale = EmScale;
            return new Vector2(blockWidthEm * scale.X, BlockHeightEm * scale.Y);
        }
    }

    private FontAsset DrawFont => glyphMapValue?.Font ?? fontValue ?? FontLibrary.Default;

    /// <summary>
    /// The first line takes a full line height and each further one adds a spaced step: three lines
    /// at height 1.2 and spacing 1.5 give 1.2 * (1 + 2 * 1.5) = 4.8 ems.
    /// </summary>
    private float BlockHeightEm => lines.Length == 0 ? 0 : lineHeightEm * (1 + (lines.Length - 1) * lineSpacing);

    private Vector2 EmScale
    {
        get
        {
            var s = transform.lossyScale;
            // Absolute values keep sizes positive under a mirrored parent, so the text isn't
            // flipped with it.
            return new Vector2(characterSize * MathF.Abs(s.X), characterSize * MathF.Abs(s.Y));
        }
    }

    /// <summary>World position of the block's top-left corner.</summary>
    private Vector2 TopLeft(Vector2 blockSize)
    {
        var p = transform.position;
        // Relies on TextAnchor's declaration order, three columns per row from the top.
        // LowerCenter is 7, so column 1 and row 2: the corner moves left by half the width and up
        // by the full height.
        int column = (int)anchor % 3, row = (int)anchor / 3;
        return new Vector2(p.X - blockSize.X * column * 0.5f, p.Y + blockSize.Y * row * 0.5f);
    }

    public override bool TryGetWorldBounds(out Rect bounds)
    {
        var s = size;
        var topLeft = TopLeft(s);
        // The rectangle starts at its lowest Y, hence the height taken off the top.
        bounds = new Rect(topLeft.X, topLeft.Y - s.Y, s.X, s.Y);
        return true;
    }

    protected internal override void Draw(in WorldView view, IDrawContext context)
    {
        if (tint.a <= 0f || textValue.Length == 0) return;
        if (!measured) Rebuild();
        var scale = EmScale;
        var blockSize = new Vector2(blockWidthEm * scale.X, BlockHeightEm * scale.Y);
        var topLeft = TopLeft(blockSize);
        float pixelSize = scale.Y * view.PixelsPerUnit;
        if (pixelSize < 1f) return;
        var drawFont = DrawFont;
        var outline = glyphMapValue?.Outline ?? Color.clear;
        float outlinePx = (glyphMapValue?.OutlineEm ?? 0) * pixelSize;
        // The outline's alpha is multiplied by the tint's, so both fade out together.
        var outlineColor = outline.WithAlpha(outline.a * tint.a);
        for (int i = 0; i < lines.Length; i++)
        {
            // Room left beside this line: in a block 4 wide, a line of 3 leaves 1, so centring
            // shifts it by 0.5 and right alignment by 1.
            float slack = blockSize.X - lineWidthsEm[i] * scale.X;
            float x = topLeft.X + (alignment == TextAlignment.Left ? 0 : alignment == TextAlignment.Center ? slack * 0.5f : slack);
            float y = topLeft.Y - i * lineHeightEm * lineSpacing * scale.Y;
            var at = view.ToWindow(new Vector2(x, y));
            // Outlines of half a pixel or less are skipped: 0.06 em at 8 pixels is 0.48 and is
            // left out, at 10 pixels it is 0.6 and drawn.
            if (outline.a > 0f && outlinePx > 0.5f)
            {
                // Four copies shifted in window pixels form the outline; they must come before the
                // tinted text, which would otherwise be covered.
                context.DrawText(drawFont, lines[i], at + new Vector2(-outlinePx, 0), pixelSize, outlineColor);
                context.DrawText(drawFont, lines[i], at + new Vector2(outlinePx, 0), pixelSize, outlineColor);
                context.DrawText(drawFont, lines[i], at + new Vector2(0, -outlinePx), pixelSize, outlineColor);
                context.DrawText(drawFont, lines[i], at + new Vector2(0, outlinePx), pixelSize, outlineColor);
            }
            context.DrawText(drawFont, lines[i], at, pixelSize, tint);
        }
    }
}
