/*
 * Feeds hand-made tables to the data checks and reads what they report. In the theory, a row first
 * registers one broken table under its asset path, then creates the rule and runs it into a new
 * report, which must contain the expected text. The single fact does the reverse: it registers
 * well-formed tables and requires five of the rules to finish without a problem. The builders at
 * the end make the smallest table that shows a given fault, and the ids and types they fix are the
 * ones the expected messages quote.
 */
using Engine.Assets;
using Game.Data.Config;
using Game.Data.Config.Checks;
using Game.Data.Config.Features.LuckSpin;
using Game.Data.Config.Features.Shop;
using Game.Data.Config.Features.Travel;
using Game.Data.Config.Items;
using Game.Data.Rewards;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Data.Config;

/// <summary>Broken copies of the offer, wheel, band and rank tables, each caught by its rule and named by table and row.</summary>
public sealed class OfferAndBandCheckTests : IDisposable
{
    /// <summary>
    /// Created before each theory row and disposed after it, so every broken table is registered
    /// under a host of its own.
    /// </summary>
    private readonly ConfigTestHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>The broken table, the rule that reads it, and what the problem must say.</summary>
    public static TheoryData<string, Action, Func<IDataCheck>, string> BrokenCopies => new()
    {
        {
            "wheel out of position", Put(CsvAssetDir.LuckySpin, new LuckySpinCollection { dataGroups = new[] { new LuckySpinModel { groupId = 0 }, new LuckySpinModel { groupId = 2 } } }),
            () => new WheelPositionCheck(), "LuckySpin row 2 has the group id 2"
        },
        {
            "pack without a purchase list", Put(CsvAssetDir.NewbiePack, new NewbiePackCollection { dataGroups = new[] { Pack(1, PurchaseType.IAP), new NewbiePackModel { id = 2 } } }),
            () => new PackPurchaseListCheck(), "NewbiePack row 2 (pack 2) has no purchase list"
        },
        {
            "pack first paid by Event", Put(CsvAssetDir.NewbiePack, new NewbiePackCollection { dataGroups = new[] { Pack(3, PurchaseType.Event, PurchaseType.IAP) } }),
            () => new PackPurchaseListCheck(), "NewbiePack row 1 (pack 3) is first paid by Event"
        },
        {
            "one-row pack table", Put(CsvAssetDir.RemoveAdsOffer, new RemoveAdsOfferCollection { dataGroups = new RemoveAdsOfferModel { id = 4 } }),
            () => new PackPurchaseListCheck(), "RemoveAdsOffer row 1 (pack 4) has no purchase list"
        },
        {
            "upgrade bands with a gap", Put(CsvAssetDir.ItemEquipmentUpgrade, Upgrade((1, 9), (11, 100))),
            () => new LevelBandCoverageCheck(), "ItemEquipmentUpgrade row 1 (Armor) has the band [11, 100]: levels 10 to 10 are in no band"
        },
        {
            "upgrade bands that overlap", Put(CsvAssetDir.ItemEquipmentUpgrade, Upgrade((1, 10), (10, 100))),
            () => new LevelBandCoverageCheck(), "ItemEquipmentUpgrade row 1 (Armor) has the band [10, 100]: it overlaps the band before it from level 10"
        },
        {
            "upgrade bands short of the highest slot level", Put(CsvAssetDir.ItemEquipmentUpgrade, Upgrade((1, 10), (11, 80))),
            () => new LevelBandCoverageCheck(), "ItemEquipmentUpgrade row 1 (Armor) has bands up to level 80; levels 81 to 100 are in no band"
        },
        {
            "jewel bands that do not start at 1", Put(CsvAssetDir.ItemJewel, Jewel((2, 12))),
            () => new LevelBandCoverageCheck(), "ItemJewel row 1 (jewel 100) has the band [2, 12]: levels 1 to 1 are in no band"
        },
        {
            "rank rewards with a gap", Put(CsvAssetDir.TravelRankingReward, Ranks((1, 1), (2, 3), (5, 10))),
            () => new RankRewardCoverageCheck(), "TravelRankingReward row 3 (ranks 5 to 10) leaves ranks 4 to 4 without a reward"
        },
        {
            "rank rewards that overlap", Put(CsvAssetDir.TravelRankingReward, Ranks((1, 3), (3, 10))),
            () => new RankRewardCoverageCheck(), "TravelRankingReward row 2 (ranks 3 to 10) overlaps the band before it from rank 3"
        },
        {
            "equipment detail out of rarity order", Put(CsvAssetDir.ItemEquipment, Equipment(ItemRarities.Common, ItemRarities.Rare, ItemRarities.Uncommon, ItemRarities.Epic, ItemRarities.Legend, ItemRarities.Divine)),
            () => new EquipmentDetailCheck(), "ItemEquipment row 1 (item 3) has the rarity Rare at detail 2"
        },
        {
            "equipment with five details", Put(CsvAssetDir.ItemEquipment, Equipment(ItemRarities.Common, ItemRarities.Uncommon, ItemRarities.Rare, ItemRarities.Epic, ItemRarities.Legend)),
            () => new EquipmentDetailCheck(), "ItemEquipment row 1 (item 3) has 5 details"
        },
        {
            "remove-ads pack paid by an ad", Put(CsvAssetDir.RemoveAdsPack, new RemoveAdsPackCollection { dataGroups = new RemoveAdsPackModel { id = 1, purchaseList = new[] { new PackData { purchaseType = PurchaseType.Ads, purchaseCount = 1 } } } }),
            () => new RemoveAdsPackStageCheck(), "RemoveAdsPack row 1 (pack 1) is first paid by Ads"
        },
        {
            "energy boost with fewer rows than widgets", Put(CsvAssetDir.EnergyBoost, new Game.Data.Config.Features.EnergyBoost.EnergyBoostCollection { dataGroups = new[] { Energy(1, 3, 10, 20, 30), Energy(2, 1) } }),
            () => new EnergyBoostShapeCheck(), "EnergyBoost has 2 rows; the energy boost screen shows 3 packs"
        },
        {
            "energy boost prices shorter than a stage", Put(CsvAssetDir.EnergyBoost, new Game.Data.Config.Features.EnergyBoost.EnergyBoostCollection { dataGroups = new[] { Energy(1, 1), Energy(2, 4, 10, 20, 30), Energy(3, 1) } }),
            () => new EnergyBoostShapeCheck(), "EnergyBoost row 2 (pack 2) has 3 prices by use, fewer than the 4 uses of its Currency stage"
        },
        {
            "daily login rows showing another bonus than the battle's", Put(CsvAssetDir.DailyLogin, new Game.Data.Config.Features.DailyLogin.DailyLoginCollection { dataGroups = new() { numberDay = 7, bonusPerDay = 2 } }),
            () => new DailyLoginBonusCheck(), "DailyLogin shows a bonus per day of 2; a claimed day adds 1 % in battle"
        },
        {
            "seven-day hero without a portal pack", Put(CsvAssetDir.SevenDayLogin, SevenDays(heroDay: 7, heroId: 9)),
            () => new SevenDayLoginHeroCheck(), "SevenDayLogin row 7 (day 7) gives the hero 9, whose PortalPack row names no shard currency first"
        },
        {
            "seven-day track of six days", Put(CsvAssetDir.SevenDayLogin, SevenDays(heroDay: 0, heroId: 0, days: 6)),
            () => new SevenDayLoginHeroCheck(), "SevenDayLogin has 6 days; its track has 7"
        },
        {
            "upgrade band that costs only coins", Put(CsvAssetDir.ItemEquipmentUpgrade, Upgrade((1, 100))),
            () => new EquipmentUpgradeCostCheck(), "ItemEquipmentUpgrade row 1 (Armor) levelDetail[0].resRequired: does not cost the slot's scroll ScrollArmor"
        },
        {
            "equipment of set 5", Put(CsvAssetDir.ItemEquipment, Effect(5, BonusMechanicTypes.None, 0, 0)),
            () => new EquipmentEffectCheck(), "ItemEquipment row 1 (item 3) set: is 5"
        },
        {
            "equipment passive past its level table", Put(CsvAssetDir.ItemEquipment, Effect(0, BonusMechanicTypes.Passive, 2, 99)),
            () => new EquipmentEffectCheck(), "grants the passive 2 at level 99"
        },
        {
            "equipment stat that is no stat", Put(CsvAssetDir.ItemEquipment, Effect(0, BonusMechanicTypes.Stat, 999, 0.1f)),
            () => new EquipmentEffectCheck(), "names the stat 999"
        },
        {
            "renew pack that does not exist", Put(CsvAssetDir.DurationPack, new DurationPackCollection { dataGroups = new[] { new DurationPackModel { id = 1, renewPackId = 7 } } }),
            () => new PackIdReferenceCheck(), "DurationPack row 1 (pack 1) is renewed by the pack 7"
        },
        {
            "talent boost naming a talent that does not exist", Put(CsvAssetDir.TalentBoostPackage, new TalentBoostPackageCollection { dataGroups = new TalentBoostPackageModel { id = 1, talentId = [4, 99] } }),
            () => new TalentPackCheck(), "names talent 99, which the Talent table lacks"
        },
        {
            "talent boost naming no talent", Put(CsvAssetDir.TalentBoostPackage, new TalentBoostPackageCollection { dataGroups = new TalentBoostPackageModel { id = 1 } }),
            () => new TalentPackCheck(), "names no talent"
        },
        {
            "talent random pack without rolls", Put(CsvAssetDir.TalentRandomPack, new TalentRandomPackCollection { dataGroups = new TalentRandomPackModel { id = 1 } }),
            () => new TalentPackCheck(), "0 free rolls"
        },
    };

