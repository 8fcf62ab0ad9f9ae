using static Game.Battle.Characters.CharacterBaseController;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Passives.Battle;

/// <summary>The low-health frenzy of a granted passive: an added cooldown change, tested again at spawn; without custom values nothing.</summary>
public class Passive300 : LowHealthFrenzyPassive
{
    protected override StatModTypes CooldownModifierKind => StatModTypes.Number;

    protected override PlayerActionTypes ReturnEvent => PlayerActionTypes.OnSpawn;

    protected override bool CanFrenzy() => CustomValues != null;
}
