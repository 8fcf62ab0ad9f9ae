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
        var shot = SmokeShots.NewShot(output, "battle-hazards");
        var data = SeededPlayers.PastStage(Stage - 1);
        try
        {
            var (code, log) = DesktopProcess.Run(Timeout, "--tap", "Continue", "--tap", "Play", "--tap", "Card0", "--frames", "1000", "--screenshot", shot, "--data-dir", data);

            Assert.True(code == 0, log);
            Assert.DoesNotContain("[Error]", log);
            SmokeShots.AssertWindowSizedAndNotOneColour(shot);
        }
        finally
        {
            TempFolder.Delete(data);
        }
    }
}
