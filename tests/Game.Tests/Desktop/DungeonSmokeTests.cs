using Game.Modes.Dungeon;
using Xunit.Abstractions;

namespace Game.Tests.Desktop;

/// <summary>
/// The dungeon screen, a tier's claim, the league's board, the league preview and the offer pack in the real window
/// against a server of the test holding the player's league-5 row and four other players' rows.
/// </summary>
public sealed class DungeonSmokeTests(ITestOutputHelper output) : ServerWindowRun(output)
{
    [Theory]
    // The daily login is opened and closed first: by then the dungeon's document has come from the server.
    [InlineData("dungeon", new[] { "DailyLogin", "CloseDailyLogin", DungeonTemplate.HomeButton })]
    [InlineData("dungeon-claim", new[] { "DailyLogin", "CloseDailyLogin", DungeonTemplate.HomeButton, DungeonTemplate.ClaimPrefix + "0" })]
    [InlineData("dungeon-ranking", new[] { "DailyLogin", "CloseDailyLogin", DungeonTemplate.HomeButton, DungeonTemplate.Ranking })]
    [InlineData("dungeon-leagues", new[] { "DailyLogin", "CloseDailyLogin", DungeonTemplate.HomeButton, DungeonTemplate.Leagues })]
    [InlineData("dungeon-offer", new[] { "DailyLogin", "CloseDailyLogin", DungeonTemplate.HomeButton, DungeonTemplate.OfferPack })]
    public void TheDungeonScreensDrawIntoWindowSizedScreenshots(string name, string[] taps) =>
        CaptureAfterTaps(name, DungeonPlayers.SignedIn(server), taps, 0);
}
