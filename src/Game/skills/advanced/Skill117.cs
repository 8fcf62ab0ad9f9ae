using Game.Skills.Framework;

namespace Game.Skills.Advanced;

/// <summary>A lightning chain: on its cooldown it spawns one chain that strikes random enemies on screen, weaker with every strike.</summary>
/// <remarks>Stopping it also switches off the bolts still showing.</remarks>
public class Skill117 : SkillBaseController
{
    public override void DeActiveSkill()
    {
        base.DeActiveSkill();
        ProjectileSkill117.HideBoltsOf(this);
    }
}
