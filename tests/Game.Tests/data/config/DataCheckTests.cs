/*
 * Plants faults in a temporary copy of the shipped assets and asserts that the data check names
 * them by their place. Break overwrites one JSON value in a table file of the copy; Check then
 * runs DataCheck on that folder inside a new headless host and hands back the report. A break must
 * come before the Check that should see it, and breaks add up, because nothing restores the copy
 * within a test. xUnit builds the class anew for each case, so the breaks of one case don't reach
 * another.
 */
using Game.Data.Config.Checks;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Data.Config;

/// <summary>The data check over copies of the shipped assets, each broken in one place.</summary>
public sealed class DataCheckTests : IDisposable
{
    /// <summary>
    /// Made per instance, and xUnit creates an instance for each Theory row as well as each Fact,
    /// so a case starts from a copy that no other case has edited. Tests here change files through
    /// this path, with ShippedData.Assets serving as the source.
    /// </summary>
    private readonly string copy = ShippedData.CopyOf(ShippedData.Assets);

    /// <summary>
    /// The folder has to be deleted here because ConfigTestHost removes just an asset folder it
    /// made itself. Given a path, as in Check, it owns none, and the copy outlives the host.
    /// </summary>
    public void Dispose() => TempFolder.Delete(copy);

    /// <summary>
    /// The JSON path counts from 0 and the problem counts rows from 1, so breaking dataGroups[1] is
    /// named as row 2; indexes inside a field, such as levelDetails[2], stay 0-based. The new value
    /// is JSON text, so a string brings its own quotes. The table named can differ from the asset
    /// broken, when the fault shows at a row that refers to the changed one: retyping an item in
    /// Items is reported for AdventurePotion. The last string may stop at the row or run on into
    /// the rule's wording.
    /// </summary>
    public static TheoryData<string, string, string, string, string> Breaks => new()
    {
        // asset, JSON path, new value, then the table path, row and field the problem names
        { "Collection/Characters/Enemies/Enemies", "dataGroups[1].enemyCode", "\"slime\"", "Collection/Characters/Enemies/Enemies", "row 2 (enemy 2)" },
        { "Collection/Characters/Enemies/Enemies", "dataGroups[1].type", "2", "Collection/Characters/Enemies/Enemies", "row 2 (enemy 2) enemyCode" },
        { "Collection/GamePlay/MapBoss", "dataGroups[0].modes[0].battleMode", "3", "Collection/GamePlay/MapBoss", "boss \"dragon\" modes" },
        { "Collection/Features/HeroStarRank/HeroStarRank", "dataGroups[1].details[2].maxHeroLevel", "90", "Collection/Features/HeroStarRank/HeroStarRank", "row 2 (hero 2) details" },
        { "Collection/Characters/Heroes/Heroes", "dataGroups[0].powerId", "77", "Collection/Characters/Heroes/Heroes", "row 1 (hero 1) powerId" },
        { "Collection/General/DefaultResource", "dataGroups[0]", "{\"type\":2,\"id\":100,\"number\":1,\"customValue\":null}", "Collection/General/DefaultResource", "row 1" },
        { "Collection/Characters/StatsPower", "dataGroups[0].powerModelLevel[0].stats[0].formula", "\"a+Math.Pow(b,2)\"", "Collection/Characters/StatsPower", "row 1 powerModelLevel[0].stats[0].formula" },
        { "Collection/Characters/Heroes/HeroUpgrade", "dataGroups[0].levels[0].levelDetail[0].formula", "\"a+b*level\"", "Collection/Characters/Heroes/HeroUpgrade", "row 1 levels[0].levelDetail[0].formula" },
        { "Collection/GamePlay/Campaign/NormalStageReward", "dataGroups[2].stageId", "1001000", "Collection/GamePlay/Campaign/NormalStageReward", "row 3 stageId" },
        { "Collection/Maps/MapStages", "dataGroups[1].stageId", "[8, 11]", "Collection/Maps/MapStages", "row 2 stageId" },
        { "Collection/GamePlay/MapObstacle", "dataGroups.maxRangeHide", "20", "Collection/GamePlay/MapObstacle", "row 1 maxRangeHide" },
        { "Collection/GamePlay/MapObstacle", "dataGroups.numberObject", "2.5", "Collection/GamePlay/MapObstacle", "row 1 numberObject" },
        { "Collection/General/DefaultResource", "dataGroups[0].id", "83", "Collection/General/DefaultResource", "row 1" },
        { "Collection/Features/AdventureMode/AdventureProgress", "dataGroups", "[{\"order\":1,\"region\":1,\"details\":[{\"slot\":0,\"slotType\":2,\"typeValues\":[1]},{\"slot\":1,\"slotType\":1,\"typeValues\":[1]}]}]", "Collection/Features/AdventureMode/AdventureProgress", "rows 1 to 1 details[].slotType" },
        { "Collection/Features/AdventureMode/AdventureProgress", "dataGroups[9].order", "12", "Collection/Features/AdventureMode/AdventureProgress", "row 10 order" },
        { "Collection/Features/AdventureMode/AdventureProgress", "dataGroups[27].details[1].typeValues", "[1]", "Collection/Features/AdventureMode/AdventureProgress", "row 28 (order 28) details[1].typeValues[0]" },
        { "Collection/Features/AdventureMode/AdventureProgress", "dataGroups[1].details[0].typeValues", "[99]", "Collection/Features/AdventureMode/AdventureProgress", "row 2 (order 2) details[0].typeValues" },
        { "Collection/Features/AdventureMode/AdventureProgress", "dataGroups[4].details", "[{\"slot\":0,\"slotType\":2,\"typeValues\":[8]}]", "Collection/Features/AdventureMode/AdventureProgress", "row 5 (order 5) details" },
        { "Collection/Features/AdventureMode/AdventureProgress", "dataGroups[0].details[0].typeValues", "[]", "Collection/Features/AdventureMode/AdventureProgress", "row 1 (order 1) details[0].typeValues" },
        { "Collection/Features/AdventureMode/AdventureTypeBattle", "dataGroups[0].details[0].modifiers", "[]", "Collection/Features/AdventureMode/AdventureTypeBattle", "row 1 (template 1) details[0].modifiers" },
        { "Collection/Items/Items", "dataGroups[15].itemType", "20", "Collection/Features/AdventureMode/AdventurePotion", "row 1 (item 200) itemId" },
        { "Collection/Features/AdventureMode/AdventurePass", "dataGroups[1].id", "5", "Collection/Features/AdventureMode/AdventurePass", "row 2 id" },
        { "Collection/Features/AdventureMode/AdventureTypeGate", "dataGroups[0].openCost.number", "-5", "Collection/Features/AdventureMode/AdventureTypeGate", "gate 201 openCost" },
        { "Collection/Features/AdventureMode/AdventureTypeBattle", "dataGroups[0].details[6].stageId", "99", "Collection/Features/AdventureMode/AdventureTypeBattle", "row 1 (template 1) details[6].stageId" },
        { "Collection/Features/ArenaMode/ArenaProgress", "dataGroups[0].details[2].stageId", "9", "Collection/Features/ArenaMode/ArenaProgress", "row 1 (template 1) details[2].stageId" },
        { "Collection/Features/ArenaMode/ArenaMapSpawn", "dataGroups[0].waves[0].phaseDetails[0].timeEnd", "-1", "Collection/Features/ArenaMode/ArenaMapSpawn", "row 1 (stage 1) waves[0].phaseDetails[0].timeEnd" },
        { "Collection/Features/ArenaMode/ArenaMapSpawn", "dataGroups[0].waves[0].phaseDetails[0].timeEnd", "10", "Collection/Features/ArenaMode/ArenaMapSpawn", "row 1 (stage 1) time_end: brings 80 enemies" },
        { "Collection/Features/ArenaMode/ArenaProgress", "dataGroups[0].details[7].environmentId", "[1, 9]", "Collection/Features/ArenaMode/ArenaProgress", "row 1 (template 1) details[7].environmentId" },
        { "Collection/Features/Dungeon/DungeonMapSpawn", "dataGroups[4].environmentId", "[4]", "Collection/Features/Dungeon/DungeonMapSpawn", "row 5 (map 5) environmentId" },
        { "Collection/Features/Dungeon/DungeonLeague", "dataGroups[4].details[2].tier", "3", "Collection/Features/Dungeon/DungeonLeague", "row 5 (league 5) details[2].tier" },
        { "Collection/Features/Dungeon/DungeonLeague", "dataGroups[0].details[3].milestone", "0", "Collection/Features/Dungeon/DungeonLeague", "row 1 (league 1) details[3].milestone" },
        { "Collection/Features/Dungeon/DungeonOfferPack", "dataGroups[6].packs", "[]", "Collection/Features/Dungeon/DungeonLeague", "row 7 (league 7) id" },
        { "Collection/Features/Dungeon/DungeonLeague", "dataGroups[2].details", "[]", "Collection/Features/Dungeon/DungeonLeague", "row 3 (league 3) details" },
        { "Collection/Features/BattlePass/BattlePassReward", "dataGroups[3].level", "5", "Collection/Features/BattlePass/BattlePassReward", "row 4 level" },
        { "Collection/Features/BattlePass/BattlePassLevel", "dataGroups.maxLevelBattlePass", "31", "Collection/Features/BattlePass/BattlePassReward", "row 31 level" },
        { "Collection/Characters/Heroes/Heroes", "dataGroups[1].defaultSkills", "[0]", "Collection/Characters/Heroes/Heroes", "row 2 (hero 2) defaultSkills[0]" },
        { "Collection/Characters/Heroes/Heroes", "dataGroups[1].defaultSkills", "[52]", "Collection/Characters/Heroes/Heroes", "row 2 (hero 2) defaultSkills[0]" },
        { "Collection/Skills/SkillInfo", "dataGroups[0].skillEvolId", "805", "Collection/Skills/SkillInfo", "row 1 (skill 101) skillEvolId" },
        { "Collection/Skills/SkillInfo", "dataGroups[0].passiveForEvol", "99", "Collection/Skills/SkillInfo", "row 1 (skill 101) passiveForEvol" },
        { "Collection/Features/EnemyDetail/EnemyDetail", "dataGroups[1].id", "9", "Collection/Features/EnemyDetail/EnemyDetail", "row 2 (enemy 9) id" },
        { "Collection/Features/EnemyDetail/EnemyDetail", "dataGroups[0].types", "2", "Collection/Features/EnemyDetail/EnemyDetail", "row 1 (enemy 1) types" },
        { "Collection/Features/EnemyDetail/EnemyDetail", "dataGroups[0].detail[2].enemyMustKill", "50", "Collection/Features/EnemyDetail/EnemyDetail", "row 1 (enemy 1) detail[2].enemyMustKill" },
        { "EnemiesOverviewCollection", "dataGroups[3].id", "100", "EnemiesOverviewCollection", "row 4 id" },
        { "Collection/Items/ItemEquipmentUpgrade", "dataGroups[5].equipmentType", "1", "Collection/Items/ItemEquipmentUpgrade", "equipmentType: has no row for Ring" },
        { "Collection/Items/ItemEquipmentExchange", "dataGroups[4].itemRarity", "6", "Collection/Items/ItemEquipmentExchange", "itemRarity: has no row for Legend" },
        { "Collection/Features/Shop/GrowthFundPack", "dataGroups[2].type", "0", "Collection/Features/Shop/GrowthFundPack", "type: has no pack for the Adventure fund" },
        { "Collection/GamePlay/Environment", "dataGroups[1].skillId", "907", "Collection/GamePlay/Environment", "row 2 (environment 2) skillId" },
        { "Collection/Skills/Skill_901", "dataGroups.levels[0].levelDetails[2].values", "[0]", "Collection/Skills/Skill_901", "levels[0] (skill 901 level 1) levelDetails[2] (custom_values_1)" },
        { "Collection/Skills/Skill_105", "dataGroups.levels[0].levelDetails[2].values", "[0]", "Collection/Skills/Skill_105", "levels[0] (skill 105 level 1) levelDetails[2] (projectile_speed)" },
        { "Collection/Skills/Skill_106", "dataGroups.levels[0].levelDetails[13].values", "[3]", "Collection/Skills/Skill_106", "levels[0] (skill 106 level 1) levelDetails[13] (custom_values_3)" },
        { "Collection/Skills/Skill_7", "dataGroups.levels[0].levelDetails[3].values", "[0]", "Collection/Skills/Skill_7", "levels[0] (skill 7 level 1) levelDetails[3] (duration)" },
        { "Collection/Skills/Skill_900", "dataGroups.levels[0].levelDetails[12].values", "[5]", "Collection/Skills/Skill_900", "levels[0] (skill 900 level 1) effect_1" },
        { "Collection/Characters/Heroes/HeroLevelProgess", "dataGroups[0].levelDetail[0]", "{\"level\":20,\"progressType\":4,\"progressId\":99,\"progressValueType\":0,\"progressValue\":0,\"applyToEvol\":false}", "Collection/Characters/Heroes/HeroLevelProgess", "row 1 (hero 1) levelDetail[0].progressId" },
        { "Collection/Skills/Skill_6", "dataGroups.levels[1].levelDetails[1].types", "7", "Collection/Skills/Skill_6", "levels[1] (level 2) levelDetails[1].types" },
        { "Collection/Passives/Passive_10", "dataGroups.levels[0].levelDetails", "[{\"types\":1,\"values\":[0]},{\"types\":1,\"values\":[1]}]", "Collection/Passives/Passive_10", "levels[0] (level 1) levelDetails[1].types" },
        { "Collection/Skills/Skill_6", "dataGroups.levels[0].levelDetails", "[{\"types\":27,\"values\":[2,1,5]},{\"types\":28,\"values\":[2,2,0.1]}]", "Collection/Skills/Skill_6", "levels[0] (level 1) levelDetails[1].values[0]" },
        { "Collection/Passives/Passive_10", "dataGroups.levels[0].levelDetails", "[{\"types\":27,\"values\":[2,1,5]},{\"types\":52,\"values\":[2,1,900]}]", "Collection/Passives/Passive_10", "levels[0] (level 1) levelDetails[1].values[0]" },
        { "Collection/Characters/Heroes/Heroes", "dataGroups[2].ultimatePoints", "0", "Collection/Characters/Heroes/Heroes", "row 3 (hero 3) ultimatePoints" },
        { "Collection/Characters/Heroes/Heroes", "dataGroups[0].ultimatePoints", "-100", "Collection/Characters/Heroes/Heroes", "row 1 (hero 1) ultimatePoints" },
        { "Collection/Characters/StatsPower", "dataGroups[8].powerModelLevel[0].level", "[1, 4]", "Collection/Skills/SkillInfo", "row 9 (skill 6) powerId" },
        { "Collection/Characters/Enemies/Enemies", "dataGroups[1].prefab", "\"Prefabs/Enemies/enemy_1\"", "Collection/Characters/Enemies/Enemies", "row 2 (enemy 2) prefab" },
        { "Collection/Characters/Enemies/Enemies", "dataGroups[3].prefab", "\"\"", "Collection/Characters/Enemies/Enemies", "row 4 (enemy 4) prefab" },
        { "Collection/Characters/Enemies/Enemies", "dataGroups[1].skillId", "[77]", "Collection/Characters/Enemies/Enemies", "row 2 (enemy 2) skill_id[0]" },
        { "Collection/Skills/Skill_1009", "dataGroups.levels[0].levelDetails[0].types", "10", "Collection/Skills/Skill_1009", "levels[0] (level 1) cooldown: is set" },
        { "Collection/Skills/Skill_1003", "dataGroups.levels[0].levelDetails[1].types", "47", "Collection/Skills/Skill_1003", "levels[0] (level 1) cooldown: is missing" },
        { "Collection/Skills/Skill_1002", "dataGroups.levels[0].levelDetails[5].values", "[99]", "Collection/Skills/Skill_1002", "levels[0] (level 1) custom_values_1: names the enemy 99" },
        { "Collection/Skills/Skill_1007", "dataGroups.levels[0].levelDetails[5].values", "[2, 15]", "Collection/Skills/Skill_1007", "levels[0] (level 1) direction: is not Auto" },
        { "Collection/GamePlay/ItemBattleDrop", "dataGroups[1].value", "0.5", "Collection/GamePlay/ItemBattleDrop", "row of Exp2 (id 2) value" },
        { "Collection/GamePlay/ItemBattleDrop", "dataGroups[2].value", "5", "Collection/GamePlay/ItemBattleDrop", "row of Exp3 (id 3) value" },
        { "Collection/GamePlay/ItemBattleDrop", "dataGroups[5].value", "1.5", "Collection/GamePlay/ItemBattleDrop", "row of Health (id 15) value" },
        { "Collection/GamePlay/ItemBattleDrop", "dataGroups[5].value", "0", "Collection/GamePlay/ItemBattleDrop", "row of Health (id 15) value" },
        { "Collection/GamePlay/ItemBattleDrop", "dataGroups[0].itemType", "4", "Collection/GamePlay/ItemBattleDrop", "kind Exp1 itemType" },
        { "Collection/GamePlay/ItemBattleDrop", "dataGroups[3].prefab", "\"\"", "Collection/GamePlay/ItemBattleDrop", "row of Gold1 (id 9) prefab" },
        { "Collection/Skills/Skill_11", "dataGroups.levels[1].levelDetails[10].types", "48", "Collection/Skills/Skill_11", "levels[1] (level 2) custom_values_1" },
        { "Collection/Skills/Skill_124", "dataGroups.levels[4].levelDetails[9].values", "[]", "Collection/Skills/Skill_124", "levels[4] (level 5) custom_values_1" },
        { "Collection/Features/Collection/CollectionReward", "dataGroups[3].id", "100", "Collection/Features/Collection/CollectionReward", "row 4 (Minion 100) id" },
        { "Collection/Features/Collection/CollectionReward", "dataGroups[1].id", "1", "Collection/Features/Collection/CollectionReward", "row 2 (Tome 1) id" },
        { "Collection/Features/Collection/CollectionReward", "dataGroups[5].rewards", "[]", "Collection/Features/Collection/CollectionReward", "row 6 (Boss 4) rewards" },
        { "Collection/GamePlay/StageSkillRate", "dataGroups[0].levels[1].level", "[12, 100]", "Collection/GamePlay/StageSkillRate", "row 1 (stage 1) levels: level 11 is in no band" },
        { "Collection/GamePlay/StageSkillRate", "dataGroups[0].levels[1].level", "[9, 100]", "Collection/GamePlay/StageSkillRate", "row 1 (stage 1) levels: levels 9 to 10 are in 2 bands" },
        { "Collection/GamePlay/StageSkillRate", "dataGroups[1].levels[0].skillRate", "0", "Collection/GamePlay/StageSkillRate", "row 2 (stage 2) levels[0].skillRate" },
        { "Collection/GamePlay/StageSkillRate", "dataGroups[0].levels[1].skills[2].rate", "0", "Collection/GamePlay/StageSkillRate", "row 1 (stage 1) levels[1].skills[2].rate" },
        { "Collection/GamePlay/StageSkillRate", "dataGroups[0].levels[0].passives[0].skillId", "5", "Collection/GamePlay/StageSkillRate", "row 1 (stage 1) levels[0].passives: lacks the passive 1 that evolves hero 1's starting skill" },
        { "Collection/GamePlay/SkillGroup", "dataGroups[1].groupId", "1", "Collection/GamePlay/SkillGroup", "row 2 (group 1) groupId" },
        { "Collection/GamePlay/SkillBonusRate", "dataGroups[6].groupDetails[0].bonusGroupId", "9", "Collection/GamePlay/SkillBonusRate", "row 7 (skill 4) groupDetails[0].bonusGroupId" },
        { "Collection/GamePlay/HeroBonusSkillRate", "dataGroups[0].details[0].bonusGroupId", "9", "Collection/GamePlay/HeroBonusSkillRate", "row 1 (hero 1) details[0].bonusGroupId" },
        { "Collection/GamePlay/HeroBonusSkillRate", "dataGroups[15].heroId", "99", "Collection/GamePlay/HeroBonusSkillRate", "heroId: has no row for the hero 29" },
        { "Collection/Skills/SkillInfo", "dataGroups[5].availableInPool", "true", "Collection/Skills/SkillInfo", "row 6 (skill 1002) availableInPool: pools a skill with 1 levels" },
        { "Collection/Passives/Passive_1", "dataGroups.levels", "[{\"level\":1,\"description\":\"passive_1_lv1\",\"levelDetails\":[]},{\"level\":2,\"description\":\"passive_1_lv2\",\"levelDetails\":[]},{\"level\":3,\"description\":\"passive_1_lv3\",\"levelDetails\":[]},{\"level\":4,\"description\":\"passive_1_lv4\",\"levelDetails\":[]}]", "Collection/Passives/PassiveInfo", "row 1 (passive 1) availableInPool: pools a passive with 4 levels" },
        { "Collection/Skills/SkillInfo", "dataGroups[25].availableInPool", "true", "Collection/Skills/SkillInfo", "row 1 (skill 101) skillEvolId: names the skill 125, which the pool offers" },
        { "Collection/Features/HeroStarRank/HeroStarRank", "dataGroups[1].details[0].shardDetails", "[]", "Collection/Features/HeroStarRank/HeroStarRank", "row 2 (hero 2) details[0].shardDetails" },
        { "Collection/Features/HeroStarRank/HeroStarRank", "dataGroups[0].details[1].starLevel", "5", "Collection/Features/HeroStarRank/HeroStarRank", "row 1 (hero 1) details[1].starLevel" },
        { "Collection/Features/HeroStarRank/HeroStarRank", "dataGroups[2].priceId", "4", "Collection/Features/HeroStarRank/HeroStarRank", "row 3 (hero 3) priceId" },
        { "Collection/Features/SkillUpgrade/SkillUpgrade", "dataGroups[1].skills[0].costId", "4", "Collection/Features/SkillUpgrade/SkillUpgrade", "hero 2 slot 1 costId" },
        { "Collection/Features/SkillUpgrade/SkillUpgrade", "dataGroups[1].skills[0].details", "[]", "Collection/Features/SkillUpgrade/SkillUpgrade", "hero 2 slot 1 details" },
        { "Collection/Features/SkillUpgrade/SkillUpgrade", "dataGroups[1].skills[1].localizeSlot", "9", "Collection/Features/SkillUpgrade/SkillUpgrade", "hero 2 slot 2 localizeSlot" },
        { "Collection/Features/SkillUpgrade/SkillUpgrade", "dataGroups[1].skills[2].slot", "2", "Collection/Features/SkillUpgrade/SkillUpgrade", "hero 2 skills" },
        { "Collection/Characters/Heroes/HeroUpgrade", "dataGroups[1].levels[1].level", "[12, 30]", "Collection/Characters/Heroes/HeroUpgrade", "hero 2 band 2 level" },
        { "Collection/Characters/Heroes/HeroUnlock", "dataGroups[2].productId", "null", "Collection/Characters/Heroes/HeroUnlock", "hero 3 productId" },
        { "Collection/Skills/SkillForge", "dataGroups[0].floors[1].floor", "3", "Collection/Skills/SkillForge", "row 1 (skill 6) floor 3 floor" },
        { "Collection/Skills/SkillForge", "dataGroups[0].floors[0].details[1].forgeId", "601", "Collection/Skills/SkillForge", "row 1 (skill 6) floor 1 node 601 forgeId" },
        { "Collection/Skills/SkillForge", "dataGroups[0].floors[0].details[1].isLeft", "true", "Collection/Skills/SkillForge", "row 1 (skill 6) floor 1 isLeft" },
        { "Collection/Skills/SkillForge", "dataGroups[0].floors[2].details[1].mechanicValue", "9", "Collection/Skills/SkillForge", "row 1 (skill 6) floor 3 node 605 mechanicId" },
        { "Collection/Skills/SkillForge", "dataGroups[0].floors[0].details[0].mechanicId", "0", "Collection/Skills/SkillForge", "row 1 (skill 6) floor 1 node 601 mechanicId" },
        { "Collection/Skills/SkillForge", "dataGroups[0].moneyUnlockId", "20", "Collection/Skills/SkillForge", "row 1 (skill 6) moneyUnlockId" },
        { "Collection/Skills/SkillForge", "dataGroups[2].skillId", "6", "Collection/Skills/SkillForge", "row 3 (skill 6) skillId" },
        { "Collection/Skills/SkillInfo", "dataGroups[8].skillEvolId", "0", "Collection/Skills/SkillForge", "skill 6 skillId" },
        { "Collection/Items/Items", "dataGroups[21].itemType", "20", "Collection/Items/ResourceExchange", "row 2 rewards[1]: opens into the item 213" },
    };

