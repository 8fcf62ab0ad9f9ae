/*
 * Covers the collection book: discovering entries, claiming their first-discovery reward, the
 * bestiary counters, the paging into rows, and the stored JSON. Each test gets a fresh
 * ResourceHost whose settings store counts writes per key, so tests can tell a change in memory
 * from one that was saved. Tests that need their own config put a table into Resources.Database
 * and then clear DataManager before calling the service. The player's data lives in static
 * managers, so calls made through the service are visible through PlayerDataManager.Collection.
 */
using Engine.Assets;
using Engine.Hosting;
using Engine.Logging;
using Engine.Storage;
using Game.Data.Config;
using Game.Data.Config.Characters.Enemies;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Config.Features.Collection;
using Game.Data.Config.Passives;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Heroes;
using Game.Heroes.Collection;
using Game.Tests.Data.Saves;
using Newtonsoft.Json.Linq;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Heroes;

/// <summary>
/// One store instance serves the whole test, so running DataPlayer.Init again reads back what was
/// saved earlier and acts as a restart.
/// </summary>
public sealed class CollectionServiceTests : IDisposable
{
    private readonly CountingSettingsStore store = new();
    private readonly ResourceHost host;

    /// <summary>
    /// The store is registered in beforeInit so that the save modules already use it when they
    /// first load.
    /// </summary>
    public CollectionServiceTests() =>
        host = new ResourceHost(beforeInit: () => EngineContext.Current.Services.Set<ISettingsStore>(store));

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Counts writes under the collection's key only; compare it with an earlier reading, since
    /// start-up may have written too.
    /// </summary>
    private int Writes => store.WritesOf(SaveKeys.PlayerCollection);

    /// <summary>
    /// Parses what was last saved, not the data in memory, so unsaved changes do not appear here.
    /// </summary>
    private JObject Stored => JObject.Parse(store.GetString(SaveKeys.PlayerCollection));

    [Fact]
    public void AFirstReportSavesTwiceAndLaterReportsNeverSave()
    {
        int before = Writes;

        for (int spawn = 0; spawn < 5; spawn++) CollectionService.SetDiscoveryEnemy(EnemyTypes.Enemy, 2);

        // Five identical reports cost two writes in total: the first report accounts for both and
        // the four repeats add none.
        Assert.Equal(before + 2, Writes);
        var row = Assert.Single(PlayerDataManager.Collection.dataBase.BestiaryData);
        // EnemyTypes.Enemy is filed as Minion, with number and star starting at zero.
        Assert.Equal((ItemCollectionType.Minion, 2, 0, 0), (row.type, row.id, row.number, row.star));
        Assert.True(CollectionService.IsDiscovery(ItemCollectionType.Minion, 2));
    }

    [Fact]
    public void TheStoredFormNamesItsTypesAndKeysEachRecordByCategoryAndId()
    {
        CollectionService.SetDiscovery(ItemCollectionType.PowerUp, 2);

        // The whole string is compared, so renaming a field, reordering members or changing a type
        // name breaks this test, as it would change the form that existing saves are written in.
        // The category appears as the number 5 in the type fields but as text in the key
        // power_up_2.
        Assert.Equal(
            "{\"$type\":\"PlayerCollectionData, Assembly-CSharp\"," +
            "\"BestiaryData\":{\"$type\":\"System.Collections.Generic.List`1[[BestiaryCollectionData, Assembly-CSharp]], mscorlib\",\"$values\":[" +
            "{\"$type\":\"BestiaryCollectionData, Assembly-CSharp\",\"type\":5,\"id\":2,\"number\":0,\"star\":0}]}," +
            "\"ItemCollectionDiscovery\":{\"$type\":\"System.Collections.Generic.Dictionary`2[[System.String, mscorlib],[ItemCollectionDiscoveryData, Assembly-CSharp]], mscorlib\"," +
            "\"power_up_2\":{\"$type\":\"ItemCollectionDiscoveryData, Assembly-CSharp\",\"type\":5,\"id\":2,\"isClaimReward\":false,\"isDiscovery\":true}}}",
            store.GetString(SaveKeys.PlayerCollection));
    }

