using Engine.Graphics;
using Engine.Hosting;
using Engine.Logging;

namespace Engine.Rendering.Fonts;

/// <summary>
/// The game's fonts: the files behind each <see cref="FontAsset"/>, which file draws which character,
/// and the real glyph metrics text layout uses, on both hosts.
/// </summary>
/// <remarks>
/// A character is taken from the first file of the font that has it (Latin and Cyrillic from Noto Sans,
/// Thai from Noto Sans Thai, Chinese, Japanese and Korean from WenQuanYi Micro Hei). When none of a font's files can be read the
/// library falls back to <see cref="ApproximateFontMetrics"/> and says so once.
/// </remarks>
public sealed class FontLibrary : IFontMetrics
{
    /// <summary>Noto Sans with the Thai and CJK fallbacks.</summary>
    public static readonly FontAsset Default = new("Noto Sans",
        ["Fonts/NotoSans-Regular.ttf", "Fonts/NotoSansThai-Regular.ttf", "Fonts/WenQuanYiMicroHei.ttc"]);

    /// <summary>Bold Noto Sans with the same fallbacks (the CJK fallback has no bold cut).</summary>
    public static readonly FontAsset Bold = new("Noto Sans Bold",
        ["Fonts/NotoSans-Bold.ttf", "Fonts/NotoSansThai-Bold.ttf", "Fonts/WenQuanYiMicroHei.ttc"]);

    private readonly string assetsDirectory;
    private readonly Dictionary<string, TrueTypeFile?> files = new(StringComparer.Ordinal);

    // Parsed font files are read-only and the files never change while the game runs, so every host
    // of the process shares them (tests start many hosts).
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, TrueTypeFile> parsedByPath = new(StringComparer.Ordinal);
    private readonly Dictionary<FontAsset, LoadedFont> fonts = new(ReferenceEqualityComparer.Instance);
    private readonly ApproximateFontMetrics approximate = new();

    public FontLibrary(string assetsDirectory) => this.assetsDirectory = assetsDirectory;

    /// <summary>The library of the host on this thread.</summary>
    public static FontLibrary Current =>
        EngineContext.Current.Services.GetOrAdd(() => new FontLibrary(EngineContext.Current.Options.AssetsDirectory));

    /// <summary>Makes this host's library the <see cref="IFontMetrics"/> service, so layout uses real glyph sizes.</summary>
    public static FontLibrary Install(EngineContext context)
    {
        var library = context.Services.GetOrAdd(() => new FontLibrary(context.Options.AssetsDirectory));
        context.Services.Set<IFontMetrics>(library);
        return library;
    }

    public string AssetsDirectory => assetsDirectory;

    /// <summary>The file of <paramref name="font"/> that draws <paramref name="codepoint"/>: its index in the font's files, or -1 when no file could be read.</summary>
    public int ResolveFileIndex(FontAsset? font, int codepoint)
    {
        var loaded = Load(font ?? Default);
        if (loaded.Primary < 0) return -1;
        for (int i = 0; i < loaded.Files.Length; i++)
            if (loaded.Files[i] is { } file && file.HasGlyph(codepoint)) return i;
        return loaded.Primary;
    }

    /// <summary>The parsed file at a font's index, or null when it could not be read.</summary>
    public TrueTypeFile? GetFile(FontAsset? font, int fileIndex)
    {
        var loaded = Load(font ?? Default);
        return (uint)fileIndex < (uint)loaded.Files.Length ? loaded.Files[fileIndex] : null;
    }

    /// <summary>The file that sets the line metrics of a font (its first readable file).</summary>
    public TrueTypeFile? GetPrimaryFile(FontAsset? font)
    {
        var loaded = Load(font ?? Default);
        return loaded.Primary < 0 ? null : loaded.Files[loaded.Primary];
    }

    public float GetAdvance(FontAsset? font, int codepoint, float fontSize)
    {
        if (codepoint < 0x20) return codepoint == '\t' ? GetAdvance(font, ' ', fontSize) * 4f : 0f;
        int index = ResolveFileIndex(font, codepoint);
        if (index < 0) return approximate.GetAdvance(font, codepoint, fontSize);
        var file = Load(font ?? Default).Files[index]!;
        return file.GetAdvanceUnits(codepoint) * fontSize / file.UnitsPerEm;
    }

    public float GetLineHeight(FontAsset? font, float fontSize)
    {
        var file = GetPrimaryFile(font);
        if (file == null) return approximate.GetLineHeight(font, fontSize);
        return (file.Ascender - file.Descender + file.LineGap) * fontSize / file.UnitsPerEm;
    }

    /// <summary>Distance from the top of a line to its baseline.</summary>
    public float GetAscent(FontAsset? font, float fontSize)
    {
        var file = GetPrimaryFile(font);
        if (file == null) return fontSize * 0.9f;
        return (file.Ascender + file.LineGap * 0.5f) * fontSize / file.UnitsPerEm;
    }

    /// <summary>Width of a single line of text.</summary>
    public float MeasureWidth(FontAsset? font, ReadOnlySpan<char> text, float fontSize)
    {
        float width = 0;
        int i = 0;
        while (i < text.Length)
        {
            System.Text.Rune.DecodeFromUtf16(text[i..], out var rune, out int used);
            width += GetAdvance(font, rune.Value, fontSize);
            i += Math.Max(1, used);
        }
        return width;
    }

    /// <summary>The full path of a font file, or null when the path is not a confined asset path.</summary>
    public string? ResolvePath(string assetPath) => Engine.Assets.AssetPath.Resolve(assetsDirectory, assetPath);

    private LoadedFont Load(FontAsset font)
    {
        if (fonts.TryGetValue(font, out var loaded)) return loaded;
        var parsed = new TrueTypeFile?[font.Files.Count];
        int primary = -1;
        for (int i = 0; i < parsed.Length; i++)
        {
            parsed[i] = LoadFile(font.Files[i]);
            if (parsed[i] != null && primary < 0) primary = i;
        }
        if (primary < 0)
            Debug.LogWarning($"No file of the font '{font.name}' could be read from {assetsDirectory}; text uses approximate glyph sizes.");
        loaded = new LoadedFont(parsed, primary);
        fonts[font] = loaded;
        return loaded;
    }

    private TrueTypeFile? LoadFile(string assetPath)
    {
        if (files.TryGetValue(assetPath, out var known)) return known;
        TrueTypeFile? file = null;
        var full = ResolvePath(assetPath);
        if (full == null) Debug.LogWarning($"The font path '{assetPath}' is not a valid asset path.");
        else if (parsedByPath.TryGetValue(full, out var shared)) file = shared;
        else if (!File.Exists(full)) Debug.LogWarning($"The font file {full} is missing.");
        else
        {
            try
            {
                file = TrueTypeFile.TryParse(File.ReadAllBytes(full), out var error);
                if (file == null) Debug.LogWarning($"The font file {full} cannot be used: {error}.");
                else parsedByPath.TryAdd(full, file);
            }
            catch (IOException e) { Debug.LogWarning($"The font file {full} cannot be read: {e.Message}"); }
            catch (UnauthorizedAccessException e) { Debug.LogWarning($"The font file {full} cannot be read: {e.Message}"); }
        }
        files[assetPath] = file;
        return file;
    }

    private sealed record LoadedFont(TrueTypeFile?[] Files, int Primary);
}
