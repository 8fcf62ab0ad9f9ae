/*
 * Checks how the config table collections answer a key: by position, by band, by id, by type, or
 * with null or an error where nothing fits. Two theories carry the bulk: one compares a lookup's
 * answer with an expected value, the other expects an InvalidOperationException whose text names
 * the table and the key. The facts cover what a single answer can't show, namely a group id read
 * again at each call, copies that shield the table, and product ids chosen from the host's
 * settings. The private factories at the end build small new tables on each call, so an edit made
 * in one case can't reach another.
 */
using Engine.Hosting;
using Game.Data.Config.Features.LuckSpin;
using Game.Data.Config.Features.Pet;
using Game.Data.Config.Features.SevenDayLogin;
using Game.Data.Config.Features.Shop;
using Game.Data.Config.Features.Travel;
using Game.Data.Config.Features.Xmas;
using Game.Data.Config.Items;
using Game.Data.Rewards;
using Game.Economy.Packs;
using Game.Live.Quest;
using Game.Modes.Travel;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Data.Config;

/// <summary>The lookups of the offer, login, chance, item, pet and event tables over small fixture tables.</summary>
public sealed class OfferAndEventLookupTests
{
    /// <summary>Rule, the lookup's answer, and what it must be.</summary>
    public static TheoryData<string, Func<object?>, object?> Lookups => new()
    {
        // Milestone rewards grow with the stage in 64-bit arithmetic; the table keeps its amounts.
        { "amount 100, bonus 2 at stage 15", () => Milestone(100, 2).GetRewards(15)[0].resNumber, 130L },
        { "amount 100 without a bonus", () => Milestone(100, 0).GetRewards(15)[0].resNumber, 100L },
        { "2^24 + 1 keeps its last digit", () => Milestone(16_777_217, 0).GetRewards(15)[0].resNumber, 16_777_217L },
        { "a fractional bonus is truncated toward zero", () => Milestone(10, 0.5f).GetRewards(3)[0].resNumber, 11L },
        { "duration daily reward: bonus times whole stage quotient", () => DailyReward().GetRewards(12)[0].resNumber, 120L },

        // Wheels are read by position, not by group id.
        { "wheel at position 1 of rows stored 2, 0, 1", () => Wheels(2, 0, 1).GetById(1).groupId, 0 },
        { "wheel at position 0 of rows stored 0, 1, 2", () => Wheels(0, 1, 2).GetById(0).groupId, 0 },

        // Slot upgrade bands.
        { "level 10 of bands 1-9 and 10-19 takes the second band", () => Upgrade().GetResToUpgrade(EquipmentTypes.Armor, 10)[0].resNumber, 200L },
        { "level 9 takes the first band", () => Upgrade().GetResToUpgrade(EquipmentTypes.Armor, 9)[0].resNumber, 100L },
        { "cost formula a + b * c at level 10", () => Upgrade().GetResToUpgrade(EquipmentTypes.Armor, 10)[0].CostAt(10)!.resNumber, 250L },

        // Pets: store products by platform and edition.
        { "Android, standard edition", () => Pet().ProductId(isAndroid: true, isPremium: false), "pet_google" },
        { "Android, premium edition", () => Pet().ProductId(isAndroid: true, isPremium: true), "pet_google_premium" },
        { "other platform, standard edition", () => Pet().ProductId(isAndroid: false, isPremium: false), "pet_apple" },
        { "other platform, premium edition", () => Pet().ProductId(isAndroid: false, isPremium: true), "pet_apple" },
        { "conversion of a pet without a row", () => new PetConvertCollection().GetResourceByPetId(4), null },

        // Packs: the same products, else the row class in snake case and the id.
        { "pack on Android, premium edition", () => StorePack().GetProductId(isAndroid: true, isPremium: true), "remove_ads_premium" },
        { "pack on another platform", () => StorePack().GetProductId(isAndroid: false, isPremium: true), "remove_ads_apple" },
        { "pack without the product of its branch", () => new SpeedBoostPackModel { id = 1, appleProductId = "speed_apple" }.GetProductId(isAndroid: true, isPremium: false), "speed_boost_pack_model_1" },
        { "the runtime class names a pack without products", () => new HeroShardPackModel { id = 2 }.GetProductId(isAndroid: false, isPremium: false), "hero_shard_pack_model_2" },
        { "digits get no separator", () => new XmasQuestX2PackModel { id = 12 }.GetProductId(isAndroid: true, isPremium: false), "xmas_quest_x2_pack_model_12" },

        // Travel ranks and groups.
        { "rank 3 is in the second band", () => Ranks().GetByRank(3)![0].resNumber, 20L },
        { "rank 11 is in no band", () => Ranks().GetByRank(11), null },
        { "a type without a group gives nothing", () => Progress().GetByEvent(TravelEvents.Spin), null },
        { "None gives nothing", () => Progress().GetByEvent(TravelEvents.None), null },

        // Seven-day login and the remaining first-or-empty lookups.
        { "day 1 is the first detail whatever its day says", () => SevenDays().GetByDay(1).day, 7 },
        { "newbie rewards of a pack without rows", () => new NewbiePackRewardCollection().GetByDay(4, 1), null },
        { "unlimited Xmas gacha rows", () => string.Join(",", Gacha().GetRewards(false).Select(r => r.id)), "2,3" },
        { "main duration packs leave out those without a renew pack", () => string.Join(",", Durations().GetAllMainPacks().Select(p => p.id)), "1" },
        { "renew pack of pack 1", () => Durations().GetRenewPack(1)!.id, 2 },
    };

