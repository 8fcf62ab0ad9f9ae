using Engine.Logging;
using Game.Core.Services;
using Game.Core.UI;

namespace Game.Online;

/// <summary>
/// Owns one backend client per host for the concrete manager <typeparamref name="T"/>. <see cref="Init"/> makes the
/// client and checks the backend's health; while one start is in flight every other caller awaits that same start.
/// </summary>
public abstract class BackendManager<T> where T : BackendManager<T>, new()
{
    private Task? initInFlight;

    /// <summary>The manager of the running host.</summary>
    public static T Instance => HostServices.State<T>();

    /// <summary>The backend client; null until the first start that found a network.</summary>
    public BackendClient? Client { get; private set; }

    /// <summary>False until a start succeeds, then true for the rest of the run.</summary>
    public bool Online { get; private set; }

    /// <summary>Starts the backend client, or joins the start already running.</summary>
    public Task InitClient()
    {
        if (initInFlight is { IsCompleted: false }) return initInFlight;
        return initInFlight = RunInit();
    }

    private async Task RunInit()
    {
        if (!GameSystems.IsInternetConnection() || !IsConfigured) return;
        StartCount++;
        var client = ClientOrCreate();
        try
        {
            if (await client.CheckHealthAsync()) Online = true;
            else Debug.LogWarning($"The backend did not answer ({client}); online features wait for the next try.");
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Debug.LogWarning($"The backend could not be started ({client}): {e.GetType().Name}.");
        }
    }

    /// <summary>The client, made from the backend settings when there is none yet (no request is sent).</summary>
    public BackendClient ClientOrCreate()
    {
        // The shipped asset holds only placeholders; the address of this run comes from the host settings, which
        // may be read before the game data is loaded (the cloud check runs first).
        var settings = new Data.Config.Holders.BackendSettings().Effective();
        string url = settings.BackendURL.TrimEnd('/');
        if (Client != null && Client.BaseUrl == url) return Client;
        Client?.Dispose();
        return Client = new BackendClient(url) { Token = CloudLoginManager.Token };
    }

    /// <summary>
    /// Whether this run was given a backend: the desktop program sets the address of its in-process server (or of
    /// --server) in the host settings. Without one, no request is made and every online feature stays offline.
    /// </summary>
    public static bool IsConfigured =>
        Engine.Hosting.EngineContext.CurrentOrNull?.Options.Settings.TryGetValue(Data.Config.Holders.BackendSettings.UrlSetting, out var url) == true &&
        !string.IsNullOrWhiteSpace(url);

    /// <summary>How many starts ran (joined callers count once).</summary>
    public int StartCount { get; private set; }

    /// <summary>Drops the client when the application quits.</summary>
    public void Shutdown()
    {
        Client?.Dispose();
        Client = null;
    }
}
