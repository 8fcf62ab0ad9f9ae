/*
 * Builds a new ordered map from whichever texts the caller has set, using each field's own name as
 * its key, so renaming a field renames its key.
 */
namespace Game.Online;

/// <summary>The texts of an attribution event; each goes out under its own name when not empty.</summary>
public sealed class AttributionEventConfig
{
    public string? player_id;
    public string? ads_type;
    public string? ads_network;
    public string? ad_location;
    public string? revenue;
    public string? currency;
    /// <summary>
    /// Independent of revenue: setting one leaves the other's key out.
    /// </summary>
    public string? af_revenue;
    public string? af_content_id;
    public string? af_currency;

    /// <summary>The filled texts, in this fixed order.</summary>
    public OrderedDictionary<string, string> ToMap()
    {
        var map = new OrderedDictionary<string, string>(StringComparer.Ordinal);
        // Call order is map order; a new field stays out until it gets its own call here.
        Add(map, nameof(player_id), player_id);
        Add(map, nameof(ads_type), ads_type);
        Add(map, nameof(ads_network), ads_network);
        Add(map, nameof(ad_location), ad_location);
        Add(map, nameof(revenue), revenue);
        Add(map, nameof(currency), currency);
        Add(map, nameof(af_revenue), af_revenue);
        Add(map, nameof(af_content_id), af_content_id);
        Add(map, nameof(af_currency), af_currency);
        return map;
    }

    private static void Add(OrderedDictionary<string, string> map, string name, string? value)
    {
        // Null and "" add no key, but " " is kept.
        if (!string.IsNullOrEmpty(value)) map[name] = value;
    }
}
