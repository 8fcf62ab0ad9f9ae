namespace Engine.Objects;

/// <summary>
/// Marks a non-public field as template state: copied when an object tree is copied.
/// Public fields are template state unless marked <see cref="NonSerializedAttribute"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TemplateFieldAttribute : Attribute
{
}
