using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>A shot carrying a hit box: the box is filled from the shot when the shot takes its tag, and goes off with it.</summary>
/// <remarks>A skill whose template keeps tags never fills the box. The base of the later hit-box shots.</remarks>
public class ProjectileSkill17 : AttackBaseController
{
    public AttackBaseController? _hitbox;

    protected override void OnDisable()
    {
        if (_hitbox != null && _hitbox.gameObject.activeSelf) _hitbox.gameObject.SetActive(false);
        base.OnDisable();
    }

    public override void SetTag(string tag)
    {
        base.SetTag(tag);
        _hitbox?.SetSubData(this);
    }
}
