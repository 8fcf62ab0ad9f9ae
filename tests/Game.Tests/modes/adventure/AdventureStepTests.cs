/*
 * Calls the board's steps directly on AdventureManager, without screens, and checks the rules that
 * guard them. A step depends on two values, the board's row (HighestOrder) and the tapped row
 * (OrderSelected). At sets both alike, and a test then changes one to show the refusal. A step
 * that succeeds pays or charges, records itself and moves the board up one row.
 */
using Game.Data.Config;
using Game.Data.Config.Features.AdventureMode;
using Game.Data.Saves;
using Game.Modes.Adventure;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Modes.Adventure.AdventureFixture;

namespace Game.Tests.Modes.Adventure;

/// <summary>
/// The board steps on the shipped board: row 6 offers the small shrines 1 and 2, row 18 the big shrines 3 and 4 (60 gems),
/// row 15 the season hero, row 28 the chest 101 (800 coins, 30 gems, 5 hero orbs) above the last battle row.
/// </summary>
public sealed class AdventureStepTests : IDisposable
{
    private readonly AdventureFixture t = new();

    public void Dispose() => t.Dispose();

    private static AdventureTypeShrineDetailModel Shrine(int id) => DataManager.Get<AdventureTypeShrineCollection>()!.GetById(id)!;

    private static void At(int order)
    {
        AdventureManager.SetHighestOrder(order);
        AdventureManager.OrderSelected = order;
    }

    [Fact]
    public void AWonBattleIsRecordedOncePerRow()
    {
        AdventureManager.SetBattleSelected(2);
        AdventureManager.UpdateBattleData();
        // The second win falls on the same row, as nothing has moved the board from row 2, where
        // an event starts. The first battle's id, 2, therefore stays in the record.
        AdventureManager.SetBattleSelected(3);
        AdventureManager.UpdateBattleData();
        Assert.Equal(2, Saved.BattleOrderPass[2]);
    }

    [Fact]
    public void TheChestPaysOnceFromTheCurrentRowAndMovesTheBoardOneRow()
    {
        var chest = DataManager.Get<AdventureTypeChestCollection>()!.GetById(101);
        // The chest lies on row 28, so a claim from row 27 changes nothing.
        At(27);
        AdventureManager.ClaimChest(chest, null);
        Assert.Equal(27, Saved.HighestOrder);

        // The chest also needs a won battle next to it on the row below, here battle 43 on row 27.
        Saved.BattleOrderPass[27] = 43;
        At(28);
        long coins = Held(MoneyTypes.Coin);
        bool closed = false;
        // The callback is how a screen learns that the claim went through and it can close.
        AdventureManager.ClaimChest(chest, () => closed = true);

        Assert.Equal((true, 29, 101, 800L), (closed, Saved.HighestOrder, Saved.ChestIdClaimed, Held(MoneyTypes.Coin) - coins));
        Assert.Equal(101, Stored.ChestIdClaimed);
    }

    [Fact]
    public void ASmallShrineIsTakenAtOnceOnlyFromItsOwnSlotOnTheCurrentRow()
    {
        At(6);
        // Two refusals in turn: shrine 3 is not among those offered on row 6, and shrine 1 is, but
        // the tapped row is 7. Neither moves the board nor adds a shrine.
        AdventureManager.ChooseShrine(Shrine(3));
        AdventureManager.OrderSelected = 7;
        AdventureManager.ChooseShrine(Shrine(1));
        Assert.Equal((6, 0), (Saved.HighestOrder, Saved.ShrineOwned.Count));

        AdventureManager.OrderSelected = 6;
        AdventureManager.ChooseShrine(Shrine(1));
        Assert.Equal(7, Saved.HighestOrder);
        Assert.Equal([1], Saved.ShrineOwned);
        Assert.Empty(t.Asked);
    }

    /// <summary>
    /// The price is 60: 100 gems become 40 on yes and stay 100 on no. With 30 gems the question
    /// still comes, but accepting it takes nothing. With the diamond pass the shrine is taken at 0
    /// gems, and the declining answer is never used.
    /// </summary>
    [Theory]
    [InlineData(false, true, 100, 40, true)]
    [InlineData(false, false, 100, 100, false)]
    [InlineData(false, true, 30, 30, false)]
    [InlineData(true, false, 0, 0, true)]
    public void ABigShrineIsPaidAfterTheQuestionOrFreeWithTheDiamondPass(bool diamond, bool accept, long gems, long gemsAfter, bool taken)
    {
        Saved.DiamondPass = diamond;
        t.AcceptQuestions = accept;
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.Gem, gems);
        At(18);

        AdventureManager.ChooseShrine(Shrine(3));

        Assert.Equal((gemsAfter, taken, taken ? 19 : 18), (Held(MoneyTypes.Gem), AdventureManager.IsShrineOwned(3), Saved.HighestOrder));
        Assert.Equal(diamond ? 0 : 1, t.Asked.Count);
    }

    [Fact]
    public void TheHeroIsClaimedOnlyOnItsRow()
    {
        At(15);
        // The board is on the hero's row, but the tap is on row 14, so the claim ends in a toast
        // and the hero is not granted.
        AdventureManager.OrderSelected = 14;
        AdventureManager.ClaimHero(null);
        Assert.Equal(15, Saved.HighestOrder);
        Assert.Contains("adventure_hero_not_claim", t.Host.Toasts.Shown);
        Assert.False(PlayerDataManager.PlayerResource.IsOwnedHero(4));

        AdventureManager.OrderSelected = 15;
        AdventureManager.ClaimHero(null);
        Assert.Equal(16, Saved.HighestOrder);
        Assert.True(PlayerDataManager.PlayerResource.IsOwnedHero(4));
    }

    [Fact]
    public void ABoughtShopPackIsSavedAtOnce()
    {
        var shop = DataManager.Get<AdventureTypeShopCollection>()!.GetById(301);
        AdventureManager.AfterPurchaseInShop(shop, 2);
        // Buying the same pack again must not add a second entry, so the list stays [2] both in
        // memory and in the store.
        AdventureManager.AfterPurchaseInShop(shop, 2);
        Assert.Equal([2], AdventureManager.GetShopPurchased(301));
        Assert.Equal([2], Stored.ShopPurchased[301]);
    }
}
