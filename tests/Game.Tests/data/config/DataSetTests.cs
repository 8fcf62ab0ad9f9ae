/*
 * Checks the shipped data from several sides. One test re-imports the sheets into a temporary
 * folder and compares the output with the shipped files; another uses reflection to match path
 * constants, DataManager properties and ConfigTables entries. The remaining tests open the shipped
 * assets through a ConfigTestHost and read them by way of DataManager, first for clean loading and
 * consistency, then for particular values that gameplay relies on. Those values are written out
 * here, so a deliberate change to the sheets needs a matching change in the expectations.
 */
using System.Reflection;
using Engine.Logging;
using Game.Data.Config;
using Game.Data.Config.Checks;
using Game.Data.Config.Csv;
using Game.Data.Config.Holders;
using Game.Data.Config.Import;
using Game.Data.Stats;
using Game.Data.Texts;
using Game.Skills;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Data.Config;

/// <summary>The shipped sheets and assets: made by the import, complete, consistent, and holding what a new game needs.</summary>
public sealed class DataSetTests
{
    /// <summary>The asset folders the import makes in full: every file in them comes from a sheet.</summary>
    private static readonly string[] ImportedFolders = ["Collection", LocalizeProvider.RootFolder];

    /// <summary>
    /// The comparison is on raw bytes, so a change in formatting, line endings or field order fails
    /// just as a changed value does. After changing a sheet or the import's output format, the
    /// shipped files must be regenerated.
    /// </summary>
    [Fact]
    public void ReimportingTheSheetsGivesTheShippedTablesAndTextsByteForByte()
    {
        string output = TempFolder.NewPath();
        try
        {
            var report = new DataImport(ShippedData.Sheets, output).Run();
            Assert.Empty(report.Errors);
            Assert.Empty(report.Warnings);

            foreach (var folder in ImportedFolders)
            {
                string shipped = Path.Combine(ShippedData.Assets, folder);
                var kept = Relative(shipped);
                // An empty shipped folder would match an empty output and prove nothing, so it
                // fails here.
                Assert.NotEmpty(kept);
                // Comparing the file lists first catches files missing from or extra on either
                // side; the byte loop then needs to walk only one list.
                Assert.Equal(kept, Relative(Path.Combine(output, folder)));
                foreach (var file in kept)
                    Assert.True(File.ReadAllBytes(Path.Combine(shipped, file)).AsSpan()
                        .SequenceEqual(File.ReadAllBytes(Path.Combine(output, folder, file))), $"{folder}/{file} differs from its re-import.");
            }
        }
        finally
        {
            // Runs on failure too, so a broken import leaves no temporary output behind.
            TempFolder.Delete(output);
        }
    }

    [Fact]
    public void TableConstantsPropertiesAndClassesAgreeNameForNameAndInOrder()
    {
        // IsLiteral keeps the const fields and leaves out static readonly ones.
        var constants = typeof(CsvAssetDir).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral).ToList();
        // Level tables are set aside because they are reached through SkillData and PassiveData by
        // id, not through a property of their own.
        var tables = constants.Where(f => !f.Name.StartsWith("Skill_") && !f.Name.StartsWith("Passive_")).ToList();
        // Filtering on IConfigTable leaves out the holders and level lists, which are also static
        // properties of DataManager.
        var properties = typeof(DataManager).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(p => typeof(IConfigTable).IsAssignableFrom(p.PropertyType)).ToList();

