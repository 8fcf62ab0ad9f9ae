/*
 * Feeds event documents to the event check and compares the saved state before and after. Open
 * sets a document with an event id and a line of five integers: the season hero, then the battle,
 * shop, shrine and chest templates. The id decides the outcome: a different one resets the
 * progress, the same one keeps it. Values that cannot be read stop the check before either
 * happens.
 */
using Game.Core.Time;
using Game.Data.Config;
using Game.Data.Config.Features.AdventureMode;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Economy.Shop;
using Game.Modes.Adventure;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Modes.Adventure.AdventureFixture;

namespace Game.Tests.Modes.Adventure;

/// <summary>The event check: a new event starts the board afresh, the same one only reads its statics, and a bad document changes nothing.</summary>
public sealed class AdventureValidationTests : IDisposable
{
    private readonly AdventureFixture t = new();

    public void Dispose() => t.Dispose();

    private static string ShardPackProduct => DataManager.Get<AdventureShardPackCollection>()!.GetPackByHeroId(4)!.ProductId;

    [Fact]
    public void ANewEventGivesThreeTicketsRowTwoAndClearsLastEventsPotionsAndShardPack()
    {
        // Everything the reset should clear is first given a value that differs from the fresh
        // one, tickets included: they start at 0, so the 3 found later must come from the new
        // event.
        Saved.HighestOrder = 9;
        Saved.GoldPass = true;
        Saved.ShrineOwned.Add(3);
        Give(new ItemResource(ResourceTypes.Item, 200, 2));
        Give(new ItemResource(ResourceTypes.Item, 202, 1));
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.TicketAdventure, 0);
        ShopService.BuyPack(ShardPackProduct);

        Open("adv-2", "5,1,1,1,1");

        Assert.Equal(("adv-2", 2, false, 0), (Saved.EventId, Saved.HighestOrder, Saved.GoldPass, Saved.ShrineOwned.Count));
        Assert.Equal((3L, 0L, 0L), (Held(MoneyTypes.TicketAdventure), Items(200), Items(202)));
        Assert.False(ShopService.IsBuyPack(ShardPackProduct));
        // The restore time starts at now, so the first daily ticket is due on the next date and
        // not at once on top of the three.
        Assert.Equal((5, 5, TimeManager.GetNow(), 0L), (AdventureManager.HeroOfEvent, Saved.HeroIdCurrentSeason, Saved.LastTimeRestoreTicket, Saved.ShardPackLastTimeShow));
        Assert.Equal(2, Stored.HighestOrder);
        Assert.True(AdventureManager.IsEventReady);
    }

    [Fact]
    public void TheSameEventAgainOnlyReadsItsTemplatesAndHeroAndRegistersTheDailyRestoreOnce()
    {
        Saved.HighestOrder = 7;
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.TicketAdventure, 1);

        Open(EventId, "6,2,3,4,5");
        Open(EventId, "6,2,3,4,5");

        Assert.Equal((7, 1L), (Saved.HighestOrder, Held(MoneyTypes.TicketAdventure)));
        Assert.Equal((6, 2, 3, 4, 5), (AdventureManager.HeroOfEvent, AdventureManager.BattleTemplateId, AdventureManager.ShopTemplateId,
            AdventureManager.ShrineTemplateId, AdventureManager.ChestTemplateId));

        // One restore at the next midnight, however often the event was checked.
        TimeManager.Init();
        t.Host.Host.Step();
        // One second past midnight is enough to cross into the next day. Starting from 1 ticket, a
        // single restore gives 2; since the cap is 3, a second one would still be visible.
        t.Host.Clock.AdvanceSeconds(TimeManager.GetRemainingTimeToNextDay() + 1);
        t.Host.Host.Step(2);
        Assert.Equal(2L, Held(MoneyTypes.TicketAdventure));
    }

    /// <summary>
    /// Four values, a letter among five and no values at all take the same path: the error is
    /// logged, the adventure is not ready, and the old event id and row 5 remain.
    /// </summary>
    [Theory]
    [InlineData("4,1,1,1")]
    [InlineData("4,x,1,1,1")]
    [InlineData("")]
    public void AMalformedDocumentIsLoggedAndKeepsTheAdventureClosedWithItsData(string values)
    {
        Saved.HighestOrder = 5;
        Open("adv-3", values);

        Assert.False(AdventureManager.IsEventReady);
        Assert.Equal((EventId, 5), (Saved.EventId, Saved.HighestOrder));
        Assert.True(t.Host.Log.Contains("not five integers"));
        // Entering is refused with a toast, so the player is told why nothing opens.
        Assert.False(AdventureManager.EnsureEvent());
        Assert.Contains(AdventureManager.LoadFailedKey, t.Host.Toasts.Shown);
    }

    [Fact]
    public void TheStoredPayloadIsReadBackUnderItsOwnTypeName()
    {
        Saved.BattleOrderPass[2] = 3;
        Saved.ShopPurchased[301] = [1];
        PlayerDataManager.AdventureMode.Save();

        // A new module loads the entry by itself, so the values must come from the store and not
        // from the instance that saved them.
        var module = new AdventureManager();
        module.Load();

        Assert.Equal((3, 1, EventId), (module.dataBase.BattleOrderPass[2], module.dataBase.ShopPurchased[301][0], module.dataBase.EventId));
        // No reason set means that the entry was accepted as readable and not put aside.
        Assert.Null(module.EntryKeptAsideReason);
    }

    [Fact]
    public void TheCheatResetStartsTheSameEventAfresh()
    {
        Saved.HighestOrder = 12;
        // The event id stays the same, which in a normal check would keep row 12; the reset goes
        // back to row 2 regardless.
        AdventureManager.ResetEvent();
        Assert.Equal((EventId, 2), (Saved.EventId, Saved.HighestOrder));
    }
}
