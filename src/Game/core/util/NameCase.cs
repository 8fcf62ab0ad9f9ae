/*
 * Rebuilds names between snake_case and capitalised forms in independent, stateless helpers that
 * change only letter case and underscores and accept null or empty input.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Game.Core.Util;

/// <summary>Case conversions of names (asset names, localization keys, product ids), by invariant rules only.</summary>
/// <remarks>The player's culture must never change a key: in Turkish, "I".ToLower() is a dotless ı.</remarks>
internal static class NameCase
{
    public static string ToSnakeCase(string? str)
    {
        if (string.IsNullOrEmpty(str)) return string.Empty;
        var builder = new StringBuilder(str.Length + 8);
        for (int i = 0; i < str.Length; i++)
        {
            char ch = str[i];
            // Each capital after the first character gets its own underscore, so runs are split:
            // "MaxHP" becomes "max_h_p".
            if (i > 0 && char.IsUpper(ch)) builder.Append('_');
            builder.Append(char.ToLowerInvariant(ch));
        }
        return builder.ToString();
    }

    [return: NotNullIfNotNull(nameof(name))]
    public static string? SnakeCaseToCamelCase(string? name)
    {
        // A name without an underscore is returned untouched, so "gold" stays "gold" and null
        // stays null.
        if (string.IsNullOrEmpty(name) || !name.Contains('_')) return name;
        var builder = new StringBuilder(name.Length);
        foreach (string part in name.Split('_'))
        {
            if (part.Length == 0) continue;
            builder.Append(char.ToUpperInvariant(part[0]));
            // The rest of each part is lowered, so "max_HP" gives "MaxHp"; the first part is
            // capitalised too.
            builder.Append(part.AsSpan(1).ToString().ToLowerInvariant());
        }
        return builder.ToString();
    }

    public static string ConvertSnakeCaseToPascalCase(string? snakeCase)
    {
        if (string.IsNullOrEmpty(snakeCase)) return string.Empty;
        var builder = new StringBuilder(snakeCase.Length);
        foreach (string part in snakeCase.Split('_', StringSplitOptions.RemoveEmptyEntries))
        {
            builder.Append(char.ToUpperInvariant(part[0]));
            // The rest of each part keeps its case: "max_HP" gives "MaxHP", and a name without
            // underscores still gets its capital, "gold" giving "Gold".
            builder.Append(part, 1, part.Length - 1);
        }
        return builder.ToString();
    }

    [return: NotNullIfNotNull(nameof(str))]
    public static string? FirstCharToLowerCase(string? str)
    {
        if (string.IsNullOrEmpty(str) || !char.IsUpper(str[0])) return str;
        return string.Concat(char.ToLowerInvariant(str[0]).ToString(), str.AsSpan(1));
    }
}
