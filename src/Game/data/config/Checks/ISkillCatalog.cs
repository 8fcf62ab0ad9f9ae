using Game.Data.Config.Skills;

namespace Game.Data.Config.Checks;

/// <summary>What the data check asks of the battle's skill and passive services: which passive ids make a passive, and the texts screens build for a level.</summary>
/// <remarks>Each text call takes the key-to-text lookup of the language checked; a call may throw on data it cannot show.</remarks>
public interface ISkillCatalog
{
    bool HasPassiveClass(int passiveId);

    string NextSkillContent(SkillModel skill, int level, Func<string, string> localize);

    string GetSkillInfor(int skillId, int level, Func<string, string> localize);

    string GetPassiveInfor(int passiveId, int level, Func<string, string> localize);
}
