/*
 * Pins down how DataManager caches config tables, level lists and holders, and how ResLoader
 * treats paths. Tests plant assets, either in memory through Resources.Database or through
 * ConfigTestHost, then read them back through DataManager's static members. Because that cache is
 * static and outlasts a read, a planted replacement for a table shows up only after
 * DataManager.Clear, while holders follow a different rule. Errors and warnings are read from the
 * host's log, which is part of the tested behaviour.
 */
using Engine.Assets;
using Engine.Logging;
using Game.Data.Config;
using Game.Data.Config.Characters.Enemies;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Config.Features.Collection;
using Game.Data.Config.Holders;
using Game.Data.Config.Passives;
using Game.Data.Config.Skills;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Data.Config;

[Collection(AllocationChecks.Name)]
public sealed class DataManagerTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test and theory row, so every case gets its own host
    /// and log, disposed when it ends.
    /// </summary>
    private readonly ConfigTestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ATableLoadsOnceAndAgainOnlyAfterClear()
    {
        var first = Heroes(1);
        Resources.Database.Add(CsvAssetDir.Heroes, first);
        Assert.Same(first, DataManager.Heroes);

        var second = Heroes(2);
        Resources.Database.Add(CsvAssetDir.Heroes, second);
        // The path now holds another table, yet the cached one still comes back.
        Assert.Same(first, DataManager.Heroes);

        DataManager.Clear();
        Assert.Same(second, DataManager.Heroes);
        // The cache key is the collection class name, not the property name or asset path.
        Assert.True(DataManager.cacheConfig.ContainsKey("HeroesCollection"));
    }

    [Fact]
    public void AMissingTableReadsAsAbsentUntilClearAndIsLoggedOnceWithItsPath()
    {
        Assert.Null(DataManager.Get<HeroesCollection>());
        Resources.Database.Add(CsvAssetDir.Heroes, Heroes(1));
        // The failed lookup is itself cached, so adding the table changes nothing before Clear,
        // and the second read logs no second error.
        Assert.Null(DataManager.Get<HeroesCollection>());
        Assert.Equal(1, host.Log.Count(LogLevel.Error));
        Assert.True(host.Log.Contains("Heroes", LogLevel.Error) && host.Log.Contains(CsvAssetDir.Heroes, LogLevel.Error));

        DataManager.Clear();
        Assert.NotNull(DataManager.Get<HeroesCollection>());
        Assert.Equal(1, host.Log.Count(LogLevel.Error));
    }

    [Fact]
    public void CollectionRewardCollectionDropsOnlyItsLastCollection()
    {
        // The class name holds "Collection" twice. Only the trailing one may be cut, giving
        // "CollectionReward"; removing both would leave "Reward", which is not this constant's
        // name.
        Assert.Equal("Collection/Features/Collection/CollectionReward", CsvAssetDir.CollectionReward);
        var table = new CollectionRewardCollection();
        Resources.Database.Add(CsvAssetDir.CollectionReward, table);
        Assert.Same(table, DataManager.CollectionReward);
    }

    [Fact]
    public void AClassWithoutAConstantFailsAndIsNotCached()
    {
        // A class with no path constant throws, unlike a known table whose asset is missing, which
        // reads as null. No cache entry remains after the throw.
        var error = Assert.Throws<InvalidOperationException>(() => DataManager.Get<UnlistedCollection>());
        Assert.Contains("Unlisted", error.Message);
        Assert.False(DataManager.cacheConfig.ContainsKey(nameof(UnlistedCollection)));
    }

    [Fact]
    public void LevelListsHoldOnlyTheLevelTablesOfTheirFolderInOrdinalOrder()
    {
        // Stored with 1002 first, so the expected order 1, 1002 comes from sorting: "Skill_1" is a
        // prefix of "Skill_1002" and sorts before it.
        host.Put("Collection/Skills/Skill_1002", Skill(1002));
        host.Put("Collection/Skills/Skill_1", Skill(1));
        host.Put(CsvAssetDir.SkillInfo, new SkillInfoCollection { dataGroups = new[] { new SkillInfoModel { id = 1 } } });
        host.Put(CsvAssetDir.SkillForge, new SkillForgeCollection());
        host.Put("Collection/Passives/Passive_7", new PassiveCollection { dataGroups = new PassiveModel { id = 7 } });
        host.Put(CsvAssetDir.PassiveInfo, new PassiveInfoCollection());

        Assert.Equal(new[] { 1, 1002 }, DataManager.SkillData.Select(s => s.id));
        Assert.Equal(new[] { 7 }, DataManager.PassiveData.Select(p => p.id));
        Assert.Equal(2, DataManager.GetSkillById(1002).levels!.Length);
        // An unknown id yields a model with id 0 and null levels rather than null.
        Assert.Equal((0, null), (DataManager.GetSkillById(55).id, DataManager.GetSkillById(55).levels));
        Assert.Equal(0, host.Errors);
    }

    [Fact]
    public void HoldersLoadAgainWhenAbsentOrDestroyed()
    {
        Assert.Null(DataManager.GeneralAssets);
        // Absence is not remembered for a holder, as the later load without Clear shows, but the
        // error is still logged once.
        Assert.Null(DataManager.GeneralAssets);
        Assert.Equal(1, host.Log.Count(LogLevel.Error));

        host.Put(HolderPaths.GeneralAssets, new GeneralAssets { CurrencyEnough = new Engine.Maths.Color32(1, 2, 3, 4) });
        // The engine lists the asset folder once; forget that listing so the file written just now is seen.
        Resources.Database.UnloadUnusedAssets();
        var loaded = Assert.IsType<GeneralAssets>(DataManager.GeneralAssets);
        Assert.Equal(1, loaded.CurrencyEnough.r);
        Assert.Same(loaded, DataManager.GeneralAssets);

        // After Destroy the held reference is dead, so the next read must replace it with a new
        // live object.
        DataAsset.Destroy(loaded);
        var reloaded = Assert.IsType<GeneralAssets>(DataManager.GeneralAssets);
        Assert.NotSame(loaded, reloaded);
        Assert.True(reloaded.IsAlive);

        // Clear drops tables only as far as holders are concerned: the same live instance is
        // returned afterwards.
        DataManager.Clear();
        Assert.Same(reloaded, DataManager.GeneralAssets);
    }

    [Fact]
    public void LoadAllDataMapsEnemyCodesAndFailsOnARepeatedOne()
    {
        // The helper numbers enemies by position, so "slime" maps to 1 and "bat" to 2.
        Resources.Database.Add(CsvAssetDir.Enemies, Enemies("slime", "bat"));
        DataManager.LoadAllData();
        Assert.Equal(new Dictionary<string, int> { ["slime"] = 1, ["bat"] = 2 }, DataManager.EnemiesId);

        Resources.Database.Add(CsvAssetDir.Enemies, Enemies("slime", "slime"));
        // Without Clear the first enemy table would still be cached and the repeated code would go
        // unseen.
        DataManager.Clear();
        var error = Assert.Throws<InvalidOperationException>(DataManager.LoadAllData);
        Assert.Contains("\"slime\"", error.Message);
        Assert.True(host.Log.Contains("repeats the enemy code", LogLevel.Error));
    }

    [Fact]
    public void ALoadedTablePropertyAllocatesNothing()
    {
        Resources.Database.Add(CsvAssetDir.Heroes, Heroes(1));
        // This first read pays for loading, so the measured loop sees only cache hits. A thousand
        // reads make even one small allocation per read visible.
        _ = DataManager.Heroes;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1000; i++) _ = DataManager.Heroes;
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Covers a rooted path, a drive letter, backslashes and a parent step. Both overloads refuse
    /// by returning null and logging a warning, not by throwing.
    /// </summary>
    [Theory]
    [InlineData("/etc/passwd")]
    [InlineData("C:/Windows/win.ini")]
    [InlineData("Images\\Icons\\1")]
    [InlineData("Images/../../secret")]
    public void ResLoaderRefusesPathsThatLeaveTheAssetFolder(string path)
    {
        Assert.Null(ResLoader.Load<TextAsset>(path));
        Assert.Null(ResLoader.Load(path));
        Assert.True(host.Log.Contains("ResLoader refused the asset path", LogLevel.Warning));
    }

    [Fact]
    public void ResLoaderJoinsPathAndNameWithoutASeparator()
    {
        File.WriteAllText(Path.Combine(host.Assets, "Skill42.txt"), "hello");
        // "Skill" and "42" become "Skill42", so a folder prefix must carry its own trailing slash,
        // as the constants below do.
        Assert.Equal("hello", ResLoader.Load<TextAsset>("Skill", "42")!.text);
        Assert.Equal("Prefabs/Skills/", ResLoader.SkillPrefabPath);
        Assert.Equal("Collection/Skills/", ResLoader.SkillConfig);
        Assert.Equal("Images/StatsGroupIcon/", ResLoader.StatGroupImgPath);
        Assert.Equal("DefaultData/Collection/StageConfigs/", ResLoader.StageConfig);
    }

    private static HeroesCollection Heroes(int id) => new() { dataGroups = new[] { new HeroesModel { id = id, isActive = true } } };

    /// <summary>
    /// A level table holds a single model rather than an array; its two levels are what the length
    /// check on skill 1002 counts.
    /// </summary>
    private static SkillCollection Skill(int id) => new()
    {
        dataGroups = new SkillModel { id = id, levels = new[] { new SkillDetailModel { level = 1 }, new SkillDetailModel { level = 2 } } },
    };

    private static EnemiesCollection Enemies(params string[] codes) => new()
    {
        dataGroups = codes.Select((code, i) => new EnemiesModel { id = i + 1, enemyCode = code, type = EnemyTypes.Enemy }).ToArray(),
    };

    private sealed class UnlistedCollection
    {
    }
}
