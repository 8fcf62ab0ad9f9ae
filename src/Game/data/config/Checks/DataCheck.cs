/*
 * Run clears DataManager, performs the boot load, then reads the config tables, the holders and
 * the legacy text table, noting row counts and failures in one DataCheckReport. It next probes the
 * level table and text files one by one, because the load can pass over a broken one silently.
 * Last, it runs the list built by Rules against the same report. Loading has to come first, since
 * rules such as CollectionRewardCheck read their tables from DataManager. A table that does not
 * load becomes a problem line and the run goes on, so load faults and broken rules end up in one
 * report.
 */
using Engine.Hosting;
using Engine.Objects;
using Game.Data.Config.Csv;
using Game.Data.Config.Holders;
using Game.Data.Config.Passives;
using Game.Data.Config.Skills;
using Game.Data.Texts;

namespace Game.Data.Config.Checks;

/// <summary>Loads every table, holder, level table and (when present) text asset as the game does and runs every cross-table rule.</summary>
/// <remarks>Runs on the calling thread's host, whose asset folder is the one checked.</remarks>
public static class DataCheck
{
    /// <summary>The text folder whose presence turns the text-key rules on.</summary>
    public const string TextFolder = "LocalizationData/en";

    /// <summary>The rules in the order they run; the text rules join when <paramref name="checkTexts"/> is on.</summary>
    /// <param name="battleTemplates">The registry the battle template list filled; the battle template rule runs only when one is given.</param>
    /// <param name="skills">The battle's skill and passive services; the passive-class and level-text rules run only when given.</param>
    /// <param name="eventDocuments">The "Events" documents the server is seeded with; their rule runs only when given.</param>
    public static IReadOnlyList<IDataCheck> Rules(bool checkTexts, TemplateRegistry? battleTemplates = null, ISkillCatalog? skills = null,
        IReadOnlyList<Live.Events.GameEventModel>? eventDocuments = null)
    {
        // A rule takes part only when it is added in this method; nothing here discovers
        // IDataCheck classes. These need no argument, so they run in each check. The order here is
        // the order of their problems in the report, because Run calls them one after another and
        // the report appends.
        var rules = new List<IDataCheck>
        {
            new EnemyCodeCheck(),
            new StatLimitKindCheck(),
            new PowerIdCheck(),
            new SpawnEnemyCodeCheck(),
            new CampaignWaveShapeCheck(),
            new CoinRushShapeCheck(),
            new RespawnDistanceCheck(),
            new HeroSkillCheck(),
            new ItemReferenceCheck(),
            new BossArenaCheck(),
            new MapObstacleCheck(),
            new StarRankShapeCheck(),
            new HeroRosterCheck(),
            new SkillUpgradeSlotCheck(),
            new RangeCheck(),
            new GeneralAssetsCheck(),
            new ResourceReferenceCheck(),
            new PackageReferenceCheck(),
            new KeptItemRewardCheck(),
            new PeriodicPackNameCheck(),
            new OfferWindowCheck(),
            new JewelPackGroupCheck(),
            new FormulaCheck(),
            new CampaignStageCheck(),
            new TalentRarityRateCheck(),
            new TalentBonusRarityCheck(),
            new TalentPriceBandCheck(),
            new TalentTutorialIdsCheck(),
            new TalentPackCheck(),
            new PetTableCheck(),
            new TalentPetArtCheck(),
            new AdventureBoardOrderCheck(),
            new AdventureBattleSlotCheck(),
            new AdventureSlotIdCheck(),
            new AdventureSlotReferenceCheck(),
            new AdventureBattleSpawnCheck(),
            new AdventurePotionCheck(),
            new AdventureRowShapeCheck(),
            new AdventureBattleModifierCheck(),
            new AdventurePassRowCheck(),
            new AdventureAmountCheck(),
            new ArenaLadderCheck(),
            new EnvironmentReferenceCheck(),
            new ArenaSettingsCheck(),
            new ArenaSpawnCountCheck(),
            new DungeonTierOrderCheck(),
            new DungeonLeaguePackCheck(),
            new DungeonTierCountCheck(),
            new BattlePassLevelOrderCheck(),
            new BattlePassPackageTierCheck(),
            new BattlePassRewardRowCheck(),
            new GachaEquipmentCheck(),
            new GachaJewelCheck(),
            new PortalGachaCheck(),
            new QuestTableCheck(),
            new BoosterReferenceCheck(),
            new PowerUpBattleCheck(),
            new PowerUpInfoCheck(),
            new WheelPositionCheck(),
            new LuckySpinTableCheck(),
            new ItemPositionCheck(),
            new BannedWordCheck(),
            new PackPurchaseListCheck(),
            new RemoveAdsPackStageCheck(),
            new StoreOnlyPackCheck(),
            new EnergyBoostShapeCheck(),
            new DailyLoginBonusCheck(),
            new SevenDayLoginHeroCheck(),
            new LuckyDrawBoardCheck(),
            new SeasonalMilestoneOrderCheck(),
            new SeasonalGachaRowCheck(),
            new SeasonalQuestConditionCheck(),
            new SeasonalQuestIdCheck(),
            new SeasonalExchangeRowCheck(),
            new LevelBandCoverageCheck(),
            new RankRewardCoverageCheck(),
            new TravelEventRateCheck(),
            new TravelProgressCheck(),
            new TravelSettingsCheck(),
            new TravelSpinSlotCheck(),
            new TravelNpcSpriteCheck(),
            new EquipmentDetailCheck(),
            new EquipmentEffectCheck(),
            new EquipmentUpgradeCostCheck(),
            new PackIdReferenceCheck(),
            new SkillReferenceCheck(),
            new EnemyDetailCheck(),
            new SkillForgeCheck(),
            new CollectionRewardCheck(),
            new LookupCoverageCheck(),
            new GrowthFundLaneCheck(),
            new GrowthFundPackCheck(),
            new DurationPackEffectCheck(),
            new DurationPackRewardCheck(),
            new RepeatedMechanicKeyCheck(),
            new RepeatedLevelStatCheck(),
            new UltimatePointsCheck(),
            new EnemyPrefabCheck(),
            new DropKindRowCheck(),
            new ExpTierValueCheck(),
            new HealthDropShareCheck(),
            new SkillEffectRowCheck(),
            new DetectRangeTargetCheck(),
            new SummonUnitSkillCheck(),
            new RicochetPierceCheck(),
            new StatusEffectRowCheck(),
            new SkillEvolutionCheck(),
            new SkillCustomRowCheck(),
            new AreaSkillRowCheck(),
            new HeroFamilyRowCheck(),
            new FanSkillRowCheck(),
            new FlightSkillRowCheck(),
            new HeroAreaFamilyRowCheck(),
            new CompanionRowCheck(),
            new TriggeredCompanionRowCheck(),
            new UltimateRowCheck(),
            new FollowUpRowCheck(),
            new PulsingAreaRowCheck(),
            new KillChargedUltimateRowCheck(),
            new TimedUltimateRowCheck(),
            new CloneAndKillShotRowCheck(),
            new LevelUpOfferCheck(),
            new ShownValueCheck(),
            new EnemySkillReferenceCheck(),
            new EnemySkillLevelCheck(),
            new SummonEnemyRowCheck(),
            new LevelProgressPassiveRowCheck(),
        };
        // These rules look into templates, as CompanionPairingCheck does when it loads a skill's
        // template to find a component. Without a registry they are left out entirely, so a report
        // with no problems then says nothing about templates or pairings.
        if (battleTemplates != null)
        {
            rules.Add(new BattleTemplateCheck(battleTemplates));
            rules.Add(new PickUpTemplateCheck(battleTemplates));
            rules.Add(new ProjectileSpeedCheck(battleTemplates));
            rules.Add(new SkillSoundClassCheck(battleTemplates));
            rules.Add(new HeroShotTagCheck(battleTemplates));
            rules.Add(new EnvironmentSkillTemplateCheck(battleTemplates));
            rules.Add(new SwordSpinAssetsCheck(battleTemplates));
            rules.Add(new EnemySkillPhaseCheck(battleTemplates));
            rules.Add(new LevelProgressPairingCheck(battleTemplates));
            rules.Add(new CompanionPairingCheck(battleTemplates));
            rules.Add(new FollowUpPairingCheck(battleTemplates));
            rules.Add(new UltimateOwnerPairingCheck(battleTemplates));
            rules.Add(new SummonUnitKindCheck(battleTemplates));
            rules.Add(new ForgePassivePairingCheck(battleTemplates));
        }
        // This rule needs the catalog alone; the other catalog rule, LevelTextCheck, also needs
        // the texts and is added further down.
        if (skills != null) rules.Add(new HandedOutPassiveCheck(skills));
        // Null and empty differ here: an empty list still adds the three rules, only null leaves
        // them out.
        if (eventDocuments != null)
        {
            rules.Add(new EventDocumentCheck(eventDocuments));
            rules.Add(new TravelGroupCheck(eventDocuments));
            rules.Add(new ArenaEventTokenCheck(eventDocuments));
        }
        if (checkTexts)
        {
            // One key set is built for all the text rules, and only when texts are checked.
            var texts = new LocalizationKeys();
            rules.Add(new TextKeyCheck(texts));
            rules.Add(new JewelTextCheck(texts));
            // Needs both inputs: with texts on and no catalog just the two rules above join, and
            // with a catalog but texts off only HandedOutPassiveCheck does.
            if (skills != null) rules.Add(new LevelTextCheck(skills, texts));
        }
        return rules;
    }

