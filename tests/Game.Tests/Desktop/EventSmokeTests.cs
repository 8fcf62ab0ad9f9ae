using Xunit.Abstractions;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Desktop;

/// <summary>Home's event column and the event screens in the real window, on a player seeded by the game's own save code.</summary>
public sealed class EventSmokeTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(150);
    private readonly ITestOutputHelper output;

    public EventSmokeTests(ITestOutputHelper output) => this.output = output;

    /// <summary>A player past stage 6 with 1000 gems and heroes 1 and 2, every feature announced.</summary>
    private static string Seed() => SeededPlayers.Stored(6, static resource =>
    {
        resource.SetCurrency(MoneyTypes.Gem, 1000);
        resource.AddHero(1);
        resource.AddHero(2);
    });

    [Theory]
    [InlineData("events", new string[0], 600)]
    public void TheEventScreensDrawIntoWindowSizedScreenshots(string name, string[] taps, int frames)
    {
        var shot = SmokeShots.NewShot(output, name);
        var data = Seed();
        try
        {
            var args = new List<string> { "--tap", "Continue" };
            foreach (var tap in taps) args.AddRange(["--tap", tap]);
            args.AddRange(["--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--screenshot", shot, "--data-dir", data]);

            var (code, log) = DesktopProcess.Run(Timeout, [.. args]);

            Assert.True(code == 0, log);
            Assert.DoesNotContain("[Error]", log);
            foreach (var tap in taps) Assert.Contains("TapScript: tapped " + tap, log);
            SmokeShots.AssertWindowSizedAndNotOneColour(shot);
        }
        finally
        {
            TempFolder.Delete(data);
        }
    }
}
