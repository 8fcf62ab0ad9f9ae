using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Engine.Serialization;

/// <summary>The serializer settings of the two JSON modes, built once and shared.</summary>
internal static class JsonSerializers
{
    /// <summary>Deeper nesting than this is refused on read; payloads nest a handful of levels.</summary>
    public const int MaxDepth = 64;

    // One resolver for every mode, so member contracts are built once per type for the whole run.
    private static readonly DefaultContractResolver resolver = new();

    /// <summary>Plain mode: no type names written, "$type" tags skipped on read, objects created anew.</summary>
    public static JsonSerializer Plain { get; } = JsonSerializer.Create(BaseSettings(TypeNameHandling.None, RejectAllBinder.Instance));

    /// <summary>Typed mode over one binder: "$type" on every object and collection.</summary>
    internal static IContractResolver Resolver => resolver;

    /// <summary>A plain serializer with one extra converter (the runtime-class copy).</summary>
    public static JsonSerializer CreatePlainWith(JsonConverter converter)
    {
        var settings = BaseSettings(TypeNameHandling.None, RejectAllBinder.Instance);
        settings.Converters.Add(converter);
        return JsonSerializer.Create(settings);
    }

    public static JsonSerializer CreateTyped(ISerializationBinder binder) =>
        JsonSerializer.Create(BaseSettings(TypeNameHandling.All, binder));

    private static JsonSerializerSettings BaseSettings(TypeNameHandling typeNames, ISerializationBinder binder) => new()
    {
        TypeNameHandling = typeNames,
        TypeNameAssemblyFormatHandling = TypeNameAssemblyFormatHandling.Simple,
        SerializationBinder = binder,
        MetadataPropertyHandling = MetadataPropertyHandling.Default,
        // A list or object made by the constructor is replaced by the stored one, never appended to.
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        ContractResolver = resolver,
        Culture = CultureInfo.InvariantCulture,
        Formatting = Formatting.None,
        MaxDepth = MaxDepth,
        CheckAdditionalContent = true,
    };
}
