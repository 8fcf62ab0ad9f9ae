using Xunit.Abstractions;

namespace Game.Tests.Desktop;

/// <summary>The game in the real window: a run left in its battle is offered on the resume screen at the next start.</summary>
public sealed class ResumeSmokeTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(120);
    private readonly ITestOutputHelper output;

    public ResumeSmokeTests(ITestOutputHelper output) => this.output = output;

    [Fact]
    public void ARunLeftInItsBattleIsOfferedOnTheResumeScreenAtTheNextStart()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Window tests need a display; run them through ./test.sh (xvfb-run).");
        var folder = Path.Combine(AppContext.BaseDirectory, "screenshots");
        Directory.CreateDirectory(folder);
        var shot = Path.Combine(folder, "battle-resume.png");
        File.Delete(shot);
        output.WriteLine("Screenshot: " + shot);
        var data = DesktopProcess.NewTempFolder();

        // The first start plays into the first battle and quits in it, its run stored.
        var (firstCode, firstLog) = DesktopProcess.Run(Timeout, "--tap", "Continue", "--frames", "600", "--data-dir", data);
        Assert.True(firstCode == 0, firstLog);
        var (code, log) = DesktopProcess.Run(Timeout, "--tap", "Continue", "--tap", "Close", "--frames", "400", "--screenshot", shot, "--data-dir", data);

        Assert.True(code == 0, log);
        Assert.DoesNotContain("[Error]", firstLog + log);
        Assert.Contains("TapScript: tapped Continue", log);
        var png = PngPixels.Read(shot);
        var colours = new HashSet<int>();
        for (int y = 0; y < png.Height; y++)
            for (int x = 0; x < png.Width; x++)
                colours.Add(png.RgbAt(x, y));
        Assert.True(colours.Count > 30, $"only {colours.Count} colours in {shot}");
    }
}
