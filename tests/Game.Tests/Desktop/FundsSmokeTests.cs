using Game.Core.Time;
using Game.Data.Saves;
using Game.Economy.Packs.Duration;
using Xunit.Abstractions;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Desktop;

/// <summary>The growth funds, a fund bought in the store dialog, and the duration packs, in the real window.</summary>
public sealed class FundsSmokeTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(150);
    private readonly ITestOutputHelper output;

    public FundsSmokeTests(ITestOutputHelper output) => this.output = output;

    /// <summary>Past stage 6, so no offer shows itself at home; every feature announced; the energy card bought two days ago.</summary>
    private static string Seed() => SeededPlayers.Stored(6, static resource =>
    {
        resource.SetCurrency(MoneyTypes.Gem, 500);
        long bought = TimeManager.GetNow() - 2 * 86400L;
        var packs = PlayerDataManager.DurationPack.dataBase.PackInfo ??= new();
        packs[2] = new DurationPackDataModel { PurchaseTime = bought, ExpiredTime = bought + 30 * 86400L };
    });

    public static TheoryData<string, string[]> Captures => new()
    {
        { "funds", ["--tap", "Continue", "--tap", "GrowthFund", "--frames", "900"] },
        { "funds-premium", ["--tap", "Continue", "--tap", "GrowthFund", "--tap", "FundBuy", "--tap", "StoreBuy", "--frames", "600"] },
        { "duration", ["--tap", "Continue", "--tap", "DurationPack", "--frames", "900"] },
    };

    [Theory]
    [MemberData(nameof(Captures))]
    public void TheFundAndPackScreensDrawFromHome(string name, string[] taps)
    {
        var shot = SmokeShots.NewShot(output, name);
        var data = Seed();

        var (code, log) = DesktopProcess.Run(Timeout, [.. taps, "--screenshot", shot, "--data-dir", data]);

        Assert.True(code == 0, log);
        Assert.DoesNotContain("[Error]", log);
        Assert.Contains("TapScript: tapped " + taps[^3], log);
        SmokeShots.AssertWindowSizedAndNotOneColour(shot);
    }
}
