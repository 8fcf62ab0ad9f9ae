using Game.Data.Saves;
using Game.Shell.Tutorial;
using Game.Tests.Shell.Boot;
using Xunit.Abstractions;

namespace Game.Tests.Desktop;

/// <summary>
/// Stage 3 in the real window: a player past stage 2 taps Continue and Play, takes the first level-up card, and the frame about twelve seconds into
/// the battle, when the first bats warn before their dashes, is saved as a screenshot.
/// </summary>
/// <remarks>A counted run steps its clocks by 1/60 s a frame, so the frame lands at the same moment of the battle on any machine.</remarks>
public sealed class EnemySkillSmokeTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(150);
    private readonly ITestOutputHelper output;

    public EnemySkillSmokeTests(ITestOutputHelper output) => this.output = output;

    [Fact]
    public void StageThreeShowsItsEnemiesWarningInTheWindow()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Window tests need a display; run them through ./test.sh (xvfb-run).");
        var folder = Path.Combine(AppContext.BaseDirectory, "screenshots");
        Directory.CreateDirectory(folder);
        var shot = Path.Combine(folder, "battle-enemy-warnings.png");
        File.Delete(shot);
        output.WriteLine("Screenshot: " + shot);
        var data = SeededFolder();
        try
        {
            var (code, log) = DesktopProcess.Run(Timeout, "--tap", "Continue", "--tap", "Play", "--tap", "Card0", "--frames", "1180", "--screenshot", shot, "--data-dir", data);

            Assert.True(code == 0, log);
            Assert.DoesNotContain("[Error]", log);
            Assert.Contains("TapScript: tapped Play", log);
            var png = PngPixels.Read(shot);
            Assert.True(png.Width >= 360 && png.Height >= 640, $"{png.Width}×{png.Height} is smaller than the window");
            var colours = new HashSet<int>();
            for (int y = 0; y < png.Height; y++)
                for (int x = 0; x < png.Width; x++)
                    colours.Add(png.RgbAt(x, y));
            Assert.True(colours.Count > 30, $"only {colours.Count} colours in {shot}");
        }
        finally
        {
            TempFolder.Delete(data);
        }
    }

    /// <summary>A player past stage 2 with stage 3 selected, the tutorial done and every opened feature announced.</summary>
    private static string SeededFolder()
    {
        var data = DesktopProcess.NewTempFolder();
        using var game = new GameTestHost(data);
        game.BootToHomeWithStagesCleared(2);
        DataPlayer.SaveTogether(() =>
        {
            var tutorial = DataPlayer.GetModule<PlayerTutorial>()!;
            tutorial.SetCompleteAllTut();
            tutorial.Save();
            Game.Shell.Unlock.UnlockFeatureService.QueueUnlockFeature();
            PlayerDataManager.UnlockFeature.ClearAllShowed();
            PlayerDataManager.UnlockFeature.Save();
        });
        return data;
    }
}
