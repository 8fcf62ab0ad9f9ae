using System.Globalization;
using Engine.Graphics;
using Game.Core.UI;
using Game.Data.Config;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Saves;
using Game.Heroes.SkillUpgrade;
using Game.Skills.Framework;
using Game.Skills.Passives;
using static Game.Core.Util.EnumBase;

namespace Game.Heroes.Screens;

/// <summary>What the hero detail screens share: the reset fee table, the milestone icons and the milestone texts.</summary>
public static class HeroDetailManager
{
    public const string SkillImagePath = "Images/HeroSkills/";
    public const string AllHeroKey = "all_hero";

    /// <summary>The gem fee of resetting a hero from <paramref name="currentLevel"/>, by the roster's fee bands.</summary>
    public static long GetCostReset(int currentLevel) => Roster.HeroResetFees.GetCostReset(currentLevel);

    /// <summary>The milestone icon "Images/HeroSkills/{hero}_{level}".</summary>
    public static Sprite? GetHeroSkillImage(int heroId, int level) =>
        ResLoader.Load<Sprite>(SkillImagePath, heroId.ToString(CultureInfo.InvariantCulture) + "_" + level.ToString(CultureInfo.InvariantCulture));

    /// <summary>A milestone's text: the ultimate's description at slot 3's level for the level-80 row whatever its kind; a stat's
    /// sign, amount and name ("all_hero: " first for one every hero gets); a skill's or passive's description at its slot's level.</summary>
    public static string GetLevelProgressContent(HeroLevelProgessDetailModel data, int heroId)
    {
        if (data.level == 80)
        {
            var hero = DataManager.Get<HeroesCollection>()?.GetById(heroId) ?? default;
            return SkillManager.GetSkillInfor(SkillManager.GetSkillReplace(hero.ultimateSkill), SkillUpgradeManager.GetSkillLevel(heroId, 3));
        }
        switch (data.progressType)
        {
            case BonusMechanicTypes.Stat:
                return StatText(data);
            case BonusMechanicTypes.StatAll:
                return GameSystems.Localize(AllHeroKey) + ": " + StatText(data);
            case BonusMechanicTypes.Skill:
                return SkillManager.GetSkillInfor(data.progressId, SkillUpgradeManager.GetSkillLevel(heroId, SlotOf(data)));
            case BonusMechanicTypes.Passive:
                return PassiveManager.GetPassiveInfor(data.progressId, SkillUpgradeManager.GetSkillLevel(heroId, SlotOf(data)));
            default:
                return "";
        }
    }

    // Slot 1 for a level-20 row, slot 2 for a level-40 row, else the slot the row's value names.
    private static int SlotOf(HeroLevelProgessDetailModel data) => data.level switch
    {
        20 => 1,
        40 => 2,
        _ => (int)data.progressValue,
    };

    private static string StatText(HeroLevelProgessDetailModel data)
    {
        string sign = data.progressValue > 0 ? "+" : "";
        string value = data.progressValueType == StatModTypes.Percent
            ? (data.progressValue * 100f).ToString(CultureInfo.CurrentCulture) + "%"
            : data.progressValue.ToString(CultureInfo.CurrentCulture);
        var stat = (Data.Stats.RPGStatType)data.progressId;
        return sign + value + " " + GameSystems.Localize(stat.ToString().ToLowerInvariant());
    }
}
