namespace Game.Online;

/// <summary>Turns the fields a sender filled into the parameters of an analytics event.</summary>
/// <remarks>
/// Texts go out when not empty, 32- and 64-bit integers as 64-bit integers when not -1, 32- and 64-bit floats as
/// 64-bit floats when not exactly -1; null values and any other type (lists, flags) stay out. Every event with fields
/// carries <c>item_value</c>, <c>remaining_value</c> and <c>item_id</c>, at 0 when the sender left them out.
/// The order is fixed by <see cref="Order"/>, then the sender's own for names it does not list.
/// </remarks>
public static class AnalyticsParameters
{
    /// <summary>The integer fields every event with fields carries.</summary>
    public static readonly string[] AlwaysSent = ["item_value", "remaining_value", "item_id"];

    /// <summary>The parameter names in the order they are written and sent.</summary>
    public static readonly string[] Order =
    [
        "mode", "battle_id", "hero_id", "wave_id", "battle_number", "dev_install_from", "wave_number", "upgrade_level",
        "play_time", "item_value", "booster_upgrade", "powerup_selected", "is_double_reward", "revive_count",
        "defeated_enemy", "hero_level", "hero_equipment", "source_detail", "item_buy", "item_archieve", "item_earn",
        "item_spend", "remaining_value", "item_id", "source", "sourceId", "value", "product_id", "ad_platform",
        "ad_source", "ad_unit_name", "ad_format", "currency", "is_win", "placement",
    ];

    private static readonly Dictionary<string, int> Rank = Order.Select((name, i) => (name, i)).ToDictionary(p => p.name, p => p.i, StringComparer.Ordinal);

    /// <summary>The parameters of <paramref name="fields"/>; empty for no fields, which sends the bare event name.</summary>
    public static OrderedDictionary<string, object> Build(IReadOnlyDictionary<string, object>? fields)
    {
        var kept = new List<(string Name, object Value, int Rank)>();
        if (fields != null)
        {
            foreach (var name in AlwaysSent)
                if (!fields.ContainsKey(name)) kept.Add((name, 0L, Rank[name]));
            int unlisted = Order.Length;
            foreach (var (name, value) in fields)
                if (Convert(value) is { } sent) kept.Add((name, sent, Rank.TryGetValue(name, out int rank) ? rank : unlisted++));
        }
        kept.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        var parameters = new OrderedDictionary<string, object>(kept.Count, StringComparer.Ordinal);
        foreach (var (name, value, _) in kept) parameters[name] = value;
        return parameters;
    }

    private static object? Convert(object? value) => value switch
    {
        string text => text.Length == 0 ? null : text,
        int number => number == -1 ? null : (long)number,
        long number => number == -1 ? null : number,
        float number => number == -1f ? null : (double)number,
        double number => number == -1d ? null : number,
        _ => null,
    };
}
