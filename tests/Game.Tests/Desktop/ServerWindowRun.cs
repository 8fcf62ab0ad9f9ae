using Game.Tests.Online.Backend;
using Server;
using Xunit.Abstractions;

namespace Game.Tests.Desktop;

/// <summary>Window runs of the desktop program against a game server the test starts on a free port; the server goes at dispose.</summary>
public abstract class ServerWindowRun : IDisposable
{
    protected static readonly TimeSpan Timeout = TimeSpan.FromSeconds(240);
    protected readonly ITestOutputHelper output;
    protected readonly GameServer server;
    private readonly string serverFolder = TempFolder.NewPath();

    protected ServerWindowRun(ITestOutputHelper output)
    {
        this.output = output;
        server = OnlineHost.StartServer(serverFolder);
    }

    public void Dispose()
    {
        OnlineHost.StopServer(server);
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Runs the program on <paramref name="data"/>, taps Continue and then <paramref name="taps"/>, and checks a clean log, every tap
    /// and a window-sized screenshot <paramref name="name"/> that is not one colour; the folder is deleted afterwards. What the taps
    /// open comes from the server, so with taps the run waits for the last one however busy the machine; without, it runs
    /// <paramref name="frames"/> frames. <paramref name="until"/> names another button to wait for where the last tap leaves
    /// its own screen (a battle's Pause after Go).
    /// </summary>
    protected void CaptureAfterTaps(string name, string data, string[] taps, int frames, string? until = null)
    {
        var shot = SmokeShots.NewShot(output, name);
        try
        {
            var args = new List<string> { "--tap", "Continue" };
            foreach (var tap in taps) args.AddRange(["--tap", tap]);
            if (taps.Length > 0) args.AddRange(["--frames", "20000", "--until", until ?? taps[^1]]);
            else args.AddRange(["--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
            args.AddRange(["--screenshot", shot, "--server", server.Address, "--data-dir", data]);

            var (code, log) = DesktopProcess.Run(Timeout, [.. args]);

            Assert.True(code == 0, log);
            Assert.DoesNotContain("[Error]", log);
            foreach (var tap in taps) Assert.Contains("TapScript: tapped " + tap, log);
            SmokeShots.AssertWindowSizedAndNotOneColour(shot);
        }
        finally
        {
            TempFolder.Delete(data);
        }
    }
}
