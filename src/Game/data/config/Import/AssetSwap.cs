namespace Game.Data.Config.Import;

/// <summary>Puts an import's assets in place: each top folder it makes ("Collection", "LocalizationData") is written in full
/// beside the assets, then swapped in whole, so no folder is ever left half old and half new.</summary>
/// <remarks>
/// The import makes these folders in full, so a folder's old files (a sheet since removed) go with it. A swap cut
/// short leaves the old folder in <see cref="RetiredFolder"/>; the next import puts back any folder that did not
/// arrive before it starts.
/// </remarks>
public static class AssetSwap
{
    public const string StagingFolder = ".import-new";
    public const string RetiredFolder = ".import-old";

    /// <exception cref="IOException">A file could not be written or moved; every folder swapped so far is put back.</exception>
    /// <exception cref="UnauthorizedAccessException">The same, for a folder the import may not write.</exception>
    public static void Replace(string assetsRoot, IReadOnlyList<StagedAsset> assets, string extension)
    {
        Directory.CreateDirectory(assetsRoot);
        string staging = Path.Combine(assetsRoot, StagingFolder);
        string retired = Path.Combine(assetsRoot, RetiredFolder);
        Recover(assetsRoot);
        DeleteIfPresent(staging);

        var tops = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var asset in assets)
        {
            string file = Path.Combine(staging, asset.Path + extension);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, asset.Bytes);
            int slash = asset.Path.IndexOf('/');
            tops.Add(slash < 0 ? asset.Path + extension : asset.Path[..slash]);
        }

        Directory.CreateDirectory(retired);
        var swapped = new List<string>();
        try
        {
            foreach (var top in tops)
            {
                string target = Path.Combine(assetsRoot, top);
                MoveIfPresent(target, Path.Combine(retired, top));
                swapped.Add(top);
                Move(Path.Combine(staging, top), target);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            for (int i = swapped.Count - 1; i >= 0; i--)
            {
                string target = Path.Combine(assetsRoot, swapped[i]);
                string old = Path.Combine(retired, swapped[i]);
                if (!Exists(old)) continue;
                DeleteIfPresent(target);
                Move(old, target);
            }
            throw;
        }
        DeleteIfPresent(retired);
        DeleteIfPresent(staging);
    }

    /// <summary>Puts back each folder of a swap that was cut short before its new copy arrived.</summary>
    private static void Recover(string assetsRoot)
    {
        string retired = Path.Combine(assetsRoot, RetiredFolder);
        if (!Directory.Exists(retired)) return;
        foreach (var entry in Directory.EnumerateFileSystemEntries(retired))
        {
            string target = Path.Combine(assetsRoot, Path.GetFileName(entry));
            if (!Exists(target)) Move(entry, target);
        }
        DeleteIfPresent(retired);
    }

    private static bool Exists(string path) => Directory.Exists(path) || File.Exists(path);

    private static void Move(string from, string to)
    {
        if (Directory.Exists(from)) Directory.Move(from, to);
        else File.Move(from, to);
    }

    private static void MoveIfPresent(string from, string to)
    {
        if (Exists(from)) Move(from, to);
    }

    private static void DeleteIfPresent(string path)
    {
        if (Directory.Exists(path)) Directory.Delete(path, recursive: true);
        else if (File.Exists(path)) File.Delete(path);
    }
}
