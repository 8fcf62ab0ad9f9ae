using Engine.Graphics;
using Engine.Logging;
using Engine.Rendering.Fonts;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Window.Raylib;

/// <summary>
/// Font atlases per font file and size step. Text is rasterized at a few fixed em sizes and scaled
/// to the size asked for, so a tween on a font size does not rebuild atlases every frame.
/// </summary>
internal sealed class FontAtlasCache : IDisposable
{
    private static readonly int[] SizeSteps = [20, 40, 80];

    private readonly FontLibrary library;
    private readonly Dictionary<(string Path, int Step), FontAtlas?> atlases = new();
    private readonly Dictionary<string, byte[]?> fileData = new(StringComparer.Ordinal);
    private readonly List<FontAtlas> pending = new();
    private readonly List<Texture2D> retired = new();

    public FontAtlasCache(FontLibrary library) => this.library = library;

    /// <summary>The size step that draws text of <paramref name="size"/> pixels: the smallest not much below it.</summary>
    public static int StepFor(float size)
    {
        foreach (int step in SizeSteps)
            if (size <= step * 1.1f) return step;
        return SizeSteps[^1];
    }

    /// <summary>The atlas of one file of a font at a size step, or null when the file cannot be used.</summary>
    public FontAtlas? Get(FontAsset font, int fileIndex, int step)
    {
        string path = font.Files[fileIndex];
        if (atlases.TryGetValue((path, step), out var atlas)) return atlas;
        var file = library.GetFile(font, fileIndex);
        var data = file == null ? null : ReadFile(path);
        var glyphs = data == null ? null : GlyphAtlas.TryCreate(data, step);
        if (data != null && glyphs == null) Debug.LogWarning($"The font {path} cannot be rasterized; its characters are not drawn.");
        atlas = glyphs == null ? null : new FontAtlas(path, glyphs, file!);
        atlases[(path, step)] = atlas;
        if (atlas != null) pending.Add(atlas);
        return atlas;
    }

    /// <summary>Asks an atlas for a character; it is drawn from the next <see cref="RebuildPending"/> on.</summary>
    public void Request(FontAtlas atlas, int codepoint)
    {
        if (atlas.TryGetGlyph(codepoint, out _)) return;
        if (atlas.Request(codepoint) && !pending.Contains(atlas)) pending.Add(atlas);
    }

    public void RebuildPending()
    {
        for (int i = 0; i < pending.Count; i++) pending[i].RebuildIfNeeded(retired);
        pending.Clear();
    }

    /// <summary>Frees atlas textures replaced during the last frame, once the GPU batch no longer uses them.</summary>
    public void ReleaseRetired()
    {
        foreach (var texture in retired) RL.UnloadTexture(texture);
        retired.Clear();
    }

    private byte[]? ReadFile(string assetPath)
    {
        if (fileData.TryGetValue(assetPath, out var known)) return known;
        byte[]? data = null;
        var full = library.ResolvePath(assetPath);
        try
        {
            if (full != null) data = TrueTypeFile.AsSingleFont(File.ReadAllBytes(full));
        }
        catch (IOException e) { Debug.LogWarning($"The font file {full} cannot be read: {e.Message}"); }
        catch (UnauthorizedAccessException e) { Debug.LogWarning($"The font file {full} cannot be read: {e.Message}"); }
        fileData[assetPath] = data;
        return data;
    }

    public void Dispose()
    {
        foreach (var atlas in atlases.Values) atlas?.Unload(retired);
        atlases.Clear();
        ReleaseRetired();
    }
}
