/*
 * Supplies the freeze side of the shared lock: the base constructor stops the holder and sets the
 * duration, and End undoes it.
 */
using Game.Battle.Characters;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Battle.Effects;

/// <summary>Freezes for a while: still, heavy and shown iced. Row: [kind, duration, chance].</summary>
public sealed class FreezeEffect : LockEffect
{
    public FreezeEffect(CharacterBaseController holder, IAttackData? attack, float[]? values)
        : base(holder, attack, At(values, 1), EffectTypes.Freeze) { }

    protected override EffectTypes OtherLock => EffectTypes.Stun;

    public override void End()
    {
        var holder = Holder!;
        holder.RemoveEffectAction(ActiveAction!);
        holder.SelfEffects![EffectType] = false;
        holder._freezeObject?.SetActive(false);
        Unlock(holder);
        holder.FinishEffectEnd(EffectType);
        // Runs even when a stun still holds the lock, because the end of a stun does not restore
        // mass.
        holder.RestoreMass();
    }
}
