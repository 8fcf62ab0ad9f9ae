using System.Reflection;
using Engine.Logging;
using Game.Data.Config;
using Game.Data.Config.Checks;
using Game.Data.Config.Holders;
using Game.Data.Config.Import;
using Game.Data.Stats;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Data.Config;

/// <summary>The shipped sheets and assets: made by the import, complete, consistent, and holding what a new game needs.</summary>
public sealed class DataSetTests
{
    [Fact]
    public void ReimportingTheSheetsGivesTheShippedAssetsByteForByte()
    {
        string output = Path.Combine(Path.GetTempPath(), "game-tests", "import-" + Guid.NewGuid().ToString("N"));
        try
        {
            var report = new DataImport(ShippedData.Sheets, output).Run();
            Assert.Empty(report.Errors);
            Assert.Empty(report.Warnings);

            string shipped = Path.Combine(ShippedData.Assets, "Collection");
            var made = Relative(Path.Combine(output, "Collection"));
            var kept = Relative(shipped);
            Assert.Equal(kept, made);
            foreach (var file in kept)
                Assert.True(File.ReadAllBytes(Path.Combine(shipped, file)).AsSpan()
                    .SequenceEqual(File.ReadAllBytes(Path.Combine(output, "Collection", file))), $"{file} differs from its re-import.");
        }
        finally
        {
            ShippedData.Delete(output);
        }
    }

    [Fact]
    public void TableConstantsPropertiesAndClassesAgreeNameForNameAndInOrder()
    {
        var constants = typeof(CsvAssetDir).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral).ToList();
        var tables = constants.Where(f => !f.Name.StartsWith("Skill_") && !f.Name.StartsWith("Passive_")).ToList();
        var properties = typeof(DataManager).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(p => typeof(IConfigTable).IsAssignableFrom(p.PropertyType)).ToList();

