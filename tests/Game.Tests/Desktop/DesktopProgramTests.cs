namespace Game.Tests.Desktop;

public sealed class DesktopProgramTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(60);

    [Fact]
    public void WindowRunsFramesAndSavesAWindowSizedScreenshot()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Window tests need a display; run them through ./test.sh (xvfb-run).");
        var dir = DesktopProcess.NewTempFolder();
        var shot = Path.Combine(dir, "out.png");
        var (code, output) = DesktopProcess.Run(Timeout, "--frames", "30", "--screenshot", shot, "--data-dir", Path.Combine(dir, "data"));
        Assert.True(code == 0, output);
        Assert.Equal((540, 960), PngFile.Size(shot));
        Assert.True(File.Exists(Path.Combine(dir, "data", "logs", "game.log")));
    }

    [Fact]
    public void HeadlessRunExitsCleanly()
    {
        var dir = DesktopProcess.NewTempFolder();
        var (code, output) = DesktopProcess.Run(Timeout, "--headless", "--frames", "10", "--offline", "--data-dir", dir);
        Assert.True(code == 0, output);
    }

    [Theory]
    [InlineData("--bogus")]
    [InlineData("--frames", "abc")]
    [InlineData("--screenshot", "x.png")]
    public void BadOptionsPrintUsageAndFail(params string[] args)
    {
        var (code, output) = DesktopProcess.Run(Timeout, args);
        Assert.NotEqual(0, code);
        Assert.Contains("Usage:", output);
    }
}