    [Theory]
    [InlineData(ItemCollectionType.HeroWeaponEvolution, 13, "hero_weapon_evolution_13")]
    [InlineData(ItemCollectionType.PowerUp, 2, "power_up_2")]
    [InlineData(ItemCollectionType.Minion, 4, "minion_4")]
    [InlineData(ItemCollectionType.HeroWeapon, 1002, "hero_weapon_1002")]
    public void ALookedUpEntryIsKeptUnderItsKeyUndiscoveredAndStoredWithTheNextSave(ItemCollectionType type, int id, string key)
    {
        int before = Writes;

        // Asking about an unknown entry is not a pure read: it adds an undiscovered record in
        // memory, and nothing is written until the explicit Save below.
        Assert.False(CollectionService.IsDiscovery(type, id));
        Assert.Equal(before, Writes);
        PlayerDataManager.Collection.Save();

        var record = Stored["ItemCollectionDiscovery"]![key]!;
        // The record is found under the category's snake-case name plus the id, with both flags
        // still false.
        Assert.Equal(((int)type, id, false, false), ((int)record["type"]!, (int)record["id"]!, (bool)record["isClaimReward"]!, (bool)record["isDiscovery"]!));
    }

    [Fact]
    public void ARestartKeepsTheBookAndAReportOfAStoredEntryChangesNothing()
    {
        CollectionService.SetDiscoveryEnemy(EnemyTypes.Boss, 4);
        DataPlayer.Init();
        // Read after the reload, so that any write made while loading is not blamed on the
        // repeated report.
        int before = Writes;

        CollectionService.SetDiscoveryEnemy(EnemyTypes.Boss, 4);

        Assert.Equal(before, Writes);
        Assert.True(CollectionService.IsDiscovery(ItemCollectionType.Boss, 4));
        Assert.Single(PlayerDataManager.Collection.dataBase.BestiaryData);
    }

    [Fact]
    public void TheExcludedMiniBossIsNeverRecordedNorCounted()
    {
        // Ids 3 and 100 are both mini bosses, but 100 is the excluded one, and the boss row shows
        // that other types stay out of the Elite list.
        SetEnemies((3, EnemyTypes.MiniBoss), (100, EnemyTypes.MiniBoss), (4, EnemyTypes.Boss));

        CollectionService.SetDiscoveryEnemy(EnemyTypes.MiniBoss, 100);
        CollectionService.SetDiscoveryEnemy(EnemyTypes.MiniBoss, 3);

        Assert.Single(PlayerDataManager.Collection.dataBase.BestiaryData);
        Assert.Equal([3], CollectionService.GetElements(ItemCollectionType.Elite, 1, 4).Select(cell => cell.id));
        var elite = BestiaryFactory.Get(ItemCollectionType.Elite)!;
        Assert.IsType<BestiaryMiniBoss>(elite);
        // Only id 3 counts, giving one discovered of one; the bounty total is five per counted
        // enemy, here 1 × 5.
        Assert.Equal((1, 1, 0, 5), (elite.NumberDiscovered, elite.TotalDiscovered, elite.NumberBounties, elite.TotalBounties));
    }

    [Fact]
    public void BestiaryCountersCountOnlyTheirOwnCategory()
    {
        // Six bosses give a bounty total of 6 × 5 = 30, while the single minion is there to show
        // that boss reports do not leak into its counter.
        SetEnemies((11, EnemyTypes.Boss), (12, EnemyTypes.Boss), (13, EnemyTypes.Boss), (14, EnemyTypes.Boss), (15, EnemyTypes.Boss), (16, EnemyTypes.Boss), (1, EnemyTypes.Enemy));
        CollectionService.SetDiscoveryEnemy(EnemyTypes.Boss, 11);
        CollectionService.SetDiscoveryEnemy(EnemyTypes.Boss, 14);
        CollectionService.SetDiscovery(ItemCollectionType.Tome, 1);
        CollectionService.SetDiscovery(ItemCollectionType.Weapon, 101);

        var boss = BestiaryFactory.Get(ItemCollectionType.Boss)!;
        var minion = BestiaryFactory.Get(ItemCollectionType.Minion)!;

        // Discoveries of each category share the one BestiaryData list, tomes and weapons
        // included, so the counters have to filter by type.
        Assert.Equal(4, PlayerDataManager.Collection.dataBase.BestiaryData.Count);
        Assert.Equal((2, 6, 0, 30), (boss.NumberDiscovered, boss.TotalDiscovered, boss.NumberBounties, boss.TotalBounties));
        Assert.Equal((0, 1), (minion.NumberDiscovered, minion.TotalDiscovered));
        // A category with no bestiary page yields null, so callers must check before using the
        // result.
        Assert.Null(BestiaryFactory.Get(ItemCollectionType.Tome));
        // Each Get builds a new object, so a counter should not be compared by reference.
        Assert.NotSame(boss, BestiaryFactory.Get(ItemCollectionType.Boss));
    }

