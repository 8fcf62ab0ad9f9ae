using Game.Battle.Characters;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Battle.Effects;

/// <summary>Damage over time that resistance shortens but does not weaken.</summary>
public sealed class PoisonEffect : DamageOverTimeEffect
{
    public PoisonEffect(CharacterBaseController holder, IAttackData? attack, float[]? values)
        : base(holder, attack, values, EffectTypes.Poison, resisted: false) { }
}
