using Game.Data.Config.Checks;
using Game.Data.Config.Skills;
using Game.Skills.Framework;
using Game.Skills.Passives;

namespace Game.Skills;

/// <summary>The data check's view of the skill and passive services: the passive class list and the level texts as screens build them.</summary>
public sealed class SkillCatalog : ISkillCatalog
{
    public bool HasPassiveClass(int passiveId) => PassiveManager.Classes.Contains(passiveId);

    public string NextSkillContent(SkillModel skill, int level, Func<string, string> localize) => SkillManager.NextSkillContent(skill, level, localize);

    public string GetSkillInfor(int skillId, int level, Func<string, string> localize) => SkillManager.GetSkillInfor(skillId, level, localize);

    public string GetPassiveInfor(int passiveId, int level, Func<string, string> localize) => PassiveManager.GetPassiveInfor(passiveId, level, localize);
}
