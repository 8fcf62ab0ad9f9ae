using System.Globalization;
using System.Reflection;
using System.Text.Json.Nodes;
using Server.Documents;

namespace Server.Seed;

/// <summary>
/// Fills "Events" from the shipped seed: one document per event, its window's "today-N" and "today+N" read as whole
/// days from today's midnight (UTC) and written as timestamps (seconds and nanoseconds).
/// </summary>
public static class EventSeeder
{
    public const string ResourceName = "Server.Seed.events.json";

    public static JsonObject LoadSeed()
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream(ResourceName)
            ?? throw new InvalidOperationException("the events seed is missing from the server");
        return JsonNode.Parse(stream) as JsonObject ?? throw new InvalidDataException("the events seed is not an object");
    }

    /// <summary>The seed's documents with their dates made relative to <paramref name="today"/>.</summary>
    public static List<(string Id, JsonObject Data)> Documents(DateTimeOffset today)
    {
        var seed = LoadSeed();
        var midnight = new DateTimeOffset(today.UtcDateTime.Date, TimeSpan.Zero);
        var documents = new List<(string, JsonObject)>();
        foreach (var node in seed["documents"]!.AsArray())
        {
            var data = node!.AsObject().DeepClone().AsObject();
            foreach (var field in (string[])["StartTime", "EndTime"])
            {
                if (data[field] is JsonValue value && value.TryGetValue<string>(out var text)) data[field] = Timestamp(midnight, text);
            }
            documents.Add((data["EventName"]!.GetValue<string>(), data));
        }
        return documents;
    }

    private static JsonObject Timestamp(DateTimeOffset midnight, string relative)
    {
        if (!relative.StartsWith("today", StringComparison.Ordinal)) throw new InvalidDataException($"\"{relative}\" is not a day relative to today");
        int days = relative.Length == 5 ? 0 : int.Parse(relative.AsSpan(5), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
        return new JsonObject { ["seconds"] = midnight.AddDays(days).ToUnixTimeSeconds(), ["nanoseconds"] = 0 };
    }

    /// <summary>Writes every seeded event (replacing documents of the same name); returns how many.</summary>
    public static async Task<int> SeedAsync(ServerContext server, DocumentStore store)
    {
        var documents = Documents(server.Options.Clock.GetUtcNow());
        await server.AsDocumentWriterAsync(() => server.Database.InTransactionAsync(async session =>
        {
            foreach (var (id, data) in documents) await store.SetAsync(session, DocumentPath.Of(DocumentAccess.Events, id), data);
            return true;
        }));
        server.Feed.Signal(DocumentAccess.Events);
        return documents.Count;
    }

    /// <summary>At the first start of an empty database: seeds "Events" when it has no document.</summary>
    public static async Task SeedWhenEmptyAsync(ServerContext server, DocumentStore store)
    {
        var existing = await store.ListAsync(DocumentAccess.Events);
        if (existing.Count == 0) await SeedAsync(server, store);
    }
}
