using Engine.Objects;
using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>One blade of skill 29's ring: the plain look until the skill evolves, the evolved look after.</summary>
public class ProjectileSkill29_MiniProjectile : AttackBaseController
{
    public GameObject? _normalObject;
    public GameObject? _evoObject;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (SkillController is not SkillBaseController skill) return;
        bool evolved = skill.IsEvolActive;
        if (_normalObject != null) _normalObject.SetActive(!evolved);
        if (_evoObject != null) _evoObject.SetActive(evolved);
    }
}
