namespace Game.Skills.Passives.LevelProgress;

/// <summary>A level-progress passive that charges the hero's ultimate by its custom value when the default skill scores.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>Points that arrive while the ultimate runs are lost (the charge itself refuses them).</item>
/// <item>Listeners are delegates made once per passive: registering them again keeps one copy and allocates nothing.</item>
/// </list>
/// </remarks>
public abstract class PassiveUltimateChargeController : PassiveHeroLevelProgressController
{
    /// <summary>The ultimate points one grant gives.</summary>
    public float _bonusPoint => FirstCustomValue();

    /// <summary>Adds <see cref="_bonusPoint"/> to the hero's ultimate charge.</summary>
    protected void Grant() => CharacterController?.Skills?.BonusUltimatePoints(_bonusPoint);
}
