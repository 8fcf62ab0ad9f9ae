using Game.Battle;
using Game.Data.Saves;
using Game.Tests.Shell.Boot;
using Xunit.Abstractions;

namespace Game.Tests.Desktop;

/// <summary>The game in the real window: a run stored after its first wave is offered on the resume screen at the next start.</summary>
public sealed class ResumeSmokeTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(120);
    private readonly ITestOutputHelper output;

    public ResumeSmokeTests(ITestOutputHelper output) => this.output = output;

    /// <summary>A data folder whose save holds the first battle's run as the first wave's result leaves it: at wave 2.</summary>
    private static string SeedWaveTwoRun()
    {
        var data = DesktopProcess.NewTempFolder();
        using var game = new GameTestHost(data);
        game.BootToHome();
        game.StepSeconds(1);
        BattleManager.SaveDataPlaying(false);
        PlayerDataManager.BattleData.Save();
        Assert.Equal(2, PlayerDataManager.BattleData.GetWaveIdProcessing());
        return data;
    }

    [Fact]
    public void ARunStoredAtItsSecondWaveIsOfferedOnTheResumeScreenAtTheNextStart()
    {
        var shot = SmokeShots.NewShot(output, "battle-resume");
        var data = SeedWaveTwoRun();

        // What the first stage opened is announced over the resume screen; "Close" dismisses it.
        var (code, log) = DesktopProcess.Run(Timeout, "--tap", "Continue", "--tap", "Close", "--until", "Resume", "--frames", "20000",
            "--screenshot", shot, "--data-dir", data);

        Assert.True(code == 0, log);
        Assert.DoesNotContain("[Error]", log);
        Assert.Contains("TapScript: tapped Continue", log);
        Assert.Contains("TapScript: reached Resume", log);
        SmokeShots.AssertWindowSizedAndNotOneColour(shot);
    }
}
