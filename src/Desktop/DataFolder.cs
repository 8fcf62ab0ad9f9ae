namespace Desktop;

/// <summary>Checks and makes the folder where the game keeps its save and logs.</summary>
internal static class DataFolder
{
    // The longest file name most file systems allow (bytes of one path part).
    private const int MaxNameBytes = 255;

    /// <summary>Makes <paramref name="path"/> usable as the data folder; false with a short reason when it cannot be.</summary>
    public static bool TryPrepare(string path, out string fullPath, out string reason)
    {
        fullPath = path;
        reason = "";
        try
        {
            fullPath = Path.GetFullPath(path);
            if (File.Exists(fullPath))
            {
                reason = "it is a file, not a folder";
                return false;
            }
            foreach (var part in fullPath.Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries))
            {
                if (System.Text.Encoding.UTF8.GetByteCount(part) <= MaxNameBytes) continue;
                reason = $"the name \"{Shorten(part)}\" is too long";
                return false;
            }
            if (FileAbove(fullPath) is { } file)
            {
                reason = $"{file} is a file, so no folder can be made inside it";
                return false;
            }
            Directory.CreateDirectory(fullPath);
            return true;
        }
        catch (PathTooLongException)
        {
            reason = "the path is too long";
        }
        catch (UnauthorizedAccessException e)
        {
            reason = $"the folder cannot be created here: permission denied ({e.Message})";
        }
        catch (IOException e)
        {
            reason = $"the folder cannot be created ({e.Message})";
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException)
        {
            reason = $"it is not a usable path ({e.Message})";
        }
        return false;
    }

    /// <summary>The nearest existing path above <paramref name="path"/> when that is a file.</summary>
    private static string? FileAbove(string path)
    {
        for (var parent = Path.GetDirectoryName(path); parent != null; parent = Path.GetDirectoryName(parent))
        {
            if (Directory.Exists(parent)) return null;
            if (File.Exists(parent)) return parent;
        }
        return null;
    }

    private static string Shorten(string text) => text.Length <= 40 ? text : text[..37] + "...";
}