        Assert.Equal(160, tables.Count);
        Assert.Equal(132, constants.Count(f => f.Name.StartsWith("Skill_")));
        Assert.Equal(122, constants.Count(f => f.Name.StartsWith("Passive_")));
        // The exact ids, gaps included. The ranges add up to the 132 constants counted above, and
        // the passive ranges to 122, so adding a level table constant means changing both the
        // count and the list.
        int[] skills = [.. Ids(0, 14), .. Ids(17, 22), 25, 26, .. Ids(29, 34), .. Ids(37, 44), 51, 52, 55, 56, 66, 67, .. Ids(69, 73), .. Ids(101, 125),
            .. Ids(200, 237), .. Ids(300, 302), .. Ids(800, 802), .. Ids(899, 905), .. Ids(1002, 1009)];
        int[] passives = [.. Ids(1, 14), .. Ids(100, 112), .. Ids(199, 278), 300, .. Ids(400, 402), .. Ids(1000, 1009), 10089];
        // Level constants are sorted before comparing, so their declaration order is free. The
        // ordinary tables below are compared unsorted, so a new one must take the same position in
        // CsvAssetDir, DataManager and ConfigTables.
        Assert.Equal(skills, LevelTableIds("Skill_").Order());
        Assert.Equal(passives, LevelTableIds("Passive_").Order());
        Assert.Equal(tables.Select(f => f.Name), properties.Select(p => p.Name));
        Assert.Equal(tables.Select(f => f.Name), ConfigTables.All.Select(t => t.Name));
        // Zip pairs by position and stops at the shortest sequence. The two name comparisons above
        // make sure that pairs belong together and none is dropped.
        foreach (var (constant, property, info) in tables.Zip(properties, ConfigTables.All))
        {
            // For the constant Heroes this asks for the property type HeroesCollection and a path
            // that starts with "Collection/" and ends with "/Heroes".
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
        // The table cache is static, so it is emptied first to make the reads below come from the
        // shipped assets.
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
        // Three more than the 132 Skill_ constants: the list is built from the tables in the
        // folder, so it can hold skills that have no constant. Passives match their 122 constants
        // exactly.
        Assert.Equal(135, DataManager.SkillData.Count);
        Assert.Equal(122, DataManager.PassiveData.Count);
        // A failed skill lookup returns a model with id 0 instead of null, so for any other id
        // comparing the ids exposes a missing table.
        Assert.All(LevelTableIds("Skill_"), id => Assert.Equal(id, DataManager.GetSkillById(id).id));
        Assert.All(LevelTableIds("Passive_"), id => Assert.Equal(id, DataManager.GetPassiveById(id).id));
        var legacy = LanguageConfig.Localization!;
        Assert.Equal(new[] { LanguageTypes.English, LanguageTypes.Vietnamese }, legacy.Localizes.Select(m => m.Language));
        Assert.Equal("Hello, hero", legacy.GetContent("greeting", 0));
        // Checked last, so it covers everything loaded above, including tables whose content is
        // not looked at.
        Assert.Equal(0, host.Log.Count(LogLevel.Error));
        Assert.Equal(0, host.Log.Count(LogLevel.Warning));
    }

    [Fact]
    public void TheDataCheckFindsNothingInTheShippedData()
    {
        using var host = new ConfigTestHost(ShippedData.Assets);
        var templates = new Engine.Objects.TemplateRegistry();
        // The templates must be registered before the check runs, since it receives this registry
        // to work with.
        BattleTemplates.Register(templates);
        var report = DataCheck.Run(battleTemplates: templates, skills: new SkillCatalog());
        // The problems are joined into the failure message, so a failing run names them.
        Assert.True(report.Succeeded, string.Join("\n", report.Problems));
        // The report has one entry per config table and per holder, plus three more.
        Assert.Equal(ConfigTables.All.Count + HolderPaths.All.Count + 3, report.Tables.Count);
        // Each holder is a shipped file under its stored name, which need not be its class's ("SwordSpinAsset").
        Assert.All(HolderPaths.All, path => Assert.True(File.Exists(Path.Combine(ShippedData.Assets, path + ".json")), path));
        Assert.Equal("SwordSpinAsset", HolderPaths.SwordSpinAssets);
    }

