/*
 * Shapes the account row as JSON: identity and times first, then progress totals, currencies and
 * the lock flag. It only holds values; nothing here keeps the totals in step with the rest of the
 * game.
 */
using Newtonsoft.Json;

namespace Game.Online;

/// <summary>The "account" row: the player profile.</summary>
[BackendTable("account")]
public sealed class ProfileModel
{
    [JsonProperty("account_id", Order = 0)]
    public string? AccountId { get; set; }

    [JsonProperty("created_time", Order = 1)]
    public long CreatedTime { get; set; }

    [JsonProperty("updated_time", Order = 2)]
    public long UpdatedTime { get; set; }

    [JsonProperty("name", Order = 3)]
    public string? Name { get; set; }

    [JsonProperty("email", Order = 4)]
    public string? Email { get; set; }

    [JsonProperty("total_hero_level", Order = 5)]
    public int TotalHeroLevel { get; set; }

    [JsonProperty("equipment_level", Order = 6)]
    public int EquipmentLevel { get; set; }

    [JsonProperty("talent_level", Order = 7)]
    public int TalentLevel { get; set; }

    [JsonProperty("hero_unlocked", Order = 8)]
    public int HeroUnlocked { get; set; }

    [JsonProperty("total_runs", Order = 9)]
    public int TotalRuns { get; set; }

    [JsonProperty("total_wins", Order = 10)]
    public int TotalWins { get; set; }

    /// <summary>
    /// Stored under the shortened column name "login_cal"; the string in the attribute, not the
    /// property name, must match the table.
    /// </summary>
    [JsonProperty("login_cal", Order = 11)]
    public int LoginCalendar { get; set; }

    [JsonProperty("gold", Order = 12)]
    public long Gold { get; set; }

    [JsonProperty("gem", Order = 13)]
    public long Gem { get; set; }

    /// <summary>
    /// The column says locked where the property says block; both mean this one flag, which is
    /// false on a new instance.
    /// </summary>
    [JsonProperty("is_locked", Order = 14)]
    public bool IsBlock { get; set; }
}
