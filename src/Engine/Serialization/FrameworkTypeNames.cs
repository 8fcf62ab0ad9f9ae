/*
 * Translates between runtime types and the type and assembly names used in stored payloads, for a
 * fixed set of primitives and open generic definitions. Writing looks a type up in a forward
 * table, and reading uses a reverse table derived from it, so the two directions cannot drift
 * apart. Reading first checks the assembly name against the accepted set. A type outside the
 * tables is reported by a false result, not an exception.
 */
namespace Engine.Serialization;

/// <summary>
/// The framework types a stored payload may name: primitives and the generic collections,
/// written with the framework assembly names of the save format ("mscorlib", "System.Core").
/// </summary>
/// <remarks>
/// Reading also accepts the names today's runtime uses for the same assemblies, so a text written
/// with "System.Private.CoreLib" reads as well as one written with "mscorlib".
/// </remarks>
internal static class FrameworkTypeNames
{
    public const string CoreAssembly = "mscorlib";

    /// <summary>
    /// Checked apart from the type name, so any accepted assembly goes with any listed type:
    /// HashSet`1 is written with "System.Core" but also reads with "mscorlib".
    /// </summary>
    private static readonly HashSet<string> frameworkAssemblies = new(StringComparer.Ordinal)
    {
        "mscorlib", "System.Private.CoreLib", "System.Core", "System", "System.Collections", "System.Runtime", "netstandard",
    };

    private static readonly Dictionary<Type, string> primitiveNames = new()
    {
        [typeof(object)] = "System.Object",
        [typeof(bool)] = "System.Boolean",
        [typeof(byte)] = "System.Byte",
        [typeof(sbyte)] = "System.SByte",
        [typeof(short)] = "System.Int16",
        [typeof(ushort)] = "System.UInt16",
        [typeof(int)] = "System.Int32",
        [typeof(uint)] = "System.UInt32",
        [typeof(long)] = "System.Int64",
        [typeof(ulong)] = "System.UInt64",
        [typeof(float)] = "System.Single",
        [typeof(double)] = "System.Double",
        [typeof(decimal)] = "System.Decimal",
        [typeof(char)] = "System.Char",
        [typeof(string)] = "System.String",
        [typeof(Guid)] = "System.Guid",
        [typeof(DateTime)] = "System.DateTime",
        [typeof(DateTimeOffset)] = "System.DateTimeOffset",
        [typeof(TimeSpan)] = "System.TimeSpan",
    };

    /// <summary>
    /// Static fields initialize in textual order, so this must stay below primitiveNames. Two types
    /// sharing a name would make ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<string, Type> primitivesByName =
        primitiveNames.ToDictionary(p => p.Value, p => p.Key, StringComparer.Ordinal);

    /// <summary>
    /// Keyed by open definitions; the number after the backtick is the count of type arguments,
    /// which are not covered here.
    /// </summary>
    private static readonly Dictionary<Type, StoredTypeName> genericNames = new()
    {
        [typeof(List<>)] = new("System.Collections.Generic.List`1", CoreAssembly),
        [typeof(Dictionary<,>)] = new("System.Collections.Generic.Dictionary`2", CoreAssembly),
        [typeof(HashSet<>)] = new("System.Collections.Generic.HashSet`1", "System.Core"),
        [typeof(Nullable<>)] = new("System.Nullable`1", CoreAssembly),
    };

    /// <summary>
    /// Keyed by type name alone and, like primitivesByName, must follow its source table.
    /// </summary>
    private static readonly Dictionary<string, Type> genericsByName =
        genericNames.ToDictionary(p => p.Value.TypeName, p => p.Key, StringComparer.Ordinal);

    public static bool IsFrameworkAssembly(string? assemblyName) =>
        assemblyName != null && frameworkAssemblies.Contains(assemblyName);

    public static bool TryGetPrimitiveName(Type type, out StoredTypeName name)
    {
        // Matches the exact type only, so an enum is not found through its underlying int.
        if (primitiveNames.TryGetValue(type, out var typeName))
        {
            name = new StoredTypeName(typeName, CoreAssembly);
            return true;
        }
        name = default;
        return false;
    }

    public static bool TryGetPrimitive(string typeName, string? assemblyName, out Type type)
    {
        type = null!;
        // A null or unlisted assembly name fails before the type name is looked up, and type is
        // then null.
        return IsFrameworkAssembly(assemblyName) && primitivesByName.TryGetValue(typeName, out type!);
    }

    /// <summary>
    /// Expects the open definition: typeof(List&lt;&gt;) is found, typeof(List&lt;int&gt;) is not.
    /// </summary>
    public static bool TryGetGenericName(Type definition, out StoredTypeName name) =>
        genericNames.TryGetValue(definition, out name);

    public static bool TryGetGeneric(string typeName, string? assemblyName, out Type definition)
    {
        definition = null!;
        return IsFrameworkAssembly(assemblyName) && genericsByName.TryGetValue(typeName, out definition!);
    }
}
