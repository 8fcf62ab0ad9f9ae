/*
 * Runs a DocumentListener against a small web server that ends its first event stream after two
 * documents. The handler adds the cursor of an incoming connection to a list owned by the test,
 * which then checks both the texts heard and the cursors sent. The server has to be running before
 * its address can be read. The listener is declared inside the try block, so it is disposed before
 * the finally block stops the server.
 */
using Game.Online;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;

namespace Game.Tests.Online.Backend;

/// <summary>A listener whose stream drops reconnects with the cursor it last received and hears nothing twice.</summary>
public sealed class DocumentListenerTests
{
    [Fact]
    public void ADroppedStreamIsResumedFromItsCursor()
    {
        var cursors = new List<string?>();
        var app = StartDroppingStream(cursors);
        using var online = new OnlineHost();
        try
        {
            var address = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();
            var heard = new List<string>();
            using var listener = new DocumentListener(new BackendClient(address), "ChatBox/GlobalMessage/vi",
                (_, data) => heard.Add((string?)data["Text"] ?? ""));
            online.RunUntil(() => heard.Count == 3);
            Assert.Equal(new[] { "one", "two", "three" }, heard);
            // The first connection has no cursor, and the second carries "2", the id of the last
            // document received before the drop.
            Assert.Equal(new string?[] { null, "2" }, cursors.Take(2));
        }
        finally
        {
            Stop(app);
        }
    }

    /// <summary>
    /// Task.Run leaves the caller's synchronization context behind, so blocking here cannot wait on
    /// a continuation that needs this same thread.
    /// </summary>
    private static void Stop(WebApplication app) => Task.Run(async () => await app.DisposeAsync()).GetAwaiter().GetResult();

    /// <summary>A stream that sends two documents and drops, then sends what follows the cursor it is given.</summary>
    private static WebApplication StartDroppingStream(List<string?> cursors) => Task.Run(async () =>
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.WebHost.UseUrls("http://127.0.0.1:0");
        var app = builder.Build();
        app.MapGet("/listen/{**path}", async (HttpContext context) =>
        {
            string? cursor = context.Request.Headers["Last-Event-ID"];
            lock (cursors) cursors.Add(string.IsNullOrEmpty(cursor) ? null : cursor);
            context.Response.ContentType = "text/event-stream";
            var all = new[] { "one", "two", "three" };
            // Ids are index plus one, so a cursor is also the index of the next document: "2"
            // gives from = 2 and to = 3, which sends just "three".
            int from = string.IsNullOrEmpty(cursor) ? 0 : int.Parse(cursor);
            int to = from == 0 ? 2 : all.Length;
            for (int i = from; i < to; i++)
                await context.Response.WriteAsync($"id: {i + 1}\nevent: added\ndata: {{\"id\":\"{i}\",\"data\":{{\"Text\":\"{all[i]}\"}}}}\n\n");
            await context.Response.Body.FlushAsync();
            // The last stream stays open until the client leaves; ending it would cause another
            // reconnect.
            if (to == all.Length) await Task.Delay(Timeout.Infinite, context.RequestAborted);
        });
        await app.StartAsync();
        return app;
    }).GetAwaiter().GetResult();
}
