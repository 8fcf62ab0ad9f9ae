using Game.Battle.Characters;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Battle.Effects;

/// <summary>Damage over time that resistance both shortens and weakens.</summary>
public sealed class BurnEffect : DamageOverTimeEffect
{
    public BurnEffect(CharacterBaseController holder, IAttackData? attack, float[]? values)
        : base(holder, attack, values, EffectTypes.Burn, resisted: true) { }
}
