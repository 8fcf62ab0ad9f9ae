/*
 * Pins how table lookups answer for found, missing, repeated, inactive and out-of-range keys. The
 * Lookups data pairs a rule with a delegate and its expected answer, and one theory runs them all.
 * Separate tests cover lookups that throw, deep copies of rows, and the import of a stage rate
 * sheet. The private builders at the end return a new small table per call, so no test can see
 * another's changes. Their rows are chosen to sit on edges, and changing one can shift several
 * expected answers.
 */
using System.Numerics;
using Game.Core.Util;
using Game.Data.Config;
using Game.Data.Config.Characters;
using Game.Data.Config.Characters.Enemies;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Config.Features.Talent;
using Game.Data.Config.GamePlay;
using Game.Data.Config.GamePlay.Campaign;
using Game.Data.Config.General;
using Game.Data.Config.Items;
using Game.Data.Config.Maps;
using Game.Data.Config.Skills;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Data.Config;

/// <summary>The lookups of the hero, battle, skill and meta-game tables over small fixture tables.</summary>
public sealed class TableLookupTests
{
    /// <summary>Rule, the lookup's answer, and what it must be.</summary>
    public static TheoryData<string, Func<object?>, object?> Lookups => new()
    {
        // Heroes: active rows by index (stable), position lookups ignore the index field.
        { "active heroes ordered by index", () => Ids(HeroTable().GetAll().Select(h => h.id)), "10,30" },
        { "hero at position 0 whatever its index", () => HeroTable().GetByIndex(0).id, 30 },
        { "unknown hero gives the zero row", () => HeroTable().GetById(99).defaultSkills, null },
        { "hero band holding level 11", () => Upgrades().GetByLevel(1, 11).level![0], 11 },
        { "hero band for level 21 is all zero", () => Upgrades().GetByLevel(1, 21).level, null },
        { "band search of a hero without a row", () => Upgrades().GetByLevel(7, 5).levelDetail, null },
        { "unlock prices of a hero without a row", () => new HeroUnlockCollection().GetResourceUnlock(4), null },
        { "conversion of a hero without a row", () => new HeroConvertCollection().GetResourceByHeroId(4), null },

        // Table conventions: first match wins, ranges include both ends.
        { "a repeated id gives the first row", () => Enemies().GetById(1).enemyCode, "first" },
        { "range [5, 10] holds 5", () => LevelBand.Holds(new[] { 5, 10 }, 5), true },
        { "range [5, 10] holds 10", () => LevelBand.Holds(new[] { 5, 10 }, 10), true },
        { "range [5, 10] does not hold 11", () => LevelBand.Holds(new[] { 5, 10 }, 11), false },

        // Maps and enemies.
        { "stage 10 is on the first map", () => Maps().GetMapIdByStageId(10), 1 },
        { "stage 11 is on the second map", () => Maps().GetMapIdByStageId(11), 2 },
        { "stage 21 is on no map", () => Maps().GetMapIdByStageId(21), -1 },
        { "no map row for stage 21", () => Maps().GetMapByStageId(21), null },
        { "an inactive map still answers by stage", () => Maps().GetMapStyleIdByStageId(25), 30 },
        { "inactive maps are left out of the active list", () => Ids(Maps().GetAll().Select(m => m.mapId)), "1,2" },
        { "the last stage of the last active map", () => Maps().GetMaxStage(), 20 },
        { "first stage of an unknown map", () => Maps().GetFirstStageAtMap(9), 1 },
        { "mini-bosses leave out enemy 100", () => Ids(Enemies().GetByType(EnemyTypes.MiniBoss).Select(e => e.id)), "3" },
        { "enemy 100 is still found by id", () => Enemies().GetById(100).type, EnemyTypes.MiniBoss },
        { "codes match exactly", () => Enemies().GetByCode("FIRST").id, 0 },
        { "boss without an entry for the mode", () => Bosses().GetSizeByGameMode("dragon", BattleModes.Arena), Vector2.Zero },
        { "boss arena of the campaign", () => Bosses().GetSizeByGameMode("dragon", BattleModes.Campaign), new Vector2(20, 16) },

        // Skills and stat powers.
        { "general skills without a further evolution", () => Ids(Skills().GetGeneralSkill(true).Select(s => s.id)), "150" },
        { "general skills with an evolution", () => Ids(Skills().GetGeneralSkill(false).Select(s => s.id)), "151" },
        { "the base skill of evolution 160", () => Skills().GetByEvolId(160).id, 151 },
        { "power band holding level 11", () => Powers().GetByLevel(5, 11).level![0], 11 },
        { "no power band holds level 21", () => Powers().GetByLevel(5, 21).stats, null },

        // Meta-game tables.
        { "inactive items are left out by kind", () => Ids(Items().GetByType(ItemTypes.Booster).Select(i => i.itemId)), "2" },
        { "an inactive item still has its kind", () => Items().GetTypeById(3), ItemTypes.Booster },
        { "an unknown item has no kind", () => Items().GetTypeById(9), ItemTypes.None },
        { "a talent under two rarities gives the first", () => Talents().GetById(7).bonusValue, 1f },
        { "an inactive forge is no forge", () => Forges().HaveForge(40), false },
        { "gold below the first threshold gets the first frame", () => Frames().GetRarity(MoneyTypes.Coin, 50), ItemRarities.Common },
        { "gold at a threshold", () => Frames().GetRarity(MoneyTypes.Coin, 100), ItemRarities.Rare },
        { "gold above the last threshold", () => Frames().GetRarity((int)MoneyTypes.Coin, 900), ItemRarities.Epic },
        { "negative gold gets the first frame, not the highest", () => Frames().GetRarity(MoneyTypes.Coin, -1), ItemRarities.Common },
        { "a currency without a row", () => Frames().GetRarity(MoneyTypes.Gem, 5000), ItemRarities.Common },
        { "percent-only kinds in row order", () => string.Join(",", new StatConfigsCollection { dataGroups = new[] { new StatConfigsModel { statPercentOnly = Game.Data.Stats.RPGStatType.Evasion }, new StatConfigsModel { statPercentOnly = Game.Data.Stats.RPGStatType.CritRate } } }.GetData()), "Evasion,CritRate" },
    };

