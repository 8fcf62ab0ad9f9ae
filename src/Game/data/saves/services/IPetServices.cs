using Game.Data.Rewards;

namespace Game.Data.Saves.Services;

/// <summary>What the reward grant needs of the pet feature: who is owned, adding one, and what a duplicate turns into.</summary>
public interface IPetServices
{
    bool IsOwnedPet(int petId);

    /// <summary>Adds the pet to the owned list and saves the module that keeps it.</summary>
    void AddPetOwned(int petId);

    /// <summary>What a pet granted again turns into; null when it has no conversion, so nothing is granted for it.</summary>
    Resource[]? GetConvertRewards(int petId);

    /// <summary>Takes pets kept in the resource module's old list into the service's own, saved; false when it keeps them there.</summary>
    bool TakeOverOwned(IReadOnlyList<int> petIds) => false;
}
