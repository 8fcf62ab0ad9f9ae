using Engine.Hosting;
using Game.Data.Config;
using Game.Data.Saves;
using Game.Shell.Tutorial;
using Game.Tests.Data.Config;
using System.Diagnostics;

namespace Game.Tests.Desktop;

/// <summary>Runs the built desktop program as a child process, the way a player would start it.</summary>
public static class DesktopProcess
{
    public static (int exitCode, string output) Run(TimeSpan timeout, params string[] args) => Run(timeout, null, args);

    /// <summary>As <see cref="Run(TimeSpan, string[])"/>, with environment variables set (an empty value clears one).</summary>
    /// <param name="timeout">The processor time the run's main thread may spend; one that stops using the processor for a minute is stopped sooner.</param>
    public static (int exitCode, string output) Run(TimeSpan timeout, IReadOnlyDictionary<string, string>? environment, params string[] args) =>
        RunDll(Path.Combine(AppContext.BaseDirectory, "Desktop.dll"), timeout, environment, args);

    /// <summary>As <see cref="Run(TimeSpan, string[])"/> on the developer build (Debug), where the developer switch is on.</summary>
    public static (int exitCode, string output) RunDeveloperBuild(TimeSpan timeout, params string[] args)
    {
        var dll = Path.Combine(Path.GetDirectoryName(ShippedData.Assets)!, "src", "Desktop", "bin", "Debug", "net10.0", "Desktop.dll");
        if (!File.Exists(dll)) throw new InvalidOperationException($"No developer build at {dll}; ./test.sh builds it (dotnet build src/Desktop -c Debug).");
        return RunDll(dll, timeout, null, args);
    }

    private static (int exitCode, string output) RunDll(string dll, TimeSpan timeout, IReadOnlyDictionary<string, string>? environment, string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
        {
            if (value.Length == 0) start.Environment.Remove(name);
            else start.Environment[name] = value;
        }
        start.ArgumentList.Add(dll);
        foreach (var a in args) start.ArgumentList.Add(a);
        using var process = Process.Start(start)!;
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        string? fault = WaitOrStop(process, timeout);
        process.WaitForExit();
        string log = stdout.Result + stderr.Result;
        if (fault != null) throw new TimeoutException($"The desktop program {fault} without exiting. Its log ended:\n{Tail(log, 40)}");
        return (process.ExitCode, log);
    }

    /// <summary>How long a run may go without using the processor before it counts as hung.</summary>
    private static readonly TimeSpan StallLimit = TimeSpan.FromSeconds(60);

    // A busy machine slows a run down without making it wrong, so the limit is on the processor time the program's main
    // thread spent, not on the clock: a counted run ends by itself, a looping one overruns its budget, a stuck one stalls.
    private static string? WaitOrStop(Process process, TimeSpan processorBudget)
    {
        var spent = TimeSpan.Zero;
        var lastProgress = Stopwatch.StartNew();
        while (!process.WaitForExit(500))
        {
            TimeSpan now;
            // A process that exits between the wait and the read has no statistics left to read.
            try { now = MainThreadClock.Spent(process); }
            catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception) { continue; }
            if (now > spent)
            {
                spent = now;
                lastProgress.Restart();
            }
            string? fault = spent > processorBudget ? $"used more than {processorBudget.TotalSeconds} s of processor time on its main thread"
                : lastProgress.Elapsed > StallLimit ? $"used no processor time for {StallLimit.TotalSeconds} s"
                : null;
            if (fault == null) continue;
            process.Kill(entireProcessTree: true);
            return fault;
        }
        return null;
    }

    private static string Tail(string log, int lines)
    {
        var all = log.Split('\n');
        return string.Join('\n', all[Math.Max(0, all.Length - lines)..]);
    }

    public static string NewTempFolder()
    {
        var dir = TempFolder.NewPath();
        Directory.CreateDirectory(dir);
        return dir;
    }

    /// <summary>
    /// A new account's folder in which only the battle tutorial's first battle is stored as passed, so Continue still
    /// leads into the first battle, but the battle runs without waiting for the player's first press.
    /// </summary>
    public static string NewFolderPastTheFirstBattleTutorial()
    {
        var dir = NewTempFolder();
        using var host = new HeadlessHost(new EngineOptions { AssetsDirectory = ShippedData.Assets, DataDirectory = dir });
        DataManager.LoadAllData();
        DataPlayer.Init();
        var tutorial = DataPlayer.GetModule<PlayerTutorial>()!;
        tutorial.SynchroTutorial();
        tutorial.SetTutorialData(TutorialStep.battle_1, TutorialStatus.Passed);
        return dir;
    }
}
