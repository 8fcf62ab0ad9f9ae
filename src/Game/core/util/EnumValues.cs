using System.Globalization;
using Engine.Logging;

namespace Game.Core.Util;

/// <summary>Enumeration values from their names or numbers, and every value of an enumeration in order.</summary>
internal static class EnumValues
{
    /// <summary>
    /// A declared name in any letter case, or a plain decimal number; nothing else (no blanks, no
    /// comma-joined lists, which the runtime's parser would quietly combine into a new value).
    /// </summary>
    public static bool TryParse<T>(string? text, out T value) where T : struct, Enum
    {
        value = default;
        if (string.IsNullOrEmpty(text)) return false;
        if (NamesOf<T>.ByName.TryGetValue(text, out value)) return true;
        if (long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long number))
        {
            value = (T)Enum.ToObject(typeof(T), number);
            return true;
        }
        return false;
    }

    public static T Parse<T>(string? text) where T : struct, Enum
    {
        if (TryParse(text, out T value)) return value;
        Debug.LogError($"\"{text}\" is not a {typeof(T).Name} name or number; {default(T)} is used instead.");
        return default;
    }

    /// <summary>Every declared value in ascending order of the value read as unsigned; a value with two names appears twice.</summary>
    public static List<T> ToList<T>() where T : struct, Enum => new(Enum.GetValues<T>());

    private static class NamesOf<T> where T : struct, Enum
    {
        // Case-insensitive; where two names differ only in case, the lower value's name wins.
        public static readonly Dictionary<string, T> ByName = Build();

        private static Dictionary<string, T> Build()
        {
            var byName = new Dictionary<string, T>(StringComparer.OrdinalIgnoreCase);
            foreach (string name in Enum.GetNames<T>())
                byName.TryAdd(name, Enum.Parse<T>(name));
            return byName;
        }
    }
}
