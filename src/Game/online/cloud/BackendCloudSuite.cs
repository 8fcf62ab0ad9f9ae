using Engine.Logging;
using Game.Core.UI;

namespace Game.Online;

/// <summary>The cloud suite on the game's own server: its dependency check is the server's health check.</summary>
public sealed class BackendCloudSuite : ICloudSuite
{
    public async Task<DependencyStatus> CheckAndFixDependenciesAsync()
    {
        if (!GameSystems.IsInternetConnection() || !GameNetworkManager.IsConfigured) return DependencyStatus.UnavailableOther;
        var client = GameNetworkManager.Instance.ClientOrCreate();
        return await client.CheckHealthAsync() ? DependencyStatus.Available : DependencyStatus.UnavailableOther;
    }

    public void CreateDefaultApp() => Debug.Log("CloudSuite: the game's server answers.");
}
