using System.Globalization;
using Engine.Gallery;
using Engine.Hosting;
using Engine.Logging;
using Engine.Window;

namespace Desktop;

/// <summary>Starts the game (or, with <c>--gallery</c>, the engine's gallery; with <c>--developer-scene</c>, the developer scene) on the window host, or on the headless host with <c>--headless</c>.</summary>
public static class GameProgram
{
    /// <summary>Exit code of a data folder that cannot be used, as for any other bad option.</summary>
    public const int BadDataFolder = 2;

    /// <summary>Exit code when another game runs on the same data folder.</summary>
    public const int FolderInUse = 3;

    /// <summary>Exit code when the window cannot be opened.</summary>
    public const int NoWindow = 4;

    // How long a start waits for the game before it to let go of the folder (a restart starts the new run first).
    private static readonly TimeSpan RestartPatience = TimeSpan.FromSeconds(5);

    public static int Run(CommandLine commandLine, CultureInfo systemCulture)
    {
        var options = new EngineOptions { Offline = commandLine.Offline, SystemCulture = systemCulture, RandomSeed = commandLine.Seed };
        var requested = commandLine.DataDirectory ?? options.DataDirectory;
        if (!DataFolder.TryPrepare(requested, out var dataFolder, out var reason))
        {
            Console.Error.WriteLine($"cannot use {requested} as the data folder: {reason}");
            return BadDataFolder;
        }
        options.DataDirectory = dataFolder;

        if (!commandLine.Headless && !DisplayCheck.CanOpenWindow(out var noDisplay))
        {
            Console.Error.WriteLine($"The game window cannot be opened: {noDisplay}. Start the game with --headless to run it without a window.");
            return NoWindow;
        }

        // Held until the game ends; taken before the log or the save is touched.
        using var folderLock = DataFolderLock.TryAcquire(dataFolder, RestartPatience);
        if (folderLock == null) return SayFolderInUse(commandLine, dataFolder);

        using var fileLog = new FileLogSink(Path.Combine(options.DataDirectory, "logs", "game.log"));
        var server = LocalServer.Start(commandLine, options);
        using var stopServer = new ServerStop(server);
        options.LogSinks.Add(new ConsoleLogSink());
        options.LogSinks.Add(fileLog);

        var taps = commandLine.Taps.Count > 0 || commandLine.Until != null ? new TapScript(commandLine.Taps, commandLine.Until) : null;
        if (commandLine.Headless) return RunHeadless(commandLine, options, taps);

        using var host = new RaylibHost(options, new WindowOptions
        {
            Title = commandLine.Gallery ? "Survivor — engine gallery" : "Survivor",
            Frames = commandLine.Frames,
            ScreenshotPath = commandLine.ScreenshotPath,
            StopWhen = taps == null ? null : () => taps.Reached,
        });
        if (!host.IsOpen)
        {
            Console.Error.WriteLine("The game window cannot be opened. Start the game with --headless to run it without a window.");
            return NoWindow;
        }
        string firstScene = Configure(commandLine, host.Context, taps);
        using var quitOnSignal = new QuitOnSignal(host);
        host.Passes.Add(new DebugOverlayPass(host.Context));
        host.Run(firstScene);
        return 0;
    }

    private static int SayFolderInUse(CommandLine commandLine, string dataFolder)
    {
        string[] lines =
        [
            "Another Survivor game is already running on this data folder:",
            dataFolder,
            "Close that game first, or start this one with another --data-dir.",
        ];
        Console.Error.WriteLine(string.Join(Environment.NewLine, lines));
        if (!commandLine.Headless) NoticeWindow.Show("Survivor is already running", lines, commandLine.Frames);
        return FolderInUse;
    }

    private static int RunHeadless(CommandLine commandLine, EngineOptions options, TapScript? taps)
    {
        using var host = new HeadlessHost(options);
        using var quitOnSignal = new QuitOnSignal(host);
        host.Start(Configure(commandLine, host.Context, taps));
        int frames = commandLine.Frames;
        for (int i = 0; (frames == 0 || i < frames) && !host.QuitRequested && taps?.Reached != true; i++) host.Step();
        return 0;
    }

    /// <summary>Registers the game's scenes, or only the gallery with <c>--gallery</c>; returns the scene to start.</summary>
    private static string Configure(CommandLine commandLine, EngineContext context, TapScript? taps)
    {
        if (commandLine.Gallery)
        {
            GalleryScene.Register(context);
            return GalleryScene.Name;
        }
        Game.GameSetup.Configure(context);
        if (commandLine.Show != null) context.Systems.Add(new ShowOnStart(commandLine.Show));
        if (taps != null) context.Systems.Add(taps);
        // On the window host a restart starts this program again; headless it starts the run over in-process.
        if (context.Services.TryGet<IHostControl>() is RaylibHost && Game.Core.UI.ProcessRelaunch.ForThisProcess() is { } relaunch)
            context.Services.Set<Game.Core.UI.IApplicationRestart>(relaunch);
        return commandLine.DeveloperScene ? Game.Core.Dev.DeveloperScene.Name : Game.GameSetup.FirstScene;
    }
}
