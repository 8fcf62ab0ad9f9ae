using Xunit.Abstractions;

namespace Game.Tests.Desktop;

/// <summary>The game in the real window on a fresh data folder: the ready splash, then Continue, the first battle and back home by taps.</summary>
/// <remarks>
/// A fresh account's first battle waits under its tutorial message for the player's first press. The runs that tap on
/// press through it with their first tap; those that watch the battle run start from a new account whose first
/// battle tutorial is already passed.
/// </remarks>
public sealed class BootHomeSmokeTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(120);
    // Under the test host's five quiet minutes, so a capture that never sees its button fails on its own.
    private static readonly TimeSpan LongTimeout = TimeSpan.FromSeconds(240);
    private readonly ITestOutputHelper output;

    public BootHomeSmokeTests(ITestOutputHelper output) => this.output = output;

    private string Shot(string name) => SmokeShots.NewShot(output, name);

    [Fact]
    public void TheSplashBootsToContinue()
    {
        var shot = Shot("splash-ready");
        var (code, log) = DesktopProcess.Run(Timeout, "--frames", "240", "--screenshot", shot, "--data-dir", DesktopProcess.NewTempFolder());

        Assert.True(code == 0, log);
        Assert.DoesNotContain("[Error]", log);
        Assert.Contains("QuestManager.ActiveQuest", log);
        SmokeShots.AssertWindowSizedAndNotOneColour(shot);
    }

    [Fact]
    public void ContinueLeadsAFreshPlayerIntoTheFirstBattleAndGivingUpLeadsBack()
    {
        var shot = Shot("home");
        // Home's "Play" ends the run as soon as it is back, however many frames a busy machine takes to get there.
        var (code, log) = DesktopProcess.Run(LongTimeout, "--tap", "Continue", "--tap", "Pause", "--tap", "GiveUp", "--tap", "ConfirmQuit", "--until", "Play",
            "--frames", "20000", "--screenshot", shot, "--data-dir", DesktopProcess.NewTempFolder());

        Assert.True(code == 0, log);
        Assert.DoesNotContain("[Error]", log);
        Assert.Contains("TapScript: tapped Continue", log);
        Assert.Contains("TapScript: tapped Pause", log);
        Assert.Contains("TapScript: tapped GiveUp", log);
        Assert.Contains("TapScript: tapped ConfirmQuit", log);
        Assert.Contains("TapScript: reached Play", log);
        SmokeShots.AssertWindowSizedAndNotOneColour(shot);
    }

    [Fact]
    public void AFreshPlayersFirstLevelUpWaitsForATapOnItsCards()
    {
        var shot = Shot("levelup");
        // The level-up comes after a number of seconds, not of frames: the capture waits for its first card, the frames
        // are only the limit (a hero standing still gets its gems when the wave ends and they all fly in, at the latest).
        var (code, log) = DesktopProcess.Run(LongTimeout, "--tap", "Continue", "--until", "Card0", "--frames", "20000", "--screenshot", shot,
            "--data-dir", DesktopProcess.NewFolderPastTheFirstBattleTutorial());

        Assert.True(code == 0, log);
        Assert.DoesNotContain("[Error]", log);
        Assert.Contains("TapScript: reached Card0", log);
        Assert.Contains("Screenshot saved to", log);
        SmokeShots.AssertWindowSizedAndNotOneColour(shot);
    }

    [Fact]
    public void TappingTheFirstCardCarriesTheFirstBattleOn()
    {
        var shot = Shot("levelup-chosen");
        var (code, log) = DesktopProcess.Run(LongTimeout, "--tap", "Continue", "--tap", "Card0", "--until", "Pause", "--frames", "20000", "--screenshot", shot,
            "--data-dir", DesktopProcess.NewFolderPastTheFirstBattleTutorial());

        Assert.True(code == 0, log);
        Assert.DoesNotContain("[Error]", log);
        Assert.Contains("TapScript: tapped Card0", log);
        Assert.Contains("TapScript: reached Pause", log);
        SmokeShots.AssertWindowSizedAndNotOneColour(shot);
    }

    [Fact]
    public void ContinueShowsAFreshPlayersFirstBattleWithItsHero()
    {
        var shot = Shot("battle");
        var (code, log) = DesktopProcess.Run(Timeout, "--tap", "Continue", "--frames", "600", "--screenshot", shot,
            "--data-dir", DesktopProcess.NewFolderPastTheFirstBattleTutorial());

        Assert.True(code == 0, log);
        Assert.DoesNotContain("[Error]", log);
        Assert.Contains("TapScript: tapped Continue", log);
        SmokeShots.AssertWindowSizedAndNotOneColour(shot);
    }

    [Fact]
    public void NineHundredFramesIntoTheFirstBattleTheWindowStillDrawsItWithoutAnError()
    {
        var shot = Shot("shots");
        var (code, log) = DesktopProcess.Run(Timeout, "--tap", "Continue", "--frames", "900", "--screenshot", shot,
            "--data-dir", DesktopProcess.NewFolderPastTheFirstBattleTutorial());

        Assert.True(code == 0, log);
        Assert.DoesNotContain("[Error]", log);
        SmokeShots.AssertWindowSizedAndNotOneColour(shot);
    }
}
