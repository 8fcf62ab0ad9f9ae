using Game.Skills.Advanced;

namespace Game.Skills.Hero;

/// <summary>One jump of skill 230's lightning: the bolt of skill 117, a line between its ends with the hit box and a ground flash at its end (and, first, at its start).</summary>
public class ProjectileSkill230_Laser : ProjectileSkill117_Lightining
{
}
