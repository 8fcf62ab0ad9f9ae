namespace Engine.Graphics;

/// <summary>Glyph sizes of fonts, for text layout; the same figures headless and in the window.</summary>
public interface IFontMetrics
{
    /// <summary>Horizontal advance of one character at the given font size, in the same units as the size.</summary>
    float GetAdvance(FontAsset? font, int codepoint, float fontSize);

    /// <summary>Distance between baselines of two lines at the given size.</summary>
    float GetLineHeight(FontAsset? font, float fontSize);
}
