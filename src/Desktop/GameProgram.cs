using System.Globalization;
using Engine.Hosting;
using Engine.Logging;
using Engine.Window;

namespace Desktop;

/// <summary>Starts the game on the window host, or on the headless host with <c>--headless</c>.</summary>
public static class GameProgram
{
    public static int Run(CommandLine commandLine, CultureInfo systemCulture)
    {
        var options = new EngineOptions { Offline = commandLine.Offline, SystemCulture = systemCulture };
        if (commandLine.DataDirectory != null) options.DataDirectory = Path.GetFullPath(commandLine.DataDirectory);
        Directory.CreateDirectory(options.DataDirectory);
        using var fileLog = new FileLogSink(Path.Combine(options.DataDirectory, "logs", "game.log"));

        if (commandLine.Headless) return RunHeadless(commandLine, options, fileLog);

        using var host = new RaylibHost(options, new WindowOptions
        {
            Title = "Survivor",
            Frames = commandLine.Frames,
            ScreenshotPath = commandLine.ScreenshotPath,
        });
        AddLogSinks(host.Context, fileLog);
        if (!host.IsOpen) return 1;
        Game.GameSetup.Configure(host.Context);
        host.Passes.Add(new DebugOverlayPass(host.Context));
        host.Run(Game.GameSetup.FirstScene);
        return 0;
    }

    private static int RunHeadless(CommandLine commandLine, EngineOptions options, FileLogSink fileLog)
    {
        using var host = new HeadlessHost(options);
        AddLogSinks(host.Context, fileLog);
        Game.GameSetup.Configure(host.Context);
        host.Start(Game.GameSetup.FirstScene);
        int frames = commandLine.Frames;
        for (int i = 0; (frames == 0 || i < frames) && !host.QuitRequested; i++) host.Step();
        return 0;
    }

    private static void AddLogSinks(EngineContext context, ILogSink fileLog)
    {
        context.Log.AddSink(new ConsoleLogSink());
        context.Log.AddSink(fileLog);
    }
}
