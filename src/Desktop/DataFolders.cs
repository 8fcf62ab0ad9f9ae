using Engine.Hosting;

namespace Desktop;

/// <summary>Where the data commands read and write: the project's "sheets" and "assets" folders unless told otherwise.</summary>
internal static class DataFolders
{
    public const string SheetsFolder = "sheets";
    public const string AssetsOption = "--assets";

    /// <summary>The "assets" folder beside the program or in one of its parents.</summary>
    public static string Assets() => EngineOptions.FindAssetsDirectory();

    /// <summary>The "sheets" folder beside the assets folder.</summary>
    public static string Sheets() => Path.Combine(Path.GetDirectoryName(Path.GetFullPath(Assets()))!, SheetsFolder);

    /// <summary>Reads a command's only option, "--assets DIR"; without it the project's assets folder. False when the arguments hold anything else, its reason written to <paramref name="error"/>.</summary>
    public static bool TryParseAssets(IReadOnlyList<string> args, TextWriter error, out string assets)
    {
        var folders = new Dictionary<string, string>(StringComparer.Ordinal);
        if (!TryParse(args, new[] { AssetsOption }, folders, out var problem))
        {
            error.WriteLine(problem);
            assets = "";
            return false;
        }
        assets = folders.GetValueOrDefault(AssetsOption) ?? Assets();
        return true;
    }

    /// <summary>Reads "--name DIR" options; false with the reason for anything else.</summary>
    public static bool TryParse(IReadOnlyList<string> args, IReadOnlyCollection<string> names, Dictionary<string, string> values, out string? error)
    {
        error = null;
        for (int i = 0; i < args.Count; i++)
        {
            string name = args[i];
            if (!names.Contains(name))
            {
                error = $"Unknown option: {name}";
                return false;
            }
            if (i + 1 >= args.Count || string.IsNullOrWhiteSpace(args[i + 1]))
            {
                error = $"{name} needs a folder.";
                return false;
            }
            values[name] = Path.GetFullPath(args[++i]);
        }
        return true;
    }
}
