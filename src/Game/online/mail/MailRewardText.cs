using System.Globalization;
using Game.Data.Rewards;
using static Game.Core.Util.EnumBase;

namespace Game.Online;

/// <summary>Reads a mail's four reward texts: ";"-separated parallel parts of type, id, amount and ","-separated custom values.</summary>
public static class MailRewardText
{
    /// <summary>The rewards in order, as plain rows; null when the texts are absent, their counts differ or a number is unreadable.</summary>
    public static List<Resource>? Read(string? types, string? ids, string? amounts, string? custom)
    {
        if (string.IsNullOrEmpty(types)) return null;
        var typeParts = types.Split(';');
        var idParts = (ids ?? "").Split(';');
        var amountParts = (amounts ?? "").Split(';');
        var customParts = string.IsNullOrEmpty(custom) ? null : custom.Split(';');
        if (idParts.Length != typeParts.Length || amountParts.Length != typeParts.Length) return null;
        var rows = new List<Resource>();
        for (int i = 0; i < typeParts.Length; i++)
        {
            if (typeParts[i].Length == 0) continue;
            // A malformed number would stop the whole list: such a mail shows no claim, as one with unequal counts does.
            if (!Whole(typeParts[i], out int type) || !Whole(idParts[i], out int id) || !Whole(amountParts[i], out int amount)) return null;
            var row = new Resource((ResourceTypes)type, id, amount);
            if (customParts != null && i < customParts.Length && customParts[i].Length > 0)
            {
                if (!TryValues(customParts[i], out var values)) return null;
                row.customValue = values;
            }
            rows.Add(row);
        }
        return rows;
    }

    private static bool TryValues(string part, out float[] values)
    {
        var numbers = part.Split(',');
        values = new float[numbers.Length];
        for (int i = 0; i < numbers.Length; i++)
            if (!float.TryParse(numbers[i], NumberStyles.Float, CultureInfo.InvariantCulture, out values[i])) return false;
        return true;
    }

    private static bool Whole(string text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
}
