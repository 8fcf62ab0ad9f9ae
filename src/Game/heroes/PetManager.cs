using Engine.Hosting;
using Game.Core.Services;
using Game.Data.Saves;
using Game.Data.Stats;

namespace Game.Heroes;

/// <summary>The pet module: the owned pets and the selected one, stored under its own key; and what pets add to a battle.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>The selection does not check ownership; the pet screen offers only owned pets.</item>
/// <item>Without a stored selection the pet service answers (none, offline), so a fresh account goes alone.</item>
/// </list>
/// </remarks>
public sealed class PetManager : DataPlayerBaseGeneric<PlayerPetData>
{
    public const string PetSelectedEvent = "PetSelected";

    public PetManager()
        : base(SaveKeys.PetManager)
    {
    }

    /// <summary>The pet shown on the pet screen; not stored.</summary>
    public static int PetChoosed { get; set; }

    /// <summary>The service behind the pet bonuses; chosen in the composition root.</summary>
    public static IPetBonuses Service
    {
        get => HostServices.Get<IPetBonuses>(static () => new OfflinePetBonuses());
        set => HostServices.Set(value);
    }

    /// <summary>The module's payload; an empty one before the saves are loaded.</summary>
    public static PlayerPetData PlayerData => DataPlayer.GetModule<PetManager>()?.dataBase ?? new PlayerPetData();

    /// <summary>The stats of the pet bonuses; none without pets.</summary>
    public static RPGStatCollection? GetStatsBonus() => Service.GetStatsBonus();

    /// <summary>The id of the pet the hero takes into battle: the stored selection, else the service's; 0 for none.</summary>
    public static int GetPetSelected()
    {
        int stored = DataPlayer.GetModule<PetManager>()?.dataBase.PetSelected ?? 0;
        return stored != 0 ? stored : Service.GetPetSelected();
    }

    /// <summary>Selects <paramref name="petId"/> (0: the pet shown on the pet screen), saves and tells the screens.</summary>
    public void SetPetSelected(int petId)
    {
        dataBase.PetSelected = petId == 0 ? PetChoosed : petId;
        Save();
        EngineContext.Current.Events.Emit(PetSelectedEvent);
    }

    /// <summary>No pet goes into battle any more; saved.</summary>
    public void UnSelectPet()
    {
        dataBase.PetSelected = 0;
        Save();
        EngineContext.Current.Events.Emit(PetSelectedEvent);
    }
}
