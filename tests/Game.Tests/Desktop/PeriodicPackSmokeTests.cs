/*
 * Runs the game in a child process once per capture, on a save seeded for that run, with scripted
 * taps opening the pack screen, then judges it by exit code, log and screenshot.
 */
using Game.Data.Saves;
using Xunit.Abstractions;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Desktop;

/// <summary>The daily, weekly and monthly pack screen opened from home, in the real window.</summary>
public sealed class PeriodicPackSmokeTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(150);
    private readonly ITestOutputHelper output;

    public PeriodicPackSmokeTests(ITestOutputHelper output) => this.output = output;

    /// <summary>Past stage 6, so no offer shows itself at home; every feature announced.</summary>
    private static string Seed() => SeededPlayers.Stored(6, static resource => resource.SetCurrency(MoneyTypes.Gem, 500));

    public static TheoryData<string, string[]> Captures => new()
    {
        { "dwm", ["--tap", "Continue", "--tap", "DailyWeeklyMonthly", "--frames", "600"] },
        { "dwm-weekly", ["--tap", "Continue", "--tap", "DailyWeeklyMonthly", "--tap", "DwmTab1", "--frames", "600"] },
    };

    [Theory]
    [MemberData(nameof(Captures))]
    public void ThePeriodicPackScreenDrawsFromHome(string name, string[] taps)
    {
        var shot = SmokeShots.NewShot(output, name);
        var data = Seed();

        var (code, log) = DesktopProcess.Run(Timeout, [.. taps, "--screenshot", shot, "--data-dir", data]);

        Assert.True(code == 0, log);
        Assert.DoesNotContain("[Error]", log);
        // Each capture ends with a tap name, --frames and 600, so the third item from the end is
        // the last tap: DwmTab1 for dwm-weekly. A new capture has to keep that ending.
        Assert.Contains("TapScript: tapped " + taps[^3], log);
        SmokeShots.AssertWindowSizedAndNotOneColour(shot);
    }
}
