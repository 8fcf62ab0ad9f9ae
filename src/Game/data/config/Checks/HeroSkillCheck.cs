using Game.Data.Config.Characters.Heroes;
using Game.Data.Config.Passives;
using Game.Data.Config.Skills;

namespace Game.Data.Config.Checks;

/// <summary>
/// Every skill and passive a hero starts with, and its ultimate, has an info row and a level table; the first
/// default skill, shown on the hero views and kept for the whole battle, is never 0 and has the levels 1 to 5.
/// </summary>
/// <remarks>A missing skill row reads as an all-zero row, so a skill id 0 cannot be told from no skill at all.</remarks>
public sealed class HeroSkillCheck : IDataCheck
{
    /// <summary>The levels a hero's own skill runs through in a battle.</summary>
    public static readonly IReadOnlyList<int> SignatureLevels = new[] { 1, 2, 3, 4, 5 };

    public void Run(DataCheckReport report)
    {
        var skills = DataManager.Get<SkillInfoCollection>();
        var passives = DataManager.Get<PassiveInfoCollection>();
        foreach (var (_, hero, row) in TableRows.Of(DataManager.Get<HeroesCollection>(), static hero => $"hero {hero.id}"))
        {
            string who = $"Hero {hero.id}";
            if (hero.defaultSkills is not { Length: > 0 }) report.Problem($"{who} has no default skill.");
            else if (hero.defaultSkills[0] == 0)
                report.Problem(CsvAssetDir.Heroes, row, "defaultSkills[0]", "is the skill 0, which every lookup reads as no skill.");
            else if (DataManager.GetSkillById(hero.defaultSkills[0]) is var signature && signature.id == hero.defaultSkills[0]
                && (signature.levels ?? Array.Empty<SkillDetailModel>()).Select(l => l.level) is var levels && !levels.SequenceEqual(SignatureLevels))
                report.Problem(CsvAssetDir.Heroes, row, "defaultSkills[0]",
                    $"is the skill {signature.id}, whose levels are [{string.Join(", ", levels)}]; a hero's own skill has the levels 1 to 5.");
            foreach (var id in hero.defaultSkills ?? Array.Empty<int>()) Skill(skills, id, who, report);
            if (hero.ultimateSkill == 0) report.Problem($"{who} has no ultimate skill.");
            else Skill(skills, hero.ultimateSkill, who + " (ultimate)", report);
            foreach (var id in hero.defaultPassives ?? Array.Empty<int>()) Passive(passives, id, who, report);
        }
    }

    private static void Skill(SkillInfoCollection? skills, int id, string who, DataCheckReport report)
    {
        foreach (var fault in SkillReferences.SkillFaults(skills, id)) report.Problem($"{who} {fault}");
    }

    private static void Passive(PassiveInfoCollection? passives, int id, string who, DataCheckReport report)
    {
        foreach (var fault in SkillReferences.PassiveFaults(passives, id)) report.Problem($"{who} {fault}");
    }
}
