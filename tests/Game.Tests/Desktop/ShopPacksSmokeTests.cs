/*
 * Seeds a player past stage 6 with 500 gems through SeededPlayers.Stored, runs the desktop program
 * on that folder with taps on Continue and Shop, and checks the exit code, the log and the
 * screenshot.
 */
using Game.Data.Saves;
using Xunit.Abstractions;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Desktop;

/// <summary>The shop with its chapter packs and speed boost entry, in the real window.</summary>
public sealed class ShopPacksSmokeTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(150);
    private readonly ITestOutputHelper output;

    public ShopPacksSmokeTests(ITestOutputHelper output) => this.output = output;

    [Fact]
    public void TheShopDrawsItsChapterAndSpeedPacks()
    {
        var shot = SmokeShots.NewShot(output, "shop-packs");
        var data = SeededPlayers.Stored(6, static resource => resource.SetCurrency(MoneyTypes.Gem, 500));

        var (code, log) = DesktopProcess.Run(Timeout, ["--tap", "Continue", "--tap", "Shop", "--frames", "600", "--screenshot", shot, "--data-dir", data]);

        Assert.True(code == 0, log);
        Assert.DoesNotContain("[Error]", log);
        // The picture check would also pass on another colourful screen, so the log has to prove
        // the Shop tap.
        Assert.Contains("TapScript: tapped Shop", log);
        SmokeShots.AssertWindowSizedAndNotOneColour(shot);
    }
}
