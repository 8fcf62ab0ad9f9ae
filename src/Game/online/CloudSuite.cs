using Engine.Hosting;

namespace Game.Online;

/// <summary>The cloud suite of this host: the local stand-in unless a test or a later build sets another.</summary>
public static class CloudSuite
{
    public static ICloudSuite Service
    {
        get => EngineContext.Current.Services.GetOrAdd<ICloudSuite>(static () => new LocalCloudSuite());
        set => EngineContext.Current.Services.Set(value ?? throw new ArgumentNullException(nameof(value)));
    }
}
