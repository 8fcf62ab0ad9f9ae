namespace Game.Skills.Hero;

/// <summary>The fire bomb's burning ground.</summary>
public class ProjectileSkill8_burn_area : ProjectileSkill7_burn_area
{
}
