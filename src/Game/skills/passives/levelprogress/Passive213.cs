using static Game.Battle.Characters.CharacterBaseController;

namespace Game.Skills.Passives.LevelProgress;

/// <summary>Level-progress passive 213: every critical hit of the default skill charges the ultimate.</summary>
public sealed class Passive213 : PassiveUltimateChargeController
{
    private readonly Action _validData;

    public Passive213() => _validData = ValidData;

    /// <summary>The ultimate points one critical hit gives.</summary>
    public float _pointBonus => _bonusPoint;

    public override void Active()
    {
        base.Active();
        if (!IsBound) return;
        CharacterController!.RegisterActionEvent(PlayerActionTypes.OnHitCriticalTarget, _validData);
    }

    public void ValidData()
    {
        if (HitTest()) Grant();
    }
}
