using Game.Modes.Arena;
using Xunit.Abstractions;

namespace Game.Tests.Desktop;

/// <summary>
/// The arena ladder, its battle entry, the gem skip's question and the piggy bank in the real window against a server
/// of the test: a signed-in player past stage 6 who passed stages 1 to 7 in an earlier arena season, with 3 tickets
/// and 1000 gems, every feature announced.
/// </summary>
public sealed class ArenaSmokeTests(ITestOutputHelper output) : ServerWindowRun(output)
{
    [Theory]
    // The daily login is opened and closed first: by then the arena's document has come from the server.
    [InlineData("arena", new[] { "DailyLogin", "CloseDailyLogin", ArenaHomeButtonTemplate.Name }, 600)]
    [InlineData("arena-entry", new[] { "DailyLogin", "CloseDailyLogin", ArenaHomeButtonTemplate.Name, "Stage1" }, 600)]
    [InlineData("arena-battle", new[] { "DailyLogin", "CloseDailyLogin", ArenaHomeButtonTemplate.Name, "Stage1", ArenaOutpostTemplate.GoName }, 1000)]
    [InlineData("arena-skip", new[] { "DailyLogin", "CloseDailyLogin", ArenaHomeButtonTemplate.Name, ArenaTemplate.SkipGemName }, 600)]
    [InlineData("arena-piggy", new[] { "DailyLogin", "CloseDailyLogin", ArenaHomeButtonTemplate.Name, ArenaTemplate.PiggyBankName }, 600)]
    public void TheArenaScreensDrawIntoWindowSizedScreenshots(string name, string[] taps, int frames)
    {
        var shot = SmokeShots.NewShot(output, name);
        var data = ArenaPlayers.SignedIn(server);
        try
        {
            var args = new List<string> { "--tap", "Continue" };
            foreach (var tap in taps) args.AddRange(["--tap", tap]);
            args.AddRange(["--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--screenshot", shot, "--server", server.Address, "--data-dir", data]);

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
