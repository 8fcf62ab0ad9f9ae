using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>Shots that lock on to the nearest enemy when spawned and rebound off the screen edge: the behaviour is all in its projectile.</summary>
public class Skill101 : SkillBaseController
{
}