    /// <summary>
    /// The delegates build their tables and search them inside the test, so a lookup that throws
    /// fails its own case and not the building of the data.
    /// </summary>
    [Theory]
    [MemberData(nameof(Lookups))]
    public void LookupsFollowTheTableConventions(string rule, Func<object?> lookup, object? expected)
    {
        // Equals accepts null on both sides but compares boxed values by type as well, which is
        // why the talent bonus is expected as 1f and not 1. The message is built even when the
        // check passes, so each lookup runs twice and must give the same answer both times.
        Assert.True(Equals(expected, lookup()), $"{rule}: expected {expected ?? "null"}, got {lookup() ?? "null"}");
    }

    /// <summary>
    /// These lookups do not answer a missing key with a zero row or null: they throw, and the
    /// message must name the key that was asked for. Assert.Throws accepts exactly
    /// InvalidOperationException, so a derived type or a null reference error fails.
    /// </summary>
    [Fact]
    public void FirstOrFailLookupsNameTheTableAndTheKey()
    {
        // The table has three rows, at positions 0 to 2, so position 5 is past its end.
        Assert.Contains("position 5", Assert.Throws<InvalidOperationException>(() => HeroTable().GetByIndex(5)).Message);
        Assert.Contains("id 77", Assert.Throws<InvalidOperationException>(() => Powers().GetByLevel(77, 1)).Message);
        // The new collection was given no rows at all, and the lookup must still fail with the
        // message that names the item.
        Assert.Contains("item 9", Assert.Throws<InvalidOperationException>(() => new ItemEquipmentCollection().GetById(9)).Message);
        Assert.Contains("jewel 9", Assert.Throws<InvalidOperationException>(() => new ItemJewelCollection().GetById(9)).Message);
        Assert.Contains("talent 9", Assert.Throws<InvalidOperationException>(() => Talents().GetRarity(9)).Message);
        // An unknown boss throws, whereas a known boss without an entry for the mode gives a zero
        // size.
        Assert.Contains("\"nobody\"", Assert.Throws<InvalidOperationException>(() => Bosses().GetSizeByGameMode("nobody", BattleModes.Campaign)).Message);
        // No key is passed here, so the message can only say that an active map is missing.
        Assert.Contains("active map", Assert.Throws<InvalidOperationException>(() => new MapStagesCollection().GetMaxStage()).Message);
    }

    /// <summary>
    /// A copy made by CloneJson must share no nested array or object with the table. With a shallow
    /// copy, the writes below would show up in the table's own row.
    /// </summary>
    [Fact]
    public void AnEditedCopyOfARowLeavesTheTableUnchanged()
    {
        var maps = Maps();
        var copy = Utils.CloneJson(maps.GetById(1))!;
        // Changes an element inside the array, not the array reference, since only that reveals a
        // shared array.
        copy.stageId![1] = 99;
        copy.isActive = false;
        Assert.Equal(10, maps.GetById(1)!.stageId![1]);
        Assert.True(maps.GetById(1)!.isActive);

        var stages = StageRewards();
        var rewards = Utils.CloneJson(stages.GetByStageId(2)!)!;
        // Reaches three levels down: the copy's amount goes from 100 to 1000 while the table must
        // still answer 100.
        rewards.stageDetails![0].rewards![0].resNumber *= 10;
        Assert.Equal(100, stages.GetByStageId(2)!.stageDetails![0].rewards![0].resNumber);
    }

