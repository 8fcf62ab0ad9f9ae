using Engine.Logging;
using Newtonsoft.Json;

namespace Engine.Assets;

/// <summary>Loads assets by path from the asset folder, from registered loaders and from assets added in memory.</summary>
/// <remarks>
/// Lookup order for <see cref="Load{T}"/>: an asset added in memory for that path and exact type, the
/// cache, a loader registered for exactly <typeparamref name="T"/>, the built-in readers (string and
/// <see cref="TextAsset"/> from .txt/.json/.csv, byte[] from .bytes or any file), and last a JSON table
/// "path.json" deserialized into <typeparamref name="T"/>. Loading never throws for bad data or a bad
/// path: it logs why and gives null. Loaded assets are shared: callers must not change them.
/// </remarks>
public sealed class AssetDatabase
{
    private static readonly string[] TextExtensions = [".txt", ".json", ".csv"];
    private static readonly string[] ByteExtensions = [".bytes", ".txt", ".json", ".csv"];
    private static readonly string[] JsonExtensions = [".json"];

    private readonly object gate = new();
    private readonly AssetFileIndex files;
    private readonly Dictionary<Type, Delegate> loaders = new();
    private readonly Dictionary<(string Path, Type Type), object> added = new();
    private readonly Dictionary<(string Path, Type Type), object> cache = new();

    public AssetDatabase(string rootDirectory) => files = new AssetFileIndex(rootDirectory);

    /// <summary>The asset folder, as a full path.</summary>
    public string RootDirectory => files.Root;

    /// <summary>Settings of the JSON table reader; a host may add converters before the first load.</summary>
    public JsonSerializerSettings JsonSettings { get; } = AssetJson.CreateSettings();

    /// <summary>Makes <paramref name="loader"/> the way to load assets of exactly type <typeparamref name="T"/>.</summary>
    /// <remarks>The loader gets a normalised path and returns null when it has no asset there; it may use <see cref="FindFile"/>.</remarks>
    public void RegisterLoader<T>(Func<string, T?> loader) where T : class
    {
        ArgumentNullException.ThrowIfNull(loader);
        lock (gate)
        {
            loaders[typeof(T)] = loader;
            foreach (var key in cache.Keys.Where(k => k.Type == typeof(T)).ToList()) cache.Remove(key);
        }
    }

    /// <summary>Puts an asset at a path without a file (generated assets, tests); it wins over files.</summary>
    /// <exception cref="ArgumentException">The path is not a valid asset path.</exception>
    public void Add<T>(string path, T asset) where T : class
    {
        ArgumentNullException.ThrowIfNull(asset);
        if (!AssetPath.TryNormalize(path, out var normalized, out var reason))
            throw new ArgumentException($"'{path}' is not an asset path: {reason}.", nameof(path));
        lock (gate) added[(normalized, typeof(T))] = asset;
    }

    /// <summary>Takes back an asset put with <see cref="Add{T}"/>.</summary>
    public bool Remove<T>(string path) where T : class
    {
        if (!AssetPath.TryNormalize(path, out var normalized, out _)) return false;
        lock (gate) return added.Remove((normalized, typeof(T)));
    }

    /// <summary>The asset of type <typeparamref name="T"/> at <paramref name="path"/>, or null (with the reason logged).</summary>
    public T? Load<T>(string path) where T : class => Load<T>(path, logAbsent: true);

    private T? Load<T>(string path, bool logAbsent) where T : class
    {
        if (!AssetPath.TryNormalize(path, out var normalized, out var reason))
        {
            Debug.LogWarning($"Asset path '{Printable(path)}' was refused: {reason}.");
            return null;
        }
        var key = (normalized, typeof(T));
        lock (gate)
        {
            if (added.TryGetValue(key, out var put)) return (T)put;
            if (cache.TryGetValue(key, out var known)) return (T)known;
        }
        var loaded = LoadFresh<T>(normalized, logAbsent);
        if (loaded != null)
            lock (gate) cache[key] = loaded;
        return loaded;
    }

