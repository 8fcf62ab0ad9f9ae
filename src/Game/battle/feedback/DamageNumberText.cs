using System.Globalization;

namespace Game.Battle.Feedback;

/// <summary>The texts of damage numbers, made once per value and reused, so a hit shows its number without a new string.</summary>
/// <remarks>Per engine thread: each test host's thread has its own cache. Beyond <see cref="CachedValues"/> values a text is made and not kept.</remarks>
public static class DamageNumberText
{
    public const int CachedValues = 20000;
    public const char CriticalMark = '!';

    /// <summary>The critical font's letter for each digit: 0 "p" … 9 "y".</summary>
    public static readonly char[] cacheSymbolCriticalDamage = { 'p', 'q', 'r', 's', 't', 'u', 'v', 'w', 'x', 'y' };

    [ThreadStatic] private static Dictionary<int, string>? _plain;
    [ThreadStatic] private static Dictionary<int, string>? _critical;
    [ThreadStatic] private static Dictionary<int, string>? _criticalDigits;

    /// <summary>The decimal text of <paramref name="value"/> ("-35", "12").</summary>
    public static string Plain(int value)
    {
        var cache = _plain ??= new Dictionary<int, string>();
        if (cache.TryGetValue(value, out var text)) return text;
        text = value.ToString(CultureInfo.InvariantCulture);
        if (cache.Count < CachedValues) cache[value] = text;
        return text;
    }

    /// <summary>"!" then <paramref name="value"/>'s digits as critical letters, a minus kept ("!-su" for −35).</summary>
    public static string Critical(int value)
    {
        var cache = _critical ??= new Dictionary<int, string>();
        if (cache.TryGetValue(value, out var text)) return text;
        text = CriticalMark + Letters(value);
        if (cache.Count < CachedValues) cache[value] = text;
        return text;
    }

    /// <summary><paramref name="value"/>'s digits as critical letters, a minus kept, no mark ("su" for 35).</summary>
    public static string CriticalDigits(int value)
    {
        var cache = _criticalDigits ??= new Dictionary<int, string>();
        if (cache.TryGetValue(value, out var text)) return text;
        text = Letters(value);
        if (cache.Count < CachedValues) cache[value] = text;
        return text;
    }

    private static string Letters(int value)
    {
        var digits = value.ToString(CultureInfo.InvariantCulture);
        return string.Create(digits.Length, digits, static (span, source) =>
        {
            for (int i = 0; i < source.Length; i++)
                span[i] = source[i] is >= '0' and <= '9' ? cacheSymbolCriticalDamage[source[i] - '0'] : source[i];
        });
    }
}
