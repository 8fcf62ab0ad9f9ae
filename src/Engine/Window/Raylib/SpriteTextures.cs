using System.Numerics;
using Engine.Graphics;
using Engine.Logging;
using Engine.Rendering;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Window.Raylib;

/// <summary>
/// Turns sprites into texture regions: image files from the assets folder loaded on first use and kept,
/// placeholders for sprites without an image (and, with one warning per path, for images that are missing).
/// </summary>
internal sealed class SpriteTextures : IDisposable
{
    private readonly string assetsDirectory;
    private readonly PlaceholderAtlas placeholders = new();
    private readonly Dictionary<string, Texture2D?> files = new(StringComparer.Ordinal);
    // PERF: keyed by sprite reference, so a steady frame does no string hashing per sprite.
    private readonly Dictionary<Sprite, SpriteTexture> resolved = new(ReferenceEqualityComparer.Instance);

    public SpriteTextures(string assetsDirectory) => this.assetsDirectory = assetsDirectory;

    /// <summary>The blank white texture that untextured shapes use.</summary>
    public uint WhiteTextureId { get; } = Rlgl.GetTextureIdDefault();

    public SpriteTexture Get(Sprite sprite)
    {
        if (resolved.TryGetValue(sprite, out var known)) return known;
        SpriteTexture result;
        var texture = sprite.IsPlaceholder ? null : LoadFile(sprite.TexturePath!);
        if (texture is { } t)
        {
            var r = sprite.rect;
            result = new SpriteTexture(t.Id, new Vector2(r.x / t.Width, r.y / t.Height),
                new Vector2((r.x + r.width) / t.Width, (r.y + r.height) / t.Height));
        }
        else result = placeholders.Get(sprite.name);
        resolved[sprite] = result;
        return result;
    }

    private Texture2D? LoadFile(string texturePath)
    {
        if (files.TryGetValue(texturePath, out var known)) return known;
        Texture2D? texture = null;
        var full = Engine.Assets.AssetPath.Resolve(assetsDirectory, texturePath + ".png");
        if (full == null) Debug.LogWarning($"The sprite path '{texturePath}' is not a valid asset path; drawing a placeholder.");
        else if (!File.Exists(full)) Debug.LogWarning($"The image {full} is missing; drawing a placeholder.");
        else
        {
            var loaded = RL.LoadTexture(full);
            if (RL.IsTextureValid(loaded))
            {
                RL.SetTextureFilter(loaded, TextureFilter.Bilinear);
                texture = loaded;
            }
            else Debug.LogWarning($"The image {full} could not be loaded; drawing a placeholder.");
        }
        files[texturePath] = texture;
        return texture;
    }

    public void Dispose()
    {
        foreach (var t in files.Values)
            if (t is { } texture) RL.UnloadTexture(texture);
        files.Clear();
        resolved.Clear();
        placeholders.Dispose();
    }
}