    /// <summary>
    /// The place named is where a rule fails, which may be a row the case didn't edit: setting
    /// availableInPool on dataGroups[25] of SkillInfo is reported at row 1, whose skill 101 evolves
    /// into the skill 125 that the pool now offers. Two cases test both sides of one edge: starting
    /// stage 1's second level band at 12 leaves level 11 in no band, and starting it at 9 puts
    /// levels 9 to 10 in 2 bands, as the band before it ends at 10.
    /// </summary>
    [Theory]
    [MemberData(nameof(Breaks))]
    public void ABrokenCopyIsNamedByTableAndRow(string asset, string path, string value, string table, string where)
    {
        // The edit has to be on disk before Check builds its host, since the check gets a folder
        // and not the changed JSON.
        Break(asset, path, value);

        var report = Check();

        Assert.False(report.Succeeded);
        // Problem text starts with the table, a space, and then the row and field, so a case
        // matches by ordinal prefix and the wording after it is free to change. Other problems may
        // stand beside the expected one without failing the case.
        Assert.Contains(report.Problems, problem => problem.StartsWith(table + " " + where, StringComparison.Ordinal));
    }

    /// <summary>
    /// These two problems open with the hero and not with a table path, so they don't fit the
    /// columns of Breaks. One comes from a table value, the other from a missing image.
    /// </summary>
    [Fact]
    public void AHeroWithoutItsSkillSlotMilestoneOrItsArtIsNamed()
    {
        // Moves hero 1's milestone from level 20 to 21, so the count at level 20 drops to the 0
        // that the message reports.
        Break("Collection/Characters/Heroes/HeroLevelProgess", "dataGroups[0].levelDetail[4].level", "21");
        // The file name joins the hero 2 and the level 40 of the expected message. Break can't do
        // this step, as it edits values inside a table file.
        File.Delete(Path.Combine(copy, "Images/HeroSkills/2_40.png"));

        // Both faults are in place before the single run, so the table problem must not keep the
        // check from looking at the icons.
        var report = Check();

        Assert.Contains(report.Problems, p => p.StartsWith("Hero 1 has 0 level-progress rows at level 20", StringComparison.Ordinal));
        Assert.Contains(report.Problems, p => p.StartsWith("Hero 2 has no level-40 skill icon", StringComparison.Ordinal));
    }

