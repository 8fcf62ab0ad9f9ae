using System.Globalization;
using Engine.Logging;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Engine.Serialization;

/// <summary>JSON of saves, analytics and deep copies, in two modes.</summary>
/// <remarks>
/// <para><b>Typed</b> (saves): "$type" first on every object, lists and sets as {"$type", "$values"},
/// dictionaries with "$type" first; enums as numbers, enum dictionary keys as member names; public fields
/// and properties, read-only properties written but not read back; members missing from the text keep
/// their constructor values; collections made by a constructor are replaced, not appended to. "$type" may
/// only name types of the given <see cref="TypeNameTable"/>.</para>
/// <para><b>Plain</b> (analytics, tolerant reads): no type names written, "$type" tags skipped on read so
/// every value comes back as its declared type.</para>
/// <para>Reads never throw for bad text: they log an error and return false.</para>
/// </remarks>
public static class JsonStore
{
    /// <summary>Longest text a read accepts unless told otherwise: 1 MiB of characters.</summary>
    public const int DefaultMaxChars = 1 << 20;

    /// <summary>Writes the value as typed JSON with the stored names of <paramref name="table"/>.</summary>
    /// <exception cref="InvalidOperationException">The value holds a type the table does not know; a programming error.</exception>
    public static string SerializeTyped(object? value, TypeNameTable table)
    {
        ArgumentNullException.ThrowIfNull(table);
        return Write(table.TypedSerializer, value);
    }

    /// <summary>Reads typed JSON whose "$type" names must all resolve through <paramref name="table"/>.</summary>
    /// <returns>
    /// True with the value; true with null for empty text or "null" (nothing stored). False, with an error
    /// logged, for text that is too long, malformed, names a type that is not allowed or not a
    /// <typeparamref name="T"/>; no type outside the table is ever created.
    /// </returns>
    public static bool TryDeserializeTyped<T>(string? text, TypeNameTable table, out T? value, int maxChars = DefaultMaxChars)
    {
        ArgumentNullException.ThrowIfNull(table);
        return TryRead(table.TypedSerializer, text, maxChars, "typed", out value);
    }

    /// <summary>Compact JSON without type names (for analytics and logs).</summary>
    public static string SerializePlain(object? value) => Write(JsonSerializers.Plain, value);

    /// <summary>Reads JSON as <typeparamref name="T"/>'s declared member types, skipping any "$type" tags.</summary>
    /// <returns>As <see cref="TryDeserializeTyped{T}"/>: true with null for empty text or "null".</returns>
    public static bool TryDeserializePlain<T>(string? text, out T? value, int maxChars = DefaultMaxChars) =>
        TryRead(JsonSerializers.Plain, text, maxChars, "plain", out value);

    /// <summary>Reads JSON as <typeparamref name="T"/>, skipping "$type" tags; default (and a logged error) when it cannot.</summary>
    public static T? DeserializePlain<T>(string? text, int maxChars = DefaultMaxChars) =>
        TryDeserializePlain<T>(text, out var value, maxChars) ? value : default;

    /// <summary>
    /// A deep copy made by writing the value as plain JSON and reading it back as a new <typeparamref name="T"/>.
    /// Null gives null.
    /// </summary>
    /// <remarks>
    /// Only what JSON carries is copied (public fields and properties); the rest has the constructor's values.
    /// Every object keeps its runtime class, inside lists over a base class too. Type names are never
    /// written or read, so a copy can only create classes of objects it was handed.
    /// </remarks>
    /// <exception cref="JsonException">
    /// <typeparamref name="T"/> cannot be built back from its JSON (an abstract type, a throwing setter):
    /// the value is the game's own, so this is a programming error, not bad data.
    /// </exception>
    public static T? CloneJson<T>(T? value)
    {
        if (value is null) return default;
        // Each object keeps its runtime class, also inside lists over a base class, without type names:
        // the classes are noted in a table that lives only for this copy.
        var types = new List<Type>();
        var writer = JsonSerializers.CreatePlainWith(new RuntimeTypeCloneConverter(types, JsonSerializers.Resolver, writing: true));
        var reader = JsonSerializers.CreatePlainWith(new RuntimeTypeCloneConverter(types, JsonSerializers.Resolver, writing: false));
        // Through a token tree rather than text: nothing is formatted or parsed, and numbers stay exact.
        using var tokens = new JTokenWriter();
        writer.Serialize(tokens, value, typeof(T));
        using var source = new JTokenReader(tokens.Token!);
        return reader.Deserialize<T>(source);
    }

    /// <summary>The object's public members as a map from member name to value, through plain JSON; null for null.</summary>
    public static Dictionary<string, TValue>? ToDictionary<TValue>(object? value)
    {
        if (value == null) return null;
        var serializer = JsonSerializers.Plain;
        return JToken.FromObject(value, serializer).ToObject<Dictionary<string, TValue>>(serializer);
    }

    private static string Write(JsonSerializer serializer, object? value)
    {
        using var text = new StringWriter(CultureInfo.InvariantCulture);
        using (var writer = new JsonTextWriter(text) { Formatting = Formatting.None })
            serializer.Serialize(writer, value);
        return text.ToString();
    }

    private static bool TryRead<T>(JsonSerializer serializer, string? text, int maxChars, string mode, out T? value)
    {
        value = default;
        if (string.IsNullOrWhiteSpace(text)) return true;
        string target = typeof(T).Name;
        if (text.Length > maxChars)
        {
            Debug.LogError($"Refused to read {target} from {mode} JSON: the text has {text.Length} characters, more than the limit of {maxChars}.");
            return false;
        }
        try
        {
            using var reader = new JsonTextReader(new StringReader(text));
            value = serializer.Deserialize<T>(reader);
            return true;
        }
        catch (Exception e)
        {
            value = default;
            Debug.LogError($"Cannot read {target} from {mode} JSON: {Describe(e)}");
            return false;
        }
    }

    private static string Describe(Exception e)
    {
        for (var inner = e; inner != null; inner = inner.InnerException)
            if (inner is DisallowedTypeException disallowed)
                return $"{disallowed.Message}. ({e.Message})";
        return e.Message;
    }
}
