using System.Net.Sockets;
using System.Text;

namespace Engine.Networking;

/// <summary>Connects to a TCP service and reads its whole reply as text (the daytime protocol), with time-outs on connect and read.</summary>
public static class TcpTextClient
{
    /// <summary>The reply text, or null when the host cannot be reached in time.</summary>
    public static async Task<string?> ReadToEndAsync(string host, int port, TimeSpan timeout, CancellationToken cancellation = default)
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        limit.CancelAfter(timeout);
        try
        {
            using var client = new TcpClient();
            await client.ConnectAsync(host, port, limit.Token).ConfigureAwait(false);
            await using var stream = client.GetStream();
            using var reader = new StreamReader(stream, Encoding.ASCII);
            return await reader.ReadToEndAsync(limit.Token).ConfigureAwait(false);
        }
        catch (OperationCanceledException) when (cancellation.IsCancellationRequested)
        {
            throw;
        }
        catch (Exception e) when (e is SocketException or IOException or OperationCanceledException)
        {
            return null;
        }
    }
}
