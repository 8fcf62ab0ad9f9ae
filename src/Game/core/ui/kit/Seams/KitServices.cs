using Game.Core.Services;

namespace Game.Core.UI.Kit.Seams;

/// <summary>Where the kit finds the services it calls; each falls back to its offline stand-in.</summary>
public static class KitServices
{
    public static IKitScreens Screens
    {
        get => HostServices.Get<IKitScreens>(static () => new OfflineKitScreens());
        set => HostServices.Set(value);
    }

    public static IBadgeFlags Flags
    {
        get => HostServices.Get<IBadgeFlags>(static () => new OfflineBadgeFlags());
        set => HostServices.Set(value);
    }

    public static ICurrencyIcons Icons
    {
        get => HostServices.Get<ICurrencyIcons>(static () => new OfflineCurrencyIcons());
        set => HostServices.Set(value);
    }
}
