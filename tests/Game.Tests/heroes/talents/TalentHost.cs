/*
 * Builds a headless engine host on a temporary asset folder, fills it with small talent tables and
 * starts the player data, so that talent code runs on known numbers. The constructor writes the
 * default tables, lets the caller's callback replace them through the same helpers, and only then
 * initialises the saves. The static helpers for levels, coins and spins work on the shared talent
 * and player state, so they need a host to be built first.
 */
using Engine.Hosting;
using Engine.Storage;
using Game.Data.Config;
using Game.Data.Config.Features.Talent;
using Game.Data.Saves;
using Game.Data.Saves.Services;
using Game.Data.Stats;
using Game.Heroes;
using Game.Heroes.Talents;
using Game.Tests.Data.Config;
using Game.Tests.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Heroes.Talents;

/// <summary>
/// A seeded headless host with small talent tables of its own, the save modules in memory, recorded toasts, quests and analytics.
/// </summary>
/// <remarks>
/// Talents: Common 1, 2, 3 (max 5 each), Rare 4, 5 (max 5), Epic 6 (max 5); 1 and 4 are Damage and Health percent stat talents,
/// 6 a plain Damage number, 3 a custom one. Rolls cost 100 + 10c coins in one band up to level 20; rates 60/30/10 with no
/// guarantee; refreshes 10 + 5n gems, three at most; the tutorial runs at level 0 with third id 6.
/// </remarks>
internal sealed class TalentHost : IDisposable
{
    private readonly TempFolder assets = new();

    /// <summary>
    /// The callback sees the host after the default tables are written. Passing the same store to a
    /// second host plays a restart on the first one's saves, and the seed fixes the random draws.
    /// </summary>
    public TalentHost(Action<TalentHost>? tables = null, ISettingsStore? store = null, int seed = 7)
    {
        Host = new HeadlessHost(new EngineOptions { AssetsDirectory = assets.Path, DataDirectory = TempFolder.NewPath(), RandomSeed = seed });
        Host.Context.Services.Set<ISettingsStore>(store ?? new MemorySettingsStore());
        // The recorders come from property initialisers, which run before the constructor body, so
        // they already exist here.
        DataServices.Toasts = Toasts;
        DataServices.Quests = Quests;
        DataServices.Analytics = Analytics;
        Talents(
            Group(ItemRarities.Common, Stat(1, RPGStatType.Damage, 0.02f), Stat(2, RPGStatType.Health, 0.02f), Custom(3)),
            Group(ItemRarities.Rare, Stat(4, RPGStatType.Health, 0.05f), Stat(5, RPGStatType.CritRate, 0.01f)),
            Group(ItemRarities.Epic, Stat(6, RPGStatType.Damage, 5f, StatModTypes.Number)));
        // The band stops at 20 while the six talents add up to 30 levels, so the price can end
        // before the talents do.
        Config(new TalentConfigUpgradeModel { levelRange = [1, 20], upgradeFirstValue = 100, upgradeBonusValue = 10, formula = "a+b*c" });
        Rates(Rate(ItemRarities.Common, 0.6f), Rate(ItemRarities.Rare, 0.3f), Rate(ItemRarities.Epic, 0.1f));
        // Only Epic has a bonus row. Its two entries go by reroll number: 1.5 at number 0, and 2
        // for a number past the end.
        Put(CsvAssetDir.TalentBonusRarity, new TalentBonusRarityCollection
        {
            dataGroups = [new TalentBonusRarityModel { rarity = ItemRarities.Epic, details = [new() { rateBonus = 1.5f }, new() { rateBonus = 2f }] }],
        });
        Put(CsvAssetDir.TalentRerollTut, new TalentRerollTutCollection { dataGroups = new TalentRerollTutModel { levelTrigger = 0, talentIds = [1, 2, 6] } });
        // This must stay between the default tables and Init: earlier, the defaults would
        // overwrite the caller's tables; later, Init would run without them.
        tables?.Invoke(this);
        DataPlayer.Init();
    }

    public HeadlessHost Host { get; }

    public RecordingToasts Toasts { get; } = new();

    public RecordingQuests Quests { get; } = new();

    public LocalAnalyticsSink Analytics { get; } = new();

    public static PlayerTalent Module => TalentManager.Module!;

    public void Put(string path, object table) => ConfigTestHost.WriteTable(assets.Path, path, table);

    public void Talents(params TalentModel[] groups) => Put(CsvAssetDir.Talent, new TalentCollection { dataGroups = groups });

    /// <summary>
    /// With these numbers the three refreshes cost 10, 15 and 20 gems.
    /// </summary>
    public void Config(params TalentConfigUpgradeModel[] bands) => Put(CsvAssetDir.TalentConfig, new TalentConfigCollection
    {
        dataGroups = new TalentConfigModel { rerollMax = 3, nameTemplate = "talent_{0}", gemReroll = 10, gemRerollBonus = 5, upgradeDetails = bands },
    });

    public void Rates(params TalentRarityRateDetailModel[] details) =>
        Put(CsvAssetDir.TalentRarityRate, new TalentRarityRateCollection { dataGroups = [new TalentRarityRateModel { level = [0, 20], details = details }] });

    public static TalentModel Group(ItemRarities rarity, params TalentDetailModel[] talents) => new() { rarity = rarity, details = talents };

    /// <summary>
    /// The value array packs the stat, the modifier kind and the step as floats, and bonusValue
    /// repeats the step. Talent 1 at level 3 therefore gives 3 x 0.02 = 0.06.
    /// </summary>
    public static TalentDetailModel Stat(int id, RPGStatType stat, float step, StatModTypes kind = StatModTypes.Percent, int max = 5) => new()
    {
        id = id, talentRate = 1f, mechanicType = MechanicTypes.stats_1, valueType = kind, value = [(float)stat, (float)kind, step], bonusValue = step, maxLevel = max,
    };

    public static TalentDetailModel Custom(int id, int max = 5) => new()
    {
        id = id, talentRate = 1f, mechanicType = MechanicTypes.custom_values_1, valueType = StatModTypes.Number, value = [3f], bonusValue = 1f, maxLevel = max,
    };

    /// <summary>
    /// A guarantee of 0 leaves the flag off; a positive number sets both the flag and the count.
    /// </summary>
    public static TalentRarityRateDetailModel Rate(ItemRarities rarity, float rate, int guarantee = 0, int fixedId = 0) => new()
    {
        rarity = rarity, rate = rate, guarantee = guarantee > 0, guaranteeNumber = guarantee, fixedId = fixedId,
    };

    /// <summary>
    /// Goes straight to the module, so it costs no coins and works while cheats are off.
    /// </summary>
    public static void Levels(params (int Id, int Level)[] levels)
    {
        foreach (var (id, level) in levels) Module.UpgradeMax(id, level);
    }

    /// <summary>One spin as the popup draws it: three slots, the first with both flags.</summary>
    public static int[] Spin()
    {
        // The bonus depends on the reroll number, so set that before calling Spin. The array
        // elements are evaluated left to right, which keeps the flagged slot first.
        TalentManager.GetRarityBonus();
        return [TalentManager.RollingTalentId(true, true), TalentManager.RollingTalentId(false, false), TalentManager.RollingTalentId(false, false)];
    }

    public static void Coins(long amount) => PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.Coin, amount);

    public static long Balance => PlayerResource.GetCurrencyValue(MoneyTypes.Coin);

    public void Dispose()
    {
        // The host goes first, so the asset folder is not deleted under a running host.
        Host.Dispose();
        assets.Dispose();
    }
}
