using Engine.Objects;
using Game.Skills.Framework;

namespace Game.Skills.Advanced;

/// <summary>Skill 25's shot: shows the normal or the rage look by its skill's <see cref="Skill25.IsRage"/> and fills its hit box from itself.</summary>
public class ProjectileSkill25 : AttackBaseController
{
    // Template state.
    public GameObject? _normalObject;
    public GameObject? _evoObject;
    public AttackBaseController? _hitbox;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (AttackData == null)
        {
            gameObject.SetActive(false);
            return;
        }
        bool rage = SkillController is Skill25 { IsRage: true };
        if (_normalObject != null) _normalObject.SetActive(!rage);
        if (_evoObject != null) _evoObject.SetActive(rage);
        _hitbox?.SetSubData(this);
    }

    protected override void OnDisable()
    {
        if (_hitbox != null && _hitbox.gameObject.activeSelf) _hitbox.gameObject.SetActive(false);
        base.OnDisable();
    }
}
