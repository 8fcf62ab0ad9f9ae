namespace Engine.Assets;

/// <summary>Finds asset files under the asset folder by exact, case-sensitive path.</summary>
/// <remarks>Each folder is listed once and remembered until <see cref="Forget"/>: shipped assets do not change while the game runs.</remarks>
internal sealed class AssetFileIndex
{
    private readonly object gate = new();
    private readonly Dictionary<string, FolderListing?> listings = new(StringComparer.Ordinal);
    private readonly string rootWithSeparator;

    public string Root { get; }

    public AssetFileIndex(string root)
    {
        Root = Path.GetFullPath(root);
        rootWithSeparator = Path.EndsInDirectorySeparator(Root) ? Root : Root + Path.DirectorySeparatorChar;
    }

    /// <summary>The listing of a normalised folder path ("" for the asset folder); null when absent.</summary>
    public FolderListing? Folder(string normalizedFolder)
    {
        lock (gate) return FolderLocked(normalizedFolder);
    }

    /// <summary>The full path of the first file of <paramref name="normalizedPath"/> with one of <paramref name="extensions"/>, in their order.</summary>
    public string? FindFile(string normalizedPath, IReadOnlyList<string> extensions)
    {
        var folder = Folder(AssetPath.FolderOf(normalizedPath));
        if (folder == null) return null;
        var name = AssetPath.NameOf(normalizedPath);
        var present = folder.ExtensionsOf(name);
        foreach (var extension in extensions)
            if (present.Contains(extension, StringComparer.Ordinal))
                return Confined(Path.Combine(folder.FullPath, name + extension));
        return null;
    }

    /// <summary>Like <see cref="FindFile"/>, falling back to any file of that name (first extension in ordinal order).</summary>
    public string? FindAnyFile(string normalizedPath, IReadOnlyList<string> preferred)
    {
        var found = FindFile(normalizedPath, preferred);
        if (found != null) return found;
        var folder = Folder(AssetPath.FolderOf(normalizedPath));
        if (folder == null) return null;
        var name = AssetPath.NameOf(normalizedPath);
        var extension = folder.ExtensionsOf(name).Order(StringComparer.Ordinal).FirstOrDefault();
        return extension == null ? null : Confined(Path.Combine(folder.FullPath, name + extension));
    }

    /// <summary>The asset path of a file found here, for messages ("Collection/Skills/Skill_1.json").</summary>
    public string Relative(string fullPath) => Path.GetRelativePath(Root, fullPath).Replace('\\', '/');

    public void Forget()
    {
        lock (gate) listings.Clear();
    }

    private FolderListing? FolderLocked(string normalizedFolder)
    {
        if (listings.TryGetValue(normalizedFolder, out var known)) return known;
        FolderListing? listing;
        if (normalizedFolder.Length == 0)
        {
            listing = FolderListing.Read(Root);
        }
        else
        {
            var parent = FolderLocked(AssetPath.FolderOf(normalizedFolder));
            var name = AssetPath.NameOf(normalizedFolder);
            listing = parent != null && parent.HasFolder(name)
                ? FolderListing.Read(Path.Combine(parent.FullPath, name))
                : null;
        }
        listings[normalizedFolder] = listing;
        return listing;
    }

    // Normalised paths cannot leave the root; this guards against a future change that lets one through.
    private string? Confined(string fullPath) =>
        Path.GetFullPath(fullPath).StartsWith(rootWithSeparator, StringComparison.Ordinal) ? fullPath : null;
}
