using System.Diagnostics;
using Debug = Engine.Logging.Debug;
using Engine.Timing;

namespace Game.Core.UI;

/// <summary>Restarts the desktop game: starts the same program with the same arguments, then ends this run.</summary>
/// <remarks>
/// The program is started directly with its arguments as a list: no shell, and nothing read from saves or
/// downloads reaches the command line.
/// </remarks>
public sealed class ProcessRelaunch : IApplicationRestart
{
    private readonly string programPath;
    private readonly IReadOnlyList<string> arguments;

    public ProcessRelaunch(string programPath, IReadOnlyList<string> arguments)
    {
        this.programPath = programPath;
        this.arguments = arguments.ToArray();
    }

    /// <summary>The running program and its arguments (with the entry assembly first when run through the dotnet host).</summary>
    public static ProcessRelaunch? ForThisProcess()
    {
        string? path = Environment.ProcessPath;
        if (string.IsNullOrEmpty(path)) return null;
        var all = Environment.GetCommandLineArgs();
        var args = new List<string>();
        bool viaDotnet = string.Equals(Path.GetFileNameWithoutExtension(path), "dotnet", StringComparison.OrdinalIgnoreCase);
        for (int i = viaDotnet ? 0 : 1; i < all.Length; i++) args.Add(all[i]);
        return new ProcessRelaunch(path, args);
    }

    public string ProgramPath => programPath;

    public IReadOnlyList<string> Arguments => arguments;

    public void Restart()
    {
        var start = new ProcessStartInfo(programPath) { UseShellExecute = false };
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        try
        {
            using var process = Process.Start(start);
        }
        catch (Exception e)
        {
            Debug.LogException(e, "Starting the game again failed; this run goes on");
            return;
        }
        Application.Quit();
    }
}
