using Game.Skills.Framework;

namespace Game.Skills.Enemy;

/// <summary>The burst of a landed shell: an attack that stays where it was shown.</summary>
public class ProjectileSkill1006_explode : AttackBaseController
{
    protected override void OnEnable()
    {
        base.OnEnable();
        IsLockMove = true;
    }
}