    /// <param name="checkTexts">Whether to check text keys; by default, when the assets hold "LocalizationData/en".</param>
    /// <param name="battleTemplates">The registry to find the battle's hero and skill templates in; none leaves that rule out.</param>
    /// <param name="skills">The battle's skill and passive services, for the passive-class and level-text rules; none leaves them out.</param>
    /// <param name="eventDocuments">The "Events" documents the server is seeded with; none leaves their rule out.</param>
    public static DataCheckReport Run(bool? checkTexts = null, TemplateRegistry? battleTemplates = null, ISkillCatalog? skills = null,
        IReadOnlyList<Live.Events.GameEventModel>? eventDocuments = null)
    {
        var report = new DataCheckReport();
        // Comes before the load so that data from an earlier load, perhaps from another asset
        // folder, does not stand in for what this folder holds.
        DataManager.Clear();
        try
        {
            DataManager.LoadAllData();
        }
        catch (InvalidOperationException e)
        {
            // A failed boot step is recorded and the run continues, so the tables below are still
            // read one by one and can name their own causes. Only InvalidOperationException is
            // handled; another exception type leaves Run and no report is returned.
            report.Problem("The boot's data step fails: " + e.Message);
        }

        foreach (var table in ConfigTables.All)
        {
            var loaded = table.Read();
            // A count of -1 marks a table that did not load, while 0 is a table that loaded empty:
            // 12 rows give 12, no rows give 0, and a null result gives -1 plus the problem on the
            // next line.
            report.Tables.Add(new ImportedRows(table.Path, loaded?.RowCount ?? -1));
            if (loaded == null) report.Problem(Unloaded($"Table {table.Name}", table.Path, table.CollectionType));
        }
        LoadHolders(report);
        // Level tables are counted from what DataManager holds after the load, so a file the load
        // skipped is absent from this number. ReportUnreadable below is what names such a file.
        report.Tables.Add(new ImportedRows(ResLoader.SkillConfig + "Skill_*", DataManager.SkillData.Count));
        report.Tables.Add(new ImportedRows(ResLoader.PassiveConfig + "Passive_*", DataManager.PassiveData.Count));
        LoadLegacyTexts(report);
        ReportUnreadable(report, ResLoader.SkillConfig, "Skill_", typeof(SkillCollection));
        ReportUnreadable(report, ResLoader.PassiveConfig, "Passive_", typeof(PassiveCollection));
        // Each culture has its own folder of text files, hence the empty prefix, which matches
        // every JSON file. The closing slash matters, because ReportUnreadable joins folder and
        // file name by plain concatenation. This probe runs even when the text rules are off.
        foreach (var culture in Subfolders(LocalizeProvider.RootFolder))
            ReportUnreadable(report, LocalizeProvider.RootFolder + "/" + culture + "/", "", typeof(LanguageData));

        // An explicit true or false overrides the folder test; only null asks HasTexts. A rule has
        // to report and not throw: nothing here catches an exception, so one would skip the
        // remaining rules and lose the report.
        foreach (var rule in Rules(checkTexts ?? HasTexts(), battleTemplates, skills, eventDocuments)) rule.Run(report);
        return report;
    }

