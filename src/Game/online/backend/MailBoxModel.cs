/*
 * Shapes one mail and its attached reward as JSON. The class is left unsealed because the mail
 * sent to everybody derives from it, so a property added here becomes a column of both tables.
 */
using Newtonsoft.Json;

namespace Game.Online;

/// <summary>A "mailbox" row: one mail of one player.</summary>
[BackendTable("mailbox")]
public class MailBoxModel
{
    [JsonProperty("mail_id", Order = 0)]
    public string? MailId { get; set; }

    [JsonProperty("account_id", Order = 1)]
    public string? AccountId { get; set; }

    [JsonProperty("title", Order = 2)]
    public string? Title { get; set; }

    [JsonProperty("content", Order = 3)]
    public string? Content { get; set; }

    [JsonProperty("created_time", Order = 4)]
    public long CreatedTime { get; set; }

    [JsonProperty("expired_time", Order = 5)]
    public long ExpiredTime { get; set; }

    [JsonProperty("res_type", Order = 6)]
    public string? ResType { get; set; }

    [JsonProperty("res_id", Order = 7)]
    public string? ResId { get; set; }

    /// <summary>
    /// Held as text like the other reward fields, so a reader must parse it before doing arithmetic
    /// and be ready for null.
    /// </summary>
    [JsonProperty("res_number", Order = 8)]
    public string? ResNumber { get; set; }

    [JsonProperty("res_custom_value", Order = 9)]
    public string? ResCustomValue { get; set; }

    /// <summary>
    /// Reading and claiming are separate flags, so a mail can be read while its reward is still
    /// unclaimed.
    /// </summary>
    [JsonProperty("is_read", Order = 10)]
    public bool IsRead { get; set; }

    [JsonProperty("is_claimed", Order = 11)]
    public bool IsClaimed { get; set; }

    [JsonProperty("can_delete", Order = 12)]
    public bool CanDelete { get; set; }
}
