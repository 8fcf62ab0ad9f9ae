using Game.Live.LuckySpin;
using Game.Shell.Home;
using Xunit.Abstractions;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Desktop;

/// <summary>The lucky spin in the real window, reached from home's feature list on a seeded player with 20 lucky-spin coins.</summary>
public sealed class LuckySpinSmokeTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(150);
    private readonly ITestOutputHelper output;

    public LuckySpinSmokeTests(ITestOutputHelper output) => this.output = output;

    // The wheel is shot once its ten-spin has stopped (touch comes back with the prizes' popup): mid-turn nothing can
    // be tapped, so no tap can mark that moment. The ladder is shot after its claim-all.
    [Theory]
    [InlineData("wheel", LuckySpinTemplate.Spin1ButtonName, new[] { HomeFeatureSideList.LuckySpinName, LuckySpinTemplate.Spin10ButtonName })]
    [InlineData("ladder", LuckySpinTemplate.LadderTabName, new[] { HomeFeatureSideList.LuckySpinName, LuckySpinTemplate.LadderTabName, LuckySpinTemplate.ClaimAllButtonName })]
    public void TheSpinAndTheLadderDrawIntoWindowSizedScreenshots(string name, string until, string[] taps)
    {
        var shot = SmokeShots.NewShot(output, name);
        var data = SeededPlayers.Stored(6, static resource => resource.SetCurrency(MoneyTypes.LuckySpinCoin, 20));
        try
        {
            var args = new List<string> { "--tap", "Continue" };
            foreach (var tap in taps) args.AddRange(["--tap", tap]);
            args.AddRange(["--until", until, "--frames", "3000", "--screenshot", shot, "--data-dir", data]);

            var (code, log) = DesktopProcess.Run(Timeout, [.. args]);

            Assert.True(code == 0, log);
            Assert.DoesNotContain("[Error]", log);
            foreach (var tap in taps) Assert.Contains("TapScript: tapped " + tap, log);
            Assert.Contains("TapScript: reached " + until, log);
            SmokeShots.AssertWindowSizedAndNotOneColour(shot);
        }
        finally
        {
            TempFolder.Delete(data);
        }
    }
}