    /// <summary>
    /// The row carries a delegate rather than a value, so the fixture is built and queried only
    /// inside the test. A lookup that throws then fails its own case instead of breaking the
    /// enumeration of the data.
    /// </summary>
    [Theory]
    [MemberData(nameof(Lookups))]
    public void LookupsFollowTheTableRules(string rule, Func<object?> lookup, object? expected)
    {
        var actual = lookup();
        // Equals compares boxed values, so the type counts as well as the number: a resNumber must
        // be expected as 130L, because a boxed int 130 would not equal a boxed long 130. It also
        // accepts null on either side, which the lookups without an answer need. Assert.True is
        // used so that the failure text can carry the rule.
        Assert.True(Equals(expected, actual), $"{rule}: expected {expected ?? "null"}, got {actual ?? "null"}");
    }

    /// <summary>Lookup and the text its error must hold: the table and the key.</summary>
    public static TheoryData<Action, string> Failures => new()
    {
        { () => Wheels(2, 0, 1).GetById(3), "LuckySpin: no wheel at position 3" },
        { () => Wheels(2, 0, 1).GetById(-1), "LuckySpin: no wheel at position -1" },
        { () => new LuckySpinCollection().GetRandom(), "LuckySpin" },
        { () => Upgrade().GetResToUpgrade(EquipmentTypes.Armor, 20), "ItemEquipmentUpgrade: no band holds Armor level 20" },
        { () => Upgrade().GetResToUpgrade(EquipmentTypes.Ring, 1), "ItemEquipmentUpgrade: no row for Ring" },
        { () => SevenDays().GetByDay(0), "SevenDayLogin: no day 0" },
        { () => SevenDays().GetByDay(3), "SevenDayLogin: no day 3" },
        { () => new NewbiePackCollection().GetById(4), "NewbiePack: no pack 4" },
        { () => new JewelPackGroupCollection().GetById(4), "JewelPackGroup: no group 4" },
        { () => new ItemEquipmentExchangeCollection().GetByRarity(ItemRarities.Rare), "ItemEquipmentExchange: no row for Rare" },
        { () => Quests().GetById(9), "XmasQuest: no quest 9" },
        { () => Quests().GetCondition(2), "XmasQuest: quest 2 lists the condition Milestone twice" },
    };

