using Game.Data.Config.Passives;
using Game.Data.Config.Skills;

namespace Game.Data.Config.Checks;

/// <summary>What is wrong with a skill or passive id that a row names: a missing info row, a missing level table.</summary>
/// <remarks>Each fault reads on after the place that names the id ("… names the skill 7, which no SkillInfo row has.").</remarks>
public static class SkillReferences
{
    /// <summary>The faults of a skill id; none for 0, which lookups read as no skill. A missing info table skips that fault.</summary>
    public static IEnumerable<string> SkillFaults(SkillInfoCollection? skills, int id)
    {
        if (id == 0) yield break;
        if (skills != null && skills.GetById(id).id != id) yield return $"names the skill {id}, which no SkillInfo row has.";
        if (DataManager.GetSkillById(id).id != id) yield return $"names the skill {id}, which has no level table \"Skill_{id}\".";
    }

    /// <summary>The faults of a passive id; none for 0, which lookups read as no passive. A missing info table skips that fault.</summary>
    public static IEnumerable<string> PassiveFaults(PassiveInfoCollection? passives, int id)
    {
        if (id == 0) yield break;
        if (passives != null && passives.GetById(id).id != id) yield return $"names the passive {id}, which no PassiveInfo row has.";
        if (DataManager.GetPassiveById(id).id != id) yield return $"names the passive {id}, which has no level table \"Passive_{id}\".";
    }
}
