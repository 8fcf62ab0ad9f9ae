using Game.Heroes;

namespace Desktop;

/// <summary><c>generate-hero-art</c>: draws the stand-in hero portraits (ids 1 to 3, the shipped heroes) into assets/Images/Heroes/.</summary>
public static class GenerateHeroArtCommand
{
    public const string Name = "generate-hero-art";
    private static readonly int[] HeroIds = [1, 2, 3];

    public static int Run(IReadOnlyList<string> args, TextWriter output, TextWriter error)
    {
        if (!DataFolders.TryParseAssets(args, error, out var assets)) return 2;
        foreach (var file in HeroPortraitArt.WriteAll(assets, HeroIds)) output.WriteLine(file);
        return 0;
    }
}
