/*
 * Drives RewardsService from the call to its effects: the player's currencies, items and heroes,
 * the update event, the jewel refresh, the analytics events and the returned records. The
 * constructor sets the culture, then builds the host with a recording economy and the exchange
 * table from ExchangeRows, and seeds the generator last. Tests reach the player through static
 * members, so the host has to exist before they touch Player or Items. Some of them replace whole
 * config tables for their own case.
 */
using System.Globalization;
using Engine.Assets;
using Game.Data.Config;
using Game.Data.Config.Items;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Saves.Services;
using Game.Tests.Data.Saves;
using static Game.Core.Util.EnumBase;
using EngineRandom = Engine.Randomness.Random;

namespace Game.Tests.Data.Rewards;

/// <summary>
/// The grant path over the shipped tables (1 equipment, 213 booster, 100 jewel; heroes 1 to 3 convert into
/// 50 hero orbs) with a small exchange table of its own, a seeded generator and the en-US culture.
/// </summary>
public sealed class RewardsServiceTests : IDisposable
{
    /// <summary>
    /// Chest and Bundle exist through ExchangeRows, one as a weighted pick and the other as a fixed
    /// set. BadItem gets an item row only in the bad record test, with an item type outside the
    /// enum.
    /// </summary>
    private const int Equipment = 1, Booster = 213, Jewel = 100, Chest = 9001, Bundle = 9002, BadItem = 9099;

    /// <summary>
    /// Read in a field initialiser, which runs before the constructor changes the culture, so it
    /// holds the value that Dispose must put back.
    /// </summary>
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;
    private readonly ResourceHost host;
    private readonly RecordingEconomy economy = new();