    [Fact]
    public void TheShippedDataHoldsWhatANewGameAndTheCampaignSliceNeed()
    {
        using var host = new ConfigTestHost(ShippedData.Assets);
        var config = DataManager.GeneralConfig.GetData();
        // With 5 energy per stage and a maximum of 30, a full bar pays for six stages. The
        // starting resources below grant the same 30.
        Assert.Equal((5, 30, 1, 300f), (config.energyPerStage, config.maxEnergy, config.restoreEnergyValue, config.restoreEnergyTime));

        var defaults = DataManager.DefaultResource.GetAll();
        Assert.Contains(defaults, r => r.resType == ResourceTypes.Money && r.resId == (int)MoneyTypes.Coin && r.resNumber == 1000);
        Assert.Contains(defaults, r => r.resType == ResourceTypes.Money && r.resId == (int)MoneyTypes.Gem && r.resNumber == 100);
        Assert.Contains(defaults, r => r.resType == ResourceTypes.Money && r.resId == (int)MoneyTypes.Energy && r.resNumber == 30);
        Assert.Contains(defaults, r => r.resType == ResourceTypes.Hero && r.resId == 1);
        // The item's type is looked up in the Items table, so a starting item must both exist
        // there and have the wanted type.
        Assert.Contains(defaults, r => r.resType == ResourceTypes.Item && DataManager.Items.GetTypeById(r.resId) == ItemTypes.Equipment);
        Assert.Contains(defaults, r => r.resType == ResourceTypes.Item && DataManager.Items.GetTypeById(r.resId) == ItemTypes.Booster);

        // ToDictionary throws on a repeated key, so this also proves that each stat type has at
        // most one limit.
        var limits = DataManager.StatLimit.GetAll().ToDictionary(l => l.type);
        Assert.Equal((0f, 1f), (limits[RPGStatType.CritRate].minValue, limits[RPGStatType.CritRate].maxValue));
        Assert.Equal((0f, 0.75f), (limits[RPGStatType.Evasion].minValue, limits[RPGStatType.Evasion].maxValue));
        Assert.Equal(new[] { RPGStatType.CritRate, RPGStatType.Evasion, RPGStatType.GoldGain, RPGStatType.ExpGain }, DataManager.StatConfigs.GetData());

        // Hero 1 is the one granted in the starting resources, so it has to be active and have a
        // power, an ultimate and default skills and passives.
        var hero = DataManager.Heroes.GetById(1);
        Assert.True(hero.isActive && hero.powerId != 0 && hero.ultimateSkill != 0 && hero.defaultSkills!.Length > 0 && hero.defaultPassives!.Length > 0);
        Assert.Equal(16, DataManager.Heroes.GetAll().Count());

        var enemies = DataManager.Enemies;
        // Ids are compared in the order GetByType returns them, so reordering enemies can fail
        // this as well as adding one.
        Assert.Equal(new[] { 1, 2, 5, 6 }, enemies.GetByType(EnemyTypes.Enemy).Select(e => e.id));
        Assert.Equal(new[] { 3 }, enemies.GetByType(EnemyTypes.MiniBoss).Select(e => e.id));
        Assert.Equal(new[] { 4 }, enemies.GetByType(EnemyTypes.Boss).Select(e => e.id));

        // The stage lists of the maps are flattened, so this fixes the stage ids and their order
        // but not which map holds which.
        Assert.Equal(new[] { 2, 6, 7, 11 }, DataManager.MapStages.GetAll().SelectMany(m => m.stageId!));
        var stages = DataManager.NormalMapSpawn;
        // Every stage from 1 to 11 needs a spawn map and rewards, not only the four ids listed by
        // MapStages.
        for (int stage = 1; stage <= 11; stage++)
        {
            Assert.NotNull(stages.GetMap(stage));
            var rewards = DataManager.NormalStageReward.GetByStageId(stage)!.stageDetails!;
            // Exactly two reward entries per stage, with the true status first.
            Assert.Equal(new[] { true, false }, rewards.Select(d => d.stageStatus));
        }
        foreach (int bossStage in new[] { 6, 11 })
            Assert.Equal(MapWaveTypes.Boss, stages.GetMap(bossStage)!.waves![^1].waveType);
        var lastWave = stages.GetMap(6)!.waves![^1];
        Assert.Equal(MapWaveTypes.Boss, lastWave.waveType);
        // Follows the link between three tables: the code in the wave's first phase finds the
        // enemy, whose type must be Boss, and that enemy's code must then have a campaign size in
        // MapBoss.
        var boss = enemies.GetByCode(lastWave.phaseDetails![0].enemyCode);
        Assert.Equal(EnemyTypes.Boss, boss.type);
        Assert.NotEqual(System.Numerics.Vector2.Zero, DataManager.MapBoss.GetSizeByGameMode(boss.enemyCode, BattleModes.Campaign));
        // InRange includes both ends, so 25 and 35 entries pass.
        Assert.InRange(DataManager.HeroBattleLevel.GetData().Length, 25, 35);
        Assert.Equal(Enumerable.Range(1, 8), DataManager.PowerUpBattle.GetData().powerUps!.Select(p => p.powerUpId));
        // Counts the public fields of the model class, not data rows, so adding or removing one
        // requires a new number here.
        Assert.Equal(17, typeof(Game.Data.Config.General.BattleConfigModel).GetFields().Length);
    }

