/*
 * Maps one "administrator" row to and from JSON; BackendClient takes the table's name from the
 * BackendTable attribute.
 */
using Newtonsoft.Json;

namespace Game.Online;

/// <summary>An "administrator" row: a staff account.</summary>
[BackendTable("administrator")]
public sealed class AdminModel
{
    [JsonProperty("id", Order = 0)]
    public int Id { get; set; }

    [JsonProperty("email", Order = 1)]
    public string? Email { get; set; }

    [JsonProperty("is_test", Order = 2)]
    public bool IsTest { get; set; }
}
