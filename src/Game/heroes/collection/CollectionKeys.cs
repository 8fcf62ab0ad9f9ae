using System.Globalization;
using Game.Core.Util;
using static Game.Core.Util.EnumBase;

namespace Game.Heroes.Collection;

/// <summary>The record keys of the book: the category's snake-case name, "_" and the id ("power_up_2").</summary>
public static class CollectionKeys
{
    // Built once: a report of a known entry must not build any text.
    private static readonly string[] Prefixes = BuildPrefixes();

    /// <summary>Whether the value is one of the book's categories.</summary>
    public static bool IsDefined(ItemCollectionType type) => (uint)type < (uint)Prefixes.Length;

    public static string Of(ItemCollectionType type, int id)
    {
        if (!IsDefined(type)) throw new ArgumentOutOfRangeException(nameof(type), type, "Not a category of the collection book.");
        return Prefixes[(int)type] + id.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>One number per (category, id), for lookups that build no text.</summary>
    public static long Index(ItemCollectionType type, int id) => ((long)type << 32) | (uint)id;

    private static string[] BuildPrefixes()
    {
        var values = Enum.GetValues<ItemCollectionType>();
        var prefixes = new string[values.Length];
        foreach (var value in values) prefixes[(int)value] = Utils.ToSnakeCase(value.ToString()) + "_";
        return prefixes;
    }
}
