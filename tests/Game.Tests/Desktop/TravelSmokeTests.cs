/*
 * Runs the desktop program on a seeded save folder, lets scripted taps lead from the splash to the
 * travel screen, and judges the run by its exit code, its log and the saved screenshot. The save
 * folder is made before the try block and deleted in its finally, so a failed assertion does not
 * leave it behind.
 */
using Xunit.Abstractions;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Desktop;

/// <summary>The travel screen from home's button in the real window, and a run started from it.</summary>
public sealed class TravelSmokeTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(180);
    private readonly ITestOutputHelper output;

    public TravelSmokeTests(ITestOutputHelper output) => this.output = output;

    /// <summary>A player past stage 6 with 30 energy, every feature announced and the tutorial done.</summary>
    private static string Seed() => SeededPlayers.Stored(6, static resource => resource.SetCurrency(MoneyTypes.Energy, 30));

    [Theory]
    [InlineData("travel", new[] { "Travel" }, 600)]
    [InlineData("replay", new[] { "Travel", "RewardItem_6", "Start" }, 900)]
    public void TheTravelScreenDrawsIntoAWindowSizedScreenshot(string name, string[] taps, int frames)
    {
        var shot = SmokeShots.NewShot(output, name);
        var data = Seed();
        try
        {
            var args = new List<string> { "--tap", "Continue" };
            // Array order is tap order: the replay row gives Continue, Travel, RewardItem_6,
            // Start.
            foreach (var tap in taps) args.AddRange(["--tap", tap]);
            args.AddRange(["--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--screenshot", shot, "--data-dir", data]);

            var (code, log) = DesktopProcess.Run(Timeout, [.. args]);

            Assert.True(code == 0, log);
            Assert.DoesNotContain("[Error]", log);
            // An exit code of zero does not show that a button was found, so each tap must also
            // appear in the log.
            foreach (var tap in taps) Assert.Contains("TapScript: tapped " + tap, log);
            SmokeShots.AssertWindowSizedAndNotOneColour(shot);
        }
        finally
        {
            TempFolder.Delete(data);
        }
    }
}
