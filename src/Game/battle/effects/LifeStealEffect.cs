using Game.Battle.Characters;
using static Game.Core.Util.EnumBase;

namespace Game.Battle.Effects;

/// <summary>Heals the attacker on a hit. Row: [kind, mode (1 flat, 2 share of the final damage), amount].</summary>
public static class LifeStealEffect
{
    public static void Active(ICharacterBase? attacker, float[]? values, float finalDamage)
    {
        if (attacker == null || values == null || values.Length < 3) return;
        attacker.HealthChange(Amount(values, finalDamage), false, HealChangeTypes.Normal);
    }

    public static float Amount(float[] values, float finalDamage) => (int)values[1] switch
    {
        2 => values[2] * finalDamage,
        1 => values[2],
        _ => 0f,
    };
}