    /// <summary>
    /// Checks one reward twice with just the exchange table changed in between, so that change must
    /// explain the different result. A chest is accepted as a reward while a ResourceExchange row
    /// has its id as sourceId, and is a problem once none does.
    /// </summary>
    [Fact]
    public void ARewardNamingAChestCountsOnlyWhileAnExchangeRowOpensIt()
    {
        // Serves both as the asset path for Break and as the table name that opens the problem
        // text.
        const string Pack = "Collection/Features/Shop/StarterPack";
        // Replaces the whole reward object, so the test doesn't depend on what the first reward of
        // the pack was.
        Break(Pack, "dataGroups[0].rewards[0]", "{\"type\":2,\"id\":5001,\"number\":1,\"customValue\":null,\"bonus\":0.0,\"stageBonus\":0}");

        // Looks for this reward's prefix and not for an empty report, so the test keeps to the one
        // rule.
        Assert.DoesNotContain(Check().Problems, p => p.StartsWith(Pack + " row 1 rewards[0]", StringComparison.Ordinal));

        // Points the first exchange row at 5009, which leaves 5001 with no row that opens it. The
        // reward edit is still in the copy, so the second run sees both changes.
        Break("Collection/Items/ResourceExchange", "dataGroups[0].sourceId", "5009");

        // The prefix runs on into the rule here, so the problem must give the item and its type as
        // the reason and not just the place.
        Assert.Contains(Check().Problems, p => p.StartsWith(Pack + " row 1 rewards[0]: gives the item 5001 of type Gacha", StringComparison.Ordinal));
    }

