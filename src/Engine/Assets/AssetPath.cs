namespace Engine.Assets;

/// <summary>Asset paths: forward slashes, no extension, case-sensitive, always inside the asset folder.</summary>
/// <remarks>
/// Paths often come from data tables, so anything that could reach outside the asset folder is
/// refused rather than repaired: "..", absolute paths, backslashes, drive letters, wildcards and
/// control characters. Doubled and trailing slashes and "." segments are dropped.
/// </remarks>
public static class AssetPath
{
    private static readonly char[] Forbidden = ['\\', ':', '*', '?', '"', '<', '>', '|'];

    /// <summary>Normalises an asset path; false (with the reason) when it must not be used.</summary>
    public static bool TryNormalize(string? path, out string normalized, out string reason) =>
        TryNormalize(path, allowRoot: false, out normalized, out reason);

    /// <summary>Like <see cref="TryNormalize(string?, out string, out string)"/>, but "" names the asset folder itself.</summary>
    public static bool TryNormalizeFolder(string? path, out string normalized, out string reason) =>
        TryNormalize(path, allowRoot: true, out normalized, out reason);

    /// <summary>The last segment of a normalised path: the asset's name.</summary>
    public static string NameOf(string normalizedPath) => normalizedPath[(normalizedPath.LastIndexOf('/') + 1)..];

    /// <summary>The folder part of a normalised path; "" for an asset at the top.</summary>
    public static string FolderOf(string normalizedPath)
    {
        int slash = normalizedPath.LastIndexOf('/');
        return slash < 0 ? "" : normalizedPath[..slash];
    }

    /// <summary>True when <paramref name="path"/> may be used as an asset path.</summary>
    public static bool IsValid(string? path) => TryNormalize(path, out _, out _);

    /// <summary>The full file path of an asset file (extension included) under <paramref name="assetsRoot"/>, or null when the path is refused.</summary>
    public static string? Resolve(string assetsRoot, string? path)
    {
        if (!TryNormalize(path, out var normalized, out _)) return null;
        var root = Path.GetFullPath(assetsRoot);
        var full = Path.GetFullPath(Path.Combine(root, normalized));
        // Checked segments cannot leave the root, but a second look costs nothing.
        var rootWithSlash = root.EndsWith(Path.DirectorySeparatorChar) ? root : root + Path.DirectorySeparatorChar;
        return full.StartsWith(rootWithSlash, StringComparison.Ordinal) ? full : null;
    }

    /// <summary>Joins a normalised folder and a name.</summary>
    public static string Combine(string folder, string name) => folder.Length == 0 ? name : folder + "/" + name;

    private static bool TryNormalize(string? path, bool allowRoot, out string normalized, out string reason)
    {
        normalized = "";
        reason = "";
        if (path == null || (path.Length == 0 && !allowRoot))
            return Refuse("the path is empty", out reason);
        if (path.StartsWith('/'))
            return Refuse("absolute paths are not asset paths", out reason);
        foreach (char c in path)
        {
            if (char.IsControl(c)) return Refuse("it holds a control character", out reason);
            if (Array.IndexOf(Forbidden, c) >= 0) return Refuse($"'{c}' is not allowed (use '/' between folders)", out reason);
        }

        var kept = new List<string>();
        foreach (var segment in path.Split('/'))
        {
            if (segment.Length == 0 || segment == ".") continue;
            if (segment == "..") return Refuse("'..' would leave the asset folder", out reason);
            kept.Add(segment);
        }
        if (kept.Count == 0 && !allowRoot)
            return Refuse("the path names no asset", out reason);
        normalized = string.Join('/', kept);
        return true;
    }

    private static bool Refuse(string why, out string reason)
    {
        reason = why;
        return false;
    }
}
