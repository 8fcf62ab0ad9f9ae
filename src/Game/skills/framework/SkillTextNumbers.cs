using System.Globalization;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Framework;

/// <summary>The numbers of skill and passive texts: table values as their authors wrote them, scaled and written for the current culture.</summary>
/// <remarks>
/// A table value is read at its shortest single-precision text and all arithmetic runs in decimal, so 0.1 stays
/// "0.1" (not the "0.100000001490116" of its widened double) and 0.15 × 100 is "15" (not the 15.000001 of float
/// arithmetic).
/// </remarks>
public static class SkillTextNumbers
{
    public const string HighlightStart = "<color=yellow><b>";
    // Closed in this order on purpose: the rich text closes the latest open tag of each kind, so it still shows styled.
    public const string HighlightEnd = "</color></b>";
    public const int ChangeDecimals = 2;

    /// <summary>The display multiplier of value <paramref name="index"/>: 1 without kinds, one kind for every value, else the value's own.</summary>
    /// <exception cref="InvalidOperationException">An empty kind list, or a kind other than <c>Number</c> and <c>Percent</c>.</exception>
    public static float Factor(StatModTypes[]? statType, int index)
    {
        if (statType == null) return 1f;
        if (statType.Length == 0) throw new InvalidOperationException("A shown value has an empty statType list.");
        var kind = statType.Length == 1 ? statType[0] : statType[index];
        return kind switch
        {
            StatModTypes.Number => 1f,
            StatModTypes.Percent => 100f,
            _ => throw new InvalidOperationException($"A shown value has the statType {kind}; only Number and Percent are shown."),
        };
    }

    /// <summary>The value as written: its shortest single-precision text read as a decimal.</summary>
    /// <exception cref="OverflowException">A value that is not finite or beyond the decimal range.</exception>
    public static decimal Exact(float value)
    {
        if (!float.IsFinite(value)) throw new OverflowException($"The value {value} cannot be shown as a number.");
        return decimal.Parse(value.ToString("R", CultureInfo.InvariantCulture), NumberStyles.Float, CultureInfo.InvariantCulture);
    }

    /// <summary>The value times its display factor, exact in decimal.</summary>
    public static decimal Scaled(float value, float factor) => Exact(value) * Exact(factor);

    /// <summary>The change from <paramref name="previous"/> to <paramref name="current"/> times the factor, rounded to two decimals, ties to even.</summary>
    public static decimal Change(float current, float previous, float factor) =>
        Math.Round((Exact(current) - Exact(previous)) * Exact(factor), ChangeDecimals, MidpointRounding.ToEven);

    /// <summary>The number in the current culture's general form, without trailing zeros: "15", "-0.2", "0,1" in Vietnamese.</summary>
    public static string Text(decimal value) => ((double)value).ToString(CultureInfo.CurrentCulture);

    /// <inheritdoc cref="Text(decimal)"/>
    public static string Text(float value) => Text(Exact(value));

    /// <summary>Each value's text, for a text's placeholders.</summary>
    public static object[] Texts(float[] values)
    {
        var texts = new object[values.Length];
        for (int i = 0; i < values.Length; i++) texts[i] = Text(values[i]);
        return texts;
    }

    /// <summary>The number's text in the level-up highlight.</summary>
    public static string Highlight(decimal value) => HighlightStart + Text(value) + HighlightEnd;
}
