/*
 * Shapes one account's economy figures as JSON for a backend table and has no logic of its own; a
 * new instance starts with the numbers at 0 and the text at null.
 */
using Newtonsoft.Json;

namespace Game.Online;

/// <summary>The "analytics" row: the player's economy statistics.</summary>
[BackendTable("analytics")]
public sealed class DataAnalyticsModel
{
    [JsonProperty("account_id", Order = 0)]
    public string? AccountId { get; set; }

    [JsonProperty("email", Order = 1)]
    public string? Email { get; set; }

    /// <summary>
    /// Earnings and spending stay in separate columns: 500 earned and 200 spent are two numbers
    /// here, not a net 300.
    /// </summary>
    [JsonProperty("gem_earn", Order = 2)]
    public long GemEarn { get; set; }

    [JsonProperty("gem_spend", Order = 3)]
    public long GemSpend { get; set; }

    [JsonProperty("key_earn", Order = 4)]
    public long KeyEarn { get; set; }

    [JsonProperty("key_spend", Order = 5)]
    public long KeySpend { get; set; }

    [JsonProperty("dust_earn", Order = 6)]
    public long DustEarn { get; set; }

    [JsonProperty("dust_spend", Order = 7)]
    public long DustSpend { get; set; }

    [JsonProperty("jewelgacha1", Order = 8)]
    public long JewelGacha1 { get; set; }

    [JsonProperty("jewelgacha10", Order = 9)]
    public long JewelGacha10 { get; set; }

    [JsonProperty("equipgacha1", Order = 10)]
    public long EquipGacha1 { get; set; }

    [JsonProperty("equipgacha10", Order = 11)]
    public long EquipGacha10 { get; set; }

    /// <summary>
    /// The JSON name differs from the property name, so a search for the column must look for
    /// "receipt".
    /// </summary>
    [JsonProperty("receipt", Order = 12)]
    public string? PurchaseReceipt { get; set; }
}
