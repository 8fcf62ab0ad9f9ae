using System.Diagnostics.CodeAnalysis;
using Engine.Logging;
using Engine.Serialization;
using Newtonsoft.Json;

namespace Game.Online;

/// <summary>
/// The cloud save's bytes: one binary string record whose text is a JSON object of module key to the module's own
/// stored JSON. Reading accepts only that exact record shape and plain string members; no type is ever created here.
/// </summary>
public static class PlayerDataBlob
{
    /// <summary>The largest blob uploaded or read.</summary>
    public const int Cap = 1024 * 1024;

    // Plain JSON: no "$type" is honoured at this level, so the map itself can never name a type.
    private static readonly JsonSerializerSettings plain = new()
    {
        TypeNameHandling = TypeNameHandling.None,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
        MaxDepth = 4,
    };

    /// <summary>The map's text, as <see cref="PlayerDataSyncManager.CreateAllData"/> builds it.</summary>
    public static string ToText(IReadOnlyDictionary<string, string> modules) => JsonConvert.SerializeObject(modules, plain);

    public static byte[] Write(string text) => NrbfStringRecord.Write(text);

    /// <summary>Reads downloaded bytes into the key-to-text map; false (logged) for anything but one record of that map.</summary>
    public static bool TryRead(ReadOnlySpan<byte> bytes, [NotNullWhen(true)] out Dictionary<string, string>? modules)
    {
        modules = null;
        if (bytes.Length > Cap)
        {
            Debug.LogError($"The cloud save is refused: {bytes.Length} bytes, over the limit of {Cap}.");
            return false;
        }
        return NrbfStringRecord.TryRead(bytes, out var text) && TryParse(text, out modules);
    }

    /// <summary>Reads the map's text; false (logged) when it is not one JSON object of string members.</summary>
    public static bool TryParse(string text, [NotNullWhen(true)] out Dictionary<string, string>? modules)
    {
        modules = null;
        try
        {
            modules = JsonConvert.DeserializeObject<Dictionary<string, string>>(text, plain);
        }
        catch (JsonException e)
        {
            Debug.LogError($"The cloud save's text cannot be read ({e.GetType().Name}).");
            return false;
        }
        if (modules != null) return true;
        Debug.LogError("The cloud save's text holds no modules.");
        return false;
    }
}
