/*
 * Shapes a player's league state as JSON; the explicit column names let the C# properties be
 * renamed without changing the row.
 */
using Newtonsoft.Json;

namespace Game.Online;

/// <summary>The "dungeon" row: the player's league state.</summary>
[BackendTable("dungeon")]
public sealed class DungeonModel
{
    [JsonProperty("account_id", Order = 0)]
    public string? AccountId { get; set; }

    [JsonProperty("tier", Order = 1)]
    public int Tier { get; set; }

    [JsonProperty("league", Order = 2)]
    public int League { get; set; }

    [JsonProperty("is_promote", Order = 3)]
    public bool IsPromote { get; set; }
}
