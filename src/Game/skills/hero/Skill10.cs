using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>Calls meteors down onto their spawn points.</summary>
public class Skill10 : SkillBaseController
{
}
