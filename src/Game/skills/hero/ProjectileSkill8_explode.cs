namespace Game.Skills.Hero;

/// <summary>The fire bomb's plain blast, for a fire bomb whose template names a blast rather than burning ground.</summary>
public class ProjectileSkill8_explode : ProjectileSkill7_explode
{
}
