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
        options.LogSinks.Add(new ConsoleLogSink());
        options.LogSinks.Add(fileLog);

        if (commandLine.Headless) return RunHeadless(commandLine, options);

        using var host = new RaylibHost(options, new WindowOptions
        {
            Title = "Survivor",
            Frames = commandLine.Frames,
            ScreenshotPath = commandLine.ScreenshotPath,
        });
        if (!host.IsOpen) return 1;
        Game.GameSetup.Configure(host.Context);
        host.Passes.Add(new DebugOverlayPass(host.Context));
        host.Run(Game.GameSetup.FirstScene);
        return 0;
    }

    private static int RunHeadless(CommandLine commandLine, EngineOptions options)
    {
        using var host = new HeadlessHost(options);
        Game.GameSetup.Configure(host.Context);
        host.Start(Game.GameSetup.FirstScene);
        int frames = commandLine.Frames;
        for (int i = 0; (frames == 0 || i < frames) && !host.QuitRequested; i++) host.Step();
        return 0;
    }
}
