using Game.Live.Events;
using Newtonsoft.Json.Linq;
using Server.Seed;

namespace Desktop;

/// <summary>The "Events" documents the game's server seeds, dated from today, read as the game reads them.</summary>
public static class SeededEvents
{
    public static List<GameEventModel> Documents()
    {
        var documents = new List<GameEventModel>();
        foreach (var (_, data) in EventSeeder.Documents(DateTimeOffset.UtcNow))
            documents.Add(JObject.Parse(data.ToJsonString()).ToObject<GameEventModel>()!);
        return documents;
    }
}
