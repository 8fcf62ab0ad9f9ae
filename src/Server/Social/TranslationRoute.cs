using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Server.Http;

namespace Server.Social;

/// <summary>
/// <c>POST /translate</c> with <c>{"q", "target"}</c>: passed to the translation provider named by the server settings
/// "translation_url" and "translation_key" (the client never holds the key). Without a provider the text comes back
/// marked with the target language, so the chat's translate step works on a server of its own.
/// </summary>
public static partial class TranslationRoute
{
    public const string UrlSetting = "translation_url";
    public const string KeySetting = "translation_key";
    public const int MaxTextLength = 1000;
    private static readonly HttpClient Provider = new() { Timeout = TimeSpan.FromSeconds(10) };

    [GeneratedRegex("^[A-Za-z]{2,4}(-[A-Za-z]{2,4})?$")]
    private static partial Regex TargetPattern();

    public static void Map(WebApplication app, ServerContext server) =>
        app.MapPost("/translate", context => Translate(context, server));

    /// <summary>The reply of a server without a provider: the text after its target language in brackets.</summary>
    public static string Marked(string text, string target) => "[" + target + "] " + text;

    private static async Task Translate(HttpContext context, ServerContext server)
    {
        var caller = await server.Callers.RequireAccountAsync(context);
        var body = await RequestBody.ReadObjectAsync(context);
        string text = RequestBody.Text(body, "q", MaxTextLength);
        string target = RequestBody.Text(body, "target", 16);
        if (!TargetPattern().IsMatch(target)) throw ApiException.BadRequest("not a language code");
        server.LookupLimiter.Take("translate:" + caller.AccountId);
        var (url, key) = await server.Database.ReadAsync(async session => (
            await session.ScalarAsync("SELECT value FROM server_setting WHERE name = @p0", UrlSetting) as string,
            await session.ScalarAsync("SELECT value FROM server_setting WHERE name = @p0", KeySetting) as string));
        string translated = string.IsNullOrWhiteSpace(url) ? Marked(text, target) : await AskProvider(url, key ?? "", text, target);
        var reply = new JsonObject
        {
            ["data"] = new JsonObject { ["translations"] = new JsonArray(new JsonObject { ["translatedText"] = translated }) },
        };
        await context.Response.WriteAsJsonAsync(reply);
    }

    private static async Task<string> AskProvider(string url, string key, string text, string target)
    {
        string address = url.TrimEnd('/') + "/language/translate/v2?key=" + Uri.EscapeDataString(key);
        var request = new JsonObject { ["q"] = text, ["target"] = target };
        try
        {
            using var content = new StringContent(request.ToJsonString(), Encoding.UTF8, "application/json");
            using var answer = await Provider.PostAsync(address, content);
            if (!answer.IsSuccessStatusCode) throw new ApiException(StatusCodes.Status502BadGateway, "the translation provider refused");
            var json = JsonNode.Parse(await answer.Content.ReadAsStringAsync());
            return json?["data"]?["translations"]?[0]?["translatedText"]?.GetValue<string>()
                ?? throw new ApiException(StatusCodes.Status502BadGateway, "the translation provider answered nothing");
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or System.Text.Json.JsonException or InvalidOperationException)
        {
            throw new ApiException(StatusCodes.Status502BadGateway, "the translation provider cannot be reached");
        }
    }
}
