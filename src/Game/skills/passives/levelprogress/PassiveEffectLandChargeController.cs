using static Game.Battle.Characters.CharacterBaseController;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Passives.LevelProgress;

/// <summary>
/// A level-progress passive that charges the ultimate when its effect lands on an enemy the default skill hit, or on the
/// hero itself, while the hero's latest hit is the default skill's.
/// </summary>
/// <remarks>
/// The listener on an enemy is added during the hit, before the hit's effects are applied, so the same hit's effect
/// already counts; it lapses when that enemy object is enabled anew.
/// </remarks>
public abstract class PassiveEffectLandChargeController : PassiveUltimateChargeController
{
    private readonly Action _bonusPoints, _hitedValid;

    protected PassiveEffectLandChargeController()
    {
        _bonusPoints = BonusPoints;
        _hitedValid = HitedValid;
    }

    /// <summary>The effect whose landing charges the ultimate.</summary>
    protected abstract EffectTypes Effect { get; }

    public override void Active()
    {
        base.Active();
        if (!IsBound) return;
        var hero = CharacterController!;
        hero.RegisterEffectApply(Effect, _bonusPoints);
        hero.RegisterActionEvent(PlayerActionTypes.OnHitTarget, _hitedValid);
    }

    /// <summary>A hit by the default skill or its evolution (whatever the progress row says) follows the effect on the enemy hit.</summary>
    public void HitedValid()
    {
        var hero = CharacterController;
        if (hero == null || !IsDefaultSkill(hero.TargetHitedBySkill, withEvolution: true)) return;
        hero.TargetAttacking?.RegisterEffectApply(Effect, _bonusPoints);
    }

    public void BonusPoints()
    {
        if (HitTest()) Grant();
    }
}
