namespace Game.Skills.Hero;

/// <summary>The fire bomb: lobs as soon as it holds its skill's mechanic table.</summary>
public class ProjectileSkill8 : ProjectileSkill7
{
    protected override bool IsArmed => MechanicData != null;
}
