using Game.Battle.Characters;
using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>Skill 207's projectile: while enabled, its skill's character is immortal, as a hold of this object's own.</summary>
/// <remarks>Each projectile holds and lets go of its own hold, so one ending never cuts short another, nor a level-up's.</remarks>
public class ProjectileSkill207 : AttackBaseController
{
    [NonSerialized] private CharacterBaseController? _held;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (AttackData == null || SkillController?.GetCharController() is not { } owner) return;
        _held = owner;
        owner.HoldImmortal(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _held?.ReleaseImmortal(this);
        _held = null;
    }
}
