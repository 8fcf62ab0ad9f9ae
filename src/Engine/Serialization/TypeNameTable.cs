using Newtonsoft.Json;

namespace Engine.Serialization;

/// <summary>
/// The allow-list of types that typed JSON may name in "$type": each C# type with the stored name
/// the save format gives it (e.g. <c>Game.data.saves.PlayerResourceData</c> ↔ "PlayerResourceData, Assembly-CSharp").
/// </summary>
/// <remarks>
/// <para>Framework primitives (int, long, float, string, bool, Guid, DateTime, ...) and the collections
/// List&lt;&gt;, Dictionary&lt;,&gt;, HashSet&lt;&gt; and arrays are known already; a collection is allowed when
/// all its element types are. Nothing else is ever created from a name found in data.</para>
/// <para>Register every stored type on one thread at start-up. The first read or write through
/// <see cref="JsonStore"/> puts the table in use; registering after that throws, so the list a
/// reader trusts can never change under it.</para>
/// </remarks>
public sealed class TypeNameTable
{
    private readonly object sync = new();
    private readonly Dictionary<Type, StoredTypeName> namesByType = new();
    private readonly Dictionary<StoredTypeName, Type> typesByName = new();
    private readonly Dictionary<Type, StoredTypeName> genericNamesByDefinition = new();
    private readonly Dictionary<StoredTypeName, Type> genericDefinitionsByName = new();
    private JsonSerializer? typedSerializer;

    /// <summary>How many types and generic definitions are registered (framework types not counted).</summary>
    public int Count => namesByType.Count + genericNamesByDefinition.Count;

    /// <summary>True once a read or write has used the table; it is closed to registration from then on.</summary>
    public bool IsInUse => Volatile.Read(ref typedSerializer) != null;

    /// <inheritdoc cref="Register(Type, string)"/>
    public TypeNameTable Register<T>(string storedName) => Register(typeof(T), storedName);

    /// <summary>Allows <paramref name="type"/> under <paramref name="storedName"/> ("TypeName, Assembly").</summary>
    /// <exception cref="ArgumentException">The type or the name is already taken, is built in, or is not a plain type.</exception>
    /// <exception cref="InvalidOperationException">The table is already in use.</exception>
    public TypeNameTable Register(Type type, string storedName)
    {
        ArgumentNullException.ThrowIfNull(type);
        if (type.IsGenericTypeDefinition)
            throw new ArgumentException($"{type} is an open generic type; register it with {nameof(RegisterGeneric)}.", nameof(type));
        if (type.IsGenericType)
            throw new ArgumentException($"{type} is a constructed generic type; register its definition with {nameof(RegisterGeneric)} and its arguments on their own.", nameof(type));
        if (type.IsArray || type.IsPointer || type.IsByRef)
            throw new ArgumentException($"{type} is not a plain type; arrays of registered types are allowed without registration.", nameof(type));
        if (FrameworkTypeNames.TryGetPrimitiveName(type, out _))
            throw new ArgumentException($"{type} is a framework type that every table allows already.", nameof(type));

        var name = ParseName(storedName);
        Add(type, name, namesByType, typesByName);
        return this;
    }

    /// <summary>
    /// Allows a generic type of the game, e.g. <c>typeof(StringMap&lt;&gt;)</c> under "StringMap`1, Assembly-CSharp";
    /// each constructed form is allowed when all its type arguments are.
    /// </summary>
    public TypeNameTable RegisterGeneric(Type definition, string storedName)
    {
        ArgumentNullException.ThrowIfNull(definition);
        if (!definition.IsGenericTypeDefinition)
            throw new ArgumentException($"{definition} is not an open generic type definition.", nameof(definition));
        if (FrameworkTypeNames.TryGetGenericName(definition, out _))
            throw new ArgumentException($"{definition} is a framework collection that every table allows already.", nameof(definition));

        var name = ParseName(storedName);
        string arity = "`" + definition.GetGenericArguments().Length;
        if (!name.TypeName.EndsWith(arity, StringComparison.Ordinal))
            throw new ArgumentException($"The stored name of {definition} must end with \"{arity}\", as the runtime writes generic names.", nameof(storedName));
        Add(definition, name, genericNamesByDefinition, genericDefinitionsByName);
        return this;
    }

    /// <summary>The stored name of a registered type (framework types are not listed).</summary>
    public bool TryGetStoredName(Type type, out StoredTypeName name) => namesByType.TryGetValue(type, out name);

    /// <summary>The registered type of a stored name (framework types are not listed).</summary>
    public bool TryGetType(StoredTypeName name, out Type type) => typesByName.TryGetValue(name, out type!);

    internal bool TryGetGenericName(Type definition, out StoredTypeName name) =>
        genericNamesByDefinition.TryGetValue(definition, out name);

    internal bool TryGetGenericDefinition(StoredTypeName name, out Type definition) =>
        genericDefinitionsByName.TryGetValue(name, out definition!);

    /// <summary>The serializer of typed mode over this table; built once, which puts the table in use.</summary>
    internal JsonSerializer TypedSerializer
    {
        get
        {
            var serializer = Volatile.Read(ref typedSerializer);
            if (serializer != null) return serializer;
            lock (sync)
            {
                typedSerializer ??= JsonSerializers.CreateTyped(new TypeNameBinder(this));
                return typedSerializer;
            }
        }
    }

    private void Add(Type type, StoredTypeName name, Dictionary<Type, StoredTypeName> byType, Dictionary<StoredTypeName, Type> byName)
    {
        lock (sync)
        {
            if (typedSerializer != null)
                throw new InvalidOperationException($"The type-name table is already in use; register {type} at start-up, before the first save or load.");
            if (byType.TryGetValue(type, out var existing))
            {
                if (existing == name) return;
                throw new ArgumentException($"{type} is already registered as \"{existing}\".", nameof(type));
            }
            if (byName.TryGetValue(name, out var owner))
                throw new ArgumentException($"The stored name \"{name}\" already belongs to {owner}.", nameof(name));
            byType.Add(type, name);
            byName.Add(name, type);
        }
    }

    private static StoredTypeName ParseName(string storedName)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(storedName);
        var name = StoredTypeName.Parse(storedName);
        if (name.TypeName.Length == 0 || name.TypeName.AsSpan().IndexOfAny('[', ']') >= 0)
            throw new ArgumentException($"\"{storedName}\" is not a plain stored type name.", nameof(storedName));
        if (FrameworkTypeNames.IsFrameworkAssembly(name.AssemblyName))
            throw new ArgumentException($"\"{storedName}\" uses the framework assembly name \"{name.AssemblyName}\", which is reserved.", nameof(storedName));
        return name;
    }
}
