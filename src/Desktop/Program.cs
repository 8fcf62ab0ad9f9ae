/*
 * Tries the data commands first, and only when none applies parses the command line and starts the
 * game.
 */
using System.Globalization;
using Desktop;

// Read before any other step and handed on to GameProgram.Run.
var systemCulture = CultureInfo.CurrentUICulture;
if (DataCommands.TryRun(args, out var dataExitCode)) return dataExitCode;
var commandLine = CommandLine.Parse(args, out var error);
if (commandLine == null)
{
    Console.Error.WriteLine(error);
    Console.Error.WriteLine(CommandLine.Usage);
    return 2;
}
if (commandLine.Help)
{
    Console.WriteLine(CommandLine.Usage);
    return 0;
}
return GameProgram.Run(commandLine, systemCulture);
