using Game.Core.Util;

namespace Game.Data.Texts;

/// <summary>The asset name of each <see cref="LocalizeCategory"/>: the snake case of its name.</summary>
public static class LocalizeCategoryNames
{
    // PERF: texts are looked up while screens refresh; the names are made once, not per lookup.
    private static readonly string[] Names = Build();

    /// <summary>"common" for <see cref="LocalizeCategory.Common"/>; a value without a name gives its number.</summary>
    public static string Of(LocalizeCategory category)
    {
        int index = (int)category;
        return (uint)index < (uint)Names.Length ? Names[index] : NameCase.ToSnakeCase(category.ToString());
    }

    /// <summary>Every category's asset name, in value order.</summary>
    public static IReadOnlyList<string> All => Names;

    private static string[] Build()
    {
        var categories = Enum.GetValues<LocalizeCategory>();
        var names = new string[categories.Length];
        foreach (var category in categories) names[(int)category] = NameCase.ToSnakeCase(category.ToString());
        return names;
    }
}
