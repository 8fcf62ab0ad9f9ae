using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Game.Tests.Core.Time;

/// <summary>A server of the test's own on 127.0.0.1 and a free port: web replies, daytime answers, or silence.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentBag<TcpClient> held = new();
    private readonly Func<NetworkStream, Task>? answer;
    private int connections;

    private LoopbackServer(Func<NetworkStream, Task>? answer)
    {
        this.answer = answer;
        listener.Start();
        Port = ((IPEndPoint)listener.LocalEndpoint).Port;
        // Off the test thread: the host's main-thread context must not carry the server's awaits.
        Task.Run(AcceptLoop);
    }

    public int Port { get; }

    public string Url => $"http://127.0.0.1:{Port}/";

    /// <summary>Connections accepted so far.</summary>
    public int Connections => Volatile.Read(ref connections);

    /// <summary>Answers every request with the status line and, when given, a "Date" header.</summary>
    public static LoopbackServer Web(string status, string? date) => new(async stream =>
    {
        var buffer = new byte[4096];
        _ = await stream.ReadAsync(buffer);
        var dateLine = date == null ? "" : $"Date: {date}\r\n";
        var reply = $"HTTP/1.1 {status}\r\n{dateLine}Content-Length: 2\r\nConnection: close\r\n\r\nok";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(reply));
    });

    /// <summary>Writes the daytime text and closes, as a daytime-protocol server does.</summary>
    public static LoopbackServer Daytime(string text) => new(stream => stream.WriteAsync(Encoding.ASCII.GetBytes(text)).AsTask());

    /// <summary>Accepts connections and never says a word.</summary>
    public static LoopbackServer Silent() => new(answer: null);

    private async Task AcceptLoop()
    {
        while (true)
        {
            TcpClient client;
            try { client = await listener.AcceptTcpClientAsync(); }
            catch (Exception e) when (e is SocketException or ObjectDisposedException) { return; }
            Interlocked.Increment(ref connections);
            if (answer == null)
            {
                held.Add(client);
                continue;
            }
            _ = Task.Run(async () =>
            {
                using (client)
                {
                    try { await answer(client.GetStream()); }
                    catch (Exception e) when (e is IOException or SocketException) { }
                }
            });
        }
    }

    public void Dispose()
    {
        listener.Stop();
        foreach (var client in held) client.Dispose();
    }
}
