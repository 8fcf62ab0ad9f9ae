using Game.Battle.Characters;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Battle.Effects;

/// <summary>Poison, bleed and burn: a share of the hit's damage every few seconds for a while.</summary>
/// <remarks>Row: [kind, damage fraction per tick, seconds between ticks, duration, chance].</remarks>
public abstract class DamageOverTimeEffect : BaseEffect
{
    protected DamageOverTimeEffect(CharacterBaseController holder, IAttackData? attack, float[]? values, EffectTypes kind, bool resisted)
        : base(holder)
    {
        EffectType = kind;
        if (Resistance >= 1f) return;
        SetDuration(At(values, 3), attack);
        DelayTime = At(values, 2);
        DmgValue = GetDamageByPercent(holder, attack, At(values, 1));
        if (resisted) DmgValue *= 1f - Resistance;
    }

    protected override void OnInterval(CharacterBaseController holder) => holder.HealthChange(-DmgValue, true, HealChangeTypes.Normal);

    public override void End() => Holder!.EndHeldEffect(this);
}
