using Engine.Logging;
using Engine.Serialization;

namespace Game.Core.Util;

public static partial class Utils
{
    /// <summary>The binary string record of a text; nothing for nothing.</summary>
    /// <remarks>Only texts are written: the cloud save stores one text record, and no other object shape is ever read back.</remarks>
    public static byte[]? ObjectToByteArray(object? obj)
    {
        switch (obj)
        {
            case null: return null;
            case string text: return NrbfStringRecord.Write(text);
            default:
                Debug.LogError($"Only texts are stored as binary records; a {obj.GetType().Name} was given.");
                return null;
        }
    }

    /// <summary>The text read back from a binary string record; default when the bytes hold anything else.</summary>
    public static T? ByteArrayToObject<T>(byte[]? bytes) where T : class
    {
        if (bytes == null) return null;
        if (typeof(T) != typeof(string) && typeof(T) != typeof(object))
        {
            Debug.LogError($"A binary record holds a text, not a {typeof(T).Name}.");
            return null;
        }
        return NrbfStringRecord.TryRead(bytes, out var text) ? (T)(object)text : null;
    }
}
