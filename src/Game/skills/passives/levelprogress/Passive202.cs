/*
 * Active hooks the hero's kill event, and BonusPoints then calls Grant only for kills that pass
 * the inherited KillTest; Passive216 derives from this class, so changes here reach it too.
 */
using static Game.Battle.Characters.CharacterBaseController;

namespace Game.Skills.Passives.LevelProgress;

/// <summary>Level-progress passive 202: every kill of the default skill charges the ultimate.</summary>
public class Passive202 : PassiveUltimateChargeController
{
    private readonly Action _bonusPoints;

    public Passive202() => _bonusPoints = BonusPoints;

    public override void Active()
    {
        base.Active();
        if (!IsBound) return;
        CharacterController!.RegisterActionEvent(PlayerActionTypes.OnKill, _bonusPoints);
    }

    public void BonusPoints()
    {
        if (KillTest()) Grant();
    }
}
