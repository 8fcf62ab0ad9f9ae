using Game.Core.Services;

namespace Game.Online;

/// <summary>The cloud suite of this host: the local stand-in unless a test or a later build sets another.</summary>
public static class CloudSuite
{
    public static ICloudSuite Service
    {
        get => HostServices.Get<ICloudSuite>(static () => new LocalCloudSuite());
        set => HostServices.Set(value);
    }
}
