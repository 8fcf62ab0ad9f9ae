using Engine.UI;
using Engine.Window;
using Game.Data.Saves;
using Game.Shell.Tutorial;
using Game.Tests.Data.Config;
using Game.Tests.Shell.Tutorial;
using Xunit.Abstractions;
using Rect = Engine.Maths.Rect;

namespace Game.Tests.Desktop;

/// <summary>
/// The first home tutorial step in the real window: a player past the first battle with talents announced and none
/// learned comes home by Continue, and home goes dark but for a frame around "Talent", with the finger beside it.
/// </summary>
/// <remarks>
/// Each pixel is judged against the same pixel of a second run whose save has the whole tutorial passed: inside
/// the button it must be unchanged, well outside it must be that pixel under black at 200/255.
/// </remarks>
public sealed class HomeTutorialSmokeTests
{
    // Boot, the tap script's settle before Continue, the scene change and the frame's move end well within these.
    private const int Frames = 900;
    private const float DarkAlpha = 200f / 255f;
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(120);
    private readonly ITestOutputHelper output;

    public HomeTutorialSmokeTests(ITestOutputHelper output) => this.output = output;

    [Fact]
    public void HomeGoesDarkButForAFrameAroundTalentWithTheFingerBesideIt()
    {
        var window = new WindowOptions();
        var framed = SeededFolder(tutorialPassed: false);
        var plain = SeededFolder(tutorialPassed: true);
        try
        {
            var talent = TalentWindowRect(framed, window);
            output.WriteLine($"Talent in the window: {talent}");

            var shot = RunToHome("home-tutorial-talent", framed);
            var reference = RunToHome("home-tutorial-passed", plain);

            Assert.Equal((window.Width, window.Height), (shot.Width, shot.Height));
            Assert.Equal((window.Width, window.Height), (reference.Width, reference.Height));
            var (undimmedInside, frameEdge, dimmedOutside, fingerNear) = Measure(shot, reference, talent);
            output.WriteLine($"inside undimmed {undimmedInside:P1}, frame edge bright {frameEdge:P1}, well outside dimmed {dimmedOutside:P1}, bright finger pixels near {fingerNear}");

            Assert.True(undimmedInside >= 0.95, $"only {undimmedInside:P1} of the Talent button shows undimmed");
            Assert.True(frameEdge >= 0.9, $"only {frameEdge:P1} of the band around the button is a bright frame");
            // The rest is the skip buttons, the finger, the step's message and the version and frame-rate labels.
            Assert.True(dimmedOutside >= 0.8, $"only {dimmedOutside:P1} of the screen well outside the button is dimmed by 200/255");
            Assert.True(fingerNear >= 300, $"no finger beside the button ({fingerNear} bright pixels near it)");
        }
        finally
        {
            TempFolder.Delete(framed);
            TempFolder.Delete(plain);
        }
    }

    /// <summary>
    /// Fractions of pixels: inside the button (3 px in) that match the plain home; in the 1–3 px band around it that
    /// are bright (the frame's edge); 40 px or more outside that match the plain home under the dark. And the count
    /// of bright pixels 5 to 150 px from the button where the plain home is not bright (the finger).
    /// </summary>
    private static (double inside, double edge, double outside, int finger) Measure(PngPixels shot, PngPixels plain, Rect button)
    {
        int inside = 0, undimmed = 0, band = 0, bright = 0, outside = 0, dimmed = 0, finger = 0;
        for (int y = 0; y < shot.Height; y++)
            for (int x = 0; x < shot.Width; x++)
            {
                int rgb = shot.RgbAt(x, y), reference = plain.RgbAt(x, y);
                float d = Distance(button, x + 0.5f, y + 0.5f);
                if (d <= -3)
                {
                    inside++;
                    if (Matches(rgb, reference, 1f, 6)) undimmed++;
                }
                else if (d >= 1 && d <= 3)
                {
                    band++;
                    if (IsBright(rgb, 180)) bright++;
                }
                if (d >= 40)
                {
                    outside++;
                    if (Matches(rgb, reference, 1 - DarkAlpha, 4)) dimmed++;
                }
                if (d >= 5 && d <= 150 && IsBright(rgb, 200) && !IsBright(reference, 200)) finger++;
            }
        return ((double)undimmed / inside, (double)bright / band, (double)dimmed / outside, finger);
    }

    /// <summary>Signed distance in pixels from the rect's edge: negative inside.</summary>
    private static float Distance(Rect r, float x, float y)
    {
        float dx = MathF.Max(r.xMin - x, x - r.xMax);
        float dy = MathF.Max(r.yMin - y, y - r.yMax);
        if (dx <= 0 && dy <= 0) return MathF.Max(dx, dy);
        return MathF.Sqrt(MathF.Max(dx, 0) * MathF.Max(dx, 0) + MathF.Max(dy, 0) * MathF.Max(dy, 0));
    }

    /// <summary>Each channel within <paramref name="tolerance"/> of the reference's times <paramref name="factor"/>.</summary>
    private static bool Matches(int rgb, int reference, float factor, int tolerance)
    {
        for (int shift = 0; shift <= 16; shift += 8)
        {
            int c = rgb >> shift & 0xFF, r = reference >> shift & 0xFF;
            if (Math.Abs(c - r * factor) > tolerance) return false;
        }
        return true;
    }

    private static bool IsBright(int rgb, int least) => (rgb >> 16 & 0xFF) >= least && (rgb >> 8 & 0xFF) >= least;

    /// <summary>A fresh data folder with that player's save; with the tutorial passed, home shows no step.</summary>
    private static string SeededFolder(bool tutorialPassed)
    {
        var data = DesktopProcess.NewTempFolder();
        SeededHomeGame.Seed(data);
        if (!tutorialPassed) return data;
        using var host = new Engine.Hosting.HeadlessHost(new Engine.Hosting.EngineOptions { AssetsDirectory = ShippedData.Assets, DataDirectory = data });
        DataPlayer.Init();
        DataPlayer.GetModule<PlayerTutorial>()!.SetCompleteAllTut();
        return data;
    }

    /// <summary>Where the real home lays "Talent" out at the window's size, read headless from a copy of the save.</summary>
    private static Rect TalentWindowRect(string data, WindowOptions window)
    {
        var copy = ShippedData.CopyOf(data);
        try
        {
            using var game = new SeededHomeGame(copy);
            UiSystem.Current.SetWindowSize(window.Width, window.Height);
            game.BootToFramedHome();
            return SeededHomeGame.WindowRect(SeededHomeGame.Talent);
        }
        finally
        {
            TempFolder.Delete(copy);
        }
    }

    private PngPixels RunToHome(string name, string data)
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Window tests need a display; run them through ./test.sh (xvfb-run).");
        var folder = Path.Combine(AppContext.BaseDirectory, "screenshots");
        Directory.CreateDirectory(folder);
        var shot = Path.Combine(folder, name + ".png");
        File.Delete(shot);
        output.WriteLine("Screenshot: " + shot);

        var (code, log) = DesktopProcess.Run(Timeout, "--tap", "Continue", "--frames", Frames.ToString(), "--screenshot", shot, "--data-dir", data);

        Assert.True(code == 0, log);
        Assert.DoesNotContain("[Error]", log);
        Assert.Contains("TapScript: tapped Continue", log);
        return PngPixels.Read(shot);
    }
}
