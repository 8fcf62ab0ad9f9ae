using System.Text.Json.Nodes;

namespace Server.Documents;

/// <summary>One document as the store hands it out: its id, its fields, and its place in the change order.</summary>
public sealed record StoredDocument(string Id, string Data, long Seq, bool IsNew)
{
    public JsonObject ToJson() => new() { ["id"] = Id, ["data"] = JsonNode.Parse(Data) };
}
