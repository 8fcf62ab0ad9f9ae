using System.Collections;
using Engine.Tasks;
using Game.Battle.Characters;

namespace Game.Battle.Effects;

/// <summary>Makes a character ignore every hit for a while.</summary>
public static class ImmortalEffect
{
    /// <summary>Holds the character immortal for <paramref name="duration"/> seconds of battle time, as a hold of its own.</summary>
    /// <remarks>
    /// Each call is its own source, so its end never cuts short another that lasts longer (a passive's guard, a second
    /// level-up). The routine is the character's own: hidden before the end, the character's next enable drops the hold.
    /// </remarks>
    public static void Active(CharacterBaseController holder, float duration)
    {
        ArgumentNullException.ThrowIfNull(holder);
        if (holder.SelfEffects == null || !holder.gameObject.activeInHierarchy) return;
        var hold = new object();
        holder.HoldImmortal(hold);
        holder.StartCoroutine(EndAfter(holder, hold, duration));
    }

    private static IEnumerator EndAfter(CharacterBaseController holder, object hold, float duration)
    {
        yield return new WaitForSeconds(duration);
        holder.ReleaseImmortal(hold);
    }
}