    /// <summary>Every asset of type <typeparamref name="T"/> directly inside <paramref name="folder"/>, sorted by name (ordinal).</summary>
    /// <remarks>Subfolders are not searched. "" is the asset folder itself.</remarks>
    public IReadOnlyList<NamedAsset<T>> LoadAll<T>(string folder) where T : class
    {
        if (!AssetPath.TryNormalizeFolder(folder, out var normalized, out var reason))
        {
            Debug.LogWarning($"Asset folder '{Printable(folder)}' was refused: {reason}.");
            return [];
        }
        var names = new SortedSet<string>(StringComparer.Ordinal);
        var listing = files.Folder(normalized);
        lock (gate)
        {
            if (listing != null)
                foreach (var name in listing.Names)
                    if (MayHold<T>(listing, name)) names.Add(name);
            foreach (var (path, type) in added.Keys)
                if (type == typeof(T) && AssetPath.FolderOf(path) == normalized) names.Add(AssetPath.NameOf(path));
        }

        var found = new List<NamedAsset<T>>(names.Count);
        // A file a registered loader does not take is simply not one of these assets: no log for it.
        foreach (var name in names)
            if (Load<T>(AssetPath.Combine(normalized, name), logAbsent: false) is { } asset)
                found.Add(new NamedAsset<T>(name, asset));
        return found;
    }

    /// <summary>The full path of the file at an asset path with the first of <paramref name="extensions"/> present; null when none.</summary>
    /// <remarks>For registered loaders: the same exact-case, confined lookup the built-in readers use.</remarks>
    public string? FindFile(string path, params string[] extensions) =>
        AssetPath.TryNormalize(path, out var normalized, out _) ? files.FindFile(normalized, extensions) : null;

    /// <summary>Forgets every cached asset and folder listing; added assets and loaders stay.</summary>
    public void UnloadUnusedAssets()
    {
        lock (gate) cache.Clear();
        files.Forget();
    }

    private T? LoadFresh<T>(string path, bool logAbsent) where T : class
    {
        Delegate? registered;
        lock (gate) loaders.TryGetValue(typeof(T), out registered);
        object? loaded;
        try
        {
            loaded = registered != null ? ((Func<string, T?>)registered)(path)
                : typeof(T) == typeof(string) ? ReadText(path)
                : typeof(T) == typeof(TextAsset) ? ReadTextAsset(path)
                : typeof(T) == typeof(byte[]) ? ReadBytes(path)
                : ReadTable<T>(path);
        }
        catch (Exception e)
        {
            Debug.LogError($"Loading {typeof(T).Name} asset '{path}' failed: {e.Message}");
            return null;
        }
        if (loaded == null && logAbsent) LogAbsent<T>(path);
        return (T?)loaded;
    }

    private bool MayHold<T>(FolderListing listing, string name)
    {
        if (loaders.ContainsKey(typeof(T)) || typeof(T) == typeof(byte[])) return true;
        var extensions = listing.ExtensionsOf(name);
        var wanted = typeof(T) == typeof(string) || typeof(T) == typeof(TextAsset) ? TextExtensions : JsonExtensions;
        return extensions.Any(e => wanted.Contains(e, StringComparer.Ordinal));
    }

    private string? ReadText(string path) =>
        files.FindFile(path, TextExtensions) is { } file ? File.ReadAllText(file) : null;

    private TextAsset? ReadTextAsset(string path) =>
        files.FindFile(path, TextExtensions) is { } file ? new TextAsset(AssetPath.NameOf(path), File.ReadAllBytes(file)) : null;

    private byte[]? ReadBytes(string path) =>
        files.FindAnyFile(path, ByteExtensions) is { } file ? File.ReadAllBytes(file) : null;

    private T? ReadTable<T>(string path) where T : class
    {
        var file = files.FindFile(path, JsonExtensions);
        if (file == null) return null;
        var relative = files.Relative(file);
        T? table;
        try
        {
            table = JsonConvert.DeserializeObject<T>(File.ReadAllText(file), JsonSettings);
        }
        catch (JsonException e)
        {
            Debug.LogError($"Table {relative} is malformed and was not loaded as {typeof(T).Name}: {e.Message}");
            return null;
        }
        if (table == null) Debug.LogWarning($"Table {relative} holds no {typeof(T).Name}.");
        return table;
    }

    private static void LogAbsent<T>(string path)
    {
        var name = AssetPath.NameOf(path);
        bool hasFileExtension = TextExtensions.Concat([".bytes", ".png", ".jpg", ".wav", ".ogg", ".mp3", ".ttf"])
            .Any(e => name.EndsWith(e, StringComparison.OrdinalIgnoreCase));
        Debug.Log(hasFileExtension
            ? $"No {typeof(T).Name} asset at '{path}' (asset paths leave the file extension out)."
            : $"No {typeof(T).Name} asset at '{path}'.");
    }

    private static string Printable(string? path)
    {
        if (path == null) return "(null)";
        var shown = string.Concat(path.Take(200).Select(c => char.IsControl(c) ? '?' : c));
        return path.Length > 200 ? shown + "…" : shown;
    }
}
