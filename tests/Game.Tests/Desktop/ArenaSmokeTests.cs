using Game.Battle.Hud;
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
    [InlineData("arena", new[] { "DailyLogin", "CloseDailyLogin", ArenaHomeButtonTemplate.Name })]
    [InlineData("arena-entry", new[] { "DailyLogin", "CloseDailyLogin", ArenaHomeButtonTemplate.Name, "Stage1" })]
    [InlineData("arena-battle", new[] { "DailyLogin", "CloseDailyLogin", ArenaHomeButtonTemplate.Name, "Stage1", ArenaOutpostTemplate.GoName })]
    [InlineData("arena-skip", new[] { "DailyLogin", "CloseDailyLogin", ArenaHomeButtonTemplate.Name, ArenaTemplate.SkipGemName })]
    [InlineData("arena-piggy", new[] { "DailyLogin", "CloseDailyLogin", ArenaHomeButtonTemplate.Name, ArenaTemplate.PiggyBankName })]
    public void TheArenaScreensDrawIntoWindowSizedScreenshots(string name, string[] taps) =>
        CaptureAfterTaps(name, ArenaPlayers.SignedIn(server), taps, 0, taps[^1] == ArenaOutpostTemplate.GoName ? BattleScreenTemplate.PauseButtonName : null);
}
