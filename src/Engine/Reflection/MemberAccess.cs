using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace Engine.Reflection;

/// <summary>Reads and writes members of the game's own types by name (config columns onto fields, constants by name).</summary>
/// <remarks>Member lists are cached per type; only public instance members and public constants are reachable.</remarks>
public static class MemberAccess
{
    private static readonly ConcurrentDictionary<(Type, string), MemberInfo?> members = new();

    /// <summary>The value of a public constant or static read-only field of <paramref name="type"/>, or null.</summary>
    public static object? GetConstant(Type type, string name)
    {
        var field = type.GetField(name, BindingFlags.Public | BindingFlags.Static);
        return field != null && (field.IsLiteral || field.IsInitOnly) ? field.GetValue(null) : null;
    }

    /// <summary>Sets a public field or property by name, converting the value (invariant culture); false when absent or not convertible.</summary>
    public static bool TrySet(object target, string name, object? value)
    {
        var member = Find(target.GetType(), name);
        try
        {
            switch (member)
            {
                case FieldInfo f when !f.IsInitOnly:
                    f.SetValue(target, Convert(value, f.FieldType));
                    return true;
                case PropertyInfo p when p.CanWrite:
                    p.SetValue(target, Convert(value, p.PropertyType));
                    return true;
                default:
                    return false;
            }
        }
        catch (Exception e) when (e is FormatException or InvalidCastException or OverflowException or ArgumentException)
        {
            return false;
        }
    }

    public static bool TryGet(object target, string name, out object? value)
    {
        switch (Find(target.GetType(), name))
        {
            case FieldInfo f: value = f.GetValue(target); return true;
            case PropertyInfo p when p.CanRead: value = p.GetValue(target); return true;
            default: value = null; return false;
        }
    }

    /// <summary>Public instance fields then properties, each in declaration order.</summary>
    public static IReadOnlyList<MemberInfo> OrderedMembers(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(f => f.MetadataToken).Cast<MemberInfo>()
            .Concat(type.GetProperties(BindingFlags.Public | BindingFlags.Instance).OrderBy(p => p.MetadataToken))
            .ToList();

    private static MemberInfo? Find(Type type, string name) => members.GetOrAdd((type, name), static key =>
        (MemberInfo?)key.Item1.GetField(key.Item2, BindingFlags.Public | BindingFlags.Instance)
        ?? key.Item1.GetProperty(key.Item2, BindingFlags.Public | BindingFlags.Instance));

    private static object? Convert(object? value, Type type)
    {
        if (value == null) return null;
        var target = Nullable.GetUnderlyingType(type) ?? type;
        if (target.IsInstanceOfType(value)) return value;
        if (target.IsEnum)
            return value is string s ? Enum.Parse(target, s, ignoreCase: false) : Enum.ToObject(target, value);
        return System.Convert.ChangeType(value, target, CultureInfo.InvariantCulture);
    }
}