    private static void LoadHolders(DataCheckReport report)
    {
        // Read fetches the holder, while Path and Type serve only the report and the search for a
        // cause. The three must describe the same asset, or a failure would be explained from the
        // wrong file. A new holder needs its own entry here to be checked.
        var holders = new (string Path, Type Type, Func<DataAsset?> Read)[]
        {
            (HolderPaths.HeroSkeleton, typeof(HeroSkeletonCollection), static () => DataManager.HeroSkeleton),
            (HolderPaths.PetSkeleton, typeof(PetSkeletonCollection), static () => DataManager.PetSkeleton),
            (HolderPaths.EnemiesOverview, typeof(EnemiesOverviewCollection), static () => DataManager.EnemiesOverview),
            (HolderPaths.UnlockFeatureView, typeof(UnlockFeatureViewCollection), static () => DataManager.UnlockFeatureView),
            (HolderPaths.GeneralAssets, typeof(GeneralAssets), static () => DataManager.GeneralAssets),
            (HolderPaths.SwordSpinAssets, typeof(SwordSpinAssets), static () => DataManager.SwordSpinAssets),
            (HolderPaths.SoundConfig, typeof(SoundConfig), static () => DataManager.SoundConfig),
            (HolderPaths.LuckySpinSound, typeof(LuckySpinSoundConfig), static () => DataManager.LuckySpinSound),
            (HolderPaths.TravelSound, typeof(TravelSoundConfig), static () => DataManager.TravelSound),
            (HolderPaths.BoosterSound, typeof(BoosterSoundConfig), static () => DataManager.BoosterSound),
        };
        foreach (var (path, type, read) in holders)
        {
            bool present = read() != null;
            // A holder has no rows to count, so 1 stands for loaded and -1 for not loaded, in line
            // with the tables.
            report.Tables.Add(new ImportedRows(path, present ? 1 : -1));
            if (!present)
            {
                // A null from AssetFileProblem means it found no cause in a file, and the holder
                // is then reported as missing.
                report.Problem(AssetFileProblem.Of(path, type) is { } why ? $"Asset holder \"{path}\" cannot be loaded: {why}" : $"Asset holder \"{path}\" is missing.");
            }
        }
    }

