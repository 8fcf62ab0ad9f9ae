/*
 * Drives the shard pack's show check by moving the board row and a fake clock, so the window's
 * timing can be followed to the second. CanShowShardPack both answers and stamps
 * ShardPackLastTimeShow when it opens a window, so the order of clock steps and calls matters.
 */
using Game.Data.Config;
using Game.Data.Config.Features.AdventureMode;
using Game.Economy.Shop;
using Game.Modes.Adventure;
using static Game.Tests.Modes.Adventure.AdventureFixture;

namespace Game.Tests.Modes.Adventure;

/// <summary>The season hero's shard-pack window on the game clock: 60 minutes once the hero row (15) is passed, then again 24 hours after that start.</summary>
public sealed class AdventureShardPackTests : IDisposable
{
    private readonly AdventureFixture t = new();

    public void Dispose() => t.Dispose();

    [Fact]
    public void TheOfferOpensAfterTheHeroRowForItsDurationThenWaitsForItsDelayAndEndsOnceBought()
    {
        AdventureManager.SetHighestOrder(15);
        Assert.False(AdventureManager.CanShowShardPack());

        AdventureManager.SetHighestOrder(16);
        // The 5000 seconds exceed the 60-minute window, yet the pack still shows 59 minutes later:
        // the window runs from the first check, not from the row change.
        t.Host.Clock.AdvanceSeconds(5000);
        Assert.True(AdventureManager.CanShowShardPack());
        long start = Saved.ShardPackLastTimeShow;
        t.Host.Clock.AdvanceSeconds(59 * 60);
        Assert.True(AdventureManager.CanShowShardPack());
        t.Host.Clock.AdvanceSeconds(2 * 60);
        Assert.False(AdventureManager.CanShowShardPack());
        t.Host.Clock.AdvanceSeconds(22 * 3600);
        Assert.False(AdventureManager.CanShowShardPack());
        Assert.Equal(start, Saved.ShardPackLastTimeShow);

        t.Host.Clock.AdvanceSeconds(3600);
        Assert.True(AdventureManager.CanShowShardPack());
        // The new stamp is the time of the reopening check: 61 minutes + 22 h + 1 h after the
        // start is 24 h and 60 s.
        Assert.Equal(start + 24 * 3600 + 60, Saved.ShardPackLastTimeShow);

        ShopService.BuyPack(DataManager.Get<AdventureShardPackCollection>()!.GetPackByHeroId(4)!.ProductId);
        Assert.False(AdventureManager.CanShowShardPack());
    }
}