    /// <summary>
    /// A line with an empty stage_id belongs to the stage above it, so four data lines become two
    /// stages.
    /// </summary>
    [Fact]
    public void AStageSkillRateSheetGroupsContinuationLinesUnderTheirStage()
    {
        var table = new StageSkillRateCollection();
        // The columns skill_105 and passive_7 carry the id in their names, and the cells below
        // them hold the rate.
        table.ImportData("stage_id,level,roll_skill_rate,roll_passive_rate,skill_105,passive_7\n" +
                         "1,1~10,0.7,0.3,1,2\n,11~20,0.6,0.4,1,2\n,21~99,0.5,0.5,1,2\n2,1~99,0.7,0.3,3,4\n");
        // Stage 1 takes its own line and the two that follow, and stage 2 has one.
        Assert.Equal(new[] { 3, 1 }, table.GetAll().Select(s => s.levels!.Count));
        var level = table.GetByStage(2)!.levels![0];
        // Traces the last line, 2,1~99,0.7,0.3,3,4: the 3 under skill_105 is the rate of skill
        // 105, and the 4 under passive_7 that of passive 7.
        Assert.Equal((105, 3f, 7, 4f), (level.skills![0].skillId, level.skills[0].rate, level.passives![0].skillId, level.passives[0].rate));
        Assert.Null(table.GetByStage(3));
        // The first data line has an empty stage_id and no stage above it to continue, so the
        // import must throw.
        Assert.Throws<Game.Data.Config.Csv.CsvFormatException>(() => table.ImportData("stage_id,level,roll_skill_rate,roll_passive_rate\n,1~2,1,1\n"));
        // The failed import must leave the two stages loaded before it in place.
        Assert.Equal(2, table.GetAll().Length);
    }

    /// <summary>
    /// Joins ids into one string because Equals on two arrays or sequences would compare references
    /// and not contents.
    /// </summary>
    private static string Ids(IEnumerable<int> ids) => string.Join(",", ids);

    /// <summary>
    /// Rows stand out of index order on purpose of the cases: sorting the active ones by index
    /// gives 10, 30, while position 0 is still hero 30. Hero 20 is inactive and must drop out of
    /// the list.
    /// </summary>
    private static HeroesCollection HeroTable() => new()
    {
        dataGroups = new[]
        {
            new HeroesModel { id = 30, index = 3, isActive = true },
            new HeroesModel { id = 10, index = 1, isActive = true },
            new HeroesModel { id = 20, index = 2, isActive = false },
        },
    };

    /// <summary>
    /// Two bands that touch. Level 11 must land in the second, and level 21 is past both, so its
    /// answer is a zero row whose level is null. Hero 7 has no row and also gives a zero row
    /// without throwing.
    /// </summary>
    private static HeroUpgradeCollection Upgrades() => new()
    {
        dataGroups = new[]
        {
            new HeroUpgradeModel
            {
                heroId = 1,
                levels = new[] { new HeroUpgradeLevelModel { level = new[] { 1, 10 } }, new HeroUpgradeLevelModel { level = new[] { 11, 20 } } },
            },
        },
    };

    /// <summary>
    /// Two rows share id 1, and the lookup must return "first". Enemies 100 and 3 are both
    /// mini-bosses, but the search by type leaves out 100 while the search by id finds it. "FIRST"
    /// in capitals matches no code and gives id 0.
    /// </summary>
    private static EnemiesCollection Enemies() => new()
    {
        dataGroups = new[]
        {
            new EnemiesModel { id = 1, enemyCode = "first", type = EnemyTypes.Enemy },
            new EnemiesModel { id = 1, enemyCode = "second", type = EnemyTypes.Enemy },
            new EnemiesModel { id = 100, enemyCode = "hidden", type = EnemyTypes.MiniBoss },
            new EnemiesModel { id = 3, enemyCode = "chief", type = EnemyTypes.MiniBoss },
        },
    };

    /// <summary>
    /// Stage 21 lies in the gap between the second and third maps, so it gives -1 or null. Map 3 is
    /// inactive: stage 25 still finds its prefabId 30, yet the active list leaves the map out and
    /// the last stage is 20, not 30.
    /// </summary>
    private static MapStagesCollection Maps() => new()
    {
        dataGroups = new[]
        {
            new MapStagesModel { mapId = 1, prefabId = 10, stageId = new[] { 1, 10 }, isActive = true },
            new MapStagesModel { mapId = 2, prefabId = 20, stageId = new[] { 11, 20 }, isActive = true },
            new MapStagesModel { mapId = 3, prefabId = 30, stageId = new[] { 22, 30 }, isActive = false },
        },
    };

