using System.Globalization;
using Newtonsoft.Json;

namespace Engine.Assets;

/// <summary>How asset tables are read from JSON.</summary>
public static class AssetJson
{
    /// <summary>Plain JSON: no type names, no references, invariant culture.</summary>
    /// <remarks>
    /// Type names are never read from asset files, so a table can only ever produce the class asked
    /// for. Collections replace a row class's defaults instead of being appended to them.
    /// </remarks>
    public static JsonSerializerSettings CreateSettings() => new()
    {
        TypeNameHandling = TypeNameHandling.None,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
        Culture = CultureInfo.InvariantCulture,
        DateParseHandling = DateParseHandling.None,
        FloatParseHandling = FloatParseHandling.Double,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        MaxDepth = 128,
    };
}
