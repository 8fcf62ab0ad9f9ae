using System.Numerics;
using Game.Skills.Framework;

namespace Game.Skills.Advanced;

/// <summary>The execution aura's body: it sits on the hero and hands its data to its pulsing, executing part.</summary>
public class ProjectileSkill237 : AttackBaseController
{
    // Template state.
    public AttackBaseController? _hitBox;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (AttackData == null) return;
        transform.localPosition = Vector3.Zero;
        _hitBox?.SetSubData(this);
    }

    protected override void OnDisable()
    {
        if (_hitBox != null && _hitBox.gameObject.activeSelf) _hitBox.gameObject.SetActive(false);
        base.OnDisable();
    }
}
