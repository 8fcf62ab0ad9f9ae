using System.Numerics;
using Engine.Objects;
using Game.Core.Objects;
using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>Skill 41's hit box: sized only by its damage ticks, each growing it from nothing to full size; evolved, it shows its own hit effect.</summary>
public class ProjectileSkill41_hitbox : PulsingHitBox
{
    public GameObject? _evolHitedFx;

    public override void ShowImpactFx(GameObject other)
    {
        if (SkillController is SkillBaseController { IsEvolActive: true } && _evolHitedFx != null)
        {
            PoolingManager.Instance.Show(_evolHitedFx, other.transform.position, Quaternion.Identity);
            return;
        }
        base.ShowImpactFx(other);
    }
}
