using Engine.Hosting;
using Engine.Logging;
using Engine.Rendering;

namespace Engine.Audio;

/// <summary>Loads sound clips from the assets folder by path ("Sounds/" + name), with or without an extension.</summary>
/// <remarks>
/// Paths are confined to the assets folder (forward slashes, no "..", not absolute). A path with no file,
/// or a file that is not a readable sound, gives null with one warning, never an exception.
/// </remarks>
public sealed class AudioClips
{
    private static readonly string[] Extensions = [".wav", ".ogg", ".mp3"];

    private readonly string assetsDirectory;
    private readonly Dictionary<string, AudioClip?> cache = new(StringComparer.Ordinal);

    public AudioClips(string assetsDirectory) => this.assetsDirectory = assetsDirectory;

    /// <summary>The clip library of the host on this thread.</summary>
    public static AudioClips Current =>
        EngineContext.Current.Services.GetOrAdd(() => new AudioClips(EngineContext.Current.Options.AssetsDirectory));

    /// <summary>The clip at an asset path of this host; null when there is none.</summary>
    public static AudioClip? Load(string path) => Current.Get(path);

    public AudioClip? Get(string path)
    {
        if (cache.TryGetValue(path, out var known)) return known;
        var clip = LoadClip(path);
        cache[path] = clip;
        return clip;
    }

    private AudioClip? LoadClip(string path)
    {
        if (!Engine.Assets.AssetPath.IsValid(path))
        {
            Debug.LogWarning($"The sound path '{path}' is not a valid asset path (forward slashes, no '..', not absolute).");
            return null;
        }
        string? full = null;
        string ext = Path.GetExtension(path).ToLowerInvariant();
        if (Array.IndexOf(Extensions, ext) >= 0) full = Existing(path);
        else
            foreach (var e in Extensions)
                if ((full = Existing(path + e)) != null) break;
        if (full == null)
        {
            Debug.LogWarning($"No sound file for '{path}' in {assetsDirectory}.");
            return null;
        }
        var info = AudioFileInfo.TryRead(full, out var error);
        if (info == null)
        {
            Debug.LogWarning($"The sound file {full} cannot be used: {error}.");
            return null;
        }
        bool streamed = new FileInfo(full).Length >= AudioClip.StreamFromBytes;
        return new AudioClip(path, full, info.Value, streamed);
    }

    private string? Existing(string assetPath)
    {
        var full = Engine.Assets.AssetPath.Resolve(assetsDirectory, assetPath);
        return full != null && File.Exists(full) ? full : null;
    }
}
