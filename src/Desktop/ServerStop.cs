using Server;

namespace Desktop;

/// <summary>Stops the in-process server when the game ends.</summary>
public sealed class ServerStop(GameServer? server) : IDisposable
{
    public void Dispose() => server?.DisposeAsync().AsTask().GetAwaiter().GetResult();
}
