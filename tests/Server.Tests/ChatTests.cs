/*
 * Posts chat messages and translation requests over HTTP and checks both the replies and what the
 * server keeps or forwards. The chat test compares the accepted messages with the documents in the
 * store, which it reads directly through `Stored`. The translation tests cover the built-in answer
 * and a stub web server that stands in for the provider and records the request it gets.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;
using System.Text.Json.Nodes;
using Server.Documents;
using Server.Social;

namespace Server.Tests;

/// <summary>The chat route's stamps and limits, and the translation step with and without a provider.</summary>
public sealed class ChatTests
{
    private const string Chat = "/chat/ChatBox/GlobalMessage/vi";

    /// <summary>
    /// Reads the store without going through HTTP, so the test sees the fields as saved. The path
    /// must match `Chat` without its `/chat/` prefix.
    /// </summary>
    private static async Task<List<JsonObject>> Stored(TestServer server) =>
        (await new DocumentStore(server.Context).ListAsync("ChatBox/GlobalMessage/vi")).Select(d => JsonNode.Parse(d.Data)!.AsObject()).ToList();

    [Fact]
    public async Task TheServerCensorsChecksAndStampsEveryMessageAndAllowsOneASecond()
    {
        await using var server = await TestServer.StartAsync();
        using var player = await server.SignInAsync(name: "A very long name of thirty c");
        // Advances the clock a second before each post, so that a 400 or 200 reflects the message
        // itself and not the rate limit.
        async Task<int> Say(JsonObject body)
        {
            server.Clock.Advance(TimeSpan.FromSeconds(1));
            return await player.StatusAsync(player.PostAsync(Chat, body));
        }

        // The forged `UserId` and `Time` are accepted in the request but replaced when stored, as
        // checked below.
        Assert.Equal(200, await Say(new JsonObject { ["Message"] = "IDIOTic noob", ["ColorId"] = 3, ["UserId"] = "forged", ["Time"] = 1 }));
        // The tag check is case-sensitive: `<Color=red>` passes, while `<color=red>` and a lone
        // closing tag are refused.
        Assert.Equal(200, await Say(new JsonObject { ["Message"] = "<Color=red>shout" }));
        Assert.Equal(400, await Say(new JsonObject { ["Message"] = "<color=red>x" }));
        Assert.Equal(400, await Say(new JsonObject { ["Message"] = "a</b>" }));
        Assert.Equal(400, await Say(new JsonObject { ["Message"] = "hi", ["ColorId"] = 99 }));
        Assert.Equal(400, await Say(new JsonObject { ["Message"] = "   " }));
        // One character over the limit fails and exactly the limit passes, so the maximum is
        // inclusive.
        Assert.Equal(400, await Say(new JsonObject { ["Message"] = new string('a', ChatRoutes.MaxMessageLength + 1) }));
        Assert.Equal(200, await Say(new JsonObject { ["Message"] = new string('a', ChatRoutes.MaxMessageLength) }));
        // Bypasses `Say`, so no time has passed since the last accepted message.
        Assert.Equal(429, await player.StatusAsync(player.PostAsync(Chat, new JsonObject { ["Message"] = "too soon" })));

        var stored = await Stored(server);
        // Just the three accepted messages are stored, in order. Censoring ignores case and works
        // inside words: "IDIOTic" keeps its "ic", and each masked letter becomes one asterisk.
        Assert.Equal(new[] { "*****ic ****", "<Color=red>shout", new string('a', ChatRoutes.MaxMessageLength) }, stored.Select(m => m["Message"]!.GetValue<string>()));
        var first = stored[0];
        // The 28-character name is cut to its first 24 characters.
        Assert.Equal((player.AccountId, "A very long name of thir", 3), (first["UserId"]!.GetValue<string>(), first["Name"]!.GetValue<string>(), first["ColorId"]!.GetValue<int>()));
        Assert.True(first["Time"]!.GetValue<long>() > 1);
    }

    [Fact]
    public async Task WithoutAProviderATranslationIsTheTextMarkedWithItsTarget()
    {
        await using var server = await TestServer.StartAsync();
        using var player = await server.SignInAsync();
        using var anonymous = server.Anonymous();

        var (status, text) = await player.CallAsync(await player.PostAsync("/translate", new JsonObject { ["q"] = "hello", ["target"] = "fr" }));

        Assert.Equal(200, status);
        Assert.Equal("[fr] hello", JsonNode.Parse(text)!["data"]!["translations"]![0]!["translatedText"]!.GetValue<string>());
        Assert.Equal(401, await anonymous.StatusAsync(anonymous.PostAsync("/translate", new JsonObject { ["q"] = "hello", ["target"] = "fr" })));
        // The target must look like a language code; a path fragment is refused with 400.
        Assert.Equal(400, await player.StatusAsync(player.PostAsync("/translate", new JsonObject { ["q"] = "hello", ["target"] = "../x" })));
    }

    [Fact]
    public async Task AConfiguredProviderGetsTheTextAndTargetWithTheServersKeyAndItsAnswerIsPassedOn()
    {
        string? seenBody = null, seenKey = null;
        var builder = WebApplication.CreateSlimBuilder();
        // Port 0 lets the system pick a free port, so the real address is known only after
        // `StartAsync`.
        builder.WebHost.UseUrls("http://127.0.0.1:0");
        builder.Logging.SetMinimumLevel(LogLevel.Warning);
        await using var provider = builder.Build();
        provider.MapPost("/language/translate/v2", async context =>
        {
            // Captured before the reply is written, so both values are set by the time the
            // `/translate` call returns.
            seenKey = context.Request.Query["key"];
            seenBody = await new StreamReader(context.Request.Body).ReadToEndAsync();
            await context.Response.WriteAsync("{\"data\":{\"translations\":[{\"translatedText\":\"bonjour\"},{\"translatedText\":\"salut\"}]}}");
        });
        await provider.StartAsync();
        string providerUrl = provider.Urls.First();
        await using var server = await TestServer.StartAsync();
        // The settings are added after the server has started, so they have to be read at a later
        // point than startup.
        await server.SqlAsync("INSERT INTO server_setting (name, value) VALUES (@p0, @p1), (@p2, @p3)",
            TranslationRoute.UrlSetting, providerUrl, TranslationRoute.KeySetting, "server-key-1");
        using var player = await server.SignInAsync();

        var (status, text) = await player.CallAsync(await player.PostAsync("/translate", new JsonObject { ["q"] = "hello", ["target"] = "fr" }));

        Assert.Equal(200, status);
        Assert.Equal("bonjour", JsonNode.Parse(text)!["data"]!["translations"]![0]!["translatedText"]!.GetValue<string>());
        // Compares raw text, so property order and spacing of the forwarded JSON matter, and no
        // extra field may be sent.
        Assert.Equal("{\"q\":\"hello\",\"target\":\"fr\"}", seenBody);
        Assert.Equal("server-key-1", seenKey);
        await provider.StopAsync();
    }
}
