using static Game.Battle.Characters.CharacterBaseController;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Passives.LevelProgress;

/// <summary>
/// A level-progress passive that marks every enemy the default skill hits: each later landing of its effect on that
/// enemy, by any skill, charges the ultimate.
/// </summary>
/// <remarks>The mark lapses when the enemy object is enabled anew (a pooled enemy starts without listeners).</remarks>
public abstract class PassiveMarkedEnemyChargeController : PassiveUltimateChargeController
{
    private readonly Action _validData, _grantOnLanding;

    protected PassiveMarkedEnemyChargeController()
    {
        _validData = ValidData;
        _grantOnLanding = BonusPoint;
    }

    /// <summary>The effect whose landing on a marked enemy charges the ultimate.</summary>
    protected abstract EffectTypes Effect { get; }

    public override void Active()
    {
        base.Active();
        if (!IsBound) return;
        CharacterController!.RegisterActionEvent(PlayerActionTypes.OnHitTarget, _validData);
    }

    public void ValidData()
    {
        if (HitTest()) CharacterController!.TargetAttacking?.RegisterEffectApply(Effect, _grantOnLanding);
    }

    public void BonusPoint() => Grant();
}
