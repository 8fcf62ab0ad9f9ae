/*
 * Prepares a data folder in two passes, first with SeededHomeGame.Seed and then on a headless host
 * that completes the tutorial, and runs the desktop program on it until SignInAccept is reached.
 * The log must show the taps' outcome and an answer from the game's server. The screenshot's size
 * and colour count are checked here directly, not through SmokeShots.
 */
using Game.Data.Saves;
using Game.Tests.Data.Config;
using Game.Shell.Tutorial;
using Game.Tests.Shell.Tutorial;
using Xunit.Abstractions;

namespace Game.Tests.Desktop;

/// <summary>The real window: from home through the settings to the sign-in window of the in-process server.</summary>
public sealed class SignInSmokeTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(240);
    private readonly ITestOutputHelper output;

    public SignInSmokeTests(ITestOutputHelper output) => this.output = output;

    [Fact]
    public void SettingsSignInOpensTheSignInWindowOverTheHome()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Window tests need a display; run them through ./test.sh (xvfb-run).");
        var data = DesktopProcess.NewTempFolder();
        SeededHomeGame.Seed(data);
        // The block disposes the host before the program opens the same data directory; a using
        // declaration would keep it alive until the test returns.
        using (new Engine.Hosting.HeadlessHost(new Engine.Hosting.EngineOptions { AssetsDirectory = ShippedData.Assets, DataDirectory = data }))
        {
            DataPlayer.Init();
            DataPlayer.GetModule<PlayerTutorial>()!.SetCompleteAllTut();
        }
        var folder = Path.Combine(AppContext.BaseDirectory, "screenshots");
        Directory.CreateDirectory(folder);
        var shot = Path.Combine(folder, "sign-in.png");
        // Without this, a run that wrote no screenshot could pass on the picture of an earlier
        // one.
        File.Delete(shot);
        output.WriteLine("Screenshot: " + shot);

        var (code, log) = DesktopProcess.Run(Timeout, "--tap", "Continue", "--tap", "Settings", "--tap", "Login", "--until", "SignInAccept",
            "--frames", "20000", "--screenshot", shot, "--data-dir", data);

        Assert.True(code == 0, log);
        Assert.DoesNotContain("[Error]", log);
        Assert.Contains("TapScript: tapped Login", log);
        Assert.Contains("TapScript: reached SignInAccept", log);
        Assert.Contains("CloudSuite: the game's server answers.", log);
        var png = PngPixels.Read(shot);
        Assert.Equal((540, 960), (png.Width, png.Height));
        var colours = new HashSet<int>();
        // Reads every third pixel both ways, 180 by 320, so 57,600 of the 518,400 pixels are
        // sampled for distinct colours.
        for (int y = 0; y < png.Height; y += 3)
            for (int x = 0; x < png.Width; x += 3) colours.Add(png.RgbAt(x, y));
        Assert.True(colours.Count > 30, $"only {colours.Count} colours in {shot}");
    }
}
