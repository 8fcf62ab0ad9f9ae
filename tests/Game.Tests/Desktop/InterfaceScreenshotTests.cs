/*
 * Launches the desktop game once per case with the switches that open one piece of interface, then
 * checks the exit code, the log, and the size and colours of the picture. A separate test covers a
 * name the switch does not know.
 */
using Xunit.Abstractions;

namespace Game.Tests.Desktop;

/// <summary>Opens pieces of the interface in the real window and keeps a screenshot of each for a person to look at.</summary>
public sealed class InterfaceScreenshotTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(90);
    private readonly ITestOutputHelper output;

    public InterfaceScreenshotTests(ITestOutputHelper output) => this.output = output;

    /// <summary>
    /// The first value names the PNG; the rest collect into show and lead the command line, so a
    /// case may give a lone switch or a switch with its value.
    /// </summary>
    [Theory]
    [InlineData("overlay", "--show", "overlay")]
    [InlineData("message", "--show", "message")]
    [InlineData("toast", "--show", "toast")]
    [InlineData("language", "--show", "language")]
    [InlineData("developer-scene", "--developer-scene")]
    public void TheWindowDrawsTheInterfaceIntoAWindowSizedScreenshot(string name, params string[] show)
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Window tests need a display; run them through ./test.sh (xvfb-run).");
        var folder = Path.Combine(AppContext.BaseDirectory, "screenshots");
        Directory.CreateDirectory(folder);
        var shot = Path.Combine(folder, name + ".png");
        File.Delete(shot);
        var data = DesktopProcess.NewTempFolder();

        var (code, log) = DesktopProcess.Run(Timeout, [.. show, "--frames", "90", "--screenshot", shot, "--data-dir", data]);
        output.WriteLine("Screenshot: " + shot);

        Assert.True(code == 0, log);
        Assert.DoesNotContain("[Error]", log);
        var png = PngPixels.Read(shot);
        Assert.Equal((540, 960), (png.Width, png.Height));
        // Tallies pixels per colour, so the number of keys is the number of distinct colours.
        var counts = new Dictionary<int, int>();
        for (int y = 0; y < png.Height; y++)
            for (int x = 0; x < png.Width; x++)
                counts[png.RgbAt(x, y)] = counts.GetValueOrDefault(png.RgbAt(x, y)) + 1;
        int commonest = counts.Values.Max();
        Assert.True(counts.Count > 30, $"only {counts.Count} colours in {shot}");
        // For 540 by 960, 518,400 pixels, the commonest colour must stay below 508,032.
        Assert.True(commonest < png.Width * png.Height * 98 / 100, $"{shot} is nearly one flat colour");
    }

    [Fact]
    public void AnUnknownThingToShowIsRefusedWithTheChoices()
    {
        var (code, log) = DesktopProcess.Run(Timeout, "--show", "shop");
        Assert.NotEqual(0, code);
        // The match covers order and separators, so inserting or reordering these four names
        // breaks it, while adding one after them does not.
        Assert.Contains("overlay, message, toast, language", log);
    }
}
