/*
 * Supplies the stun side of the shared lock: the base constructor stops the holder and times it,
 * and End undoes it.
 */
using Game.Battle.Characters;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Battle.Effects;

/// <summary>Stuns for a while, the stun visual over the head. Row: [kind, duration, chance].</summary>
public sealed class StunEffect : LockEffect
{
    public StunEffect(CharacterBaseController holder, IAttackData? attack, float[]? values)
        : base(holder, attack, At(values, 1), EffectTypes.Stun) { }

    protected override EffectTypes OtherLock => EffectTypes.Freeze;

    public override void End()
    {
        var holder = Holder!;
        holder.RemoveEffectAction(ActiveAction!);
        // Cleared so that a freeze ending later finds no stun held and can release the holder.
        holder.SelfEffects![EffectType] = false;
        holder.HideStunVisual();
        Unlock(holder);
        holder.FinishEffectEnd(EffectType);
    }
}
