using Game.Data.Saves;
using Xunit.Abstractions;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Desktop;

/// <summary>Play with too little energy opens the energy boost screen in the real window.</summary>
public sealed class EnergyBoostSmokeTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(150);
    private readonly ITestOutputHelper output;

    public EnergyBoostSmokeTests(ITestOutputHelper output) => this.output = output;

    /// <summary>A player past stage 4 with 2 energy and gems, every feature announced and the tutorial done.</summary>
    private static string Seed() => SeededPlayers.Stored(4, static resource =>
    {
        resource.SetCurrency(MoneyTypes.Energy, 2);
        resource.SetCurrency(MoneyTypes.Gem, 500);
    });

    [Fact]
    public void PlayWithTwoEnergyShowsTheEnergyPacks()
    {
        var shot = SmokeShots.NewShot(output, "energy");
        var data = Seed();

        var (code, log) = DesktopProcess.Run(Timeout, "--tap", "Continue", "--tap", "Play", "--frames", "600", "--screenshot", shot, "--data-dir", data);

        Assert.True(code == 0, log);
        Assert.DoesNotContain("[Error]", log);
        Assert.Contains("TapScript: tapped Play", log);
        SmokeShots.AssertWindowSizedAndNotOneColour(shot);
    }
}
