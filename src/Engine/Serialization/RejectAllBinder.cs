using Newtonsoft.Json.Serialization;

namespace Engine.Serialization;

/// <summary>The binder of plain mode: plain JSON never creates a type from a name, even if a member asks for type names.</summary>
internal sealed class RejectAllBinder : ISerializationBinder
{
    public static readonly RejectAllBinder Instance = new();

    public void BindToName(Type serializedType, out string? assemblyName, out string? typeName) =>
        throw new InvalidOperationException($"Plain JSON writes no type names, but a member of {serializedType} asks for them.");

    public Type BindToType(string? assemblyName, string typeName) =>
        throw new DisallowedTypeException(assemblyName == null ? typeName : $"{typeName}, {assemblyName}");
}
