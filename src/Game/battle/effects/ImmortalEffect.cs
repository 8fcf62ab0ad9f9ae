using System.Collections;
using Engine.Tasks;
using Game.Battle.Characters;
using static Game.Core.Util.EnumBase;

namespace Game.Battle.Effects;

/// <summary>Makes a character ignore every hit for a while.</summary>
public static class ImmortalEffect
{
    /// <summary>Holds <c>Immortal</c> on the character for <paramref name="duration"/> seconds of battle time.</summary>
    /// <remarks>The routine is the character's own: hidden before the end, it stays immortal until its next enable resets it.</remarks>
    public static void Active(CharacterBaseController holder, float duration)
    {
        ArgumentNullException.ThrowIfNull(holder);
        if (holder.SelfEffects == null || !holder.gameObject.activeInHierarchy) return;
        holder.SelfEffects[EffectTypes.Immortal] = true;
        holder.StartCoroutine(EndAfter(holder, duration));
    }

    private static IEnumerator EndAfter(CharacterBaseController holder, float duration)
    {
        yield return new WaitForSeconds(duration);
        if (holder.SelfEffects != null) holder.SelfEffects[EffectTypes.Immortal] = false;
    }
}
