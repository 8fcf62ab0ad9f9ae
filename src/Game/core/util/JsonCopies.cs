using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Game.Core.Util;

/// <summary>Deep copies and dictionaries made through plain JSON (no type names written or read).</summary>
/// <remarks>
/// The game's one direct use of Newtonsoft.Json outside the save layer; kept in this class so it can move onto
/// the engine's serialization layer in one place.
/// </remarks>
internal static class JsonCopies
{
    public const int MaxDepth = 64;

    private static readonly DefaultContractResolver resolver = new();

    private static readonly JsonSerializer plain = JsonSerializer.Create(Settings());

    /// <summary>
    /// A deep copy through JSON: public fields and properties are copied, every object is created anew
    /// (a list filled by a constructor is replaced, never appended to), and each object keeps its runtime
    /// class, also inside lists declared over a base class. Null gives null.
    /// </summary>
    /// <exception cref="JsonException">The value cannot be written or built back (a reference loop, a throwing setter): a programming error.</exception>
    public static T? CloneJson<T>(T? value)
    {
        if (value is null) return default;
        var types = new List<Type>();
        var writeSerializer = JsonSerializer.Create(Settings(new RuntimeTypeCloneConverter(types, resolver, writing: true)));
        var readSerializer = JsonSerializer.Create(Settings(new RuntimeTypeCloneConverter(types, resolver, writing: false)));

        // Through a token tree rather than text: nothing is formatted or parsed, and numbers stay exact.
        using var writer = new JTokenWriter();
        writeSerializer.Serialize(writer, value, typeof(T));
        using var reader = new JTokenReader(writer.Token!);
        return readSerializer.Deserialize<T>(reader);
    }

    /// <summary>The object written as JSON and read back as a map from member name to <typeparamref name="TValue"/>; null for null.</summary>
    public static Dictionary<string, TValue>? ToDictionary<TValue>(object? obj)
    {
        if (obj == null) return null;
        return JToken.FromObject(obj, plain).ToObject<Dictionary<string, TValue>>(plain);
    }

    private static JsonSerializerSettings Settings(JsonConverter? converter = null)
    {
        var settings = new JsonSerializerSettings
        {
            TypeNameHandling = TypeNameHandling.None,
            MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
            ObjectCreationHandling = ObjectCreationHandling.Replace,
            ContractResolver = resolver,
            Culture = CultureInfo.InvariantCulture,
            MaxDepth = MaxDepth,
        };
        if (converter != null) settings.Converters.Add(converter);
        return settings;
    }
}
