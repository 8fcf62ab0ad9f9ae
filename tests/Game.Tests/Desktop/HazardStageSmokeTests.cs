using Game.Data.Saves;
using Game.Shell.Tutorial;
using Game.Shell.Unlock;
using Game.Tests.Shell.Boot;
using Xunit.Abstractions;

namespace Game.Tests.Desktop;

/// <summary>
/// Stage 3 in the real window, played from home past its first level-up card: the map's meteor markers, the hazard field
/// and the enemies' warnings are on the field when the screenshot is taken.
/// </summary>
public sealed class HazardStageSmokeTests
{
    private const int Stage = 3;
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(150);
    private readonly ITestOutputHelper output;

    public HazardStageSmokeTests(ITestOutputHelper output) => this.output = output;

    [Fact]
    public void StageThreeShowsItsHazardsInTheWindow()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Window tests need a display; run them through ./test.sh (xvfb-run).");
        var folder = Path.Combine(AppContext.BaseDirectory, "screenshots");
        Directory.CreateDirectory(folder);
        var shot = Path.Combine(folder, "battle-hazards.png");
        File.Delete(shot);
        output.WriteLine("Screenshot: " + shot);
        var data = SeededFolder();
        try
        {
            var (code, log) = DesktopProcess.Run(Timeout, "--tap", "Continue", "--tap", "Play", "--tap", "Card0", "--frames", "1000", "--screenshot", shot, "--data-dir", data);

            Assert.True(code == 0, log);
            Assert.DoesNotContain("[Error]", log);
            var png = PngPixels.Read(shot);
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

    /// <summary>A player who has cleared stage 2, with the tutorial done and every opened feature announced, and stage 3 selected.</summary>
    private static string SeededFolder()
    {
        var data = DesktopProcess.NewTempFolder();
        using var game = new GameTestHost(data);
        game.BootToHomePastTheFirstBattle();
        DataPlayer.SaveTogether(() =>
        {
            var battle = PlayerDataManager.BattleData;
            battle.SetStageHighestId(Stage - 1);
            battle.SetStageIdSelected(Stage);
            battle.Save();
            var tutorial = DataPlayer.GetModule<PlayerTutorial>()!;
            tutorial.SetCompleteAllTut();
            tutorial.Save();
            UnlockFeatureService.QueueUnlockFeature();
            PlayerDataManager.UnlockFeature.ClearAllShowed();
            PlayerDataManager.UnlockFeature.Save();
        });
        return data;
    }
}
