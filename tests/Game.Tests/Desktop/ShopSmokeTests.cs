using Game.Data.Saves;
using Xunit.Abstractions;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Desktop;

/// <summary>The shop in the real window, reached by taps from the splash: the list, a store purchase's dialog and a ladder step's ad.</summary>
public sealed class ShopSmokeTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(150);
    private readonly ITestOutputHelper output;

    public ShopSmokeTests(ITestOutputHelper output) => this.output = output;

    /// <summary>A player past stage 4 with 500 gems, every feature announced and the tutorial done, so nothing covers the taps.</summary>
    private static string Seed() => SeededPlayers.Stored(4, static resource =>
    {
        resource.SetCurrency(MoneyTypes.Gem, 500);
        resource.SetCurrency(MoneyTypes.Energy, 2);
    });

    [Theory]
    [InlineData("shop", "", "")]
    [InlineData("store", "BuyGem2", "StoreBuy")]
    [InlineData("ad", "FreeReward1", "AdClose")]
    public void TheShopDrawsIntoWindowSizedScreenshots(string name, string tap, string until)
    {
        var shot = SmokeShots.NewShot(output, name);
        var args = new List<string> { "--tap", "Continue", "--tap", "Shop" };
        if (tap.Length > 0) args.AddRange(["--tap", tap]);
        // The dialog and the ad's countdown are shot as soon as their buttons can be pressed, so the ad is still counting.
        if (until.Length > 0) args.AddRange(["--until", until]);
        args.AddRange(["--frames", "1500", "--screenshot", shot, "--data-dir", Seed()]);

        var (code, log) = DesktopProcess.Run(Timeout, [.. args]);

        Assert.True(code == 0, log);
        Assert.DoesNotContain("[Error]", log);
        Assert.Contains("TapScript: tapped Shop", log);
        if (tap.Length > 0) Assert.Contains("TapScript: tapped " + tap, log);
        if (until.Length > 0) Assert.Contains("TapScript: reached " + until, log);
        SmokeShots.AssertWindowSizedAndNotOneColour(shot);
    }
}
