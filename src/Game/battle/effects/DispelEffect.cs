using Game.Battle.Characters;
using static Game.Core.Util.EnumBase;

namespace Game.Battle.Effects;

/// <summary>Heals the holder by the life-steal rule, shown. Nothing in the battle calls it yet.</summary>
public static class DispelEffect
{
    public static void Active(ICharacterBase holder, float[]? values, float finalDamage)
    {
        if (holder == null || values == null || values.Length < 3) return;
        holder.HealthChange(LifeStealEffect.Amount(values, finalDamage), true, HealChangeTypes.Normal);
    }
}
