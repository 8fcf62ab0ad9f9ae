using Engine.Hosting;

namespace Game.Tests.Data.Config;

/// <summary>The project's own "sheets" and "assets" folders, found above the test program.</summary>
internal static class ShippedData
{
    public static string Assets { get; } = EngineOptions.FindAssetsDirectory();

    public static string Sheets { get; } = Path.Combine(Path.GetDirectoryName(Assets)!, "sheets");

    /// <summary>Copies a folder tree into a fresh temporary folder and returns it.</summary>
    public static string CopyOf(string folder)
    {
        string copy = TempFolder.NewPath();
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(copy, Path.GetRelativePath(folder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        return copy;
    }

    /// <summary>Copies one shipped asset file to the same path under <paramref name="assets"/>.</summary>
    public static void CopyAsset(string assets, string relative)
    {
        string target = Path.Combine(assets, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        File.Copy(Path.Combine(Assets, relative), target);
    }
}
