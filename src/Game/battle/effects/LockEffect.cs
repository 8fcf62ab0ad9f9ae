using Game.Battle.Characters;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Battle.Effects;

/// <summary>Freeze and stun: the holder stands still, its animation paused and facing locked, for a while.</summary>
/// <remarks>Ending one of the two keeps the lock while the other is still held.</remarks>
public abstract class LockEffect : BaseEffect
{
    protected LockEffect(CharacterBaseController holder, IAttackData? attack, float duration, EffectTypes kind) : base(holder)
    {
        EffectType = kind;
        if (Resistance >= 1f) return;
        SetDuration(duration, attack);
        holder.SetCanMove(false);
        holder.ActiveAnim(false);
        holder.SetLockFlip(true);
    }

    /// <summary>The other lock that keeps the holder still after this one ends.</summary>
    protected abstract EffectTypes OtherLock { get; }

    protected void Unlock(CharacterBaseController holder)
    {
        if (holder.HoldsEffect(OtherLock)) return;
        holder.CanMove = true;
        holder.ActiveAnim(true);
        holder.IsLockFlip = false;
    }
}
