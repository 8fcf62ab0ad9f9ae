using Game.Core.Services;

namespace Game.Data.Saves.Services;

/// <summary>The services of later features that the save modules call, each with a neutral stand-in until its feature sets it.</summary>
/// <remarks>One set per host, so every test starts with the stand-ins. Set a service at start-up, before the modules use it.</remarks>
public static class DataServices
{
    public static IToastService Toasts
    {
        get => HostServices.Get<IToastService>(static () => new LocalToasts());
        set => HostServices.Set(value);
    }

    public static IQuestProgress Quests
    {
        get => HostServices.Get<IQuestProgress>(static () => new OfflineQuestProgress());
        set => HostServices.Set(value);
    }

    public static IAnalyticsSink Analytics
    {
        get => HostServices.Get<IAnalyticsSink>(static () => new LocalAnalyticsSink());
        set => HostServices.Set(value);
    }

    public static IEnergyBonuses EnergyBonuses
    {
        get => HostServices.Get<IEnergyBonuses>(static () => new OfflineEnergyBonuses());
        set => HostServices.Set(value);
    }

    public static IHeroServices Heroes
    {
        get => HostServices.Get<IHeroServices>(static () => new OfflineHeroServices());
        set => HostServices.Set(value);
    }

    public static IEquipmentServices Equipment
    {
        get => HostServices.Get<IEquipmentServices>(static () => new LocalEquipmentServices());
        set => HostServices.Set(value);
    }

    public static IBattleHub BattleHub
    {
        get => HostServices.Get<IBattleHub>(static () => new OfflineBattleHub());
        set => HostServices.Set(value);
    }

    public static IPetServices Pets
    {
        get => HostServices.Get<IPetServices>(static () => new LocalPetServices());
        set => HostServices.Set(value);
    }

    public static IEconomyServices Economy
    {
        get => HostServices.Get<IEconomyServices>(static () => new LocalEconomyServices());
        set => HostServices.Set(value);
    }
}
