using static Game.Core.Util.EnumBase;

namespace Game.Skills.Passives;

/// <summary>How a passive gives a skill an effect row: added when the skill has none of that kind, else kept unless the new chance is higher.</summary>
public static class EffectMerge
{
    /// <summary>The index of the chance in an effect row of that kind; -1 for kinds without a chance.</summary>
    public static int ChanceIndex(EffectTypes kind) => kind switch
    {
        EffectTypes.KnockBack => 3,
        EffectTypes.Freeze or EffectTypes.Stun => 2,
        EffectTypes.Poison or EffectTypes.Bleed or EffectTypes.Burn => 4,
        _ => -1,
    };

    /// <summary>Merges the row <paramref name="entry"/> (element 0 its kind) into <paramref name="target"/>; the row itself is stored, not a copy.</summary>
    /// <returns>True when the row was stored.</returns>
    public static bool Merge(Dictionary<EffectTypes, float[]> target, float[] entry)
    {
        ArgumentNullException.ThrowIfNull(target);
        if (entry is not { Length: > 0 }) return false;
        var kind = (EffectTypes)(int)entry[0];
        if (!target.TryGetValue(kind, out var present))
        {
            target[kind] = entry;
            return true;
        }
        int k = ChanceIndex(kind);
        if (k < 0 || k >= entry.Length) return false;
        float presentChance = k < present.Length ? present[k] : 0f;
        if (presentChance >= entry[k]) return false;
        target[kind] = entry;
        return true;
    }
}
