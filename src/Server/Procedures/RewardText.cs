/*
 * Decides whether four parallel reward lists describe the same rewards, position by position.
 * IsValid strips one closing separator from each list, compares the part counts and then checks
 * each part's number. "1;2;", "10;11" and "5;1" with no custom text form two rewards. It only
 * answers true or false, and ReadMail turns false into a 400.
 */
using System.Globalization;

namespace Server.Procedures;

/// <summary>Checks a mail's reward texts: ";"-separated parts of equal count, types 0 to 8, ids from 0, amounts 1 to 2^31 − 1.</summary>
public static class RewardText
{
    public const int HighestType = 8;

    public static bool IsValid(string? types, string? ids, string? amounts, string? custom)
    {
        // The staff screens end every part with ";" ("1;2;"): one final separator closes the list, it adds no part.
        types = WithoutFinalSeparator(types);
        ids = WithoutFinalSeparator(ids);
        amounts = WithoutFinalSeparator(amounts);
        custom = WithoutFinalSeparator(custom);
        // A mail without rewards is valid only when all four lists are empty; ids or amounts
        // without types are refused.
        if (string.IsNullOrEmpty(types)) return string.IsNullOrEmpty(ids) && string.IsNullOrEmpty(amounts) && string.IsNullOrEmpty(custom);
        var typeParts = types.Split(';');
        var idParts = (ids ?? "").Split(';');
        var amountParts = (amounts ?? "").Split(';');
        if (idParts.Length != typeParts.Length || amountParts.Length != typeParts.Length) return false;
        if (!string.IsNullOrEmpty(custom))
        {
            var customParts = custom.Split(';');
            if (customParts.Length != typeParts.Length) return false;
            foreach (var part in customParts)
            {
                // An empty part means that reward has no custom values, so ";0.5" fits two rewards
                // where only the second has one. Other parts are comma-separated numbers.
                if (part.Length == 0) continue;
                foreach (var number in part.Split(','))
                    if (!double.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out _)) return false;
            }
        }
        for (int i = 0; i < typeParts.Length; i++)
        {
            if (!Whole(typeParts[i], out int type) || type is < 0 or > HighestType) return false;
            if (!Whole(idParts[i], out int id) || id < 0) return false;
            // Whole also fails above int.MaxValue, which gives the upper limit for amounts and
            // ids.
            if (!Whole(amountParts[i], out int amount) || amount < 1) return false;
        }
        return true;
    }

    /// <summary>
    /// Removes a single separator: "1;2;" becomes "1;2", but "1;;" becomes "1;", whose empty second
    /// part then fails as a number.
    /// </summary>
    private static string? WithoutFinalSeparator(string? text) =>
        text != null && text.EndsWith(';') ? text[..^1] : text;

    private static bool Whole(string text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
}
