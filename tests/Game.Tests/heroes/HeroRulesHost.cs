/*
 * Builds the world the hero rule tests run in: a headless engine over two temporary folders,
 * config tables written to one of them, and save modules over a given settings store. The
 * constructor fixes the order: host, store, recorders, standard tables, the caller's own tables,
 * and last the loading of the saves. After that the static helpers set up or read the player's
 * state through the current save module, while the table builders and Put serve the callback that
 * adjusts the tables. Tests keep the instance in a using declaration, because Dispose ends the
 * host and its folders.
 */
using Engine.Hosting;
using Engine.Storage;
using Game.Data.Config;
using Game.Data.Config.Characters;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Config.Features.HeroStarRank;
using Game.Data.Config.Features.SkillUpgrade;
using Game.Data.Config.Passives;
using Game.Data.Config.Skills;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Saves.Services;
using Game.Data.Stats;
using Game.Heroes.Roster;
using Game.Tests.Data.Config;
using Game.Tests.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Heroes;

/// <summary>
/// A headless host with small hero tables of its own, the save modules in memory, recorded toasts and popups.
/// </summary>
/// <remarks>
/// Heroes 1 to 3 are active. Levels cost Coin by band: 1-10 at 10 + c, 11-20 at 100 + c, 21-80 at 1000; hero 1's
/// stars cap it at 20, 40, 80 and its skills at 2, 3, 4, 5; shards are paid in its fragment currency. Slot 1 is skill
/// 101 (five levels), slot 2 passive 7 (three levels), slot 3 the ultimate 201 (one level).
/// </remarks>
internal sealed class HeroRulesHost : IDisposable
{
    /// <summary>
    /// The host reads config tables from this folder; Put writes them there.
    /// </summary>
    private readonly TempFolder assets = new();
    private readonly TempFolder data = new();

    /// <summary>
    /// Each host made this way gets a new store, so no saved progress passes from one test to the
    /// next.
    /// </summary>
    public HeroRulesHost(Action<HeroRulesHost>? tables = null)
        : this(new MemorySettingsStore(), tables)
    {
    }

    /// <summary>A host whose saves go to <paramref name="store"/>, so a second host can read what the first one stored.</summary>
    public HeroRulesHost(ISettingsStore store, Action<HeroRulesHost>? tables = null)
    {
        // The seed is the one ConfigTestHost uses, which keeps random draws repeatable from run to
        // run.
        Host = new HeadlessHost(new EngineOptions { AssetsDirectory = assets.Path, DataDirectory = data.Path, RandomSeed = Game.Tests.Data.Config.ConfigTestHost.Seed });
        // The store must be registered before DataPlayer.Init at the end, or the saves would be
        // loaded without it.
        Host.Context.Services.Set<ISettingsStore>(store);
        // Toasts and popups go through static members, so each new host puts its own recorders
        // there and a test reads just what was shown since.
        DataServices.Toasts = Toasts;
        HeroesManager.Popups = Popups;
        WriteStandardTables();
        // The callback runs after the standard tables, so a table it writes to the same path takes
        // the place of the whole standard one, not of single rows. A test that passes Upgrades one
        // row for hero 1 has no bands for heroes 2 and 3.
        tables?.Invoke(this);
        DataPlayer.Init();
    }

    public HeadlessHost Host { get; }

    public RecordingToasts Toasts { get; } = new();

    public RecordingPopups Popups { get; } = new();

    /// <summary>
    /// Looked up anew on each use, so after a second host has loaded its saves this gives the
    /// module now in place.
    /// </summary>
    public static PlayerResource Player => PlayerDataManager.PlayerResource;

    public void Put(string path, object table) => ConfigTestHost.WriteTable(assets.Path, path, table);

    /// <summary>
    /// Sets the balance outright; it doesn't add to what is there.
    /// </summary>
    public static void Money(MoneyTypes type, long amount) => Player.SetCurrency(type, amount);

    public static long Balance(MoneyTypes type) => PlayerResource.GetCurrencyValue(type);

    /// <summary>Owns the hero at <paramref name="level"/>.</summary>
    public static void Own(int heroId, int level = 1)
    {
        // The level is stored without regard to the star cap: a hero owned at 30 with no star
        // record stays at 30, although its cap is 20.
        Player.AddHero(heroId);
        Player.SetHeroLevel(heroId, level);
    }

