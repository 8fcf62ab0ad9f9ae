using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>The split arrows' evolution blast: it never fires on its own; a sub-arrow's first hit starts one blast where it struck.</summary>
/// <remarks>Its level aims from and at the point it is handed (<c>target_from</c> and <c>target_to</c> Custom).</remarks>
public class Skill52 : SkillBaseController
{
    public override int GetProjectileNumberModify() => 1;

    /// <summary>Only marks the skill active: the blast has no loop of its own.</summary>
    public override void ActiveSkill()
    {
        IsActive = true;
        ExecuteEventTrigger(EventTypes.OnActive);
    }
}
