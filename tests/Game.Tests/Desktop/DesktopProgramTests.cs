/*
 * Runs the built desktop program as a child process with various command-line options and judges
 * it by exit code, output, the files it leaves and its screenshots. The window tests need a
 * display and say so before starting anything; the others run headless or expect the options to be
 * refused. The gallery test also reads the picture's pixels, because a blank window could still
 * exit with code 0 and save an image of the right size.
 */
namespace Game.Tests.Desktop;

public sealed class DesktopProgramTests
{
    /// <summary>
    /// Counts processor time on the child's main thread, not the clock, so a busy machine does not
    /// fail a run by itself.
    /// </summary>
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(60);

    [Fact]
    public void WindowRunsFramesAndSavesAWindowSizedScreenshot()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Window tests need a display; run them through ./test.sh (xvfb-run).");
        var dir = DesktopProcess.NewTempFolder();
        var shot = Path.Combine(dir, "out.png");
        // The data folder is a subfolder, which keeps the screenshot beside the game's own files
        // rather than among them.
        var (code, output) = DesktopProcess.Run(Timeout, "--frames", "30", "--screenshot", shot, "--data-dir", Path.Combine(dir, "data"));
        Assert.True(code == 0, output);
        Assert.Equal((540, 960), PngFile.Size(shot));
        Assert.True(File.Exists(Path.Combine(dir, "data", "logs", "game.log")));
    }

    [Fact]
    public void TheGalleryDrawsItsPanelsAndTextIntoAWindowSizedScreenshot()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Window tests need a display; run them through ./test.sh (xvfb-run).");
        var dir = DesktopProcess.NewTempFolder();
        var shot = Path.Combine(dir, "gallery.png");
        var (code, output) = DesktopProcess.Run(Timeout, "--gallery", "--frames", "60", "--screenshot", shot, "--data-dir", Path.Combine(dir, "data"));
        Assert.True(code == 0, output);
        Assert.DoesNotContain("[Error]", output);

        var png = PngPixels.Read(shot);
        Assert.Equal((540, 960), (png.Width, png.Height));
        var colours = new HashSet<int>();
        // Takes the page colour from one pixel, at (270, 956) in a 540 by 960 picture. Something
        // drawn at that spot would become the baseline and skew the count of drawn pixels.
        int background = png.RgbAt(png.Width / 2, png.Height - 4), drawn = 0;
        for (int y = 0; y < png.Height; y++)
            for (int x = 0; x < png.Width; x++)
            {
                int rgb = png.RgbAt(x, y);
                colours.Add(rgb);
                if (rgb != background) drawn++;
            }
        Assert.True(colours.Count > 2000, $"only {colours.Count} colours: the panels did not draw");
        // More than half the picture, 259200 of 518400 pixels, must differ from the page colour.
        Assert.True(drawn > png.Width * png.Height / 2, $"only {drawn} pixels differ from the page background");

        // The title sits alone at the top left: light, anti-aliased glyph pixels there mean text was drawn.
        int light = 0;
        var shades = new HashSet<int>();
        for (int y = 2; y < 34; y++)
            for (int x = 4; x < 240; x++)
            {
                int rgb = png.RgbAt(x, y);
                shades.Add(rgb);
                // The shift binds tighter than the mask, so each term isolates one channel. All
                // three must exceed 200: 0xF0E0D2 gives 240, 224 and 210 and counts as light.
                if ((rgb >> 16 & 0xFF) > 200 && (rgb >> 8 & 0xFF) > 200 && (rgb & 0xFF) > 200) light++;
            }
        Assert.True(light > 300, $"only {light} light pixels where the title is written");
        // A plain light block would pass the count above; the blended edges of glyphs are what
        // bring in many shades.
        Assert.True(shades.Count > 20, $"only {shades.Count} shades where the title is written: no anti-aliased text");
    }

    [Fact]
    public void HeadlessRunExitsCleanly()
    {
        var dir = DesktopProcess.NewTempFolder();
        var (code, output) = DesktopProcess.Run(Timeout, "--headless", "--frames", "10", "--offline", "--data-dir", dir);
        Assert.True(code == 0, output);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGameKeepsItsServersDatabaseInTheDataFolderUnlessOffline(bool offline)
    {
        var dir = DesktopProcess.NewTempFolder();
        string[] args = offline ? ["--headless", "--frames", "10", "--offline", "--data-dir", dir] : ["--headless", "--frames", "10", "--data-dir", dir];
        var (code, output) = DesktopProcess.Run(Timeout, args);
        Assert.True(code == 0, output);
        // Both files follow the same switch: an online run must create the database and the
        // receipt key, an offline run neither.
        Assert.Equal(!offline, File.Exists(Path.Combine(dir, global::Desktop.LocalServer.DatabaseFile)));
        Assert.Equal(!offline, File.Exists(Path.Combine(dir, global::Desktop.LocalServer.ServerFolder, Server.Store.ReceiptSigner.KeyFileName)));
    }

    /// <summary>
    /// A name added to DataCommands.Names also needs its "Desktop name" entry in the usage text.
    /// </summary>
    [Fact]
    public void TheHelpShowsHowToRunEveryCommand()
    {
        foreach (var name in global::Desktop.DataCommands.Names) Assert.Contains("Desktop " + name, global::Desktop.CommandLine.Usage);
    }

    /// <summary>
    /// xUnit gathers each row's values into the args array. The rows cover malformed values,
    /// options missing their value, and options that are refused alone or together.
    /// </summary>
    [Theory]
    [InlineData("--bogus")]
    [InlineData("--frames", "abc")]
    [InlineData("--screenshot", "x.png")]
    [InlineData("--show")]
    [InlineData("--gallery", "--show", "language")]
    [InlineData("--developer-scene", "--show", "toast")]
    [InlineData("--until", "Card0")]
    [InlineData("--frames", "10", "--until")]
    [InlineData("--seed", "many")]
    [InlineData("--server")]
    [InlineData("--server", "ftp://127.0.0.1/")]
    public void BadOptionsPrintUsageAndFail(params string[] args)
    {
        var (code, output) = DesktopProcess.Run(Timeout, args);
        Assert.NotEqual(0, code);
        Assert.Contains("Usage:", output);
    }
}
