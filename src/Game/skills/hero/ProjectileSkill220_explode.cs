using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>The blast at the end of a decoy clone: once handed the clone's data it hands it on to its hitbox, which hits around it.</summary>
public class ProjectileSkill220_explode : AttackBaseController
{
    // Template state.
    public AttackBaseController? _hitbox;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (AttackData != null) _hitbox?.SetSubData(this);
    }

    protected override void OnDisable()
    {
        if (_hitbox != null && _hitbox.gameObject.activeSelf) _hitbox.gameObject.SetActive(false);
        base.OnDisable();
    }
}
