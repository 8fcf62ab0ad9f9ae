/*
 * Converts between runtime types and stored names for typed JSON, with one recursive walk in each
 * direction. Writing goes from BindToName to Compose, which builds array and generic names out of
 * their parts' names; reading goes from BindToType to Resolve, which parses such names and
 * rebuilds the type from the inside out. Both directions cache their successes, and the caches
 * cannot go stale because the table refuses registration once its serializer exists.
 */
using System.Collections.Concurrent;
using Newtonsoft.Json.Serialization;

namespace Engine.Serialization;

/// <summary>
/// Turns types into the stored "$type" names and back, through one <see cref="TypeNameTable"/> only:
/// a name that does not resolve through the table or the framework list is refused before anything is created.
/// </summary>
internal sealed class TypeNameBinder : ISerializationBinder
{
    private readonly TypeNameTable table;
    /// <summary>
    /// Compose throws for a type without a name, so GetOrAdd stores successes only.
    /// </summary>
    private readonly ConcurrentDictionary<Type, StoredTypeName> written = new();
    // Only names that resolved are kept, so data cannot grow this beyond the allowed types.
    private readonly ConcurrentDictionary<StoredTypeName, Type> read = new();
    private readonly Func<Type, StoredTypeName> compose;

    public TypeNameBinder(TypeNameTable table)
    {
        this.table = table;
        compose = Compose;
    }

    public void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
    {
        var name = written.GetOrAdd(serializedType, compose);
        assemblyName = name.AssemblyName;
        typeName = name.TypeName;
    }

    public Type BindToType(string? assemblyName, string typeName)
    {
        var key = new StoredTypeName(typeName, StoredTypeName.SimpleAssemblyName(assemblyName));
        if (read.TryGetValue(key, out var known)) return known;
        var resolved = Resolve(key) ?? throw new DisallowedTypeException(key.ToString());
        read.TryAdd(key, resolved);
        return resolved;
    }

    private StoredTypeName Compose(Type type)
    {
        if (table.TryGetStoredName(type, out var name)) return name;
        if (FrameworkTypeNames.TryGetPrimitiveName(type, out name)) return name;
        if (type.IsSZArray)
        {
            // The brackets go on the type part, before the assembly: an element stored as "Foo,
            // Game" gives "Foo[], Game". Jagged arrays recurse once per level; multidimensional
            // ones are not SZ arrays and end in the throw below.
            var element = Compose(type.GetElementType()!);
            return new StoredTypeName(element.TypeName + "[]", element.AssemblyName);
        }
        if (type.IsGenericType && !type.IsGenericTypeDefinition)
        {
            var definition = type.GetGenericTypeDefinition();
            if (table.TryGetGenericName(definition, out var definitionName) ||
                FrameworkTypeNames.TryGetGenericName(definition, out definitionName))
            {
                // Each argument carries its own assembly, so it needs its own brackets to keep its
                // comma apart from the list's: "Pair`2[[A, Game],[B, Game]]".
                var arguments = type.GetGenericArguments().Select(a => "[" + Compose(a) + "]");
                return new StoredTypeName($"{definitionName.TypeName}[{string.Join(",", arguments)}]", definitionName.AssemblyName);
            }
        }
        throw new InvalidOperationException(
            $"{type} has no stored type name: register it in the type-name table before writing it as typed JSON.");
    }

    private Type? Resolve(StoredTypeName name)
    {
        if (table.TryGetType(name, out var type)) return type;
        if (FrameworkTypeNames.TryGetPrimitive(name.TypeName, name.AssemblyName, out type)) return type;
        // Registered names hold no square brackets, so array and constructed generic names miss
        // the table above and must be parsed.
        var syntax = TypeNameSyntax.TryParse(name.TypeName, name.AssemblyName);
        return syntax == null ? null : Resolve(syntax);
    }

    private Type? Resolve(TypeNameSyntax syntax)
    {
        var key = new StoredTypeName(syntax.Name, syntax.Assembly);
        Type? type;
        if (syntax.IsGeneric)
        {
            if (!table.TryGetGenericDefinition(key, out var definition) &&
                !FrameworkTypeNames.TryGetGeneric(syntax.Name, syntax.Assembly, out definition))
                return null;
            // The parser accepts any number of arguments, so "Foo`1[[A],[B]]" gets this far and is
            // refused here.
            if (definition.GetGenericArguments().Length != syntax.Arguments.Length) return null;
            var arguments = new Type[syntax.Arguments.Length];
            for (int i = 0; i < arguments.Length; i++)
            {
                var argument = Resolve(syntax.Arguments[i]);
                // One unresolved argument refuses the whole name.
                if (argument == null) return null;
                arguments[i] = argument;
            }
            try
            {
                type = definition.MakeGenericType(arguments);
            }
            catch (ArgumentException)
            {
                // Arguments that break the definition's constraints, such as Nullable<string>.
                return null;
            }
        }
        else if (!table.TryGetType(key, out type) && !FrameworkTypeNames.TryGetPrimitive(syntax.Name, syntax.Assembly, out type))
        {
            return null;
        }

        // Wraps once per "[]": two ranks turn X into X[] and then X[][].
        for (int i = 0; i < syntax.ArrayRanks; i++) type = type.MakeArrayType();
        return type;
    }
}
