namespace Game.Skills.Enemy;

/// <summary>One laser of the ring: the growing line, kept in the direction it was fired, as long as its warning (cv2 of its skill).</summary>
public class ProjectileSkill1007 : ProjectileSkill1004
{
    protected override float Aim() => First(Core.Util.EnumBase.MechanicTypes.custom_values_2);
}