    /// <summary>
    /// These lookups must fail instead of returning null or a neighbouring row. Wheel position 3 is
    /// one past the last of three wheels and -1 is before the first, so both ends of the range are
    /// tried.
    /// </summary>
    [Theory]
    [MemberData(nameof(Failures))]
    public void FirstOrFailLookupsNameTheTableAndTheKey(Action lookup, string message)
    {
        // Assert.Throws accepts exactly InvalidOperationException, so an IndexOutOfRangeException
        // or a NullReferenceException from an unguarded lookup fails the case. Only the given
        // fragment has to appear, which leaves the rest of the message free to change.
        Assert.Contains(message, Assert.Throws<InvalidOperationException>(lookup).Message);
    }

    /// <summary>
    /// The current gacha group is static state that changes while the table stays the same. A
    /// lookup that remembered its first answer would still give milestone 20 after the group moved
    /// from 2 to 1.
    /// </summary>
    [Fact]
    public void TheProgressLookupReadsTheCurrentGroupAtEveryCall()
    {
        var table = Progress();
        TravelManager.TravelGachaGroupId = 2;
        Assert.Equal(20, table.GetByEvent(TravelEvents.Gacha)!.details![0].milestone);
        TravelManager.TravelGachaGroupId = 1;
        Assert.Equal(10, table.GetByEvent(TravelEvents.Gacha)!.details![0].milestone);
        // The Gacha row has only groups 1 and 2, so group 3 must give null and not fall back to
        // the last group found.
        TravelManager.TravelGachaGroupId = 3;
        Assert.Null(table.GetByEvent(TravelEvents.Gacha));
    }

    /// <summary>
    /// Callers may edit what these lookups return, so the results must share neither arrays nor
    /// reward objects with the table. Each part edits a result first and then reads the table
    /// again.
    /// </summary>
    [Fact]
    public void EditedResultsOfCopyingLookupsLeaveTheTableUnchanged()
    {
        var packs = new DailyWeeklyMonthlyPackCollection
        {
            dataGroups = new[]
            {
                new DailyWeeklyMonthlyPackModel { id = 1, packType = PackTypes.Daily },
                new DailyWeeklyMonthlyPackModel { id = 2, packType = PackTypes.Weekly },
                new DailyWeeklyMonthlyPackModel { id = 3, packType = PackTypes.Daily },
            },
        };
        // Reversing gives ids 3, 1 and the overwrite gives 9, 1. If the collection handed out an
        // array it keeps, the next call would return those instead of 1, 3.
        var daily = packs.GetByPackType(PackTypes.Daily);
        Array.Reverse(daily);
        daily[0] = new DailyWeeklyMonthlyPackModel { id = 9 };
        Assert.Equal(new[] { 1, 3 }, packs.GetByPackType(PackTypes.Daily).Select(p => p.id));
        Assert.NotSame(packs.GetByPackType(PackTypes.Daily), packs.GetByPackType(PackTypes.Daily));

        // The custom value is set here because a shallow copy of the reward would protect
        // resNumber, a plain number, but still share the customValue array. Writing 9 into that
        // array shows whether it was copied too.
        var milestone = Milestone(100, 2, customValue: 3);
        var rewards = milestone.GetRewards(15);
        rewards[0].resNumber = 1;
        rewards[0].customValue![0] = 9;
        Assert.Equal((100L, 3f), (milestone.rewards![0].resNumber, milestone.rewards[0].customValue![0]));

        // The daily reward computes its amount by another rule than the milestone, so its copying
        // is checked separately: the stored 100 must survive an edit of the returned 120.
        var daily2 = DailyReward();
        daily2.GetRewards(12)[0].resNumber = 1;
        Assert.Equal(100, daily2.dataGroups.rewards![0].resNumber);
    }

