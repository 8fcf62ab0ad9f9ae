/*
 * Runs the chest, jewel and portal checks over small tables with one fault each, then over the
 * shipped tables, which must give no problem. Chest, Open and Portal build valid rows by default
 * and take arguments that break one part; the jewel rows are written out in full. The checks
 * receive only the report, so a test must open the host and add the tables to the static
 * Resources.Database before it calls Run. The broken cases look for a fragment of a problem text.
 */
using Engine.Assets;
using Game.Data.Config;
using Game.Data.Config.Checks;
using Game.Data.Config.Features.GachaEquipment;
using Game.Data.Config.Features.Portal;
using Game.Data.Config.Features.Shop;
using Game.Data.Config.Items;
using Game.Economy.Gacha;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Data.Config;

/// <summary>Broken copies of the chest, jewel craft and portal tables, each caught and named; the shipped tables pass.</summary>
public sealed class GachaTableCheckTests
{
    /// <summary>
    /// The rows are wrapped in a function, so they are built inside the test and not when the cases
    /// are listed. Except in the first case, a valid golden chest stands beside the broken silver
    /// one, so the missing chest is not what gets reported there.
    /// </summary>
    public static TheoryData<string, Func<GachaEquipmentModel[]>, string> BrokenChests => new()
    {
        { "no golden chest", () => [Chest(ChestType.SilverChest)], "GoldenChest chestType: has 0 rows" },
        { "no fallback", () => [Chest(ChestType.SilverChest, fallback: false), Chest(ChestType.GoldenChest)], "costs[X10]: has no fallback price" },
        { "no tenfold entry", () => [Chest(ChestType.SilverChest, tenfold: false), Chest(ChestType.GoldenChest)], "costs[X10]: has 0 entries" },
        { "no rarity weight", () => [Chest(ChestType.SilverChest, rate: 0), Chest(ChestType.GoldenChest)], "containRarity: has no rarity" },
    };

    [Theory]
    [MemberData(nameof(BrokenChests))]
    public void EachBrokenChestIsNamed(string fault, Func<GachaEquipmentModel[]> rows, string problem)
    {
        using var host = new ConfigTestHost();
        Resources.Database.Add(CsvAssetDir.GachaEquipment, new GachaEquipmentCollection { dataGroups = rows() });
        // The chest check gets an items table with one active equipment item besides the chests.
        Resources.Database.Add(CsvAssetDir.Items, new ItemsCollection { dataGroups = [new ItemsModel { itemId = 1, itemType = ItemTypes.Equipment, isActive = true }] });
        var report = new DataCheckReport();
        new GachaEquipmentCheck().Run(report);
        // Other problems in the report are tolerated; when the fragment is missing, the message
        // shows the label of the case and the whole report.
        Assert.True(report.Problems.Any(p => p.Contains(problem)), $"{fault}: expected \"{problem}\" in\n{string.Join("\n", report.Problems)}");
    }

    /// <summary>
    /// Each jewel has one wrong part and is otherwise complete. Id 100 is a jewel in the items
    /// table the test adds and id 1 is a piece of equipment, so the last case names an item that
    /// exists but is of the wrong kind.
    /// </summary>
    public static TheoryData<string, GachaJewelDetailModel, string> BrokenJewels => new()
    {
        { "a jewel without levels", new GachaJewelDetailModel { jewelId = 100, jewelRate = 1, levels = [] }, "levels: is empty" },
        { "a zero weight", new GachaJewelDetailModel { jewelId = 100, jewelRate = 0, levels = [new() { level = 1, levelRate = 1 }] }, "jewelRate: is not above 0" },
        { "a level without weight", new GachaJewelDetailModel { jewelId = 100, jewelRate = 1, levels = [new() { level = 1, levelRate = 0 }] }, "levels[0]: needs a level" },
        { "not a jewel", new GachaJewelDetailModel { jewelId = 1, jewelRate = 1, levels = [new() { level = 1, levelRate = 1 }] }, "jewelId: names no item of kind Jewel" },
    };

    [Theory]
    [MemberData(nameof(BrokenJewels))]
    public void EachBrokenJewelIsNamed(string fault, GachaJewelDetailModel jewel, string problem)
    {
        using var host = new ConfigTestHost();
        Resources.Database.Add(CsvAssetDir.GachaJewel, new GachaJewelCollection { dataGroups = new GachaJewelModel { roll1Dust = 1, details = [jewel] } });
        // Both items are active and differ in type, so jewelId 1 can only be refused for its kind.
        Resources.Database.Add(CsvAssetDir.Items, new ItemsCollection
        {
            dataGroups = [new ItemsModel { itemId = 1, itemType = ItemTypes.Equipment, isActive = true }, new ItemsModel { itemId = 100, itemType = ItemTypes.Jewel, isActive = true }],
        });
        var report = new DataCheckReport();
        new GachaJewelCheck().Run(report);
        Assert.True(report.Problems.Any(p => p.Contains(problem)), $"{fault}: expected \"{problem}\" in\n{string.Join("\n", report.Problems)}");
    }

