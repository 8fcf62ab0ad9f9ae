using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Online;
using Game.Battle.Hud;
using Game.Modes.Adventure;
using Xunit.Abstractions;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Desktop;

/// <summary>
/// The adventure in the real window against a server of the test that seeds the adventure event: a signed-in player past
/// stage 6 with two tickets, 500 gems and a potion, every feature announced.
/// </summary>
public sealed class AdventureSmokeTests(ITestOutputHelper output) : ServerWindowRun(output)
{
    private string SignedInFolder(Action? more = null)
    {
        string email = $"adventure-{Guid.NewGuid():N}@test.local";
        var (data, id) = Game.Tests.Desktop.SignedInFolder.Make(server, email, static resource =>
        {
            resource.SetCurrency(MoneyTypes.Gem, 500);
            resource.SetCurrency(MoneyTypes.TicketAdventure, 2);
            RewardsService.ReceiveAReward(new ItemResource(ResourceTypes.Item, 200, 1), PurchaseType.Free);
        }, more);
        return data;
    }

    /// <summary>As <see cref="SignedInFolder()"/>, with the board of the seeded event already climbed to row <paramref name="highest"/>
    /// (the battle on the right of row 27 won when that is the row below).</summary>
    private string SignedInFolderAtRow(int highest)
    {
        string email = $"adventure-{Guid.NewGuid():N}@test.local";
        var (data, _) = Game.Tests.Desktop.SignedInFolder.Make(server, email, static resource =>
        {
            resource.SetCurrency(MoneyTypes.Gem, 500);
            resource.SetCurrency(MoneyTypes.TicketAdventure, 2);
        }, () =>
        {
            var adventure = PlayerDataManager.AdventureMode;
            adventure.dataBase.EventId = "Adventure-1";
            adventure.dataBase.HighestOrder = highest;
            if (highest == 28) adventure.dataBase.BattleOrderPass[27] = 44;
            adventure.Save();
        });
        return data;
    }

    [Theory]
    [InlineData("adventure-shrine", 6, new[] { "Adventure", "Slot6_1" })]
    [InlineData("adventure-shop", 9, new[] { "Adventure", "Slot9_1" })]
    [InlineData("adventure-hero", 15, new[] { "Adventure", "Slot15_1" })]
    [InlineData("adventure-chest", 28, new[] { "Adventure", "Slot28_1" })]
    [InlineData("adventure-gate", 12, new[] { "Adventure", "Slot12_1", "Unlock" })]
    [InlineData("adventure-gate-speed-up", 12, new[] { "Adventure", "Slot12_1", "Unlock", "SpeedUp" })]
    [InlineData("adventure-shrine-overview", 19, new[] { "Adventure", "Shrines" })]
    public void TheBoardsStepScreensDrawIntoWindowSizedScreenshots(string name, int highest, string[] taps) =>
        CaptureAfterTaps(name, SignedInFolderAtRow(highest), taps, 0, taps[^1] == AdventureGateTemplate.UnlockName ? AdventureGateTemplate.SpeedUpName : null);

    // Past the season hero's row (15) of the seeded event, so the board offers the hero's shard pack.
    private static void PastTheHeroRow()
    {
        var adventure = Game.Modes.Adventure.AdventureManager.Module!;
        adventure.dataBase.EventId = "Adventure-1";
        adventure.dataBase.HighestOrder = 16;
        adventure.dataBase.LastTimeRestoreTicket = Game.Core.Time.TimeManager.GetNow();
        adventure.Save();
    }

    [Fact]
    public void TheSeasonHerosShardPackOfferDrawsFromTheBoard() =>
        CaptureAfterTaps("adventure-shard-pack", SignedInFolder(PastTheHeroRow), ["Adventure", "AdventureShardPack"], 0);

    [Theory]
    [InlineData("adventure-board", new[] { "Adventure" }, 600)]
    [InlineData("adventure-outpost", new[] { "Adventure", "Slot2_0" }, 600)]
    [InlineData("adventure-battle", new[] { "Adventure", "Slot2_0", "Go" }, 900)]
    [InlineData("adventure-pass", new[] { "Adventure", "Pass" }, 600)]
    [InlineData("adventure-potions", new[] { "Adventure", "Potions" }, 600)]
    [InlineData("adventure-introduction", new[] { "Adventure", "HeroInfo" }, 600)]
    [InlineData("adventure-potion-panel", new[] { "Adventure", "Slot2_0", "Go", "PotionTotal" }, 1000)]
    public void TheAdventureDrawsIntoWindowSizedScreenshots(string name, string[] taps, int frames) =>
        CaptureAfterTaps(name, SignedInFolder(), taps, frames, taps[^1] == AdventureOutpostTemplate.GoName ? BattleScreenTemplate.PauseButtonName : null);
}