    /// <summary>
    /// Reads the structured parts of the problems in Found, where the theory matches text. Three
    /// tables are broken before one run, so the check must carry on past the first fault and report
    /// them together.
    /// </summary>
    [Fact]
    public void EveryProblemIsListedAtOnceWithItsPlace()
    {
        // Gives row 2 the code that row 1 already has; the problem is named at the later row and
        // points back to the earlier one.
        Break("Collection/Characters/Enemies/Enemies", "dataGroups[1].enemyCode", "\"slime\"");
        Break("Collection/Characters/StatsPower", "dataGroups[0].powerModelLevel[0].stats[0].formula", "\"cos(a)\"");
        // The same item with a null customValue is a case in Breaks. Here the list holds a 0, so
        // the rule must name the entry by its index, customValue[0].
        Break("Collection/General/DefaultResource", "dataGroups[0]", "{\"type\":2,\"id\":100,\"number\":1,\"customValue\":[0]}");

        var report = Check();

        // A new instance is looked up, so this needs DataCheckProblem to compare by value. It
        // matches all four parts, and a change to the rule's wording must be made here too.
        Assert.Contains(new DataCheckProblem("Collection/Characters/Enemies/Enemies", "row 2 (enemy 2)", "enemyCode",
            "repeats the code \"slime\" of row 1; codes are unique."), report.Found);
        // Table, row and field must match in full, while of the rule just the quoted function name
        // is fixed. The field path starts below the row: dataGroups[0] appears as "row 1" and
        // isn't repeated in Field.
        Assert.Contains(report.Found, p => p is { Table: "Collection/Characters/StatsPower", Row: "row 1", Field: "powerModelLevel[0].stats[0].formula" }
            && p.Rule.Contains("\"cos\""));
        Assert.Contains(report.Found, p => p is { Table: "Collection/General/DefaultResource", Row: "row 1" } && p.Rule.Contains("customValue[0]"));
        // Keeps the two views of the report in step: Problems is Found turned to text, one for one
        // and in the same order.
        Assert.Equal(report.Found.Select(p => p.ToString()), report.Problems);
    }

