using Engine.Hosting;

namespace Game.Core.UI.Screens.Seams;

/// <summary>The later features the screen layer asks, each with a neutral stand-in until its feature sets it.</summary>
/// <remarks>One set per host, made on first use, so every test starts with the stand-ins. Set a service at start-up.</remarks>
public static class ScreenSeams
{
    public static IFeatureUnlocks Unlocks
    {
        get => Get<IFeatureUnlocks>(static () => new AllFeaturesUnlocked());
        set => Set(value);
    }

    public static IPlayerProfile Profile
    {
        get => Get<IPlayerProfile>(static () => new SignedOutProfile());
        set => Set(value);
    }

    public static IChatServerInvite ChatServer
    {
        get => Get<IChatServerInvite>(static () => new ChatServerInvite());
        set => Set(value);
    }

    private static T Get<T>(Func<T> create) where T : class => EngineContext.Current.Services.GetOrAdd(create);

    private static void Set<T>(T service) where T : class
    {
        ArgumentNullException.ThrowIfNull(service);
        EngineContext.Current.Services.Set(service);
    }
}
