using Game.Battle;
using Game.Data.Saves;
using Game.Tests.Shell.Boot;
using Xunit.Abstractions;

namespace Game.Tests.Desktop;

/// <summary>
/// A stored run resumed in the real window with four of the skills that sit on the hero or reach out from it at level 5
/// (the bullet ring, the repelling field, chain lightning and the binding beams): they fight for a few seconds without
/// an error, and the screenshot shows the battle.
/// </summary>
public sealed class AreaSkillSmokeTests
{
    private static readonly int[] Skills = { 103, 107, 117, 111 };
    private const int Level = 5;
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(150);
    private readonly ITestOutputHelper output;

    public AreaSkillSmokeTests(ITestOutputHelper output) => this.output = output;

    /// <summary>A data folder whose save holds a stage 2 run stored after its first wave, its hero carrying <see cref="Skills"/> at <see cref="Level"/>.</summary>
    private static string SeedRunWithSkills()
    {
        var data = SeededPlayers.PastStage(1);
        using var game = new GameTestHost(data);
        game.BootToHome();
        game.Tap("Play");
        game.Settle();
        game.StepSeconds(1);
        var hero = BattleManager.PlayerController;
        Assert.NotNull(hero);
        foreach (int id in Skills) hero.Skills.AddSkill(id, false, Level, false, true, null, false);
        BattleManager.SaveDataPlaying(false);
        PlayerDataManager.BattleData.Save();
        Assert.Equal(2, PlayerDataManager.BattleData.GetWaveIdProcessing());
        return data;
    }

    [Fact]
    public void AResumedRunFightsWithFourSkillsAtTheirTopLevel()
    {
        var shot = SmokeShots.NewShot(output, "battle-area-skills");
        var data = SeedRunWithSkills();
        try
        {
            var (code, log) = DesktopProcess.Run(Timeout, "--tap", "Continue", "--tap", "Resume", "--frames", "1700",
                "--screenshot", shot, "--data-dir", data);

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
