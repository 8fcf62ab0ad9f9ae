/*
 * Runs SettingsSaveLoop in a child process, kills it once it has reported a number of saves, and
 * opens the database it left behind. The child prints a line per confirmed save; RunChildAndKill
 * returns the last number it read, and the test compares that with the generation in the file.
 */
using Engine.Tests.Support;
using System.Diagnostics;
using System.Globalization;
using Engine.Storage;

namespace Engine.Tests.Storage;

/// <summary>Kills a process in the middle of its saves and checks the file holds one whole save.</summary>
public sealed class SettingsCrashTests : IDisposable
{
    /// <summary>
    /// Applies to each awaited line, not to the child's whole run.
    /// </summary>
    private static readonly TimeSpan ChildTimeout = TimeSpan.FromSeconds(20);

    private readonly TempFolderHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void AProcessKilledWhileSavingLeavesAWholeSave()
    {
        // Shared by all rounds, so each later child starts on the file that a killed one left.
        var dbPath = host.Folder.File("settings.db");
        int lastConfirmed = 0;
        // Different kill points give the kill different moments inside the write.
        foreach (int savesBeforeKill in new[] { 1, 3, 6, 10 })
        {
            lastConfirmed = RunChildAndKill(dbPath, savesBeforeKill);

            using var store = new SettingsStore(dbPath);
            int generation = store.GetInt("generation");
            // The file may be ahead: the child can finish save 4 before the kill arrives, although
            // only 3 was read. Being behind would mean a confirmed save was lost.
            Assert.True(generation >= lastConfirmed, $"save {lastConfirmed} was confirmed but the file holds {generation}");
            // Every module must belong to that same generation; a mix of two saves fails here.
            for (int i = 0; i < SettingsSaveLoop.ModuleCount; i++)
                Assert.Equal(SettingsSaveLoop.ModuleValue(generation, i), store.GetString($"Module{i}"));
        }

        // No round may have needed a salvage, which would have left such a copy.
        Assert.Empty(Directory.GetFiles(host.Folder.Path, "*.damaged-*"));
    }

    /// <summary>Starts the saving child, kills it after it confirms some saves; returns the last confirmed save.</summary>
    private static int RunChildAndKill(string dbPath, int savesBeforeKill)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // The test assembly itself is run as the child program, with the database path handed over
        // in an environment variable.
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(typeof(SettingsSaveLoop).Assembly.Location);
        start.Environment[SettingsSaveLoop.DatabaseVariable] = dbPath;

        using var child = Process.Start(start)!;
        // Read from the start, because a full error pipe would block the child.
        var errors = child.StandardError.ReadToEndAsync();
        try
        {
            int confirmed = 0;
            // Counts only confirmation lines; other output is skipped without advancing.
            for (int seen = 0; seen < savesBeforeKill;)
            {
                var line = child.StandardOutput.ReadLineAsync();
                // A failed wait means silence for too long, a null line means the output ended.
                if (!line.Wait(ChildTimeout) || line.Result == null)
                    Assert.Fail($"The saving child stopped early: {(errors.IsCompleted ? errors.Result : "no output")}");
                if (!line.Result!.StartsWith(SettingsSaveLoop.SavedPrefix, StringComparison.Ordinal)) continue;
                confirmed = int.Parse(line.Result[SettingsSaveLoop.SavedPrefix.Length..], CultureInfo.InvariantCulture);
                seen++;
            }
            return confirmed;
        }
        finally
        {
            // Also runs when an assertion fails, so no child is left behind. Waiting for the exit
            // matters because the caller opens the same database next.
            child.Kill(entireProcessTree: true);
            child.WaitForExit();
        }
    }
}
