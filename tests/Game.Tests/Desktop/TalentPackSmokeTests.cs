/*
 * Runs the desktop program once for each talent pack link, on a player past stage 6 with 5000
 * coins, going through Continue and Talent to the link, and checks the exit code, the log and the
 * screenshot.
 */
using Xunit.Abstractions;

namespace Game.Tests.Desktop;

/// <summary>The two talent pack screens opened from the talent screen's links, in the real window.</summary>
public sealed class TalentPackSmokeTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(150);
    private readonly ITestOutputHelper output;

    public TalentPackSmokeTests(ITestOutputHelper output) => this.output = output;

    [Theory]
    [InlineData("talent-random-pack", "TalentRandomPack")]
    [InlineData("talent-boost", "TalentBoost")]
    public void ThePackScreensDrawFromTheTalentScreen(string name, string link)
    {
        var shot = SmokeShots.NewShot(output, name);

        // The player is seeded while the arguments are evaluated, so after NewShot's display check
        // and before the program starts.
        var (code, log) = DesktopProcess.Run(Timeout, ["--tap", "Continue", "--tap", "Talent", "--tap", link, "--frames", "600", "--screenshot", shot, "--data-dir", SeededPlayers.Stored(6, static resource => resource.SetCurrency(Game.Core.Util.EnumBase.MoneyTypes.Coin, 5000))]);

        Assert.True(code == 0, log);
        Assert.DoesNotContain("[Error]", log);
        Assert.Contains("TapScript: tapped " + link, log);
        SmokeShots.AssertWindowSizedAndNotOneColour(shot);
    }
}
