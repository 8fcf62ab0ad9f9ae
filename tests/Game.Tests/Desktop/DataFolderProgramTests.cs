/*
 * Starts the built desktop program as a child process and checks how it ends when its data folder
 * is unusable or held, or when there is no display. Each start asks for five frames, so a run that
 * does get going ends by itself. A refused start is recognised by its GameProgram exit code and
 * its message. The lock tests hold the folder from the test process through DataFolderLock, so the
 * contention is between two real processes.
 */
using Desktop;

namespace Game.Tests.Desktop;

/// <summary>Starting the program on a data folder it cannot use, one another game holds, or with no display.</summary>
public sealed class DataFolderProgramTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(60);

    public enum BadFolder { AFile, UnderAFile, NameTooLong, UnderProc }

    /// <summary>
    /// Builds a path for each kind of failure. The first two write a real file and return it or a
    /// path beneath it; the others only compose a path. A 300-character name exceeds the 255 that
    /// common file systems allow.
    /// </summary>
    private static string Make(BadFolder kind, string dir) => kind switch
    {
        BadFolder.AFile => WriteFile(Path.Combine(dir, "saves")),
        BadFolder.UnderAFile => Path.Combine(WriteFile(Path.Combine(dir, "saves")), "inner"),
        BadFolder.NameTooLong => Path.Combine(dir, new string('n', 300)),
        _ => Path.Combine("/proc", "survivor-" + Guid.NewGuid().ToString("N"), "data"),
    };

    private static string WriteFile(string path)
    {
        File.WriteAllText(path, "not a folder");
        return path;
    }

    [Theory]
    [InlineData(BadFolder.AFile, "is a file")]
    [InlineData(BadFolder.UnderAFile, "is a file")]
    [InlineData(BadFolder.NameTooLong, "too long")]
    [InlineData(BadFolder.UnderProc, "")]
    public void ADataFolderThatCannotBeUsedIsOneClearLineAndExitCodeTwo(BadFolder kind, string reason)
    {
        var dir = DesktopProcess.NewTempFolder();
        var folder = Make(kind, dir);

        var (code, output) = DesktopProcess.Run(Timeout, "--headless", "--frames", "5", "--offline", "--data-dir", folder);

        Assert.True(code == GameProgram.BadDataFolder, output);
        Assert.StartsWith($"cannot use {folder} as the data folder: ", output);
        Assert.Contains(reason, output);
        // Trim removes the final line break, so a single message counts as one line and a stack
        // trace would fail.
        Assert.Single(output.Trim().Split('\n'));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASecondGameOnAHeldFolderSaysSoAndTouchesNothing(bool headless)
    {
        Assert.True(headless || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Window tests need a display; run them through ./test.sh (xvfb-run).");
        var dir = DesktopProcess.NewTempFolder();
        // The block ends the lock's life before the last start, which must then succeed on the
        // same folder.
        using (var held = DataFolderLock.TryAcquire(dir))
        {
            Assert.NotNull(held);
            // The lock refuses a second holder even within the process that owns it.
            Assert.Null(DataFolderLock.TryAcquire(dir));
            string[] args = headless ? ["--headless", "--frames", "5", "--offline", "--data-dir", dir] : ["--frames", "5", "--offline", "--data-dir", dir];

            var (code, output) = DesktopProcess.Run(Timeout, args);

            Assert.True(code == GameProgram.FolderInUse, output);
            Assert.Contains("already running on this data folder", output);
            Assert.Contains(dir, output);
            // The lock file must be the only entry: a refused game may not leave even its logs
            // folder behind.
            Assert.Equal([DataFolderLock.FileName], Directory.GetFileSystemEntries(dir).Select(Path.GetFileName));
        }

        // Released with its holder: the next game starts.
        var (after, log) = DesktopProcess.Run(Timeout, "--headless", "--frames", "5", "--offline", "--data-dir", dir);
        Assert.True(after == 0, log);
        Assert.True(File.Exists(Path.Combine(dir, "logs", "game.log")));
    }

    [Fact]
    public async Task AGameStartedWhileTheOneBeforeIsClosingWaitsForItAsARestartDoes()
    {
        var dir = DesktopProcess.NewTempFolder();
        var closing = DataFolderLock.TryAcquire(dir)!;
        // DesktopProcess.Run blocks until the child exits, so it runs on another thread while this
        // one still holds the lock and then releases it.
        var started = Task.Run(() => DesktopProcess.Run(Timeout, "--headless", "--frames", "5", "--offline", "--data-dir", dir));
        await Task.Delay(500);
        closing.Dispose();

        var (code, output) = await started;
        Assert.True(code == 0, output);
    }

    [Fact]
    public void WithoutADisplayTheWindowHostSaysSoInOneLineAndSuggestsHeadless()
    {
        var dir = DesktopProcess.NewTempFolder();
        var noDisplay = new Dictionary<string, string> { ["DISPLAY"] = "", ["WAYLAND_DISPLAY"] = "" };

        var (code, output) = DesktopProcess.Run(Timeout, noDisplay, "--frames", "5", "--offline", "--data-dir", dir);

        Assert.True(code == GameProgram.NoWindow, output);
        Assert.Contains("--headless", output);
        Assert.Single(output.Trim().Split('\n'));
        // A start that fails for want of a window must not have created the settings database.
        Assert.False(File.Exists(Path.Combine(dir, "settings.db")));
    }
}
