namespace Engine.Rendering;

/// <summary>Keeps asset paths from data inside the assets folder.</summary>
/// <remarks>
/// A valid path is relative, uses forward slashes and has no "." or ".." segments, so it can never
/// name a file outside the assets root however the data was written.
/// </remarks>
public static class AssetPath
{
    /// <summary>True when <paramref name="path"/> is a confined asset path ("Sounds/click", "Fonts/a.ttf").</summary>
    public static bool IsValid(string? path)
    {
        if (string.IsNullOrEmpty(path)) return false;
        if (path.Contains('\\') || path.Contains(':') || path.Contains('\0')) return false;
        if (path[0] == '/' || path[^1] == '/') return false;
        foreach (var segment in path.Split('/'))
            if (segment.Length == 0 || segment == "." || segment == "..") return false;
        return true;
    }

    /// <summary>The full file path of an asset under <paramref name="assetsRoot"/>, or null for an invalid path.</summary>
    public static string? Resolve(string assetsRoot, string? path)
    {
        if (!IsValid(path)) return null;
        var root = Path.GetFullPath(assetsRoot);
        var full = Path.GetFullPath(Path.Combine(root, path!));
        // Belt and braces: a symlink-free join of checked segments cannot leave the root, but make sure.
        var rootWithSlash = root.EndsWith(Path.DirectorySeparatorChar) ? root : root + Path.DirectorySeparatorChar;
        return full.StartsWith(rootWithSlash, StringComparison.Ordinal) ? full : null;
    }
}
