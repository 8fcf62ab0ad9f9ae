using Game.Data.Saves;
using Xunit.Abstractions;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Desktop;

/// <summary>The newbie pack bought from home and its first day claimed, in the real window.</summary>
public sealed class NewbiePackSmokeTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(150);
    private readonly ITestOutputHelper output;

    public NewbiePackSmokeTests(ITestOutputHelper output) => this.output = output;

    // The store's purchase is checked by the server: the run waits for the day's reward popup however busy the machine.
    [Fact]
    public void ThePackIsBoughtAndItsFirstDayClaimedFromHome()
    {
        var shot = SmokeShots.NewShot(output, "newbie");
        var data = SeededPlayers.Stored(6, static resource => resource.SetCurrency(MoneyTypes.Gem, 500));
        string[] taps = ["--tap", "Continue", "--tap", "NewbiePack", "--tap", "BuyNewbie", "--tap", "StoreBuy", "--tap", "Cancel", "--tap", "Claim", "--tap", "NewbieDay1", "--frames", "20000", "--until", "Claim"];

        var (code, log) = DesktopProcess.Run(Timeout, [.. taps, "--screenshot", shot, "--data-dir", data]);

        Assert.True(code == 0, log);
        Assert.DoesNotContain("[Error]", log);
        Assert.Contains("TapScript: tapped NewbieDay1", log);
        SmokeShots.AssertWindowSizedAndNotOneColour(shot);
    }
}