    public RewardsServiceTests()
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
        // The callback installs the recording economy and the test's own exchange rows; without
        // them the jewel refresh count and the Chest and Bundle cases would have nothing to work
        // on.
        host = new ResourceHost(beforeInit: () =>
        {
            DataServices.Economy = economy;
            Resources.Database.Add(CsvAssetDir.ResourceExchange, new ResourceExchangeCollection { dataGroups = ExchangeRows() });
        });
        // A fixed seed makes the weighted chest picks come out the same in each run.
        EngineRandom.InitState(1234);
    }

    public void Dispose()
    {
        host.Dispose();
        CultureInfo.CurrentCulture = culture;
    }

    private static PlayerResource Player => ResourceHost.Resource;

    /// <summary>
    /// Looked up again on each use, so an assertion sees the current list and not one kept from
    /// before a grant or a load.
    /// </summary>
    private static List<Resource> Items => Player.dataBase.Items!;

    private static IReadOnlyCollection<AnalyticsEvent> Events(ResourceHost h) => h.Analytics.Events;

    [Fact]
    public void AnEmptyGrantDoesNothingAtAll()
    {
        // Count returns a function that gives the number of events so far, so it has to be called
        // before the grant that it measures.
        var updates = host.Count(PlayerResource.UpdateResourceEvent);

        Assert.Null(RewardsService.ReceiveRewards(Array.Empty<Resource>()));
        // The cast picks the list overload; null is treated like an empty list and gives null
        // back.
        Assert.Null(RewardsService.ReceiveReward((List<Resource>?)null));

        Assert.Equal(0, updates());
        Assert.Empty(Events(host));
        Assert.Empty(host.Toasts.Shown);
    }

    [Fact]
    public void TwoOfTheSameNewJewelMakeOneStackAndOneLineOfTwo()
    {
        // The two jewels are separate records with ids of their own, but they share item and
        // level, so the inventory keeps one stack of 2. The refresh runs once for the grant, not
        // once per jewel.
        var granted = RewardsService.ReceiveRewards(new Resource[] { NewJewel(1), NewJewel(1) }, isShowPopup: false)!;

        var stack = Assert.Single(Items);
        Assert.Equal(2, stack.resNumber);
        var line = Assert.Single(RewardsService.CompileRewards(granted));
        Assert.Equal(2, line.resNumber);
        Assert.Equal(1, economy.JewelRefreshes);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void AGachaChestOpensIntoOneWeightedPickPerChest(long chests)
    {
        var granted = RewardsService.ReceiveRewards(new[] { new Resource(ResourceTypes.Item, Chest, chests) }, isShowPopup: false)!;

        // Each chest is drawn separately: three chests return three records, not one pick
        // multiplied by three.
        Assert.Equal(chests, granted.Length);
        Assert.All(granted, pick => Assert.Contains(pick.resId, new[] { (int)MoneyTypes.Coin, (int)MoneyTypes.Gem }));
        Assert.DoesNotContain(Items, entry => entry.resId == Chest);
        // The test doesn't fix which rewards are drawn; it only requires that the coins returned
        // and the coins on the balance agree.
        long coins = granted.Where(p => p.resId == (int)MoneyTypes.Coin).Sum(p => p.resNumber);
        Assert.Equal(coins, PlayerResource.GetCurrencyValue(MoneyTypes.Coin));
    }

    [Fact]
    public void APlainBundleMultipliesItsRowByTheAmountGranted()
    {
        // Without the gacha flag both rewards of the row are granted, multiplied by 2: 100 coins
        // become 200 and 3 pieces become 6. The pieces stay separate records with distinct ids and
        // take the rarity Epic from the row.
        var granted = RewardsService.ReceiveRewards(new[] { new Resource(ResourceTypes.Item, Bundle, 2) }, isShowPopup: false)!;

        Assert.Equal(200, PlayerResource.GetCurrencyValue(MoneyTypes.Coin));
        var pieces = Items.OfType<ItemEquipmentResource>().ToList();
        Assert.Equal(6, pieces.Count);
        Assert.All(pieces, piece => Assert.Equal(ItemRarities.Epic, piece.Rarity));
        Assert.Equal(6, pieces.Select(piece => piece.InventoryId).Distinct().Count());
        var coinLine = Assert.Single(RewardsService.CompileRewards(granted), line => line.resType == ResourceTypes.Money);
        Assert.Equal(200, coinLine.resNumber);
    }

    [Fact]
    public void AHeroGrantedTwiceIsAddedThenConvertedThroughItsOwnGrant()
    {
        var updates = host.Count(PlayerResource.UpdateResourceEvent);

        // The first record adds hero 2, so by the second the hero is owned and turns into 50 orbs.
        // The conversion is a grant within the grant, which explains two update events instead of
        // one.
        RewardsService.ReceiveRewards(new[] { new Resource(ResourceTypes.Hero, 2, 1), new Resource(ResourceTypes.Hero, 2, 1) }, isShowPopup: false);

        Assert.Equal(1, Player.GetAllHeroOwned().Count(id => id == 2));
        Assert.Equal(50, PlayerResource.GetCurrencyValue(MoneyTypes.HeroOrb));
        Assert.Equal(2, updates());
    }

    [Fact]
    public void ANestedConversionKeepsTheOuterGrantsJewelRefresh()
    {
        // Owning hero 1 beforehand makes the hero record below convert at once.
        Player.AddHero(1);

        // The jewel comes first and the conversion starts a nested grant after it. If that inner
        // grant cleared the outer one's pending refresh, the count would be 0; if both refreshed,
        // it would be 2.
        RewardsService.ReceiveRewards(new Resource[] { NewJewel(1), new Resource(ResourceTypes.Hero, 1, 1) }, isShowPopup: false);

        Assert.Equal(50, PlayerResource.GetCurrencyValue(MoneyTypes.HeroOrb));
        Assert.Equal(1, economy.JewelRefreshes);
    }

    public static TheoryData<ItemTypes> EveryItemType => new(Enum.GetValues<ItemTypes>());

    [Theory]
    [MemberData(nameof(EveryItemType))]
    public void AnItemIsKeptExactlyWhenItsTypeIsStoredOrItsExchangeRowOpensIt(ItemTypes type)
    {
        const int Plain = 9500;
        // Both ids get the same item type, so the only difference between them is that Chest has
        // an exchange row and Plain has none.
        Resources.Database.Add(CsvAssetDir.Items, new ItemsCollection
        {
            dataGroups = new[]
            {
                new ItemsModel { itemId = Plain, itemType = type, isActive = true },
                new ItemsModel { itemId = Chest, itemType = type, isActive = true },
            },
        });

        // GenerateReward turns the plain Resource into the record class for its item type; a plain
        // record of a stored item is refused, as the bad record test shows.
        RewardsService.ReceiveRewards(RewardsService.GenerateReward(new[] { new Resource(ResourceTypes.Item, Plain, 2) }), isShowPopup: false);

        // Checked in both directions: a stored type must appear in the inventory and any other
        // must not. KeptItems.IsGranted has to give the same answer for Plain, and true for Chest
        // whatever its type.
        Assert.Equal(KeptItems.IsStored(type), Items.Any(entry => entry.resId == Plain));
        Assert.Equal(KeptItems.IsStored(type), KeptItems.IsGranted(Plain, type));
        Assert.True(KeptItems.IsGranted(Chest, type));
    }

    public static TheoryData<string> BadRecords => new() { "plain item", "unknown kind", "unknown item type", "bad conversion" };

    [Theory]
    [MemberData(nameof(BadRecords))]
    public void ABadRecordRaisesBeforeAnythingIsGranted(string bad)
    {
        // Hero 3 must be owned already, otherwise the bad conversion case would simply add the
        // hero and never reach the broken conversion row.
        Player.AddHero(3);
        Resources.Database.Add(CsvAssetDir.Items, new ItemsCollection
        {
            dataGroups = new[]
            {
                new ItemsModel { itemId = Booster, itemType = ItemTypes.Booster, isActive = true },
                new ItemsModel { itemId = BadItem, itemType = (ItemTypes)99, isActive = true },
            },
        });
        // Makes hero 3 convert into BadItem, so the fault lies one step behind a hero record that
        // looks valid.
        Resources.Database.Add(CsvAssetDir.HeroConvert, new Game.Data.Config.Characters.Heroes.HeroConvertCollection
        {
            dataGroups = new[] { new Game.Data.Config.Characters.Heroes.HeroConvertModel { heroId = 3, resource = new[] { new Resource(ResourceTypes.Item, BadItem, 1) } } },
        });
        Resource record = bad switch
        {
            "plain item" => new Resource(ResourceTypes.Item, Booster, 1),
            "unknown kind" => new Resource((ResourceTypes)99, 1, 1),
            "unknown item type" => new ItemResource(ResourceTypes.Item, BadItem, 1),
            _ => new Resource(ResourceTypes.Hero, 3, 1),
        };
        // The bad record stands last on purpose: a service that granted while checking would
        // already have paid the coins and the boosters before it raised.
        var rewards = new[] { new Resource(ResourceTypes.Money, (int)MoneyTypes.Coin, 100), new ItemResource(ResourceTypes.Item, Booster, 2), record };

        Assert.ThrowsAny<Exception>(() => RewardsService.ReceiveRewards(rewards, isShowPopup: false));

        Assert.Equal(0, PlayerResource.GetCurrencyValue(MoneyTypes.Coin));
        Assert.Empty(Items);
        // The balance is read again after a load, so coins that had reached the save would be
        // noticed as well as those in memory.
        Player.Load();
        Assert.Equal(0, PlayerResource.GetCurrencyValue(MoneyTypes.Coin));
    }

    /// <summary>
    /// The bonus is a flat amount per step, not a percentage. With stage 9 completed the next is
    /// 10, and 10 / 5 gives 2 steps: 100 + 2 x 10 = 120. A step size of 0 gives no bonus. The
    /// amount 20,000,001 can't be held exactly by a float, so these cases fail if the base amount
    /// is ever converted to one.
    /// </summary>
    [Theory]
    [InlineData(100, 10f, 5, 120)]
    [InlineData(100, 10f, 0, 100)]
    [InlineData(100, 0f, 5, 100)]
    [InlineData(20_000_001, 0f, 5, 20_000_001)]
    [InlineData(20_000_001, 1f, 5, 20_000_003)]
    public void ThePackBonusGrowsWithTheNextNormalStageInWholeSteps(long amount, float bonus, int stageBonus, long expected)
    {
        PlayerDataManager.BattleData.dataBase.StageCompleteHighestId = 9;
        var row = new PackRewards { resType = ResourceTypes.Money, resId = (int)MoneyTypes.Coin, resNumber = amount, bonus = bonus, stageBonus = stageBonus };

        var reward = RewardsService.GetFinalRewardsBonus(row);

        Assert.Equal(expected, reward.resNumber);
        // The row comes from config in normal use, so the bonus must go into the returned record
        // and leave the row unchanged.
        Assert.Equal(amount, row.resNumber);
    }

    /// <summary>
    /// Zero is handled differently by kind: equipment turns both 0 and a missing value into Common,
    /// while a jewel takes 0 literally as its level and falls back to its starting level 1 only
    /// when there is no value.
    /// </summary>
    [Theory]
    [InlineData(Equipment, null, "Rarity", (int)ItemRarities.Common)]
    [InlineData(Equipment, 0f, "Rarity", (int)ItemRarities.Common)]
    [InlineData(Equipment, 4f, "Rarity", (int)ItemRarities.Epic)]
    [InlineData(Jewel, 0f, "Level", 0)]
    [InlineData(Jewel, null, "Level", 1)]
    public void FreshItemRecordsTakeTheirGradeFromTheFirstCustomValue(int id, float? custom, string grade, int expected)
    {
        var row = new Resource(ResourceTypes.Item, id, 1) { customValue = custom is { } c ? new[] { c } : null };

        var fresh = RewardsService.GenerateReward(row);

        int actual = grade == "Level" ? ((ItemJewelResource)fresh).Level : (int)((ItemEquipmentResource)fresh).Rarity;
        Assert.Equal(expected, actual);
    }

    /// <summary>
    /// Holding exactly the price counts as affordable, hence white at 1500 and the other colour at
    /// 1000. The comma in the number depends on the en-US culture set in the constructor.
    /// </summary>
    [Theory]
    [InlineData(1000, false, "<color=#FF4D4D>1,500</color>")]
    [InlineData(1500, false, "<color=#FFFFFF>1,500</color>")]
    public void APriceIsWrittenWithSeparatorsInTheColourOfAffordability(long held, bool shortForm, string expected)
    {
        Player.SetCurrency(MoneyTypes.Coin, held);

        Assert.Equal(expected, RewardsService.ValidResource(1500, MoneyTypes.Coin, shortForm));
    }

    [Fact]
    public void AnAdPaidGrantSendsOneAdsRewardWithPositionedKeys()
    {
        // The two coin records are merged before the event is built, 100 + 5 = 105, and the number
        // in front of each key is the position of the merged line, so the booster is at 1 and not
        // 2.
        RewardsService.ReceiveRewards(
            new Resource[] { new(ResourceTypes.Money, (int)MoneyTypes.Coin, 100), new ItemResource(ResourceTypes.Item, Booster, 3), new(ResourceTypes.Money, (int)MoneyTypes.Coin, 5) },
            PurchaseType.Ads, "Shop", "free_coins", "shop_tab", isShowPopup: false);

        var sent = Assert.Single(Events(host));
        Assert.Equal("ads_reward", sent.Name);
        Assert.Equal("{\"0.Coin\":105,\"1.item_213\":3}", sent.Fields["item_archieve"]);
        Assert.Equal("free_coins", sent.Fields["source_detail"]);
    }

    [Fact]
    public void AFreeGrantSendsOneEarnEventPerRewardWithTheBalanceAfter()
    {
        // A starting balance of 7 separates the two figures: the event reports the balance after
        // the grant, 7 + 3 = 10, while the earned total counts just the 3, because SetCurrency
        // isn't earning.
        Player.SetCurrency(MoneyTypes.Gem, 7);

        RewardsService.ReceiveRewards(new Resource[] { new(ResourceTypes.Money, (int)MoneyTypes.Gem, 3), NewJewel(2) }, source: "Quest", isShowPopup: false);

        var sent = Events(host).ToList();
        Assert.All(sent, e => Assert.Equal("earn_resource", e.Name));
        Assert.Equal(new object[] { "money_2", 10L }, new[] { sent[0].Fields["item_earn"], sent[0].Fields["remaining_value"] });
        Assert.Equal(new object[] { "item_100", 1L }, new[] { sent[1].Fields["item_earn"], sent[1].Fields["remaining_value"] });
        // No placement was passed to this grant, so the key must be absent altogether, not present
        // with an empty value.
        Assert.False(sent[0].Fields.ContainsKey("placement"));
        Assert.Equal(3, PlayerDataManager.Statis.dataBase.MoneyEarn![MoneyTypes.Gem]);
    }

    private static ItemJewelResource NewJewel(int level) => new(ResourceTypes.Item, Jewel, 1) { Level = level };

    /// <summary>
    /// The rates 3 and 1 are weights, so a chest gives coins in about three draws out of four.
    /// Bundle leaves isGacha unset and has no rates, which makes it grant its whole row.
    /// </summary>
    private static ResourceExchangeModel[] ExchangeRows() => new[]
    {
        new ResourceExchangeModel
        {
            sourceId = Chest,
            sourceType = ResourceTypes.Item,
            isGacha = true,
            rewards = new[]
            {
                new ResourceExchangeDetailModel { resType = ResourceTypes.Money, resId = (int)MoneyTypes.Coin, resNumber = 100, rate = 3 },
                new ResourceExchangeDetailModel { resType = ResourceTypes.Money, resId = (int)MoneyTypes.Gem, resNumber = 10, rate = 1 },
            },
        },
        new ResourceExchangeModel
        {
            sourceId = Bundle,
            sourceType = ResourceTypes.Item,
            rewards = new[]
            {
                new ResourceExchangeDetailModel { resType = ResourceTypes.Money, resId = (int)MoneyTypes.Coin, resNumber = 100 },
                new ResourceExchangeDetailModel { resType = ResourceTypes.Item, resId = Equipment, resNumber = 3, rarity = ItemRarities.Epic, isEquipment = true },
            },
        },
    };
}
