using Game.Core.UI.Style;
using Game.Data.Config.Holders;
using Newtonsoft.Json;

namespace Desktop;

/// <summary><c>generate-icons</c>: draws the interface art the game makes itself (rounded shapes, currency discs, rarity frames, map pictures, wave, enemy and unlocked-feature icons) into assets/.</summary>
/// <remarks>The rarity frames take their colours from the general assets and the feature icons their paths from the unlock view table, so run it again after changing either.</remarks>
public static class GenerateIconsCommand
{
    public const string Name = "generate-icons";

    public static int Run(IReadOnlyList<string> args, TextWriter output, TextWriter error)
    {
        if (!DataFolders.TryParseAssets(args, error, out var assets)) return 2;
        string generalAssets = Path.Combine(assets, "GeneralAssets.json");
        GeneralAssets? general;
        try
        {
            general = JsonConvert.DeserializeObject<GeneralAssets>(File.ReadAllText(generalAssets));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            error.WriteLine($"Cannot read the rarity colours from {generalAssets}: {e.Message}");
            return 1;
        }
        if (general == null)
        {
            error.WriteLine($"{generalAssets} holds no general assets.");
            return 1;
        }
        string unlockViewsFile = Path.Combine(assets, "UnlockFeatureViewCollection.json");
        UnlockFeatureViewCollection? unlockViews;
        try
        {
            unlockViews = JsonConvert.DeserializeObject<UnlockFeatureViewCollection>(File.ReadAllText(unlockViewsFile));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            error.WriteLine($"Cannot read the unlock icons from {unlockViewsFile}: {e.Message}");
            return 1;
        }
        if (unlockViews == null)
        {
            error.WriteLine($"{unlockViewsFile} holds no unlock icons.");
            return 1;
        }
        try
        {
            foreach (var file in IconArt.WriteAll(assets, general.ColorRarites)) output.WriteLine(file);
            foreach (var file in Game.Shell.Map.MapArt.WriteAll(assets)) output.WriteLine(file);
            foreach (var file in Game.Shell.Unlock.UnlockFeatureArt.WriteAll(assets, unlockViews.dataGroups)) output.WriteLine(file);
        }
        catch (InvalidOperationException e)
        {
            error.WriteLine(e.Message);
            return 1;
        }
        return 0;
    }
}