    /// <summary>
    /// The dragon has a campaign entry only, so its arena size comes back as zero, and sizeX 20
    /// with sizeY 16 becomes the campaign vector.
    /// </summary>
    private static MapBossCollection Bosses() => new()
    {
        dataGroups = new[]
        {
            new MapBossModel { bossCode = "dragon", modes = new[] { new MapBossGameMode { battleMode = BattleModes.Campaign, sizeX = 20, sizeY = 16 } } },
        },
    };

    /// <summary>
    /// A skillEvolId of 0 means no further evolution. Skill 250 has none either, yet it is expected
    /// in neither general list, so it pins the limit of what counts as general. Skill 151 is found
    /// backwards from its evolution 160, which needs no row of its own.
    /// </summary>
    private static SkillInfoCollection Skills() => new()
    {
        dataGroups = new[]
        {
            new SkillInfoModel { id = 150, skillEvolId = 0 },
            new SkillInfoModel { id = 151, skillEvolId = 160 },
            new SkillInfoModel { id = 250, skillEvolId = 0 },
        },
    };

    /// <summary>
    /// Both bands carry stats, so null stats at level 21 can only mean that no band matched. An id
    /// without a row, such as 77, throws instead.
    /// </summary>
    private static StatsPowerCollection Powers() => new()
    {
        dataGroups = new[]
        {
            new StatsPowerModel
            {
                id = 5,
                powerModelLevel = new[]
                {
                    new StatsPowerModelLevel { level = new[] { 1, 10 }, stats = new[] { new StatsPowerModelLevelStats() } },
                    new StatsPowerModelLevel { level = new[] { 11, 20 }, stats = new[] { new StatsPowerModelLevelStats() } },
                },
            },
        },
    };

    /// <summary>
    /// Items 2 and 3 are of the same kind and differ only in isActive. The search by kind skips
    /// item 3, but asking for its type by id still answers Booster; an unknown id gives None.
    /// </summary>
    private static ItemsCollection Items() => new()
    {
        dataGroups = new[]
        {
            new ItemsModel { itemId = 2, itemType = ItemTypes.Booster, isActive = true },
            new ItemsModel { itemId = 3, itemType = ItemTypes.Booster, isActive = false },
        },
    };

    /// <summary>
    /// Talent 7 appears under two rarities with bonuses 1 and 2, so the answer 1 shows that the
    /// first row wins.
    /// </summary>
    private static TalentCollection Talents() => new()
    {
        dataGroups = new[]
        {
            new TalentModel { rarity = ItemRarities.Rare, details = new[] { new TalentDetailModel { id = 7, bonusValue = 1 } } },
            new TalentModel { rarity = ItemRarities.Epic, details = new[] { new TalentDetailModel { id = 7, bonusValue = 2 } } },
        },
    };

    /// <summary>
    /// The row exists but is inactive, which separates "has a row" from "has a forge".
    /// </summary>
    private static SkillForgeCollection Forges() => new()
    {
        dataGroups = new[] { new SkillForgeModel { skillId = 40, isActive = false } },
    };

    /// <summary>
    /// The frame comes from the highest threshold reached: 50 gives Common, exactly 100 gives Rare,
    /// and 900 gives Epic. An amount of -1 reaches none and must fall back to the first frame. Gem
    /// has no row, so even 5000 gives Common.
    /// </summary>
    private static RarityBackgroundCollection Frames() => new()
    {
        dataGroups = new[]
        {
            new RarityBackgroundModel
            {
                currency = MoneyTypes.Coin,
                details = new[]
                {
                    new RarityBackgroundDetailModel { value = 0, rarity = ItemRarities.Common },
                    new RarityBackgroundDetailModel { value = 100, rarity = ItemRarities.Rare },
                    new RarityBackgroundDetailModel { value = 500, rarity = ItemRarities.Epic },
                },
            },
        },
    };

    /// <summary>
    /// Nests a reward inside a stage state inside a stage, so that the copy test can change a value
    /// at the deepest level.
    /// </summary>
    private static NormalStageRewardCollection StageRewards() => new()
    {
        dataGroups = new[]
        {
            new NormalStageRewardModel
            {
                stageId = 2,
                stageDetails = new[]
                {
                    new StageRewardStateDetail
                    {
                        stageStatus = true,
                        rewards = new[] { new StageRewardDetail { resType = ResourceTypes.Money, resId = 1, resNumber = 100, dropRate = 1 } },
                    },
                },
            },
        },
    };
}
