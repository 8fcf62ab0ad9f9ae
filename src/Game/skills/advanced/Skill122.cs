using Game.Skills.Framework;

namespace Game.Skills.Advanced;

/// <summary>Skill 122: shots that burst once they have flown the level's <c>range</c> (see <see cref="ProjectileSkill122"/>).</summary>
public class Skill122 : SkillBaseController
{
}
