/*
 * Builds the economy that the chest and jewel tests share: it fills an EconomyHost with config
 * tables and offers short ways to the pity counters and the inventory. The constructor puts the
 * tables in through the EconomyHost callback, and its parameters change just what a test is about.
 * The static helpers read PlayerDataManager, so they are valid only while a host is alive.
 * Disposing this host disposes the EconomyHost.
 */
using Game.Data.Config;
using Game.Data.Config.Features.GachaEquipment;
using Game.Data.Config.Features.Shop;
using Game.Data.Config.Items;
using Game.Data.Saves;
using Game.Economy.Gacha;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Economy.Gacha;

/// <summary>
/// Chests of the test's own (the silver one: a key or 60 gems for one open, 540 gems for ten; pity of the given step and
/// rarity), three equipment rows, and a jewel craft of 100/1000 dust or 60/540 gems over jewels 100 and 101.
/// </summary>
internal sealed class GachaHost : IDisposable
{
    public const long X1Gems = 60, X10Gems = 540, Dust1 = 100, Dust10 = 1000, JewelGem1 = 60, JewelGem10 = 540;

    /// <summary>
    /// The defaults give a pity step of 10, Common rolls only and prices that can be paid. A step
    /// of -1 turns pity off, fallback false takes away the silver chest's tenfold price, jewels
    /// replaces the craft's pool, and brokenGrant makes rewards fail after payment.
    /// </summary>
    public GachaHost(int step = 10, ItemRarities pity = ItemRarities.Epic, (ItemRarities Rarity, float Rate)[]? rarities = null,
        bool fallback = true, GachaJewelDetailModel[]? jewels = null, bool brokenGrant = false)
    {
        Economy = new EconomyHost(h =>
        {
            // One list of weights serves both chests. With a single entry the roll is certain,
            // which lets tests expect exact rarities.
            var weights = (rarities ?? [(ItemRarities.Common, 1f)]).Select(r => new GachaEquipmentRateRarity { equipmentRarity = r.Rarity, rarityRate = r.Rate }).ToArray();
            h.Put(CsvAssetDir.GachaEquipment, new GachaEquipmentCollection
            {
                dataGroups =
                [
                    new GachaEquipmentModel
                    {
                        // The key costs have priority 1 and the gem fallbacks 0: a single open
                        // takes a key while there is one and gems after that. With fallback false
                        // the gem cost of the single open gets priority 2 instead, and the tenfold
                        // list is empty.
                        chestType = ChestType.SilverChest, guaranteedStep = step, guaranteedRarity = pity, containRarity = weights,
                        costs =
                        [
                            new GachaEquipmentCost { openType = OpenChestType.X1, costs = [Cost(MoneyTypes.SilverKey, 1, 1), Cost(MoneyTypes.Gem, X1Gems, fallback ? 0 : 2)] },
                            new GachaEquipmentCost { openType = OpenChestType.X10, costs = fallback ? [Cost(MoneyTypes.Gem, X10Gems, 0)] : [] },
                        ],
                    },
                    new GachaEquipmentModel
                    {
                        chestType = ChestType.GoldenChest, guaranteedStep = step, guaranteedRarity = pity, containRarity = weights,
                        costs =
                        [
                            new GachaEquipmentCost { openType = OpenChestType.X1, costs = [Cost(MoneyTypes.GoldenKey, 1, 1), Cost(MoneyTypes.Gem, X1Gems, 0)] },
                            new GachaEquipmentCost { openType = OpenChestType.X10, costs = [Cost(MoneyTypes.Gem, X10Gems, 0)] },
                        ],
                    },
                ],
            });
            // Ids 1 to 3 are the equipment a chest can give, 100 and 101 the jewels. The jewel
            // pool and the broken exchange rows below use the same ids, so a new row has to be
            // added there too.
            h.Put(CsvAssetDir.Items, new ItemsCollection
            {
                dataGroups =
                [
                    new ItemsModel { itemId = 1, itemType = ItemTypes.Equipment, isActive = true },
                    new ItemsModel { itemId = 2, itemType = ItemTypes.Equipment, isActive = true },
                    new ItemsModel { itemId = 3, itemType = ItemTypes.Equipment, isActive = true },
                    new ItemsModel { itemId = 100, itemType = ItemTypes.Jewel, isActive = true },
                    new ItemsModel { itemId = 101, itemType = ItemTypes.Jewel, isActive = true },
                ],
            });
            // Every equipment and jewel row opens into a reward of no known kind, which the grant refuses after the charge.
            if (brokenGrant)
                h.Put(CsvAssetDir.ResourceExchange, new ResourceExchangeCollection
                {
                    dataGroups = new[] { 1, 2, 3, 100, 101 }.Select(id => new ResourceExchangeModel
                    {
                        sourceId = id, sourceType = ResourceTypes.Item, rewards = [new ResourceExchangeDetailModel { resType = (ResourceTypes)99, resId = 1, resNumber = 1 }],
                    }).ToArray(),
                });
            // The two jewels have equal rates but separate level pools: jewel 100 comes at level 1
            // or 2, jewel 101 only at level 3. A level is rolled within the pool of the jewel that
            // was drawn.
            h.Put(CsvAssetDir.GachaJewel, new GachaJewelCollection
            {
                dataGroups = new GachaJewelModel
                {
                    roll1Dust = Dust1, roll10Dust = Dust10, roll1Gem = JewelGem1, roll10Gem = JewelGem10,
                    details = jewels ??
                    [
                        new GachaJewelDetailModel { jewelId = 100, jewelRate = 1, levels = [new() { level = 1, levelRate = 1 }, new() { level = 2, levelRate = 1 }] },
                        new GachaJewelDetailModel { jewelId = 101, jewelRate = 1, levels = [new() { level = 3, levelRate = 1 }] },
                    ],
                },
            });
        });
    }

    /// <summary>
    /// Open to tests that need the log or the toasts of the host underneath.
    /// </summary>
    public EconomyHost Economy { get; }

    public static int Count(ChestType chest) => PlayerDataManager.Gacha.GetCountGuaranteed(chest);

    /// <summary>
    /// Writes the pity counter directly, so a test can start one open before the guarantee without
    /// paying for the opens that lead there.
    /// </summary>
    public static void SetCount(ChestType chest, int count) => PlayerDataManager.Gacha.SetGuaranteed(chest, count);

    /// <summary>
    /// Joins equipment and jewels into one list of entries. Equal jewels stack, so the number of
    /// jewels is the sum of resNumber, not the count of this list: ten of one kind and level are
    /// one entry with resNumber 10.
    /// </summary>
    public static List<Game.Data.Rewards.ItemResource> Inventory() =>
        PlayerDataManager.PlayerResource.GetItemsByType(ItemTypes.Equipment, true).Concat(PlayerDataManager.PlayerResource.GetItemsByType(ItemTypes.Jewel, true))
            .OfType<Game.Data.Rewards.ItemResource>().ToList();

    /// <summary>
    /// The config row holds the amount as an int, while the price constants are long to compare
    /// directly with balances. The cast loses nothing for the amounts used here.
    /// </summary>
    private static GachaEquipmentCostElement Cost(MoneyTypes money, long amount, int priority) =>
        new() { moneyId = (int)money, moneyNumber = (int)amount, priority = priority };

    public void Dispose() => Economy.Dispose();
}
