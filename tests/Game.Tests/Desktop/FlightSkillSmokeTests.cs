using Game.Battle;
using Game.Data.Saves;
using Game.Tests.Shell.Boot;
using Xunit.Abstractions;

namespace Game.Tests.Desktop;

/// <summary>
/// The game in the real window: a stored run holding the returning orb, the black hole, the thunder mark and the
/// circling boomerang at level 5 on stage 2 is resumed, and the battle fights with them for a few seconds before the screenshot.
/// </summary>
public sealed class FlightSkillSmokeTests
{
    private static readonly int[] Skills = { 19, 20, 38, 110 };
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(150);
    private readonly ITestOutputHelper output;

    public FlightSkillSmokeTests(ITestOutputHelper output) => this.output = output;

    /// <summary>A player past stage 1 whose save holds a stage 2 run after its first wave, with the four skills added at level 5.</summary>
    private static string SeedRunWithFlightSkills()
    {
        var data = SeededPlayers.PastStage(1);
        using var game = new GameTestHost(data);
        game.BootToHome();
        game.Tap("Play");
        game.Settle();
        game.StepSeconds(1);
        var hero = BattleManager.PlayerController;
        Assert.NotNull(hero);
        foreach (int id in Skills) hero.Skills.AddSkill(id, false, 5, false, true, null, false);
        BattleManager.SaveDataPlaying(false);
        PlayerDataManager.BattleData.Save();
        Assert.All(Skills, id => Assert.Contains(PlayerDataManager.BattleData.GetSkills()!, s => s.SkillId == id && s.Level == 5));
        return data;
    }

    [Fact]
    public void AResumedRunFightsWithTheReturningAndCirclingShotsInTheWindow()
    {
        var shot = SmokeShots.NewShot(output, "battle-flight-skills");
        var data = SeedRunWithFlightSkills();
        try
        {
            // About five seconds of battle at 60 frames a second follow the resume tap.
            var (code, log) = DesktopProcess.Run(Timeout, "--tap", "Continue", "--tap", "Resume", "--frames", "1200",
                "--screenshot", shot, "--data-dir", data);
            output.WriteLine(log);

            Assert.True(code == 0, log);
            Assert.DoesNotContain("[Error]", log);
            Assert.Contains("TapScript: tapped Resume", log);
            SmokeShots.AssertWindowSizedAndNotOneColour(shot);
        }
        finally
        {
            TempFolder.Delete(data);
        }
    }
}
