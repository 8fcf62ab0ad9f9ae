using Engine.Logging;

namespace Game.Online;

/// <summary>The suite on this device: every dependency is there and the application is local; nothing leaves the machine.</summary>
public sealed class LocalCloudSuite : ICloudSuite
{
    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    public void CreateDefaultApp() => Debug.Log("CloudSuite: local stand-in; no cloud application or crash reporting is started.");
}
