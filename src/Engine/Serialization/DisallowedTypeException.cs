namespace Engine.Serialization;

/// <summary>Raised inside the binder when "$type" names a type that is not on the allow-list.</summary>
/// <remarks>Never leaves <see cref="JsonStore"/>: the read fails and is logged instead.</remarks>
internal sealed class DisallowedTypeException(string storedName)
    : Exception($"the stored type \"{storedName}\" is not an allowed type")
{
    public string StoredName { get; } = storedName;
}
