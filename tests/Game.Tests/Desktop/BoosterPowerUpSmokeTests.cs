/*
 * Each test starts the game as a separate process with a tap script and a data folder from its own
 * Seed call, then judges the run by exit code, log and screenshot. The two share no state beyond
 * the time limit and the output helper. The first stops at the booster screen, while the second
 * goes through it into battle.
 */
using Game.Data.Saves;
using Xunit.Abstractions;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Desktop;

/// <summary>Past stage 5, Play opens the booster screen in the real window, and its Play starts a battle whose item buttons fire.</summary>
public sealed class BoosterPowerUpSmokeTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(200);
    private readonly ITestOutputHelper output;

    public BoosterPowerUpSmokeTests(ITestOutputHelper output) => this.output = output;

    /// <summary>A player past stage 5 with energy and gems, every feature announced and the tutorial done.</summary>
    private static string Seed() => SeededPlayers.Stored(5, static resource =>
    {
        resource.SetCurrency(MoneyTypes.Energy, 30);
        resource.SetCurrency(MoneyTypes.Gem, 500);
    });

    [Fact]
    public void PlayOpensTheBoosterScreen()
    {
        var shot = SmokeShots.NewShot(output, "boosters");

        var (code, log) = DesktopProcess.Run(Timeout, "--tap", "Continue", "--tap", "Play", "--until", "BoosterPlay", "--frames", "400",
            "--screenshot", shot, "--data-dir", Seed());

        Assert.True(code == 0, log);
        // A logged error fails the test even when the process exits with 0.
        Assert.DoesNotContain("[Error]", log);
        Assert.Contains("TapScript: tapped Play", log);
        SmokeShots.AssertWindowSizedAndNotOneColour(shot);
    }

    [Fact]
    public void TheBoosterScreensPlayStartsABattleWhoseShockwaveButtonFires()
    {
        var shot = SmokeShots.NewShot(output, "battle-items");

        // Order matters in this script: Booster1 is picked before BoosterPlay leaves the screen,
        // and the wait for Pause holds back the PowerUpUse212 tap until the battle can be touched.
        var (code, log) = DesktopProcess.Run(Timeout, "--tap", "Continue", "--tap", "Play", "--tap", "Booster1", "--tap", "BoosterPlay",
            "--until", "Pause", "--tap", "PowerUpUse212", "--frames", "600", "--screenshot", shot, "--data-dir", Seed());

        Assert.True(code == 0, log);
        Assert.DoesNotContain("[Error]", log);
        Assert.Contains("TapScript: tapped BoosterPlay", log);
        Assert.Contains("TapScript: tapped PowerUpUse212", log);
        SmokeShots.AssertWindowSizedAndNotOneColour(shot);
    }
}
