namespace Game.Online;

/// <summary>Names the backend table a row model maps to; each property maps to a column through its JSON name.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class BackendTableAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
