using Engine.Hosting;

namespace Game.Data.Saves.Services;

/// <summary>The services of later features that the save modules call, each with a neutral stand-in until its feature sets it.</summary>
/// <remarks>One set per host, so every test starts with the stand-ins. Set a service at start-up, before the modules use it.</remarks>
public static class DataServices
{
    public static IToastService Toasts
    {
        get => Get<IToastService>(static () => new LoggedToasts());
        set => Set(value);
    }

    public static IQuestProgress Quests
    {
        get => Get<IQuestProgress>(static () => new NoQuestProgress());
        set => Set(value);
    }

    public static IAnalyticsSink Analytics
    {
        get => Get<IAnalyticsSink>(static () => new MemoryAnalyticsSink());
        set => Set(value);
    }

    public static IEnergyBonuses EnergyBonuses
    {
        get => Get<IEnergyBonuses>(static () => new NoEnergyBonuses());
        set => Set(value);
    }

    public static IHeroServices Heroes
    {
        get => Get<IHeroServices>(static () => new NoHeroServices());
        set => Set(value);
    }

    public static IEquipmentServices Equipment
    {
        get => Get<IEquipmentServices>(static () => new SlotEquipmentServices());
        set => Set(value);
    }

    public static IBattleHub BattleHub
    {
        get => Get<IBattleHub>(static () => new NoBattleHub());
        set => Set(value);
    }

    public static IPetServices Pets
    {
        get => Get<IPetServices>(static () => new ResourcePetServices());
        set => Set(value);
    }

    public static IEconomyServices Economy
    {
        get => Get<IEconomyServices>(static () => new LoggedEconomyServices());
        set => Set(value);
    }

    private static T Get<T>(Func<T> create) where T : class => EngineContext.Current.Services.GetOrAdd(create);

    private static void Set<T>(T service) where T : class
    {
        ArgumentNullException.ThrowIfNull(service);
        EngineContext.Current.Services.Set(service);
    }
}
