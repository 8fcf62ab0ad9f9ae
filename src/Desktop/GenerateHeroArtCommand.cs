using Game.Data.Config.Characters.Heroes;
using Game.Heroes;
using Newtonsoft.Json;

namespace Desktop;

/// <summary><c>generate-hero-art</c>: draws the stand-in hero portraits, class icons, skill-slot icons and star-currency discs
/// of every hero of the heroes table into assets/Images/.</summary>
public static class GenerateHeroArtCommand
{
    public const string Name = "generate-hero-art";

    public static int Run(IReadOnlyList<string> args, TextWriter output, TextWriter error)
    {
        if (!DataFolders.TryParseAssets(args, error, out var assets)) return 2;
        string table = Path.Combine(assets, "Collection", "Characters", "Heroes", "Heroes.json");
        HeroesCollection? heroes;
        try
        {
            heroes = JsonConvert.DeserializeObject<HeroesCollection>(File.ReadAllText(table));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            error.WriteLine($"Cannot read the hero ids from {table}: {e.Message}");
            return 1;
        }
        if (heroes?.dataGroups is not { Length: > 0 } rows)
        {
            error.WriteLine($"{table} holds no heroes.");
            return 1;
        }
        var ids = rows.Select(h => h.id).Distinct().Order().ToArray();
        foreach (var file in HeroPortraitArt.WriteAll(assets, ids)) output.WriteLine(file);
        foreach (var file in HeroIconArt.WriteAll(assets, ids)) output.WriteLine(file);
        return 0;
    }
}
