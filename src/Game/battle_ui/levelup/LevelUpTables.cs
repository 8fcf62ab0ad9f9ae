/*
 * Gathers the level-up offer's config tables into plain arrays and finds single rows in them by
 * id. FromData fills the arrays from DataManager, while an instance made with new starts with
 * empty ones, so a lookup has something to scan before any table is set. Each lookup walks its
 * array from the start, and an id with no row gives the default value instead of an exception.
 */
using Game.Data.Config;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Config.GamePlay;
using Game.Data.Config.Passives;
using Game.Data.Config.Skills;

namespace Game.BattleUI.LevelUp;

/// <summary>The config rows the level-up offer is built from.</summary>
public sealed class LevelUpTables
{
    public SkillInfoModel[] SkillInfo = [];
    public PassiveInfoModel[] PassiveInfo = [];
    public HeroesModel[] Heroes = [];
    public StageSkillRateModel[] StageSkillRate = [];
    public SkillGroupModel[] SkillGroup = [];
    public SkillBonusRateModel[] SkillBonusRate = [];
    public HeroBonusSkillRateModel[] HeroBonusSkillRate = [];

    /// <summary>The loaded game data; a missing table reads as empty.</summary>
    public static LevelUpTables FromData() => new()
    {
        SkillInfo = DataManager.Get<SkillInfoCollection>()?.dataGroups ?? [],
        PassiveInfo = DataManager.Get<PassiveInfoCollection>()?.dataGroups ?? [],
        Heroes = DataManager.Get<HeroesCollection>()?.dataGroups ?? [],
        StageSkillRate = DataManager.Get<StageSkillRateCollection>()?.dataGroups ?? [],
        SkillGroup = DataManager.Get<SkillGroupCollection>()?.dataGroups ?? [],
        SkillBonusRate = DataManager.Get<SkillBonusRateCollection>()?.dataGroups ?? [],
        HeroBonusSkillRate = DataManager.Get<HeroBonusSkillRateCollection>()?.dataGroups ?? [],
    };

    /// <summary>
    /// The first row with the id wins, so with duplicate ids the table's order decides.
    /// </summary>
    public SkillInfoModel Skill(int id)
    {
        foreach (var row in SkillInfo) if (row.id == id) return row;
        return default;
    }

    /// <summary>The bonus row of a skill or passive; a missing one reads as zeros.</summary>
    public SkillBonusRateModel BonusRate(int id)
    {
        foreach (var row in SkillBonusRate) if (row.skillId == id) return row;
        return default;
    }

    public HeroesModel Hero(int id)
    {
        foreach (var row in Heroes) if (row.id == id) return row;
        return default;
    }

    /// <summary>
    /// The first entry of the hero's defaultSkills: [7, 9] gives 7. A null or empty array fails the
    /// pattern and gives 0.
    /// </summary>
    public int StartingSkill(int heroId) => Hero(heroId).defaultSkills is { Length: > 0 } s ? s[0] : 0;
}
