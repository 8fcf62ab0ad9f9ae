namespace Desktop;

/// <summary>The program's data commands, chosen by the first argument; the game runs when it names none.</summary>
public static class DataCommands
{
    /// <summary>Runs the data command <paramref name="args"/> name; false when they name none.</summary>
    public static bool TryRun(IReadOnlyList<string> args, out int exitCode)
    {
        exitCode = 0;
        if (args.Count == 0) return false;
        var rest = args.Skip(1).ToList();
        switch (args[0])
        {
            case ImportDataCommand.Name:
                exitCode = ImportDataCommand.Run(rest, Console.Out, Console.Error);
                return true;
            case CheckDataCommand.Name:
                exitCode = CheckDataCommand.Run(rest, Console.Out, Console.Error);
                return true;
            case GenerateIconsCommand.Name:
                exitCode = GenerateIconsCommand.Run(rest, Console.Out, Console.Error);
                return true;
            case GenerateSoundsCommand.Name:
                exitCode = GenerateSoundsCommand.Run(rest, Console.Out, Console.Error);
                return true;
            case BootBenchCommand.Name:
                exitCode = BootBenchCommand.Run(rest, Console.Out, Console.Error);
                return true;
            case GenerateHeroArtCommand.Name:
                exitCode = GenerateHeroArtCommand.Run(rest, Console.Out, Console.Error);
                return true;
            default:
                return false;
        }
    }
}
