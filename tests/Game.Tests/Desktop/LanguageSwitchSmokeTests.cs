using Xunit.Abstractions;

namespace Game.Tests.Desktop;

/// <summary>
/// The language screen in the real window on a fresh data folder: from home through the unlock popup to settings and
/// its language screen, then every offered language in turn, twice, each pass ending on Thai. Each choice redraws
/// every label of the screen in the new language, so each script's glyphs reach the font atlases at every size.
/// </summary>
public sealed class LanguageSwitchSmokeTests
{
    // Screen order, rotated so that each pass ends on Thai and the screenshot shows the Thai screen.
    private static readonly string[] Languages =
    [
        "English", "Vietnamese", "Portuguese", "ChineseSimplified", "Korean", "Japanese", "German", "Italian",
        "Spanish", "Indonesian", "Russian", "French", "Turkish", "Polish", "Dutch", "Thai",
    ];

    // Boot, the first battle and back, the popup and settings take under 1000 frames; each tap waits for the
    // tap script's settle (45 frames), and the rest is slack for a slow boot.
    private const int Frames = 2600;
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(400);
    private readonly ITestOutputHelper output;

    public LanguageSwitchSmokeTests(ITestOutputHelper output) => this.output = output;

    [Fact]
    public void EveryLanguageIsChosenTwiceFromSettingsAndEveryLabelIsDrawn()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Window tests need a display; run them through ./test.sh (xvfb-run).");
        var folder = Path.Combine(AppContext.BaseDirectory, "screenshots");
        Directory.CreateDirectory(folder);
        var shot = Path.Combine(folder, "language-thai.png");
        File.Delete(shot);
        output.WriteLine("Screenshot: " + shot);

        var args = new List<string> { "--tap", "Continue", "--tap", "Home", "--tap", "Close", "--tap", "Settings", "--tap", "Language" };
        for (int pass = 0; pass < 2; pass++)
            foreach (var language in Languages) args.AddRange(["--tap", language + "/Button"]);
        args.AddRange(["--frames", Frames.ToString(), "--screenshot", shot, "--data-dir", DesktopProcess.NewTempFolder()]);
        var (code, log) = DesktopProcess.Run(Timeout, [.. args]);

        Assert.True(code == 0, log);
        Assert.DoesNotContain("[Error]", log);
        Assert.Contains("TapScript: tapped Language", log);
        foreach (var language in Languages)
        {
            int taps = log.Split("TapScript: tapped " + language + "/Button").Length - 1;
            Assert.True(taps == 2, $"{language} was chosen {taps} times, not twice:\n{log}");
        }
        // A character that no font file carries, or that found no room in its atlas, is reported as not drawn.
        Assert.DoesNotContain("not drawn", log);

        var png = PngPixels.Read(shot);
        Assert.Equal((540, 960), (png.Width, png.Height));
        var colours = new HashSet<int>();
        for (int y = 0; y < png.Height; y++)
            for (int x = 0; x < png.Width; x++)
                colours.Add(png.RgbAt(x, y));
        Assert.True(colours.Count > 30, $"only {colours.Count} colours in {shot}");
    }
}
