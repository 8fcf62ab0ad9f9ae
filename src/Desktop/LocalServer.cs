using Engine.Device;
using Engine.Hosting;
using Game.Data.Config.Holders;
using Server;

namespace Desktop;

/// <summary>
/// The game's server for this run: started in-process on a free loopback port over "server.db" in the data folder,
/// or a shared one given with --server; none with --offline. Its address goes to the backend settings.
/// </summary>
public static class LocalServer
{
    public const string DatabaseFile = "server.db";
    public const string ServerFolder = "server";

    public static GameServer? Start(CommandLine commandLine, EngineOptions options)
    {
        if (commandLine.Offline) return null;
        if (commandLine.Server != null)
        {
            options.Settings[BackendSettings.UrlSetting] = commandLine.Server.TrimEnd('/');
            return null;
        }
        var server = GameServer.StartAsync(new ServerOptions
        {
            Urls = "http://127.0.0.1:0",
            DataDirectory = Path.Combine(options.DataDirectory, ServerFolder),
            SqliteFile = Path.Combine(options.DataDirectory, DatabaseFile),
            AssetsDirectory = options.AssetsDirectory,
            AppVersion = options.Settings.TryGetValue(DeviceService.AppVersionSetting, out var version) ? version : null,
            // The game's own quit stops it, after the last save went through; a Ctrl+C quits the game first.
            OwnsConsoleSignals = false,
#if DEBUG
            // A developer build's own server offers the development steps (to staff and test devices only).
            Dev = true,
#endif
        }).GetAwaiter().GetResult();
        options.Settings[BackendSettings.UrlSetting] = server.Address;
        return server;
    }
}