    /// <summary>
    /// The fault text serves only to label a failure. The table and the rule both come as
    /// delegates, because the rows are built before a test instance and its host exist.
    /// </summary>
    [Theory]
    [MemberData(nameof(BrokenCopies))]
    public void EachBrokenCopyIsNamedByTableAndRow(string fault, Action putBrokenTable, Func<IDataCheck> rule, string problem)
    {
        // The table has to be registered before the rule runs, since the rule is given only the
        // report and finds its tables by itself.
        putBrokenTable();
        var report = new DataCheckReport();
        rule().Run(report);
        // A substring match on any problem is enough, so a rule may report more than the expected
        // fault, and the expected text may leave out the start or end of a message. On failure all
        // reported problems are listed.
        Assert.True(report.Problems.Any(p => p.Contains(problem)), $"{fault}: expected \"{problem}\" in\n{string.Join("\n", report.Problems)}");
    }

    /// <summary>
    /// Guards against rules that report too much: each table here sits close to a broken one from
    /// the theory but keeps the rule.
    /// </summary>
    [Fact]
    public void WellFormedTablesPassEveryOneOfTheseRules()
    {
        // A wheel's group id is its zero-based position, so 0 and 1 pass, while the broken copy
        // has 2 in second place.
        Resources.Database.Add(CsvAssetDir.LuckySpin, new LuckySpinCollection { dataGroups = new[] { new LuckySpinModel { groupId = 0 }, new LuckySpinModel { groupId = 1 } } });
        // Event is allowed here because it comes second. Only the first way of payment is judged,
        // and that is Free.
        Resources.Database.Add(CsvAssetDir.NewbiePack, new NewbiePackCollection { dataGroups = new[] { Pack(1, PurchaseType.Free, PurchaseType.Event) } });
        // The reward row carries the id of the pack registered just above.
        Resources.Database.Add(CsvAssetDir.NewbiePackReward, new NewbiePackRewardCollection { dataGroups = new[] { new NewbiePackRewardModel { packId = 1 } } });
        // Bands include both ends, so 9 followed by 10 leaves no gap and no overlap, and the last
        // band reaches level 100, the highest slot level.
        Resources.Database.Add(CsvAssetDir.ItemEquipmentUpgrade, Upgrade((1, 9), (10, 100)));
        // Starts at level 1 and continues from 3 to 4, the two places where a jewel table could
        // leave levels uncovered.
        Resources.Database.Add(CsvAssetDir.ItemJewel, Jewel((1, 3), (4, 12)));
        // Each rankMin is one more than the rankMax before it: 1 to 2, 3 to 4 and 10 to 11.
        Resources.Database.Add(CsvAssetDir.TravelRankingReward, Ranks((1, 1), (2, 3), (4, 10), (11, 100)));
        // One report collects the problems of all five rules, so a single problem from any of them
        // fails the test, and the message lists them together.
        var report = new DataCheckReport();
        foreach (IDataCheck rule in new IDataCheck[] { new WheelPositionCheck(), new PackPurchaseListCheck(), new LevelBandCoverageCheck(), new RankRewardCoverageCheck(), new PackIdReferenceCheck() })
            rule.Run(report);
        Assert.True(report.Succeeded, string.Join("\n", report.Problems));
    }

