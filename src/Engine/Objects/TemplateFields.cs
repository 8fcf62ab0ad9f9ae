using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Objects;

/// <summary>Copies the template state of components: public fields and those marked <see cref="TemplateFieldAttribute"/>.</summary>
/// <remarks>
/// Run-time state is not copied: delegates and events, fields marked <see cref="NonSerializedAttribute"/>,
/// and read-only fields. References into the copied tree are remapped; lists and arrays get a copy of
/// their own; other objects (shared tuning) are shared.
/// </remarks>
public static class TemplateFields
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> cache = new();

    public static void Copy(Component source, Component destination, ObjectMap map)
    {
        foreach (var field in FieldsOf(source.GetType()))
            field.SetValue(destination, CopyValue(field.GetValue(source), map));
    }

    /// <summary>Copies one field value the way a tree copy does.</summary>
    public static object? CopyValue(object? value, ObjectMap map)
    {
        switch (value)
        {
            case null: return null;
            case EngineObject o: return map.RemapValue(o);
            case Array array:
                var copy = (Array)array.Clone();
                if (typeof(EngineObject).IsAssignableFrom(array.GetType().GetElementType()))
                    for (int i = 0; i < copy.Length; i++) copy.SetValue(map.RemapValue(copy.GetValue(i)), i);
                return copy;
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                var newList = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                foreach (var item in list) newList.Add(map.RemapValue(item));
                return newList;
            default: return value;
        }
    }

    private static FieldInfo[] FieldsOf(Type type) => cache.GetOrAdd(type, static t =>
    {
        var fields = new List<FieldInfo>();
        for (var current = t; current != null && current != typeof(Component) && current != typeof(Behaviour); current = current.BaseType)
        {
            foreach (var f in current.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (f.IsInitOnly || f.IsDefined(typeof(NonSerializedAttribute), false) || typeof(Delegate).IsAssignableFrom(f.FieldType)) continue;
                if (f.IsPublic || f.IsDefined(typeof(TemplateFieldAttribute), false)) fields.Add(f);
            }
        }
        return fields.ToArray();
    });
}
