using System.Diagnostics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Scenes;
using Game.Shell.Boot;
using Game.Shell.Home;

namespace Desktop;

/// <summary>
/// <c>boot-bench</c>: a hand-run stopwatch harness. Boots the game headless on a fresh data folder and again on the
/// same folder, taps Continue as soon as it shows, and reports the wall time and frames to the first home frame and
/// the slowest start-up steps. The first run in the process is cold (code not yet compiled); the second is warm.
/// </summary>
public static class BootBenchCommand
{
    public const string Name = "boot-bench";
    private const string BenchScene = "BootBenchScene";

    public static int Run(IReadOnlyList<string> args, TextWriter output, TextWriter error)
    {
        string data = Path.Combine(Path.GetTempPath(), "boot-bench-" + Guid.NewGuid().ToString("N"));
        try
        {
            foreach (var run in new[] { "cold, new account", "warm, same folder", "warm, same folder" })
            {
                var result = Measure(data);
                if (result == null)
                {
                    error.WriteLine($"{run}: the game did not reach its home screen.");
                    return 1;
                }
                var (wall, frames, steps) = result.Value;
                output.WriteLine($"{run}: {wall.TotalMilliseconds:F0} ms wall, {frames} frames to the first home frame");
                foreach (var (label, ms) in steps.OrderByDescending(s => s.Ms).Take(5))
                    output.WriteLine($"    {label,-22} {ms,8:F1} ms");
            }
            return 0;
        }
        finally
        {
            try { Directory.Delete(data, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }

    private static (TimeSpan Wall, int Frames, List<(string Label, double Ms)> Steps)? Measure(string data)
    {
        Directory.CreateDirectory(data);
        var clock = Stopwatch.StartNew();
        using var host = new HeadlessHost(new EngineOptions { DataDirectory = data });
        Game.GameSetup.Configure(host.Context);
        host.Context.Scenes.Register(new SceneDefinition(BenchScene, 99, _ => { }));
        host.Start(BenchScene);
        host.Step();
        var timings = new List<(string Label, double Ms)>();
        var splash = SplashSceneTemplate.Build();
        splash.Steps = BootSteps.Create().Select(step => step with { Work = Timed(step, timings) }).ToList();
        int frames = 1;
        bool Home() => EngineObject.IsAliveRef(HomeSceneManager.Controller) || SceneManager.GetActiveScene().name == "BattleScene";
        while (frames < 5000 && !Home())
        {
            if (splash.IsReady) splash.OnContinue();
            host.Step();
            frames++;
        }
        clock.Stop();
        return Home() ? (clock.Elapsed, frames, timings) : null;
    }

    // Awaited work is timed to its end; work that runs on is timed to its return.
    private static Func<Task> Timed(BootStep step, List<(string Label, double Ms)> timings) => async () =>
    {
        var watch = Stopwatch.StartNew();
        var work = step.Work();
        if (step.Awaited) await work;
        timings.Add((step.Label, watch.Elapsed.TotalMilliseconds));
    };
}