    // The old one-sheet text table still ships, though the game's own texts never read it.
    private static void LoadLegacyTexts(DataCheckReport report)
    {
        string path = LanguageConfig.LocalFileLanguage + LanguageConfig.AssetName;
        var table = ResLoader.Load<LocalizationCollection>(path);
        report.Tables.Add(new ImportedRows(path, table?.RowCount ?? -1));
        // Row and field stay empty because the problem concerns the whole table;
        // DataCheckProblem.ToString then prints the path, a colon and the text.
        if (table == null)
            report.Problem(path, "", "", AssetFileProblem.Of(path, typeof(LocalizationCollection)) is { } why
                ? "cannot be loaded: " + why
                : "is missing: the legacy localization table ships with the data set.");
    }

    /// <summary>The problem line of a table that did not load: the file's own cause when there is a file, else that it is missing.</summary>
    private static string Unloaded(string what, string path, Type type) =>
        AssetFileProblem.Of(path, type) is { } why
            ? $"{what} cannot be loaded: {why}"
            : $"{what} is missing: no {type.Name} asset at \"{path}\".";

    /// <summary>Each file of a folder the game loads by name (level tables, texts) that does not read: the game would skip it without a word.</summary>
    private static void ReportUnreadable(DataCheckReport report, string folder, string prefix, Type type)
    {
        string directory = Path.Combine(EngineContext.Current.Options.AssetsDirectory, folder);
        // An absent folder is no problem here, so a data set may come without it.
        if (!Directory.Exists(directory)) return;
        // The file system promises no order, so sorting keeps reports comparable between runs.
        // Ordinal order compares characters, not numbers: Skill_10 comes before Skill_2.
        foreach (var file in Directory.EnumerateFiles(directory, prefix + "*.json").Order(StringComparer.Ordinal))
        {
            // Turns the file back into the asset path that AssetFileProblem takes: Skill_217.json
            // becomes the folder followed by Skill_217, without extension.
            string path = folder + Path.GetFileNameWithoutExtension(file);
            if (AssetFileProblem.Of(path, type) is { } why) report.Problem(path, "", "", "cannot be loaded: " + why);
        }
    }

    /// <summary>
    /// Gives the bare names of the direct subfolders, sorted, and does not descend further; a path
    /// ending in LocalizationData/en yields "en".
    /// </summary>
    private static IEnumerable<string> Subfolders(string folder)
    {
        string directory = Path.Combine(EngineContext.Current.Options.AssetsDirectory, folder);
        // A missing root gives an empty sequence, so the culture loop in Run simply does nothing.
        return Directory.Exists(directory)
            ? Directory.EnumerateDirectories(directory).Select(d => Path.GetFileName(d)!).Order(StringComparer.Ordinal)
            : Enumerable.Empty<string>();
    }

    /// <summary>
    /// Only the folder's existence counts: an empty "en" folder turns the text rules on, and a data
    /// set holding only other cultures leaves them off.
    /// </summary>
    private static bool HasTexts() =>
        Directory.Exists(Path.Combine(EngineContext.Current.Options.AssetsDirectory, TextFolder));
}
