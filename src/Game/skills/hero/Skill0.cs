using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>Fires from the hero's own position: before each projectile the start point becomes where the character stands.</summary>
/// <remarks>The base targeting keeps that point only while the level's <c>target_from</c> is <c>Custom</c>.</remarks>
public class Skill0 : SkillBaseController
{
    public override void StartSpawnOneProjectile()
    {
        if (CharacterTransform != null) SetTargetFromPos(CharacterTransform.position);
    }
}
