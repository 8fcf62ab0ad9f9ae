namespace Engine.Graphics;

/// <summary>Font metrics without font files: fixed proportions per script. Used until real metrics are set up.</summary>
public sealed class ApproximateFontMetrics : IFontMetrics
{
    public float GetAdvance(FontAsset? font, int codepoint, float fontSize)
    {
        if (codepoint == ' ') return fontSize * 0.3f;
        // CJK ideographs, kana and hangul are square.
        if (codepoint is >= 0x2E80 and <= 0x9FFF or >= 0xAC00 and <= 0xD7AF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF)
            return fontSize;
        return fontSize * 0.55f;
    }

    public float GetLineHeight(FontAsset? font, float fontSize) => fontSize * 1.2f;
}
