using Game.Data.Saves;
using Game.Heroes.Roster;
using Game.Skills.Framework;

namespace Game.Skills.Advanced;

/// <summary>How the ultimates charged by main-skill kills pay: from hero level 80 (every hero in a trial), while the hero's latest kill was the main skill's or its evolution's.</summary>
public static class MainSkillKillCharge
{
    public const int ChargingHeroLevel = HeroesManager.TrialHeroLevel;

    /// <summary>Whether the battle's hero is at the level from which these ultimates charge themselves.</summary>
    public static bool IsChargingHero() => HeroesManager.GetHeroLevel(PlayerDataManager.BattleData.GetHeroIdSelected(), true) >= ChargingHeroLevel;

    /// <summary>Whether <paramref name="owner"/>'s hero is at the level from which these ultimates charge themselves.</summary>
    public static bool IsChargingHero(Battle.Characters.CharacterBaseController owner) => HeroesManager.GetHeroLevel(owner.CharacterId, true) >= ChargingHeroLevel;

    /// <summary>Adds <paramref name="points"/> to the owner's ultimate when its latest kill was by <paramref name="skill"/>'s main skill or that skill's evolution.</summary>
    public static void Grant(SkillBaseController skill, float points)
    {
        var hero = skill.GetCharController();
        var main = skill.HeroSkillDefault;
        if (hero == null || main == null) return;
        int killer = hero.TargetKilledBySkill;
        if (killer == 0 || (killer != main.Id && killer != skill.HeroSkillDefaultEvolId)) return;
        hero.Skills.BonusUltimatePoints(points);
    }
}
