/*
 * Copies property values by reflection between objects, or from an object into a dictionary keyed
 * by property name. The list copies create one new target per source element, in order, and work
 * out the usable properties before the values are moved. Values are passed on as they are, so
 * reference-typed ones end up shared by source and copy; only the dictionary clone calls Clone on
 * its values.
 */
using System.Collections;
using System.Reflection;

namespace Game.Core.Util;

/// <summary>Property-by-property copies: backend rows onto models, model properties into document fields.</summary>
internal static class PropertyCopies
{
    private const BindingFlags PublicInstance = BindingFlags.Public | BindingFlags.Instance;

    public static List<T> Mapping<T>(IEnumerable list) where T : class, new()
    {
        var result = new List<T>();
        // Pairs are worked out per element type, so a list that mixes row types still copies each correctly.
        var pairsByType = new Dictionary<Type, (PropertyInfo from, PropertyInfo to)[]>();
        foreach (object? element in list)
        {
            var target = new T();
            // A null element still yields a default-constructed target, so result indexes match
            // the source's.
            if (element != null)
            {
                var type = element.GetType();
                if (!pairsByType.TryGetValue(type, out var pairs))
                    pairsByType[type] = pairs = SameNamePairs(type, typeof(T));
                foreach (var (from, to) in pairs) to.SetValue(target, from.GetValue(element));
            }
            result.Add(target);
        }
        return result;
    }

    public static List<T> MappingWithoutInherit<T>(IEnumerable<T?> list) where T : class, new()
    {
        // DeclaredOnly leaves out properties declared on base classes, which keep whatever the
        // constructor of T gave them.
        var own = typeof(T).GetProperties(PublicInstance | BindingFlags.DeclaredOnly)
            .Where(p => IsPlain(p) && p.GetGetMethod() != null && p.GetSetMethod() != null)
            .ToArray();
        var result = new List<T>();
        foreach (var element in list)
        {
            var target = new T();
            if (element != null)
                foreach (var property in own) property.SetValue(target, property.GetValue(element));
            result.Add(target);
        }
        return result;
    }

    public static Dictionary<string, object?> ToDictionary(object obj, BindingFlags selection)
    {
        var result = new Dictionary<string, object?>();
        // The caller's flags decide what is seen; they need Instance or Static together with
        // Public or NonPublic, otherwise reflection finds nothing and the result is empty.
        foreach (var property in obj.GetType().GetProperties(selection))
            if (IsPlain(property) && property.CanRead) result[property.Name] = property.GetValue(obj);
        return result;
    }

    public static Dictionary<TKey, TValue> CloneDictionaryCloningValues<TKey, TValue>(Dictionary<TKey, TValue> original)
        where TKey : notnull where TValue : ICloneable?
    {
        // Passing the comparer on keeps key lookup the same, for example in a case-insensitive
        // dictionary.
        var copy = new Dictionary<TKey, TValue>(original.Count, original.Comparer);
        foreach (var (key, value) in original) copy.Add(key, value == null ? value : (TValue)value.Clone());
        return copy;
    }

    // A namesake whose type cannot hold the value is left at the constructor's value instead of failing the copy.
    private static (PropertyInfo from, PropertyInfo to)[] SameNamePairs(Type source, Type target)
    {
        var pairs = new List<(PropertyInfo, PropertyInfo)>();
        foreach (var to in target.GetProperties(PublicInstance))
        {
            if (!IsPlain(to) || to.GetSetMethod() == null) continue;
            var from = source.GetProperty(to.Name, PublicInstance);
            if (from == null || !IsPlain(from) || from.GetGetMethod() == null) continue;
            // Assignability involves no numeric conversion: an int fits an int or object property,
            // but not a long one, which is skipped.
            if (to.PropertyType.IsAssignableFrom(from.PropertyType)) pairs.Add((from, to));
        }
        return pairs.ToArray();
    }

    /// <summary>
    /// Indexers need arguments that the plain GetValue and SetValue calls here don't supply.
    /// </summary>
    private static bool IsPlain(PropertyInfo property) => property.GetIndexParameters().Length == 0;
}
