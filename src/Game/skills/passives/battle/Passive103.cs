using static Game.Battle.Characters.CharacterBaseController;

namespace Game.Skills.Passives.Battle;

/// <summary>The low-health frenzy of a chosen passive, tested again on revival.</summary>
public class Passive103 : LowHealthFrenzyPassive
{
    protected override PlayerActionTypes ReturnEvent => PlayerActionTypes.OnRevive;
}
