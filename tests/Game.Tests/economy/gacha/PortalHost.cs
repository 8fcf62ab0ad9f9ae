/*
 * Sets up an economy with small, fixed portal tables so that tests can predict each draw. The
 * constructor puts the tables in while EconomyHost is being built, then sets the gems and starts
 * the portal, which needs both the tables and the save to be there. Tests then act through the
 * static helpers, which reach the one PortalManager shared by the process. Disposing the host
 * disposes the economy beneath it, so a test should hold one host at a time.
 */
using Game.Data.Config;
using Game.Data.Config.Features.BattlePass;
using Game.Data.Config.Features.HeroStarRank;
using Game.Data.Config.Features.Portal;
using Game.Data.Config.Features.UnlockFeature;
using Game.Data.Rewards;
using Game.Economy.Packs;
using Game.Economy.Shop;
using Game.Live.BattlePass;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Economy.Gacha;

/// <summary>
/// A portal of the test's own: one open costs 10 rune stones or 100 gems (five-fold 50 or 450); coins are plain; heroes 1
/// to 3 have shard currencies, of which the portal draws heroes 1 and 2 unless a test says otherwise; rarities Common ×1, Epic ×4, Legend ×8, Divine ×16.
/// </summary>
internal sealed class PortalHost : IDisposable
{
    /// <summary>
    /// These are constants because test attributes such as InlineData accept nothing else.
    /// </summary>
    public const long OneRunes = 10, FiveRunes = 50, OneGems = 100, FiveGems = 450, ShardValue = 5;

    /// <summary>
    /// An argument left null takes the default table: guarantees of Epic at 10 and Legend at 30,
    /// Common alone for natural cards, and equal chances for the shards of heroes 1 and 2.
    /// </summary>
    public PortalHost(PortalGuarantee[]? guarantees = null, (ItemRarities Rarity, float Rate)[]? rarities = null,
        (MoneyTypes Money, float Rate)[]? money = null, float wishlistBonus = 0.5f)
    {
        Economy = new EconomyHost(h =>
        {
            var rarityRows = new (ItemRarities Rarity, int Exchange)[] { (ItemRarities.Common, 1), (ItemRarities.Uncommon, 2), (ItemRarities.Rare, 3), (ItemRarities.Epic, 4), (ItemRarities.Legend, 8), (ItemRarities.Divine, 16) };
            var weights = rarities ?? [(ItemRarities.Common, 1f)];
            h.Put(CsvAssetDir.PortalGacha, new PortalGachaCollection
            {
                dataGroups = new PortalGachaModel
                {
                    wishlistBonus = wishlistBonus, openOneCost = OneRunes, openFiveCost = FiveRunes, openOneGem = OneGems, openFiveGem = FiveGems,
                    guarantee = guarantees ?? [new() { guaranteeRarity = ItemRarities.Epic, guaranteeNumber = 10 }, new() { guaranteeRarity = ItemRarities.Legend, guaranteeNumber = 30 }],
                    moneyExceptions = [new() { moneyException = MoneyTypes.Coin }],
                    rarityRates = rarityRows.Select(r => new PortalGachaRarityRate
                    {
                        rarity = r.Rarity, rarityExchange = r.Exchange,
                        rarityRate = weights.Where(w => w.Rarity == r.Rarity).Sum(w => w.Rate),
                    }).ToArray(),
                    moneyRates = (money ?? [(MoneyTypes.HeroFragment1, 1f), (MoneyTypes.HeroFragment2, 1f)])
                        .Select(m => new PortalGachaMoneyRate { moneyType = m.Money, moneyRate = m.Rate, moneyValue = m.Money == MoneyTypes.Coin ? 100 : ShardValue }).ToArray(),
                },
            });
            // A hero without a row here has no shard currency, so the portal refuses to put them
            // on the wishlist.
            h.Put(CsvAssetDir.HeroStarRank, new HeroStarRankCollection
            {
                dataGroups = [new() { heroId = 1, priceId = 88 }, new() { heroId = 2, priceId = 89 }, new() { heroId = 3, priceId = 90 }],
            });
            h.Put(CsvAssetDir.UnlockFeature, new UnlockFeatureCollection
            {
                dataGroups = [new UnlockFeatureModel { feature = Features.Portal, unlockType = UnlockFeatureType.LevelAccount }],
            });
            // OwnLegendPass finds this row by its pack type and buys it by its product id; without
            // the row the lookup has nothing to buy.
            h.Put(CsvAssetDir.BattlePassPackage, new BattlePassPackageCollection
            {
                dataGroups = [new BattlePassPackageModel { id = 2, packType = BattlePassPackTypes.Legend, purchaseList = EconomyHost.Stages((PurchaseType.IAP, 1)), packName = "battle_pass_legend" }],
            });
        });
        EconomyHost.Money(MoneyTypes.Gem, 10_000);
        PortalManager.InitPortal();
    }

    public EconomyHost Economy { get; }

    /// <summary>
    /// Gives the live dictionary, so a write here changes the next open. It is read afresh on each
    /// use, so it also shows the counters loaded after a save reload.
    /// </summary>
    public static Dictionary<ItemRarities, int> Counters => PortalManager.Data.GuaranteeRemaining;

    public static void OwnLegendPass() => ShopService.BuyPack(BattlePassManager.GetPackage(BattlePassPackTypes.Legend)!.ProductId);

    /// <summary>
    /// The number counts opens, not cards: 1 gives 3 cards and 5 gives 15. Result blocks until the
    /// draw is done, and an open that cannot be paid gives an empty list.
    /// </summary>
    public static List<PortalGachaResult> Open(int number) => PortalManager.GachaPortal(number).Result;

    public void Dispose() => Economy.Dispose();
}
