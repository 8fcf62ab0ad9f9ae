using Engine.Hosting;
using Engine.Logging;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI.Controls;
using Engine.Window;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Tests.Data.Config;
using Xunit.Abstractions;

namespace Game.Tests.Desktop;

/// <summary>
/// The language screen in the real window, the whole game on a fresh data folder: from the splash through the first
/// battle and the unlock popup to settings and its language screen, then every offered language in turn, twice, each
/// pass ending on Thai. Each choice redraws every label of the screens in the new language, so each script's glyphs
/// reach the font atlases at every size.
/// </summary>
public sealed class LanguageSwitchSmokeTests
{
    // Screen order, rotated so that each pass ends on Thai and the screenshot shows the Thai screen.
    private static readonly string[] Languages =
    [
        "English", "Vietnamese", "Portuguese", "ChineseSimplified", "Korean", "Japanese", "German", "Italian",
        "Spanish", "Indonesian", "Russian", "French", "Turkish", "Polish", "Dutch", "Thai",
    ];

    private static readonly string[] WayToLanguages = ["Continue", "Pause", "GiveUp", "ConfirmQuit", "Close", "Settings", "Language"];

    // A frame cap that the tour ends well within; it only keeps a broken run from going on for ever.
    private const int FrameCap = 4000;
    private readonly ITestOutputHelper output;

    public LanguageSwitchSmokeTests(ITestOutputHelper output) => this.output = output;

    /// <summary>
    /// Presses buttons by name ("Parent/Name" for one of several copies) once they have been pressable for a while:
    /// long enough on the way, so opening animations settle; a few drawn frames between two languages.
    /// </summary>
    private sealed class Tour(RaylibHost host, IEnumerable<(string Name, int Settle)> presses, string screenshot) : IFrameSystem
    {
        private readonly Queue<(string Name, int Settle)> presses = new(presses);
        private int steady;
        private int afterLast = -1;

        public List<string> Pressed { get; } = new();

        public FramePhase Phase => FramePhase.PreUpdate;

        public int Order => -10;

        public void Run()
        {
            if (presses.Count == 0)
            {
                // The last language has been drawn for a few frames: keep that frame and stop.
                if (++afterLast < 10) return;
                host.SaveScreenshot(screenshot);
                host.RequestQuit();
                return;
            }
            var (name, settle) = presses.Peek();
            var button = FindPressable(name);
            if (button == null)
            {
                steady = 0;
                return;
            }
            if (++steady < settle) return;
            ControlActions.Click(button);
            Pressed.Add(name);
            presses.Dequeue();
            steady = 0;
        }

        private static Button? FindPressable(string path)
        {
            if (!UIManager.IsEnableTouch || GameSystems.IsChangingScene) return null;
            foreach (var button in EngineObject.FindObjectsOfType<Button>())
                if (button.isActiveAndEnabled && button.interactable && Matches(button.transform, path)) return button;
            return null;
        }

        private static bool Matches(Transform t, string path)
        {
            int slash = path.LastIndexOf('/');
            if (slash < 0) return t.gameObject.name == path;
            return t.gameObject.name == path[(slash + 1)..] && t.parent != null && Matches(t.parent, path[..slash]);
        }
    }

    [Fact]
    public void EveryLanguageIsChosenTwiceFromSettingsAndEveryLabelIsDrawn()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Window tests need a display; run them through ./test.sh (xvfb-run).");
        var folder = Path.Combine(AppContext.BaseDirectory, "screenshots");
        Directory.CreateDirectory(folder);
        var shot = Path.Combine(folder, "language-thai.png");
        File.Delete(shot);
        output.WriteLine("Screenshot: " + shot);

        var presses = WayToLanguages.Select(n => (n, 45)).ToList();
        for (int pass = 0; pass < 2; pass++) presses.AddRange(Languages.Select(l => (l + "/Button", 4)));
        var data = DesktopProcess.NewTempFolder();
        var log = new MemoryLogSink();
        var options = new EngineOptions { AssetsDirectory = ShippedData.Assets, DataDirectory = data };
        options.LogSinks.Add(log);
        Tour tour;
        try
        {
            using (var host = new RaylibHost(options, new WindowOptions { Frames = FrameCap, Title = "language tour" }))
            {
                Assert.True(host.IsOpen);
                Game.GameSetup.Configure(host.Context);
                tour = new Tour(host, presses, shot);
                host.Context.Systems.Add(tour);
                host.Passes.Add(new DebugOverlayPass(host.Context));
                host.Run(Game.GameSetup.FirstScene);
            }
        }
        finally
        {
            TempFolder.Delete(data);
        }

        Assert.Equal(presses.Select(p => p.Item1), tour.Pressed);
        Assert.DoesNotContain(log.Entries, e => e.Level == LogLevel.Error);
        // A character that no font file carries, or that found no room in its atlas, is reported as not drawn.
        Assert.DoesNotContain(log.Entries, e => e.Message.Contains("not drawn"));
        // Home, its tutorial step, settings and the language screen found every text in every language.
        Assert.DoesNotContain(log.Entries, e => e.Message.StartsWith("Key is not exist", StringComparison.Ordinal));

        var png = PngPixels.Read(shot);
        Assert.Equal((540, 960), (png.Width, png.Height));
        var colours = new HashSet<int>();
        for (int y = 0; y < png.Height; y++)
            for (int x = 0; x < png.Width; x++)
                colours.Add(png.RgbAt(x, y));
        Assert.True(colours.Count > 30, $"only {colours.Count} colours in {shot}");
    }
}
