using System.Globalization;
using Engine.Gallery;
using Engine.Hosting;
using Engine.Logging;
using Engine.Window;

namespace Desktop;

/// <summary>Starts the game (or, with <c>--gallery</c>, the engine's gallery; with <c>--developer-scene</c>, the developer scene) on the window host, or on the headless host with <c>--headless</c>.</summary>
public static class GameProgram
{
    public static int Run(CommandLine commandLine, CultureInfo systemCulture)
    {
        var options = new EngineOptions { Offline = commandLine.Offline, SystemCulture = systemCulture };
        if (commandLine.DataDirectory != null) options.DataDirectory = Path.GetFullPath(commandLine.DataDirectory);
        Directory.CreateDirectory(options.DataDirectory);
        using var fileLog = new FileLogSink(Path.Combine(options.DataDirectory, "logs", "game.log"));
        options.LogSinks.Add(new ConsoleLogSink());
        options.LogSinks.Add(fileLog);

        if (commandLine.Headless) return RunHeadless(commandLine, options);

        using var host = new RaylibHost(options, new WindowOptions
        {
            Title = commandLine.Gallery ? "Survivor — engine gallery" : "Survivor",
            Frames = commandLine.Frames,
            ScreenshotPath = commandLine.ScreenshotPath,
        });
        if (!host.IsOpen) return 1;
        string firstScene = Configure(commandLine, host.Context);
        host.Passes.Add(new DebugOverlayPass(host.Context));
        host.Run(firstScene);
        return 0;
    }

    private static int RunHeadless(CommandLine commandLine, EngineOptions options)
    {
        using var host = new HeadlessHost(options);
        host.Start(Configure(commandLine, host.Context));
        int frames = commandLine.Frames;
        for (int i = 0; (frames == 0 || i < frames) && !host.QuitRequested; i++) host.Step();
        return 0;
    }

    /// <summary>Registers the game's scenes, or only the gallery with <c>--gallery</c>; returns the scene to start.</summary>
    private static string Configure(CommandLine commandLine, EngineContext context)
    {
        if (commandLine.Gallery)
        {
            GalleryScene.Register(context);
            return GalleryScene.Name;
        }
        Game.GameSetup.Configure(context);
        if (commandLine.Show != null) context.Systems.Add(new ShowOnStart(commandLine.Show));
        if (commandLine.Taps.Count > 0) context.Systems.Add(new TapScript(commandLine.Taps));
        // On the window host a restart starts this program again; headless it starts the run over in-process.
        if (context.Services.TryGet<IHostControl>() is RaylibHost && Game.Core.UI.ProcessRelaunch.ForThisProcess() is { } relaunch)
            context.Services.Set<Game.Core.UI.IApplicationRestart>(relaunch);
        return commandLine.DeveloperScene ? Game.Core.Dev.DeveloperScene.Name : Game.GameSetup.FirstScene;
    }
}
