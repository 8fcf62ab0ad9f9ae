using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>Fires bursting bolts on every cooldown.</summary>
public class Skill9 : SkillBaseController
{
    public override bool CheckCondition() => true;
}
