using System.Globalization;

namespace Game.Online.Staff;

/// <summary>The number fields of the developer panel: whole decimal numbers; amounts are never negative.</summary>
public static class CheatAmounts
{
    /// <summary>A whole amount of 0 or more; text that is no such number, or a negative one, stops the action.</summary>
    public static bool TryAmount(string? text, out long amount) =>
        long.TryParse(text?.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out amount) && amount >= 0;

    /// <summary>As <see cref="TryAmount(string?, out long)"/>, within 32 bits.</summary>
    public static bool TryAmount(string? text, out int amount) =>
        int.TryParse(text?.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out amount) && amount >= 0;

    /// <summary>A whole number of either sign (the clock offset may go back).</summary>
    public static bool TryNumber(string? text, out long number) =>
        long.TryParse(text?.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out number);

    public static bool TryNumber(string? text, out float number) =>
        float.TryParse(text?.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out number) && float.IsFinite(number);
}
