using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>The screen-bouncing seeker: the behaviour is all in its projectile.</summary>
public class Skill30 : SkillBaseController
{
}
