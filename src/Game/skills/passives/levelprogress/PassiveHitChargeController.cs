using static Game.Battle.Characters.CharacterBaseController;

namespace Game.Skills.Passives.LevelProgress;

/// <summary>A level-progress passive for which every hit of the default skill charges the ultimate.</summary>
public abstract class PassiveHitChargeController : PassiveUltimateChargeController
{
    private readonly Action _bonusPoints;

    protected PassiveHitChargeController() => _bonusPoints = BonusPoints;

    public override void Active()
    {
        base.Active();
        if (!IsBound) return;
        CharacterController!.RegisterActionEvent(PlayerActionTypes.OnHitTarget, _bonusPoints);
    }

    public void BonusPoints()
    {
        if (HitTest()) Grant();
    }
}
