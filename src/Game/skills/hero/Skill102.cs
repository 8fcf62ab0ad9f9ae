using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>Shots that stay on screen; a change of the owner's projectile size replaces the shots in flight at once.</summary>
public class Skill102 : SkillBaseController
{
    /// <summary>Restarts the skill, ignoring its cooldown, so the new volley has the new size; a skill that is off stays off.</summary>
    public override void OnCharacterChangeProjectileSize()
    {
        if (!IsActive) return;
        DeActiveSkill();
        ActiveSkill();
    }
}