    /// <summary>
    /// Writes the three star records straight into the save, with no shards paid and no rank-up
    /// rule run. This lets a test start at a star without playing up to it.
    /// </summary>
    public static void Rank(int heroId, int star, int shards = 0, bool waiting = false)
    {
        var d = Player.dataBase;
        d.HeroStarRankLevel[heroId] = star;
        d.HeroShardLevel[heroId] = shards;
        d.IsWaitToUpStarRank[heroId] = waiting;
    }

    /// <summary>
    /// Both ends of the band count as inside. The band is found by the level to be reached, while c
    /// in the formula is the level before the step: Band(11, 20, "a+c", 100) prices the step from
    /// 10 to 11 at 100 + 10 = 110.
    /// </summary>
    public static HeroUpgradeLevelModel Band(int first, int last, string formula, long a, long b = 0, MoneyTypes money = MoneyTypes.Coin) => new()
    {
        level = [first, last],
        levelDetail = [new HeroUpgradeLevelDetailModel { resType = ResourceTypes.Money, resId = (int)money, resNumber = a, resBonus = b, formula = formula }],
    };

    public static HeroLevelProgessDetailModel Milestone(int level, BonusMechanicTypes type, int id, float value = 1f,
        StatModTypes valueType = StatModTypes.Number) =>
        new() { level = level, progressType = type, progressId = id, progressValueType = valueType, progressValue = value };

    /// <summary>
    /// The rows given become the complete table, so name each hero the test levels up.
    /// </summary>
    public void Upgrades(params HeroUpgradeModel[] rows) => Put(CsvAssetDir.HeroUpgrade, new HeroUpgradeCollection { dataGroups = rows });

    public void Progress(params HeroLevelProgessModel[] rows) => Put(CsvAssetDir.HeroLevelProgess, new HeroLevelProgessCollection { dataGroups = rows });

    public void StarRanks(params HeroStarRankModel[] rows) => Put(CsvAssetDir.HeroStarRank, new HeroStarRankCollection { dataGroups = rows });

    public void Unlocks(params HeroUnlockModel[] rows) => Put(CsvAssetDir.HeroUnlock, new HeroUnlockCollection { dataGroups = rows });

    /// <summary>Stars 0 to 3 of <paramref name="heroId"/>: six shards on stars 0-2 (price 10 × (star + 1), Damage +2 % each, Health +20
    /// on shards 3 and 6), one on star 3; hero caps +20, +20, +40, +0; skill caps 2, +1, +1, +1; growth +0.5 damage, +5 health per star.</summary>
    public static HeroStarRankModel StarRow(int heroId, int stars = 4) => new()
    {
        heroId = heroId,
        priceId = (int)MoneyTypes.HeroFragment1 + heroId - 1,
        details = Enumerable.Range(0, stars).Select(s => new HeroStarRankDetail
        {
            starLevel = s,
            damageBonus = s == 0 ? 0f : 0.5f,
            healthBonus = s == 0 ? 0f : 5f,
            maxHeroLevel = new[] { 20, 20, 40, 0 }[Math.Min(s, 3)],
            maxSkillLevel = s == 0 ? 2 : 1,
            shardDetails = Enumerable.Range(1, s == stars - 1 ? 1 : 6).Select(k => new HeroStarRankStarDetail
            {
                shardLevel = k,
                priceValue = 10 * (s + 1),
                statBonus = k is 3 or 6
                    ? [new CharacterStats { statType = RPGStatType.Health, valueType = StatModTypes.Number, value = 20f }]
                    : [new CharacterStats { statType = RPGStatType.Damage, valueType = StatModTypes.Percent, value = 0.02f }],
            }).ToArray(),
        }).ToArray(),
    };