    [Fact]
    public void NineEntriesFillRowsOfFourFourAndOne()
    {
        var passives = new PassiveInfoCollection
        {
            dataGroups = Enumerable.Range(1, 10).Select(id => new PassiveInfoModel { id = id, isActive = id != 5 }).ToArray(),
        };
        Resources.Database.Add(CsvAssetDir.PassiveInfo, passives);
        // Clearing comes after the table is added, so that the next lookup reads the new table
        // instead of one cached earlier.
        DataManager.Clear();

        // Nine entries at four per row round up to three rows.
        Assert.Equal(3, CollectionService.GetChildCount(ItemCollectionType.Tome, 4));
        var rows = Enumerable.Range(1, 4).Select(row => CollectionService.GetElements(ItemCollectionType.Tome, row, 4)).ToArray();
        // Rows are numbered from 1, and asking for the fourth, past the end, gives an empty list
        // instead of an error.
        Assert.Equal([4, 4, 1, 0], rows.Select(row => row.Count));
        Assert.Equal([1, 2, 3, 4, 6, 7, 8, 9, 10], rows.SelectMany(row => row).Select(cell => cell.id));
        Assert.All(rows.SelectMany(row => row), cell => Assert.Equal(ItemCollectionType.Tome, cell.collectionType));
    }

    [Fact]
    public void AClaimPaysOnceOnlyForADiscoveredEntryAndRecomputesTheBadges()
    {
        SetRewards(new CollectionRewardModel { id = 1, collectionType = ItemCollectionType.Tome, rewards = [Gems(5)] });
        var badgeEvents = host.Count(CollectionService.CollectionNotifEvent);
        long gems = PlayerResource.GetMoneyQuantity(MoneyTypes.Gem);

        // The entry is not discovered yet, so the claim pays nothing and only logs a warning.
        CollectionService.SetClaimReward(ItemCollectionType.Tome, 1);
        Assert.Equal(gems, PlayerResource.GetMoneyQuantity(MoneyTypes.Gem));
        Assert.True(host.Log.Contains("not discovered", LogLevel.Warning));

        CollectionService.SetDiscovery(ItemCollectionType.Tome, 1);
        CollectionService.RefreshNotif();
        // A claimable tome lights the armory badge and the total, but not the bestiary badge.
        Assert.True(CollectionService.TotalNotif && CollectionService.AmoryNotif && !CollectionService.BestiaryNotif);

        CollectionService.SetClaimReward(ItemCollectionType.Tome, 1);
        // The repeated claim is deliberate: the balance must rise by 5 once, not by 10.
        CollectionService.SetClaimReward(ItemCollectionType.Tome, 1);

        Assert.Equal(gems + 5, PlayerResource.GetMoneyQuantity(MoneyTypes.Gem));
        Assert.True(CollectionService.IsClaimRewardFirstDiscovery(ItemCollectionType.Tome, 1));
        Assert.True((bool)Stored["ItemCollectionDiscovery"]!["tome_1"]!["isClaimReward"]!);
        Assert.False(CollectionService.TotalNotif);
        // Two badge events in total for the refused claim, the discovery, the refresh and both
        // later claims.
        Assert.Equal(2, badgeEvents());
    }

