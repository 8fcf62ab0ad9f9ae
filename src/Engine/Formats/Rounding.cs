namespace Engine.Formats;

/// <summary>Turning fractional amounts into whole ones.</summary>
/// <remarks>
/// <see cref="Math.Round(double)"/> and <see cref="MathF.Round(float)"/> round halves to the even
/// neighbour (2.5 → 2, 3.5 → 4); pass <see cref="MidpointRounding.AwayFromZero"/> where a rule asks
/// for halves away from zero. Costs and rewards computed from formulas are cut with the helpers here.
/// </remarks>
public static class Rounding
{
    /// <summary>Drops the fraction (toward zero: 2.9 → 2, -2.9 → -2).</summary>
    /// <remarks>NaN gives 0; values beyond the int range give <see cref="int.MinValue"/> or <see cref="int.MaxValue"/>.</remarks>
    public static int TruncateToInt(double value)
    {
        if (double.IsNaN(value)) return 0;
        if (value >= int.MaxValue) return int.MaxValue;
        if (value <= int.MinValue) return int.MinValue;
        return (int)value;
    }

    /// <summary>Drops the fraction (toward zero).</summary>
    /// <remarks>NaN gives 0; values beyond the long range give <see cref="long.MinValue"/> or <see cref="long.MaxValue"/>.</remarks>
    public static long TruncateToLong(double value)
    {
        if (double.IsNaN(value)) return 0;
        // 2^63 is exactly representable; anything at or above it does not fit.
        if (value >= 9223372036854775808.0) return long.MaxValue;
        if (value <= long.MinValue) return long.MinValue;
        return (long)value;
    }
}
