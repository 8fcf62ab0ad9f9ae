/*
 * Runs the HTTP and raw TCP text clients against a one-shot server on the loopback address. Each
 * served test opens a listener, starts ServeOnce without awaiting it, runs the client, and only
 * then awaits the server task. The remaining test uses a port that refuses connections, to pin
 * down how each client reports failure.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Engine.Networking;

namespace Engine.Tests.Networking;

/// <summary>Only loopback servers of the test's own.</summary>
public sealed class NetworkClientTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(5);

    private static (TcpListener listener, int port) Listen()
    {
        // Port 0 lets the system pick a free port, so the real number can be read only after Start
        // has bound the socket.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return (listener, ((IPEndPoint)listener.LocalEndpoint).Port);
    }

    private static async Task ServeOnce(TcpListener listener, string reply)
    {
        using var client = await listener.AcceptTcpClientAsync();
        var stream = client.GetStream();
        var buffer = new byte[4096];
        // The reply text picks the protocol: an HTTP reply waits for the request first, while any
        // other is written straight after the accept, without expecting the client to send
        // anything. Returning then disposes the connection, which gives a read-to-end its end.
        if (reply.StartsWith("HTTP")) _ = await stream.ReadAsync(buffer);
        await stream.WriteAsync(Encoding.ASCII.GetBytes(reply));
    }

    [Theory]
    [InlineData("200 OK", WebResult.Success)]
    [InlineData("500 Internal Server Error", WebResult.ProtocolError)]
    public async Task GetReportsTheCompletionKindAndReplyHeaders(string status, WebResult expected)
    {
        var (listener, port) = Listen();
        try
        {
            var serve = ServeOnce(listener, $"HTTP/1.1 {status}\r\nDate: Sun, 27 Dec 2026 10:00:00 GMT\r\nContent-Length: 2\r\nConnection: close\r\n\r\nok");
            using var client = new HttpTextClient(Timeout);
            var reply = await client.GetAsync($"http://127.0.0.1:{port}/");
            // Awaiting the server brings out any exception it threw, which would otherwise go
            // unobserved.
            await serve;
            Assert.Equal(expected, reply.Result);
            Assert.Equal("Sun, 27 Dec 2026 10:00:00 GMT", reply.GetResponseHeader("Date"));
        }
        finally { listener.Stop(); }
    }

    [Fact]
    public async Task UnreachableHostIsAConnectionErrorNotAnException()
    {
        // Bound but never listening: connections are refused, and no other test can take the port meanwhile.
        using var holder = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        holder.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        int port = ((IPEndPoint)holder.LocalEndPoint!).Port;
        using var client = new HttpTextClient(Timeout);
        var reply = await client.GetAsync($"http://127.0.0.1:{port}/");
        Assert.Equal(WebResult.ConnectionError, reply.Result);
        // The raw client reports the same refusal as a null text, since it has no result kind to
        // carry it.
        Assert.Null(await TcpTextClient.ReadToEndAsync("127.0.0.1", port, Timeout));
    }

    [Fact]
    public async Task DaytimeReplyIsReadToTheEnd()
    {
        var (listener, port) = Listen();
        try
        {
            var serve = ServeOnce(listener, "61000 26-12-27 10:00:00 00 0 0 0.0 UTC(NIST) *\n");
            var text = await TcpTextClient.ReadToEndAsync("127.0.0.1", port, Timeout);
            await serve;
            Assert.StartsWith("61000 26-12-27", text);
        }
        finally { listener.Stop(); }
    }
}
