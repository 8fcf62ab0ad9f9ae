namespace Engine.Serialization;

/// <summary>A type's name as the save format writes it: the type part and the code-module (assembly) part.</summary>
/// <remarks>
/// The assembly part is kept as its simple name only: "Assembly-CSharp, Version=0.0.0.0, Culture=neutral"
/// is the same module as "Assembly-CSharp".
/// </remarks>
public readonly record struct StoredTypeName(string TypeName, string? AssemblyName)
{
    /// <summary>Splits "TypeName, Assembly" at its first comma outside square brackets.</summary>
    public static StoredTypeName Parse(string qualifiedName)
    {
        int depth = 0;
        for (int i = 0; i < qualifiedName.Length; i++)
        {
            char ch = qualifiedName[i];
            if (ch == '[') depth++;
            else if (ch == ']') depth--;
            else if (ch == ',' && depth == 0)
                return new StoredTypeName(qualifiedName[..i].Trim(), SimpleAssemblyName(qualifiedName[(i + 1)..]));
        }
        return new StoredTypeName(qualifiedName.Trim(), null);
    }

    /// <summary>The assembly's simple name: the text before any ", Version=..." details, trimmed; null when empty.</summary>
    public static string? SimpleAssemblyName(string? assemblyName)
    {
        if (assemblyName == null) return null;
        int comma = assemblyName.IndexOf(',');
        var simple = (comma < 0 ? assemblyName : assemblyName[..comma]).Trim();
        return simple.Length == 0 ? null : simple;
    }

    /// <summary>"TypeName, Assembly", or the type part alone when there is no assembly part.</summary>
    public override string ToString() => AssemblyName == null ? TypeName : $"{TypeName}, {AssemblyName}";
}
