/*
 * Opens a long-lived GET and hands its server-sent events to a test one at a time. OpenAsync
 * checks the status and wraps the body in a reader; NextAsync, NextMessagesAsync and RestAsync all
 * advance that one reader, so an event taken by one is gone for the others. The guard's 60 seconds
 * start when the stream is opened and cover its reads together, so a missing event fails the test
 * instead of hanging it.
 */
using System.Net.Http.Headers;
using System.Text.Json.Nodes;

namespace Server.Tests;

/// <summary>Reads a listener's server-sent events one at a time; a test waits for a count, never for a time.</summary>
public sealed class EventStream : IAsyncDisposable
{
    private readonly HttpResponseMessage reply;
    private readonly StreamReader reader;
    private readonly CancellationTokenSource guard = new(TimeSpan.FromSeconds(60));

    private EventStream(HttpResponseMessage reply, StreamReader reader)
    {
        this.reply = reply;
        this.reader = reader;
    }

    public static async Task<EventStream> OpenAsync(ApiClient client, string path, string? lastEventId = null)
    {
        var request = new HttpRequestMessage(HttpMethod.Get, path);
        if (lastEventId != null) request.Headers.Add("Last-Event-ID", lastEventId);
        // Returns once the headers arrive. The default would wait for the whole body, which an
        // open listener does not finish.
        var reply = await client.Http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead);
        Assert.Equal(200, (int)reply.StatusCode);
        return new EventStream(reply, new StreamReader(await reply.Content.ReadAsStreamAsync()));
    }

    /// <summary>The next event: its cursor, kind and document.</summary>
    public async Task<(string Cursor, string Kind, JsonObject Document)> NextAsync()
    {
        string? id = null, kind = null, data = null;
        while (await reader.ReadLineAsync(guard.Token) is { } line)
        {
            if (line.Length == 0)
            {
                // A blank line ends an event. One that comes before any data line is skipped, so a
                // stray separator is not taken for an event.
                if (data != null) return (id!, kind!, JsonNode.Parse(data)!.AsObject());
                continue;
            }
            // The slice drops the prefix, so "id: 17" gives "17". A second data line in one event
            // would replace the first.
            if (line.StartsWith("id: ", StringComparison.Ordinal)) id = line[4..];
            else if (line.StartsWith("event: ", StringComparison.Ordinal)) kind = line[7..];
            else if (line.StartsWith("data: ", StringComparison.Ordinal)) data = line[6..];
        }
        throw new EndOfStreamException("the listener closed");
    }

    public async Task<List<string>> NextMessagesAsync(int count)
    {
        var messages = new List<string>();
        for (int i = 0; i < count; i++) messages.Add((await NextAsync()).Document["data"]!["Message"]!.GetValue<string>());
        return messages;
    }

    /// <summary>What the server still writes until it closes the stream; throws when the connection is cut instead.</summary>
    public Task<string> RestAsync() => reader.ReadToEndAsync(guard.Token);

    public ValueTask DisposeAsync()
    {
        guard.Dispose();
        reader.Dispose();
        reply.Dispose();
        return ValueTask.CompletedTask;
    }
}
