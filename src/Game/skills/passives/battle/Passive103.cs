using static Game.Battle.Characters.CharacterBaseController;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Passives.Battle;

/// <summary>The low-health frenzy of a chosen passive: a percent cooldown change, tested again on revival.</summary>
public class Passive103 : LowHealthFrenzyPassive
{
    protected override StatModTypes CooldownModifierKind => StatModTypes.Percent;

    protected override PlayerActionTypes ReturnEvent => PlayerActionTypes.OnRevive;
}
