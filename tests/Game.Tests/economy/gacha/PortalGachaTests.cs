/*
 * Checks how the portal picks, values and charges for its cards. Each test builds a PortalHost,
 * adjusts counters, balances, wishlist or pass, and then calls Open, where one open yields three
 * cards. A guarantee counter drops by one per open, not per card, and forces its rarity when it
 * reaches zero. The portal's state is static, so each test holds its host in a using and arranges
 * its state before it draws.
 */
using Game.Data.Config.Features.Portal;
using Game.Data.Saves;
using Game.Economy.Packs;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Economy.Gacha;

public sealed class PortalGachaTests
{
    private static PortalGuarantee Row(ItemRarities rarity, int number) => new() { guaranteeRarity = rarity, guaranteeNumber = number };

    [Fact]
    public void ACounterAtOneForcesTheFirstCardAndRefills()
    {
        using var host = new PortalHost();
        PortalHost.Counters[ItemRarities.Epic] = 1;

        var cards = PortalHost.Open(1);

        Assert.Equal([ItemRarities.Epic, ItemRarities.Common, ItemRarities.Common], cards.Select(c => c.Rarity));
        // An Epic is worth its exchange of 4 times the shard value of 5, so 20 shards.
        Assert.Equal(PortalHost.ShardValue * 4, cards[0].Number);
        // The counter went from 1 to 0 on card 0, fired and went back to its full 10; cards 1 and
        // 2 do not count it down.
        Assert.Equal(10, PortalHost.Counters[ItemRarities.Epic]);
        Assert.Equal(29, PortalHost.Counters[ItemRarities.Legend]);
    }

    [Fact]
    public void AFivefoldOpenFiresAtCardNineAndCountsCardTwelve()
    {
        using var host = new PortalHost();
        // Counters step on the first card of each three: 4 becomes 3, 2 and 1 at cards 0, 3 and 6,
        // then 0 at card 9, which fires and refills to 10. Card 12 takes it to 9, while Legend
        // takes all five steps from 30 to 25.
        PortalHost.Counters[ItemRarities.Epic] = 4;

        var cards = PortalHost.Open(5);

        Assert.Equal(15, cards.Count);
        Assert.Equal([9], Enumerable.Range(0, 15).Where(i => cards[i].Rarity == ItemRarities.Epic));
        Assert.Equal(9, PortalHost.Counters[ItemRarities.Epic]);
        Assert.Equal(25, PortalHost.Counters[ItemRarities.Legend]);
        // A fivefold open has its own price of 450 gems, not five times 100.
        Assert.Equal(PortalHost.FiveGems, 10_000 - EconomyHost.Balance(MoneyTypes.Gem));
    }

    [Fact]
    public void RaritiesOwedPastTheLastCardForceTheNextOpensFirstCard()
    {
        using var host = new PortalHost([Row(ItemRarities.Uncommon, 5), Row(ItemRarities.Rare, 5), Row(ItemRarities.Epic, 5), Row(ItemRarities.Legend, 5)]);
        // The keys are copied first because the loop writes to the dictionary it walks. With every
        // counter at 1, all four guarantees fall due on the same card.
        foreach (var rarity in PortalHost.Counters.Keys.ToList()) PortalHost.Counters[rarity] = 1;

        var first = PortalHost.Open(1);

        // Four fire at card 0; three cards take three of them, in the counters' order.
        Assert.Equal([ItemRarities.Uncommon, ItemRarities.Rare, ItemRarities.Epic], first.Select(c => c.Rarity));
        Assert.Equal(0, PortalHost.Counters[ItemRarities.Legend]);
        // Reloading shows that the owed Legend is held in the save and not just in memory, so it
        // outlives a restart between two opens.
        DataPlayer.ReloadAllData();
        Assert.Equal(0, PortalHost.Counters[ItemRarities.Legend]);

        var next = PortalHost.Open(1);

        Assert.Equal(ItemRarities.Legend, next[0].Rarity);
        Assert.Equal([ItemRarities.Common, ItemRarities.Common], next.Skip(1).Select(c => c.Rarity));
        // The owed Legend is paid and its number of 5 restored, and this open also counts towards
        // the next one, hence 4 and not 5.
        Assert.Equal(4, PortalHost.Counters[ItemRarities.Legend]);
    }

    [Fact]
    public void WithoutTheLegendPassAFullWishlistChangesNothing()
    {
        // Divine is the only rarity with a weight and hero 1's shards the only currency, so all 15
        // cards are natural Divines and a swap to hero 2 would show at once.
        using var host = new PortalHost(rarities: [(ItemRarities.Divine, 1f)], money: [(MoneyTypes.HeroFragment1, 1f)]);
        PortalManager.AddWishlist(2);

        var cards = PortalHost.Open(5);

        Assert.All(cards, c => Assert.Equal(MoneyTypes.HeroFragment1, c.MoneyType));
    }

