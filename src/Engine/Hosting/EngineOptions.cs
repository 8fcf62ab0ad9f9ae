namespace Engine.Hosting;

/// <summary>Start-up settings of a host: where data lives and how the stand-ins behave.</summary>
public sealed class EngineOptions
{
    /// <summary>Folder of the settings store, the logs and other player data.</summary>
    public string DataDirectory { get; set; } = DefaultDataDirectory();

    /// <summary>Folder of the game's assets (tables, texts, fonts, images).</summary>
    public string AssetsDirectory { get; set; } = FindAssetsDirectory();

    /// <summary>When true every online stand-in reports offline.</summary>
    public bool Offline { get; set; }

    /// <summary>Overrides the stored device id (two local profiles acting as two devices).</summary>
    public string? DeviceIdOverride { get; set; }

    /// <summary>The player's system culture, read before the process culture is pinned to en-US.</summary>
    public System.Globalization.CultureInfo SystemCulture { get; set; } = System.Globalization.CultureInfo.CurrentUICulture;

    /// <summary>Seed of the engine-wide random generator; null seeds from the clock.</summary>
    public int? RandomSeed { get; set; }

    /// <summary>Log sinks attached before anything else runs, so start-up lines are not lost.</summary>
    public List<Logging.ILogSink> LogSinks { get; } = new();

    /// <summary>Free-form settings for stand-ins and game services ("key" → "value").</summary>
    public Dictionary<string, string> Settings { get; } = new(StringComparer.Ordinal);

    public static string DefaultDataDirectory()
    {
        var root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        if (string.IsNullOrEmpty(root)) root = Path.Combine(Path.GetTempPath(), "game-data");
        return Path.Combine(root, "SurvivorGame");
    }

    /// <summary>Finds the "assets" folder beside the program or in one of its parent folders.</summary>
    public static string FindAssetsDirectory()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null)
        {
            var candidate = Path.Combine(dir.FullName, "assets");
            if (Directory.Exists(candidate)) return candidate;
            dir = dir.Parent;
        }
        return Path.Combine(AppContext.BaseDirectory, "assets");
    }
}
