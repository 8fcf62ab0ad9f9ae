using Xunit.Abstractions;

namespace Game.Tests.Desktop;

/// <summary>The screenshots of the window smoke runs: where they go, and what every one of them must look like.</summary>
public static class SmokeShots
{
    /// <summary>A fresh path for the screenshot <paramref name="name"/>, printed to the test output; fails without a display.</summary>
    public static string NewShot(ITestOutputHelper output, string name)
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Window tests need a display; run them through ./test.sh (xvfb-run).");
        var folder = Path.Combine(AppContext.BaseDirectory, "screenshots");
        Directory.CreateDirectory(folder);
        var shot = Path.Combine(folder, name + ".png");
        File.Delete(shot);
        output.WriteLine("Screenshot: " + shot);
        return shot;
    }

    /// <summary>The shot is the window's size and more than a flat colour.</summary>
    public static void AssertWindowSizedAndNotOneColour(string shot)
    {
        var png = PngPixels.Read(shot);
        Assert.Equal((540, 960), (png.Width, png.Height));
        var counts = new Dictionary<int, int>();
        for (int y = 0; y < png.Height; y++)
            for (int x = 0; x < png.Width; x++)
                counts[png.RgbAt(x, y)] = counts.GetValueOrDefault(png.RgbAt(x, y)) + 1;
        Assert.True(counts.Count > 30, $"only {counts.Count} colours in {shot}");
        Assert.True(counts.Values.Max() < png.Width * png.Height * 98 / 100, $"{shot} is nearly one flat colour");
    }
}
