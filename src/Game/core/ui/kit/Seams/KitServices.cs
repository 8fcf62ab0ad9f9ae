using Engine.Hosting;

namespace Game.Core.UI.Kit.Seams;

/// <summary>Where the kit finds the services it calls; each falls back to a neutral default.</summary>
/// <remarks>Register the real ones with <c>EngineContext.Current.Services.Set&lt;IKitScreens&gt;(...)</c> and so on.</remarks>
public static class KitServices
{
    public static IKitScreens Screens => EngineContext.Current.Services.TryGet<IKitScreens>()
        ?? EngineContext.Current.Services.GetOrAdd<NoKitScreens>(static () => new NoKitScreens());

    public static IBadgeFlags Flags => EngineContext.Current.Services.TryGet<IBadgeFlags>()
        ?? EngineContext.Current.Services.GetOrAdd<NoBadgeFlags>(static () => new NoBadgeFlags());

    public static ICurrencyIcons Icons => EngineContext.Current.Services.TryGet<ICurrencyIcons>()
        ?? EngineContext.Current.Services.GetOrAdd<NoCurrencyIcons>(static () => new NoCurrencyIcons());
}
