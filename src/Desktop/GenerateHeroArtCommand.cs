using Game.Heroes;

namespace Desktop;

/// <summary><c>generate-hero-art</c>: draws the stand-in hero portraits (ids 1 to 3, the shipped heroes) into assets/Images/Heroes/.</summary>
public static class GenerateHeroArtCommand
{
    public const string Name = "generate-hero-art";
    private const string AssetsOption = "--assets";
    private static readonly int[] HeroIds = [1, 2, 3];

    public static int Run(IReadOnlyList<string> args, TextWriter output, TextWriter error)
    {
        var folders = new Dictionary<string, string>(StringComparer.Ordinal);
        if (!DataFolders.TryParse(args, new[] { AssetsOption }, folders, out var problem))
        {
            error.WriteLine(problem);
            return 2;
        }
        string assets = folders.GetValueOrDefault(AssetsOption) ?? DataFolders.Assets();
        foreach (var file in HeroPortraitArt.WriteAll(assets, HeroIds)) output.WriteLine(file);
        return 0;
    }
}
