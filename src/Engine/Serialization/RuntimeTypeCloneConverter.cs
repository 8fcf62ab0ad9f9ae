using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Engine.Serialization;

/// <summary>
/// Lets a JSON deep copy keep each object's runtime class without type names in the JSON: the writer numbers
/// every object and notes its class in a table of the copy's own; the reader builds each object as the class
/// noted under its number.
/// </summary>
/// <remarks>
/// The table never leaves the copy and holds only classes of objects the copy was handed, so nothing read
/// here can choose a class. One pair of converters serves one copy.
/// </remarks>
internal sealed class RuntimeTypeCloneConverter : JsonConverter
{
    private const string NumberMember = "$clone";

    private readonly List<Type> types;
    private readonly IContractResolver resolver;
    private readonly bool writing;

    // Set just before handing an object back to the serializer, so that one object is written or read
    // normally instead of coming straight back here.
    private bool passNext;
    private int depth;

    public RuntimeTypeCloneConverter(List<Type> types, IContractResolver resolver, bool writing)
    {
        this.types = types;
        this.resolver = resolver;
        this.writing = writing;
    }

    public override bool CanRead => !writing;

    public override bool CanWrite => writing;

    public override bool CanConvert(Type objectType)
    {
        if (passNext)
        {
            passNext = false;
            return false;
        }
        // The writer sees runtime classes and notes them all; the reader sees declared types and only those
        // that can hold a subclass need the note.
        bool candidate = writing || (!objectType.IsValueType && !objectType.IsSealed);
        return candidate && resolver.ResolveContract(objectType) is JsonObjectContract;
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        if (value == null)
        {
            writer.WriteNull();
            return;
        }
        Enter();
        try
        {
            int number = types.Count;
            types.Add(value.GetType());
            passNext = true;
            var obj = JObject.FromObject(value, serializer);
            passNext = false;
            obj.AddFirst(new JProperty(NumberMember, number));
            obj.WriteTo(writer);
        }
        finally
        {
            depth--;
        }
    }

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null) return null;
        Enter();
        try
        {
            if (reader.TokenType != JsonToken.StartObject)
            {
                passNext = true;
                return serializer.Deserialize(reader, objectType);
            }

            var obj = JObject.Load(reader);
            var type = objectType;
            if (obj.TryGetValue(NumberMember, out var numberToken) && numberToken.Type == JTokenType.Integer)
            {
                obj.Remove(NumberMember);
                int number = numberToken.Value<int>();
                if (number >= 0 && number < types.Count && objectType.IsAssignableFrom(types[number]))
                    type = types[number];
            }
            passNext = true;
            return obj.ToObject(type, serializer);
        }
        finally
        {
            passNext = false;
            depth--;
        }
    }

    // Each object is written by a serializer call of its own, so the serializer's own loop check cannot see
    // a reference loop; this keeps one from ending in a stack overflow.
    private void Enter()
    {
        if (++depth > JsonSerializers.MaxDepth)
            throw new JsonSerializationException($"The value nests more than {JsonSerializers.MaxDepth} objects deep (a reference loop?).");
    }
}