    /// <summary>
    /// Overwrites one value in a table file of the copy. The file and the JSON path must both
    /// exist: SelectToken gives null for a path that finds nothing and the call on it throws, so a
    /// case with a stale path fails at once instead of checking unbroken data.
    /// </summary>
    private void Break(string asset, string path, string value)
    {
        string file = Path.Combine(copy, asset + ".json");
        // The root of a table file must be a JSON object. Its dataGroups is an array in some
        // tables and a single object in others, which is why some paths read dataGroups.levels
        // with no index.
        var json = JObject.Parse(File.ReadAllText(file));
        // Replace swaps the token inside its parent, whatever kind it was: "[8, 11]" puts an array
        // there, and "null" parses to a JSON null token, not to a C# null. The edit is then part
        // of json when it is written back.
        json.SelectToken(path)!.Replace(JToken.Parse(value));
        File.WriteAllText(file, json.ToString());
    }

    /// <summary>
    /// Runs the check on the copy as it is on disk now. A host is built per call, so a test may
    /// break more data after one report and call again for a new one.
    /// </summary>
    private DataCheckReport Check()
    {
        // The path goes to the host because Run takes no arguments, so the host has to be alive
        // while it runs. Passing a path also keeps ConfigTestHost from making an empty asset
        // folder of its own.
        using var host = new ConfigTestHost(copy);
        // The report is made before the host is disposed on leaving the method, and the tests read
        // it afterwards.
        return DataCheck.Run();
    }
}
