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
        var shot = SmokeShots.NewShot(output, "battle-enemy-warnings");
        var data = SeededPlayers.PastStage(2);
        try
        {
            var (code, log) = DesktopProcess.Run(Timeout, "--tap", "Continue", "--tap", "Play", "--tap", "Card0", "--frames", "1180", "--screenshot", shot, "--data-dir", data);

            Assert.True(code == 0, log);
            Assert.DoesNotContain("[Error]", log);
            Assert.Contains("TapScript: tapped Play", log);
            SmokeShots.AssertWindowSizedAndNotOneColour(shot);
        }
        finally
        {
            TempFolder.Delete(data);
        }
    }
}