    /// <summary>
    /// The overloads with flags are covered by the lookup theory. Here the members without
    /// arguments must take platform and edition from the running host, so a host has to exist
    /// before they are called.
    /// </summary>
    [Fact]
    public void TheDesktopTakesTheAndroidProductsWithThePremiumSetting()
    {
        foreach (bool premium in new[] { false, true })
        {
            var options = new EngineOptions();
            // Without the setting the edition is the standard one, so the first pass leaves the
            // key out instead of writing "false". It must be set before the host is built from
            // these options.
            if (premium) options.Settings[Engine.Device.DeviceService.PremiumSetting] = "true";
            using var host = new HeadlessHost(options);
            Assert.Equal(premium ? "pet_google_premium" : "pet_google", Pet().ProductId());
            Assert.Equal(premium ? "remove_ads_premium" : "remove_ads_google", StorePack().ProductId);
        }
    }

    private static RemoveAdsPackModel StorePack() => new()
    {
        id = 1,
        googleProductId = "remove_ads_google",
        googleProductIdPremium = "remove_ads_premium",
        appleProductId = "remove_ads_apple",
    };

    /// <summary>
    /// The expected amounts follow amount + bonus * stage: 100 + 2 * 15 = 130, and 10 + 0.5 * 3 =
    /// 11.5, cut to 11. The stageBonus of 5 is there to show that it plays no part, since dividing
    /// the stage by it would give 106. The amount 16,777,217 is the first whole number a float
    /// can't hold, so it exposes arithmetic done in float.
    /// </summary>
    private static DailyWeeklyMonthlyRewardDetail Milestone(long amount, float bonus, float? customValue = null) => new()
    {
        mileStone = 1,
        rewards = new[]
        {
            new PackRewards
            {
                // Without a custom value the array stays null, so the copy made by GetRewards has
                // to cope with both null and a filled array.
                resType = ResourceTypes.Money, resId = (int)MoneyTypes.Gem, resNumber = amount, bonus = bonus, stageBonus = 5,
                customValue = customValue is { } value ? new[] { value } : null,
            },
        },
    };

    /// <summary>
    /// Here stageBonus does count: at stage 12 the whole quotient 12 / 5 is 2, and 100 + 10 * 2 =
    /// 120. A fractional quotient of 2.4 would give 124.
    /// </summary>
    private static DurationPackDailyRewardCollection DailyReward() => new()
    {
        dataGroups = new DurationPackDailyRewardModel
        {
            id = 1,
            rewards = new[] { new PackRewards { resType = ResourceTypes.Money, resId = 1, resNumber = 100, bonus = 10, stageBonus = 5 } },
        },
    };

    /// <summary>
    /// The arguments are group ids in stored order, so the index of an argument is the position
    /// GetById must use. With 2, 0, 1, position 1 holds group 0, whereas a search by group id would
    /// return group 1.
    /// </summary>
    private static LuckySpinCollection Wheels(params int[] groups) => new()
    {
        dataGroups = groups.Select(g => new LuckySpinModel { groupId = g }).ToArray(),
    };

    /// <summary>
    /// Only Armor has a row, so Ring fails for want of a row while Armor at level 20 fails for want
    /// of a band. The two errors have different texts.
    /// </summary>
    private static ItemEquipmentUpgradeCollection Upgrade() => new()
    {
        dataGroups = new[]
        {
            new ItemEquipmentUpgradeModel
            {
                equipmentType = EquipmentTypes.Armor,
                levelDetail = new[]
                {
                    Band(1, 9, 100),
                    Band(10, 19, 200),
                },
            },
        },
    };

    /// <summary>
    /// Both ends belong to the band, so level 9 still costs 100 and level 10 already 200. The
    /// formula takes the cost as a, resBonus as b and the level as c: 200 + 5 * 10 = 250 at level
    /// 10.
    /// </summary>
    private static ItemEquipmentUpgradeLevelModel Band(int first, int last, long cost) => new()
    {
        level = new[] { first, last },
        resRequired = new[]
        {
            new ItemEquipmentUpgradeDetailModel { resType = ResourceTypes.Money, resId = 1, resNumber = cost, resBonus = 5, formula = "a+b*c" },
        },
    };

