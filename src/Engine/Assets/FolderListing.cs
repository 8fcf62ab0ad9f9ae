using Engine.Logging;

namespace Engine.Assets;

/// <summary>The entries of one asset folder, by exact name, so lookups are case-sensitive on every file system.</summary>
internal sealed class FolderListing
{
    private readonly HashSet<string> folders = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<string>> extensionsByName = new(StringComparer.Ordinal);

    public string FullPath { get; }

    private FolderListing(string fullPath) => FullPath = fullPath;

    /// <summary>Reads the folder; null when it does not exist or cannot be listed (logged).</summary>
    public static FolderListing? Read(string fullPath)
    {
        if (!Directory.Exists(fullPath)) return null;
        var listing = new FolderListing(fullPath);
        try
        {
            foreach (var entry in new DirectoryInfo(fullPath).EnumerateFileSystemInfos())
                listing.Add(entry);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"Asset folder {fullPath} cannot be listed: {e.Message}");
            return null;
        }
        return listing;
    }

    public bool HasFolder(string name) => folders.Contains(name);

    /// <summary>The extensions (with their dot, "" for none) of the files called <paramref name="name"/>.</summary>
    public IReadOnlyList<string> ExtensionsOf(string name) =>
        extensionsByName.TryGetValue(name, out var found) ? found : [];

    /// <summary>Every asset name of the folder, in ordinal order.</summary>
    public IEnumerable<string> Names => extensionsByName.Keys.Order(StringComparer.Ordinal);

    private void Add(FileSystemInfo entry)
    {
        if (entry is DirectoryInfo)
        {
            folders.Add(entry.Name);
            return;
        }
        var name = Path.GetFileNameWithoutExtension(entry.Name);
        if (name.Length == 0) return; // ".gitkeep" and the like
        if (!extensionsByName.TryGetValue(name, out var extensions))
            extensionsByName[name] = extensions = new List<string>();
        extensions.Add(Path.GetExtension(entry.Name));
    }
}
