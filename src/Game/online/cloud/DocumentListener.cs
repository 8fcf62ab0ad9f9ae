/*
 * Runs one loop on the thread pool that opens a collection's event stream, reads it line by line
 * and reopens it after a pause. The constructor must run on the thread that should receive the
 * documents, because it captures that thread's synchronization context. ReadEventsAsync moves
 * Cursor forward and passes added documents to Deliver, which posts them there; RunAsync sends
 * Cursor with the next connection. Dispose cancels the shared token, which ends waits and reads
 * and holds back deliveries still queued.
 */
using Engine.Logging;
using Newtonsoft.Json.Linq;

namespace Game.Online;

/// <summary>
/// A listener on one collection: streams its documents from the server and hands each added one to the main thread.
/// A dropped stream reconnects with the last cursor, so nothing is repeated and nothing missed.
/// </summary>
public sealed class DocumentListener : IDisposable
{
    public static readonly TimeSpan ReconnectDelay = TimeSpan.FromSeconds(2);
    private readonly CancellationTokenSource stop = new();
    private readonly SynchronizationContext? mainThread;
    private readonly Logger log = Debug.Logger;

    private readonly int? last;

    /// <param name="last">When set, the first connection starts with only the newest that many documents.</param>
    internal DocumentListener(BackendClient client, string collection, Action<string, JObject> onAdded, int? last = null)
    {
        mainThread = SynchronizationContext.Current;
        Collection = collection;
        this.last = last;
        // Started last, since the loop reads the fields set above from another thread.
        Task.Run(() => RunAsync(client, collection, onAdded));
    }

    public string Collection { get; }

    /// <summary>The cursor of the last event received.</summary>
    public string? Cursor { get; private set; }

    /// <summary>How many times the stream was opened.</summary>
    public int Connections { get; private set; }

    private async Task RunAsync(BackendClient client, string collection, Action<string, JObject> onAdded)
    {
        while (!stop.IsCancellationRequested)
        {
            try
            {
                // With last = 50 the path ends in "?last=50" until an event has set Cursor, even
                // across reconnects; from then on the cursor alone says where to resume.
                string path = "listen/" + collection + (Cursor == null && last != null ? "?last=" + last.Value.ToString(System.Globalization.CultureInfo.InvariantCulture) : "");
                using var response = await client.OpenStreamAsync(path, Cursor, stop.Token).ConfigureAwait(false);
                // Counts refused replies as well, but not attempts that failed before a reply
                // came.
                Connections++;
                if (response.IsSuccessStatusCode)
                {
                    using var reader = new StreamReader(await response.Content.ReadAsStreamAsync(stop.Token).ConfigureAwait(false));
                    await ReadEventsAsync(reader, onAdded).ConfigureAwait(false);
                }
                else
                {
                    log.Write(LogLevel.Warning, $"The listener of {collection} was refused ({(int)response.StatusCode}).");
                }
            }
            catch (Exception e) when (e is HttpRequestException or IOException or OperationCanceledException)
            {
                // A cancellation that did not come from stop, such as a request timeout, counts as
                // a dropped stream and leads to the retry below.
                if (stop.IsCancellationRequested) return;
            }
            try
            {
                await Task.Delay(ReconnectDelay, stop.Token).ConfigureAwait(false);
            }
            catch (OperationCanceledException)
            {
                return;
            }
        }
    }

    private async Task ReadEventsAsync(StreamReader reader, Action<string, JObject> onAdded)
    {
        string? id = null, kind = null, data = null;
        while (await reader.ReadLineAsync(stop.Token).ConfigureAwait(false) is { } line)
        {
            if (line.Length == 0)
            {
                if (data != null && id != null)
                {
                    // Advances for any kind of event that has an id and data, before the handler
                    // runs. An event cut off before its blank line leaves it unchanged, so the
                    // next connection resumes from the event before.
                    Cursor = id;
                    if (kind == "added" && JObject.Parse(data) is { } document)
                    {
                        string name = (string?)document["id"] ?? "";
                        var fields = document["data"] as JObject ?? new JObject();
                        Deliver(() => onAdded(name, fields));
                    }
                }
                id = kind = data = null;
                continue;
            }
            if (line.StartsWith("id: ", StringComparison.Ordinal)) id = line[4..];
            else if (line.StartsWith("event: ", StringComparison.Ordinal)) kind = line[7..];
            else if (line.StartsWith("data: ", StringComparison.Ordinal)) data = line[6..];
        }
    }

    private void Deliver(Action action)
    {
        if (stop.IsCancellationRequested) return;
        // Checked again when the post runs, because Dispose may come between posting and running.
        if (mainThread != null) mainThread.Post(_ => { if (!stop.IsCancellationRequested) action(); }, null);
        else action();
    }

    public void Dispose() => stop.Cancel();
}
