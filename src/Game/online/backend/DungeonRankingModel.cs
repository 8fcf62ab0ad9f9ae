/*
 * Shapes one league board entry as JSON, with the player's name and hero, pet and tier ids beside
 * the score.
 */
using Newtonsoft.Json;

namespace Game.Online;

/// <summary>A "dungeon_ranking" row: one player on a league board.</summary>
[BackendTable("dungeon_ranking")]
public sealed class DungeonRankingModel
{
    [JsonProperty("account_id", Order = 0)]
    public string? AccountId { get; set; }

    [JsonProperty("league", Order = 1)]
    public int League { get; set; }

    /// <summary>
    /// Nullable, so a row without a score stays distinct from a score of 0.
    /// </summary>
    [JsonProperty("points", Order = 2)]
    public int? Points { get; set; }

    [JsonProperty("account_name", Order = 3)]
    public string? AccountName { get; set; }

    [JsonProperty("hero_id", Order = 4)]
    public int HeroId { get; set; }

    [JsonProperty("pet_id", Order = 5)]
    public int PetId { get; set; }

    [JsonProperty("tier", Order = 6)]
    public int Tier { get; set; }
}
