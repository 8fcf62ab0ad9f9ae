using System.Buffers.Binary;
using System.Numerics;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Logging;
using Engine.Maths;

namespace Engine.Rendering;

/// <summary>Sprites by asset path ("Sprites/Icons/gold" → assets/Sprites/Icons/gold.png), with placeholders for images not authored yet.</summary>
/// <remarks>
/// The image's size is read from its PNG header, so loading needs no window. A path with no image gives a
/// placeholder sprite named by the path; a path that is not a confined asset path gives null with a warning.
/// </remarks>
public sealed class Sprites
{
    private readonly string assetsDirectory;
    private readonly Dictionary<string, Sprite?> cache = new(StringComparer.Ordinal);

    public Sprites(string assetsDirectory) => this.assetsDirectory = assetsDirectory;

    public static Sprites Current => EngineContext.Current.Services.GetOrAdd(() => new Sprites(EngineContext.Current.Options.AssetsDirectory));

    /// <summary>The sprite at an asset path of this host (whole image, centred pivot, 100 pixels per unit).</summary>
    public static Sprite? Load(string path) => Current.Get(path);

    public Sprite? Get(string path)
    {
        if (cache.TryGetValue(path, out var known)) return known;
        var sprite = LoadSprite(path);
        cache[path] = sprite;
        return sprite;
    }

    private Sprite? LoadSprite(string path)
    {
        var assetPath = path.EndsWith(".png", StringComparison.OrdinalIgnoreCase) ? path[..^4] : path;
        var full = Engine.Assets.AssetPath.Resolve(assetsDirectory, assetPath + ".png");
        if (full == null)
        {
            Debug.LogWarning($"The sprite path '{path}' is not a valid asset path (forward slashes, no '..', not absolute).");
            return null;
        }
        if (!File.Exists(full)) return Sprite.Placeholder(assetPath);
        var size = ReadPngSize(full);
        if (size == null)
        {
            Debug.LogWarning($"The image {full} is not a readable PNG; a placeholder is drawn.");
            return Sprite.Placeholder(assetPath);
        }
        return new Sprite(assetPath, assetPath, new Rect(0, 0, size.Value.X, size.Value.Y), new Vector2(0.5f, 0.5f));
    }

    private static Vector2? ReadPngSize(string full)
    {
        try
        {
            Span<byte> header = stackalloc byte[24];
            using var file = File.OpenRead(full);
            if (file.Read(header) < 24 || header[1] != 'P' || header[2] != 'N' || header[3] != 'G') return null;
            int w = BinaryPrimitives.ReadInt32BigEndian(header[16..]), h = BinaryPrimitives.ReadInt32BigEndian(header[20..]);
            return w > 0 && h > 0 ? new Vector2(w, h) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