    private static PetModel Pet() => new()
    {
        id = 1,
        googleProductId = "pet_google",
        googleProductIdPremium = "pet_google_premium",
        appleProductId = "pet_apple",
    };

    /// <summary>
    /// The bands join without gaps from 1 to 10, so rank 3 tests the upper end of the second band
    /// and rank 11 the first rank past the last one.
    /// </summary>
    private static TravelRankingRewardCollection Ranks() => new()
    {
        dataGroups = new[]
        {
            Rank(1, 1, 30),
            Rank(2, 3, 20),
            Rank(4, 10, 10),
        },
    };

    private static TravelRankingRewardModel Rank(int min, int max, long gems) => new()
    {
        rankMin = min,
        rankMax = max,
        rewards = new[] { new Resource(ResourceTypes.Money, (int)MoneyTypes.Gem, gems) },
    };

    /// <summary>
    /// Spin and None do have rows, with a group 0 under them. Their null answers therefore come
    /// from the event type having no current group, and a lookup that fell back to group id 0 would
    /// wrongly find milestone 5.
    /// </summary>
    private static TravelEventProgressCollection Progress() => new()
    {
        dataGroups = new[]
        {
            new TravelEventProgressModel
            {
                eventType = TravelEvents.Gacha,
                details = new[] { Group(1, 10), Group(2, 20) },
            },
            new TravelEventProgressModel { eventType = TravelEvents.Spin, details = new[] { Group(0, 5) } },
            new TravelEventProgressModel { eventType = TravelEvents.None, details = new[] { Group(0, 5) } },
        },
    };

    /// <summary>
    /// The first milestone is how the tests recognise a group: 10 stands for group 1 and 20 for
    /// group 2.
    /// </summary>
    private static TravelEventProgressDetailModel Group(int id, int firstMilestone) => new()
    {
        groupId = id,
        details = new[] { new TravelEventProgressMilestoneModel { milestone = firstMilestone } },
    };

    /// <summary>
    /// The stored days contradict the order on purpose: day 1 must return the first detail, whose
    /// day is 7, and not the second, whose day is 1. With two details, days 0 and 3 are the nearest
    /// ones out of range.
    /// </summary>
    private static SevenDayLoginCollection SevenDays() => new()
    {
        dataGroups = new SevenDayLoginModel { detail = new[] { new SevenDayLoginDetailModel { day = 7 }, new SevenDayLoginDetailModel { day = 1 } } },
    };

    private static XmasGachaCollection Gacha() => new()
    {
        dataGroup = new[]
        {
            new XmasGachaModel { id = 1, isLimited = true },
            new XmasGachaModel { id = 2 },
            new XmasGachaModel { id = 3 },
        },
    };

    /// <summary>
    /// Pack 2 leaves renewPackId at 0, which marks it as having no renew pack. It is thus missing
    /// from the main packs, yet still found as the renewal of pack 1.
    /// </summary>
    private static DurationPackCollection Durations() => new()
    {
        dataGroups = new[]
        {
            new DurationPackModel { id = 1, renewPackId = 2 },
            new DurationPackModel { id = 2 },
        },
    };

    /// <summary>
    /// Quest 2 lists Milestone twice with different values, so picking either one would be a guess
    /// and GetCondition must throw.
    /// </summary>
    private static XmasQuestCollection Quests() => new()
    {
        dataGroups = new[]
        {
            new XmasQuestModel { id = 1, conditions = new[] { new QuestMilestoneModel { condition = QuestContidions.Milestone, value = 3 } } },
            new XmasQuestModel
            {
                id = 2,
                conditions = new[]
                {
                    new QuestMilestoneModel { condition = QuestContidions.Milestone, value = 3 },
                    new QuestMilestoneModel { condition = QuestContidions.Milestone, value = 5 },
                },
            },
        },
    };
}
