using Game.Data.Rewards;

namespace Game.Data.Saves.Services;

/// <summary>Pets before the pet feature exists: owned ids are kept in the resource module's pet list, duplicates convert into nothing.</summary>
/// <remarks>Keeping granted pets in a stored list (rather than dropping them) means no grant is lost before the pet module takes over.</remarks>
public sealed class LocalPetServices : IPetServices
{
    public bool IsOwnedPet(int petId) => Owned().Contains(petId);

    public void AddPetOwned(int petId)
    {
        var owned = Owned();
        if (owned.Contains(petId)) return;
        owned.Add(petId);
        PlayerDataManager.PlayerResource.Save();
    }

    public Resource[]? GetConvertRewards(int petId) => null;

    private static List<int> Owned() => PlayerDataManager.PlayerResource.dataBase.PetIdOwned ??= new List<int>();
}
