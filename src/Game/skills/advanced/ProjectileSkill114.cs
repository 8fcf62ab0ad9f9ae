using Engine.Objects;
using Game.Battle.Characters;
using Game.Skills.Framework;

namespace Game.Skills.Advanced;

/// <summary>Skill 114's shell: at its first enemy it sets off an explosion whose hit area grows, and ends.</summary>
public class ProjectileSkill114 : AttackBaseController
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
        ExplodeActive();
        SetActive(false);
        _isExplode = true;
    }

    /// <summary>The explosion from the pool at the shell, wired from it.</summary>
    public void ExplodeActive()
    {
        SubPieces.Show(this, _explodeObject, transform.position);
    }
}