    [Fact]
    public void WithTheLegendPassANaturalDivineBecomesTheWishlistedHerosShards()
    {
        // Hero 2's shards stay in the table, but at 0.0001 against 1 they almost never come up by
        // themselves. Three such cards in a row therefore come from the wishlist.
        using var host = new PortalHost(rarities: [(ItemRarities.Divine, 1f)], money: [(MoneyTypes.HeroFragment1, 1f), (MoneyTypes.HeroFragment2, 0.0001f)]);
        PortalHost.OwnLegendPass();
        PortalManager.AddWishlist(2);

        var cards = PortalHost.Open(1);

        // A Divine pays 16 times 5, so 80 shards a card and 240 for the three.
        Assert.All(cards, c => Assert.Equal((MoneyTypes.HeroFragment2, ItemRarities.Divine, PortalHost.ShardValue * 16), (c.MoneyType, c.Rarity, c.Number)));
        Assert.Equal(3 * PortalHost.ShardValue * 16, EconomyHost.Balance(MoneyTypes.HeroFragment2));
    }

    [Fact]
    public void PlainCardsUseUpAForcedRarityAndHaveNone()
    {
        using var host = new PortalHost(money: [(MoneyTypes.Coin, 1f), (MoneyTypes.HeroFragment1, 0.0001f)]);
        PortalHost.Counters[ItemRarities.Epic] = 1;

        var cards = PortalHost.Open(1);

        // The forced card is drawn from the shards, the others are coins.
        Assert.Equal((MoneyTypes.HeroFragment1, ItemRarities.Epic), (cards[0].MoneyType, cards[0].Rarity));
        // A plain card has no rarity, so no exchange multiplies it and it pays its flat 100.
        Assert.All(cards.Skip(1), c => Assert.Equal((MoneyTypes.Coin, ItemRarities.None, 100L), (c.MoneyType, c.Rarity, c.Number)));
    }

    /// <summary>
    /// With 8 rune stones the price of 10 is not covered, so the open costs 100 gems and leaves the
    /// 8 alone: the two currencies are never mixed. Exactly 10 is enough and leaves the gems
    /// untouched.
    /// </summary>
    [Theory]
    [InlineData(PortalHost.OneRunes - 2, MoneyTypes.Gem)]
    [InlineData(PortalHost.OneRunes, MoneyTypes.RuneStone)]
    public void RuneStonesPayWhileTheyCoverThePriceElseGems(long runes, MoneyTypes paid)
    {
        using var host = new PortalHost();
        EconomyHost.Money(MoneyTypes.RuneStone, runes);

        Assert.Equal(3, PortalHost.Open(1).Count);

        Assert.Equal(paid == MoneyTypes.Gem ? runes : 0, EconomyHost.Balance(MoneyTypes.RuneStone));
        Assert.Equal(paid == MoneyTypes.Gem ? 10_000 - PortalHost.OneGems : 10_000, EconomyHost.Balance(MoneyTypes.Gem));
    }

    [Fact]
    public void AnUnpaidOpenReturnsNoCardsAndKeepsTheCounters()
    {
        using var host = new PortalHost();
        // Money sets the balance and does not add to the host's 10,000; otherwise this open would
        // be paid for.
        EconomyHost.Money(MoneyTypes.Gem, PortalHost.OneGems - 1);

        Assert.Empty(PortalHost.Open(1));

        Assert.Equal((10, 30), (PortalHost.Counters[ItemRarities.Epic], PortalHost.Counters[ItemRarities.Legend]));
        Assert.Equal(0, EconomyHost.Balance(MoneyTypes.HeroFragment1) + EconomyHost.Balance(MoneyTypes.HeroFragment2));
    }

    [Fact]
    public void TheWishlistTogglesHoldsThreeAndRefusesAHeroThePortalNeverDraws()
    {
        using var host = new PortalHost(money: [(MoneyTypes.HeroFragment1, 1f), (MoneyTypes.HeroFragment2, 1f), (MoneyTypes.HeroFragment3, 1f), (MoneyTypes.HeroFragment4, 1f)]);
        // Adding a hero who is already listed takes them off, so two calls leave the list empty.
        PortalManager.AddWishlist(1);
        PortalManager.AddWishlist(1);
        Assert.Empty(PortalManager.Data.HeroWishlist);

        PortalManager.AddWishlist(5); // hero 5 has no star-rank row: no shards to draw
        Assert.Equal(["portal_wishlist_add_fail"], host.Economy.Toasts.Shown);

        foreach (int hero in new[] { 1, 2, 3 }) PortalManager.AddWishlist(hero);
        // Removing and adding hero 3 again brings the list back to three, and the toast count
        // below stays at the one from hero 5.
        PortalManager.AddWishlist(3);
        PortalManager.AddWishlist(3);
        Assert.Equal([1, 2, 3], PortalManager.Data.HeroWishlist);
        Assert.Single(host.Economy.Toasts.Shown);
    }
}
