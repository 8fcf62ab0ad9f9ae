using System.Runtime.Serialization;
using Engine.Logging;
using Newtonsoft.Json;

namespace Game.Data.Texts;

/// <summary>
/// A dictionary an asset can hold: stored as two parallel lists, <see cref="keys"/> and <see cref="values"/>,
/// filled just before it is written and turned back into entries just after it is read.
/// </summary>
/// <remarks>
/// <para>Things to be aware of:</para>
/// <list type="bullet">
/// <item>The lists are only the stored form; between a read and the next write they may be stale. Use the dictionary.</item>
/// <item>Stored lists of different lengths pair up only as far as the shorter one; a key stored twice keeps its later value.</item>
/// <item>The lists are written in the dictionary's enumeration order, so a dictionary filled in one order and never
/// changed writes the same text every time.</item>
/// </list>
/// </remarks>
[JsonObject(MemberSerialization.OptIn)]
public class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull
{
    [JsonProperty(Order = 0)]
    public List<TKey> keys = new();

    [JsonProperty(Order = 1)]
    public List<TValue> values = new();

    public SerializableDictionary()
    {
    }

    public SerializableDictionary(IEqualityComparer<TKey>? comparer) : base(comparer)
    {
    }

    /// <summary>Copies the entries into the stored lists, in enumeration order.</summary>
    public void OnBeforeSerialize()
    {
        keys ??= new List<TKey>();
        values ??= new List<TValue>();
        keys.Clear();
        values.Clear();
        foreach (var (key, value) in this)
        {
            keys.Add(key);
            values.Add(value);
        }
    }

    /// <summary>Rebuilds the entries from the stored lists.</summary>
    public void OnAfterDeserialize()
    {
        Clear();
        keys ??= new List<TKey>();
        values ??= new List<TValue>();
        if (keys.Count != values.Count)
            Debug.LogWarning($"A stored {GetType().Name} has {keys.Count} keys but {values.Count} values; the unpaired tail is ignored.");
        int count = Math.Min(keys.Count, values.Count);
        for (int i = 0; i < count; i++)
        {
            var key = keys[i];
            // A null key in the stored list would make the dictionary throw; the entry is unusable anyway.
            if (key is null)
            {
                Debug.LogWarning($"A stored {GetType().Name} has no key at position {i}; that entry is skipped.");
                continue;
            }
            this[key] = values[i];
        }
    }

    [OnSerializing]
    internal void OnSerializingMethod(StreamingContext context) => OnBeforeSerialize();

    [OnDeserialized]
    internal void OnDeserializedMethod(StreamingContext context) => OnAfterDeserialize();
}