        Assert.Equal(160, tables.Count);
        Assert.Equal(122, constants.Count(f => f.Name.StartsWith("Skill_")));
        Assert.Equal(122, constants.Count(f => f.Name.StartsWith("Passive_")));
        Assert.Equal(tables.Select(f => f.Name), properties.Select(p => p.Name));
        Assert.Equal(tables.Select(f => f.Name), ConfigTables.All.Select(t => t.Name));
        foreach (var (constant, property, info) in tables.Zip(properties, ConfigTables.All))
        {
            Assert.Equal(constant.Name + "Collection", property.PropertyType.Name);
            Assert.Equal(property.PropertyType, info.CollectionType);
            Assert.Equal((string)constant.GetRawConstantValue()!, info.Path);
            Assert.StartsWith("Collection/", info.Path);
            Assert.EndsWith("/" + constant.Name, info.Path);
            Assert.IsType(info.CollectionType, info.Create());
        }
    }

    [Fact]
    public void EveryTableHolderAndLevelTableLoadsWithoutAnError()
    {
        using var host = new ConfigTestHost(ShippedData.Assets);
        DataManager.Clear();
        DataManager.LoadAllData();
        foreach (var table in ConfigTables.All) Assert.NotNull(table.Read());

        Assert.NotNull(DataManager.HeroSkeleton);
        Assert.NotNull(DataManager.GeneralAssets);
        Assert.NotNull(DataManager.EnemiesOverview);
        Assert.NotNull(DataManager.PetSkeleton);
        Assert.NotNull(DataManager.UnlockFeatureView);
        Assert.NotNull(DataManager.SwordSpinAssets);
        Assert.NotNull(DataManager.SoundConfig);
        Assert.NotNull(DataManager.LuckySpinSound);
        Assert.NotNull(DataManager.TravelSound);
        Assert.NotNull(DataManager.BoosterSound);
        Assert.Contains(123, DataManager.SkillData.Select(s => s.id));
        Assert.Equal(0, host.Log.Count(LogLevel.Error));
        Assert.Equal(0, host.Log.Count(LogLevel.Warning));
    }

    [Fact]
    public void TheDataCheckFindsNothingInTheShippedData()
    {
        using var host = new ConfigTestHost(ShippedData.Assets);
        var report = DataCheck.Run();
        Assert.True(report.Succeeded, string.Join("\n", report.Problems));
        Assert.Equal(ConfigTables.All.Count + HolderPaths.All.Count + 2, report.Tables.Count);
    }

    [Fact]
    public void TheShippedDataHoldsWhatANewGameAndTheCampaignSliceNeed()
    {
        using var host = new ConfigTestHost(ShippedData.Assets);
        var config = DataManager.GeneralConfig.GetData();
        Assert.Equal((5, 30, 1, 300f), (config.energyPerStage, config.maxEnergy, config.restoreEnergyValue, config.restoreEnergyTime));

        var defaults = DataManager.DefaultResource.GetAll();
        Assert.Contains(defaults, r => r.resType == ResourceTypes.Money && r.resId == (int)MoneyTypes.Coin && r.resNumber == 1000);
        Assert.Contains(defaults, r => r.resType == ResourceTypes.Money && r.resId == (int)MoneyTypes.Gem && r.resNumber == 100);
        Assert.Contains(defaults, r => r.resType == ResourceTypes.Money && r.resId == (int)MoneyTypes.Energy && r.resNumber == 30);
        Assert.Contains(defaults, r => r.resType == ResourceTypes.Hero && r.resId == 1);
        Assert.Contains(defaults, r => r.resType == ResourceTypes.Item && DataManager.Items.GetTypeById(r.resId) == ItemTypes.Equipment);
        Assert.Contains(defaults, r => r.resType == ResourceTypes.Item && DataManager.Items.GetTypeById(r.resId) == ItemTypes.Booster);

        var limits = DataManager.StatLimit.GetAll().ToDictionary(l => l.type);
        Assert.Equal((0f, 1f), (limits[RPGStatType.CritRate].minValue, limits[RPGStatType.CritRate].maxValue));
        Assert.Equal((0f, 0.75f), (limits[RPGStatType.Evasion].minValue, limits[RPGStatType.Evasion].maxValue));
        Assert.Equal(new[] { RPGStatType.CritRate, RPGStatType.Evasion, RPGStatType.GoldGain, RPGStatType.ExpGain }, DataManager.StatConfigs.GetData());

        var hero = DataManager.Heroes.GetById(1);
        Assert.True(hero.isActive && hero.powerId != 0 && hero.ultimateSkill != 0 && hero.defaultSkills!.Length > 0 && hero.defaultPassives!.Length > 0);
        Assert.InRange(DataManager.Heroes.GetAll().Count(), 2, 3);

        var enemies = DataManager.Enemies;
        Assert.Equal(new[] { 1, 2 }, enemies.GetByType(EnemyTypes.Enemy).Select(e => e.id));
        Assert.Equal(new[] { 3 }, enemies.GetByType(EnemyTypes.MiniBoss).Select(e => e.id));
        Assert.Equal(new[] { 4 }, enemies.GetByType(EnemyTypes.Boss).Select(e => e.id));

        Assert.Equal(new[] { 2, 6, 7, 11 }, DataManager.MapStages.GetAll().SelectMany(m => m.stageId!));
        var stages = DataManager.NormalMapSpawn;
        for (int stage = 1; stage <= 6; stage++)
        {
            Assert.NotNull(stages.GetMap(stage));
            var rewards = DataManager.NormalStageReward.GetByStageId(stage)!.stageDetails!;
            Assert.Equal(new[] { true, false }, rewards.Select(d => d.stageStatus));
        }
        var lastWave = stages.GetMap(6)!.waves![^1];
        Assert.Equal(MapWaveTypes.Boss, lastWave.waveType);
        var boss = enemies.GetByCode(lastWave.phaseDetails![0].enemyCode);
        Assert.Equal(EnemyTypes.Boss, boss.type);
        Assert.NotEqual(System.Numerics.Vector2.Zero, DataManager.MapBoss.GetSizeByGameMode(boss.enemyCode, BattleModes.Campaign));
        Assert.InRange(DataManager.HeroBattleLevel.GetData().Length, 25, 35);
        Assert.Empty(DataManager.PowerUpBattle.GetData().powerUps!);
        Assert.Equal(17, typeof(Game.Data.Config.General.BattleConfigModel).GetFields().Length);
    }

    private static List<string> Relative(string folder) =>
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(folder, f).Replace('\\', '/'))
            .OrderBy(f => f, StringComparer.Ordinal).ToList();
}
