using Game.Data.Config;
using Game.Data.Config.Features.Pet;
using Game.Data.Rewards;
using Game.Data.Saves.Services;

namespace Game.Heroes.Pets;

/// <summary>What the reward grant asks of pets, answered by the pet module: ownership, a new pet, and a duplicate's conversion.</summary>
public sealed class PetOwnedServices : IPetServices
{
    public bool IsOwnedPet(int petId) => PetManager.IsOwned(petId);

    public void AddPetOwned(int petId)
    {
        if (PetManager.Module is not { } module || module.dataBase.PetOwned.Contains(petId)) return;
        module.dataBase.PetOwned.Add(petId);
        module.Save();
    }

    public Resource[]? GetConvertRewards(int petId) => DataManager.Get<PetConvertCollection>()?.GetResourceByPetId(petId);

    public bool TakeOverOwned(IReadOnlyList<int> petIds)
    {
        if (PetManager.Module is not { } module) return false;
        foreach (int id in petIds)
            if (id != 0 && !module.dataBase.PetOwned.Contains(id)) module.dataBase.PetOwned.Add(id);
        module.Save();
        return true;
    }
}
