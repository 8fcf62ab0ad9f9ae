using static Game.Core.Util.EnumBase;

namespace Game.Skills.Framework;

/// <summary>How a level row's values reach its text: each value with a text slot other than -1 is shown, scaled by its kind.</summary>
/// <remarks>A slot is an ordering key: the shown values of a level fill "{0}", "{1}", … in the order of their slots.</remarks>
public static class ShownValues
{
    /// <summary>The most values a text takes; a level that shows more is given its text unfilled.</summary>
    public const int MaxFilled = 5;
    public const int NotShown = -1;

    /// <summary>Records the shown values of one row under their slots.</summary>
    /// <exception cref="InvalidOperationException">A slot given twice in one level, a shown value with no number, or a kind that is not shown.</exception>
    public static void Record(SortedDictionary<int, float> shown, float[]? values, int[]? localizeIndex, StatModTypes[]? statType, string where)
    {
        if (localizeIndex is not { Length: > 0 } slots) return;
        if (slots.Length == 1)
        {
            if (slots[0] != NotShown) Add(shown, slots[0], ValueAt(values, 0, where), statType, 0, where);
            return;
        }
        for (int i = 0; i < slots.Length; i++)
            if (slots[i] != NotShown) Add(shown, slots[i], ValueAt(values, i, where), statType, i, where);
    }

    private static void Add(SortedDictionary<int, float> shown, int slot, float value, StatModTypes[]? statType, int index, string where)
    {
        float scaled = (float)SkillTextNumbers.Scaled(value, SkillTextNumbers.Factor(statType, index));
        if (!shown.TryAdd(slot, scaled)) throw new InvalidOperationException($"{where} gives the text slot {slot} twice.");
    }

    private static float ValueAt(float[]? values, int index, string where) =>
        values != null && index < values.Length ? values[index]
            : throw new InvalidOperationException($"{where} shows value {index}, which its row lacks.");
}
