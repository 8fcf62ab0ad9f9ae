using Engine.Graphics;
using Engine.Hosting;

namespace Engine.UI.Typography;

/// <summary>The host's text settings: the default font, the UI culture and the fonts it swaps in.</summary>
public sealed class UiFonts
{
    private string culture = "en";
    private FontAsset? defaultFont;
    private int ownVersion;

    public static UiFonts Current => EngineContext.Current.Services.GetOrAdd(static () => new UiFonts());

    public CultureFontMap FontForCulture { get; } = new();

    /// <summary>The language of the UI ("en", "th", "vi", ...), set by the localisation code.</summary>
    public string Culture
    {
        get => culture;
        set
        {
            if (culture == value) return;
            culture = value ?? "en";
            ownVersion++;
        }
    }

    /// <summary>Used by texts without a font of their own; null lets the drawing backend choose.</summary>
    public FontAsset? DefaultFont
    {
        get => defaultFont;
        set
        {
            defaultFont = value;
            ownVersion++;
        }
    }

    internal int Version => ownVersion + FontForCulture.Version * 7919;

    /// <summary>The font a text with <paramref name="own"/> draws with now.</summary>
    internal FontAsset? Resolve(FontAsset? own, bool swapForCulture)
    {
        if (swapForCulture && FontForCulture.TryGet(culture, out var swapped)) return swapped;
        return own ?? defaultFont;
    }
}