    [Fact]
    public void AClaimWithoutARewardRowStillMarksTheEntryClaimed()
    {
        // An empty table, so the claim finds no reward row; the entry must still be marked, or it
        // would stay claimable.
        SetRewards();
        CollectionService.SetDiscovery(ItemCollectionType.Weapon, 102);

        CollectionService.SetClaimReward(ItemCollectionType.Weapon, 102);

        Assert.True(CollectionService.IsClaimRewardFirstDiscovery(ItemCollectionType.Weapon, 102));
    }

    [Fact]
    public void AGrantedHeroRecordsItsTomesThenWeaponsOnce()
    {
        var heroes = new HeroesCollection
        {
            dataGroups = [new HeroesModel { id = 7, isActive = true, defaultSkills = [1002, 0], defaultPassives = [3] }],
        };
        Resources.Database.Add(CsvAssetDir.Heroes, heroes);
        DataManager.Clear();

        new HeroServices().SetDiscoveryHero(7);
        // Taken after the first grant, so the check isolates the second one, which must write
        // nothing.
        int after = Writes;
        new HeroServices().SetDiscoveryHero(7);

        Assert.Equal(after, Writes);
        Assert.Equal([(ItemCollectionType.Tome, 3), (ItemCollectionType.HeroWeapon, 1002), (ItemCollectionType.HeroWeapon, 0)],
            PlayerDataManager.Collection.dataBase.BestiaryData.Select(row => (row.type, row.id)));
    }

    /// <summary>
    /// Each call is wrapped in a delegate so that it runs inside the test, when the host exists,
    /// and not while the data is being listed.
    /// </summary>
    public static TheoryData<Action, string> BadArguments => new()
    {
        { () => CollectionService.GetChildCount((ItemCollectionType)9, 4), "type" },
        { () => CollectionService.GetElements((ItemCollectionType)(-1), 1, 4), "type" },
        { () => CollectionService.SetDiscoveryEnemy((EnemyTypes)3, 1), "enemyTypes" },
        { () => PlayerDataManager.Collection.GetDiscovered((EnemyTypes)7), "bestiaryType" },
        { () => PlayerDataManager.Collection.GetBounty((EnemyTypes)(-1)), "bestiaryType" },
    };

    [Theory]
    [MemberData(nameof(BadArguments))]
    public void AValueOutsideItsEnumerationIsAnArgumentErrorNamingTheArgument(Action call, string argument)
    {
        // ThrowsAny also accepts subclasses such as ArgumentOutOfRangeException; only the
        // parameter name is pinned down.
        var error = Assert.ThrowsAny<ArgumentException>(call);
        Assert.Equal(argument, error.ParamName);
    }

    [Fact]
    public void OnlyTheCollectionPayloadIsReadUnderItsKey()
    {
        // The payload is well formed, but its list names an element type other than
        // BestiaryCollectionData. The list is empty either way, so the EntryWasKeptAside flag is
        // what shows that the entry was not accepted.
        EngineContext.Current.Services.Get<ISettingsStore>().SetString(SaveKeys.PlayerCollection,
            "{\"$type\":\"PlayerCollectionData, Assembly-CSharp\",\"BestiaryData\":{\"$type\":\"System.Collections.Generic.List`1[[System.IO.FileInfo, System.IO.FileSystem]], mscorlib\",\"$values\":[]}}");

        DataPlayer.Init();

        Assert.True(PlayerDataManager.Collection.EntryWasKeptAside);
        Assert.Empty(PlayerDataManager.Collection.dataBase.BestiaryData);
    }

    /// <summary>
    /// Call it before reading any counter or list that depends on enemies; clearing DataManager
    /// makes the next read pick up these rows.
    /// </summary>
    private static void SetEnemies(params (int Id, EnemyTypes Type)[] rows)
    {
        Resources.Database.Add(CsvAssetDir.Enemies, new EnemiesCollection
        {
            dataGroups = rows.Select(row => new EnemiesModel { id = row.Id, type = row.Type }).ToArray(),
        });
        DataManager.Clear();
    }

    private static void SetRewards(params CollectionRewardModel[] rows)
    {
        Resources.Database.Add(CsvAssetDir.CollectionReward, new CollectionRewardCollection { dataGroups = rows });
        DataManager.Clear();
    }

    private static Resource Gems(long amount) => new MoneyResouces(ResourceTypes.Money, (int)MoneyTypes.Gem, amount);
}