    // Registers the table under its own type, as the loader looks it up.
    private static Action Put<T>(string path, T table) where T : class => () => Resources.Database.Add(path, table);

    /// <summary>
    /// The order of the arguments is the order of the purchase list, which matters because the pack
    /// rules judge the first entry. Calling it without any ways would give an empty list, not a
    /// missing one; the broken row for a missing list builds its model directly.
    /// </summary>
    private static NewbiePackModel Pack(int id, params PurchaseType[] ways) => new()
    {
        id = id,
        purchaseList = ways.Select(w => new PackData { purchaseType = w, purchaseCount = 1 }).ToArray(),
    };

    /// <summary>
    /// Uses and prices are set independently so that they can disagree: Energy(2, 4, 10, 20, 30)
    /// allows 4 uses but has 3 prices, which is the reported fault. Without prices the array is
    /// empty, not null.
    /// </summary>
    private static Game.Data.Config.Features.EnergyBoost.EnergyBoostModel Energy(int id, int uses, params long[] prices) => new()
    {
        id = id,
        purchaseList = new[] { new PackData { purchaseType = PurchaseType.Currency, purchaseCount = uses } },
        costNumberByTimes = prices,
    };

    /// <summary>
    /// Each pair is an inclusive level band. The bands (1, 9) and (11, 100) leave level 10
    /// uncovered, while (1, 10) and (10, 100) both claim it. No resRequired is set, so even the
    /// gapless band (1, 100) lacks the slot's scroll, and the cost rule reports that.
    /// </summary>
    private static ItemEquipmentUpgradeCollection Upgrade(params (int First, int Last)[] bands) => new()
    {
        dataGroups = new[]
        {
            new ItemEquipmentUpgradeModel
            {
                // The problem text names the row by this type, and the cost rule expects the
                // matching scroll, ScrollArmor.
                equipmentType = EquipmentTypes.Armor,
                levelDetail = bands.Select(b => new ItemEquipmentUpgradeLevelModel { level = new[] { b.First, b.Last } }).ToArray(),
            },
        },
    };

