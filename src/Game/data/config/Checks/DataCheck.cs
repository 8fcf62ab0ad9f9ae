using Engine.Hosting;
using Game.Data.Config.Csv;
using Game.Data.Config.Holders;

namespace Game.Data.Config.Checks;

/// <summary>Loads every table, holder, level table and (when present) text asset as the game does and runs every cross-table rule.</summary>
/// <remarks>Runs on the calling thread's host, whose asset folder is the one checked.</remarks>
public static class DataCheck
{
    /// <summary>The text folder whose presence turns the text-key rules on.</summary>
    public const string TextFolder = "LocalizationData/en";

    /// <summary>The rules in the order they run; the text rules join when <paramref name="checkTexts"/> is on.</summary>
    public static IReadOnlyList<IDataCheck> Rules(bool checkTexts)
    {
        var rules = new List<IDataCheck>
        {
            new EnemyCodeCheck(),
            new StatLimitKindCheck(),
            new PowerIdCheck(),
            new SpawnEnemyCodeCheck(),
            new HeroSkillCheck(),
            new ItemReferenceCheck(),
            new BossArenaCheck(),
            new StarRankShapeCheck(),
            new RangeCheck(),
            new GeneralAssetsCheck(),
            new ResourceReferenceCheck(),
            new FormulaCheck(),
            new CampaignStageCheck(),
            new TalentRarityRateCheck(),
            new AdventureBoardOrderCheck(),
            new AdventureBattleSlotCheck(),
            new AdventureSlotIdCheck(),
            new AdventureSlotReferenceCheck(),
            new AdventureBattleSpawnCheck(),
            new AdventurePotionCheck(),
            new ArenaLadderCheck(),
            new DungeonTierOrderCheck(),
            new DungeonLeaguePackCheck(),
            new BattlePassLevelOrderCheck(),
            new BattlePassPackageTierCheck(),
            new BoosterReferenceCheck(),
            new WheelPositionCheck(),
            new PackPurchaseListCheck(),
            new LevelBandCoverageCheck(),
            new RankRewardCoverageCheck(),
            new EquipmentDetailCheck(),
            new PackIdReferenceCheck(),
            new SkillReferenceCheck(),
            new EnemyDetailCheck(),
            new LookupCoverageCheck(),
        };
        if (checkTexts) rules.Add(new TextKeyCheck(new LocalizationKeys()));
        return rules;
    }

    /// <param name="checkTexts">Whether to check text keys; by default, when the assets hold "LocalizationData/en".</param>
    public static DataCheckReport Run(bool? checkTexts = null)
    {
        var report = new DataCheckReport();
        DataManager.Clear();
        try
        {
            DataManager.LoadAllData();
        }
        catch (InvalidOperationException e)
        {
            report.Problem("The boot's data step fails: " + e.Message);
        }

        foreach (var table in ConfigTables.All)
        {
            var loaded = table.Read();
            report.Tables.Add(new ImportedRows(table.Path, loaded?.RowCount ?? -1));
            if (loaded == null) report.Problem($"Table {table.Name} is missing: no {table.CollectionType.Name} asset at \"{table.Path}\".");
        }
        LoadHolders(report);
        report.Tables.Add(new ImportedRows(ResLoader.SkillConfig + "Skill_*", DataManager.SkillData.Count));
        report.Tables.Add(new ImportedRows(ResLoader.PassiveConfig + "Passive_*", DataManager.PassiveData.Count));
        LoadLegacyTexts(report);

        foreach (var rule in Rules(checkTexts ?? HasTexts())) rule.Run(report);
        return report;
    }

    private static void LoadHolders(DataCheckReport report)
    {
        var holders = new (string Path, Func<DataAsset?> Read)[]
        {
            (HolderPaths.HeroSkeleton, static () => DataManager.HeroSkeleton),
            (HolderPaths.PetSkeleton, static () => DataManager.PetSkeleton),
            (HolderPaths.EnemiesOverview, static () => DataManager.EnemiesOverview),
            (HolderPaths.UnlockFeatureView, static () => DataManager.UnlockFeatureView),
            (HolderPaths.GeneralAssets, static () => DataManager.GeneralAssets),
            (HolderPaths.SwordSpinAssets, static () => DataManager.SwordSpinAssets),
            (HolderPaths.SoundConfig, static () => DataManager.SoundConfig),
            (HolderPaths.LuckySpinSound, static () => DataManager.LuckySpinSound),
            (HolderPaths.TravelSound, static () => DataManager.TravelSound),
            (HolderPaths.BoosterSound, static () => DataManager.BoosterSound),
        };
        foreach (var (path, read) in holders)
        {
            bool present = read() != null;
            report.Tables.Add(new ImportedRows(path, present ? 1 : -1));
            if (!present) report.Problem($"Asset holder \"{path}\" is missing.");
        }
    }

    // The old one-sheet text table still ships, though the game's own texts never read it.
    private static void LoadLegacyTexts(DataCheckReport report)
    {
        string path = LanguageConfig.LocalFileLanguage + LanguageConfig.AssetName;
        var table = ResLoader.Load<LocalizationCollection>(path);
        report.Tables.Add(new ImportedRows(path, table?.RowCount ?? -1));
        if (table == null) report.Problem(path, "", "", "is missing: the legacy localization table ships with the data set.");
    }

    private static bool HasTexts() =>
        Directory.Exists(Path.Combine(EngineContext.Current.Options.AssetsDirectory, TextFolder));
}
