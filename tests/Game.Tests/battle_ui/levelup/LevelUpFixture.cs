/*
 * Gives the offer tests small config tables and runs a LevelUpOffer over them without a booted
 * game. A test takes Tables, changes rows through the callback if it needs to, and passes them
 * with a fake hero to Build. Candidates and RateOf then read the finished offer, so the assertions
 * do not depend on how its entries are nested.
 */
using Game.BattleUI.LevelUp;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Config.GamePlay;
using Game.Data.Config.Passives;
using Game.Data.Config.Skills;

namespace Game.Tests.BattleUI.LevelUp;

/// <summary>
/// Small offer tables: heroes 1 (starting skill 1, passive 1) and 2 (starting skill 2, passive 2); pooled skills
/// 101–106 and passives 3–8; skill 101 evolves into 150 with passive 3, hero 1's skill 1 into 151 with passive 4.
/// Stage 1 has one band [1, 10] with every pooled id at rate 1; stage 7 offers only skill 106.
/// </summary>
internal static class LevelUpFixture
{
    /// <summary>
    /// Builds new tables on each call, so one test's changes cannot reach another. Tests edit rows
    /// by index, so keep the order: SkillInfo[2] is skill 101, PassiveInfo[3] is passive 4 and
    /// StageSkillRate[0] is stage 1.
    /// </summary>
    public static LevelUpTables Tables(Action<LevelUpTables>? change = null)
    {
        var tables = new LevelUpTables
        {
            Heroes =
            [
                new HeroesModel { id = 1, isActive = true, defaultSkills = [1], defaultPassives = [1] },
                new HeroesModel { id = 2, isActive = true, defaultSkills = [2], defaultPassives = [2] },
            ],
            SkillInfo =
            [
                new SkillInfoModel { id = 1, isActive = true, availableInPool = true, passiveForEvol = 4, skillEvolId = 151 },
                new SkillInfoModel { id = 2, isActive = true, availableInPool = true },
                .. Enumerable.Range(101, 6).Select(id => new SkillInfoModel
                {
                    id = id, isActive = true, availableInPool = true,
                    passiveForEvol = id == 101 ? 3 : 0, skillEvolId = id == 101 ? 150 : 0,
                }),
                new SkillInfoModel { id = 150, isActive = true, isEvolSkill = true },
                new SkillInfoModel { id = 151, isActive = true, isEvolSkill = true },
            ],
            PassiveInfo = [.. Enumerable.Range(1, 8).Select(id => new PassiveInfoModel { id = id, isActive = true, availableInPool = true })],
            StageSkillRate =
            [
                new StageSkillRateModel { stageId = 1, levels = [Band(1, 10, [1, 2, 101, 102, 103, 104, 105, 106], [1, 2, 3, 4, 5, 6, 7, 8])] },
                new StageSkillRateModel { stageId = 7, levels = [Band(1, 10, [106], [])] },
            ],
            SkillGroup = [new SkillGroupModel { groupId = 1, details = [new() { skillId = 101 }] }],
            HeroBonusSkillRate = [new HeroBonusSkillRateModel { heroId = 1 }, new HeroBonusSkillRateModel { heroId = 2 }],
        };
        change?.Invoke(tables);
        return tables;
    }

    /// <summary>
    /// Every id gets rate 1, so whatever a finished rate has above 1 is its bonus.
    /// </summary>
    public static StageSkillRateLevelModel Band(int low, int high, int[] skills, int[] passives, float skillRate = 70f, float passiveRate = 30f) => new()
    {
        level = [low, high],
        skillRate = skillRate,
        passiveRate = passiveRate,
        skills = skills.Select(id => new StageSkillRateDetailModel { skillId = id, rate = 1f }).ToList(),
        passives = passives.Select(id => new StageSkillRateDetailModel { skillId = id, rate = 1f }).ToList(),
    };

    /// <summary>
    /// Runs the steps on one new offer in a fixed order: groups and pool, then rates, then
    /// evolutions.
    /// </summary>
    public static LevelUpOffer Build(LevelUpTables tables, FakeLevelUpHero hero)
    {
        var offer = new LevelUpOffer();
        offer.LoadSkillGroup(tables, hero);
        offer.InitSkillInPool(tables, hero);
        offer.InitRateData(tables, hero);
        offer.CreateSkillEvolId(tables, hero);
        return offer;
    }

    /// <summary>
    /// Keeps the order of the entries and does not remove duplicates, so an id in two matching
    /// bands would appear twice.
    /// </summary>
    public static int[] Candidates(LevelUpOffer offer, Game.Core.Util.EnumBase.SkillTypes type) =>
        offer.SkillLevelRate.Where(e => e.SkillType == type).SelectMany(e => e.SkillList).Select(c => c.skillId).ToArray();

    /// <summary>
    /// Searches skills and passives together, and Single throws unless the id occurs exactly once.
    /// Id 1 fails for hero 1 in the default tables, being both a skill and a passive there; 102
    /// works.
    /// </summary>
    public static float RateOf(LevelUpOffer offer, int id) =>
        offer.SkillLevelRate.SelectMany(e => e.SkillList).Single(c => c.skillId == id).rate;
}
