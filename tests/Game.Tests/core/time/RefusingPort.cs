using System.Net;
using System.Net.Sockets;

namespace Game.Tests.Core.Time;

/// <summary>
/// A loopback port held by a socket that never listens: connections to it are refused, and no other
/// test can take the port while it is held.
/// </summary>
internal sealed class RefusingPort : IDisposable
{
    private readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);

    public RefusingPort()
    {
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        Port = ((IPEndPoint)socket.LocalEndPoint!).Port;
    }

    public int Port { get; }

    public string Url => $"http://127.0.0.1:{Port}/";

    public void Dispose() => socket.Dispose();
}
