namespace Game.Skills.Advanced;

/// <summary>Skill 115's glaive: as skill 109's boomerang, but it comes back only when its level has a pause (<c>custom_values_1</c>) above 0.</summary>
/// <remarks>Without one it stays at its range facing the hero until its duration or hit limit ends it.</remarks>
public class ProjectileSkill115 : ProjectileSkill109
{
    protected override bool StaysWithoutPause => true;
}
