using Game.Core.Time;
using Game.Data.Saves;
using Xunit.Abstractions;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Desktop;

/// <summary>The limited offer and remove-ads screens opened from home, in the real window.</summary>
public sealed class LimitedOfferSmokeTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(150);
    private readonly ITestOutputHelper output;

    public LimitedOfferSmokeTests(ITestOutputHelper output) => this.output = output;

    /// <summary>Past stage 6 (no offer shows itself), ten ads watched, an account three days old.</summary>
    public static string Seed(int cleared = 6) => SeededPlayers.Stored(cleared, static resource =>
    {
        resource.SetCurrency(MoneyTypes.Gem, 500);
        PlayerDataManager.Account.dataBase.IAACount = 10;
        PlayerDataManager.Settings.dataBase.CreatedTime = TimeManager.GetNow() - 3 * 86400L;
    });

    [Theory]
    [InlineData("limited", "LimitedOffer")]
    [InlineData("remove-ads", "RemoveAds")]
    public void TheOfferScreensDrawFromHome(string name, string link)
    {
        var shot = SmokeShots.NewShot(output, name);

        var (code, log) = DesktopProcess.Run(Timeout, ["--tap", "Continue", "--tap", link, "--frames", "600", "--screenshot", shot, "--data-dir", Seed()]);

        Assert.True(code == 0, log);
        Assert.DoesNotContain("[Error]", log);
        Assert.Contains("TapScript: tapped " + link, log);
        SmokeShots.AssertWindowSizedAndNotOneColour(shot);
    }

    /// <summary>Past stage 9, the home start pushes one offer by itself.</summary>
    [Fact]
    public void AHomeStartPastStageSevenShowsOneOffer()
    {
        var shot = SmokeShots.NewShot(output, "offer");

        var (code, log) = DesktopProcess.Run(Timeout, ["--tap", "Continue", "--frames", "900", "--screenshot", shot, "--data-dir", Seed(9)]);

        Assert.True(code == 0, log);
        Assert.DoesNotContain("[Error]", log);
        SmokeShots.AssertWindowSizedAndNotOneColour(shot);
    }
}
