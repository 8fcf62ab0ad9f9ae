namespace Game.Skills.Advanced;

/// <summary>Skill 40's orb: grows as skill 39's, and when its attack bounces it looks 2 units ahead for the screen edge.</summary>
public class ProjectileSkill40 : ProjectileSkill39
{
    public const float BounceLookAhead = 2f;

    public override void InitBouncing(Action? callback, float detectRange) => base.InitBouncing(callback, BounceLookAhead);
}
