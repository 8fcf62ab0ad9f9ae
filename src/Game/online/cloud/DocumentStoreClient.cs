using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Game.Online;

/// <summary>The document store on the game's server: documents and collections addressed by path, read, set and listened to.</summary>
public sealed class DocumentStoreClient
{
    private readonly BackendClient client;

    public DocumentStoreClient(BackendClient client) => this.client = client;

    /// <summary>The documents of a collection ordered by id, as (id, fields).</summary>
    public async Task<List<(string Id, JObject Data)>> GetCollectionAsync(string collection)
    {
        var reply = await client.GetAsync("docs/" + collection);
        if (!reply.IsSuccess) throw new BackendException($"reading {collection} answered {reply.Status}", reply.Status);
        return JArray.Parse(reply.Text).OfType<JObject>().Select(d => ((string?)d["id"] ?? "", d["data"] as JObject ?? new JObject())).ToList();
    }

    /// <summary>One document's fields, or null when it does not exist.</summary>
    public async Task<JObject?> GetDocumentAsync(string collection, string id)
    {
        var reply = await client.GetAsync("docs/" + collection + "/" + id);
        if (reply.Status == 404) return null;
        if (!reply.IsSuccess) throw new BackendException($"reading {collection} answered {reply.Status}", reply.Status);
        return JObject.Parse(reply.Text)["data"] as JObject;
    }

    public async Task SetDocumentAsync(string collection, string id, object record)
    {
        var reply = await client.PutAsync("docs/" + collection + "/" + id, JsonConvert.SerializeObject(record));
        if (!reply.IsSuccess) throw new BackendException($"writing {collection} answered {reply.Status}", reply.Status);
    }

    /// <summary>Sends a chat message; the server stamps the sender, name, time and id.</summary>
    public async Task<bool> SendChatAsync(string collection, string message)
    {
        var reply = await client.PostAsync("chat/" + collection, new JObject { ["Message"] = message }.ToString(Formatting.None));
        return reply.IsSuccess;
    }

    public DocumentListener Listen(string collection, Action<string, JObject> onAdded, int? last = null) => new(client, collection, onAdded, last);

    /// <summary>Sends a chat message with its colour; the server stamps the rest and answers false when it refused.</summary>
    public async Task<bool> SendChatAsync(string collection, string message, int colorId)
    {
        var body = new JObject { ["Message"] = message, ["ColorId"] = colorId, ["HeroId"] = 0 };
        var reply = await client.PostAsync("chat/" + collection, body.ToString(Formatting.None));
        return reply.IsSuccess;
    }

    /// <summary>Asks the server's translation step; the reply's first "translatedText", or null when it failed.</summary>
    public async Task<(string? Text, int Status)> TranslateAsync(string text, string target)
    {
        var reply = await client.PostAsync("translate", TranslationRequest(text, target));
        if (!reply.IsSuccess) return (null, reply.Status);
        return ((string?)JObject.Parse(reply.Text)["data"]?["translations"]?[0]?["translatedText"], reply.Status);
    }

    /// <summary>The request body: "q" (the text) and "target" (the language code), in this order.</summary>
    public static string TranslationRequest(string text, string target) =>
        new JObject { ["q"] = text, ["target"] = target }.ToString(Formatting.None);
}
