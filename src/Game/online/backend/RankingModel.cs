/*
 * Shapes one campaign board entry as JSON; the mode and stage together tell which board the row
 * belongs to.
 */
using Newtonsoft.Json;

namespace Game.Online;

/// <summary>A "ranking" row: one player on one campaign board (mode and stage).</summary>
[BackendTable("ranking")]
public sealed class RankingModel
{
    [JsonProperty("account_id", Order = 0)]
    public string? AccountId { get; set; }

    [JsonProperty("account_name", Order = 1)]
    public string? AccountName { get; set; }

    /// <summary>
    /// The column is "ranking_mode", so a filter must use that name rather than the property's.
    /// </summary>
    [JsonProperty("ranking_mode", Order = 2)]
    public int Mode { get; set; }

    [JsonProperty("stage", Order = 3)]
    public int Stage { get; set; }

    /// <summary>
    /// Null means no score was given, which differs from 0.
    /// </summary>
    [JsonProperty("points", Order = 4)]
    public long? Points { get; set; }

    [JsonProperty("hero_id", Order = 5)]
    public int HeroId { get; set; }

    [JsonProperty("pet_id", Order = 6)]
    public int PetId { get; set; }
}
