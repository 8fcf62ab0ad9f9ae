namespace Engine.Rendering.Fonts;

/// <summary>What <see cref="GlyphAtlas.Add"/> did with a character.</summary>
public enum GlyphAddResult
{
    Added,
    Present,
    /// <summary>The font has no glyph for the character.</summary>
    NoGlyph,
    /// <summary>The atlas is at its largest size and the glyph does not fit.</summary>
    Full,
}
