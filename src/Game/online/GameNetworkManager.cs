namespace Game.Online;

/// <summary>The relational backend client. This build opens no connection: <see cref="Init"/> completes at once and the client stays offline.</summary>
public static class GameNetworkManager
{
    /// <summary>The backend client is ready; never in this build.</summary>
    public static bool IsOnline => false;

    public static Task Init() => StandIn.Completed("GameNetworkManager.Init: local stand-in; the backend stays offline.");
}