    [Fact]
    public void TheShippedDataHoldsTheHeroesSkillsHardStagesCoinRushEnvironmentsAndTalentsFeaturesShow()
    {
        using var host = new ConfigTestHost(ShippedData.Assets);
        DataManager.LoadAllData();

        var hero = DataManager.Heroes.GetById(1);
        Assert.Equal((6, 201), (hero.defaultSkills![0], hero.ultimateSkill));
        // Skill 6 is the hero's first default skill; its evolution, 800, is among the level table
        // ids listed in the constants test.
        Assert.Equal(800, DataManager.SkillInfo.GetById(6).skillEvolId);
        Assert.Equal(new[] { 1, 2, 3, 4, 5 }, DataManager.GetSkillById(6).levels!.Select(l => l.level));
        var progress = DataManager.HeroLevelProgess.GetByHeroId(1).levelDetail!;
        // The level rows are split by type, and each half is compared in table order. Here only
        // level and type count; for the passive rows below the passive id is compared too.
        Assert.Equal(new[] { (5, BonusMechanicTypes.Stat), (10, BonusMechanicTypes.StatAll), (30, BonusMechanicTypes.Stat), (40, BonusMechanicTypes.Skill), (80, BonusMechanicTypes.Skill) },
            progress.Where(l => l.progressType != BonusMechanicTypes.Passive).Select(l => (l.level, l.progressType)));
        Assert.Equal(new[] { (1, 201), (1, 205), (20, 212), (80, 202) },
            progress.Where(l => l.progressType == BonusMechanicTypes.Passive).Select(l => (l.level, l.progressId)));
        Assert.Equal(5, DataManager.BattleConfig.GetData().unlockHardStage);
        // Single throws unless exactly one energy entry exists. The starting 30 must cover two
        // stages, 2 * 5 = 10.
        Assert.True(DataManager.DefaultResource.GetAll().Single(r => r.resType == ResourceTypes.Money && r.resId == (int)MoneyTypes.Energy).resNumber
            >= 2 * DataManager.GeneralConfig.GetData().energyPerStage);

        Assert.Equal(new[] { 2, 3, 4 }, DataManager.HardMapSpawn.GetAll().Select(m => m.id));
        Assert.All(new[] { 2, 3, 4 }, stage => Assert.Equal(new[] { true, false },
            DataManager.HardStageReward.GetByStageId(stage)!.stageDetails!.Select(d => d.stageStatus)));
        var coinRushes = DataManager.NormalCoinRush.GetAll();
        Assert.Equal(new[] { 2, 5 }, coinRushes.Select(c => c.id));
        Assert.All(coinRushes, coinRush => Assert.True(coinRush.waves![0].phaseDetails!.Length >= 2));
        var environments = DataManager.EnvironmentStage.dataGroups;
        // Only stages 3 and 8 may list several environments; a row with exactly one id must hold
        // 0.
        Assert.Equal(new[] { (3, new[] { 1, 2, 3 }), (8, new[] { 1, 2 }) },
            environments.Where(e => e.environmentId!.Length > 1).Select(e => (e.stageId, e.environmentId!)));
        Assert.All(environments.Where(e => e.environmentId!.Length == 1), e => Assert.Equal(new[] { 0 }, e.environmentId));

        // Sorting makes the grouping of talents irrelevant, while a missing or repeated id between
        // 1 and 12 still fails.
        Assert.Equal(Enumerable.Range(1, 12), DataManager.Talent.dataGroups.SelectMany(t => t.details!).Select(d => d.id).Order());
        // The result is ignored: the check passes if GetByLevel throws for none of the levels 0 to
        // 59.
        Assert.All(Enumerable.Range(0, 60), level => DataManager.TalentRarityRate.GetByLevel(level));
    }

    /// <summary>
    /// Both ends are included: Ids(29, 34) gives the six values 29 to 34.
    /// </summary>
    private static IEnumerable<int> Ids(int first, int last) => Enumerable.Range(first, last - first + 1);

    /// <summary>
    /// Takes the number after the prefix, so "Skill_1002" gives 1002. A constant with this prefix
    /// but a non-numeric ending makes int.Parse throw. SkillInfo has no underscore and is not
    /// picked up.
    /// </summary>
    private static IEnumerable<int> LevelTableIds(string prefix) =>
        typeof(CsvAssetDir).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.Name.StartsWith(prefix, StringComparison.Ordinal))
            .Select(f => int.Parse(f.Name[prefix.Length..], System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>
    /// Paths are made relative, given forward slashes and sorted ordinally, so lists from two
    /// different roots can be compared whatever the platform's separator or enumeration order.
    /// </summary>
    private static List<string> Relative(string folder) =>
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(folder, f).Replace('\\', '/'))
            .OrderBy(f => f, StringComparer.Ordinal).ToList();
}