    /// <summary>
    /// Builds one jewel with one rarity, so the bands passed in are the only ones checked. The band
    /// (2, 12) leaves level 1 uncovered, which the message writes as levels 1 to 1.
    /// </summary>
    private static ItemJewelCollection Jewel(params (int First, int Last)[] bands) => new()
    {
        dataGroups = new[]
        {
            new ItemJewelModel
            {
                // Quoted in the expected problem as jewel 100, so the two must change together.
                itemId = 100,
                detail = new[]
                {
                    new ItemJewelModelDetailModel
                    {
                        // The bands belong to a rarity and not to the jewel as a whole, hence this
                        // extra level of nesting.
                        rarity = ItemRarities.Common,
                        levels = bands.Select(b => new ItemJewelModelDetailLevelModel { level = new[] { b.First, b.Last } }).ToArray(),
                    },
                },
            },
        },
    };

    /// <summary>
    /// One row per band, in the order given, and messages count rows from 1. With (1, 1), (2, 3)
    /// and (5, 10) the third row is reported, because it skips rank 4; with (1, 3) and (3, 10) the
    /// second row is, because rank 3 is taken twice.
    /// </summary>
    private static TravelRankingRewardCollection Ranks(params (int Min, int Max)[] bands) => new()
    {
        dataGroups = bands.Select(b => new TravelRankingRewardModel { rankMin = b.Min, rankMax = b.Max }).ToArray(),
    };

    /// <summary>
    /// The position of a detail decides the rarity it must have. Swapping Rare and Uncommon puts
    /// Rare at detail 2, counted from 1, which is the first mismatch. Passing five rarities keeps
    /// the order but leaves out Divine, so only the count is wrong.
    /// </summary>
    private static ItemEquipmentCollection Equipment(params ItemRarities[] rarities) => new()
    {
        dataGroups = new[]
        {
            new ItemEquipmentModel
            {
                // The expected texts quote this id as item 3, and Effect uses the same one.
                itemId = 3,
                equipmentType = EquipmentTypes.Armor,
                set = 1,
                detail = rarities.Select(r => new ItemEquipmentDetailModel { rarity = r }).ToArray(),
            },
        },
    };

    /// <summary>
    /// A single detail is enough, because the rows using this builder run only
    /// EquipmentEffectCheck. What value means depends on the type: for Passive it is the level, so
    /// id 2 with 99 asks for passive 2 at level 99, and for Stat it is the amount. With None, only
    /// the set is at fault.
    /// </summary>
    private static ItemEquipmentCollection Effect(int set, BonusMechanicTypes type, int id, float value) => new()
    {
        dataGroups = new[]
        {
            new ItemEquipmentModel
            {
                itemId = 3,
                equipmentType = EquipmentTypes.Armor,
                set = set,
                detail = new[] { new ItemEquipmentDetailModel { rarity = ItemRarities.Common, mechanicType = type, mechanicId = id, mechanicValue = value, skillType = 4 } },
            },
        },
    };

    /// <summary>
    /// Days are numbered from 1, so a heroDay of 0 matches none and the track gives only gems. With
    /// heroDay 7 and heroId 9 the last day gives the hero that the rule must report. Passing 6 for
    /// days makes the track one day short without bringing a hero into it.
    /// </summary>
    private static Game.Data.Config.Features.SevenDayLogin.SevenDayLoginCollection SevenDays(int heroDay, int heroId, int days = 7) => new()
    {
        dataGroups = new Game.Data.Config.Features.SevenDayLogin.SevenDayLoginModel
        {
            detail = Enumerable.Range(1, days).Select(day => new Game.Data.Config.Features.SevenDayLogin.SevenDayLoginDetailModel
            {
                day = day,
                rewards = new[] { day == heroDay
                    ? new PackRewards { resType = ResourceTypes.Hero, resId = heroId, resNumber = 1 }
                    : new PackRewards { resType = ResourceTypes.Money, resId = (int)MoneyTypes.Gem, resNumber = 10 } },
            }).ToArray(),
        },
    };
}
