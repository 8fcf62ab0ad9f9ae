/*
 * Draws the cards of a portal open in one pass and hands them over as a single grant. Run weighs
 * the table rows, queues the rarities already owed, then deals card by card while Step counts the
 * guarantees down and fills the same queue. A queued rarity decides both the pool a card is drawn
 * from and its rarity. GachaPortal calls Run inside the charge and saves the counters afterwards;
 * if the charge fails after Run has started, it restores them and clears the results.
 */
using System.Globalization;
using Game.Core.Util;
using Game.Data.Config;
using Game.Data.Config.Features.Portal;
using Game.Data.Rewards;
using Game.Live.BattlePass;
using static Game.Core.Util.EnumBase;
using GameRandom = Engine.Randomness.Random;

namespace Game.Economy.Packs;

/// <summary>The cards of one paid portal open: steps the guarantee counters, draws every card and grants them; runs inside the charge.</summary>
internal static class PortalRoll
{
    public static void Run(PlayerPortalData data, int cards, int number, List<PortalGachaResult> results)
    {
        // The caller's CanRoll check has already found the table, a plain-free row and a rarity
        // with positive weights, so the weighted draws below have something to pick.
        var table = DataManager.Get<PortalGachaCollection>()!;
        var config = table.dataGroups;
        var guarantees = table.GetGuaranteeList();
        var rarities = table.GetRarityRate();
        var wishlist = WishlistCurrencies(data);

        // The wishlisted heroes' shards weigh 1 + wishlistBonus times as much, as the wishlist screen promises.
        var money = (PortalGachaMoneyRate[])table.GetMoneyRate().Clone();
        for (int i = 0; i < money.Length; i++)
            if (wishlist.Contains(money[i].moneyType)) money[i].moneyRate *= 1 + config.wishlistBonus;
        // Filtered after the wishlist bonus is applied, so forced draws carry it too. Each weight
        // array keeps its entries' order, because a drawn index is used on both.
        var shards = Array.FindAll(money, static m => !PortalManager.IsMoneyException(m.moneyType));
        var moneyWeights = Array.ConvertAll(money, static m => m.moneyRate);
        var shardWeights = Array.ConvertAll(shards, static m => m.moneyRate);
        var rarityWeights = Array.ConvertAll(rarities, static r => r.rarityRate);

        var counters = data.GuaranteeRemaining ??= new();
        var forced = new Queue<ItemRarities>();
        // Rarities owed by the last open force this open's first cards.
        foreach (var rarity in counters.Keys.ToList())
        {
            if (counters[rarity] > 0) continue;
            forced.Enqueue(rarity);
            // Refilled before the first Step, which fires only on exactly 0 and would carry a
            // counter left at 0 to -1.
            counters[rarity] = NumberOf(guarantees, rarity);
        }

        var grant = new List<Resource>(cards);
        for (int k = 0; k < cards; k++)
        {
            if (k % PortalManager.CardsPerStep == 0) Step(counters, guarantees, forced);
            // Rolled once per card, so a forced pick and the Legend or Divine swap below settle on
            // the same hero.
            int wish = wishlist.Count == 0 ? 0 : GameRandom.Range(0, wishlist.Count);
            PortalGachaMoneyRate pick;
            if (forced.Count == 0) pick = money[Utils.GetIndexInRate(moneyWeights)];
            else if (wishlist.Count > 0 && Find(shards, wishlist[wish]) is { } wished) pick = wished;
            else pick = shards[Utils.GetIndexInRate(shardWeights)];

            bool plain = PortalManager.IsMoneyException(pick.moneyType);
            // Dequeued only after the pick, which needs the queue's count to choose the pool.
            // Forced cards come from shards alone, so a plain currency never uses up a guarantee.
            ItemRarities? force = forced.Count > 0 ? forced.Dequeue() : null;
            var rarity = ItemRarities.None;
            long multiplier = 1;
            if (!plain)
            {
                var row = force is { } f && Find(rarities, f) is { } exact ? exact : rarities[Utils.GetIndexInRate(rarityWeights)];
                rarity = row.rarity;
                multiplier = row.rarityExchange;
                if (rarity is ItemRarities.Legend or ItemRarities.Divine && wishlist.Count > 0 && Find(shards, wishlist[wish]) is { } top) pick = top;
            }
            // Compares by division because the product itself could wrap; a value of 5 with an
            // exchange of 3 gives 15, and an overflow is capped.
            long amount = multiplier > 0 && pick.moneyValue > long.MaxValue / multiplier ? long.MaxValue : pick.moneyValue * multiplier;
            results.Add(new PortalGachaResult(pick.moneyType, rarity, amount));
            grant.Add(new Resource(ResourceTypes.Money, (int)pick.moneyType, amount));
        }
        // Still owed when the cards run out: kept at 0 for the next open.
        while (forced.Count > 0) counters[forced.Dequeue()] = 0;

        RewardsService.ReceiveRewards(grant.ToArray(), PurchaseType.Free, PortalManager.GrantSource,
            "Gacha " + number.ToString(CultureInfo.InvariantCulture), "", isShowPopup: false);
    }

    /// <summary>One step per group of three cards: each counter counts down; one reaching 0 is refilled and forces a card.</summary>
    private static void Step(Dictionary<ItemRarities, int> counters, PortalGuarantee[] guarantees, Queue<ItemRarities> forced)
    {
        foreach (var rarity in counters.Keys.ToList())
        {
            // With a counter at 2 and a guarantee of 10, a five-fold open forces a card in its
            // second group and ends at 7.
            int left = counters[rarity] - 1;
            if (left == 0)
            {
                left = NumberOf(guarantees, rarity);
                forced.Enqueue(rarity);
            }
            counters[rarity] = left;
        }
    }

    private static List<MoneyTypes> WishlistCurrencies(PlayerPortalData data)
    {
        var list = new List<MoneyTypes>();
        // Without the pass the list is empty, which turns off both the extra weight and the
        // steering.
        if (!BattlePassManager.IsPurchaseLegendPass()) return list;
        foreach (int hero in data.HeroWishlist ?? new List<int>()) list.Add(PortalManager.GetHeroShard(hero));
        return list;
    }

    private static int NumberOf(PortalGuarantee[] guarantees, ItemRarities rarity)
    {
        // At least 1, so a refilled counter can always count down to 0.
        foreach (var row in guarantees)
            if (row.guaranteeRarity == rarity) return Math.Max(1, row.guaranteeNumber);
        return 1;
    }

    private static PortalGachaMoneyRate? Find(PortalGachaMoneyRate[] entries, MoneyTypes type)
    {
        foreach (var entry in entries)
            if (entry.moneyType == type) return entry;
        return null;
    }

    private static PortalGachaRarityRate? Find(PortalGachaRarityRate[] entries, ItemRarities rarity)
    {
        foreach (var entry in entries)
            if (entry.rarity == rarity) return entry;
        return null;
    }
}
