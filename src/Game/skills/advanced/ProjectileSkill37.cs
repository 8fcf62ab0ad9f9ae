using Engine.Objects;
using Game.Battle.Characters;
using Game.Skills.Framework;

namespace Game.Skills.Advanced;

/// <summary>Skill 37's bolt: at its first enemy it sets off one explosion there and ends; a piercing bolt still explodes once.</summary>
public class ProjectileSkill37 : AttackBaseController
{
    public GameObject? _explodeObject;
    public bool _isExplode;

    protected override void OnEnable()
    {
        _isExplode = false;
        base.OnEnable();
    }

    public override void AfterHit(GameObject other, CharacterBaseController character)
    {
        if (_isExplode) return;
        base.AfterHit(other, character);
        SubPieces.Show(this, _explodeObject, transform.position);
        SetActive(false);
        (SkillController as Skill37)?.SetTargetThrough(other);
        RaiseEvent(EventTypes.OnExplode);
        _isExplode = true;
    }
}