    /// <summary>
    /// The first case leaves one guarantee row where two are needed. The second keeps two rows, but
    /// Divine has no entry in rarityRates, which holds only Epic and Legend. The third lists a
    /// hero's shard currency among the plain ones.
    /// </summary>
    public static TheoryData<string, PortalGachaModel, string> BrokenPortals => new()
    {
        { "one guarantee row", Portal(guarantees: [ItemRarities.Epic]), "guarantee: has 1 rows" },
        { "a guaranteed rarity without its row", Portal(guarantees: [ItemRarities.Epic, ItemRarities.Divine]), "rarityRates[Divine]: has 0 rows" },
        { "a hero's shards only as a plain currency", Portal(plain: MoneyTypes.HeroFragment1), "hero 1's shards (HeroFragment1)" },
    };

    [Theory]
    [MemberData(nameof(BrokenPortals))]
    public void EachBrokenPortalIsNamed(string fault, PortalGachaModel portal, string problem)
    {
        using var host = new ConfigTestHost();
        Resources.Database.Add(CsvAssetDir.PortalGacha, new PortalGachaCollection { dataGroups = portal });
        Resources.Database.Add(CsvAssetDir.Heroes, new Game.Data.Config.Characters.Heroes.HeroesCollection { dataGroups = [new() { id = 1, index = 1, isActive = true }] });
        // This row ties the currency HeroFragment1 to hero 1: the star rank is paid with it, so
        // the check can call it "hero 1's shards". Without the hero and this row the third case
        // would have no owner to name.
        Resources.Database.Add(CsvAssetDir.HeroStarRank, new Game.Data.Config.Features.HeroStarRank.HeroStarRankCollection { dataGroups = [new() { heroId = 1, priceId = (int)MoneyTypes.HeroFragment1 }] });
        var report = new DataCheckReport();
        new PortalGachaCheck().Run(report);
        Assert.True(report.Problems.Any(p => p.Contains(problem)), $"{fault}: expected \"{problem}\" in\n{string.Join("\n", report.Problems)}");
    }

    /// <summary>
    /// Without arguments the guarantees are Epic and Legend, matching the two rarityRates rows, and
    /// Coin is the plain currency. The value of plain goes into moneyExceptions; with HeroFragment1
    /// the same currency then stands both there and in moneyRates.
    /// </summary>
    private static PortalGachaModel Portal(ItemRarities[]? guarantees = null, MoneyTypes plain = MoneyTypes.Coin) => new()
    {
        guarantee = (guarantees ?? [ItemRarities.Epic, ItemRarities.Legend]).Select(r => new PortalGuarantee { guaranteeRarity = r, guaranteeNumber = 10 }).ToArray(),
        moneyExceptions = [new() { moneyException = plain }],
        rarityRates = [new() { rarity = ItemRarities.Epic, rarityRate = 1, rarityExchange = 4 }, new() { rarity = ItemRarities.Legend, rarityRate = 1, rarityExchange = 8 }],
        moneyRates = [new() { moneyType = MoneyTypes.HeroFragment1, moneyRate = 1, moneyValue = 5 }],
    };

    [Fact]
    public void TheShippedTablesPass()
    {
        using var host = new ConfigTestHost(ShippedData.Assets);
        // The three checks share one report, so a failure prints the problems of all three tables
        // at once.
        var report = new DataCheckReport();
        new GachaEquipmentCheck().Run(report);
        new GachaJewelCheck().Run(report);
        new PortalGachaCheck().Run(report);
        Assert.True(report.Succeeded, string.Join("\n", report.Problems));
    }

    /// <summary>
    /// The defaults give a valid chest. Setting fallback to false gives the X10 price priority 1,
    /// tenfold false drops the X10 entry, in which case fallback has no effect, and a rate of 0
    /// leaves the only rarity without weight.
    /// </summary>
    private static GachaEquipmentModel Chest(ChestType type, bool fallback = true, bool tenfold = true, float rate = 1) => new()
    {
        chestType = type, guaranteedStep = 10, guaranteedRarity = ItemRarities.Epic,
        containRarity = [new GachaEquipmentRateRarity { equipmentRarity = ItemRarities.Common, rarityRate = rate }],
        costs = tenfold
            ? [Open(OpenChestType.X1, 0), Open(OpenChestType.X10, fallback ? 0 : 1)]
            : [Open(OpenChestType.X1, 0)],
    };

    /// <summary>
    /// Priority 0 marks the fallback price. Each entry has a single price, so an X10 entry with
    /// priority 1 has no fallback left and is named.
    /// </summary>
    private static GachaEquipmentCost Open(OpenChestType type, int priority) =>
        new() { openType = type, costs = [new GachaEquipmentCostElement { moneyId = (int)MoneyTypes.Gem, moneyNumber = 10, priority = priority }] };
}