    /// <summary>
    /// Heroes 1 to 3 get the same numbers and differ in ids and fragment currency. The expected
    /// values in the tests are worked out from these tables, so a changed number here breaks
    /// assertions elsewhere.
    /// </summary>
    private void WriteStandardTables()
    {
        Put(CsvAssetDir.Heroes, new HeroesCollection
        {
            dataGroups = Enumerable.Range(1, 3).Select(id => new HeroesModel
            {
                id = id, index = id, isActive = true, powerId = id, ultimateSkill = 201, defaultSkills = [id], classType = HeroClass.One,
            }).ToArray(),
        });
        Put(CsvAssetDir.StatsPower, new StatsPowerCollection
        {
            dataGroups = Enumerable.Range(1, 3).Select(id => new StatsPowerModel
            {
                id = id,
                powerModelLevel = [new StatsPowerModelLevel
                {
                    // One range covers levels 1 to 100, beyond the last price band. The formula
                    // starts at the base value and adds the bonus once per step of c, so damage
                    // runs 24, 27, 30 for c = 1, 2, 3.
                    level = [1, 100],
                    stats = [
                        new StatsPowerModelLevelStats { statType = RPGStatType.Damage, valueType = StatModTypes.Number, value = 24f, bonusValue = 3f, formula = "a+b*(c-1)" },
                        new StatsPowerModelLevelStats { statType = RPGStatType.Health, valueType = StatModTypes.Number, value = 200f, bonusValue = 25f, formula = "a+b*(c-1)" },
                    ],
                }],
            }).ToArray(),
        });
        // The bands join without a gap: the step from 9 costs 10 + 9 = 19, the step from 10 costs
        // 110, and from 20 on each costs a flat 1000. No band reaches past 80, which makes 80 the
        // maximum level.
        Upgrades(Enumerable.Range(1, 3).Select(id => new HeroUpgradeModel
        {
            heroId = id, levels = [Band(1, 10, "a+c", 10), Band(11, 20, "a+c", 100), Band(21, 80, "a", 1000)],
        }).ToArray());
        // The milestones follow the order of the skill slots: 20 for slot 1, 40 for slot 2 and 80
        // for slot 3.
        Progress(Enumerable.Range(1, 3).Select(id => new HeroLevelProgessModel
        {
            heroId = id,
            levelDetail = [Milestone(20, BonusMechanicTypes.Skill, 101), Milestone(40, BonusMechanicTypes.Passive, 7), Milestone(80, BonusMechanicTypes.Skill, 201)],
        }).ToArray());
        // Caps add up from star 0, so a hero may reach 20, 40, 80 and again 80. In StarRow the
        // last star gets a single shard whatever the star count, so a row with fewer stars also
        // ends in a one-shard star.
        StarRanks(StarRow(1), StarRow(2), StarRow(3));
        // Prices begin at level 2, since a slot is at level 1 without paying. Slot 1 costs 20, 30,
        // 40 and 50 up to level 5, slot 2 costs 20 and 30 up to level 3, and slot 3 has no step to
        // buy. These ends must match the level counts of the skill and passive tables below.
        Put(CsvAssetDir.SkillUpgrade, new SkillUpgradeCollection
        {
            dataGroups = Enumerable.Range(1, 3).Select(id => new SkillUpgradeModel
            {
                heroId = id,
                skills = [
                    Slot(1, id, [2, 3, 4, 5]),
                    Slot(2, id, [2, 3]),
                    Slot(3, id, []),
                ],
            }).ToArray(),
        });
        // Skills and passives have a table per id, with the id in the path, and dataGroups holds
        // one model there instead of an array.
        Put("Collection/Skills/Skill_101", new SkillCollection { dataGroups = SkillLevels(101, 5) });
        Put("Collection/Skills/Skill_201", new SkillCollection { dataGroups = SkillLevels(201, 1) });
        Put("Collection/Passives/Passive_7", new PassiveCollection
        {
            dataGroups = new PassiveModel { id = 7, levels = Enumerable.Range(1, 3).Select(l => new PassiveLevelModel { level = l }).ToArray() },
        });
    }

    /// <summary>A slot priced 10 × level in the hero's fragment currency for each of <paramref name="levels"/>.</summary>
    public static SkillUpgradeSkillModel Slot(int slot, int heroId, int[] levels) => new()
    {
        slot = slot,
        mechanicShow = MechanicTypes.damage,
        costId = (int)MoneyTypes.HeroFragment1 + heroId - 1,
        details = levels.Select(l => new SkillUpgradeSkillLevelModel { level = l, costValue = 10 * l }).ToArray(),
    };

    /// <summary>
    /// Levels are numbered from 1 without gaps, and the models carry nothing but their number.
    /// </summary>
    private static SkillModel SkillLevels(int id, int count) => new()
    {
        id = id,
        levels = Enumerable.Range(1, count).Select(l => new SkillDetailModel { level = l }).ToArray(),
    };

    public void Dispose()
    {
        // The host goes first because both folders are its working directories; they must outlast
        // it.
        Host.Dispose();
        data.Dispose();
        assets.Dispose();
    }
}
