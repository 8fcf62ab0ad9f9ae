using Game.Core.Services;

namespace Game.Core.UI.Screens.Seams;

/// <summary>The later features the screen layer asks, each with a neutral stand-in until its feature sets it.</summary>
/// <remarks>One set per host, made on first use, so every test starts with the stand-ins. Set a service at start-up.</remarks>
public static class ScreenSeams
{
    public static IFeatureUnlocks Unlocks
    {
        get => HostServices.Get<IFeatureUnlocks>(static () => new OfflineFeatureUnlocks());
        set => HostServices.Set(value);
    }

    public static IPlayerProfile Profile
    {
        get => HostServices.Get<IPlayerProfile>(static () => new OfflinePlayerProfile());
        set => HostServices.Set(value);
    }

    public static IChatServerInvite ChatServer
    {
        get => HostServices.Get<IChatServerInvite>(static () => new LocalChatServerInvite());
        set => HostServices.Set(value);
    }
}
