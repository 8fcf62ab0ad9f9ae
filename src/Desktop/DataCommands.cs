namespace Desktop;

/// <summary>The program's data commands, chosen by the first argument; the game runs when it names none.</summary>
public static class DataCommands
{
    private static readonly Dictionary<string, Func<IReadOnlyList<string>, TextWriter, TextWriter, int>> Commands = new(StringComparer.Ordinal)
    {
        [ImportDataCommand.Name] = ImportDataCommand.Run,
        [CheckDataCommand.Name] = CheckDataCommand.Run,
        [GenerateIconsCommand.Name] = GenerateIconsCommand.Run,
        [GenerateSoundsCommand.Name] = GenerateSoundsCommand.Run,
        [BootBenchCommand.Name] = BootBenchCommand.Run,
        [GenerateHeroArtCommand.Name] = GenerateHeroArtCommand.Run,
    };

    /// <summary>The first arguments that name a data command.</summary>
    public static IEnumerable<string> Names => Commands.Keys;

    /// <summary>Runs the data command <paramref name="args"/> name; false when they name none.</summary>
    public static bool TryRun(IReadOnlyList<string> args, out int exitCode)
    {
        exitCode = 0;
        if (args.Count == 0 || !Commands.TryGetValue(args[0], out var run)) return false;
        exitCode = run(args.Skip(1).ToList(), Console.Out, Console.Error);
        return true;
    }
}
