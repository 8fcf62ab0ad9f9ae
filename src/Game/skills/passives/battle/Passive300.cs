using static Game.Battle.Characters.CharacterBaseController;

namespace Game.Skills.Passives.Battle;

/// <summary>The low-health frenzy of a granted passive, tested again at spawn; without custom values nothing.</summary>
public class Passive300 : LowHealthFrenzyPassive
{
    protected override PlayerActionTypes ReturnEvent => PlayerActionTypes.OnSpawn;

    protected override bool CanFrenzy() => CustomValues != null;
}
