using Game.Data.Config.Characters.Heroes;
using Game.Data.Config.Passives;
using Game.Data.Config.Skills;

namespace Game.Data.Config.Checks;

/// <summary>Every skill and passive a hero starts with, and its ultimate, has an info row and a level table.</summary>
public sealed class HeroSkillCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        if (DataManager.Get<HeroesCollection>() is not { } heroes) return;
        var skills = DataManager.Get<SkillInfoCollection>();
        var passives = DataManager.Get<PassiveInfoCollection>();
        foreach (var hero in heroes.dataGroups)
        {
            string who = $"Hero {hero.id}";
            if (hero.defaultSkills is not { Length: > 0 }) report.Problem($"{who} has no default skill.");
            foreach (var id in hero.defaultSkills ?? Array.Empty<int>()) Skill(skills, id, who, report);
            if (hero.ultimateSkill == 0) report.Problem($"{who} has no ultimate skill.");
            else Skill(skills, hero.ultimateSkill, who + " (ultimate)", report);
            foreach (var id in hero.defaultPassives ?? Array.Empty<int>()) Passive(passives, id, who, report);
        }
    }

    private static void Skill(SkillInfoCollection? skills, int id, string who, DataCheckReport report)
    {
        if (skills != null && skills.GetById(id).id != id) report.Problem($"{who} names the skill {id}, which no SkillInfo row has.");
        if (DataManager.GetSkillById(id).id != id) report.Problem($"{who} names the skill {id}, which has no level table \"Skill_{id}\".");
    }

    private static void Passive(PassiveInfoCollection? passives, int id, string who, DataCheckReport report)
    {
        if (passives != null && passives.GetById(id).id != id) report.Problem($"{who} names the passive {id}, which no PassiveInfo row has.");
        if (DataManager.GetPassiveById(id).id != id) report.Problem($"{who} names the passive {id}, which has no level table \"Passive_{id}\".");
    }
}
