/*
 * Shapes one ranking entry as JSON, tied to its group by a text id rather than a number.
 */
using Newtonsoft.Json;

namespace Game.Online;

/// <summary>A "travel_ranking" row: one player in a travel gacha ranking group.</summary>
[BackendTable("travel_ranking")]
public sealed class TravelGachaRankingModel
{
    [JsonProperty("account_id", Order = 0)]
    public string? AccountId { get; set; }

    [JsonProperty("account_name", Order = 1)]
    public string? AccountName { get; set; }

    [JsonProperty("group_id", Order = 2)]
    public string? GroupId { get; set; }

    /// <summary>
    /// Nullable to keep a missing score apart from 0, and long, so it can exceed the int range.
    /// </summary>
    [JsonProperty("points", Order = 3)]
    public long? Points { get; set; }

    [JsonProperty("hero_id", Order = 4)]
    public int HeroId { get; set; }
}
